using Common.Managers;
using Platform.Storage;

namespace Gameplay;

/// Holds once another tutorial of the catalogue is finished; one the catalogue lacks never blocks.
public class AnotherTutorialFinishedReq : TutorialRequirement
{
    public Tutorial? tutorialToFinish;
    public string checkedKey = "";
    public bool managerHasTutorial = true;

    public override void Init()
    {
        base.Init();
        checkedKey = tutorialToFinish?.GetTutorialFinishedKey() ?? "";
        managerHasTutorial = Manager.GetIfPresent<TutorialManager>()?.HasTutorial(checkedKey) ?? false;
    }

    public override bool IsFulfilled() => !managerHasTutorial || Prefs.GetInt(checkedKey, 0) == 1;
}
