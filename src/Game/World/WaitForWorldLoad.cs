using Platform.Physics;
using Tessaly;

/// Keeps the player's character controller off until there is ground under the player, so that the player does
/// not fall through a world whose chunks are still being built.
public class WaitForWorldLoad : Behaviour
{
    private const float CheckEvery = 1f;

    public float distToGround = 3f;

    protected override void OnEnable() => StartRoutine(CheckIfLoadedUpdate());

    protected override void OnDisable() => StopAllRoutines();

    /// Ground counts once the first colliding block below the player, by the blocks, has its collider: a collider
    /// further down (in a chunk built earlier) would let the player drop through the one still being built.
    public bool IsGrounded()
    {
        var position = Transform.Position;
        var top = FirstGroundTopBelow(position);
        if (top == null) return false;
        return Physics.Raycast(position, Vector3.Down, out var hit, distToGround + 0.1f, 1 << Engine.TerrainLayer)
            && hit.Point.Y >= top.Value - 0.1f;
    }

    // The top of the first block below that collides, or none while a chunk on the way is not loaded.
    private float? FirstGroundTopBelow(Vector3 position)
    {
        var x = MathF.Round(position.X);
        var z = MathF.Round(position.Z);
        for (var y = MathF.Round(position.Y); y >= position.Y - distToGround; y--)
        {
            var cell = Engine.PositionToVoxelInfo(new Vector3(x, y, z));
            if (cell == null) return null;
            var id = cell.GetVoxel();
            if (id == ChunkData.MissingVoxel) return null;
            if (id != 0 && cell.GetVoxelType().VColliderType != ColliderType.none) return y + 0.5f;
        }
        return null;
    }

    public IEnumerator CheckIfLoadedUpdate()
    {
        while (true)
        {
            yield return new WaitForSecondsRealtime(CheckEvery);
            if (!IsGrounded()) continue;
            var controller = GetComponent<CharacterController>();
            if (controller != null) controller.Enabled = true;
            StopAllRoutines();
            yield break;
        }
    }
}
