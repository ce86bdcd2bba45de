/*
 * Builds the wardrobe screen, the change-clothes screen and the popup that invites the player to
 * the wardrobe. Register stores the two screen builders by path, AddState creates the states that
 * use those paths, and AddPopup queues the invitation. View assembles the main screen and hands
 * each control to its DressupStateConnector, with a helper for each popup over it. The builders
 * only place and connect objects; texts left empty are filled through the connector or the item
 * component.
 */
using Gameplay;
using Platform.UI;
using States;

namespace Scenes;

/// The wardrobe screen: the player's model on the left, category tabs and items on the right, its popups on top.
public static class DressupViews
{
    public const string VIEW = "UI/Screens/Dressup";
    public const string CHANGE_CLOTHES_VIEW = "UI/Screens/ChangeClothes";
    /// Seconds of play before the wardrobe is offered, once ever, after the first lessons.
    public const float PopupDelay = 240f;

    /// <summary>
    /// Read from the palette once, when this class is initialised.
    /// </summary>
    private static readonly Color Panel = PaletteViews.Panel;
    private static readonly Color Accent = PaletteViews.Accent;
    private static readonly Color Tab = PaletteViews.Tab;

    /// <summary>
    /// The order matters: the connector receives the buttons as an array in this order, so Hats is
    /// 0 and Legs is 4. The names serve as both object names and captions.
    /// </summary>
    private static readonly string[] Categories = ["Hats", "Hair", "Jewels", "Body", "Legs"];

    public static void Register()
    {
        Resources.RegisterTemplate(VIEW, View);
        Resources.RegisterTemplate(CHANGE_CLOTHES_VIEW, ChangeClothesView);
    }

    /// <summary>
    /// The state's path must be one that Register has registered. The item template is built here
    /// and given to the state, while the screen itself comes from the path.
    /// </summary>
    public static void AddState(GameObject machine)
    {
        var state = ViewKit.AddState<DressupState>(machine);
        state.uiTemplateResource = VIEW;
        state.clothesElementTemplate = Cell();
        // The state learns which categories are the body and the legs from DressupContent, not
        // from the captions in Categories.
        state.bodyCategory = DressupContent.Body;
        state.legsCategory = DressupContent.Legs;
        ViewKit.AddState<ChangeClothesState>(machine).uiTemplateResource = CHANGE_CLOTHES_VIEW;
    }

    /// The wardrobe offers itself once in its popup while clothes and their popup are switched on, and the popup joins
    /// the shared popup state.
    public static void AddPopup(GameplayState gameplay, GameObject machine)
    {
        // The popup state must already be under the machine when this runs. If it is not found,
        // the popup is neither built nor added.
        machine.GetComponentInChildren<UniversalPopupState>()?.availablePopups.Add(Popup());
        // The finished tutorial is required twice: as a condition of the queued popup and as a
        // delayed requirement of the execution that shows it.
        var exe = DataAsset.Create<ShowDressupPopupExe>();
        exe.additionalDelayedRequirements = [DataAsset.Create<IsTutorialFinishedReq>()];
        // The shown key is what limits the offer to once, so renaming it would make the offer
        // count as new for players who have already seen it. The delay of 240 seconds is four
        // minutes.
        gameplay.queuePopups.Add(new GameplayPopupsController.QueuePopup
        {
            customExecution = exe,
            requirements = [DataAsset.Create<IsTutorialFinishedReq>(), DataAsset.Create<ClothesReq>()],
            hasShownKey = "dressup.popup.shown",
            delay = PopupDelay,
        });
    }

    /// "DressupPopup": the wardrobe's invitation with a button that opens it.
    private static GameObject Popup() => Templates.Build(() =>
    {
        // The root is named by the execution's own constant, so the name asked for and the name of
        // the template cannot drift apart.
        var root = ViewKit.Area(ShowDressupPopupExe.POPUP_NAME, null, new Vector2(0.28f, 0.25f), new Vector2(0.72f, 0.75f));
        root.AddComponent<Image>().Color = Panel;
        var popup = root.AddComponent<DefaultUniversalPopup>();
        ViewKit.Label("Title", root.Transform, new Vector2(0, 0.78f), new Vector2(1, 0.96f), "WARDROBE", 36, Accent);
        ViewKit.Label("Message", root.Transform, new Vector2(0.06f, 0.36f), new Vector2(0.94f, 0.76f), "New hats, hair and jewels are waiting. Try them on!", 28);
        popup.returnButton = ViewKit.Button("Return", root.Transform, new Vector2(0.88f, 0.86f), new Vector2(0.98f, 0.98f), "X", Tab);
        // The open button goes into the popup's list of actions, while the X has a field of its
        // own for going back.
        popup.actionButtons.Add(ViewKit.Button("OpenButton", root.Transform, new Vector2(0.25f, 0.06f), new Vector2(0.75f, 0.26f), "OPEN", Accent));
        return root;
    });

