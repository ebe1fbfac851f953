using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Desktop.Rendering;

/// <summary>
/// The scene a background load stages behind the loading bar, made ready for the GPU a slice a frame:
/// its meshes are uploaded while the builder runs, and once all its objects are made its static
/// batches are merged, so that letting it in only swaps them in. Whatever is not ready by then is
/// done at the activation as before.
/// </summary>
internal sealed class IncomingScene(MeshCache meshes, Action<ParticleEmitter> prepareEmitter, Func<MeshData, Bounds, GpuMesh?> batchUpload)
{
    /// <summary>Vertices sent to the GPU a loading frame, meshes and batches together.</summary>
    public const int VerticesPerFrame = 12_000;

    private StaticBatches _batches = new(batchUpload);
    private int _spent;

    /// <summary>Vertices the last <see cref="Prepare"/> sent.</summary>
    public int LastSlice { get; private set; }

    /// <summary>Prepares the next slice of the staged scene, if a load is pending; about <paramref name="budget"/> vertices.</summary>
    public void Prepare(World world, int budget = VerticesPerFrame)
    {
        LastSlice = 0;
        if (!world.Scenes.BackgroundLoadPending)
        {
            if (_batches.BatchCount > 0)
            {
                // A load given up: its batches will never be shown.
                _batches.Unload();
            }
            return;
        }
        _spent = 0;
        var staged = world.Scenes.BackgroundSceneStaged;
        var objects = world.Objects;
        var full = false;
        for (var o = 0; o < objects.Count && !full; o++)
        {
            if (objects[o] is { Staged: true, IsDestroyed: false } go)
            {
                full = !PrepareObject(go, staged, budget);
            }
        }
        if (staged && !full)
        {
            _spent += _batches.MergeSome(budget, _spent);
        }
        LastSlice = _spent;
    }

    /// <summary>
    /// On a scene's first frame: uploads all it can show that was not prepared behind the bar (all of
    /// it after a load at once), frees the copies it cannot show, and hands back its static batches,
    /// those merged ahead included; <paramref name="current"/> (emptied) waits for the next load.
    /// </summary>
    public StaticBatches LetIn(World world, StaticBatches current, Action<MeshRenderer> renderer)
    {
        current.Unload();
        var batches = _batches;
        _batches = current;
        meshes.BeginLoad();
        SceneContents.Walk(
            world,
            r =>
            {
                if (r.Mesh is { } mesh)
                {
                    meshes.Preload(mesh);
                }
                batches.Adopt(r);
                renderer(r);
            },
            prepareEmitter);
        meshes.EndLoad();
        return batches;
    }

    /// <summary>Frees the batches merged ahead (the renderer's end).</summary>
    public void Unload() => _batches.Unload();

    /// <summary>False when the budget ran out before the object was done.</summary>
    private bool PrepareObject(GameObject go, bool staged, int budget)
    {
        var components = go.Components;
        for (var c = 0; c < components.Count; c++)
        {
            switch (components[c])
            {
                case MeshRenderer { IsDestroyed: false, Mesh: { } mesh } r:
                    if (!meshes.Holds(mesh))
                    {
                        if (_spent > 0 && _spent + mesh.Vertices.Length > budget)
                        {
                            return false;
                        }
                        meshes.Preload(mesh);
                        _spent += mesh.Vertices.Length;
                    }
                    if (staged)
                    {
                        _batches.Adopt(r, shown: r.Enabled && go.ActiveInHierarchy);
                    }
                    break;
                case ParticleEmitter { IsDestroyed: false } e:
                    prepareEmitter(e);
                    break;
            }
        }
        return true;
    }
}
