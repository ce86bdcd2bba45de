/*
 * Builds the currency shop's screen, pages and state object in code. Register ties the SHOP key to
 * Layout, and AddState puts a ModernCurrencyShopState under the machine that names the same key
 * and carries the gems and coins pages as tabs. TabbedLayout makes the frame, with bars, page area
 * and buttons, and is public along with TabCaption so that other tabbed screens can share them.
 * The page methods place parts and hand references to components such as BuyHCElement and
 * HardToSoftOfferElement; reward and price texts start blank. Positions are anchors, fractions of
 * the parent from 0 to 1.
 */
using Common.Managers;
using GameUI;
using Gameplay;
using ModernUI.States;
using Platform.UI;
using States;

namespace Scenes;

/// The modern currency shop: a tabbed layout with the coin and gem rows on top, a gems page of packs sold for money
/// and a coins page of gem exchanges and coins for an ad.
public static class CurrencyShopViews
{
    public const string SHOP = "UI/Screens/ModernCurrencyShop";

    private static readonly Color Panel = PaletteViews.Panel;
    private static readonly Color Accent = PaletteViews.Accent;
    private static readonly Color Tab = PaletteViews.Tab;
    private static readonly Color Row = PaletteViews.Cell;

    // Named like the theme's categories, so a re-themed interface repaints the tabs too.
    private static readonly ColorRepeater IdleTab = Themed(ColorManager.ColorCategory.SECONDARY_COLOR);
    private static readonly ColorRepeater OpenTab = Themed(ColorManager.ColorCategory.HIGHLIGHT_COLOR);

    private static ColorRepeater Themed(ColorManager.ColorCategory category) =>
        ColorRepeater.Named(category.ToString(), ColorManager.ShippedColorFor(category));

    /// <summary>
    /// Passes the method, not a view; AddState refers to the result only by SHOP, so the key must
    /// be registered before the shop's layout is loaded.
    /// </summary>
    public static void Register() => Resources.RegisterTemplate(SHOP, Layout);

    public static void AddState(GameObject machine)
    {
        var obj = new GameObject(nameof(ModernCurrencyShopState));
        obj.Transform.SetParent(machine.Transform, false);
        var shop = obj.AddComponent<ModernCurrencyShopState>();
        shop.uiTemplateResource = SHOP;
        // HARD_TAB and SOFT_TAB identify the pages to the state; the captions are separate
        // objects, so a caption can change without touching the names.
        shop.contents =
        [
            new FragmentInfo { fragmentName = ModernCurrencyShopState.HARD_TAB, fragment = GemsPage(), buttonContent = TabCaption("Gems") },
            new FragmentInfo { fragmentName = ModernCurrencyShopState.SOFT_TAB, fragment = CoinsPage(), buttonContent = TabCaption("Coins") },
        ];
        var rewardsForAd = obj.AddComponent<RewardsForAdOnSpawnedButtonBaseLayoutAction>();
        // Must match the name of the bar that TabbedLayout creates; renaming that area means
        // changing this string too.
        rewardsForAd.parentName = "BottomBar";
        rewardsForAd.template = RewardsForAdButton();
    }

    // Beside the tabs: a bundle of rewards for one ad.
    private static GameObject RewardsForAdButton() => Templates.Build(() =>
    {
        var holder = new GameObject("RewardsForAd");
        holder.UseTransform<RectTransform>().SizeDelta = new Vector2(200, 80);
        // The bar's HorizontalLayoutGroup does not stretch its children, so the preferred width
        // repeats the 200 of the size.
        holder.AddComponent<LayoutElement>().PreferredWidth = 200;
        ViewKit.Button("Button", holder.Transform, Vector2.Zero, Vector2.One, "Free rewards", Accent);
        return holder;
    });

    private static GameObject Layout() => TabbedLayout("ModernCurrencyShopView", ("Coins", "soft"), ("Gems", "hard"));

    // Room for a tab caption of one long word ("Decorations", "Challenges") at a size that reads, inset from the edges.
    private const float TabWidth = 180f;
    /// <summary>
    /// A fraction of the button's width: in a 180 wide tab it trims 10.8 from each side and leaves
    /// 158.4 for the caption.
    /// </summary>
    private const float CaptionInset = 0.06f;

