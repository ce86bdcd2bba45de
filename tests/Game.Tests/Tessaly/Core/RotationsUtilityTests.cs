/*
 * Checks the static rotation helpers with tables of inputs and expected results: turning a mesh
 * rotation, turning a block face, and choosing a placed block's rotation from the camera's forward
 * vector.
 */
using Tessaly;

namespace Game.Tests.Tessaly.Core;

public class RotationsUtilityTests
{
    /// <summary>
    /// Quarter turns are added to the base and wrap after four: 5 turns from none is one turn,
    /// right, and 4 turns leave back as it was.
    /// </summary>
    [Theory]
    [InlineData(5, MeshRotation.none, MeshRotation.right)]
    [InlineData(4, MeshRotation.back, MeshRotation.back)]
    [InlineData(1, MeshRotation.right, MeshRotation.back)]
    [InlineData(3, MeshRotation.none, MeshRotation.left)]
    public void MeshRotationTurnsNoneRightBackLeft(byte rotation, MeshRotation basic, MeshRotation expected) =>
        Assert.Equal(expected, RotationsUtility.RotateMeshRotation(rotation, basic));

    /// <summary>
    /// Six turns act as two, taking back to forward. Up and down stay put under a turn.
    /// </summary>
    [Theory]
    [InlineData(Facing.left, 1, Facing.forward)]
    [InlineData(Facing.forward, 1, Facing.right)]
    [InlineData(Facing.back, 6, Facing.forward)]
    [InlineData(Facing.up, 3, Facing.up)]
    [InlineData(Facing.down, 1, Facing.down)]
    public void SideFacesTurnForwardRightBackLeft(Facing facing, byte rotation, Facing expected) =>
        Assert.Equal(expected, RotationsUtility.RotateFacing(facing, rotation));

    /// <summary>
    /// A mixed direction need not match its longer axis: straight back gives 2, but (0.6, 0, -0.8)
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 0)]
    [InlineData(0f, 0f, -1f, 2)]
    [InlineData(-1f, 0f, 0f, 3)]
    [InlineData(1f, 0f, 0f, 1)]
    [InlineData(0.3f, -0.9f, 0.3f, 1)]
    [InlineData(0.6f, 0f, -0.8f, 0)]
    public void PlacedBlockRotationComesFromCameraForward(float x, float y, float z, byte expected) =>
        Assert.Equal(expected, Voxel.RotationFromCameraForward(new Vector3(x, y, z)));
}
