using Common.Facts;

namespace Gameplay;

/// Holds while the player is out of every vehicle.
public class NotInVehicleTutorialReq : TutorialRequirement
{
    public override bool IsFulfilled() => !(GameplayFacts.get?.FactExists(Fact.IN_VEHICLE) ?? false);
}
