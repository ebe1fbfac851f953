/*
 * Builds the seated angler as a single vertex-coloured mesh, made through the site's shared mesh
 * store under one key, so a second request gets the same mesh and must not alter it.
 */
using System.Numerics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.content;

namespace Chorecraft.Game.scenes.gameplay.levels;

/// <summary>The fisherman on the shore: seated on a stool with his rod out over the water (toward +Z).</summary>
internal static class PeopleMeshes
{
    /// <summary>
    /// Written into the vertices as each part is added, since models are drawn with a white
    /// material.
    /// </summary>
    private static readonly Color Coat = Color.FromHex(0x5C7A4A);
    private static readonly Color Trousers = Color.FromHex(0x4A4038);

    /// <summary>
    /// The origin is on the ground under the stool. Rod and line are placed separately but must
    /// meet: the 2.4 rod, tilted 60 degrees about its middle, ends near y 1.35 + 0.6 = 1.95, z 1.2
    /// + 1.04 = 2.24, where the 1.6 line's top is (1.15 + 0.8).
    /// </summary>
    public static Mesh Fisherman(Site site) => site.Shared("fisherman", p => p
        .Add(site.Meshes.Cylinder(0.2f, 0.4f, 10), Palette.WoodDark, new Vector3(0f, 0.2f, 0f))
        .Add(site.Meshes.Capsule(0.1f, 0.5f), Trousers, new Vector3(-0.1f, 0.45f, 0.22f), new Vector3(90f, 0f, 0f))
        .Add(site.Meshes.Capsule(0.1f, 0.5f), Trousers, new Vector3(0.1f, 0.45f, 0.22f), new Vector3(90f, 0f, 0f))
        .Add(site.Meshes.Capsule(0.09f, 0.42f), Trousers, new Vector3(-0.1f, 0.2f, 0.45f))
        .Add(site.Meshes.Capsule(0.09f, 0.42f), Trousers, new Vector3(0.1f, 0.2f, 0.45f))
        .Add(site.Meshes.Capsule(0.22f, 0.7f), Coat, new Vector3(0f, 0.82f, 0f))
        .Add(site.Meshes.Capsule(0.07f, 0.5f), Coat, new Vector3(0.25f, 0.85f, 0.18f), new Vector3(70f, 0f, 0f))
        .Add(site.Meshes.Capsule(0.07f, 0.5f), Coat, new Vector3(-0.25f, 0.85f, 0.18f), new Vector3(70f, 0f, 0f))
        .Add(site.Meshes.Sphere(0.16f, 6, 10), Palette.Skin, new Vector3(0f, 1.32f, 0.02f))
        .Add(site.Meshes.Cylinder(0.2f, 0.03f, 12), Palette.HatStraw, new Vector3(0f, 1.43f, 0.02f))
        .Add(site.Meshes.Cylinder(0.11f, 0.12f, 10), Palette.HatStraw, new Vector3(0f, 1.5f, 0.02f))
        .Add(site.Meshes.Cylinder(0.015f, 2.4f, 6), Palette.WoodDark, new Vector3(0f, 1.35f, 1.2f), new Vector3(60f, 0f, 0f))
        .Add(site.Meshes.Cylinder(0.004f, 1.6f, 4), Palette.Cup, new Vector3(0f, 1.15f, 2.25f)));
}
