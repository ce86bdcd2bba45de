using Common.Managers;
using Platform.Storage;

namespace Gameplay;

/// The vampire's hospital tutorial is due: the hospital is open and runs as the vampire, no hospital tutorial has
/// been shown, a creature can be its patient, and nothing else covers the world.
public class HospitalTutorialPopupReq : InitialPopupRequirements
{
    public override bool CanBeShown() =>
        Manager.GetIfPresent<HospitalManager>() is { isOpen: true, vampireMode.enabled: true }
        && Prefs.GetInt(HospitalTutorialStage.SHOWN_KEY, 0) != 1
        && GameplayPopupsController.WorldIsFree
        && HospitalTutorialStage.PatientTemplates().Count > 0;
}