    /// The change-clothes screen: the customisation page over the whole screen and a play button under it.
    private static GameObject ChangeClothesView()
    {
        var view = ViewKit.FullScreen("ChangeClothesView");
        // The palette's panel colour may let things show through, so a copy with full opacity is
        // used and the shared colour stays as it is.
        view.AddComponent<Image>().Color = Panel with { A = 1 };
        var connector = view.AddComponent<ChangeClothesStateConnector>();
        // The container starts empty. The connector receives it together with the page's template,
        // so the page inside is not built as part of this view.
        connector.changeClothesContainer = ViewKit.Area("Page", view.Transform, new Vector2(0.03f, 0.14f), new Vector2(0.97f, 0.97f));
        // The page's coins and tabs hang from its top: the whole page keeps below the ad banner's strip.
        MoveIfBannerEnabled.MakeRoom(connector.changeClothesContainer, MoveIfBannerEnabled.Mode.FLATTEN);
        // The page is the pause menu's own, so CustomizationViews must have registered it before
        // this view is built. Changes to that page show here too.
        connector.changeClothesTemplate = Resources.Load<GameObject>(CustomizationViews.PAGE);
        connector.applyButton = ViewKit.Button("Apply", view.Transform, new Vector2(0.4f, 0.02f), new Vector2(0.6f, 0.12f), "PLAY", Accent);
        return view;
    }

    private static GameObject View()
    {
        var view = ViewKit.FullScreen("DressupView");
        // Opaque: the wardrobe covers the play screen and its buttons.
        view.AddComponent<Image>().Color = Panel with { A = 1 };
        var connector = view.AddComponent<DressupStateConnector>();
        var preview = ViewKit.Area("Preview", view.Transform, new Vector2(0, 0.12f), new Vector2(0.45f, 1));
        preview.AddComponent<RawImage>();
        connector.preview = preview.AddComponent<ModelPreviewCamera>();
        // This screen sets its own offset for the model, as its preview is shaped differently from
        // those of the customisation pages.
        connector.preview.modelOffset = new Vector3(-0.5f, -0.5f, 3.2f);
        connector.rotator = preview.AddComponent<ModelDragRotator>();
        // Added after the preview, so that the badge is drawn over the model.
        Glamour(view.Transform);

        // The tabs over the items: the two keep below the ad banner's strip together.
        var shelf = ViewKit.Area("Shelf", view.Transform, new Vector2(0.47f, 0.14f), new Vector2(0.98f, 0.97f));
        MoveIfBannerEnabled.MakeRoom(shelf, MoveIfBannerEnabled.Mode.FLATTEN);
        // Five categories give a width of 0.2 each. Button 0 spans 0 to 0.19 and button 4 spans
        // 0.8 to 0.99, with 0.01 left free after each. Another category narrows them all.
        var width = 1f / Categories.Length;
        connector.categoryButtons = Categories.Select((name, i) => ViewKit.Button(name, shelf.Transform,
            new Vector2(i * width, 0.88f), new Vector2((i + 1) * width - 0.01f, 1f), name, Tab)).ToArray();

        var list = ViewKit.Area("Items", shelf.Transform, Vector2.Zero, new Vector2(1f, 0.84f));
        var (scroll, content, grid) = PaletteViews.ScrollingGrid(list);
        // Must match the size that Cell gives its template, 130 by 150.
        grid.CellSize = new Vector2(130, 150);
        connector.scroll = scroll;
        connector.changeClothesContainer = content;

        connector.returnButton = ViewKit.Button("Return", view.Transform, new Vector2(0.02f, 0.02f), new Vector2(0.16f, 0.1f), "Back", Tab);
        connector.playButton = ViewKit.Button("Play", view.Transform, new Vector2(0.18f, 0.02f), new Vector2(0.32f, 0.1f), "Play", Accent);
        connector.leaderboardsButton = ViewKit.Button("Rankings", view.Transform, new Vector2(0.47f, 0.02f), new Vector2(0.64f, 0.1f), "Rankings", Tab);
        // Created without a caption: its own label is handed over on the next line as the place
        // for the daily event's name.
        connector.eventButton = ViewKit.Button("Event", view.Transform, new Vector2(0.66f, 0.02f), new Vector2(0.98f, 0.1f), "", Accent);
        connector.dailyEventNameText = connector.eventButton.GetComponentInChildren<Text>();

        // The popups come last because later siblings are drawn over earlier ones, and their
        // shades have to cover the preview, the shelf and the buttons.
        EventPopup(view.Transform, connector);
        EventOverPopup(view.Transform, connector);
        CoinsPopup(view.Transform, connector);
        TutorialPopup(view.Transform, connector);
        return view;
    }

