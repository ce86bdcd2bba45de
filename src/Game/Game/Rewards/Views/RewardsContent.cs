/*
 * Builds the game's reward registry in code and attaches the managers that hand rewards out.
 * AddManagers drives it: it fills the registry from BuildList first, then sets up the daily chest,
 * the loot chests with drops and a model per rarity, and the lootbox manager, which looks its box
 * up in that registry. The chest, lootbox and overlay objects are made by builder functions given
 * to Templates.Build. Rewards are found by string key, so a key changed in BuildList must also
 * change wherever it is looked up, here and in other features.
 */
using Common.Gameplay;
using Common.Managers;
using Gameplay;
using Platform.Animation;
using Platform.UI;
using States;

namespace Scenes;

/// The game's own rewards: the registry's list, the loot chests with their models, the lootbox and the daily chest overlay.
public static class RewardsContent
{
    /// <summary>
    /// Feeds both the block limit rewards in BuildList and the block drops in TierRewards. One more
    /// rarity here means two more registry entries and one more drop in every chest tier.
    /// </summary>
    private static readonly Tessaly.Voxel.RarityCategory[] BlockRarities =
        [Tessaly.Voxel.RarityCategory.COMMON, Tessaly.Voxel.RarityCategory.RARE, Tessaly.Voxel.RarityCategory.LEGENDARY];

