using GameUI;
using Gameplay;
using Tessaly;

namespace States;

/// Fills a block cell of a category grid with the palette's rules: picture, lock or offer marker, count frame and
/// "new" marker; a tap on a locked cell goes to the palette's unlock offer.
public class BlockItemCompleteWorker : ScrollableItemWorker
{
    public BlockDataElement? block;
    public BlockListItemConnector? connector;

    /// The grid's category, handed to the watch-ads offer.
    public Voxel.Category _category;
    public bool categoryBasedAds;

    public OptimizedGridAdapter? gridAdapter { get; set; }

    public static BlocksController blocksController => BlocksController.get;

    public override void Work(ScrollableListElement element)
    {
        ArgumentNullException.ThrowIfNull(element);
        block = element as BlockDataElement;
        connector = element.connector as BlockListItemConnector;
        Work();
    }

    public override void Work(ScrollableListElement element, ScrollableItemConnector connector)
    {
        base.Work(element, connector);
        block = element as BlockDataElement;
        this.connector = connector as BlockListItemConnector;
        Work();
    }

    private void Work()
    {
        if (block == null || connector == null) return;
        var chooser = connector.GetComponent<ChooseBlockButtonController>();
        if (chooser != null)
        {
            chooser.blockID = block.id;
            chooser.onUnlockClicked = OnUnlock;
        }
        var cell = connector.item;
        if (cell == null) return;
        cell.id = block.id;
        cell.counter = blocksController.playerItems.GetCraftableCount(block.id);
        CheckVoxelChild(Engine.GetVoxelType(block.id));
        if (cell.mainSprite != null && VoxelSprite.GetVoxelSprite(block.id) is { } sprite) cell.mainSprite.Sprite = sprite;
        cell.BindRecipe();
    }

    /// A recycled cell may have shown another block: it is shown again and every marker set anew.
    private void CheckVoxelChild(Voxel voxel)
    {
        connector!.GameObject.SetActive(true);
        if (connector.item != null) BlockCellLooks.Apply(blocksController, voxel, connector.item);
    }

    /// Routes a click on a locked cell; a bought block refreshes the grid.
    public bool OnUnlock(ushort clickedId) =>
        BlockUnlockOffers.Route(blocksController, clickedId, () => BlockUnlockOffers.WatchAdsForCategory(blocksController, _category, categoryBasedAds), () => gridAdapter?.Refresh());
}
