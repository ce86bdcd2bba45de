/*
 * Builds the gear screens in code: the pause menu's gear page, the upgrade confirmation popup and
 * the potion button. Register hands the builders to Resources under fixed paths, and AddState
 * gives ConfirmUpgradeState the same path constant, so state and template stay paired. The
 * builders lay out objects and put references to them into connector and fragment components,
 * which fill in levels, prices and counts later. CardIn makes both the shop card and the two
 * smaller cards of the popup, so a change to its upper half shows in both places.
 */
using Common.Managers;
using Gameplay;
using GameUI;
using Platform.UI;
using States;

namespace Scenes;

/// The gear tab of the pause menu with its equipment cells, and the upgrade confirmation.
public static class EquipmentViews
{
    public const string PAGE = "UI/PauseTabs/Gear";
    public const string CONFIRM_UPGRADE = "UI/Screens/ConfirmUpgrade";
    /// <summary>
    /// Only the last part of the resource path; Register puts ModuleLoader.FOLDER_PATH in front of
    /// it.
    /// </summary>
    public const string POTIONS_MODULE = "Potions";

    /// <summary>
    /// The card template and the list adapter in Page both take these two numbers, so the cards and
    /// the cells that hold them keep the same size. The confirmation popup also derives its card
    /// size from them.
    /// </summary>
    public const float CardWidth = 240f;
    public const float CardHeight = 320f;

    private static readonly Color Panel = PaletteViews.Panel;
    private static readonly Color Cell = PaletteViews.Cell;
    private static readonly Color Accent = PaletteViews.Accent;
    private static readonly Color Tab = PaletteViews.Tab;

