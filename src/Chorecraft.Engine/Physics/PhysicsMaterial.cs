namespace Chorecraft.Engine.Physics;

/// <summary>What a collider's surface is made of, by name ("Metal", "Wood"); effects choose by it, the simulation ignores it.</summary>
public sealed class PhysicsMaterial(string name)
{
    public string Name { get; } = name;
}
