using Common.Managers.States;
using Gameplay;

namespace States;

/// The pack to show and how long it still lasts.
public class OfferPackNewStateStartParameter : StartParameter
{
    public OfferPackNew? packToShow;
    public TimeSpan timeLeft;
}
