using GameUI;
using Gameplay;
using Tessaly;

namespace ModernUI.States;

/// The blocks of a named category of the block-category list, without those the blueprint shop sells.
public class BlocksListFromCategoriesConstructor : ScrollableListConstructor
{
    public string categoryName = "";

    public override ScrollableListRawContent ConstructList()
    {
        var categories = BlocksCategories.isInstance ? BlocksCategories.get : null;
        var category = categories?.categories.Find(c => c.name == categoryName);
        if (categories == null || category == null) return new BlocksListRawContent();
        var ids = category.voxels.Where(v => !categories.IsInBlueprintsShop(v)).Select(v => v.GetComponent<Voxel>()).OfType<Voxel>().Select(v => v.index);
        return new BlocksListRawContent { blocks = [.. ids] };
    }
}
