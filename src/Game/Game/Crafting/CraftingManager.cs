using Common.Utils;
using Common.Managers;
using Gameplay;
using Platform.Diagnostics;
using Platform.Mathematics;
using Platform.Storage;
using Tessaly;

namespace States;

/// <summary>The recipe catalogue of the run: merges the authored lists, answers lookups and grants the starting resources.</summary>
public class CraftingManager : Manager, IGameCallbacksListener, Common.Behaviours.IResourceSpawnAnnouncer
{
    public const string addedBonusResourcesKey = "added.bonus.resources";

    /// <summary>Element 0 is the base list; built from the game's own content when nothing was authored.</summary>
    public List<CraftableList> craftableLists = [];
    public bool spawnMoneyInsteadOfResources;
    public CraftableList? craftableListInstance;
    public bool wasInitialized;
    // The authored lists come first; the world's side list follows them.
    private int authoredListCount;
    private string? builtForWorld;

    /// <summary>Resource id and world position of a spawned pickup.</summary>
    public event Action<int, Vector3>? onResourceSpawn;

    public override Type[]? GetDependencies() => [typeof(StateMachineManager)];

    public override void Init()
    {
        Get<GameCallbacksManager>()?.RegisterListener(this);
        var settings = CraftingSettings.Current;
        if (settings != null) settings.OnModelDownload += OnModelDownload;
    }

    protected override void OnDestroy()
    {
        var settings = CraftingSettings.Current;
        if (settings != null) settings.OnModelDownload -= OnModelDownload;
        base.OnDestroy();
    }

    public void OnGameSavedFrequent() { }

    public void OnGameSavedInfrequent() { }

    /// Each world has its own side: entering another world drops the last one's side list before building again.
    public void OnGameplayStarted()
    {
        if (!wasInitialized)
        {
            Initialize();
            return;
        }
        if (builtForWorld == Faction.CurrentWorldName) return;
        craftableLists.RemoveRange(authoredListCount, craftableLists.Count - authoredListCount);
        LoadFactionAdditionalCraftableList();
        CreateList();
        OnModelDownload();
    }

    public void OnGameplayRestarted() { }

    public void Initialize()
    {
        if (wasInitialized) return;
        wasInitialized = true;
        if (craftableLists.Count == 0) craftableLists.Add(CraftingContent.BuildBaseList(GameObject));
        authoredListCount = craftableLists.Count;
        LoadFactionAdditionalCraftableList();
        CreateList();
        OnModelDownload();
    }

    private void EnsureInitialized()
    {
        if (!wasInitialized) Initialize();
    }

    /// A world's side adds its recipes after the base ones, only where the game lets the player choose a side.
    public void LoadFactionAdditionalCraftableList()
    {
        if (!Contains<SavedWorldManager>() || Get<StateMachineManager>()?.ContainsState<ChooseFactionState>() != true) return;
        var chosen = Prefs.GetString(Faction.WorldKey(Faction.CurrentWorldName), "");
        if (chosen.Length == 0) return;
        var faction = Resources.Load<Faction>(Faction.ResourceFolder + chosen);
        faction?.LoadCraftableList(faction.GetCraftableList());
    }

    public void CreateList()
    {
        // Nothing keeps the previous copy: lookups always go through the live one.
        if (craftableListInstance != null) Destroy(craftableListInstance.GameObject);
        builtForWorld = Faction.CurrentWorldName;
        var live = new GameObject("CraftableListInstance");
        live.Transform.SetParent(Transform, false);
        craftableListInstance = live.AddComponent<CraftableList>();
        var recipes = new List<Craftable>();
        var seen = new HashSet<Craftable>(ReferenceEqualityComparer.Instance);
        foreach (var list in craftableLists)
            foreach (var recipe in list.craftableList)
                if (seen.Add(recipe)) recipes.Add(recipe);
        var rows = craftableLists.Count == 1
            ? [.. craftableLists[0].resourcesList]
            : craftableLists.SelectMany(l => l.resourcesList).Distinct(CraftableList.ResourceSpawn.ResourceSpawnComparer.Instance).ToList();
        craftableListInstance.craftableList = recipes;
        // A stable sort: rows of one resource keep their merged order.
        craftableListInstance.resourcesList = [.. rows.OrderBy(r => r.id)];
        craftableListInstance.Init();
    }

