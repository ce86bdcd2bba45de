using Common.Managers;

namespace Gameplay;

/// Lets an initial popup show once the last tutorial of the catalogue is finished.
public class IsTutorialFinishedReq : InitialPopupRequirements
{
    public override bool CanBeShown()
    {
        var manager = Manager.GetIfPresent<TutorialManager>();
        return manager == null || manager.tutorialsToShow.Count == 0 || manager.LastTutorialFinished();
    }
}
