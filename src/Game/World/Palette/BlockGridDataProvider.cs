using GameUI;
using Gameplay;
using Tessaly;

namespace States;

/// The blocks of one palette category in the palette's order, leaving out those the engine hides.
public class BlockGridDataProvider : ScrollableListDataProvider
{
    public Voxel.Category category;

    public static BlocksController blocksController => BlocksController.get;

    public override void Init(ScrollableListRawContent content)
    {
    }

    public override List<ScrollableListElement> PrepareData() =>
        [.. blocksController.GetVoxelsForCategory(category).Where(v => !BlockCellLooks.IsHidden(v)).Select(v => new BlockDataElement { id = v.index, category = category })];
}
