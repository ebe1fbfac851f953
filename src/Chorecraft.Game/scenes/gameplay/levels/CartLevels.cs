using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Game.content;
using Chorecraft.Game.content.items;
using Chorecraft.Game.shell.ui;
using Chorecraft.Game.worksites;
using Chorecraft.Game.worksites.props;

namespace Chorecraft.Game.scenes.gameplay.levels;

/// <summary>
/// The two cart levels: one cart lying in the yard for both (so that taking it up hides the cart
/// that was taken), a loading point at the level's site where the screen fades while the load goes
/// in, and a drop point, hidden until the cart is loaded, where the load is tipped out.
/// </summary>
internal static class CartLevels
{
    public const string CartName = "LyingCart";

    /// <summary>Where the cart's middle stands, its handles toward the yard's centre.</summary>
    public static readonly Vector3 CartSpot = new(8.7f, 0f, 0.1f);

    private const float CartYaw = 80f;

    /// <summary>From the handle ends to the cart's middle, along the cart.</summary>
    private const float HandlesToMiddle = 0.72f;

    /// <summary>The take-up zone covers the whole cart, so that the crafter is held before it walks into the cart.</summary>
    private const float ZoneRadius = 0.9f;

    /// <summary>Where each level's loading and drop points stand, in world positions.</summary>
    public static readonly Vector3 MudLoading = WorldAreas.At(WorldAreas.MudPit, 4f, -4f);
    public static readonly Vector3 MudDrop = WorldAreas.At(WorldAreas.Garden, 3f, -4f);
    public static readonly Vector3 WoodLoading = WorldAreas.At(WorldAreas.ForestEdge, 8f, -3f);
    public static readonly Vector3 WoodDrop = WorldAreas.At(WorldAreas.Workshop, 6f, 1.5f);

    public static void BuildCart(SceneParts parts)
    {
        var cart = parts.World.CreateObject(CartName);
        cart.Tag = "Cart";
        cart.Transform.Position = CartSpot;
        cart.Transform.Rotation = Engine.Mathematics.MathUtil.Euler(0f, CartYaw, 0f);
        var look = HeldItems.Build(parts.World, HeldItem.Cart, cart).Root;
        look.Transform.LocalPosition = new Vector3(0f, 0f, -HandlesToMiddle);
        var hiding = cart.AddComponent<HiddenWhileHeld>();
        hiding.Look = look;
        hiding.Held = parts.HeldItem("Cart");
        Site.TakeUpSpot(cart);
        Site.TriggerSphere(cart, ZoneRadius, new Vector3(0f, 0.55f, 0f));
        var takeUp = cart.AddComponent<CraftColliderController>();
        takeUp.GetInstrumentButton = parts.Row("GetCartButton");
        var chore = parts.World.CreateObject("CartChoreObjects");
        chore.SetActive(false);
        takeUp.CuttingObjects = chore;
    }

    /// <summary>
    /// Ways through the yard that keep the cart clear of the tools lying there: walking into a tool's
    /// take-up zone holds the crafter until that tool is taken up, which a crafter with a cart cannot do.
    /// </summary>
    private static readonly (string Name, Vector3 At)[] MudWay = [("MudRouteBack", new(20f, 0f, -2f)), ("MudRouteWest", new(-20f, 0f, -2f))];

    private static readonly (string Name, Vector3 At)[] WoodWay =
    [
        ("WoodRouteOut", new(11f, 0f, 1f)), ("WoodRouteNorth", new(11f, 0f, 30f)), ("WoodRouteBack", new(11f, 0f, 20f)),
        ("WoodRouteSouth", new(11f, 0f, -12f)),
    ];

    public static void BuildMud(Site level, GameObject fade) =>
        Route(level, fade, "Mud", level.Local(MudLoading), level.Local(MudDrop), Load(level, "MudInCart", WorkMeshes.MudLoad(level)),
            WorkMeshes.MudPile(level), WorkMeshes.EarthHeap(level));

    public static void BuildWood(Site level, GameObject fade) =>
        Route(level, fade, "Wood", level.Local(WoodLoading), level.Local(WoodDrop), Load(level, "WoodInCart", WorkMeshes.WoodLoad(level)),
            WorkMeshes.WoodPile(level), WorkMeshes.WoodPile(level));

    /// <summary>The screen fade that plays while a cart is loaded, shared by both cart levels.</summary>
    public static GameObject Fade(World world)
    {
        var image = Ui.Image(world, "BlackImage", null, Vector2.Zero, Ui.Canvas, Engine.Rendering.Color.Black);
        image.GameObject.AddComponent<FadeAnimator>().Enabled = false;
        var text = Ui.Text(world, "BlackImageText", image.GameObject, new Vector2(0f, 330f), new Vector2(1280f, 60f), "Loading the cart…", 36f);
        text.Color = UiColors.Title;
        image.GameObject.SetActive(false);
        return image.GameObject;
    }

    private static void Route(Site level, GameObject fade, string name, Vector3 loading, Vector3 drop, GameObject inCart,
        Engine.Rendering.Mesh loadingHeap, Engine.Rendering.Mesh dumped)
    {
        foreach (var (wayName, at) in name == "Mud" ? MudWay : WoodWay)
        {
            level.Empty(wayName, level.Local(at));
        }
        var dropPoint = level.Model($"{name}DropPoint", WorkMeshes.Marker(level), drop);
        Site.TriggerBox(dropPoint, new Vector3(3f, 2f, 3f), new Vector3(0f, 1f, 0f));
        var shown = level.HiddenModel($"{name}Dumped", dumped, drop + new Vector3(0f, 0f, 1.4f));
        var dropper = dropPoint.AddComponent<DropMudByCart>();
        dropper.MudInCart = inCart;
        dropper.MudForShow = shown;
        Zones.Offer(level, $"{name}CartRelease", dropPoint, Vector3.Zero, 1.2f, level.Parts.Row("CartReleaseButton"));
        dropPoint.SetActive(false);

        var loadingPoint = level.Model($"{name}LoadingPoint", loadingHeap, loading);
        Site.TriggerBox(loadingPoint, new Vector3(3f, 2f, 3f), new Vector3(0f, 1f, 0f));
        var loader = loadingPoint.AddComponent<PickMudByCart>();
        loader.BlackImage = fade;
        loader.MudInCart = inCart;
        loader.DestinationOfMudCart = dropPoint;
    }

    /// <summary>The load, riding in the held cart's tray once it is loaded.</summary>
    private static GameObject Load(Site level, string name, Engine.Rendering.Mesh mesh)
    {
        var cart = level.Parts.HeldItem("Cart");
        var load = level.HiddenModel(name, mesh, new Vector3(0f, 0.78f, 0.8f), cart);
        return load;
    }
}
