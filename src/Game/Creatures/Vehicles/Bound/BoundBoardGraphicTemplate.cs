using Platform.Animation;
using Platform.Rendering;

namespace Gameplay;

/// The player's own board as the avatar carries it: under the feet while ridden, stood on its tail beside the
/// avatar on the avatar screen, its deck in one of a few paints.
public static class BoundBoardGraphicTemplate
{
    /// The deck paints in variant order; the first keeps the model's own colours.
    public static readonly Color[] Paints =
    [
        Color.White,
        new(0.45f, 0.65f, 1f, 1f),
        new(0.5f, 1f, 0.55f, 1f),
        new(1f, 0.85f, 0.35f, 1f),
    ];

    /// The deck's top sits this far above the board model's origin.
    public const float DeckTop = 0.26f;

    /// Adds the board to a player's avatar while the player is being built, once; it wakes hidden, in its chosen paint.
    public static void AddTo(GameObject player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var avatar = player.GetComponentInChildren<PlayerGraphic>(true);
        if (avatar == null || avatar.GetComponentInChildren<BoundVehicleGraphic>(true) != null) return;
        var holder = new GameObject("BoundVehicle");
        holder.Transform.SetParent(avatar.Transform, false);
        var model = EngineObject.Instantiate(Resources.Load<ModelAsset>("Models/skateboard")!.Template, holder.Transform);
        model.Name = "Board";
        model.Transform.LocalPosition = new Vector3(0, -DeckTop, 0);
        var graphic = holder.AddComponent<BoundSkateBoardGraphic>();
        graphic.menuPosition = new Vector3(0.75f, 0.8f, 0);
        graphic.menuRotation = new Vector3(-80, 0, 0);
        graphic.boardRenderer = model.Transform.Find("deck")?.GetComponent<MeshRenderer>();
        var own = graphic.boardRenderer?.SharedMaterial;
        graphic.materials = own == null ? [] : [.. Paints.Select(paint => new Material(own) { Color = own.Color * paint })];
    }
}
