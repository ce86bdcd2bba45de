/*
 * Shows the fishing button while a nearby-water context carries an action, and runs that action on
 * a click or on F. OnFactsChanged picks the action and sets the visibility; OnUpdate only polls
 * the key.
 */
using Common.Facts;
using Common.Managers;
using Gameplay;
using Platform.Input;
using Platform.UI;
using Tessaly;

namespace States;

/// The fishing button, shown near open water once the first catch was made; F presses it.
public class FishingButtonModule : GameplayModule
{
    private static readonly Fact[] Facts = [Fact.NEARBY_WATER];

    public Button? fishingButton;
    private Action? fishing;

    public override Fact[] listenedFacts => Facts;

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        if (fishingButton == null) return;
        // The first context with an action wins; with none, the action becomes null and the button
        // is hidden.
        var context = GameplayFacts.get?.GetFactContexts<NearbyWaterContext>(Fact.NEARBY_WATER).Find(c => c.OnFishingAction != null);
        fishing = context?.OnFishingAction;
        if (fishing != null) SetListenerToButton(fishingButton, fishing);
        // A missing manager counts as a finished tutorial.
        var tutorialFinished = !Manager.Contains<FishingManager>() || Manager.Get<FishingManager>()!.isTutorialFinished;
        fishingButton.GameObject.SetActive(tutorialFinished && fishing != null);
    }

    protected override void OnUpdate()
    {
        // Testing the button's visibility makes F obey the same conditions as the click.
        if (fishingButton != null && fishingButton.GameObject.ActiveSelf && Input.GetKeyDown(KeyCode.F)) fishing?.Invoke();
    }
}
