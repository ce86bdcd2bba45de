using Common.Managers;

namespace Gameplay;

/// Holds while the settings leave the alternative steering's whole lesson off, so its single-skill lessons stand in.
public class SteeringTutorialOffTutorialReq : TutorialRequirement
{
    public override bool IsFulfilled() => Manager.GetIfPresent<ModelManager>()?.GetModule<TavoSteeringModule>() is { } steering && !steering.GetTutorialEnabled();
}
