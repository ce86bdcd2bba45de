/*
 * Runs a treasure chest from its placement to its payout. The opened places form one static set,
 * loaded from the preferences on first need and shared by all chests: Init shows a chest on such a
 * place as open, and CanPutChestThere answers from the same set. OnUse marks the place and then
 * pays in one of three ways: gem pickups, a rarity loot chest, or random resources after a short
 * delay. Each way ends in AddOpening, which saves the set and destroys this component.
 */
using System.Text.Json;
using Common.Managers;
using Gameplay;
using Platform.Animation;
using Platform.Diagnostics;
using Platform.Storage;

namespace Tessaly;

/// A treasure chest in the world: opened once and for good, it pays out and its place gets no chest again, in any world.
public class ChestInteractiveObject : InteractiveObject
{
    public const string OPENED_CHESTS = "opened.chests";
    public const float LootDelay = 0.3f;
    public const int ResourcesPerChest = 3;

    public Animator? animator;
    public GameObject? starIndicator;

    /// <summary>
    /// Null until the first load and again after shutdown, so the next load reads the preferences
    /// anew.
    /// </summary>
    private static SerializableSet<string>? openedChest;

    static ChestInteractiveObject() => EngineLoop.ShuttingDown += () => openedChest = null;

    /// Reads the opened places once; a list stored by older versions is taken over as it is.
    public static void LoadOpenedChestLocation()
    {
        if (openedChest != null) return;
        // Assigned before reading, so an unreadable text leaves an empty set and is not tried
        // again on each call.
        openedChest = new SerializableSet<string>();
        var text = Prefs.GetString(OPENED_CHESTS, "");
        if (text.Length == 0) return;
        try
        {
            // An opening bracket means a plain JSON array of keys; other text is read as the
            // serialized set object.
            if (text.TrimStart().StartsWith('['))
            {
                foreach (var key in JsonSerializer.Deserialize<List<string>>(text) ?? []) openedChest.hashSet.Add(key);
            }
            else
            {
                openedChest = JsonUtility.FromJson<SerializableSet<string>>(text) ?? openedChest;
            }
        }
        catch (JsonException e)
        {
            Log.Warning("Opened chests could not be read: " + e.Message);
        }
    }

    /// False where the player already opened a chest.
    public static bool CanPutChestThere(string globalVoxelId)
    {
        LoadOpenedChestLocation();
        return !openedChest!.hashSet.Contains(globalVoxelId);
    }

    public static void SaveOpenedChest()
    {
        if (openedChest == null) return;
        ThreadedSaver.SerializeAndSetString(openedChest, OPENED_CHESTS, SerializationType.EngineJson);
    }

    private static bool RarityBlocksMode => BlocksController.get.enableRarityBlocksNoAds;

    /// <summary>
    /// Null while the chest has no voxel info; OnUse then does nothing, and Init stops after its
    /// base call.
    /// </summary>
    private string? Key => voxelInfo?.GetGlobalIndex();

    protected override void Awake()
    {
        base.Awake();
        animator ??= GetComponentInChildren<Animator>();
        LoadOpenedChestLocation();
    }

    public override void Init()
    {
        base.Init();
        if (Key == null) return;
        if (!CanPutChestThere(Key))
        {
            // This trigger leads to the open state from any state, without the swing of the lid.
            animator?.SetTrigger(ChestAnimator.InstantOpen);
            isUsable = false;
        }
        else if (RarityBlocksMode)
        {
            starIndicator?.SetActive(true);
        }
    }

    /// <summary>
    /// Outside the rarity mode the given rotation is ignored and the chest stands unrotated.
    /// </summary>
    public override void SetRotation(byte rotation)
    {
        if (RarityBlocksMode) base.SetRotation(rotation);
        else Transform.Rotation = Quaternion.Identity;
    }

