using Common.Managers;
using Gameplay.QuestsV2;

namespace Gameplay;

/// Starts the main quest chain when its tutorial completes.
public class StartQuestOnComplete : TutorialOnCompleteAction
{
    public override void OnTutorialComplete() => Manager.GetIfPresent<MainQuestManager>()?.StartQuest();
}
