using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Preferences;
using Chorecraft.Engine.Web;

namespace Chorecraft.Engine.Core;

/// <summary>
/// What a host plugs into a world: where input comes from, where sound goes, where preferences live
/// and what answers web requests (no web client: the world is offline).
/// </summary>
public sealed record WorldServices(IInputSource Input, IAudioBackend Audio, IPreferenceStore Preferences, int Seed = 1, IWebClient? Web = null);
