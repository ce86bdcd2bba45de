using Platform.Animation;
using Tessaly;

namespace LimitWorld;

/// Caps how high above the ground the player may be near the edge; the curve maps the distance to the edge to that height.
public class MovementLimit : Limit
{
    private const float RayLength = 642;

    public AnimationCurve maxDistanceToGround = AnimationCurve.Constant(0, 1, 10);

    public override EventTypeLW eventType => EventTypeLW.PlayerMoved;

    public override bool ProcessEvent(DataLW data)
    {
        if (data.target is not PlayerMovement player) return true;
        var position = player.Transform.Position;
        var t = limitShape.GetDistanceToLimit(position, false);
        if (t < -0.8f || t > 5) return false;
        var allowed = maxDistanceToGround.Evaluate(t);
        var hit = Engine.VoxelGridRaycast(position, -Vector3.UnitY, RayLength);
        if (hit?.chunk == null) return true;
        var s = ChunkData.SideLength;
        var ground = (Vector3)hit.index + (Vector3)hit.chunk.ChunkIndex * s + new Vector3(0.5f);
        if (ground.Y + allowed < position.Y)
            player.Transform.Position = new Vector3(position.X, ground.Y + allowed - 0.5f, position.Z);
        return true;
    }
}
