namespace Gameplay;

/// The view of an offer pack item.
public class OfferPackItemUI : Behaviour
{
}
