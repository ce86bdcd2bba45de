using Common.Managers;

namespace Gameplay;

/// The catalogue of what can be unlocked, bought and owned outside the recipes: each entry pairs an item with
/// its prices, requirements and rewards, and keeps the player's flags and count under the item's key.
public partial class ItemConfig : Manager, IGameCallbacksListener
{
    public List<Item> items = [];
    /// The requirements the remote settings may put on entries, by name.
    public RequirementList? allRequirements;
    /// Keeps the catalogue's blocks out of the engine's block lists, so they are only had through the catalogue.
    public bool hideVoxelsFromEngine;
    /// Set by the developer tools' unlock-all; only counts in developer mode.
    [NonSerialized] public bool devModeAllUnlocked;

    public override void Init()
    {
        Get<GameCallbacksManager>()?.RegisterListener(this);
        devModeAllUnlocked = false;
    }

    public void OnGameSavedFrequent() { }

    public void OnGameSavedInfrequent() { }

    public void OnGameplayStarted() => SetHiddenBlocks();

    public void OnGameplayRestarted() => SetHiddenBlocks();

    /// The block lists test membership, so a block appended again on a later start changes nothing.
    public void SetHiddenBlocks()
    {
        if (!hideVoxelsFromEngine || Tessaly.Engine.EngineInstance is not { } engine) return;
        var ids = items.Select(i => (i.item as ItemWrapperVoxel)?.Block?.index).OfType<ushort>().ToHashSet();
        engine.hiddenVoxel.AddRange(Tessaly.Engine.Blocks.Where(b => b != null && ids.Contains(b.index)));
    }

    /// By key ignoring case; with checkMultiple, else the first group that lists the name exactly.
    public Item? GetItem(string name, bool checkMultiple)
    {
        var lower = name.ToLowerInvariant();
        var found = items.Find(i => string.Equals(i.key.ToLowerInvariant(), lower, StringComparison.Ordinal));
        if (found != null || !checkMultiple) return found;
        return items.Find(i => i.item is { isMultiple: true } group && group.GetMultipleNames().Contains(name, StringComparer.Ordinal));
    }

    public Item? GetItem(ItemWrapper itemWrapper) => items.Find(i => ReferenceEquals(i.item, itemWrapper));

    /// True for a name no entry has: nothing stands in its way.
    public bool IsUnlocked(string id, bool checkMultiple)
    {
        var item = GetItem(id, false) ?? (checkMultiple ? items.Find(i => i.item is { isMultiple: true } group && group.GetMultipleNames().Contains(id, StringComparer.Ordinal)) : null);
        return item == null || IsUnlocked(item);
    }

    /// The requirement test, apart from the unlocked flag: whether the entry may be bought now.
    public static bool IsUnlocked(Item item) => item.requirements.All(r => r.CheckIfMet(item.key));

    public bool CanAfford(string id) => GetItem(id, false) is { } item && CanAfford(item, id);

    public static bool CanAfford(Item item, string name) => item.prices.All(p => p.currency?.CanIBuyThis(name, p.defaultAmount) ?? false);

    public bool Buy(string id) => GetItem(id, false) is { } item && Buy(item, id);

    /// Pays every price; true only when each payment went through. The caller marks the entry owned afterwards.
    public static bool Buy(Item item, string name)
    {
        if (!IsUnlocked(item) || !CanAfford(item, name)) return false;
        var paid = true;
        foreach (var price in item.prices) paid &= price.currency!.TryToBuySomething(name, price.defaultAmount);
        return paid;
    }

    public void OnItemClaimed(string name, string source)
    {
        foreach (var reward in GetItem(name, false)?.rewards ?? []) reward.Claim(source);
    }
}
