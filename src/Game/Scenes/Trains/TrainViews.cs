/*
 * Sets up the train selection state and the templates it shows. AddState puts the state on the
 * machine, borrows the currency shop's screen template and gives it a single tab, whose page comes
 * from TrainsPage. That page holds a row for cards and a card template built by Card, and
 * TrainListFragment receives references to both.
 */
using Minigames.Trains;
using ModernUI.States;
using Platform.UI;
using States;

namespace Scenes;

/// The train chooser in the shared tabbed frame, with its one page of trains.
public static class TrainViews
{
    private static readonly Color Panel = PaletteViews.Panel;
    private static readonly Color Cell = PaletteViews.Cell;

    public static void AddState(GameObject machine)
    {
        var chooser = MainScene.AddState<TrainSelectState>(machine);
        chooser.uiTemplateResource = CurrencyShopViews.SHOP;
        chooser.contents =
        [
            new FragmentInfo { fragmentName = TrainsTab, fragment = TrainsPage(), buttonContent = CurrencyShopViews.TabCaption("Trains") },
        ];
    }

    /// <summary>
    /// One constant names both the tab's fragment and its page object, and it is taken from the
    /// hover action so that the two places cannot drift apart.
    /// </summary>
    private const string TrainsTab = Tessaly.ContextTrainPlacementHoverAction.TrainsTab;

    private static GameObject TrainsPage() => Templates.Build(() =>
    {
        var page = ViewKit.FullScreen(TrainsTab);
        page.AddComponent<Image>().Color = Panel;
        var list = page.AddComponent<TrainListFragment>();
        var row = ViewKit.Area("Cards", page.Transform, new Vector2(0.03f, 0.05f), new Vector2(0.97f, 0.95f));
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 16;
        // Without forced expansion the cards keep their preferred width of 220 instead of
        // stretching to fill the row.
        layout.ChildForceExpandWidth = false;
        list.cardsParent = row.Transform;
        list.cardTemplate = Templates.Build(Card);
        return page;
    });

    private static GameObject Card()
    {
        var card = new GameObject("Train");
        card.UseTransform<RectTransform>().SizeDelta = new Vector2(220, 0);
        card.AddComponent<LayoutElement>().PreferredWidth = 220;
        var face = card.AddComponent<Image>();
        face.Color = Cell;
        var train = card.AddComponent<TrainCard>();
        train.button = card.AddComponent<Button>();
        train.button.TargetGraphic = face;
        train.picture = ViewKit.Picture("Picture", card.Transform, new Vector2(0.1f, 0.3f), new Vector2(0.9f, 0.9f), Color.White);
        // The caption starts empty; the card component gets the reference so that text can be set
        // later.
        train.caption = ViewKit.Label("Name", card.Transform, new Vector2(0, 0.05f), new Vector2(1, 0.28f), "", 30);
        return card;
    }
}
