using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Game.services.ads;
using Chorecraft.Game.shell.ui;

namespace Chorecraft.Game.scenes;

/// <summary>The "Bonus video" buttons that ask the live ad chooser for an advertisement; nothing is given for watching.</summary>
internal static class BonusVideoButton
{
    public const string Label = "Bonus video";
    private static readonly Vector2 Size = new(170, 50);

    /// <summary>The two networks take turns going first.</summary>
    public static void Alternating(World world, GameObject parent, Vector2 position) =>
        Ui.Button(world, nameof(AdsCallingManager.showAdds), parent, position, Size, Label, () => AdServices.Chooser(world)?.showAdds());

    /// <summary>The video network first.</summary>
    public static void VideoFirst(World world, GameObject parent, Vector2 position) =>
        Ui.Button(world, nameof(AdsCallingManager.showChartBoost), parent, position, Size, Label, () => AdServices.Chooser(world)?.showChartBoost());
}
