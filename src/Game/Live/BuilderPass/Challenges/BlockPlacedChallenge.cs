using UEM;

namespace BuilderPass;

/// The challenges that count placed blocks share one listener and differ in which blocks count.
public class BlockPlacedChallenge : BuilderPassChallenge
{
    public override void InitializeListener() => Listen<Events.BlockPlacedEvent>(OnBlockPlacedEvent);

    public override void DisposeListener() => StopListening<Events.BlockPlacedEvent>(OnBlockPlacedEvent);

    private void OnBlockPlacedEvent(EventContext context) => OnBlockPlaced(context);

    public virtual void OnBlockPlaced(EventContext context) { }
}
