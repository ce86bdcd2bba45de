/*
 * Copies the offer fact's timer context into the starterTimer object: its time, its colour and its
 * click. Without a context that object is hidden, not the module's own.
 */
using Common.Facts;
using Gameplay;
using Platform.UI;

namespace States;

/// The HUD button with the starter or offer pack's time, shown while the offer fact carries a timer.
public class OfferStartTimerModule : GameplayModule
{
    public GameObject? starterTimer;
    public Button? button;

    public override Fact[] listenedFacts => [Fact.OFFERPACK_ENABLED];

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        var context = GameplayFacts.get?.GetFactContext<OfferpackStarterTimerContext>(Fact.OFFERPACK_ENABLED);
        if (starterTimer == null) return;
        starterTimer.SetActive(context != null);
        if (context == null) return;
        // Passing true includes inactive children in the search, so a text that is switched off is
        // still filled.
        var text = starterTimer.GetComponentInChildren<Text>(true);
        if (text != null) text.Value = context.time;
        var image = starterTimer.GetComponentInChildren<Image>(true);
        if (image != null) image.Color = context.color;
        if (button != null) SetListenerToButton(button, () => context.onClick?.Invoke());
    }
}
