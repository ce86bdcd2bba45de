using UEM;

namespace BuilderPass;

/// A different part of the player's look put on.
public class SkinChangeChallenge : BuilderPassChallenge
{
    public override void InitializeListener() => Listen<Events.SkinPartChangedEvent>(OnChanged);

    public override void DisposeListener() => StopListening<Events.SkinPartChangedEvent>(OnChanged);

    private void OnChanged(EventContext context)
    {
        if (context.Translate<Events.SkinPartChangedEvent>().newPart) AddScore(1);
    }
}
