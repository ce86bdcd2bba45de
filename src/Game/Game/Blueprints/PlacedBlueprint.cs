using Common.Managers;
using States;

namespace Gameplay;

/// An unfinished blueprint in the world: its record and the world cells already filled.
public class PlacedBlueprint
{
    public HashSet<Vector3> placedVoxels;
    public PlacedBlueprintData? placedBlueprintData;
    public int lastPlacedVoxelYOffset;

    /// The ghosts are in the world; false for a restored record until the builder has shown them again.
    public bool loaded;

    public PlacedBlueprint(PlacedBlueprintData data, bool loaded)
    {
        placedBlueprintData = data;
        this.loaded = loaded;
        placedVoxels = [.. data.placedVoxelsList.Select(v => v.ToVector3())];
    }

    public float progress => placedBlueprintData is { } data ? placedVoxels.Count / (float)data.blocksToFillInBlueprint : 1f;

    /// How many rewarded ads fill the whole blueprint.
    public int adsToFillBlueprint
    {
        get
        {
            // Tickets and gems fill the rest of a blueprint in one go.
            if (Manager.Contains<TicketsManager>()) return 1;
            var hardPrice = Manager.GetIfPresent<ModelManager>()?.GetModule<CurrencyModule>()?.GetHardPriceFor("voxel", 0) ?? 0;
            if (hardPrice > 0) return 1;
            return Math.Max(1, CraftingSettings.Current?.GetBlueprintCost(placedBlueprintData?.blocksToFillInBlueprint ?? 0) ?? 1);
        }
    }

    public bool InBounds(Vector3 world, float offset) => placedBlueprintData?.InBounds(world, offset) ?? false;
}
