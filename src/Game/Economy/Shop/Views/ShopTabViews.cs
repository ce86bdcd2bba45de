/*
 * Supplies the shop tab's page, its tile templates and the goods it sells. Fill puts the currency
 * row template and the chest items into the ShopManager, while Register and Tab tie the page
 * builder to the pause menu through the PAGE path. Page only makes empty holders and describes
 * them as slots on the ShopFragment; the templates stored by Fill are what such slots are to be
 * filled with. A bought chest comes back here through the item's give action, which generates and
 * opens it.
 */
using Common.Managers;
using Gameplay;
using Platform.UI;
using States;

namespace Scenes;

/// The pause menu's shop tab: the coin and gem rows on the left and the chests sold for gems, the first of them
/// free every few hours.
public static class ShopTabViews
{
    public const string PAGE = "UI/PauseTabs/Shop";
    /// <summary>
    /// Both the items made in Fill and the chest slot made in Page carry this category, which ties
    /// the two together.
    /// </summary>
    public const string CHESTS = "chests";
    /// <summary>
    /// Besides naming the product, this id decides in Fill which chest gets the tile with a timer.
    /// Product ids here must stay in lower case, since ShopManager.Buy lowers the asked id and then
    /// compares exactly.
    /// </summary>
    public const string FREE_CHEST = "chest.common";

    private static readonly Color Panel = PaletteViews.Panel;
    private static readonly Color Accent = PaletteViews.Accent;
    private static readonly Color Cell = PaletteViews.Cell;

    /// What the shop sells: a chest of each rarity for gems, each opened at once.
    private static readonly (string Product, LootChestManager.Rarity Rarity, int Price)[] Chests =
    [
        (FREE_CHEST, LootChestManager.Rarity.COMMON, 30),
        ("chest.rare", LootChestManager.Rarity.RARE, 80),
        ("chest.epic", LootChestManager.Rarity.EPIC, 150),
    ];

    public static void Register() => Resources.RegisterTemplate(PAGE, Page);

    /// <summary>
    /// The tab refers to the page only by its path, so Register has to have run before the page is
    /// loaded.
    /// </summary>
    public static FragmentComponent Tab() =>
        new() { fragmentName = "Shop", translationKey = "pause.tab.shop", defaultText = "Shop", templateResource = PAGE };

    /// The rows of the registry's currencies and the chests it sells.
    public static void Fill(ShopManager shop)
    {
        // One row template is shared by the currencies that have none; an entry that already
        // brought its own keeps it.
        var row = CurrencyRow();
        foreach (var entry in shop.currencies) entry.currencyTemplate ??= row;
        foreach (var (product, rarity, price) in Chests)
        {
            // Items are appended without looking for earlier ones, so Fill is meant to run once
            // per shop; a second run would list each chest twice.
            shop.shopItems.Add(new ShopManager.ShopItem
            {
                productId = product,
                currencyId = "hard",
                shopCategory = CHESTS,
                defaultPrice = price,
                sprite = RewardIcons.Chest,
                give = () => OpenChest(rarity),
                shopItemTemplate = product == FREE_CHEST ? FreeChestTile() : ChestTile(),
            });
        }
    }

    private static void OpenChest(LootChestManager.Rarity rarity)
    {
        var chests = Manager.GetIfPresent<LootChestManager>();
        // Without a chest manager the whole call is skipped, its argument included, so no chest is
        // generated either.
        chests?.OpenChest(chests.GenerateChest(rarity));
    }

