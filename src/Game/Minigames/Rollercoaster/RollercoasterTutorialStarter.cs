namespace Gameplay.Minigames;

/// Shows a tutorial when the rider reaches its node in its pose.
public class RollercoasterTutorialStarter : RollercoasterThingOnTrack
{
    public Tutorial? tutorialToStart;

    public override void Hit(RollercoasterController controller) => tutorialToStart?.ShowTutorial();

    public override void Setup(RollercoasterController.Direction direction, RollercoasterController.RollercoasterNode node)
    {
        ArgumentNullException.ThrowIfNull(node);
        node.thingsOnTrackScripts[direction] = this;
    }
}
