/*
 * Builds the reward screens, their tiles and their popups in code, and wires them to the states
 * that show them. Register ties each path constant to a builder, while AddStates creates a child
 * state per screen, gives it the same constant and hands it the item templates it needs. AddPopup
 * looks for the daily rewards state under the gameplay state's parent, so that state has to be in
 * place by then. Small builders such as Row, RewardTile and PopupFrame are shared between screens,
 * so a change to one shows in several places. Positions are anchors, fractions of the parent
 * measured from its bottom left.
 */
using Common.Managers;
using Gameplay;
using Platform.UI;
using States;

namespace Scenes;

/// The reward screens' views, built in code: daily rewards with their tiles, the chest claim panels and the reward popups.
public static class RewardViews
{
    /// <summary>
    /// These paths are the only link between a view and its state: Register stores a builder under
    /// each, and AddStates sets the same constant as the state's uiTemplateResource. A new screen
    /// needs both halves.
    /// </summary>
    public const string DAILY = "UI/Screens/DailyRewards";
    public const string CLAIM = "UI/Screens/ClaimRewards";
    public const string MODERN_DAILY = "UI/Screens/ModernDailyRewards";
    public const string LOOTBOX = "UI/Screens/LootboxOpening";
    public const string LEVEL_UP = "UI/Screens/LevelUpWithRewards";
    public const string LEVEL_UP_STATS = "UI/Screens/LevelUpWithStats";
    public const string WATCH_AD = "UI/Screens/WatchAdForRewards";

    public static readonly Color Panel = PaletteViews.Panel;
    public static readonly Color Accent = PaletteViews.Accent;
    public static readonly Color Tile = PaletteViews.Tab;
    /// <summary>
    /// Black at half opacity, laid over the whole screen behind a panel so the game stays visible
    /// but dimmed.
    /// </summary>
    private static readonly Color Shade = new(0, 0, 0, 0.5f);
    /// <summary>
    /// Sets both the tile's own size and the preferred width that the row's layout reads. Seven
    /// tiles with six gaps take 7 × 128 + 6 × 10 = 956 units, so widening a tile by 10 adds 70 to a
    /// week's row.
    /// </summary>
    private const float TileWidth = 128;
    private const float TileSpacing = 10;

    public static void Register()
    {
        Resources.RegisterTemplate(DAILY, Daily);
        Resources.RegisterTemplate(CLAIM, Claim);
        Resources.RegisterTemplate(MODERN_DAILY, ModernDaily);
        // The lootbox's registered view is only an empty full-screen root with a plain connector.
        // The visible window is LootboxWindow, which AddStates hands to the state as
        // CustomConnectorTemplate.
        Resources.RegisterTemplate(LOOTBOX, () => Templates.Build(() => ViewKit.FullScreen("LootboxView")).AddComponent<Common.Managers.States.UI.UIConnector>().GameObject);
        Resources.RegisterTemplate(LEVEL_UP, LevelUp);
        Resources.RegisterTemplate(LEVEL_UP_STATS, LevelUpStats);
        Resources.RegisterTemplate(WATCH_AD, WatchAd);
        OneRewardViews.Register();
        CollectViews.Register();
    }

    /// The reward screens on the state machine, and their popups on the universal popup.
    /// The classic and the modern daily rewards open by themselves in play once a reward is due, asked once a session.
    public static void AddPopup(GameplayState gameplay)
    {
        // The state is looked up once, while this entry is built. If the gameplay state has no
        // parent, or no daily rewards state is found there, stateToPush is null.
        gameplay.activationTimePopups.Add(new GameplayPopupsController.ActivationTimePopup
        {
            stateToPush = gameplay.Transform.Parent?.GetComponentInChildren<DailyRewardsState>(),
            useHasShownKey = false,
            requirements = [DataAsset.Create<DailyRewardsReq>()],
        });
        // The modern entry names no state to push; it carries only its requirement, unlike the
        // classic one above.
        gameplay.activationTimePopups.Add(new GameplayPopupsController.ActivationTimePopup
        {
            useHasShownKey = false,
            requirements = [DataAsset.Create<ModernDailyRewardsPopupRequirement>()],
        });
    }

