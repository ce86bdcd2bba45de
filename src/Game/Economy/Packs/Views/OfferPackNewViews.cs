/*
 * Builds three offer packs as data, the popup that shows a pack, and two HUD buttons. Register
 * ties the builder methods to resource paths, and AddStates gives the pack state the same path, so
 * the state and its view meet through the SCREEN string. AddManager creates the manager under a
 * root object and fills it with the result of Packs, which looks its rewards up at that moment.
 * The view builders create objects and store references to them on a connector or module
 * component. PictureButton and Decoration are shared with the weekly offer's views.
 */
using Common.Managers;
using Gameplay;
using ModernUI.States;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Scenes;

/// The authored offer packs: their manager with our three packs, the pack screen, and the HUD's rotating offer and
/// sale buttons.
public static class OfferPackNewViews
{
    /// <summary>
    /// Used both to register the view and to point the state at it; a path that differs between the
    /// two would leave the state without this view.
    /// </summary>
    public const string SCREEN = "UI/Screens/OfferPackNew";
    /// <summary>
    /// Bare module names: Register puts ModuleLoader.FOLDER_PATH in front of them, while the
    /// Modules list carries them without it.
    /// </summary>
    public const string ROTATING_MODULE = "RotatingOffer";
    public const string SALE_MODULE = "SaleButton";

    /// The HUD modules, for the walking screen's list.
    public static readonly string[] Modules = [ROTATING_MODULE, SALE_MODULE];

    private static readonly Color Panel = PaletteViews.Panel;
    private static readonly Color Accent = PaletteViews.Accent;
    private static readonly Color Tab = PaletteViews.Tab;
    private static readonly Color Gold = new(0.98f, 0.78f, 0.2f, 1f);
    private static readonly Color Ink = new(0.2f, 0.14f, 0.02f, 1f);

