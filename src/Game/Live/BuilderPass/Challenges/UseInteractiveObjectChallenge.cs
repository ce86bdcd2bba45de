using UEM;

namespace BuilderPass;

/// Things of the world used; with unique uses only the first use of each counts.
public class UseInteractiveObjectChallenge : BuilderPassChallenge
{
    public bool uniqueUses;

    public override void InitializeListener() => Listen<Events.UsedInteractiveObject>(OnUsed);

    public override void DisposeListener() => StopListening<Events.UsedInteractiveObject>(OnUsed);

    private void OnUsed(EventContext context)
    {
        if (!uniqueUses || context.Translate<Events.UsedInteractiveObject>().unique) AddScore(1);
    }
}
