namespace Gameplay;

/// Holds once any of several tutorials is finished: a lesson that follows whichever of them the player got.
public class AnyTutorialFinishedReq : TutorialRequirement
{
    public List<Tutorial> tutorialsToFinish = [];

    public override bool IsFulfilled() => tutorialsToFinish.Exists(t => t.wasFinished);
}
