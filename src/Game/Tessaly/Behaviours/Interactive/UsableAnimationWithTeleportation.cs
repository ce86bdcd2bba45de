namespace Tessaly;

/// A use animation after which the player stands at a pivot of the object (out of a cabin, on a roof).
public class UsableAnimationWithTeleportation : UsableAnimation
{
    public Transform? teleportpivot;

    public override void End()
    {
        base.End();
        if (teleportpivot) BlockBehaviourHost.Current?.PlacePlayer(teleportpivot!.Position, teleportpivot.Rotation);
    }
}
