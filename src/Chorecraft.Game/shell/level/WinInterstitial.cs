using Chorecraft.Engine.Core;
using Chorecraft.Game.shell.bridge;

namespace Chorecraft.Game.shell.level;

/// <summary>
/// The advertisement that a win earns, held back so that it never hides the win: asked for once the
/// win dialog has been on screen for <see cref="SeenSeconds"/>, or as the player leaves it, whichever
/// comes first, and only once.
/// </summary>
public sealed class WinInterstitial
{
    /// <summary>Real seconds the win dialog stays clear of the advertisement.</summary>
    public const float SeenSeconds = 3f;

    private bool _owed;
    private double _dueAt;

    /// <summary>The win dialog is now on screen.</summary>
    public void Owe(World world)
    {
        _owed = true;
        _dueAt = world.Clock.UnscaledTime + SeenSeconds;
    }

    public void ShowOnceSeen(World world)
    {
        if (_owed && world.Clock.UnscaledTime >= _dueAt)
        {
            ShowIfOwed(world);
        }
    }

    /// <summary>The player leaves the win dialog: the advertisement comes now, if it has not yet.</summary>
    public void ShowIfOwed(World world)
    {
        if (!_owed)
        {
            return;
        }
        _owed = false;
        myAdController.Of(world)?.ShowInterAD();
    }
}
