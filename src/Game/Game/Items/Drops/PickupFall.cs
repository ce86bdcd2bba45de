using Platform.Physics;
using Tessaly;

namespace Gameplay;

/// How a loose pickup falls: faster the longer it falls, through air and water, until something solid lies just
/// below it; over a chunk that is not there yet it waits, or it would fall out of the world before the ground arrives.
public static class PickupFall
{
    public static void Step(Transform transform, float groundProbe, bool ignoreGravity, ref bool isFalling, ref float fallingStartTime)
    {
        var below = Engine.PositionToVoxelInfo(transform.Position - new Vector3(0, groundProbe, 0));
        var block = below?.GetVoxel() ?? ChunkData.MissingVoxel;
        if (block == ChunkData.MissingVoxel || (block != 0 && block != Engine.usefulIDs.waterBlockID))
        {
            isFalling = false;
            return;
        }
        if (ignoreGravity) return;
        if (!isFalling)
        {
            fallingStartTime = Time.Elapsed;
            isFalling = true;
            return;
        }
        transform.Position -= new Vector3(0, MathF.Abs(Physics.Gravity.Y) * (Time.Elapsed - fallingStartTime) * Time.DeltaTime, 0);
    }
}
