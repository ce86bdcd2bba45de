namespace Gameplay;

/// Met once the pack was bought, or was shown and is no longer on offer.
public class OfferpackDeactivatedOrBoughtRequirement : Requirement
{
    public OfferPackNew? offerpackToCheck;

    public override bool CheckIfMet(float requiredAmount, string id) =>
        offerpackToCheck != null && (offerpackToCheck.WasBought() || offerpackToCheck.WasShown && !offerpackToCheck.IsActive());
}
