/*
 * Builds the garage's two pages and its unlock popup as trees of objects, and fills the fields of
 * the fragment, popup and list components that run them afterwards. Pages makes both pages; each
 * puts its fragment component on the page root and stores the widgets in that fragment's fields.
 * Both take their car column from CarList, which differs between them in the provider and worker
 * types and uses one card layout. The popup has its own way in, AddUnlockPopup. Names, prices and
 * other details of a car are not filled in here.
 */
using Common.Managers;
using Gameplay;
using GameUI;
using Minigames.Racing;
using ModernUI.States;
using Platform.UI;
using States;

namespace Scenes;

/// The drag garage's pages: "CarSelection", the owned cars a race allows with the race's length and difficulty bar,
/// and "CarShop", the cars on sale with their prices.
public static class DragGarageViews
{
    private static readonly Color Panel = PaletteViews.Panel;
    private static readonly Color Cell = PaletteViews.Cell;
    private static readonly Color Accent = PaletteViews.Accent;

    /// From easy to out of reach, one colour per step of the bar.
    private static readonly Color[] Steps =
    [
        new(0.3f, 0.8f, 0.35f, 1f), new(0.55f, 0.85f, 0.3f, 1f), new(0.95f, 0.85f, 0.25f, 1f),
        new(0.98f, 0.6f, 0.2f, 1f), new(0.92f, 0.3f, 0.2f, 1f), new(0.65f, 0.15f, 0.6f, 1f),
    ];

    /// <summary>
    /// Nothing is kept in this class between calls. The shop's caption is translated at the moment
    /// of the call. The name of each entry is also the name of its page's root object, so change
    /// both together.
    /// </summary>
    public static List<FragmentInfo> Pages() =>
    [
        new FragmentInfo { fragmentName = GarageState.CarSelectionPage, fragment = CarSelectionPage(), buttonContent = CurrencyShopViews.TabCaption("Race") },
        new FragmentInfo
        {
            fragmentName = GarageState.CarShopPage,
            fragment = CarShopPage(),
            buttonContent = CurrencyShopViews.TabCaption(TranslationsManager.Translate("garage.shop.tab", "Shop")),
        },
    ];

    /// The popup that shows a car earned by collecting its pieces, added once to the machine's universal popups.
    public static void AddUnlockPopup(GameObject machine)
    {
        // The check asks for the same constant that names the popup's root, so a second call finds
        // the first popup and builds nothing.
        var popups = RewardViews.Popups(machine);
        if (!popups.HasPopup(SinglePickupBehaviourCollectible.UnlockPopup)) popups.availablePopups.Add(UnlockPopup());
    }

    private static GameObject UnlockPopup() => Templates.Build(() =>
    {
        var root = ViewKit.Area(SinglePickupBehaviourCollectible.UnlockPopup, null, new Vector2(0.3f, 0.25f), new Vector2(0.7f, 0.75f));
        root.AddComponent<Image>().Color = Panel;
        var popup = root.AddComponent<DefaultUniversalPopup>();
        ViewKit.Translated(ViewKit.Label("Title", root.Transform, new Vector2(0.05f, 0.78f), new Vector2(0.85f, 0.95f), "NEW CAR UNLOCKED!", 36, Accent),
            "garage.collectible.unlocked");
        // Listed in the popup's objects under CarImageName. The picture itself is not set here, so
        // code that shows the popup needs that name to put the car in.
        popup.objects.Add(ViewKit.Picture(SinglePickupBehaviourCollectible.CarImageName, root.Transform, new Vector2(0.2f, 0.2f), new Vector2(0.8f, 0.75f),
            Color.White).GameObject);
        popup.returnButton = ViewKit.Button("Return", root.Transform, new Vector2(0.88f, 0.86f), new Vector2(0.98f, 0.98f), "X", PaletteViews.Tab);
        return root;
    });

    private static GameObject CarShopPage() => Templates.Build(() =>
    {
        var page = ViewKit.FullScreen(GarageState.CarShopPage);
        page.AddComponent<Image>().Color = Panel;
        var t = page.Transform;
        var shop = page.AddComponent<DragShopScrollableFragment>();
        (shop.mediator, shop.content) = CarList<DragRaceCarShopListDataProvider, DragRaceCarShopCompleteWorker>(page);
        shop.dragCarPresentationFragment = GaragePageViews.Presentation(t);
        (shop.buyButton1, shop.priceText1, shop.priceIcon1) = BuyButton("Buy1", t, 0.38f);
        (shop.buyButton2, shop.priceText2, shop.priceIcon2) = BuyButton("Buy2", t, 0.7f);
        return page;
    });

    /// The column of car cards on the page's left, listing the drag cars of the catalogue through the page's provider and worker.
    private static (ScrollableListMediator, ScrollableContent) CarList<TProvider, TWorker>(GameObject page)
        where TProvider : ScrollableListDataProvider, new()
        where TWorker : ScrollableItemWorker, new()
    {
        // The column ends at 0.32 of the page's width; the pages place their own widgets from 0.34
        // on.
        var cards = ViewKit.Area("Cars", page.Transform, new(0.02f, 0.02f), new(0.32f, 0.95f));
        var column = cards.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 10;
        // Without this the cards would stretch to share the column's height, and a short list
        // would show giant cards.
        column.ChildForceExpandHeight = false;
        column.ChildControlWidth = true;
        // The list's components sit on the page root beside the fragment, while the cards go under
        // the column, which the mediator gets as its content panel.
        var mediator = page.AddComponent<DefaultListMediator>();
        mediator.contentPanel = (RectTransform)cards.Transform;
        mediator.cellTemplate = Templates.Build(Card);
        var content = page.AddComponent<ScrollableContent>();
        // The constructor's type narrows the list to drag cars; it is the same for both pages.
        // What sets the lists apart is the adapter and worker added below.
        content.constructor = page.AddComponent<ItemDefinitionListConstructor>();
        ((ItemDefinitionListConstructor)content.constructor).type = DragGarageContent.DragCarType;
        content.adapter = page.AddComponent<TProvider>();
        content.workers.Add(page.AddComponent<TWorker>());
        return (mediator, content);
    }

