/*
 * Turns a category's block ids into grid elements: Init keeps the raw content, and PrepareData
 * then looks up the sprite and voxel of each id.
 */
using GameUI;
using Gameplay;
using Tessaly;

namespace ModernUI.States;

/// One element per block id of the raw content, in its order.
public class BlocksDataProvider : ScrollableListDataProvider
{
    public BlocksListRawContent? content;

    /// <summary>
    /// Content of another type becomes null, for which PrepareData returns an empty list.
    /// </summary>
    public override void Init(ScrollableListRawContent raw) => content = raw as BlocksListRawContent;

    public override List<ScrollableListElement> PrepareData() => content == null ? [] : [.. content.blocks.Select(ConstructElement)];

    /// <summary>
    /// The voxel stays null for an id missing from the engine's table, and DefaultBlockWorker skips
    /// such an element.
    /// </summary>
    public static BlockListElement ConstructElement(ushort id) => new()
    {
        id = id,
        sprite = VoxelSprite.GetVoxelSprite(id),
        voxel = Engine.Blocks.FirstOrDefault(v => v != null && v.index == id),
    };
}
