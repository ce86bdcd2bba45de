/*
 * Answers the grenade fact by spawning an indicator under this module and handing it the player,
 * the grenade and the blast radius; the indicator then updates and removes itself.
 */
using Common.Facts;
using GameUI;
using Gameplay;

namespace States;

/// Puts an arrow on screen for each incoming enemy grenade.
public class GrenadeIndicatorModule : GameplayModule
{
    private static readonly Fact[] Facts = [Fact.GRENADE_INCOMING];

    public GameObject? grenadeIndicator;

    public override Fact[] listenedFacts => Facts;

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        var incoming = GameplayFacts.get?.GetFactContext<GrenadeIncomingContext>(Fact.GRENADE_INCOMING);
        if (incoming?.pivot == null || incoming.grenade == null || grenadeIndicator == null) return;
        var indicator = Instantiate(grenadeIndicator, Transform, true);
        // Without a Grenade component the range is 0, which keeps the arrow hidden at any distance
        // above zero.
        var radius = incoming.grenade.GetComponent<Grenade>()?.radius ?? 0f;
        indicator.GetComponent<GrenadeIndicatorController>()?.Initialize(incoming.pivot, incoming.grenade, radius);
    }
}
