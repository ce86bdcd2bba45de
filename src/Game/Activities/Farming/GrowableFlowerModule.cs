/*
 * Looks up the bed under the aimed object whenever the flower fact changes, and follows that
 * object only if the bed is in its growing state. While followed, the bar takes its progress from
 * the bed; with no bed it reads 0.
 */
using Common.Facts;
using Tessaly;

namespace Gameplay;

/// The growth bar over the aimed flower bed while its flowers grow.
public class GrowableFlowerModule : FollowingBarModule
{
    private static readonly Fact[] Facts = [Fact.IN_FRONT_OF_FLOWER];

    public FlowerPatchInteractable? patch;

    public override Fact[] listenedFacts => Facts;

    protected override float Progress => patch?.Progress ?? 0;

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        if (!changedFacts.Contains(Fact.IN_FRONT_OF_FLOWER)) return;
        var obj = GameplayFacts.get?.GetFactContext<InteractiveObjectContext>(Fact.IN_FRONT_OF_FLOWER)?.obj;
        patch = obj != null ? obj.GetComponentInChildren<FlowerPatchInteractable>() : null;
        if (obj == null || patch?.currentState is not GrowingWateredFlowerPatchState)
        {
            // An aimed bed in another state is forgotten too, so Progress falls back to 0.
            patch = null;
            StopFollowing();
            return;
        }
        Follow(obj.Transform);
    }
}
