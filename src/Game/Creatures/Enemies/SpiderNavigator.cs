namespace Gameplay;

/// Jumps again and again at whatever is ahead, ground or not, so a spider climbs walls.
public class SpiderNavigator : MobNavigator
{
    public override void UpdateJump()
    {
        if (!obstacleAhead || Time.Elapsed - lastJumpTime < JUMP_BLOCK_DURATION || body == null) return;
        body.Velocity = new Vector3(body.Velocity.X, jumpPower, body.Velocity.Z);
        lastJumpTime = Time.Elapsed;
    }
}