    private static GameObject Page()
    {
        var page = ViewKit.FullScreen("ShopFragment");
        page.AddComponent<Image>().Color = Panel;
        var shop = page.AddComponent<ShopFragment>();
        ViewKit.Label("Title", page.Transform, new Vector2(0.02f, 0.86f), new Vector2(0.3f, 0.98f), "Purse", 32);
        // Each holder is 0.14 high, so coins take 0.70 to 0.84 and gems 0.52 to 0.66. The small
        // plates (0.36 to 0.5), the ad offer (0.17 to 0.33) and the back button (0.04 to 0.14)
        // follow below in the same column; moving one means checking its neighbours.
        foreach (var (id, top) in new[] { ("soft", 0.84f), ("hard", 0.66f) })
        {
            var holder = ViewKit.Area("Currency_" + id, page.Transform, new Vector2(0.02f, top - 0.14f), new Vector2(0.3f, top));
            shop.currencySlots.Add(new ShopFragment.CurrencySlot { parent = holder.Transform, capacity = 1, currency = CurrencyHud.Currency(id) });
        }
        // A row of small plates under the gems: the fruits, the park's bones and the golden blocks, which the shop also lists.
        CurrencyAsset[] small = [.. FruitCurrencies.All, DinoParkContent.Bones, CurrencyHud.Blueprints];
        // Shares the column's width, 0.02 to 0.3, among the plates. Seven currencies would give
        // steps of 0.04, so the third plate would start at 0.10 and end at 0.135, leaving the
        // 0.005 gap. More currencies make narrower plates, not a second row.
        var step = 0.28f / small.Length;
        for (var i = 0; i < small.Length; i++)
        {
            var left = 0.02f + i * step;
            var holder = ViewKit.Area("Currency_" + small[i].name, page.Transform, new Vector2(left, 0.36f), new Vector2(left + step - 0.005f, 0.5f));
            shop.currencySlots.Add(new ShopFragment.CurrencySlot { parent = holder.Transform, capacity = 1, currency = small[i] });
        }
        var chests = ViewKit.Area("Chests", page.Transform, new Vector2(0.34f, 0.06f), new Vector2(0.98f, 0.94f));
        var layout = chests.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 16;
        // The chest cards keep their preferred width instead of being spread over the holder.
        layout.ChildForceExpandWidth = false;
        // The capacity follows the Chests table, so a chest added there gets a place without a
        // change here.
        shop.itemSlots.Add(new ShopFragment.ShopItemSlot { parent = chests.Transform, capacity = Chests.Length, category = CHESTS });
        shop.backButton = ViewKit.Button("Back", page.Transform, new Vector2(0.02f, 0.04f), new Vector2(0.18f, 0.14f), "Back", PaletteViews.Tab);
        shop.hardForAd = FreeGems(page.Transform);
        return page;
    }

    // Gems for a watched ad, under the purse; hidden until the settings allow free gems.
    private static GameObject FreeGems(Transform page)
    {
        var entry = ViewKit.Area("HardForAd", page.Transform, new Vector2(0.02f, 0.17f), new Vector2(0.3f, 0.33f));
        entry.AddComponent<Image>().Color = Cell;
        var button = ViewKit.Button("Watch", entry.Transform, new Vector2(0.04f, 0.1f), new Vector2(0.96f, 0.9f), "", new Color(0.45f, 0.8f, 0.35f, 1f));
        var offer = entry.AddComponent<HardForAd>();
        offer.button = button;
        offer.image = ViewKit.Picture("Icon", button.Transform, new Vector2(0.03f, 0.1f), new Vector2(0.25f, 0.9f), Color.White);
        offer.activeSprite = CurrencyIcons.Gem;
        // A plain grey disc on a transparent ground: the test 0.5 on the squared distance gives a
        // radius of about 0.71.
        offer.disabledSprite = CurrencyIcons.Paint((x, y) => x * x + y * y < 0.5f ? new Color32(120, 120, 120, 255) : new Color32(0, 0, 0, 0));
        // The button was made with an empty caption; this finds that text so it can be filled and
        // moved. Its left edge goes to 0.27 because the icon ends at 0.25.
        var caption = button.GetComponentInChildren<Text>()!;
        caption.Value = "Free gems for an ad";
        caption.FontSize = 22;
        ((RectTransform)caption.Transform).AnchorMin = new Vector2(0.27f, 0);
        entry.SetActive(false);
        return entry;
    }

