namespace Chorecraft.Game.tools;

/// <summary>Take-up commands of the twelve hand tools. The seven that lie in the world are counted in <see cref="a"/> and hidden there.</summary>
public sealed partial class GUIControls
{
    public void GetHammer() => TakeUp(HandTools.Hammer);

    public void GetPaintBursh() => TakeUp(HandTools.PaintBrush);

    public void GetAxe() => TakeUp(HandTools.Axe);

    /// <summary>The spear is taken up ready to fish with.</summary>
    public void GetSpear()
    {
        if (TakeUp(HandTools.Spear))
        {
            Crafter.isSpearfishing = true;
        }
    }

    public void GetShovel() => TakeUp(HandTools.Shovel);

    public void GetFishingPole() => TakeUp(HandTools.FishingPole);

    public void GetFood() => TakeUp(HandTools.Food);

    public void GetWater() => TakeUp(HandTools.Drink);

    public void GetSaw() => TakeUp(HandTools.Saw);

    public void GetSickle() => TakeUp(HandTools.Sickle);

    public void GetRake() => TakeUp(HandTools.Rake);

    public void GetPicAxe() => TakeUp(HandTools.PickAxe);
}
