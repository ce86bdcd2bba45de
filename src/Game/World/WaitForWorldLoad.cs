using Platform.Physics;
using Tessaly;

namespace Gameplay;

/// Keeps the player's character controller off until there is ground under the player, so that the player does
/// not fall through a world whose chunks are still being built.
public class WaitForWorldLoad : Behaviour
{
    private const float CheckEvery = 1f;

    public float distToGround = 3f;

    protected override void OnEnable() => StartRoutine(CheckIfLoadedUpdate());

    protected override void OnDisable() => StopAllRoutines();

    /// Ground counts once a ray finds the terrain below and every chunk between the player and that ground is
    /// built with its collider: a collider further down would otherwise let the player drop through a chunk that is
    /// still being built.
    public bool IsGrounded()
    {
        var position = Transform.Position;
        if (!Physics.Raycast(position, Vector3.Down, out var hit, distToGround + 0.1f, 1 << Engine.TerrainLayer)) return false;
        var from = Engine.PositionToIndex(position);
        var to = Engine.PositionToIndex(hit.Point + new Vector3(0, 0.01f, 0));
        for (var y = from.y; y >= to.y; y--)
        {
            var index = new Tessaly.Index(from.x, y, from.z);
            if (!ChunkManager.ChunkDatas.TryGetValue(index, out var data)) return false;
            if (data.Empty) continue;
            var chunk = ChunkManager.GetChunkComponent(index);
            if (chunk == null || chunk.FlaggedToUpdate) return false;
        }
        return true;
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