    /// <summary>
    /// Call it once per machine. AddState makes a new child every time and the popup templates are
    /// appended without a check, so a second call would double them; only the universal popup state
    /// is reused. The registry is read during the call, so its rewards have to be loaded before it.
    /// </summary>
    public static void AddStates(GameObject machine, RewardsManager registry)
    {
        var daily = AddState<DailyRewardsState>(machine);
        daily.uiTemplateResource = DAILY;
        daily.giftTemplate = Gift();
        var claim = AddState<ClaimRewardsState>(machine);
        claim.uiTemplateResource = CLAIM;
        // The categories are worked out here and stored as lists, so a reward added to the
        // registry later does not appear in them.
        claim.rewardsConfig = ClaimCategories(registry);
        var modern = AddState<ModernDailyRewardsState>(machine);
        modern.uiTemplateResource = MODERN_DAILY;
        modern.uiItemTemplate = ModernTile();
        var lootbox = AddState<SimpleLootboxOpeningState>(machine);
        lootbox.uiTemplateResource = LOOTBOX;
        // The state gets two templates: the window with its row for the picks, and the tile used
        // for a single pick.
        lootbox.CustomConnectorTemplate = LootboxWindow();
        lootbox.rewardUiTemplate = LootboxTile();
        var levelUp = AddState<LevelUpWithRewardsState>(machine);
        levelUp.uiTemplateResource = LEVEL_UP;
        // Three separate sources of level rewards, for basic, item and pet configs, each a newly
        // created asset with its default values.
        levelUp.rewardConfigs = [DataAsset.Create<BasicConfigLevelRewards>(), DataAsset.Create<ItemConfigLevelRewards>(), DataAsset.Create<PetConfigLevelRewards>()];
        var levelUpStats = AddState<LevelUpWithStatsPopupState>(machine);
        levelUpStats.uiTemplateResource = LEVEL_UP_STATS;
        // The line template goes to the state here, while LevelUp puts its own line template on
        // the connector. Look in both places when changing how a list of lines is filled.
        levelUpStats.contentElement = StatLine();
        var watchAd = AddState<WatchAdForRewardsState>(machine);
        watchAd.uiTemplateResource = WATCH_AD;
        watchAd.rewardTemplate = RewardTile();
        OneRewardViews.AddState(machine);
        CollectViews.AddState(machine);
        // Popups are templates on one shared screen rather than states of their own, so they are
        // added to its list. Popups(machine) returns the state already there, if any, which keeps
        // the templates other code has put in it.
        var popups = Popups(machine);
        popups.availablePopups.Add(RewardPopupTemplate());
        popups.availablePopups.Add(NewMobsPopupTemplate());
        popups.availablePopups.Add(EnergyUseConfirmTemplate());
        popups.availablePopups.Add(BuyConfirmTemplate());
    }

    /// The machine's universal popup screen, added when it has none yet.
    public static UniversalPopupState Popups(GameObject machine)
    {
        // Can be called repeatedly: an existing state is reused, and the template below is built
        // only when the state has none. Whoever sets uiTemplate first therefore decides the root
        // that the popups are laid out in.
        var popups = machine.GetComponentInChildren<UniversalPopupState>() ?? AddState<UniversalPopupState>(machine);
        // The popups are laid out against this root, so it spans the screen.
        popups.uiTemplate ??= Templates.Build(() =>
        {
            var view = ViewKit.FullScreen("UniversalPopupView");
            view.AddComponent<UniversalPopupStateConnector>();
            return view;
        });
        return popups;
    }

    /// <summary>
    /// Gives each state its own child object named after its type. Passing false to SetParent keeps
    /// the child's local position and scale as they are instead of adjusting them to hold its place
    /// in the world.
    /// </summary>
    private static T AddState<T>(GameObject machine) where T : Common.Managers.States.State, new()
    {
        var obj = new GameObject(typeof(T).Name);
        obj.Transform.SetParent(machine.Transform, false);
        return obj.AddComponent<T>();
    }

    // Blocks of each rarity first, then gems, resources and everything else. A chest grants its tier's own reward
    // objects, so those are listed beside the registry's.
    private static List<RewardTypeConfig> ClaimCategories(RewardsManager registry)
    {
        // The chest manager is searched for under the registry's parent, so the two have to sit in
        // the same branch. With no parent, no manager or no config, the tiers are empty and only
        // the registry's rewards are sorted.
        var tiers = registry.Transform.Parent?.GetComponentInChildren<LootChestManager>()?.raritiesDropConfig ?? [];
        // Concat does not remove duplicates, so a reward object listed both in the registry and in
        // a tier appears twice in its category.
        var all = (registry.rewards?.availableRewards ?? []).Concat(tiers.SelectMany(t => t.rewards)).ToList();
        // Builds one category by filtering the combined list with its predicate. Each entry gets a
        // panel and a tile template of its own, so changing one category's template leaves the
        // others alone.
        RewardTypeConfig Entry(ChestRewardType type, string name, string key, Func<Common.Gameplay.Reward, bool> belongs) => new()
        {
            rewardType = type,
            panelTemplate = ClaimPanel(),
            itemTemplate = RewardTile(),
            defaultName = name,
            key = key,
            rewards = [.. all.Where(belongs)],
        };
        // A block reward goes by its rarity: one with RARE passes only the second test and lands
        // under "Rare blocks". The last predicate accepts nothing, so DEFAULT starts with an empty
        // list, and a reward that fails all the other tests is in none of these lists.
        return
        [
            Entry(ChestRewardType.COMMON_BLOCKS, "Common blocks", "claim.rewards.common.blocks", r => r is BlocksUnlockReward { voxelCategory: Tessaly.Voxel.RarityCategory.COMMON }),
            Entry(ChestRewardType.RARE_BLOCKS, "Rare blocks", "claim.rewards.rare.blocks", r => r is BlocksUnlockReward { voxelCategory: Tessaly.Voxel.RarityCategory.RARE }),
            Entry(ChestRewardType.LEGENDARY_BLOCKS, "Legendary blocks", "claim.rewards.legendary.blocks", r => r is BlocksUnlockReward { voxelCategory: Tessaly.Voxel.RarityCategory.LEGENDARY }),
            Entry(ChestRewardType.HARD_CURRENCY, "Gems", "claim.rewards.hard.currency", r => r is CurrencyChestReward),
            Entry(ChestRewardType.RESOURCES, "Resources", "claim.rewards.resources", r => r is ResourceReward),
            Entry(ChestRewardType.DEFAULT, "Rewards", "claim.rewards.default", _ => false),
        ];
    }