    /// <summary>
    /// Parts are placed in fractions of the plate, so the same template serves the wide coin and
    /// gem holders and the narrow plates below them.
    /// </summary>
    private static GameObject CurrencyRow() => Templates.Build(() =>
    {
        var plate = ViewKit.FullScreen("CurrencyRow");
        plate.AddComponent<Image>().Color = new Color(0.1f, 0.12f, 0.16f, 0.8f);
        var ui = plate.AddComponent<CurrencyItemUI>();
        ui.icon = ViewKit.Picture("Icon", plate.Transform, new Vector2(0.02f, 0.1f), new Vector2(0.2f, 0.9f), Color.White);
        ui.nameText = ViewKit.Label("Name", plate.Transform, new Vector2(0.22f, 0.5f), new Vector2(0.78f, 1f), "", 22);
        ui.amountText = ViewKit.Label("Amount", plate.Transform, new Vector2(0.22f, 0f), new Vector2(0.78f, 0.55f), "0", 28);
        ui.addButton = ViewKit.Button("Add", plate.Transform, new Vector2(0.8f, 0.15f), new Vector2(0.98f, 0.85f), "+", new Color(0.45f, 0.8f, 0.35f, 1f));
        return plate;
    });

    /// <summary>
    /// The plain tile needs nothing beyond the common card, so the face is not used.
    /// </summary>
    private static GameObject ChestTile() => Templates.Build(() => Tile<ShopItemUI>(out _).GameObject);

    private static GameObject FreeChestTile() => Templates.Build(() =>
    {
        var tile = Tile<PeriodicFreeChestItemUI>(out var face);
        // Fits the gap between the buy button, which ends at 0.25, and the chest picture, which
        // starts at 0.4.
        tile.timerText = ViewKit.Label("Timer", face, new Vector2(0.05f, 0.27f), new Vector2(0.95f, 0.37f), "", 20);
        return tile.GameObject;
    });

    // A chest card: name on top, the chest, and the buy button with the gem price.
    private static T Tile<T>(out Transform face) where T : ShopItemUI, new()
    {
        var card = new GameObject("ChestTile");
        card.UseTransform<RectTransform>().SizeDelta = new Vector2(220, 300);
        // The page's row does not expand its children, so this sets the card's width. Three cards
        // with two gaps of 16 ask for 692 units.
        card.AddComponent<LayoutElement>().PreferredWidth = 220;
        var back = ViewKit.Picture("Face", card.Transform, Vector2.Zero, Vector2.One, Cell);
        back.PreserveAspect = false;
        // Handed back so that a caller can add parts of its own to the card, as the free chest
        // does with its timer.
        face = back.Transform;
        var tile = card.AddComponent<T>();
        tile.nameText = ViewKit.Label("Name", face, new Vector2(0.05f, 0.84f), new Vector2(0.95f, 0.97f), "", 24);
        tile.image = ViewKit.Picture("Chest", face, new Vector2(0.2f, 0.4f), new Vector2(0.8f, 0.82f), Color.White);
        tile.buyButton = ViewKit.Button("Buy", face, new Vector2(0.1f, 0.05f), new Vector2(0.9f, 0.25f), "", Accent);
        // A label apart from the button's own empty caption, ending at 0.72 to leave the right
        // side to the currency picture. ShopItemUI.Init later fills both from the item.
        tile.priceText = ViewKit.Label("Price", tile.buyButton.Transform, new Vector2(0f, 0f), new Vector2(0.72f, 1f), "", 26, ViewKit.CaptionOn(Accent));
        tile.currencyImage = ViewKit.Picture("Gem", tile.buyButton.Transform, new Vector2(0.74f, 0.15f), new Vector2(0.96f, 0.85f), Color.White);
        return tile;
    }
}
