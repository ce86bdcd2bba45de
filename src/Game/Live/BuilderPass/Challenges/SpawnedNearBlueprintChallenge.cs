using UEM;

namespace BuilderPass;

/// Gifts that came up beside a finished blueprint.
public class SpawnedNearBlueprintChallenge : BuilderPassChallenge
{
    public override void InitializeListener() => Listen<Events.SpawnedNearBlueprintEvent>(OnSpawned);

    public override void DisposeListener() => StopListening<Events.SpawnedNearBlueprintEvent>(OnSpawned);

    private void OnSpawned(EventContext context) => AddScore(1);
}