    /// <summary>
    /// Makes a buy button 0.28 of the page wide and returns it with the price text and coin the
    /// shop fragment fills. From the left edges 0.38 and 0.7 the two buttons run to 0.66 and 0.98,
    /// which leaves a gap of 0.04.
    /// </summary>
    private static (Button, Text, Image) BuyButton(string name, Transform page, float left)
    {
        var button = ViewKit.Button(name, page, new(left, 0.2f), new(left + 0.28f, 0.34f), "", Accent);
        var icon = ViewKit.Picture("Coin", button.Transform, new(0.06f, 0.15f), new(0.3f, 0.85f), Color.White);
        var text = ViewKit.Label("Price", button.Transform, new(0.3f, 0), Vector2.One, "", 30, Color.Black);
        return (button, text, icon);
    }

    private static GameObject CarSelectionPage() => Templates.Build(() =>
    {
        var page = ViewKit.FullScreen(GarageState.CarSelectionPage);
        page.AddComponent<Image>().Color = Panel;
        var selection = page.AddComponent<DragCarSelectionScrollableFragment>();
        var t = page.Transform;
        selection.dragCarPresentationFragment = GaragePageViews.Presentation(t);
        selection.distance = ViewKit.Label("Distance", t, new(0.34f, 0.2f), new(0.62f, 0.28f), "", 30);
        selection.difficultyText = ViewKit.Label("Difficulty", t, new(0.62f, 0.2f), new(0.97f, 0.28f), "", 30);
        // Holds the steps and spans the same width as the two labels above it, 0.34 to 0.97.
        var bar = ViewKit.Area("Difficulty bar", t, new(0.34f, 0.15f), new(0.97f, 0.19f));
        // Fixed places, so the steps left dark leave their gaps.
        for (int i = 0; i < Steps.Length; i++)
        {
            // The cast keeps the left edge from integer division, which would put all the steps at
            // 0. With six steps, step 0 runs from 0 to 0.15 and step 1 from about 0.167 to 0.317:
            // 0.9 of a sixth is filled and the rest is the gap.
            var step = ViewKit.Picture("Step", bar.Transform, new(i / (float)Steps.Length, 0), new((i + 0.9f) / Steps.Length, 1), Steps[i]);
            step.PreserveAspect = false;
            selection.difficultyImages.Add(step);
        }
        // A copy of the same colours in the order of the images just added, so image and colour
        // share an index. Changes to the fragment's list leave the static array as it is.
        selection.difficultyColors = [.. Steps];
        selection.selectButton = ViewKit.Translated(ViewKit.Button("Select", t, new(0.5f, 0.02f), new(0.8f, 0.13f), "RACE!", Accent), "drag.select");
        (selection.mediator, selection.content) = CarList<DragRaceCarListListDataProvider, DragRaceCarListCompleteWorker>(page);
        return page;
    });

    /// <summary>
    /// The template for one car in either list. Its height of 110 is given both as the rect's size
    /// and as the layout's preferred height, so keep the two equal. The width is 0 because the
    /// column sets it.
    /// </summary>
    private static GameObject Card()
    {
        var card = new GameObject("Car");
        card.UseTransform<RectTransform>().SizeDelta = new Vector2(0, 110);
        card.AddComponent<LayoutElement>().PreferredHeight = 110;
        var face = card.AddComponent<Image>();
        face.Color = Cell;
        var cell = card.AddComponent<DragRaceCarShopItemConnector>();
        cell.mainButton = card.AddComponent<Button>();
        // The button's tint goes on the card's own background, so the whole card answers a press.
        cell.mainButton.TargetGraphic = face;
        cell.itemImage = ViewKit.Picture("Picture", card.Transform, new(0.02f, 0.1f), new(0.35f, 0.9f), Color.White);
        cell.categoryImage = ViewKit.Picture("Category", card.Transform, new(0.82f, 0.55f), new(0.98f, 0.95f), Color.White);
        cell.itemName = ViewKit.Label("Name", card.Transform, new(0.37f, 0.1f), new(0.98f, 0.9f), "", 28);
        // Made after the picture, category and name, so it is drawn over them and darkens the
        // card.
        cell.lockedItemImage = ViewKit.Picture("Locked", card.Transform, Vector2.Zero, Vector2.One, new Color(0.1f, 0.1f, 0.12f, 0.85f));
        cell.lockedItemImage.PreserveAspect = false;
        // A child of the dark cover, so the required level shows and hides with it.
        cell.lockesItemReq = ViewKit.Label("Level", cell.lockedItemImage.Transform, Vector2.Zero, Vector2.One, "", 26, Accent);
        cell.lockedItemImage.GameObject.SetActive(false);
        return card;
    }
}
