/*
 * Picks the blocks that are some crop's bed, and supplies the required level, which is 1 when no
 * progress module answers.
 */
using Common.Managers;
using Gameplay;
using Tessaly;

namespace States;

/// The crops' bed blocks, the lowest required level first.
public class CustomBlocksFilterFlowers : CustomBlocksFilter
{
    /// <summary>
    /// The null-forgiving lookups in the sort rely on IsInitialVoxel having already found a
    /// definition.
    /// </summary>
    public override List<Voxel> GetCustomBlocks() =>
    [
        .. Engine.Blocks.Where(v => v != null && v.blockCategory == Voxel.Category.none && IsInitialVoxel(v))
            .OrderBy(v => RequiredLevel(Manager.GetIfPresent<FarmingManager>()!.DefinitionWithBed(v.index)!.settingsKey)),
    ];

    public static bool IsInitialVoxel(Voxel voxel) => Manager.GetIfPresent<FarmingManager>()?.DefinitionWithBed(voxel.index) != null;

    public static int RequiredLevel(string settingsKey) =>
        Manager.GetIfPresent<ModelManager>()?.GetModule<ProgressModule>()?.GetRequiredLevel(settingsKey, 1) ?? 1;
}
