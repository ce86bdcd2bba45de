using Gameplay;
using Platform.Rendering;

namespace Scenes;

/// The two kinds of building spot as templates: a ring on the ground with the spot's picture floating over it, an
/// amber ring in its place while a blueprint is under way, the outline of the footprint, and the point the player is
/// put after building.
public static class SpotTemplates
{
    private static readonly Color SpotColor = new(0.3f, 0.85f, 1f);
    private static readonly Color UnderWay = new(1f, 0.62f, 0.15f);

    public static BlueprintStaticPlace Plot() => Spot<BlueprintStaticPlace>("Building spot");

    public static VoxelStaticPlace BlockSpot() => Spot<VoxelStaticPlace>("Block spot");

    private static T Spot<T>(string name) where T : StaticPlace, new() => Templates.Build(name, root =>
    {
        var place = root.AddComponent<T>();
        var marker = Child("Spot marker", root);
        var walkIn = marker.AddComponent<StaticPlaceMarker>();
        walkIn.staticPlace = place;
        place.staticPlaceMarker = walkIn;
        var built = Child("Ring", marker);
        BlueprintViews.Ring(built, SpotColor, 0.08f);
        walkIn.builtIndicator = built;
        var underWay = Child("Under way", marker);
        BlueprintViews.Ring(underWay, UnderWay, 0.12f);
        underWay.Transform.LocalScale = new Vector3(1.3f, 1, 1.3f);
        underWay.SetActive(false);
        walkIn.incompleteIndicator = underWay;
        var icon = Child("Icon", marker);
        icon.Transform.LocalPosition = new Vector3(0, 1.4f, 0);
        icon.AddComponent<SpriteRenderer>();
        place.positionVisualiser = Footprint(root).Transform;
        place.teleportationMarker = Child("Teleport marker", root);
    }).GetComponent<T>()!;

    private static GameObject Child(string name, GameObject parent)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent.Transform, false);
        return child;
    }

    // A unit square on the ground that the spot stretches to its size.
    private static GameObject Footprint(GameObject root)
    {
        var box = Child("Footprint", root);
        var outline = BlueprintViews.Line(box, SpotColor with { A = 0.7f }, 0.05f);
        outline.Loop = true;
        outline.SetPositions([new Vector3(-0.5f, 0.05f, -0.5f), new Vector3(0.5f, 0.05f, -0.5f), new Vector3(0.5f, 0.05f, 0.5f), new Vector3(-0.5f, 0.05f, 0.5f)]);
        return box;
    }
}
