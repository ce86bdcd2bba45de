namespace Gameplay;

/// What the feeding tutorial points at, on the pony's and the dinosaur's feeding views alike.
public interface IFeedingTutorialView
{
    /// The first food button.
    GameObject? GetAppleButton();

    /// Where more food comes from: the shop, or an ad for hay.
    GameObject? GetShopButton();
}
