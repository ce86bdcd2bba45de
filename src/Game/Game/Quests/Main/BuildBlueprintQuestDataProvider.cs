using Common.Facts;
using Common.Managers;
using LimitWorld;

namespace Gameplay.QuestsV2;

/// How far the named blueprint is built: 1 once built, else the best fill of its placed copies inside the world's
/// limits. The placed copies are followed through the blueprint manager's events, not looked up every frame.
public class BuildBlueprintQuestDataProvider : MainQuestDataProvider
{
    public string blueprintName = "";
    public bool blueprintPlaced;
    public List<PlacedBlueprint> placedBlueprints = [];
    public List<PlacedBlueprintData> builtBlueprints = [];
    public bool registered;

    public override bool supportEvents => true;

    public override void RegisterCallback(Action<int> callback)
    {
    }

    public void Register()
    {
        if (registered || Manager.GetIfPresent<BlueprintManager>() is not { } blueprints) return;
        registered = true;
        blueprints.onBlueprintRegistered.AddListener(OnRegistered);
        blueprints.onBlueprintRemoved.AddListener(OnRemoved);
        placedBlueprints = [.. blueprints.GetPlacedBlueprints().Where(Counts)];
        builtBlueprints = blueprints.builtBlueprints;
    }

    private bool Counts(PlacedBlueprint placed) =>
        placed.placedBlueprintData is { } data && data.dataName == blueprintName && (LimitedWorld.get?.IsInBounds(data.position.ToVector3()) ?? true);

    private void OnRegistered(PlacedBlueprint? placed)
    {
        if (placed != null && Counts(placed)) placedBlueprints.Add(placed);
    }

    private void OnRemoved(PlacedBlueprint? placed)
    {
        if (placed == null || !placedBlueprints.Remove(placed)) return;
        blueprintPlaced = placedBlueprints.Count > 0;
    }

    public override float GetProgress()
    {
        Register();
        if (GameplayFacts.get?.FactExists(Fact.GAMEPLAY_STARTED) != true) return 0;
        var built = builtBlueprints.Any(b => b.dataName == blueprintName);
        if (!built && placedBlueprints.Count == 0)
        {
            blueprintPlaced = false;
            return 0;
        }
        blueprintPlaced = true;
        if (built || placedBlueprints.Any(p => p.placedBlueprintData?.built == true)) return 1;
        return placedBlueprints.Max(p => p.progress);
    }

    /// Where the furthest built copy stands; of two as far, the later.
    public Vector3? GetPlacePosition()
    {
        PlacedBlueprint? best = null;
        foreach (var placed in placedBlueprints)
            if (best == null || placed.progress >= best.progress) best = placed;
        return best?.placedBlueprintData?.position.ToVector3();
    }
}
