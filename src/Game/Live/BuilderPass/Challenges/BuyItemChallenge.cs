/*
 * Adds one point per purchase event whose block passes the category filter.
 */
using Gameplay;
using UEM;

namespace BuilderPass;

/// Blocks bought, of one category or of any.
public class BuyItemChallenge : BuilderPassChallenge
{
    public string requiredCategory = "";

    public override void InitializeListener() => Listen<Events.VoxelBoughtEvent>(OnBought);

    public override void DisposeListener() => StopListening<Events.VoxelBoughtEvent>(OnBought);

    private void OnBought(EventContext context)
    {
        var bought = context.Translate<Events.VoxelBoughtEvent>().bought;
        // An empty requiredCategory accepts any purchase, even one with a null block. Otherwise
        // the block must have a category whose name matches exactly, including case.
        if (requiredCategory.Length == 0
            || (bought != null && BlocksCategories.getQuietly?.GetCategory(bought) is { } category && category.name == requiredCategory)) AddScore(1);
    }
}