    /// The player's level as glamour, which the items ask for, over the model's top left, below the advert's strip.
    private static void Glamour(Transform view)
    {
        // The aspect is released so that the badge fills its anchors. The "1" is only the starting
        // text of the level.
        var badge = ViewKit.Picture("Glamour", view, new Vector2(0.01f, 0.83f), new Vector2(0.17f, 0.92f), Tab);
        badge.PreserveAspect = false;
        ViewKit.Label("Level", badge.Transform, new Vector2(0.62f, 0.35f), new Vector2(0.98f, 1), "1", 30, Accent);
        ViewKit.Label("Caption", badge.Transform, new Vector2(0.04f, 0.35f), new Vector2(0.62f, 1), "Glamour", 24);
        ViewKit.Bar("Experience", badge.Transform, new Vector2(0.06f, 0.1f), new Vector2(0.94f, 0.3f), new Color(0, 0, 0, 0.6f), Accent);
        // Added once the labels and the bar exist under the badge. It is given no references here,
        // so take care when renaming those children.
        badge.GameObject.AddComponent<ExperienceBar>();
    }

    /// <summary>
    /// A dark shade over the whole view with a centred window in it. It returns the shade, so
    /// hiding that one object removes the popup together with its dimming. Contents belong in the
    /// window, which Inside finds.
    /// </summary>
    private static GameObject Window(Transform parent, string name)
    {
        var shade = ViewKit.Area(name, parent, Vector2.Zero, Vector2.One);
        shade.AddComponent<Image>().Color = new Color(0, 0, 0, 0.55f);
        var window = ViewKit.Area("Window", shade.Transform, new Vector2(0.3f, 0.3f), new Vector2(0.7f, 0.7f));
        window.AddComponent<Image>().Color = Panel;
        return shade;
    }

    /// <summary>
    /// Works only on a shade made by Window and depends on the child's name there. Anchors inside
    /// are fractions of the window: a title starting at 0.75 begins at 0.3 + 0.75 * 0.4 = 0.6 of
    /// the view's height.
    /// </summary>
    private static Transform Inside(GameObject shade) => shade.Transform.Find("Window")!;

    private static void EventPopup(Transform view, DressupStateConnector connector)
    {
        var popup = Window(view, "EventPopup");
        // The connector keeps the shade to show or hide, and the title and description start empty
        // for the event's own texts.
        connector.eventPopUp = popup;
        connector.eventTitle = ViewKit.Label("Title", Inside(popup), new Vector2(0, 0.75f), Vector2.One, "", 34, Accent);
        connector.eventDescription = ViewKit.Label("Description", Inside(popup), new Vector2(0.05f, 0.3f), new Vector2(0.95f, 0.75f), "", 26);
        connector.gotitButton = ViewKit.Button("GotIt", Inside(popup), new Vector2(0.3f, 0.05f), new Vector2(0.7f, 0.25f), "OK", Accent);
    }

    private static void EventOverPopup(Transform view, DressupStateConnector connector)
    {
        var popup = Window(view, "EventOverPopup");
        connector.eventOverPopup = popup;
        ViewKit.Label("Title", Inside(popup), new Vector2(0, 0.75f), Vector2.One, "Yesterday's event is over", 30, Accent);
        ViewKit.Label("GlamourName", Inside(popup), new Vector2(0.05f, 0.55f), new Vector2(0.5f, 0.72f), "Glamour", 26);
        // "GlamourName" is the fixed caption on the left, and this label beside it holds the
        // value. The coins' row below follows the same pattern, with a picture as its caption.
        connector.glamValueText = ViewKit.Label("Glamour", Inside(popup), new Vector2(0.5f, 0.55f), new Vector2(0.95f, 0.72f), "", 28);
        var coin = ViewKit.Picture("Coin", Inside(popup), new Vector2(0.2f, 0.38f), new Vector2(0.32f, 0.54f), Color.White);
        coin.Sprite = CurrencyIcons.Coin;
        connector.coinValueText = ViewKit.Label("Coins", Inside(popup), new Vector2(0.5f, 0.38f), new Vector2(0.95f, 0.54f), "", 28);
        // Two ways out of the popup: doubling the reward for an ad, or collecting it as it is.
        // Each has its own button on the connector.
        connector.watchDoubleAdsButton = ViewKit.Button("Double", Inside(popup), new Vector2(0.05f, 0.05f), new Vector2(0.48f, 0.3f), "Watch ad: x2", Tab);
        connector.collectButton = ViewKit.Button("Collect", Inside(popup), new Vector2(0.52f, 0.05f), new Vector2(0.95f, 0.3f), "Collect", Accent);
    }