    /// Every reward that daily rewards, the watch-ad bundle and the demo name, keyed by the daily reward names.
    public static RewardsList BuildList()
    {
        var list = DataAsset.Create<RewardsList>();
        // Creates a reward, puts it in the list and returns it with its own type, so the caller
        // can still set fields that only that type has. The list holds the same object, so a field
        // set after the call also shows there.
        T Add<T>(string name, string key, int amount, Platform.Rendering.Sprite? sprite) where T : Reward, new()
        {
            var reward = DataAsset.Create<T>();
            reward.Name = name;
            reward.key = key;
            reward.amount = amount;
            reward.defaultSprite = sprite;
            list.availableRewards.Add(reward);
            return reward;
        }
        // Named from the start, so a row that shows the reward before any claim tells coins from gems.
        Add<CurrencyReward>("Coins", "soft", 100, CurrencyIcons.Coin).currency = CurrencyHud.Currency("soft");
        Add<CurrencyReward>("Gems", "hard", 5, CurrencyIcons.Gem).currency = CurrencyHud.Currency("hard");
        Add<ExpReward>("Experience", "exp", 50, RewardIcons.Star);
        Add<EnergyReward>("Energy", "energy", 20, RewardIcons.Energy).fullRefill = false;
        Add<UnlimitedEnergyReward>("UnlimitedEnergy", "unlimitedenergy", 1, RewardIcons.Energy);
        // Same type as the entry above, with the switch turned round: this one ends unlimited
        // energy. The entry above relies on the type's default for SetUnlimited.
        Add<UnlimitedEnergyReward>("NoUnlimitedEnergy", "nounlimitedenergy", 1, RewardIcons.Energy).SetUnlimited = false;
        Add<BlocksReward>("Blocks", "block", 1, RewardIcons.Block);
        Add<ResourcesReward>("Resources", "resources", 10, RewardIcons.Block);
        Add<CraftableReward>("Craftable", "craftable", 1, RewardIcons.Block);
        Add<TicketsReward>("Tickets", "tickets", 5, RewardIcons.Star);
        Add<AllCraftableItemsReward>("AllCraftableItems", "allcraftableitems", 1, RewardIcons.Block);
        Add<AnimalsReward>("Animals", "animal", 1, RewardIcons.Star);
        Add<ClothesReward>("Clothes", "skin", 1, RewardIcons.Shirt);
        Add<NoAdsReward>("NoAds", "noads", 1, RewardIcons.NoAds).noAdsClaimSprite = RewardIcons.NoAds;
        Add<TempNoAdsReward>("TempNoAds", "tempnoads", 1, RewardIcons.NoAds).value = true;
        // Leaves value at its default, where the entry above sets it to true, so the pair differs
        // only in that flag.
        Add<TempNoAdsReward>("NoTempNoAds", "notempnoads", 1, RewardIcons.NoAds);
        Add<GiftsReward>("Gifts", "gifts", 1, RewardIcons.Chest);
        // The shop lists golden blocks under this exact id, so the claim finds their picture.
        Add<CurrencyReward>("BlueprintCurrency", BlueprintCurrencyManager.REGISTRY_ID, 1, CurrencyIcons.GoldenBlock).currency = CurrencyHud.Blueprints;
        Add<CurrencyReward>("Bone", "bone", 10, DinoParkContent.BonePicture()).currency = DinoParkContent.Bones;
        // A daily count here is the block's id, not a number of blocks.
        Add<StaticVoxelReward>("StaticVoxel", "staticvoxel", 1, RewardIcons.Block);
        Add<ChestReward>("RareChest", "chestrare", 1, RewardIcons.Chest).rarity = LootChestManager.Rarity.RARE;
        Add<ChestReward>("EpicChest", "chestepic", 1, RewardIcons.Chest).rarity = LootChestManager.Rarity.EPIC;
        Add<ChestReward>("LegendaryChest", "chestlegendary", 1, RewardIcons.Chest).rarity = LootChestManager.Rarity.LEGENDARY;
        foreach (var rarity in BlockRarities)
        {
            // Turns the enum name into a suffix with one capital: COMMON becomes "C" + "ommon", so
            // the keys are blocksIncreaseLimitCommon and blocksUnlimitedCommon. Renaming an enum
            // member therefore renames the reward keys. The invariant lowering keeps them the same
            // under every system language.
            var name = rarity.ToString()[..1] + rarity.ToString()[1..].ToLowerInvariant();
            Add<BlocksIncreaseLimitReward>("BlocksIncreaseLimit" + name, "blocksIncreaseLimit" + name, 10, RewardIcons.Block).voxelCategory = rarity;
            Add<BlocksUnlimitedReward>("BlocksUnlimited" + name, "blocksUnlimited" + name, 1, RewardIcons.Block).voxelCategory = rarity;
        }
        // The palette's outside switch that makes every block unlimited, and off again.
        var unlimited = Add<SetPrefsReward>("TempUnlimitedBlocks", "tempunlimitedblocks", 1, RewardIcons.Block);
        // This reward and NoTempUnlimitedBlocks below must share one stored key, because the
        // second undoes the first by writing its default value over the 1 set here.
        unlimited.prefsKey = BlocksController.tempUnlimitedKey;
        unlimited.value = 1;
        Add<SetPrefsReward>("NoTempUnlimitedBlocks", "notempunlimitedblocks", 1, RewardIcons.Block).prefsKey = BlocksController.tempUnlimitedKey;
        Add<TimedFreeFlyingReward>("TempFreeFlying", "tempfreeflying", 300, RewardIcons.Star);
        // Ends free flying that a stored switch granted; timed free flying runs out by itself.
        Add<SetPrefsReward>("NoTempFreeFlying", "notempfreeflying", 1, RewardIcons.Star).prefsKey = GlobalSettings.TempFreeFlyingKey;
        Add<DinoEarningsBonusReward>("EnableBoneBonus", "enablebonebonus", 1, RewardIcons.Star);
        Add<DinoEarningsBonusReward>("DisableBoneBonus", "disablebonebonus", 1, RewardIcons.Star).SetActive = false;
        // Extra picks for every later dig, and none again.
        Add<Gameplay.Digging.DiggingMinigameAdditionalPicksReward>("AdditionalPickaxe", "additionalpickaxe", 1, DiggingViews.PickIcon());
        Add<Gameplay.Digging.DiggingMinigameAdditionalPicksReward>("NoAdditionalPickaxe", "noadditionalpickaxe", 0, DiggingViews.PickIcon());
        var lootbox = Add<LootboxReward>("Lootbox", "lootbox", 1, RewardIcons.Lootbox);
        // Has to come after the currency, experience and energy entries, since the box's contents
        // are looked up in the list as it stands now.
        lootbox.lootbox = Lootbox(list);
        return list;
    }

