/*
 * Fills a picker cell: Work stores the element and its connector in fields, which SetIcon and
 * SetStockText then read, so those two rely on Work having run.
 */
using System.Globalization;
using GameUI;
using Gameplay;
using Tessaly;

namespace ModernUI.States;

/// Every picker cell: the block's picture and how many of it may still be placed.
public class DefaultBlockWorker : ScrollableItemWorker
{
    public BlockListElement? blockElement;
    public BlockItemConnector? connector;

    public override void Work(ScrollableListElement element)
    {
        blockElement = element as BlockListElement;
        connector = element.connector as BlockItemConnector;
        // The methods below use the voxel without a null check, so an element without one has to
        // stop here.
        if (blockElement?.voxel == null || connector == null) return;
        SetIcon();
        SetStockText();
    }

    public void SetIcon()
    {
        if (connector?.image != null) connector.image.Sprite = VoxelSprite.GetVoxelSprite(blockElement!.voxel);
    }

    public void SetStockText()
    {
        if (connector?.countText == null) return;
        // Counts mean something only while blocks are limited.
        var palette = BlocksController.get;
        // int.MaxValue means no limit, whether it comes from here or from GetBlockCount, and hides
        // the number; a count of 0 is still shown as "0".
        var count = palette.enableLimitedBlocks ? palette.GetBlockCount(blockElement!.voxel!) : int.MaxValue;
        var shown = count != int.MaxValue;
        connector.countText.GameObject.SetActive(shown);
        connector.countBadge?.SetActive(shown);
        if (shown) connector.countText.Value = count.ToString(CultureInfo.InvariantCulture);
    }
}
