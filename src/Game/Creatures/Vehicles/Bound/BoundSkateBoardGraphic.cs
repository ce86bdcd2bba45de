using Platform.Rendering;

namespace Gameplay;

/// The personal board under the avatar's feet; each variant paints its deck with another material.
public class BoundSkateBoardGraphic : BoundVehicleGraphic
{
    public MeshRenderer? boardRenderer;
    public Material[] materials = [];

    public override void SetGraphic(int index)
    {
        base.SetGraphic(index);
        // A stored variant the list no longer has keeps the deck as it is.
        if (boardRenderer == null || graphicIndex < 0 || graphicIndex >= materials.Length) return;
        var used = boardRenderer.SharedMaterials;
        if (used.Length == 0) return;
        used[0] = materials[graphicIndex];
        boardRenderer.SharedMaterials = used;
    }
}
