using System.Globalization;
using Gameplay;

namespace States;

/// Fills the page's list with the player's stats, one icon row each with the stat's value in whole numbers.
public partial class ProgressFragmentPlayerStatBehaviour : ProgressFragmentBehaviour
{
    public List<StatItem> statItems = [];

    public override void SetStats()
    {
        if (fragment == null) return;
        fragment.ClearStats();
        foreach (var item in statItems)
            fragment.AddProgressStat(item.icon, (item.stat?.GetStats() ?? 0).ToString("F0", CultureInfo.InvariantCulture));
    }
}