    private static GameObject Daily()
    {
        var view = ViewKit.FullScreen("DailyRewardsView");
        // With its aspect preserved the picture would be fitted inside its rectangle; turning that
        // off lets the shade cover the whole screen. It is created before the panel so that the
        // panel draws over it.
        ViewKit.Picture("Shade", view.Transform, Vector2.Zero, Vector2.One, Shade).PreserveAspect = false;
        var connector = view.AddComponent<DailyRewardsStateConnector>();
        var panel = ViewKit.Picture("Panel", view.Transform, new Vector2(0.08f, 0.12f), new Vector2(0.92f, 0.9f), Panel);
        panel.PreserveAspect = false;
        var title = ViewKit.Label("Title", panel.Transform, new Vector2(0, 0.84f), new Vector2(1, 0.98f), "DAILY REWARDS", 44, Accent);
        // The label's English text is what it starts with; the component on the same object
        // carries the key for its translation.
        title.GameObject.AddComponent<TranslateText>().translationKey = "daily.rewards.title";
        // This tab and the claimed tab below take exactly the same rectangle, so they are
        // alternatives: with both active, their rows would draw over each other. Both are left
        // active here, and the connector holds each one so that it can be switched.
        connector.allRewardsTab = ViewKit.Area("AllRewards", panel.Transform, new Vector2(0.03f, 0.28f), new Vector2(0.97f, 0.82f));
        connector.allRewardsRewardList = Row("Days", connector.allRewardsTab.Transform).Transform;
        connector.claimedRewardsTab = ViewKit.Area("Claimed", panel.Transform, new Vector2(0.03f, 0.28f), new Vector2(0.97f, 0.82f));
        // Starts at 0.8 of the tab, just above the row, whose top edge Row sets at 0.78.
        ViewKit.Label("ClaimedTitle", connector.claimedRewardsTab.Transform, new Vector2(0, 0.8f), new Vector2(1, 1), "YOU GOT", 36);
        connector.claimedRewardsRewardList = Row("Rewards", connector.claimedRewardsTab.Transform).Transform;
        connector.rewardTabItemTemplate = RewardTile();
        connector.claimedTabItemTemplate = RewardTile();
        connector.claimButton = ViewKit.Button("Claim", panel.Transform, new Vector2(0.35f, 0.05f), new Vector2(0.65f, 0.22f), "CLAIM", Accent);
        connector.exitButton = ViewKit.Button("Exit", panel.Transform, new Vector2(0.9f, 0.86f), new Vector2(0.98f, 0.98f), "X", Tile);
        return view;
    }

    /// <summary>
    /// Holds only the shade and the connector. The panels are not part of the view: they come from
    /// the panelTemplate of each category built in ClaimCategories.
    /// </summary>
    private static GameObject Claim()
    {
        var view = ViewKit.FullScreen("ClaimRewardsView");
        ViewKit.Picture("Shade", view.Transform, Vector2.Zero, Vector2.One, Shade).PreserveAspect = false;
        view.AddComponent<ClaimRewardsStateConnector>();
        return view;
    }

    /// <summary>
    /// Has no parent when built, so its anchors apply to whatever it is later placed under: the
    /// middle 70% of the width and 60% of the height. The title is left empty because its text
    /// comes through rewardName, the translation component on the same object.
    /// </summary>
    private static GameObject ClaimPanel() => Templates.Build(() =>
    {
        var root = ViewKit.Area("ClaimPanel", null, new Vector2(0.15f, 0.2f), new Vector2(0.85f, 0.8f));
        root.AddComponent<Image>().Color = Panel;
        var panel = root.AddComponent<ClaimRewardsPanel>();
        var title = ViewKit.Label("Title", root.Transform, new Vector2(0, 0.8f), new Vector2(1, 0.97f), "", 40, Accent);
        panel.rewardName = title.GameObject.AddComponent<TranslateText>();
        panel.itemParent = Row("Items", root.Transform).Transform;
        panel.okButton = ViewKit.Button("Ok", root.Transform, new Vector2(0.35f, 0.05f), new Vector2(0.65f, 0.22f), "OK", Accent);
        return root;
    });

