using Common.Managers;
using Platform.Storage;

namespace Gameplay;

/// Holds once the hospital has been opened.
public class HospitalPrefsBoolTutorialReq : TutorialRequirement
{
    public override bool IsFulfilled() =>
        Manager.GetIfPresent<HospitalManager>() is { } hospital && !string.IsNullOrEmpty(hospital.requirementKey) && Prefs.GetInt(hospital.requirementKey, 0) == 1;
}
