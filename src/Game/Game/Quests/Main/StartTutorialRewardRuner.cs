using Common.Managers;

namespace Gameplay.QuestsV2;

/// Starts a tutorial; the claim goes on without waiting for it.
public class StartTutorialRewardRuner : MainQuestRewardRuner
{
    public string tutorialToShow = "";

    public override void Claim(Action claimed)
    {
        Manager.GetIfPresent<TutorialManager>()?.ForceShowTutorial(tutorialToShow);
        claimed();
    }
}
