using Chorecraft.Engine.Rendering;

namespace Chorecraft.Game.content.rig;

/// <summary>Proportions and colours of a four-legged animal, in world units.</summary>
public sealed record QuadrupedShape(
    float BodyLength,
    float BodyWidth,
    float BodyHeight,
    float LegLength,
    float NeckLength,
    float NeckTilt,
    float HeadLength,
    float HeadSize,
    float TailLength,
    float EarLength,
    Color Coat,
    Color Dark,
    Color Feet)
{
    /// <summary>A bay horse, its back about 1.5 above the ground.</summary>
    public static QuadrupedShape Horse { get; } = new(1.7f, 0.6f, 0.62f, 0.95f, 0.75f, 35f, 0.55f, 0.26f, 0.7f, 0.12f,
        Color.FromHex(0x8A5530), Color.FromHex(0x2E1E14), Color.FromHex(0x3A3430));

    /// <summary>A sheepdog about knee high.</summary>
    public static QuadrupedShape Dog { get; } = new(0.62f, 0.24f, 0.26f, 0.3f, 0.18f, 50f, 0.24f, 0.17f, 0.3f, 0.09f,
        Color.FromHex(0xC98A4B), Color.FromHex(0xF2EDE4), Color.FromHex(0x4A3424));

    /// <summary>Height of the body's middle over the feet.</summary>
    public float BodyCentre => LegLength + (BodyHeight * 0.5f);
}