    /// <summary>
    /// Must run before anything loads these paths, including the confirmation state set up by
    /// AddState.
    /// </summary>
    public static void Register()
    {
        Resources.RegisterTemplate(PAGE, Page);
        Resources.RegisterTemplate(CONFIRM_UPGRADE, ConfirmUpgrade);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + POTIONS_MODULE, PotionsModuleView);
    }

    /// The potion button beside the survival counters, above the stick; the potions left on it.
    private static GameObject PotionsModuleView()
    {
        // The two vectors are the lower left and upper right corners as fractions of the parent,
        // as in the other layout calls here: this button takes 8% of the width and 10% of the
        // height.
        var module = ViewKit.Area("PotionsModule", null, new Vector2(0.18f, 0.3f), new Vector2(0.26f, 0.4f));
        var potions = module.AddComponent<PotionsModule>();
        potions.potionsButton = ViewKit.Button("Potion", module.Transform, Vector2.Zero, Vector2.One, "", Cell);
        var icon = ViewKit.Picture("Icon", potions.potionsButton.Transform, new Vector2(0.08f, 0.15f), new Vector2(0.62f, 0.92f), Color.White);
        icon.Sprite = EquipmentIcons.Potion;
        // The icon covers part of the button, so it is left out of hit tests and a press there
        // lands on the button itself.
        icon.RaycastTarget = false;
        potions.potionsText = ViewKit.Label("Left", potions.potionsButton.Transform, new Vector2(0.5f, 0f), new Vector2(1f, 0.45f), "", 24);
        // Only the button is hidden, not the module: the component on the module's object stays
        // active and can show the button when there is something to drink.
        potions.potionsButton.GameObject.SetActive(false);
        return module;
    }

    public static void AddState(GameObject machine) => ViewKit.AddState<ConfirmUpgradeState>(machine).uiTemplateResource = CONFIRM_UPGRADE;

    /// <summary>
    /// The shop list takes the page from 0.01 to 0.7 of its width and the worn panel starts at
    /// 0.71, so widening one means narrowing the other.
    /// </summary>
    private static GameObject Page()
    {
        var page = ViewKit.FullScreen("GearFragment");
        page.AddComponent<Image>().Color = Panel;
        var list = ViewKit.Area("List", page.Transform, new Vector2(0.01f, 0.02f), new Vector2(0.7f, 0.98f));
        var scroll = CraftingViews.VerticalScroll(list);
        var adapter = list.AddComponent<OptimizedScrollListAdapter>();
        adapter.ScrollRect = scroll;
        // The list scrolls vertically, so a line is as tall as one card. With three cells per
        // line, seven items would take three lines.
        adapter.ItemSize = CardHeight;
        adapter.CellWidth = CardWidth;
        adapter.Spacing = 20;
        adapter.CellsPerLine = 3;
        adapter.itemTemplate = Card();
        adapter.dataProvider = list.AddComponent<ItemDefinitionListDataProvider>();
        adapter.worker = list.AddComponent<ItemDefinitionCompleteWorker>();
        var fragment = page.AddComponent<ItemShopFragment>();
        fragment.ListAdapter = adapter;
        var constructor = page.AddComponent<ItemTypeListConstructor>();
        // This is the wrapper type that EquipmentContent.Wrapper makes for the catalogue's sword,
        // shield and helmet. Gear put in the catalogue under another wrapper type would not match
        // it.
        constructor.itemWrapperType = typeof(ItemWrapperItemDefinition);
        fragment.constructor = constructor;
        WornPanel(page.Transform);
        return page;
    }

    /// The worn gear beside the shop: the avatar turning in its preview, a row per piece with its level, shards and
    /// upgrade button, and the upgrade window the button opens.
    private static void WornPanel(Transform page)
    {
        // From top to bottom the panel holds the title (from 0.9), the preview (0.62 to 0.9),
        // three rows (about 0.315 to 0.61) and the upgrade window (0.02 to 0.3). A fourth row
        // would run into the window.
        var panel = ViewKit.Area("Worn", page, new Vector2(0.71f, 0.02f), new Vector2(0.99f, 0.98f));
        panel.AddComponent<Image>().Color = Cell;
        var worn = panel.AddComponent<PlayerUpgradeFragment>();
        // A separate object from the currency in EquipmentContent.Catalogue, though it carries the
        // same name; renaming one calls for renaming the other.
        worn.currency = new CraftSoftCurrency { name = "CraftSoftCurrency" };
        ViewKit.Label("Title", panel.Transform, new Vector2(0, 0.9f), Vector2.One, "Worn", 30, Accent).GameObject.AddComponent<TranslateText>().translationKey = "pause.upgrades.title";
        var preview = ViewKit.Area("Preview", panel.Transform, new Vector2(0.02f, 0.62f), new Vector2(0.98f, 0.9f));
        preview.AddComponent<RawImage>();
        worn.cameraPlayerPreview = preview.AddComponent<ModelPreviewCamera>();
        worn.rotator = preview.AddComponent<ModelDragRotator>();
        var window = ViewKit.Area("UpgradeWindow", panel.Transform, new Vector2(0.02f, 0.02f), new Vector2(0.98f, 0.3f));
        window.AddComponent<Image>().Color = Panel;
        worn.updateWindow = window;
        worn.upgradeLevelText = ViewKit.Label("Level", window.Transform, new Vector2(0.02f, 0.7f), new Vector2(0.5f, 0.98f), "", 24, Accent);
        ViewKit.Picture("Coin", window.Transform, new Vector2(0.52f, 0.72f), new Vector2(0.64f, 0.96f), Color.White).Sprite = CurrencyIcons.Coin;
        worn.upgradeCost = ViewKit.Label("Cost", window.Transform, new Vector2(0.64f, 0.7f), new Vector2(0.98f, 0.98f), "", 24);
        worn.closeButton = ViewKit.Button("Close", window.Transform, new Vector2(0.04f, 0.05f), new Vector2(0.46f, 0.3f), "Close", Tab);
        worn.upgradeWindowUpgradeButton = ViewKit.Button("Upgrade", window.Transform, new Vector2(0.54f, 0.05f), new Vector2(0.96f, 0.3f), "Upgrade", Accent);
        string[] ids = [EquipmentContent.Sword, EquipmentContent.Shield, EquipmentContent.Helmet];
        // The window has to exist before this line, because each Row also adds its stat gain text
        // to it. The position in ids decides the row's place, with the sword on top.
        worn.eqConfigs = [.. ids.Select((id, i) => Row(panel.Transform, window.Transform, id, i))];
        // Hidden only after it is fully built; the fragment keeps a reference to it in
        // updateWindow and can open it from there.
        window.SetActive(false);
    }

    /// <summary>
    /// Makes one piece's row in the panel and its gain text in the shared window, and returns the
    /// references to both as one configuration. The sword is tied to the damage stat; the shield
    /// and the helmet share defense.
    /// </summary>
    private static PlayerUpgradeFragment.EqConfig Row(Transform panel, Transform window, string id, int index)
    {
        // Rows step down by 0.1 and are 0.095 tall, which leaves a gap of 0.005. For index 1 the
        // top is 0.51 and the bottom 0.415.
        var top = 0.61f - index * 0.1f;
        var row = ViewKit.Area(id, panel, new Vector2(0.02f, top - 0.095f), new Vector2(0.98f, top));
        row.AddComponent<Image>().Color = Panel;
        // The gain areas of all three pieces lie on the same rectangle of the window, so only the
        // chosen piece's area should be active, or the texts overlap.
        var stat = ViewKit.Area(id + "Gain", window, new Vector2(0.02f, 0.35f), new Vector2(0.98f, 0.68f));
        var upgrade = ViewKit.Button("Upgrade", row.Transform, new Vector2(0.62f, 0.1f), new Vector2(0.98f, 0.9f), "+", Accent);
        return new PlayerUpgradeFragment.EqConfig
        {
            id = id,
            image = ViewKit.Picture("Icon", row.Transform, new Vector2(0.02f, 0.1f), new Vector2(0.3f, 0.9f), Color.White),
            eqLevelText = ViewKit.Label("Level", row.Transform, new Vector2(0.3f, 0.5f), new Vector2(0.62f, 0.95f), "", 22),
            shardsText = ViewKit.Label("Shards", row.Transform, new Vector2(0.3f, 0.05f), new Vector2(0.62f, 0.5f), "", 22),
            upgradeButton = upgrade,
            levelUpArrow = ViewKit.Label("Arrow", upgrade.Transform, new Vector2(0.6f, 0.5f), Vector2.One, "^", 20, Color.Black).GameObject,
            playerStat = id == EquipmentContent.Sword ? EquipmentContent.Damage : EquipmentContent.Defense,
            upgradeWindowStatGO = stat,
            upgradeWindowStatText = ViewKit.Label("Gain", stat.Transform, Vector2.Zero, Vector2.One, "", 24),
        };
    }

    /// A card: level badge and upgrade button on top, icon, stat rows, shard count, price and the bottom button.
    public static GameObject Card() => Templates.Build(() => CardIn(null, new Vector2(CardWidth, CardHeight), true).GameObject);

    /// <summary>
    /// A null parent gives a free-standing card, as a template needs. Without buttons the method
    /// returns early, and the connector's button, shard, price, caption and overlay references stay
    /// unset, so code that fills such a card must allow for that.
    /// </summary>
    private static ItemDefinitionItemConnector CardIn(Transform? parent, Vector2 size, bool withButtons)
    {
        var card = new GameObject("GearCard");
        // The rect transform has to be in place first: the size below is set on it, and Side casts
        // the card's transform to it.
        var rect = card.UseTransform<RectTransform>();
        if (parent != null) rect.SetParent(parent, false);
        rect.SizeDelta = size;
        card.AddComponent<Image>().Color = Cell;
        var cell = card.AddComponent<ItemDefinitionItemConnector>();
        var top = ViewKit.Area("TopBar", card.Transform, new Vector2(0, 0.84f), Vector2.One);
        cell.upperRightTopBarGO = top;
        ViewKit.Label("LevelCaption", top.Transform, new Vector2(0.04f, 0), new Vector2(0.3f, 1), "Lvl", 24, Accent);
        cell.itemLevel = ViewKit.Label("Level", top.Transform, new Vector2(0.3f, 0), new Vector2(0.5f, 1), "1", 28);
        cell.ItemIcon = ViewKit.Picture("Icon", card.Transform, new Vector2(0.25f, 0.5f), new Vector2(0.75f, 0.84f), Color.White);
        var stats = ViewKit.Area("Stats", card.Transform, new Vector2(0.05f, 0.38f), new Vector2(0.95f, 0.5f));
        stats.AddComponent<HorizontalLayoutGroup>().Spacing = 8;
        cell._statsParent = stats.Transform;
        // A template, not a visible row: copies of it belong under _statsParent, where the layout
        // group spaces them by 8.
        cell.statTemplate = StatRow();
        if (!withButtons) return cell;
        var upper = ViewKit.Button("Upgrade", top.Transform, new Vector2(0.55f, 0.08f), new Vector2(0.96f, 0.92f), "", Accent);
        cell.upperButton = upper;
        var shards = ViewKit.Area("Shards", upper.Transform, Vector2.Zero, Vector2.One);
        // This refers to the shard icon and count inside the button, not to the button, so hiding
        // it leaves the button's face in place.
        cell.upgradeButtonGO = shards;
        cell.upgradeIcon = ViewKit.Picture("ShardIcon", shards.Transform, new Vector2(0.02f, 0.1f), new Vector2(0.35f, 0.9f), Color.White);
        cell.upgradeCount = ViewKit.Label("ShardCount", shards.Transform, new Vector2(0.35f, 0), Vector2.One, "", 22);
        var price = ViewKit.Area("Price", card.Transform, new Vector2(0.1f, 0.24f), new Vector2(0.9f, 0.36f));
        cell.priceIcon = ViewKit.Picture("PriceIcon", price.Transform, new Vector2(0.2f, 0), new Vector2(0.4f, 1), Color.White);
        cell.priceText = ViewKit.Label("PriceText", price.Transform, new Vector2(0.4f, 0), new Vector2(0.9f, 1), "", 26);
        var bottom = ViewKit.Button("Bottom", card.Transform, new Vector2(0.08f, 0.04f), new Vector2(0.92f, 0.2f), "", Tab);
        cell.bottomButton = bottom;
        // The four captions lie on top of each other and all start inactive, so the button is
        // blank until one is turned on; showing two would overprint them. Despite its name,
        // buildButtonGO holds the Wear caption.
        cell.buildButtonGO = Caption(bottom.Transform, "Wear", "item.shop.wear", "Wear");
        cell.buyButtonGO = Caption(bottom.Transform, "Buy", "item.shop.buy", "Buy");
        cell.unlockButtonGO = Caption(bottom.Transform, "Unlock", "item.shop.unlock", "Watch to unlock");
        cell.lockedButtonGO = Caption(bottom.Transform, "Locked", "item.shop.locked", "Locked");
        // Added last so that it is drawn over the rest of the card. It ignores presses, which
        // still reach the buttons below, and it gives up its aspect ratio so that it covers the
        // whole 240 by 320 card.
        var overlay = ViewKit.Picture("Disabled", card.Transform, Vector2.Zero, Vector2.One, new Color(0, 0, 0, 0.45f));
        overlay.PreserveAspect = false;
        overlay.RaycastTarget = false;
        cell.disabledGO = overlay.GameObject;
        return cell;
    }

    /// <summary>
    /// The text goes to both the label and the translator, so the caption still reads properly when
    /// the translations lack the key.
    /// </summary>
    private static GameObject Caption(Transform button, string name, string key, string text)
    {
        var label = ViewKit.Label(name, button, Vector2.Zero, Vector2.One, text, 26, Color.Black);
        var translated = label.GameObject.AddComponent<TranslateText>();
        translated.translationKey = key;
        translated.defaultText = text;
        label.GameObject.SetActive(false);
        return label.GameObject;
    }

    /// An icon and a value such as +12.
    private static GameObject StatRow() => Templates.Build(() =>
    {
        var row = new GameObject("Stat");
        row.UseTransform<RectTransform>().SizeDelta = new Vector2(120, 40);
        // The stats area is 0.9 of a 240 wide card, 216 units, so one row of 120 fits with room to
        // spare; EquipmentContent.Wrapper gives each piece a single stat.
        row.AddComponent<LayoutElement>().PreferredWidth = 120;
        var item = row.AddComponent<LevelupRewardItem>();
        item.icon = ViewKit.Picture("Icon", row.Transform, Vector2.Zero, new Vector2(0.35f, 1), Color.White);
        item.itemName = ViewKit.Label("Value", row.Transform, new Vector2(0.35f, 0), Vector2.One, "", 26);
        return row;
    });

    /// The item now and after the upgrade side by side, the coin price, cancel and upgrade.
    private static GameObject ConfirmUpgrade()
    {
        // The connector sits on the popup's root, while everything visible is laid out inside the
        // panel that Popup hands back.
        var view = ViewKit.Popup("ConfirmUpgradeView", Panel, out var panel);
        var connector = view.AddComponent<ConfirmUpgradeStateConnector>();
        var title = ViewKit.Label("Title", panel.Transform, new Vector2(0, 0.86f), Vector2.One, "Upgrade", 36, Accent).GameObject.AddComponent<TranslateText>();
        title.translationKey = "item.upgrade.title";
        // Without its own text a key the translations lack would blank the title.
        title.defaultText = "Upgrade";
        var size = new Vector2(CardWidth, CardHeight * 0.55f);
        connector.pre = Side(panel.Transform, "Now", new Vector2(0.05f, 0.3f), new Vector2(0.45f, 0.84f), size);
        connector.post = Side(panel.Transform, "Next", new Vector2(0.55f, 0.3f), new Vector2(0.95f, 0.84f), size);
        ViewKit.Label("Arrow", panel.Transform, new Vector2(0.45f, 0.5f), new Vector2(0.55f, 0.64f), ">", 40, Accent);
        var price = ViewKit.Area("Price", panel.Transform, new Vector2(0.3f, 0.18f), new Vector2(0.7f, 0.28f));
        ViewKit.Picture("Coin", price.Transform, new Vector2(0, 0), new Vector2(0.25f, 1), Color.White).Sprite = CurrencyIcons.Coin;
        connector.currencyText = ViewKit.Label("Amount", price.Transform, new Vector2(0.25f, 0), Vector2.One, "", 30);
        connector.cancelButton = ViewKit.Button("Cancel", panel.Transform, new Vector2(0.08f, 0.03f), new Vector2(0.45f, 0.15f), "Cancel", Tab);
        connector.buyButton = ViewKit.Button("Buy", panel.Transform, new Vector2(0.55f, 0.03f), new Vector2(0.92f, 0.15f), "Upgrade", Accent);
        return view;
    }

    /// <summary>
    /// Places a card without buttons in its own area of the popup, for the item either before or
    /// after the upgrade.
    /// </summary>
    private static ItemDefinitionItemConnector Side(Transform panel, string name, Vector2 min, Vector2 max, Vector2 size)
    {
        var area = ViewKit.Area(name, panel, min, max);
        var cell = CardIn(area.Transform, size, false);
        var rect = (RectTransform)cell.Transform;
        // With the anchors on the area's corners, SizeDelta is added to the area's size, so zero
        // makes the card fill it exactly. Leaving the 240 by 176 from CardIn would make the card
        // that much larger than its area.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        return cell;
    }
}
