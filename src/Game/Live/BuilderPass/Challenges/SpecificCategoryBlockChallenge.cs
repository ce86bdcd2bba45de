/*
 * Scores one point for a hand-placed block that matches a rarity or a category name; requireRarity
 * chooses which, and the other field is then ignored.
 */
using Gameplay;
using Tessaly;
using UEM;

namespace BuilderPass;

/// Blocks of one category, or of one rarity, placed by hand.
public class SpecificCategoryBlockChallenge : BlockPlacedChallenge
{
    public string categoryRequired = "";
    public bool requireRarity;
    public Voxel.RarityCategory requiredRarity;

    public override void OnBlockPlaced(EventContext context)
    {
        var placed = context.Translate<Events.BlockPlacedEvent>();
        if (placed.inBlueprint || placed.placedVoxel == null) return;
        if (requireRarity ? placed.placedVoxel.rarityCategory == requiredRarity : InCategory(placed.placedVoxel)) AddScore(1);
    }

    /// <summary>
    /// An empty categoryRequired, absent BlocksCategories or a voxel without a category gives
    /// false.
    /// </summary>
    private bool InCategory(Voxel voxel) =>
        categoryRequired.Length > 0 && BlocksCategories.getQuietly?.GetCategory(voxel) is { } category && category.name == categoryRequired;
}
