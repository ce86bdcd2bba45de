using Common.Managers;
using GameUI;
using States;
using Tessaly;

namespace Gameplay;

/// Turns a block category into furniture cards, leaving out hidden blocks.
public class VoxelListDataProvider : ScrollableListDataProvider
{
    public string category = "";
    public List<GameObject>? voxelList;

    public override void Init(ScrollableListRawContent content) => voxelList = ((VoxelListRawContent)content).voxels;

    public override ScrollableListElement[] PrepareDataArray()
    {
        voxelList ??= VoxelListConstructor.VoxelsOf(category);
        return [.. PrepareData()];
    }

    public override List<ScrollableListElement> PrepareData() =>
        [.. (voxelList ?? []).Select(o => o.GetComponent<Voxel>()).OfType<Voxel>().Where(v => !BlockCellLooks.IsHidden(v)).Select(ConstructDataElement)];

    // Our blocks carry no authored picture of their own; the block icon stands in.
    public VoxelDataElement ConstructDataElement(Voxel voxel) =>
        new()
        {
            configItem = Manager.GetIfPresent<ItemConfig>()?.GetItem(voxel.GetUniqueKey(), true),
            icon = voxel.voxelSprite ?? VoxelSprite.GetVoxelSprite(voxel),
            voxel = voxel,
            name = voxel.GetUniqueKey(),
        };
}
