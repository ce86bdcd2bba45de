namespace Events;

/// A good moment for the offer packs to show a new offer, such as right after a level-up.
public readonly struct TryShowNewOfferpackStateEvent;
