using System.Globalization;
using Common.Managers;
using Gameplay;

namespace States;

/// A blueprint cell whose lock names the level at which its recipe opens.
public class ProgressCraftItem : CraftItem
{
    public TranslateText? lockText;

    public override Action<int>? additionalAction => id => InitLevelText(ProgressCraftingRecipesFragment.GetUnlockLevel(id));

    public void InitLevelText(int toUnlock)
    {
        if (lockText == null) return;
        lockText.ClearVisitors();
        lockText.AddVisitor(t => t.Replace("{0}", toUnlock.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal));
        lockText.ForceRefresh();
    }
}