    /// <summary>The live recipes; before the first build, the base content's resource ids.</summary>
    public static IEnumerable<int> DeclaredResourceIds()
    {
        var live = GetIfPresent<CraftingManager>()?.craftableListInstance;
        return live == null ? CraftingContent.ResourceTableIds : live.resourcesList.Select(r => r.id).Distinct();
    }

    private void OnModelDownload()
    {
        var settings = CraftingSettings.Current;
        if (settings != null) ApplySettings(settings);
    }

    /// <summary>Free modes empty the live recipes' lists for the rest of the run, even if a later model turns them off.</summary>
    public void ApplySettings(CraftingSettings settings)
    {
        if (craftableListInstance == null) return;
        spawnMoneyInsteadOfResources = (GetIfPresent<ModelManager>()?.GetModule<ChestSettingsModule>()?.GetChestSpawnsResources() ?? 1) == 0;
        foreach (var recipe in craftableListInstance.craftableList)
        {
            if (settings.AreBlueprintsFree() && recipe.recipeCategory == Craftable.RecipeCategory.BLUEPRINT) recipe.requiredResourcesToCraft = [];
            if (settings.AreCraftingFree() && recipe.recipeCategory != Craftable.RecipeCategory.BLUEPRINT)
            {
                recipe.requiredResourcesToCraft = [];
                recipe.requiredCraftableToCraft = [];
                recipe.unlockingQuestId = [];
            }
        }
    }

    public CraftableList GetCraftableListInstance()
    {
        EnsureInitialized();
        return craftableListInstance!;
    }

    public List<Craftable> GetCraftableList() => GetCraftableListInstance().craftableList;

    public Craftable? GetCraftable(int id) => GetCraftableListInstance().GetCraftable(id);

    public bool CraftableIdsContains(int id) => GetCraftableListInstance().CraftableIdsContains(id);

    public Craftable? GetCraftableFromBlock(int blockId)
    {
        var list = GetCraftableListInstance();
        return list.blockToCraftable.TryGetValue(blockId, out var id) ? list.GetCraftable(id) : null;
    }

    public Platform.Rendering.Sprite? GetCraftableGraphic(int id) => GetCraftable(id)?.GetGraphic();

    public int GetCraftableIdFromBlock(int blockId)
    {
        if (craftableListInstance != null && craftableListInstance.blockToCraftable.TryGetValue(blockId, out var id)) return id;
        Log.Warning("Block set as Craftable but not available in craftableList: " + blockId);
        return -1;
    }

    public bool IsBlockCraftable(int id) => craftableListInstance?.IsBlockCraftable(id) ?? false;

    public CraftableStatus GetCraftableStatus(int id) => craftableListInstance?.GetCraftable(id)?.status ?? CraftableStatus.Undefined;

    /// <summary>Nothing for an id the table lacks, so an old save's resource shows no picture instead of failing.</summary>
    public CraftableList.ResourceSpawn? GetResourceDefinition(int id) => craftableListInstance?.GetResourceDefinition(id);

    public Platform.Rendering.Sprite? GetResourceImage(int id) => GetResourceDefinition(id)?.GetImage();

    public List<Resource> GetResourcesList(bool getOnlyVisibleOnList)
    {
        var rows = craftableListInstance?.resourcesList ?? [];
        return [.. rows.Where(r => !getOnlyVisibleOnList || !r.disableShowInResourcesPanel).Select(r => r.id).Distinct().Select(id => new Resource(id, 0))];
    }

    public int GetResourceToSpawn(int blockDestroyed) => craftableListInstance?.GetResourceToSpawn(blockDestroyed) ?? -1;

    public int ShouldSpawnEgg() => craftableListInstance?.EggId ?? -1;

    /// <summary>Grants every resource's starting amount once per install; the first opening of the crafting screen calls it.</summary>
    public void AddStartingResources()
    {
        if (Prefs.GetInt(addedBonusResourcesKey, 0) != 0) return;
        EnsureInitialized();
        var settings = CraftingSettings.Current;
        var items = PlayerData.get.playerItems;
        foreach (var id in craftableListInstance!.resourcesList.Select(r => r.id).Distinct())
            items.AddToResources(id, settings?.GetResourceAmountOnStart(id) ?? 1);
        Prefs.SetInt(addedBonusResourcesKey, 1);
    }

