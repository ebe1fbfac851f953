namespace Chorecraft.Game.content.rig;

/// <summary>Joint names of the four-legged rigs (horse and dog); each leg has an upper joint and a lower one.</summary>
public static class QuadrupedJoints
{
    public const string Model = "AnimalModel";
    public const string Body = "Body";
    public const string Back = "Back";
    public const string Neck = "Neck";
    public const string Head = "Head";
    public const string Tail = "Tail";

    /// <summary>The legs, front left, front right, hind left, hind right.</summary>
    public static readonly string[] Legs = ["LegFrontLeft", "LegFrontRight", "LegHindLeft", "LegHindRight"];

    public static readonly string[] Shins = ["ShinFrontLeft", "ShinFrontRight", "ShinHindLeft", "ShinHindRight"];
}
