/*
 * Puts one obstacle on a node under the poses it blocks, and ends the ride when it is hit within a
 * set part of that node. Setup asks Blocked which poses those are and writes this asset into the
 * node's thingsOnTrackScripts for them. Hit then compares the controller's currentNodeProgress
 * with the two offsets and calls Die only between them.
 */
namespace Gameplay.Minigames;

/// Kills a rider in any pose but the one that dodges it, within its stretch of the node.
public class RollercoasterObstacle : RollercoasterThingOnTrack
{
    public float startOffset;
    public float endOffset = 1;

    public override void Hit(RollercoasterController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        // Both bounds are exclusive: with 0 and 1, a progress of exactly 0 or 1 does not kill.
        if (controller.currentNodeProgress > startOffset && controller.currentNodeProgress < endOffset) controller.Die();
    }

    public override void Setup(RollercoasterController.Direction direction, RollercoasterController.RollercoasterNode node)
    {
        ArgumentNullException.ThrowIfNull(node);
        // Placed for Up, it fills Right, Left, Up and Default and leaves Down as the way past.
        // Default gives an empty array, so the node stays as it was.
        foreach (var pose in Blocked(direction)) node.thingsOnTrackScripts[pose] = this;
    }

    /// Every pose but the one that gets past an obstacle placed for this direction.
    public static RollercoasterController.Direction[] Blocked(RollercoasterController.Direction direction) => direction switch
    {
        RollercoasterController.Direction.Up => [RollercoasterController.Direction.Right, RollercoasterController.Direction.Left, RollercoasterController.Direction.Up, RollercoasterController.Direction.Default],
        RollercoasterController.Direction.Down => [RollercoasterController.Direction.Right, RollercoasterController.Direction.Left, RollercoasterController.Direction.Down, RollercoasterController.Direction.Default],
        RollercoasterController.Direction.Left => [RollercoasterController.Direction.Left, RollercoasterController.Direction.Up, RollercoasterController.Direction.Down, RollercoasterController.Direction.Default],
        RollercoasterController.Direction.Right => [RollercoasterController.Direction.Right, RollercoasterController.Direction.Up, RollercoasterController.Direction.Down, RollercoasterController.Direction.Default],
        _ => [],
    };
}
