/*
 * Builds the lookups of equipment items by id and by kind, restores stored levels, and works out
 * mob drops and upgrade prices. Init comes first: it swaps each item flagged savedWithoutEquipment
 * for a clone under this manager, indexes the templates, then loads the levels. Save and Load
 * carry those levels between the clones' definitions and the preferences. The drop tables fill
 * separately through InitDropTable; TryGetDropConfig turns a mob's row and tier into entries,
 * which Drop passes on to the item definitions.
 */
using Common.Managers;
using Common.Model;
using Common.Utils;
using Gameplay;
using Platform.Diagnostics;
using Platform.Storage;

namespace ItemVInventory;

/// The registry of every equipment item: templates by id and by kind, the one live instance of each item kept
/// without being worn, their stored levels, the mob drop tables and the upgrade prices.
public partial class ItemsManager : Manager
{
    /// <summary>
    /// Followed by the item's id; each saved item keeps one integer under it.
    /// </summary>
    public const string levelKeyPrefix = "item.level.";
    public const string currencyItemId = "Currency";

    /// <summary>
    /// The kind mob drops are drawn from; while it is null a drop holds currency alone.
    /// </summary>
    public ItemType? testDropType;
    public List<Item> items = [];
    public GameObject? dropTemplate;
    public List<DropTableBase> baseDrop = [];
    public List<DropTableModifier> tierModifier = [];
    public Dictionary<string, GameObject> id2Template = new(StringComparer.Ordinal);
    public Dictionary<ItemType, List<GameObject>> type2Templates = [];

    public override void Init()
    {
        // Cloning precedes indexing so that item.template and both lookups hold the live instance;
        // otherwise they would hand out an object whose level is not the loaded one.
        foreach (var item in items.Where(i => i.savedWithoutEquipment && i.template != null))
            item.template = Instantiate(item.template!, Transform);
        id2Template.Clear();
        foreach (var item in items)
        {
            if (item.template == null) continue;
            // The first item with an id keeps the entry. A later one is logged, yet still joins
            // the list of its kind below.
            if (!id2Template.TryAdd(item.id, item.template)) Log.Error("ITEMS MANAGER HAS DUPLICATED IDS!!! FIX IT NOW NOW NOW!");
            if (item.template.GetComponent<ItemDefinition>()?.itemType is { } type)
            {
                if (!type2Templates.TryGetValue(type, out var list)) type2Templates[type] = list = [];
                list.Add(item.template);
            }
        }
        // A definition told it is saved keeps its own level when equipped, ignoring the level
        // passed in.
        foreach (var item in items) Definition(item.template)?.Init(item.id, item.savedWithoutEquipment);
        Load();
    }

    protected override void OnDestroy()
    {
        if (ManagersContainer.isInstance) Save();
        base.OnDestroy();
    }

    private static ItemDefinition? Definition(GameObject? template) => template?.GetComponentInChildren<ItemDefinition>(true);

    public GameObject? GetTemplate(string id)
    {
        if (id2Template.TryGetValue(id, out var template)) return template;
        Log.Error("No equipment item with the id " + id);
        return null;
    }

    public Item? GetItem(GameObject template) => items.Find(i => ReferenceEquals(i.template, template));

    public Item? GetItem(string id) => items.Find(i => i.id == id);

    public ItemDefinition? GetItemDefinition(string id) => Definition(GetItem(id)?.template);

    /// <summary>
    /// Goes through the id lookup, so an id shared by two items appears once.
    /// </summary>
    public List<string> GetIdsByType(ItemType type) =>
        [.. id2Template.Where(p => Definition(p.Value)?.itemType == type).Select(p => p.Key)];

    /// <summary>
    /// A known kind returns the registry's own list, not a copy, so changing it changes the
    /// registry.
    /// </summary>
    public List<GameObject> GetTemplatesByType(ItemType type) => type2Templates.TryGetValue(type, out var list) ? list : [];

    public List<Item> GetAllItems() => items;

