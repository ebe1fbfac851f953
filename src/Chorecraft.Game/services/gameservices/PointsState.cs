namespace Chorecraft.Game.services.gameservices;

/// <summary>The points counter and its live components, kept for the whole run of a world.</summary>
public sealed class PointsState
{
    /// <summary>The points counted so far; 0 at the start of every run.</summary>
    public int Counter;

    public ManagerScript? Manager;

    public UIScript? Ui;
}
