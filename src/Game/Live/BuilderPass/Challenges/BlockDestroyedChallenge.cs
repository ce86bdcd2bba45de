/*
 * Adds one point for each block-destroyed event that arrives between InitializeListener and
 * DisposeListener, whatever the block was.
 */
using UEM;

namespace BuilderPass;

/// Blocks the player digs.
public class BlockDestroyedChallenge : BuilderPassChallenge
{
    public override void InitializeListener() => Listen<Events.BlockDestroyedEvent>(OnDestroyed);

    public override void DisposeListener() => StopListening<Events.BlockDestroyedEvent>(OnDestroyed);

    private void OnDestroyed(EventContext context) => AddScore(1);
}
