/*
 * Answers the rotate queries from a voxel cell, so the position is computed and no scene object is
 * offered.
 */
namespace Tessaly;

/// A rotatable voxel is aimed at.
public class RotateVoxelContext : RotateContext
{
    public VoxelInfo? info;

    public RotateVoxelContext(VoxelInfo? info, Action onRotate) : base(onRotate) => this.info = info;

    /// <summary>
    /// Without a voxel this gives the origin, which looks like a real position; CanRotate is false
    /// then.
    /// </summary>
    public override Vector3 GetPosition() => info != null ? Engine.VoxelInfoToPosition(info) : Vector3.Zero;

    public override GameObject? GetObject() => null;

    public override bool CanRotate() => info != null && info.GetVoxelType() is { } type && type.canRotate;

    public override string GetContent() => base.GetContent() + "voxel: " + (info != null ? info.GetVoxel().ToString(System.Globalization.CultureInfo.InvariantCulture) : "");
}
