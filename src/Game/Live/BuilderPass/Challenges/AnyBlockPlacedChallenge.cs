using UEM;

namespace BuilderPass;

/// Every block placed, by hand or by a blueprint.
public class AnyBlockPlacedChallenge : BlockPlacedChallenge
{
    public override void OnBlockPlaced(EventContext context) => AddScore(1);
}