    /// A tile with its border, picture, day label, text, claimed mark, glow and count.
    public static GameObject RewardTile() => Templates.Build(() =>
    {
        // A week of tiles fits the daily rewards' row.
        var root = new GameObject("RewardTile");
        root.UseTransform<RectTransform>().SizeDelta = new Vector2(TileWidth, 210);
        root.AddComponent<LayoutElement>().PreferredWidth = TileWidth;
        var tile = root.AddComponent<DailyRewardsItem>();
        // Being the first child, the glow draws over the root's border but under the inner panel,
        // so only a rim of it shows. Across the width it reaches 0.06 × 128, about 7.7 units, past
        // each side and covers the same width of border inside.
        var glow = ViewKit.Picture("Glow", root.Transform, new Vector2(-0.06f, -0.05f), new Vector2(1.06f, 1.05f), Accent);
        glow.PreserveAspect = false;
        tile.glow = glow;
        tile.contentBorder = root.AddComponent<Image>();
        tile.contentBorder.Color = Tile;
        // Covers the middle of the root's own image. What stays visible around it is the border,
        // so contentBorder's colour reads as a frame and not as the tile's background.
        var inner = ViewKit.Picture("Inner", root.Transform, new Vector2(0.06f, 0.05f), new Vector2(0.94f, 0.95f), Panel);
        inner.PreserveAspect = false;
        tile.contentSprite = ViewKit.Picture("Picture", root.Transform, new Vector2(0.15f, 0.3f), new Vector2(0.85f, 0.78f), Color.White);
        tile.dayText = ViewKit.Label("Day", root.Transform, new Vector2(0, 0.8f), new Vector2(1, 0.95f), "", 24);
        tile.contentText = ViewKit.Label("Text", root.Transform, new Vector2(0, 0.06f), new Vector2(1, 0.28f), "", 20);
        var ok = ViewKit.Label("Claimed", root.Transform, new Vector2(0.6f, 0.62f), new Vector2(0.98f, 0.8f), "OK", 24, new Color(0.4f, 0.9f, 0.4f));
        // The tile keeps the whole object, not the label, so the mark can be switched on and off
        // without touching its text.
        tile.selectedOk = ok.GameObject;
        var holder = ViewKit.Picture("Count", root.Transform, new Vector2(0.55f, 0.28f), new Vector2(0.98f, 0.42f), new Color(0, 0, 0, 0.6f));
        holder.PreserveAspect = false;
        tile.countText = ViewKit.Label("CountText", holder.Transform, Vector2.Zero, Vector2.One, "", 22);
        // Starts hidden so that a tile without a count shows no empty dark plate. The tile is
        // given only the label inside, so code that shows a count has to activate the label's
        // parent as well as set the text.
        holder.GameObject.SetActive(false);
        return root;
    });

    /// <summary>
    /// A centred horizontal strip across the parent's full width. Children are not stretched to
    /// fill it: they keep the preferred width from their LayoutElement and stay grouped in the
    /// middle, so three tiles look as tidy as seven. Callers that need another height change the
    /// anchors afterwards, as ModernDaily does.
    /// </summary>
    private static GameObject Row(string name, Transform parent)
    {
        var row = ViewKit.Area(name, parent, new Vector2(0, 0.05f), new Vector2(1, 0.78f));
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = TileSpacing;
        layout.ChildForceExpandWidth = false;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        return row;
    }

    /// <summary>
    /// A chest picture in a small box, a tenth of the parent's width, centred near the top. The box
    /// is unlikely to match the sprite's shape, so here the aspect is preserved.
    /// </summary>
    private static GameObject Gift() => Templates.Build(() =>
    {
        var gift = ViewKit.Area("Gift", null, new Vector2(0.45f, 0.72f), new Vector2(0.55f, 0.84f));
        var image = gift.AddComponent<Image>();
        image.Sprite = RewardIcons.Chest;
        image.PreserveAspect = true;
        return gift;
    });

    /// "RewardPopup": the granted reward's picture, its count and a claim button that also closes.
    private static GameObject RewardPopupTemplate() => Templates.Build(() =>
    {
        // The root is named by RandomReward's own constant, not a literal, so the popup's name and
        // the one used there cannot drift apart. The icon and count start blank and are listed in
        // popup.objects to be filled in.
        var (root, popup) = PopupFrame(RandomReward.POPUP, "YOU GOT");
        popup.objects.Add(ViewKit.Picture("RewardIcon", root.Transform, new Vector2(0.35f, 0.35f), new Vector2(0.65f, 0.75f), Color.White).GameObject);
        popup.objects.Add(ViewKit.Label("CountText", root.Transform, new Vector2(0.55f, 0.3f), new Vector2(0.8f, 0.42f), "", 34).GameObject);
        popup.actionButtons.Add(ViewKit.Button("ClaimButton", root.Transform, new Vector2(0.35f, 0.06f), new Vector2(0.65f, 0.24f), "CLAIM", Accent));
        return root;
    });

