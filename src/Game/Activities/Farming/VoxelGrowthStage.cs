using Common.Managers;

namespace Gameplay;

/// A crop stage: the block that stands in the plant cell once the stage is done.
public class VoxelGrowthStage : GrowthStage
{
    public ushort nextBlockIndex;

    public VoxelGrowthStage(ushort nextBlockIndex, int defaultGrowthDuration = 60) : base(defaultGrowthDuration) =>
        this.nextBlockIndex = nextBlockIndex;

    // Crops of one kind share their durations, so the key is the kind, not the cell.
    public override float GrowDuration(GrowableInfo info) =>
        GrowthModule.StageDuration(info.settingsKey, info.StageIndex(this), defaultGrowDuration);
}
