using Common.Managers;

namespace Gameplay;

/// Holds unless the hospital runs as the vampire, whose first visit has a tutorial of its own.
public class NotVampireTutorialReq : TutorialRequirement
{
    public override bool IsFulfilled() => Manager.GetIfPresent<HospitalManager>() is not { vampireMode.enabled: true };
}