    /// A tabbed shop over the game: a row per currency on the top bar, the tab buttons below, the page between.
    public static GameObject TabbedLayout(string viewName, params (string Name, string CurrencyId)[] currencies)
    {
        ArgumentNullException.ThrowIfNull(currencies);
        var view = ViewKit.FullScreen(viewName);
        var layout = view.AddComponent<BaseLayout>();
        var background = ViewKit.Picture("Background", view.Transform, Vector2.Zero, Vector2.One, new Color(0, 0, 0, 0.5f));
        background.PreserveAspect = false;
        layout.background = background.GameObject;
        var count = currencies.Length;
        // Each currency takes a quarter of the screen's width, centred on 0.5: two span 0.25 to
        // 0.75, between Settings, which ends at 0.18, and Return, which starts at 0.9.
        var top = ViewKit.Area("TopBar", view.Transform, new Vector2(0.5f - 0.125f * count, 0.88f), new Vector2(0.5f + 0.125f * count, 0.97f));
        layout.topBar = top;
        for (var i = 0; i < count; i++)
        {
            // Gaps go only between rows: for two, the first runs from 0 to 0.48 and the second
            // from 0.52 to 1. A single row fills the bar.
            var left = (float)i / count + (i > 0 ? 0.02f : 0f);
            var right = (float)(i + 1) / count - (i < count - 1 ? 0.02f : 0f);
            CurrencyRow(top.Transform, currencies[i].Name, new Vector2(left, 0f), new Vector2(right, 1f), currencies[i].CurrencyId);
        }
        var bottom = ViewKit.Area("BottomBar", view.Transform, new Vector2(0.1f, 0.02f), new Vector2(0.9f, 0.12f));
        var row = bottom.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 12;
        // Keeps spare width from being shared out among the spacer and buttons, so a few tabs do
        // not spread over the bar.
        row.ChildForceExpandWidth = false;
        layout.buttonsParent = bottom.Transform;
        var spacer = ViewKit.Area("Spacer", bottom.Transform, Vector2.Zero, Vector2.One);
        spacer.AddComponent<LayoutElement>().PreferredWidth = 10;
        // Fits between the bars: BottomBar ends at 0.12 and the top row starts at 0.88, which
        // leaves 0.02 clear on both sides.
        layout.contentContainer = ViewKit.Area("Content", view.Transform, new Vector2(0.1f, 0.14f), new Vector2(0.9f, 0.86f)).Transform;
        layout.returnButton = ViewKit.Button("Return", view.Transform, new Vector2(0.9f, 0.88f), new Vector2(0.97f, 0.97f), "X", Accent).GameObject;
        layout.playButton = ViewKit.Button("Play", view.Transform, new Vector2(0.03f, 0.88f), new Vector2(0.1f, 0.97f), "Play", Tab).GameObject;
        layout.settingsButton = ViewKit.Button("Settings", view.Transform, new Vector2(0.11f, 0.88f), new Vector2(0.18f, 0.97f), "...", Tab).GameObject;
        layout.settingsFragmentTemplate = Page("settings");
        layout.buttonTemplate = PauseViews.ThemedTabButton(TabWidth);
        layout.inactiveColor = IdleTab;
        layout.highlightColor = OpenTab;
        // Below the banner along the top edge: the top row moves down, the page gives up its top.
        foreach (var topRow in new[] { top, layout.returnButton, layout.playButton, layout.settingsButton })
            MoveIfBannerEnabled.MakeRoom(topRow, MoveIfBannerEnabled.Mode.MOVE);
        MoveIfBannerEnabled.MakeRoom(layout.contentContainer.GameObject, MoveIfBannerEnabled.Mode.FLATTEN);
        return view;
    }

    private static void CurrencyRow(Transform parent, string name, Vector2 min, Vector2 max, string currencyId)
    {
        var plate = ViewKit.Area(name, parent, min, max);
        plate.AddComponent<Image>().Color = new Color(0.1f, 0.12f, 0.16f, 0.8f);
        var ui = plate.AddComponent<CurrencyItemUI>();
        ui.icon = ViewKit.Picture("Icon", plate.Transform, new Vector2(0.02f, 0.1f), new Vector2(0.22f, 0.9f), Color.White);
        ui.amountText = ViewKit.Label("Amount", plate.Transform, new Vector2(0.24f, 0f), new Vector2(0.76f, 1f), "0", 28);
        ui.addButton = ViewKit.Button("Add", plate.Transform, new Vector2(0.78f, 0.1f), new Vector2(0.98f, 0.9f), "+", new Color(0.45f, 0.8f, 0.35f, 1f));
        // The row's parts are tied to no currency until this component gets the id; the name
        // argument only names the object.
        plate.AddComponent<ConfigCurrencyItemUIWithShopFragment>().currencyId = currencyId;
    }

    /// A tab button's caption for the shared tabbed frame, kept off the button's edges.
    public static GameObject TabCaption(string caption) => Templates.Build(() =>
        ViewKit.Label("Caption", null!, new Vector2(CaptionInset, 0f), new Vector2(1f - CaptionInset, 1f), caption, 32, new Color(0.134f, 0.134f, 0.134f)).GameObject);

    private static GameObject Page(string name) => Templates.Build(() =>
    {
        var page = ViewKit.FullScreen(name);
        page.AddComponent<Image>().Color = Panel;
        page.AddComponent<EmptyFragment>();
        return page;
    });