    public GameObject? GetDropTemplate() => dropTemplate;

    /// <summary>
    /// ItemDefinition.OnUpgrade calls this after raising a level, so an upgrade is stored at once.
    /// </summary>
    public void Save()
    {
        foreach (var item in items.Where(i => i.savedWithoutEquipment))
            if (Definition(item.template) is { } definition) Prefs.SetInt(levelKeyPrefix + item.id, definition.level);
        Prefs.Save();
    }

    public void Load()
    {
        // An item without a stored level starts at 0, the base level.
        foreach (var item in items.Where(i => i.savedWithoutEquipment))
            if (Definition(item.template) is { } definition) definition.level = Prefs.GetInt(levelKeyPrefix + item.id, 0);
    }

    private static ModelManager? Model => GetIfPresent<ModelManager>();

    /// Rows are appended while the settings hold their key; read after each settings download.
    public void InitDropTable()
    {
        var drops = Model?.GetModule<ItemsDropModule>();
        if (drops == null) return;
        // Stops at the first missing index, which keeps list positions equal to the settings'
        // indexes when the tables start empty.
        for (var i = 0; drops.HasBaseIndex(i); i++) baseDrop.Add(new DropTableBase { itemDrop = drops.GetBaseDrop(i, 0), currencyDrop = drops.GetBaseCurrencyDrop(i, 0) });
        for (var t = 0; drops.HasTierIndex(t); t++)
            tierModifier.Add(new DropTableModifier { itemTierModifier = drops.GetTierModifier(t, 0), currencyTierModifier = drops.GetTierCurrencyModifier(t, 0) });
    }

    /// Random items of the drop kind and one currency entry. A mob whose row or tier the tables lack drops nothing.
    public List<DropConfig> TryGetDropConfig(GameObject? lootable, int monsterIndex, int tier)
    {
        if (monsterIndex < 0 || monsterIndex >= baseDrop.Count || tier < 0 || tier >= tierModifier.Count) return [];
        var row = baseDrop[monsterIndex];
        var modifier = tierModifier[tier];
        var configs = new List<DropConfig>();
        var ids = testDropType == null ? [] : GetIdsByType(testDropType);
        // The fraction is cut off: a modifier of 1.5 on a base of 3 gives 4.5, hence 4 items. Each
        // is drawn separately, so an id can repeat.
        var count = (int)(modifier.itemTierModifier * row.itemDrop);
        for (var i = 0; i < count && ids.Count > 0; i++) configs.Add(new DropConfig { itemId = Misc.Random(ids)!, amount = 1 });
        // Added even when the amount comes to 0 or no item was drawn.
        configs.Add(new DropConfig { itemId = currencyItemId, amount = (int)(modifier.currencyTierModifier * row.currencyDrop) });
        return configs;
    }

    public void Drop(List<DropConfig> dropConfigs, Vector3 position)
    {
        // Ids without a template are passed over silently, unlike in GetTemplate.
        foreach (var config in dropConfigs)
            if (id2Template.TryGetValue(config.itemId, out var template)) Definition(template)?.OnDrop(config.amount, position);
    }

    /// 64 to the power of the target level unless the settings price it, saturating at the largest integer.
    public int GetUpgradeCurrencyRequirements(ItemDefinition itemDefinition)
    {
        var target = itemDefinition.level + 1;
        // Level 0 costs 64 and level 1 costs 4096; from level 5 on, 64 to the 6th exceeds an
        // integer and the price stays at 2147483647. It also stands in when the model manager or
        // its module is absent.
        var fallback = SaturatingInt(MathF.Pow(64f, target));
        return Model?.GetModule<ItemsUpgradeRequirementsModule>()?.GetCurrencyRequired(target, fallback, itemDefinition.id) ?? fallback;
    }

    /// <summary>
    /// As a float, int.MaxValue rounds up to 2147483648, so the cast only sees values below that.
    /// </summary>
    public static int SaturatingInt(float value) => value >= int.MaxValue ? int.MaxValue : (int)value;
}