    /// "NewMobsPopup": the picture of what was placed near the player's building.
    private static GameObject NewMobsPopupTemplate() => Templates.Build(() =>
    {
        // No action button is added, so the frame's X is the only button in this popup.
        var (root, popup) = PopupFrame("NewMobsPopup", "SOMETHING NEW STANDS BY YOUR BUILDING");
        popup.objects.Add(ViewKit.Picture("Image", root.Transform, new Vector2(0.35f, 0.3f), new Vector2(0.65f, 0.75f), Color.White).GameObject);
        popup.objects.Add(ViewKit.Label("PetText", root.Transform, new Vector2(0, 0.2f), new Vector2(1, 0.3f), "", 28).GameObject);
        return root;
    });

    /// "EnergyUseConfirm": what the energy is spent on, its cost, and the buttons to spend it or not.
    private static GameObject EnergyUseConfirmTemplate() => Templates.Build(() =>
    {
        var (root, popup) = PopupFrame(EnergyHandler.USE_CONFIRM_POPUP, "ENERGY");
        popup.objects.Add(ViewKit.Label("Message", root.Transform, new Vector2(0.05f, 0.45f), new Vector2(0.95f, 0.75f), "", 32).GameObject);
        popup.objects.Add(ViewKit.Label("Price", root.Transform, new Vector2(0.3f, 0.3f), new Vector2(0.7f, 0.45f), "", 40, Accent).GameObject);
        // The refusing button is added first and the paying one second; keep that order and the
        // object names, since they are all that tells the two apart in the list.
        popup.actionButtons.Add(ViewKit.Button("LeftButton", root.Transform, new Vector2(0.08f, 0.06f), new Vector2(0.45f, 0.24f), "No", Tile));
        popup.actionButtons.Add(ViewKit.Button("BuyButton", root.Transform, new Vector2(0.55f, 0.06f), new Vector2(0.92f, 0.24f), "Yes", Accent));
        return root;
    });

    /// "BuyWithHCPopup": the thing bought, its price with the currency's picture, and the button that pays.
    private static GameObject BuyConfirmTemplate() => Templates.Build(() =>
    {
        var (root, popup) = PopupFrame(CurrencyAsset.BUY_POPUP, "BUY");
        popup.objects.Add(ViewKit.Label("Message", root.Transform, new Vector2(0.05f, 0.62f), new Vector2(0.95f, 0.8f), "", 30).GameObject);
        var image = ViewKit.Picture("Image", root.Transform, new Vector2(0.35f, 0.36f), new Vector2(0.65f, 0.62f), Color.White);
        // The single picture and the "Bought" group share the band from 0.36 to 0.62, so only one
        // of them should show. The picture starts inactive, which makes the item with its count
        // the default look.
        image.GameObject.SetActive(false);
        popup.objects.Add(image.GameObject);
        // The group's parts are anchored to the group, not the popup. BoughtItem takes the left
        // 60% of a group 0.4 wide, which is 0.3 to 0.54 of the popup, and the count takes the
        // rest.
        var bought = ViewKit.Area("Bought", root.Transform, new Vector2(0.3f, 0.36f), new Vector2(0.7f, 0.62f));
        popup.objects.Add(ViewKit.Picture("BoughtItem", bought.Transform, new Vector2(0, 0.2f), new Vector2(0.6f, 1), Color.White).GameObject);
        popup.objects.Add(ViewKit.Label("BoughtCount", bought.Transform, new Vector2(0.6f, 0.2f), new Vector2(1, 0.8f), "", 30).GameObject);
        // The price ends at 0.6, where the currency's picture begins, so the two read as one line.
        popup.objects.Add(ViewKit.Label("Price", root.Transform, new Vector2(0.3f, 0.26f), new Vector2(0.6f, 0.36f), "", 36, Accent).GameObject);
        popup.objects.Add(ViewKit.Picture("Icon", root.Transform, new Vector2(0.6f, 0.26f), new Vector2(0.7f, 0.36f), Color.White).GameObject);
        popup.actionButtons.Add(ViewKit.Button("BuyButton", root.Transform, new Vector2(0.3f, 0.06f), new Vector2(0.7f, 0.22f), "BUY", Accent));
        return root;
    });

    /// <summary>
    /// The part shared by the four popups: background, title, popup component and close button. It
    /// returns the component with the root so that callers can add their own objects and buttons to
    /// its lists. Content should stay below 0.8, where the title begins.
    /// </summary>
    private static (GameObject Root, DefaultUniversalPopup Popup) PopupFrame(string name, string title)
    {
        var root = ViewKit.Area(name, null, new Vector2(0.25f, 0.2f), new Vector2(0.75f, 0.8f));
        root.AddComponent<Image>().Color = Panel;
        var popup = root.AddComponent<DefaultUniversalPopup>();
        // Clear of the close button on its right, and as far in on the left so it stays centred; a long title shrinks.
        ViewKit.Label("Title", root.Transform, new Vector2(0.13f, 0.8f), new Vector2(0.87f, 0.97f), title, 34, Accent);
        popup.returnButton = ViewKit.Button("Return", root.Transform, new Vector2(0.88f, 0.86f), new Vector2(0.98f, 0.98f), "X", Tile);
        return (root, popup);
    }