    public override void OnUse()
    {
        var key = Key;
        if (key == null || !CanPutChestThere(key)) return;
        animator?.SetTrigger(ChestAnimator.Open);
        isUsable = false;
        // Marked at once, so a second use in the same frame finds the chest open.
        openedChest!.hashSet.Add(key);
        // In the rarity mode this hangs a callback on the claim screen, so it has to come before
        // the loot chest is opened below.
        CountFound();
        // Worked out now and captured, so the delayed loot needs no voxel info later.
        var position = voxelInfo!.chunk.VoxelIndexToPosition(voxelInfo.index);
        var loot = Manager.GetIfPresent<AbstractModelManager>()?.GetModule<LootModule>();
        // Gems are asked about first, so they win when the rarity mode is on as well.
        if (loot?.IsHardCurrencyFromWorldChests() == true)
        {
            var gems = LootModule.Draw(loot.GetHardCurrencyAmountMin(LootChestManager.Rarity.COMMON), loot.GetHardCurrencyAmountMax(LootChestManager.Rarity.COMMON));
            var picture = Manager.GetIfPresent<ShopManager>()?.GetCurrencyItem("hard")?.sprite;
            // One pickup per gem, each paying 1 when collected, so nothing is credited at this
            // point.
            for (var i = 0; i < gems; i++) SpawnCustom(position, picture, () => Manager.GetIfPresent<HardCurrencyManager>()?.OnCurrencyAmountChange(1), GemCounter);
            AddOpening();
        }
        else if (RarityBlocksMode)
        {
            var chests = Manager.GetIfPresent<LootChestManager>();
            if (chests != null) chests.OpenChest(chests.GenerateChest(LootChestManager.Rarity.COMMON));
            animator?.SetTrigger(ChestAnimator.CollectGold);
            AddOpening();
        }
        else
        {
            // AddOpening destroys this component and therefore comes last inside the delayed call;
            // isUsable is already false during the 0.3 seconds.
            Invoke(() =>
            {
                SpawnLoot(position, ResourcesPerChest);
                animator?.SetTrigger(ChestAnimator.CollectGold);
                Manager.GetIfPresent<QuestManager>()?.IncreaseQuestOfType(QuestType.FindTreasureXTimes, 1);
                AddOpening();
            }, LootDelay);
        }
    }

    public const string CHESTS_FOUND = "chests.found";

    /// A chest of the rarity blocks counts once its claim screen closes, and its star goes with it.
    private void CountFound()
    {
        if (Manager.GetIfPresent<AbstractAchievementManager>() is not { } achievements) return;
        var claim = Manager.GetIfPresent<StateMachineManager>()?.GetStateInstance<States.ClaimRewardsState>();
        if (RarityBlocksMode && claim != null)
        {
            // Held in a local, so the callback does not reach through this component, which
            // AddOpening may have destroyed by then.
            var star = starIndicator;
            // Assigned rather than added, so it replaces a callback set earlier.
            claim.OnFinish = () =>
            {
                achievements.RegisterEvent(CHESTS_FOUND, 1, null);
                star?.SetActive(false);
            };
            return;
        }
        achievements.RegisterEvent(CHESTS_FOUND, 1, null);
    }

    /// Records the opening and leaves the chest as an open object that can no longer be used.
    public void AddOpening()
    {
        LoadOpenedChestLocation();
        // Adding a key twice changes nothing in a set, so this also serves callers that did not
        // come through OnUse.
        if (Key != null) openedChest!.hashSet.Add(Key);
        SaveOpenedChest();
        EngineObject.Destroy(this);
    }

    /// A pickup that runs its action when collected, its icon flying to the target.
    public static ResourceSprite SpawnCustom(Vector3 lootPosition, Platform.Rendering.Sprite? sprite, Action customAction, Func<GameObject?> customTarget)
    {
        var pickup = ResourceSprite.Create();
        pickup.InitCustom(lootPosition, sprite, customAction, customTarget);
        States.CraftingManager.Push(pickup);
        return pickup;
    }

    /// <summary>
    /// Null outside the gameplay state or when that state has no gem counter.
    /// </summary>
    private static GameObject? GemCounter() =>
        (Manager.GetIfPresent<StateMachineManager>()?.currentState as States.GameplayState)?.GetModule<ModernUI.States.HardCurrencyModule>()?.GameObject;

    /// <summary>
    /// The value is the number of pickups, one random resource each; without a crafting manager
    /// nothing drops.
    /// </summary>
    public static void SpawnLoot(Vector3 lootPosition, int currencyValue)
    {
        var crafting = Manager.GetIfPresent<States.CraftingManager>();
        if (crafting == null) return;
        for (var i = 0; i < currencyValue; i++) crafting.SpawnRandomResource(lootPosition, true);
    }
}
