/*
 * Takes picture and click from the pack context of the offer fact, and is active only while there
 * is one.
 */
using Common.Facts;
using Gameplay;
using Platform.UI;

namespace States;

/// The HUD's pack picture button, shown while the offer fact carries a pack button.
public class OfferpackModule : GameplayModule
{
    public Button? offerPackButton;
    public Image? image;

    public override Fact[] listenedFacts => [Fact.OFFERPACK_ENABLED];

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        var context = GameplayFacts.get?.GetFactContext<OfferPackContext>(Fact.OFFERPACK_ENABLED);
        if (context != null)
        {
            // The callback is looked up at the click, on the context that was current when the
            // fact last changed.
            if (offerPackButton != null) SetListenerToButton(offerPackButton, () => context.onOfferpackButton?.Invoke());
            if (image != null) image.Sprite = context.sprite;
        }
        GameObject.SetActive(context != null);
    }
}