    private static GameObject ModernDaily()
    {
        var view = ViewKit.FullScreen("ModernDailyRewardsView");
        ViewKit.Picture("Shade", view.Transform, Vector2.Zero, Vector2.One, Shade).PreserveAspect = false;
        var connector = view.AddComponent<ModernDailyRewardsStateConnector>();
        var panel = ViewKit.Picture("Panel", view.Transform, new Vector2(0.06f, 0.1f), new Vector2(0.94f, 0.9f), Panel);
        panel.PreserveAspect = false;
        ViewKit.Label("Title", panel.Transform, new Vector2(0, 0.86f), new Vector2(1, 0.98f), "DAILY BONUS", 44, Accent);
        connector.timeToNextReward = ViewKit.Label("Time", panel.Transform, new Vector2(0, 0.78f), new Vector2(1, 0.86f), "", 28);
        // Row gives both rows the same rectangle, so their anchors are replaced right after. The
        // first then spans 0.48 to 0.76 and the second 0.2 to 0.46, between the time label above
        // and the claim button below.
        connector.rows = [Row("Row1", panel.Transform).Transform, Row("Row2", panel.Transform).Transform];
        ((RectTransform)connector.rows[0]).AnchorMin = new Vector2(0.02f, 0.48f);
        ((RectTransform)connector.rows[0]).AnchorMax = new Vector2(0.98f, 0.76f);
        ((RectTransform)connector.rows[1]).AnchorMin = new Vector2(0.02f, 0.2f);
        ((RectTransform)connector.rows[1]).AnchorMax = new Vector2(0.98f, 0.46f);
        // Seven tiles of 120 with six gaps of 10 need 900 units, so a larger number here also
        // calls for narrower tiles or a wider panel.
        connector.rowSize = 7;
        connector.claimButton = ViewKit.Button("Claim", panel.Transform, new Vector2(0.35f, 0.03f), new Vector2(0.65f, 0.17f), "CLAIM", Accent);
        return view;
    }

    private static GameObject ModernTile() => Templates.Build(() =>
    {
        var root = new GameObject("ModernTile");
        root.UseTransform<RectTransform>().SizeDelta = new Vector2(120, 150);
        root.AddComponent<LayoutElement>().PreferredWidth = 120;
        root.AddComponent<Image>().Color = Tile;
        var tile = root.AddComponent<ModernDailyRewardUIItem>();
        var frame = ViewKit.Picture("Highlight", root.Transform, new Vector2(-0.05f, -0.05f), new Vector2(1.05f, 1.05f), Accent);
        frame.PreserveAspect = false;
        // Keeps the highlight beneath the icon and texts. It still draws over the root's own image
        // and reaches 5% past each edge, so while active it recolours the whole tile and not just
        // a rim.
        frame.Transform.SetAsFirstSibling();
        tile.highlightFrame = frame.GameObject;
        tile.rewardIcon = ViewKit.Picture("Icon", root.Transform, new Vector2(0.15f, 0.3f), new Vector2(0.85f, 0.8f), Color.White);
        tile.amountText = ViewKit.Label("Amount", root.Transform, new Vector2(0, 0.05f), new Vector2(1, 0.3f), "", 24);
        tile.dayNumberText = ViewKit.Label("Day", root.Transform, new Vector2(0, 0.8f), new Vector2(1, 0.98f), "", 22);
        // Created last so that it dims everything else in the tile. The tick is its child, so
        // switching doneOverlay shows or hides both together.
        var done = ViewKit.Picture("Done", root.Transform, Vector2.Zero, Vector2.One, new Color(0, 0, 0, 0.55f));
        done.PreserveAspect = false;
        ViewKit.Label("Tick", done.Transform, Vector2.Zero, Vector2.One, "OK", 30, new Color(0.4f, 0.9f, 0.4f));
        tile.doneOverlay = done.GameObject;
        return root;
    });

