namespace Gameplay;

/// <summary>Every one of the blocks of the palette, as if their ads were watched.</summary>
public class AllBlocksItemData() : UnlockFamilyItemData(PackItemType.AllBlocks, ALL_BLOCKS_KEY);
