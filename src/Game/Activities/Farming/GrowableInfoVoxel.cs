using System.Text;
using Tessaly;

namespace Gameplay;

/// A crop: as a definition its bed and stage blocks; registered, one crop growing in one plant cell.
public class GrowableInfoVoxel : GrowableInfo
{
    public const string KEY_PREFIX = "growable.";

    public ushort initialBlockIndex;
    public VoxelGrowthStage[] stages = [];
    public VoxelInfo? info;

    public GrowableInfoVoxel()
    {
    }

    /// The crop of a definition in a plant cell; the stages are the definition's own array.
    public GrowableInfoVoxel(GrowableInfoVoxel definition, VoxelInfo cell)
    {
        ArgumentNullException.ThrowIfNull(definition);
        settingsKey = definition.settingsKey;
        growStages = definition.stages;
        info = cell;
        grow = OnGrow;
        getUniqueId = GetKey;
    }

    public GrowableInfoVoxel(VoxelInfo cell)
    {
        info = cell;
        growStages = stages;
        grow = OnGrow;
        getUniqueId = GetKey;
    }

    public static string GetKey(VoxelInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        return KEY_PREFIX + info.GetGlobalIndex();
    }

    public string GetKey() => info == null ? KEY_PREFIX : GetKey(info);

    /// The stage just finished puts its block into the plant cell.
    public void OnGrow()
    {
        if (info != null && CurrentStage() is VoxelGrowthStage stage) Voxel.PlaceBlock(info, stage.nextBlockIndex);
    }

    public VoxelGrowthStage? GetGrowthStage(int stage) =>
        stage >= 0 && stage < growStages.Length ? growStages[stage] as VoxelGrowthStage : null;

    public ushort RipeBlock => stages.Length > 0 ? stages[^1].nextBlockIndex : (ushort)0;

    public override string GetDescription()
    {
        var line = new StringBuilder(info?.GetGlobalIndex() ?? "");
        foreach (var stage in growStages.OfType<VoxelGrowthStage>()) line.Append(" | ").Append(stage.nextBlockIndex);
        return line.ToString();
    }
}