    /// A dug block's drop: a crafted block gives its item back, any other block a resource by its chances.
    public void Spawn(ushort voxel, Vector3 lootPosition)
    {
        if (!(CraftingSettings.Current?.IsCraftingEnabled() ?? true)) return;
        if (IsBlockCraftable(voxel)) SpawnCraftable(lootPosition, voxel);
        else SpawnResource(lootPosition, GetResourceToSpawn(voxel), false);
    }

    /// The find of a pet on the cell it marked: the resource it searches for, whether crafting is on or not.
    public void Spawn(Pettable pet, Vector3 lootPosition)
    {
        ArgumentNullException.ThrowIfNull(pet);
        SpawnResource(lootPosition, (ushort)pet.searchingForVoxel, false);
    }

    public void SpawnCraftable(Vector3 lootPosition, ushort blockId)
    {
        var recipe = GetCraftableFromBlock(blockId);
        if (recipe == null || !recipe.spawnResourceWhenDestroyed) return;
        ResourceSprite.Create().InitWithCraftableId(lootPosition, blockId, recipe.id);
    }

    /// A custom recipe's item back as a pickup, while crafting is on.
    public ResourceSprite? SpawnCustomCraftable(Vector3 position, Craftable craftable)
    {
        if (!(CraftingSettings.Current?.IsCraftingEnabled() ?? true)) return null;
        var pickup = ResourceSprite.Create();
        pickup.InitWithCustomCraftable(position, craftable);
        return pickup;
    }

    /// Nothing for an id the table lacks: such a pickup would show no picture and give a resource no screen lists.
    public ResourceSprite? SpawnResource(Vector3 lootPosition, int lootId, bool spawnWithRandomForce)
    {
        if (lootId < 0 || GetResourceDefinition(lootId) == null) return null;
        var pickup = ResourceSprite.Create();
        pickup.InitWithResourceId(lootPosition, lootId);
        if (spawnWithRandomForce) Push(pickup);
        RaiseResourceSpawn(lootId, lootPosition);
        return pickup;
    }

    public const string coinLootKey = "world.coin";

    /// A chest's or a reward's drop: any resource that may fall out of something, ids listed under several blocks more
    /// often; coins instead when the settings ask for them or no resource may fall.
    public void SpawnRandomResource(Vector3 position, bool spawnWithRandomForce)
    {
        EnsureInitialized();
        var candidates = craftableListInstance!.resourcesList.Where(r => !r.disableRandomSpawning).ToList();
        if (spawnMoneyInsteadOfResources || candidates.Count == 0)
        {
            SpawnCoins(position);
            return;
        }
        SpawnResource(position, candidates[GlobalRandom.Range(0, candidates.Count)].id, spawnWithRandomForce);
    }

    /// A handful of coins that counts when its icon reaches the coin counter.
    public ResourceSprite? SpawnCoins(Vector3 position)
    {
        var wallet = GetIfPresent<AbstractSoftCurrencyManager>();
        if (wallet == null) return null;
        var loot = GetIfPresent<ModelManager>()?.GetModule<LootModule>();
        var amount = GlobalRandom.Range(loot?.GetGoldAmountMin(coinLootKey) ?? 2, loot?.GetGoldAmountMax(coinLootKey) ?? 10);
        var entry = GetIfPresent<ShopManager>()?.GetCurrencyItem("soft");
        var pickup = ResourceSprite.Create();
        pickup.InitCustom(position, entry?.sprite, () =>
        {
            if (entry?.currency is { } coins) coins.OnCurrencyAmountChange(amount);
            else wallet.OnCurrencyAmountChange(amount);
        }, CoinCounter);
        Push(pickup);
        return pickup;
    }

    private static GameObject? CoinCounter() =>
        GetIfPresent<StateMachineManager>()?.currentState is GameplayState gameplay ? gameplay.GetModules().OfType<SoftCurrencyModule>().FirstOrDefault()?.GameObject : null;

    /// Thrown up and a little aside, to float down where it can be walked into.
    public static void Push(ResourceSprite pickup)
    {
        var body = pickup.GameObject.AddComponent<Platform.Physics.Rigidbody>();
        body.UseGravity = false;
        body.Drag = 1f;
        body.AddForce(new Vector3(GlobalRandom.Range(-0.4f, 0.4f), 1f, GlobalRandom.Range(-0.4f, 0.4f)) * 150f);
    }

    protected void RaiseResourceSpawn(int resourceId, Vector3 position) => onResourceSpawn?.Invoke(resourceId, position);
}
