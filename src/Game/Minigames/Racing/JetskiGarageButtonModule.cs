/*
 * Points one HUD button at whichever jet-ski action the current facts offer. Each change of the
 * two listened facts rebuilds the choice from scratch: the water context is tried first, then the
 * race marker, and the last match sets currentContext, which decides whether the button is
 * visible.
 */
using Common.Facts;
using Gameplay;
using Tessaly;
using Platform.Rendering;
using Platform.UI;

namespace States;

/// The HUD's jet-ski button: the garage while water is near, the race while the player is at a race marker.
public class JetskiGarageButtonModule : GameplayModule
{
    private static readonly Fact[] Facts = [Fact.NEARBY_WATER, Fact.ON_JETSKI_TRAFFIC_MARKER];

    public Button? garageButton;
    public Image? iconImage;
    public Sprite? garageSprite;
    public Sprite? raceSprite;
    public FactContext? currentContext;

    public override Fact[] listenedFacts => Facts;

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        // Cleared first so that a context which has ended cannot keep the button visible.
        currentContext = null;
        if (garageButton == null) return;
        // Contexts without a callback are passed over, since the button would have nothing to run.
        if (GameplayFacts.get?.GetFactContexts<NearbyWaterContext>(Fact.NEARBY_WATER).Find(c => c.OnJetskiGarageOpen != null) is { OnJetskiGarageOpen: { } open } water)
        {
            SetListenerToButton(garageButton, open);
            if (iconImage != null && garageSprite != null) iconImage.Sprite = garageSprite;
            currentContext = water;
        }
        // A race marker wins over the water around it.
        if (GameplayFacts.get?.GetFactContexts<Minigames.Racing.OnJetskiTrafficMarkerContext>(Fact.ON_JETSKI_TRAFFIC_MARKER)
                .Find(c => c.OnJetskiTrafficMarker != null) is { OnJetskiTrafficMarker: { } race } marker)
        {
            SetListenerToButton(garageButton, race);
            if (iconImage != null && raceSprite != null) iconImage.Sprite = raceSprite;
            currentContext = marker;
        }
        // Hidden when neither fact supplied a callback.
        garageButton.GameObject.SetActive(currentContext != null);
    }
}
