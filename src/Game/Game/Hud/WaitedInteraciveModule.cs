/*
 * On a change of its fact it looks for the cooling-down component under the aimed object, has the
 * base class follow that object's transform and supplies the bar's progress from the component.
 */
using Common.Facts;
using Tessaly;

namespace Gameplay;

/// A progress bar over the aimed object that is cooling down after use, following it on the screen.
public class WaitedInteraciveModule : FollowingBarModule
{
    private static readonly Fact[] Facts = [Fact.IN_FRONT_OF_WAITED_INTERACTIVE];

    private IWaitedInteractive? waited;

    public override Fact[] listenedFacts => Facts;

    protected override float Progress => waited?.GetProgress() ?? 0;

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        if (!changedFacts.Contains(Fact.IN_FRONT_OF_WAITED_INTERACTIVE)) return;
        var obj = GameplayFacts.get?.GetFactContext<InteractiveObjectContext>(Fact.IN_FRONT_OF_WAITED_INTERACTIVE)?.obj;
        waited = obj != null ? obj.GetComponentInChildren<IWaitedInteractive>() : null;
        // Losing the target, an object without the component and a finished cooldown all end the
        // same way, and clearing the field brings Progress back to 0.
        if (obj == null || waited == null || waited.IsReady())
        {
            waited = null;
            StopFollowing();
            return;
        }
        Follow(obj.Transform);
    }
}