    private static void CoinsPopup(Transform view, DressupStateConnector connector)
    {
        var popup = Window(view, "CoinsPopup");
        connector.coinsPopup = popup;
        ViewKit.Label("Title", Inside(popup), new Vector2(0, 0.7f), Vector2.One, "Not enough coins", 32, Accent);
        // Holds what one ad brings. It starts empty because the amount is not known to this
        // builder.
        connector.coinsForAdValue = ViewKit.Label("PerAd", Inside(popup), new Vector2(0.05f, 0.4f), new Vector2(0.95f, 0.65f), "", 30);
        connector.watchAdForCoins = ViewKit.Button("WatchAd", Inside(popup), new Vector2(0.05f, 0.05f), new Vector2(0.48f, 0.3f), "Watch ad", Accent);
        connector.closeCoinsPopup = ViewKit.Button("Close", Inside(popup), new Vector2(0.52f, 0.05f), new Vector2(0.95f, 0.3f), "Close", Tab);
    }

    private static void TutorialPopup(Transform view, DressupStateConnector connector)
    {
        var popup = Window(view, "TutorialPopup");
        connector.tutorialPopup = popup;
        ViewKit.Label("Title", Inside(popup), new Vector2(0, 0.75f), Vector2.One, "Your wardrobe", 34, Accent);
        ViewKit.Label("Text", Inside(popup), new Vector2(0.05f, 0.3f), new Vector2(0.95f, 0.75f),
            "Click an item to try it on. Buy it with coins to keep it; some need a higher level.", 26);
        connector.closeTutorial = ViewKit.Button("Close", Inside(popup), new Vector2(0.3f, 0.05f), new Vector2(0.7f, 0.25f), "OK", Accent);
    }

    /// One item: its picture, the price with the buy button, the padlock, the level lock and the worn mark.
    private static GameObject Cell() => Templates.Build(() =>
    {
        // The children are stacked in the order they are created: the worn mark lies under the
        // picture, the padlock and the buy button come over it, and the level shade is last so
        // that it darkens the whole cell.
        var cell = new GameObject("DressupCell");
        cell.UseTransform<RectTransform>().SizeDelta = new Vector2(130, 150);
        var frame = cell.AddComponent<Image>();
        frame.Color = Tab;
        var item = cell.AddComponent<DressupClothingItem>();
        item.button = cell.AddComponent<Button>();
        item.button.TargetGraphic = frame;
        // Green and partly transparent over the whole cell. It ignores the pointer, so the frame
        // below still takes clicks for trying the item on.
        var selected = ViewKit.Picture("Selected", cell.Transform, Vector2.Zero, Vector2.One, new Color(0.3f, 0.85f, 0.4f, 0.45f));
        selected.PreserveAspect = false;
        selected.RaycastTarget = false;
        item.selectedImage = selected.GameObject;
        item.itemImage = ViewKit.Picture("Picture", cell.Transform, new Vector2(0.15f, 0.3f), new Vector2(0.85f, 0.95f), Color.White);
        item.itemImage.RaycastTarget = false;
        var locked = ViewKit.Picture("Locked", cell.Transform, new Vector2(0.68f, 0.75f), new Vector2(0.98f, 0.98f), Color.White);
        locked.Sprite = CraftingViews.Padlock;
        locked.RaycastTarget = false;
        item.lockedImage = locked.GameObject;
        // A button within the cell's button: a click here buys, a click elsewhere on the cell goes
        // to item.button. It is 0.24 * 150 = 36 units high and ends at 0.27, just below the
        // picture, which starts at 0.3.
        var buy = ViewKit.Button("Buy", cell.Transform, new Vector2(0.05f, 0.03f), new Vector2(0.95f, 0.27f), "", Accent);
        ViewKit.Picture("Coin", buy.Transform, new Vector2(0.05f, 0.1f), new Vector2(0.35f, 0.9f), Color.White).Sprite = CurrencyIcons.Coin;
        item.coinPrice = ViewKit.Label("Price", buy.Transform, new Vector2(0.35f, 0), Vector2.One, "", 24);
        // The item gets both the button, for its clicks, and the button's object, so the price and
        // the coin can be hidden along with it.
        item.buyButton = buy;
        item.buyItImage = buy.GameObject;
        // The shade for items above the player's level. The word "Level" is fixed, and the number
        // below it is filled through glamourRequired.
        var level = ViewKit.Picture("LevelLock", cell.Transform, Vector2.Zero, Vector2.One, new Color(0, 0, 0, 0.6f));
        level.PreserveAspect = false;
        level.RaycastTarget = false;
        ViewKit.Label("Needs", level.Transform, new Vector2(0, 0.55f), new Vector2(1, 0.8f), "Level", 22);
        item.glamourRequired = ViewKit.Label("Level", level.Transform, new Vector2(0, 0.3f), new Vector2(1, 0.55f), "", 30);
        item.glamourLock = level.GameObject;
        return cell;
    });
}
