using GameUI;

namespace Gameplay;

/// Gathers the blocks of a named block category for the furniture list.
public class VoxelListConstructor : ScrollableListConstructor
{
    public string category = "";

    public override ScrollableListRawContent ConstructList() => new VoxelListRawContent { voxels = GetVoxels() };

    public List<GameObject>? GetVoxels() => VoxelsOf(category);

    /// The block objects of the first category of that name; none without the category list or the category.
    public static List<GameObject>? VoxelsOf(string category) =>
        BlocksCategories.isInstance ? BlocksCategories.get!.categories.Find(c => c.name == category)?.voxels : null;
}
