using Tessaly;

namespace LimitWorld;

/// Sends the player back to the start as soon as the player enters a boundary chunk.
public class TeleportLimit : Limit
{
    public override EventTypeLW eventType => EventTypeLW.PlayerMoved;

    public override bool ProcessEvent(DataLW data)
    {
        if (data.target is not PlayerMovement player) return true;
        if (!HasToTeleport(player.Transform.Position)) return false;
        return player.TeleportToStartPosition();
    }

    public bool HasToTeleport(Vector3 playerPosition) => limitShape.IsBoundary(Engine.PositionToIndex(playerPosition), false);
}
