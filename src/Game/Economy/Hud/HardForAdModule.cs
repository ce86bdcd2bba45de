/*
 * Reads the ad offer's context whenever its fact changes, ties the button to that offer's callback
 * and keeps the object active exactly while a context exists.
 */
using Common.Facts;
using Gameplay;
using Platform.UI;

namespace States;

/// The HUD's free-gems button, shown while the gems-for-an-ad offer is there.
public class HardForAdModule : GameplayModule
{
    public Button? HardForAdButton;
    public Image? image;

    public override Fact[] listenedFacts => [Fact.HARD_FOR_AD_ENABLED];

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        var context = GameplayFacts.get?.GetFactContext<HardForAdContext>(Fact.HARD_FOR_AD_ENABLED);
        // Bound again on each change, because the lambda holds on to the context it was made with.
        if (context != null && HardForAdButton != null) SetListenerToButton(HardForAdButton, () => context.onHardForAdButton?.Invoke());
        GameObject.SetActive(context != null);
    }
}
