namespace Gameplay.Minigames;

/// Something a rider meets on a node in a pose; one asset serves many nodes and keeps nothing of them.
public abstract class RollercoasterThingOnTrack : DataAsset
{
    public abstract void Hit(RollercoasterController controller);

    public abstract void Setup(RollercoasterController.Direction direction, RollercoasterController.RollercoasterNode node);
}