    /// The registry, daily rewards, the daily chest, loot chests, lootboxes and the modern daily rewards.
    public static void AddManagers(GameObject root)
    {
        var registry = Child<RewardsManager>(root);
        // Must be set before the lootbox manager is filled further down, which asks this registry
        // for its box.
        registry.rewards = BuildList();
        Child<DailyRewardsManager>(root);
        var daily = Child<DailyChestManager>(root);
        daily.chestToSpawn = DailyChestOverlay();
        daily.chestNotification1 = Notification("DailyChestReady", "Free chest", "Your free chest is ready!");
        daily.chestNotification2 = Notification("DailyChestReminder", "Free chest", "A free chest is waiting for you.");
        daily.chestNotification3 = Notification("DailyChestEvening", "Free chest", "Come back for your free chest!");
        var chests = Child<LootChestManager>(root);
        // Goes over the whole enum, so a new rarity gets a drop tier without a change here. The
        // templates below do the same, which keeps a model for each tier that can drop.
        chests.raritiesDropConfig = [.. Enum.GetValues<LootChestManager.Rarity>().Select(r => new LootChestManager.RarityTier { rarity = r, rewards = TierRewards(r) })];
        var drop = new GameObject("LootDrop");
        drop.Transform.SetParent(chests.Transform, false);
        drop.AddComponent<DefaultLootDropBehaviour>().raritiesToTemplates =
            [.. Enum.GetValues<LootChestManager.Rarity>().Select(r => new DefaultLootDropBehaviour.RarityTemplate { rarity = r, template = ChestModel(r) })];
        // Takes the box out of the registered reward, so the manager and the reward share one
        // SimpleLootbox. The cast needs the key "lootbox" to stay on a LootboxReward.
        Child<SimpleLootboxManager>(root).possibleLootboxes = [((LootboxReward)registry.GetRewardObject("lootbox")!).lootbox!];
        Child<ModernDailyRewardsManager>(root);
        Child<LocalNotificationsManager>(root);
    }

    // Each tier also grants blocks of every rarity, gems and resources from the loot settings.
    private static List<Reward> TierRewards(LootChestManager.Rarity rarity)
    {
        // Select is lazy: these rewards are created only when the return line spreads them, and
        // just once. The cast makes the sequence one of Reward, to fit the returned list.
        var blocks = BlockRarities.Select(category =>
            {
                var reward = DataAsset.Create<BlocksUnlockReward>();
                reward.voxelCategory = category;
                reward.chestCategory = rarity;
                return (Reward)reward;
            });
        // A separate asset for each tier rather than the registry's Gems entry, because it carries
        // the tier in chestCategory. Key and currency match that entry, so both pay into the same
        // balance.
        var gems = DataAsset.Create<CurrencyChestReward>();
        gems.key = "hard";
        gems.currency = CurrencyHud.Currency("hard");
        gems.chestCategory = rarity;
        var resources = DataAsset.Create<ResourceReward>();
        resources.chestCategory = rarity;
        // Five rewards for a tier: three block rewards in the order of BlockRarities, then gems,
        // then resources.
        return [.. blocks, gems, resources];
    }

    /// A chest of the rarity with a lid on a hinge, shown when a loot chest opens.
    public static GameObject ChestModel(LootChestManager.Rarity rarity) => Templates.Build(() =>
    {
        // A money bag borrows the legendary chest. Any rarity not named here, including one added
        // later, gets the plain chest.
        var file = rarity switch
        {
            LootChestManager.Rarity.RARE => "chest_rare",
            LootChestManager.Rarity.EPIC => "chest_epic",
            LootChestManager.Rarity.LEGENDARY or LootChestManager.Rarity.MONEY_BAG => "chest_legendary",
            _ => "chest",
        };
        var model = Resources.Load<ModelAsset>("Models/" + file);
        // Without the model an empty object stands in, so the showcase and the animator are still
        // attached and the template is never null.
        var chest = model == null ? new GameObject("Chest") : EngineObject.Instantiate(model.Template);
        chest.AddComponent<LootChestShowcase>();
        // Uses the lid path and angle of the world chest, from 0 to -100 degrees. Every chest
        // model loaded here therefore needs its lid at body/lid.
        ChestAnimator.Attach(chest, WorldChestTemplate.LidPath, AnimatedProperty.RotationX, 0f, WorldChestTemplate.LidOpenDegrees);
        return chest;
    });