    /// <summary>
    /// Hands over the builder methods themselves, not finished objects, so when a view is built is
    /// left to Resources.
    /// </summary>
    public static void Register()
    {
        Resources.RegisterTemplate(SCREEN, Screen);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + ROTATING_MODULE, RotatingModule);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + SALE_MODULE, SaleModule);
    }

    /// <summary>
    /// The rewards manager must already know the reward keys used in Packs, because they are looked
    /// up during this call. The packs are assigned after AddComponent returns, so code that runs
    /// while the manager is being attached does not see them yet.
    /// </summary>
    public static void AddManager(GameObject root, RewardsManager rewards)
    {
        var obj = new GameObject(nameof(OfferPackNewManager));
        obj.Transform.SetParent(root.Transform, false);
        obj.AddComponent<OfferPackNewManager>().offerPacks = Packs(rewards);
    }

    public static void AddStates(GameObject machine) => ViewKit.AddState<OfferPackNewState>(machine).uiTemplateResource = SCREEN;

    /// A builder's crate that comes back, a hoard of gems sold once, and an explorer's kit for a few days only.
    public static OfferPackNew[] Packs(RewardsManager rewards)
    {
        // One currency asset, shared by the two packs that have a coin price.
        var coins = CurrencyHud.Currency("soft");
        // Holds 10 of "block" and 40 of "resources" for 500 coins. The block icon serves as both
        // the pack's picture and its contrasting decoration, as Pack uses one sprite for the two.
        var builders = Pack("offer.pack.builders", "offerpack.builders.title", "BUILDER'S CRATE", "Blocks and materials for your next build",
            RewardIcons.Block, [Item(rewards, "block", 10), Item(rewards, "resources", 40)], coins, 500);
        builders.consumable = true;
        // Goes together with daysToRefresh below; the other two packs set neither.
        builders.refreshable = true;
        builders.daysActive = 3;
        builders.daysToRefresh = 4;
        // Null currency and a zero amount mean this pack carries no coin price, unlike its
        // neighbours. It also leaves consumable at its default.
        var gems = Pack("offer.pack.gems", "offerpack.gems.title", "GEM HOARD", "Gems and an epic chest",
            CurrencyIcons.Gem, [Item(rewards, "hard", 60), Item(rewards, "chestepic", 1)], null, 0);
        gems.daysActive = 2;
        var explorer = Pack("offer.pack.explorer", "offerpack.explorer.title", "EXPLORER'S KIT", "Endless energy for a day of exploring",
            RewardIcons.Energy, [Item(rewards, "unlimitedenergy", 1), Item(rewards, "exp", 200), Item(rewards, "chestrare", 1)], coins, 300);
        explorer.consumable = true;
        explorer.daysActive = 3;
        return [builders, gems, explorer];
    }

    /// <summary>
    /// Fills in what the packs have in common, so callers add only the flags and day counts that
    /// differ. The key becomes the asset's Name, and the cash pair may be null and 0 for a pack
    /// without a coin price.
    /// </summary>
    private static OfferPackNew Pack(string key, string titleKey, string title, string subtitle, Sprite icon, OfferPackItem[] items, CurrencyAsset? cash, int cashAmount)
    {
        var pack = DataAsset.Create<OfferPackNew>();
        pack.Name = key;
        pack.defaultIAPKey = true;
        pack.titleTranslationKey = titleKey;
        pack.titleDefault = title;
        // The subtitle key is derived, so "offerpack.gems.title" gives "offerpack.gems.subtitle".
        // A title key without ".title" would come through unchanged, and both texts would then
        // share one key.
        pack.subTitleTranslationKey = titleKey.Replace(".title", ".subtitle", StringComparison.Ordinal);
        pack.subtitleDefault = subtitle;
        pack.icon = icon;
        pack.fadedDecoration = Sparkle;
        pack.contrastingDecoration = icon;
        pack.offerPackItems = items;
        pack.cash = cash;
        pack.cashAmount = cashAmount;
        // A fresh plus is built for each pack, not one shared by all three.
        pack.separatorFront = Separator();
        return pack;
    }

    /// <summary>
    /// The key must be one the rewards manager can find: the null-forgiving mark does no check, so
    /// a missing reward would go into the wrapper as null. The amount goes to the wrapper, and this
    /// method does not write it to the reward.
    /// </summary>
    private static OfferpackImageText Item(RewardsManager rewards, string key, int amount)
    {
        var item = DataAsset.Create<OfferpackImageText>();
        item.Name = "OfferItem_" + key;
        item.reward = new RewardWrapper(rewards.GetRewardObject(key)!, amount);
        item.template = ItemView();
        return item;
    }

    // A plus between two items.
    private static GameObject Separator() => Templates.Build(() =>
    {
        var plus = new GameObject("Plus");
        plus.UseTransform<RectTransform>().SizeDelta = new Vector2(40, 40);
        // The row that holds the items does not force its children to expand, so this preferred
        // width is what the plus asks for.
        plus.AddComponent<LayoutElement>().PreferredWidth = 40;
        var text = plus.AddComponent<Text>();
        text.Value = "+";
        text.FontSize = 40;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Color = Gold;
        return plus;
    });

    /// <summary>
    /// Three cells, two pluses of 40 and four gaps of 8 come to 450 + 80 + 32 = 562 units. Widening
    /// the cell or the plus must keep that sum within the popup's row.
    /// </summary>
    private const float CellWidth = 150;

    public static OfferpackImageTextConnector ItemView() => Templates.Build(() =>
    {
        var cell = new GameObject("OfferItem");
        // Three of them with their two plus signs fit the row of the popup's panel.
        cell.UseTransform<RectTransform>().SizeDelta = new Vector2(CellWidth, 200);
        cell.AddComponent<LayoutElement>().PreferredWidth = CellWidth;
        // Added before the picture and text so that it draws behind them; it stretches to the
        // whole cell because its aspect is not kept.
        ViewKit.Picture("Frame", cell.Transform, Vector2.Zero, Vector2.One, PaletteViews.Cell).PreserveAspect = false;
        var view = cell.AddComponent<OfferpackImageTextConnector>();
        view.image = ViewKit.Picture("Picture", cell.Transform, new Vector2(0.15f, 0.3f), new Vector2(0.85f, 0.95f), Color.White);
        view.text = ViewKit.Label("Text", cell.Transform, new Vector2(0.02f, 0.02f), new Vector2(0.98f, 0.28f), "", 22);
        return cell;
    }).GetComponent<OfferpackImageTextConnector>()!;

    /// <summary>
    /// Painted on the first read of Sparkle and reused by every pack after that.
    /// </summary>
    private static Sprite? sparkle;

    // A soft four-pointed glint behind the pack.
    private static Sprite Sparkle => sparkle ??= CurrencyIcons.Paint((x, y) =>
    {
        // Brightness falls with distance from the centre, and the x * y term darkens the
        // diagonals, which leaves four points along the axes. At (0, 0) glow is 1 and alpha 200;
        // at (0.5, 0) it is 0.5 and alpha 100; at (0.5, 0.5) the sum passes 1 and the clamp gives
        // 0. Without the clamp a negative value would reach the byte cast.
        var glow = MathF.Max(0f, 1f - (MathF.Abs(x * y) * 12f + MathF.Sqrt(x * x + y * y)));
        return new Color32(255, 240, 170, (byte)(glow * 200));
    });

    /// <summary>
    /// Vector pairs are the lower left and upper right corners as fractions of the parent. Texts
    /// left empty here are stored on the connector to be filled later.
    /// </summary>
    private static GameObject Screen()
    {
        var view = ViewKit.Popup("OfferPackNewView", Panel, out var panel);
        var connector = view.AddComponent<OfferPackNewStateConnector>();
        // Corners below 0 and above 1 let this decoration hang over the panel's upper left edge.
        connector.fadedDecorations = [Decoration(panel.Transform, "Faded", new Vector2(-0.06f, 0.6f), new Vector2(0.2f, 1.06f))];
        connector.contrastingDecorations = [Decoration(panel.Transform, "Contrasting", new Vector2(0.82f, 0.8f), new Vector2(0.98f, 0.98f))];
        connector.title = ViewKit.Label("Title", panel.Transform, new Vector2(0.1f, 0.86f), new Vector2(0.9f, 0.97f), "", 44, Gold);
        connector.subTitle = ViewKit.Label("Subtitle", panel.Transform, new Vector2(0.1f, 0.79f), new Vector2(0.9f, 0.86f), "", 26);
        connector.timeToEnd = ViewKit.Label("Time", panel.Transform, new Vector2(0.1f, 0.73f), new Vector2(0.9f, 0.79f), "", 26, Accent);
        // Row for the pack's items, between the time line above and the price below; the connector
        // keeps its RectTransform as the parent to fill.
        var row = ViewKit.Area("Front", panel.Transform, new Vector2(0.04f, 0.3f), new Vector2(0.96f, 0.72f));
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 8;
        layout.ChildForceExpandWidth = false;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        connector.front = row.UseTransform<RectTransform>();
        connector.currencyIcon = ViewKit.Picture("Coin", panel.Transform, new Vector2(0.36f, 0.2f), new Vector2(0.44f, 0.29f), Color.White);
        connector.coins = ViewKit.Label("Coins", panel.Transform, new Vector2(0.45f, 0.2f), new Vector2(0.7f, 0.29f), "", 32, Gold);
        connector.buy = ViewKit.Button("Buy", panel.Transform, new Vector2(0.08f, 0.03f), new Vector2(0.6f, 0.17f), "", Accent);
        // Finds the label that the button was created with, so the button's text can be changed
        // without building another one.
        connector.textOnBuyButton = connector.buy.GetComponentInChildren<Text>();
        connector.close = ViewKit.Button("Close", panel.Transform, new Vector2(0.64f, 0.03f), new Vector2(0.92f, 0.17f), "Later", Tab);
        connector.openInfo = ViewKit.Button("OpenInfo", panel.Transform, new Vector2(0.9f, 0.2f), new Vector2(0.97f, 0.29f), "i", Tab);
        // Covers the whole panel and is created after everything else in it, so it draws over the
        // offer while shown. Controls added to the panel after this point would appear on top of
        // it.
        var info = ViewKit.Area("Info", panel.Transform, Vector2.Zero, Vector2.One);
        info.AddComponent<Image>().Color = Panel;
        var back = ViewKit.Area("Back", info.Transform, new Vector2(0.04f, 0.2f), new Vector2(0.96f, 0.8f));
        back.AddComponent<HorizontalLayoutGroup>().ChildForceExpandWidth = false;
        connector.back = back.UseTransform<RectTransform>();
        connector.closeInfo = ViewKit.Button("CloseInfo", info.Transform, new Vector2(0.64f, 0.03f), new Vector2(0.92f, 0.17f), "Back", Tab);
        connector.infoObject = [info];
        // Starts hidden; infoObject holds the reference needed to switch it on.
        info.SetActive(false);
        return view;
    }

    /// A picture that takes no taps, for decorations.
    public static Image Decoration(Transform panel, string name, Vector2 min, Vector2 max)
    {
        var image = ViewKit.Picture(name, panel, min, max, Color.White);
        // Otherwise the picture could catch taps meant for a control beneath it.
        image.RaycastTarget = false;
        return image;
    }

    // In the right column under the map button.
    private static GameObject RotatingModule()
    {
        // The helper cannot set the fields itself, since it knows T only as a Behaviour; it hands
        // the parts back and they are stored here.
        var offer = PictureButton<RotatingOfferPackNewModule>("RotatingOfferModule", new Vector2(0.9f, 0.62f), new Vector2(0.97f, 0.71f), out var button, out var icon, out var timer);
        (offer.button, offer.insideIcon, offer.timer) = (button, icon, timer);
        return offer.GameObject;
    }

    /// An offer module that is itself a button: the pack's picture with its time below.
    public static T PictureButton<T>(string name, Vector2 min, Vector2 max, out Button button, out Image icon, out Text timer) where T : Behaviour, new()
    {
        // No parent is given, so the module is a root of its own and its corners take effect
        // within whatever it is later placed under.
        var module = ViewKit.Area(name, null, min, max);
        // T is attached before its button, icon and timer exist, so it cannot rely on them while
        // it is being added.
        var offer = module.AddComponent<T>();
        var face = module.AddComponent<Image>();
        face.Color = new Color(0.1f, 0.12f, 0.16f, 0.7f);
        button = module.AddComponent<Button>();
        // The dark face is the graphic that shows the button's state; the icon and timer are drawn
        // over it.
        button.TargetGraphic = face;
        icon = ViewKit.Picture("Icon", module.Transform, new Vector2(0.1f, 0.3f), new Vector2(0.9f, 0.95f), Color.White);
        icon.RaycastTarget = false;
        timer = ViewKit.Label("Timer", module.Transform, new Vector2(0f, 0f), new Vector2(1f, 0.3f), "", 20, Gold);
        return offer;
    }

    /// <summary>
    /// Sits just below the rotating offer, whose lower edge is at 0.62 while this one ends at 0.61.
    /// Unlike PictureButton, the button here is a child of the module, not part of its root.
    /// </summary>
    private static GameObject SaleModule()
    {
        var module = ViewKit.Area("SaleButtonModule", null, new Vector2(0.9f, 0.52f), new Vector2(0.97f, 0.61f));
        var sale = module.AddComponent<SaleButtonModule>();
        sale.button = ViewKit.Button("Sale", module.Transform, Vector2.Zero, Vector2.One, "", Accent);
        // Reaches up to 0.95 while the SALE caption starts at 0.78, so the two overlap; the
        // caption is created later and therefore draws on top.
        sale.buttonImage = ViewKit.Picture("Icon", sale.button.Transform, new Vector2(0.1f, 0.3f), new Vector2(0.9f, 0.95f), Color.White);
        sale.buttonImage.RaycastTarget = false;
        var panel = ViewKit.Area("TimePanel", sale.button.Transform, new Vector2(0f, 0f), new Vector2(1f, 0.3f));
        // The time label is a child of this panel, so switching the panel off hides the time as
        // well.
        sale.timeInfoPanel = panel;
        sale.time = ViewKit.Label("Time", panel.Transform, Vector2.Zero, Vector2.One, "", 20);
        // Dark on the gold face, inside it: gold on gold half over the edge could not be read.
        ViewKit.Label("Caption", sale.button.Transform, new Vector2(0f, 0.78f), new Vector2(1f, 1f), "SALE", 18, Ink);
        return module;
    }
}
