using Common.Managers;
using Gameplay.QuestsV2;

namespace Gameplay;

/// Stops the main quest chain when its tutorial completes.
public class StopMainQuestOnComplete : TutorialOnCompleteAction
{
    public override void OnTutorialComplete() => Manager.GetIfPresent<MainQuestManager>()?.StopQuest();
}