    // The lootbox's own window: the box above, the picks below, and the exit.
    private static GameObject LootboxWindow() => Templates.Build(() =>
    {
        var root = ViewKit.FullScreen("LootboxWindow");
        ViewKit.Picture("Shade", root.Transform, Vector2.Zero, Vector2.One, Shade).PreserveAspect = false;
        var connector = root.AddComponent<SimpleLootboxOpeningStateConnector>();
        // The box's spawn point fills the screen and comes before the reward window, so the window
        // and the exit button draw over whatever is spawned there.
        connector.lootboxSpawnPoint = ViewKit.FullScreen("Box", root.Transform).Transform;
        var window = ViewKit.Area("RewardWindow", root.Transform, new Vector2(0.2f, 0.08f), new Vector2(0.8f, 0.42f));
        window.AddComponent<Image>().Color = Panel;
        connector.rewardUISpawnPoint = Row("Picks", window.Transform).Transform;
        // The window grows in once the box has been shown.
        window.Transform.LocalScale = new Vector3(1f, 0f, 1f);
        // "Claim" is the name of the animator's trigger, and whatever sets it has to use the same
        // string. Until then the zero height set above and the Hidden state both keep the window
        // out of sight.
        connector.rewardWindowAnimator = ShowOnTrigger(window, "Claim");
        connector.exitButton = ViewKit.Button("Exit", root.Transform, new Vector2(0.88f, 0.88f), new Vector2(0.97f, 0.97f), "X", Accent);
        return root;
    });

    /// <summary>
    /// Builds a two-state animator in code: Hidden holds the target's height at zero, and the
    /// trigger moves it to Shown, which grows it to full height. No transition leads back, so once
    /// shown the window stays open.
    /// </summary>
    private static Platform.Animation.Animator ShowOnTrigger(GameObject target, string trigger)
    {
        var controller = new Platform.Animation.AnimatorController("Window");
        controller.AddParameter(trigger, Platform.Animation.AnimatorControllerParameterType.Trigger);
        var hidden = new Platform.Animation.AnimationClip("hidden") { Length = 1f };
        // Both ends of the curve are zero, so the idle state keeps writing a height of 0 however
        // long it runs.
        hidden.SetCurve("", Platform.Animation.AnimatedProperty.ScaleY, Platform.Animation.AnimationCurve.Constant(0f, 1f, 0f));
        var shown = new Platform.Animation.AnimationClip("shown") { Length = 0.3f };
        // Eases the height from 0 at the start to 1 at 0.3 seconds, passing 0.5 halfway at 0.15.
        // The clip's Length is also 0.3; change the two together or the growth is cut short or
        // followed by a pause.
        shown.SetCurve("", Platform.Animation.AnimatedProperty.ScaleY, Platform.Animation.AnimationCurve.EaseInOut(0f, 0f, 0.3f, 1f));
        var idle = controller.StateMachine.AddState("Hidden", hidden);
        var show = controller.StateMachine.AddState("Shown", shown);
        controller.StateMachine.DefaultState = idle;
        // A duration of zero means no blending between the clips, so the growth starts from its
        // first frame as soon as the trigger is taken.
        idle.AddTransition(show).AddCondition(Platform.Animation.AnimatorConditionMode.If, 0f, trigger).Duration = 0f;
        var animator = target.AddComponent<Platform.Animation.Animator>();
        animator.RuntimeAnimatorController = controller;
        return animator;
    }

    private static GameObject LootboxTile() => Templates.Build(() =>
    {
        var root = new GameObject("LootboxTile");
        root.UseTransform<RectTransform>().SizeDelta = new Vector2(130, 150);
        root.AddComponent<LayoutElement>().PreferredWidth = 130;
        root.AddComponent<Image>().Color = Tile;
        var tile = root.AddComponent<SimpleLootboxRewardItem>();
        tile.rewardIcon = ViewKit.Picture("Icon", root.Transform, new Vector2(0.1f, 0.2f), new Vector2(0.9f, 0.9f), Color.White);
        var holder = ViewKit.Picture("Count", root.Transform, new Vector2(0.45f, 0.02f), new Vector2(0.98f, 0.25f), new Color(0, 0, 0, 0.6f));
        holder.PreserveAspect = false;
        // Unlike RewardTile, this tile is given the plate as well as the label, so it can hide the
        // count without looking up the label's parent.
        tile.countHolder = holder.GameObject;
        tile.countText = ViewKit.Label("CountText", holder.Transform, Vector2.Zero, Vector2.One, "", 22);
        return root;
    });

    private static GameObject LevelUp()
    {
        var view = ViewKit.FullScreen("LevelUpWithRewardsView");
        var connector = view.AddComponent<LevelUpWithRewardsStateConnector>();
        var panel = ViewKit.Picture("Panel", view.Transform, new Vector2(0.3f, 0.15f), new Vector2(0.7f, 0.88f), Panel);
        panel.PreserveAspect = false;
        ViewKit.Label("Title", panel.Transform, new Vector2(0, 0.86f), new Vector2(1, 0.98f), "LEVEL UP!", 48, Accent);
        var list = ViewKit.Area("Lines", panel.Transform, new Vector2(0.05f, 0.2f), new Vector2(0.95f, 0.84f));
        var layout = list.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 8;
        // Lines keep their preferred height instead of being stretched to fill the list. Three
        // reward lines take 3 × 70 + 2 × 8 = 226 units.
        layout.ChildForceExpandHeight = false;
        connector.contentTransform = list.Transform;
        // Built along with the view, so each view that is built brings its own line template.
        connector.contentItemTemplate = RewardLine();
        connector.okButton = ViewKit.Button("Ok", panel.Transform, new Vector2(0.3f, 0.04f), new Vector2(0.7f, 0.16f), "OK", Accent);
        return view;
    }

