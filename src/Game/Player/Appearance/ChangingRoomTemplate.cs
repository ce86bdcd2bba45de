/*
 * Registers a builder for the changing room collider under PATH: a box collider with a door
 * trigger, and an outline drawn by a line renderer on a child object.
 */
using Platform.Physics;
using Platform.Rendering;
using Tessaly;

namespace Gameplay;

/// The changing room's collider: on the layer the change-clothes offer looks for, with its highlight as first child.
public static class ChangingRoomTemplate
{
    public const string PATH = "Blocks/Objects/Changing room collider";

    public static void Register() => Resources.RegisterTemplate(PATH, () => Templates.Build("Changing room collider", cabin =>
    {
        cabin.Layer = HoverActionsConnector.CHANGE_CLOTHES_LAYER;
        cabin.AddComponent<BoxCollider>();
        cabin.AddComponent<DoorTrigger>();
        var halo = new GameObject("Halo");
        halo.Transform.SetParent(cabin.Transform, false);
        var line = halo.AddComponent<LineRenderer>();
        // With local points the outline moves and turns with the cabin.
        line.UseWorldSpace = false;
        line.StartWidth = line.EndWidth = 0.04f;
        line.StartColor = line.EndColor = new Color(1f, 0.85f, 0.3f, 1f);
        line.SetPositions(SelectedBlockGraphic.CubeEdges(0.52f));
        // The outline starts hidden, so whatever highlights the cabin has to activate this child.
        halo.SetActive(false);
    }));
}
