/*
 * Adds one point for each blueprint-placed event while its listener is registered, whatever the
 * blueprint's size.
 */
using UEM;

namespace BuilderPass;

/// Blueprints completed.
public class BuildBlueprintChallenge : BuilderPassChallenge
{
    public override void InitializeListener() => Listen<Events.BlueprintPlacedEvent>(OnBuilt);

    public override void DisposeListener() => StopListening<Events.BlueprintPlacedEvent>(OnBuilt);

    private void OnBuilt(EventContext context) => AddScore(1);
}
