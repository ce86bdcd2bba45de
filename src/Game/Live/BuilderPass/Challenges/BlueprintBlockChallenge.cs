/*
 * Scores one point per placed-block event flagged inBlueprint and ignores the rest.
 */
using UEM;

namespace BuilderPass;

/// Blocks a blueprint builds.
public class BlueprintBlockChallenge : BlockPlacedChallenge
{
    public override void OnBlockPlaced(EventContext context)
    {
        if (context.Translate<Events.BlockPlacedEvent>().inBlueprint) AddScore(1);
    }
}
