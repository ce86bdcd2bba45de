using System.Globalization;
using Common.Managers;
using ItemVInventory;

namespace Gameplay;

/// What the upgrade tabs share about a row of worn gear: its button opening the upgrade window, its shards over the
/// shards the next level needs, its level as counted on screen, and the stat the next level adds.
public static class UpgradeRows
{
    /// Every row's button opens the window for that row alone, however often the tab binds them.
    public static void BindUpgradeButtons(IEnumerable<PlayerUpgradeFragment.EqConfig> rows, Action<PlayerUpgradeFragment.EqConfig> open)
    {
        ArgumentNullException.ThrowIfNull(rows);
        foreach (var row in rows)
        {
            if (row.upgradeButton == null) continue;
            row.upgradeButton.OnClick.RemoveAllListeners();
            var bound = row;
            row.upgradeButton.OnClick.AddListener(() => open(bound));
        }
    }

    /// The shards held over the shards the first requirement of the next level asks; the button and the arrow
    /// only while they suffice. An item that needs nothing to grow shows no shards and keeps the button off.
    public static void ShowShards(PlayerUpgradeFragment.EqConfig row, ItemDefinition? item, Backpack? backpack)
    {
        ArgumentNullException.ThrowIfNull(row);
        var requirement = item != null && item.CanBeUpgraded() ? item.GetUpgradeRequirements().FirstOrDefault() : null;
        var ready = false;
        if (requirement is { itemsIds.Count: > 0, itemsCount.Count: > 0 })
        {
            var have = backpack?.GetItemCount(requirement.itemsIds[0]) ?? 0;
            var need = requirement.itemsCount[0];
            if (row.shardsText != null) row.shardsText.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", have, need);
            ready = have >= need;
        }
        else if (row.shardsText != null) row.shardsText.Value = "";
        if (row.upgradeButton != null) row.upgradeButton.Interactable = ready;
        row.levelUpArrow?.SetActive(ready);
    }

    /// A level as the player counts it, from 1, in the tab's own wording.
    public static string LevelText(string wording, int level) =>
        wording.Replace("{0}", level.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    /// What the next level adds by the settings; without a value there, the item's current level.
    public static string GainText(ItemDefinition item)
    {
        ArgumentNullException.ThrowIfNull(item);
        var gain = Manager.GetIfPresent<ModelManager>()?.GetModule<ItemsUpgradeStatsModule>()?.GetUpgradeStats(item.id, item.level + 1, item.level, "") ?? item.level;
        return " + [" + gain.ToString(CultureInfo.InvariantCulture) + "]";
    }
}