    /// <summary>
    /// Expects the list to hold the keys soft, hard, exp and energy already.
    /// </summary>
    private static SimpleLootbox Lootbox(RewardsList list)
    {
        var box = DataAsset.Create<SimpleLootbox>();
        box.Name = "StarterBox";
        box.icon = RewardIcons.Lootbox;
        box.lootboxGraphicTemplate = LootboxGraphic();
        box.openingAnimationDuration = 1.2f;
        // Wraps the registered reward with an amount of its own, so the box pays 150 coins
        // although the registry's Coins entry stands at 100. The reward object itself is shared,
        // not copied.
        RewardWithProbability Entry(string key, int amount, float weight) =>
            new() { reward = new RewardWrapper(list.availableRewards.Find(r => r.key == key)!, amount), probability = weight };
        // The weights are shares, not percentages. They add up to 9, so a draw in proportion gives
        // coins 4 times in 9, experience and energy 2 times each and gems once.
        box.rewardsWithProbability = [Entry("soft", 150, 4f), Entry("hard", 3, 1f), Entry("exp", 40, 2f), Entry("energy", 20, 2f)];
        return box;
    }

    /// <summary>
    /// The anchors cover a fifth of the parent's width and three tenths of its height;
    /// PreserveAspect keeps the picture from stretching when that area has another shape.
    /// </summary>
    private static GameObject LootboxGraphic() => Templates.Build(() =>
    {
        var box = ViewKit.Area("Lootbox", null, new Vector2(0.4f, 0.45f), new Vector2(0.6f, 0.75f));
        var image = box.AddComponent<Image>();
        image.Sprite = RewardIcons.Lootbox;
        image.PreserveAspect = true;
        return box;
    });

    /// The daily chest overlay: a chest button with a lid that pops, its timer and the prize text. Small enough to sit
    /// between the coin and gem counters on the HUD.
    public static GameObject DailyChestOverlay() => Templates.Build(() =>
    {
        var root = ViewKit.Area("DailyChest", null, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
        ((RectTransform)root.Transform).SizeDelta = new Vector2(150, 130);
        // The component sits on the root and everything visible goes under Graphics, so the
        // visuals can be handled apart from the object that runs them.
        var ui = root.AddComponent<DailyChestUI>();
        var graphics = ViewKit.FullScreen("Graphics", root.Transform);
        ui.graphicsTemplate = graphics;
        var chest = ViewKit.Area("Chest", graphics.Transform, new Vector2(0.15f, 0.3f), new Vector2(0.85f, 1f));
        var face = ViewKit.Picture("Box", chest.Transform, new Vector2(0, 0), new Vector2(1, 0.7f), Color.White);
        face.Sprite = RewardIcons.Chest;
        // The button's own object has no picture, so the box below it has to catch the taps for
        // it.
        face.RaycastTarget = true;
        ui.chestButton = chest.AddComponent<Button>();
        ui.chestButton.TargetGraphic = face;
        // Made after the box so that it draws on top where the two overlap, between 0.62 and 0.7
        // of the chest's height. Its name is the path the animator gets on the next line.
        ViewKit.Picture("Lid", chest.Transform, new Vector2(0.05f, 0.62f), new Vector2(0.95f, 0.8f), new Color(0.55f, 0.33f, 0.15f));
        // This flat lid moves 30 units up instead of turning on a hinge like the lid of the 3D
        // chests.
        ChestAnimator.Attach(chest, "Lid", AnimatedProperty.PositionY, 0f, 30f, new DailyChestAnimBehavior());
        ui.connectedChest = chest;
        // The title's longer "Free chest in: …" runs past the sides rather than wrapping.
        ui.timerText = ViewKit.Label("Timer", graphics.Transform, Vector2.Zero, new Vector2(1f, 0.28f), "", 22);
        ui.timerText.HorizontalOverflow = HorizontalWrapMode.Overflow;
        // Lies over the upper part of the chest and reaches slightly above the overlay, as its top
        // anchor is 1.05.
        ui.animatedText = ViewKit.Label("Prize", graphics.Transform, new Vector2(0f, 0.8f), new Vector2(1f, 1.05f), "", 34, PaletteViews.Accent);
        return root;
    });

    private static LocalNotification Notification(string name, string title, string text)
    {
        var notification = DataAsset.Create<LocalNotification>();
        notification.Name = name;
        notification.titleDefault = title;
        notification.bodyDefault = text;
        return notification;
    }

    /// <summary>
    /// Gives each manager an object of its own, named after its type. The object is put under the
    /// root before the component is added, so the manager is in its place in the hierarchy from the
    /// moment it exists.
    /// </summary>
    private static T Child<T>(GameObject root) where T : Manager, new()
    {
        var obj = new GameObject(typeof(T).Name);
        obj.Transform.SetParent(root.Transform, false);
        return obj.AddComponent<T>();
    }
}
