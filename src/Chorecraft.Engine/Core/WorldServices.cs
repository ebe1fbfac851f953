using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Preferences;

namespace Chorecraft.Engine.Core;

/// <summary>What a host plugs into a world: where input comes from, where sound goes, where preferences live.</summary>
public sealed record WorldServices(IInputSource Input, IAudioBackend Audio, IPreferenceStore Preferences, int Seed = 1);
