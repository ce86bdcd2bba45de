using Common.Managers;

namespace Gameplay;

/// Offers the pony choice while the player has no pony.
public class PetChoiceReq : InitialPopupRequirements
{
    public override bool CanBeShown() => Manager.GetIfPresent<PetSystemManager>() is { } care && !care.CheckIfPetSpawned();
}