    /// One line of what a screen gives: the reward's picture and its text, for a vertical list.
    public static GameObject RewardLine() => Templates.Build(() =>
    {
        var line = new GameObject("Line");
        line.UseTransform<RectTransform>().SizeDelta = new Vector2(400, 70);
        // The vertical layout takes the line's height from here; keep it equal to the height in
        // SizeDelta so that the line has the same size outside a list.
        line.AddComponent<LayoutElement>().PreferredHeight = 70;
        var item = line.AddComponent<LevelupRewardItem>();
        item.icon = ViewKit.Picture("Icon", line.Transform, new Vector2(0, 0), new Vector2(0.2f, 1), Color.White);
        item.itemName = ViewKit.Label("Name", line.Transform, new Vector2(0.22f, 0), new Vector2(1, 1), "", 30);
        item.itemName.Alignment = TextAnchor.MiddleLeft;
        return line;
    });

    /// The stats a level raised, one line each, under the level reached.
    private static GameObject LevelUpStats()
    {
        var view = ViewKit.FullScreen("LevelUpWithStatsView");
        ViewKit.Picture("Shade", view.Transform, Vector2.Zero, Vector2.One, Shade).PreserveAspect = false;
        var connector = view.AddComponent<LevelUpWithStatsPopupStateConnector>();
        var panel = ViewKit.Picture("Panel", view.Transform, new Vector2(0.3f, 0.2f), new Vector2(0.7f, 0.85f), Panel);
        panel.PreserveAspect = false;
        // The star's top anchor is 1.02, so it sticks out slightly above the panel's edge on
        // purpose of its position, while its lower part stays inside above the title.
        connector.topDecor = ViewKit.Picture("TopDecor", panel.Transform, new Vector2(0.4f, 0.86f), new Vector2(0.6f, 1.02f), Color.White);
        connector.topDecor.Sprite = RewardIcons.Star;
        // Left empty because the text depends on the level reached; the connector holds the label
        // so that it can be set.
        connector.levelupText = ViewKit.Label("Title", panel.Transform, new Vector2(0, 0.72f), new Vector2(1, 0.86f), "", 44, Accent);
        var list = ViewKit.Area("Lines", panel.Transform, new Vector2(0.15f, 0.2f), new Vector2(0.85f, 0.7f));
        var layout = list.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 8;
        layout.ChildForceExpandHeight = false;
        connector.contentParent = list.Transform;
        connector.okButton = ViewKit.Button("Ok", panel.Transform, new Vector2(0.3f, 0.04f), new Vector2(0.7f, 0.16f), "OK", Accent);
        return view;
    }

    /// <summary>
    /// The template AddStates gives to the stats state as contentElement. With the list's spacing
    /// of 8, four lines take 4 × 64 + 3 × 8 = 280 units.
    /// </summary>
    private static GameObject StatLine() => Templates.Build(() =>
    {
        var line = new GameObject("StatLine");
        line.UseTransform<RectTransform>().SizeDelta = new Vector2(300, 64);
        line.AddComponent<LayoutElement>().PreferredHeight = 64;
        var element = line.AddComponent<LevelUpStatElement>();
        element.ico = ViewKit.Picture("Icon", line.Transform, new Vector2(0, 0), new Vector2(0.25f, 1), Color.White);
        element.text = ViewKit.Label("Gain", line.Transform, new Vector2(0.3f, 0), new Vector2(1, 1), "", 34);
        element.text.Alignment = TextAnchor.MiddleLeft;
        return line;
    });

    private static GameObject WatchAd()
    {
        var view = ViewKit.FullScreen("WatchAdForRewardsView");
        ViewKit.Picture("Shade", view.Transform, Vector2.Zero, Vector2.One, Shade).PreserveAspect = false;
        var connector = view.AddComponent<WatchAdForRewardsStateConnector>();
        var panel = ViewKit.Picture("Panel", view.Transform, new Vector2(0.2f, 0.2f), new Vector2(0.8f, 0.8f), Panel);
        panel.PreserveAspect = false;
        ViewKit.Label("Title", panel.Transform, new Vector2(0, 0.82f), new Vector2(1, 0.97f), "WATCH AN AD FOR", 40, Accent);
        // The row starts empty. Its tiles come from the rewardTemplate that AddStates sets on the
        // state, which is the same RewardTile the daily rewards use.
        connector.content = Row("Bundle", panel.Transform).Transform;
        connector.AcceptButton = ViewKit.Button("Accept", panel.Transform, new Vector2(0.3f, 0.04f), new Vector2(0.7f, 0.2f), "WATCH", Accent);
        connector.cancelButton = ViewKit.Button("Cancel", panel.Transform, new Vector2(0.88f, 0.86f), new Vector2(0.98f, 0.98f), "X", Tile);
        return view;
    }
}
