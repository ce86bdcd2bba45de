using Common.Facts;
using Platform.UI;
using Tessaly;

namespace States;

/// Frames the screen while the player sits in a vehicle.
public class VignetteModule : GameplayModule
{
    private static readonly Fact[] Facts = [Fact.IN_VEHICLE];

    public Image? vignette;

    public override Fact[] listenedFacts => Facts;

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        if (vignette == null) return;
        vignette.GameObject.SetActive(GameplayFacts.get?.GetFactContext<InteractiveObjectContext>(Fact.IN_VEHICLE) != null);
    }
}
