using System.Numerics;
using Chorecraft.Engine.Core;

namespace Chorecraft.Game.effects.range;

/// <summary>Sets the range's barrels up at their spots: at the start, and again on demand (R or the button).</summary>
public sealed class BarrelRack : Component
{
    /// <summary>A hidden barrel with its <see cref="explode"/>; copies of it stand on the spots.</summary>
    public GameObject? barrelTemplate;

    public Vector3[] spots = [];

    private readonly List<GameObject> _standing = [];

    public int Standing => _standing.Count(b => !b.IsDestroyed);

    public void SetUp()
    {
        foreach (var barrel in _standing)
        {
            World.Destroy(barrel);
        }
        _standing.Clear();
        if (barrelTemplate is null)
        {
            World.Log.Write("BarrelRack has no barrel to set up");
            return;
        }
        for (var i = 0; i < spots.Length; i++)
        {
            var barrel = World.Instantiate(barrelTemplate, GameObject);
            barrel.Name = "Barrel" + (i + 1);
            barrel.Transform.Position = spots[i];
            barrel.SetActive(true);
            _standing.Add(barrel);
        }
    }

    protected override void Start() => SetUp();

    protected override void Update()
    {
        if (World.Input.GetKeyDown(Engine.Input.Key.R))
        {
            SetUp();
        }
    }
}
