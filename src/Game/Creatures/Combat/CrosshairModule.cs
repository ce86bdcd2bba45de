/*
 * Shows or hides its own object when the steering fact changes: hidden only if the fact exists and
 * forceActive is off. A changed forceActive waits for the next such change.
 */
using Common.Facts;

namespace States;

/// The centre crosshair; the alternative steering may hide it.
public class CrosshairModule : GameplayModule
{
    private static readonly Fact[] Facts = [Fact.TAVO_STEERING];

    public bool forceActive = true;

    public override Fact[] listenedFacts => Facts;

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        if (!changedFacts.Contains(Fact.TAVO_STEERING)) return;
        var wanted = GameplayFacts.get?.FactExists(Fact.TAVO_STEERING) != true || forceActive;
        if (GameObject.ActiveSelf != wanted) GameObject.SetActive(wanted);
    }
}