    private static GameObject GemsPage() => Templates.Build(() =>
    {
        var page = ViewKit.FullScreen("HardShop");
        page.AddComponent<Image>().Color = Panel;
        page.AddComponent<EmptyFragment>();
        // The first item names the tile and is also the productId to buy, so changing it changes
        // the product; the second is only the label shown.
        var packs = new[] { ("small", "Handful of gems"), ("medium", "Pouch of gems"), ("big", "Chest of gems") };
        for (var i = 0; i < packs.Length; i++)
        {
            // Steps of 0.32 with tiles 0.28 wide give 0.04, 0.36 and 0.68, the last ending at
            // 0.96; a fourth would start at 1, off the page.
            var left = 0.04f + i * 0.32f;
            var tile = ViewKit.Picture(packs[i].Item1, page.Transform, new Vector2(left, 0.1f), new Vector2(left + 0.28f, 0.9f), Row);
            tile.PreserveAspect = false;
            var pack = tile.GameObject.AddComponent<BuyHCElement>();
            pack.productId = packs[i].Item1;
            ViewKit.Label("Name", tile.Transform, new Vector2(0.05f, 0.8f), new Vector2(0.95f, 0.95f), packs[i].Item2, 28);
            pack.rewardIcon = ViewKit.Picture("Gem", tile.Transform, new Vector2(0.3f, 0.45f), new Vector2(0.7f, 0.75f), Color.White);
            pack.rewardText = ViewKit.Label("Reward", tile.Transform, new Vector2(0.05f, 0.3f), new Vector2(0.95f, 0.45f), "", 32, Accent);
            pack.button = ViewKit.Button("Buy", tile.Transform, new Vector2(0.15f, 0.05f), new Vector2(0.85f, 0.25f), "", Accent);
            // The button's own caption serves as the price text, which is why the button is built
            // with an empty one.
            pack.priceText = pack.button.GetComponentInChildren<Text>();
        }
        return page;
    });

    private static GameObject CoinsPage() => Templates.Build(() =>
    {
        var page = ViewKit.FullScreen("SoftShop");
        page.AddComponent<Image>().Color = Panel;
        page.AddComponent<EmptyFragment>();
        // The coins page repeats the gems page's three columns by hand: 0.04, 0.36 and 0.68. The
        // last number is the share of gems offered, a quarter and then all.
        Exchange(page.Transform, "Some", 0.04f, 0.25f);
        Exchange(page.Transform, "All", 0.36f, 1f);
        var ad = OfferTile<WatchAdGetSCElement>(page.Transform, "CoinsForAd", 0.68f, "shop.watch.ad.coins", "Watch an ad for {0} coins", "Watch", out var tile);
        ad.titleText = tile.Title;
        ad.rewardImage = tile.Icon;
        ad.rewardText = tile.Reward;
        ad.button = tile.Button;
        return page;
    });

    private static void Exchange(Transform page, string name, float left, float share)
    {
        var offer = OfferTile<HardToSoftOfferElement>(page, name, left, "shop.hard.to.soft", "{0}% of your gems", "", out var tile);
        // A fraction from 0 to 1, though the title above speaks in percent: 0.25 means a quarter
        // of the gems.
        offer.percentMulti = share;
        offer.title = tile.Title;
        offer.rewardIcon = tile.Icon;
        offer.rewardText = tile.Reward;
        offer.buyButton = tile.Button;
        offer.priceText = tile.Button.GetComponentInChildren<Text>();
        offer.priceIcon = ViewKit.Picture("Gem", tile.Button.Transform, new Vector2(0.75f, 0.1f), new Vector2(0.95f, 0.9f), Color.White);
    }

    /// <summary>
    /// Carries the parts out of OfferTile because the two offer components name their fields
    /// differently (titleText and title, button and buyButton), so each caller assigns them itself.
    /// </summary>
    private readonly record struct Tile(TranslateText Title, Image Icon, Text Reward, Button Button);

    // A coins page tile: its title, the coin picture, the reward line and its button.
    private static T OfferTile<T>(Transform page, string name, float left, string titleKey, string title, string caption, out Tile tile) where T : Behaviour, new()
    {
        var face = ViewKit.Picture(name, page, new Vector2(left, 0.1f), new Vector2(left + 0.28f, 0.9f), Row);
        face.PreserveAspect = false;
        // The label is built empty; its words come from the translation key, with the default text
        // given beside it.
        var text = PaletteViews.Translated(ViewKit.Label("Title", face.Transform, new Vector2(0.05f, 0.78f), new Vector2(0.95f, 0.95f), "", 26));
        text.translationKey = titleKey;
        text.defaultText = title;
        tile = new Tile(text,
            ViewKit.Picture("Coin", face.Transform, new Vector2(0.3f, 0.45f), new Vector2(0.7f, 0.75f), Color.White),
            ViewKit.Label("Reward", face.Transform, new Vector2(0.05f, 0.3f), new Vector2(0.95f, 0.45f), "", 32, Accent),
            ViewKit.Button("Buy", face.Transform, new Vector2(0.15f, 0.05f), new Vector2(0.85f, 0.25f), caption, Accent));
        // The component is returned with its references still unset, and the caller must fill them
        // from tile.
        return face.GameObject.AddComponent<T>();
    }
}
