namespace Tessaly;

/// Turns faces and mesh yaws by a cell's rotation byte (quarter turns about +y).
public static class RotationsUtility
{
    public static int GetFacingNumber(Facing facing) => facing switch
    {
        Facing.forward => 0,
        Facing.right => 1,
        Facing.back => 2,
        Facing.left => 3,
        _ => -1,
    };

    public static Facing NumberToFace(int facing) => facing switch
    {
        0 => Facing.forward,
        1 => Facing.right,
        2 => Facing.back,
        3 => Facing.left,
        _ => Facing.up,
    };

    public static Facing RotateFacing(Facing facing, byte rotation)
    {
        if (facing is Facing.up or Facing.down) return facing;
        return NumberToFace((GetFacingNumber(facing) + rotation) % 4);
    }

    // The yaw order of a mesh: none, right, back, left, each a further +90 degrees.
    private static readonly MeshRotation[] TurnOrder = [MeshRotation.none, MeshRotation.right, MeshRotation.back, MeshRotation.left];

    public static MeshRotation RotateMeshRotation(byte rotation, MeshRotation basicRotation)
    {
        var start = Array.IndexOf(TurnOrder, basicRotation);
        if (start < 0) start = 0;
        return TurnOrder[(start + rotation) % 4];
    }

    public static float MeshRotationToDegrees(MeshRotation meshRot) => meshRot switch
    {
        MeshRotation.back => 180f,
        MeshRotation.left => -90f,
        MeshRotation.right => 90f,
        _ => 0f,
    };
}
