using Common.Facts;
namespace Tessaly;

/// A short text to show over a voxel, at a screen position.
public class VoxelTextContext : FactContext
{
    public Vector2 screenPosition;
    public Vector3 scale = Vector3.One;
    public string text = "";
    public bool hasToShow;

    public override string GetContent() => base.GetContent() + "pos: " + screenPosition + " scale: " + scale + " value: " + text;
}
