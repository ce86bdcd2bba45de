/*
 * Builds the choose-world screen and its popups in code, and connects them to the state machine.
 * Register stores a builder under each resource key; AddStates creates the states that name those
 * keys; AddPopups then queues two of the game's screens, looking up states that must already
 * exist. Every builder follows one pattern: make the view, put its connector on the root, then
 * store the buttons, texts and images in the connector's fields. What a button does and what the
 * blank texts say is decided by the connectors, so renaming or dropping a control here means
 * checking its connector.
 */
using Common.Managers;
using Gameplay;
using Platform.UI;
using States;

namespace Scenes;

/// The code-built views of the world screens: the choose-world screen and its tiles, and the name, limit, save-check
/// and reset popups.
public static class WorldViews
{
    /// <summary>
    /// Each of these keys appears twice below, in Register with its builder and in AddStates with
    /// its state. A new screen needs both entries.
    /// </summary>
    public const string CHOOSE_WORLD = "UI/Screens/ChooseWorld";
    public const string SAVE_WORLD_CHECK = "UI/Screens/SaveWorldCheck";
    public const string WORLD_NAME = "UI/Screens/WorldName";
    public const string MAX_WORLDS = "UI/Screens/MaxWorlds";
    public const string RESET_WORLD = "UI/Screens/ResetWorld";
    public const string UNLOCK_DISTRICT = "UI/Screens/UnlockDistrict";

    private static readonly Color Panel = PaletteViews.Panel;
    private static readonly Color Accent = PaletteViews.Accent;
    private static readonly Color Tab = PaletteViews.Tab;
    /// <summary>
    /// Marks the buttons that throw something away, Delete and Reset.
    /// </summary>
    private static readonly Color Danger = new(0.85f, 0.3f, 0.25f);

    /// <summary>
    /// Passes the builder methods without calling them, so registering is cheap and makes no
    /// objects.
    /// </summary>
    public static void Register()
    {
        Resources.RegisterTemplate(CHOOSE_WORLD, ChooseWorld);
        Resources.RegisterTemplate(SAVE_WORLD_CHECK, SaveWorldCheck);
        Resources.RegisterTemplate(WORLD_NAME, WorldName);
        Resources.RegisterTemplate(MAX_WORLDS, MaxWorlds);
        Resources.RegisterTemplate(RESET_WORLD, ResetWorld);
        Resources.RegisterTemplate(UNLOCK_DISTRICT, UnlockDistrict);
    }

    /// Seconds of play before the world shop offers itself once per run.
    public const float WorldShopDelay = 180f;

    /// The gameplay's own openings of the world screens: the choose-world screen at once when a returning player has
    /// several worlds, and the world shop once per run after a while of play, once the first lessons are over.
    public static void AddPopups(GameplayState gameplay, GameObject machine)
    {
        // The state is looked up when this runs, so AddStates must have been called on the same
        // machine before; otherwise the popup is stored with no state to push.
        gameplay.activationTimePopups.Add(new GameplayPopupsController.ActivationTimePopup
        {
            stateToPush = machine.GetComponentInChildren<ChooseWorldState>(),
            requirements = [DataAsset.Create<ChooseWorldReq>()],
            useHasShownKey = false,
        });
        // The shop state comes from WorldShopViews.AddStates, which therefore has to run first
        // too. Two requirements are listed here, where the choose-world popup has one, and the
        // delay is counted in seconds: 180 is three minutes.
        gameplay.queuePopups.Add(new GameplayPopupsController.QueuePopup
        {
            stateToPush = machine.GetComponentInChildren<WorldShopState>(),
            requirements = [DataAsset.Create<WorldShopReq>(), DataAsset.Create<IsTutorialFinishedReq>()],
            useHasShownKey = false,
            delay = WorldShopDelay,
        });
    }

    /// The choose-world screen and the states of its popups, under the state machine.
    public static void AddStates(GameObject machine)
    {
        Add<ChooseWorldState>(machine).uiTemplateResource = CHOOSE_WORLD;
        Add<SaveWorldCheckState>(machine).uiTemplateResource = SAVE_WORLD_CHECK;
        Add<WorldNameSelectState>(machine).uiTemplateResource = WORLD_NAME;
        Add<MaxWorldsState>(machine).uiTemplateResource = MAX_WORLDS;
        Add<ResetWorldPopUpState>(machine).uiTemplateResource = RESET_WORLD;
        Add<UnlockDistrictPopupState>(machine).uiTemplateResource = UNLOCK_DISTRICT;
        // The last two states show views whose keys belong to other classes, so Register has no
        // entry for them.
        Add<EmptyLoadingState>(machine).uiTemplateResource = StartupViews.LEVEL_LOADING;
        Add<GenericPopupTitleState>(machine).uiTemplateResource = PaletteViews.GENERIC_POPUP;
    }

    /// <summary>
    /// Makes a child object named after the state's type and returns the new component, so the
    /// caller can set its template in the same statement. It does not look for an existing state: a
    /// second AddStates on one machine would leave two of each, and a lookup by type would return
    /// just one of them.
    /// </summary>
    private static T Add<T>(GameObject machine) where T : Common.Managers.States.State, new()
    {
        var obj = new GameObject(typeof(T).Name);
        obj.Transform.SetParent(machine.Transform, false);
        return obj.AddComponent<T>();
    }

    private static GameObject ChooseWorld()
    {
        var view = ViewKit.FullScreen("ChooseWorldView");
        ViewKit.Picture("Shade", view.Transform, Vector2.Zero, Vector2.One, Panel).PreserveAspect = false;
        var connector = view.AddComponent<ChooseWorldConnector>();
        var title = ViewKit.Label("Title", view.Transform, new Vector2(0.1f, 0.88f), new Vector2(0.9f, 0.97f), "Choose a world", 44, Accent);
        var list = ViewKit.Area("Tiles", view.Transform, new Vector2(0.04f, 0.16f), new Vector2(0.96f, 0.86f));
        // Cuts off whatever part of the grid reaches beyond the list area, so tiles cannot run
        // over the title or the buttons below.
        list.AddComponent<RectMask2D>();
        var grid = list.AddComponent<GridLayoutGroup>();
        // Equal to the size WorldTile gives itself; change the two together. A row of four needs 4
        // x 260 for the tiles, 3 x 20 between them and 2 x 20 of padding, 1140 units in all.
        grid.CellSize = new Vector2(260, 230);
        grid.Spacing = new Vector2(20, 20);
        grid.Padding = new RectOffset(20, 20, 20, 20);
        connector.elementsParent = list.Transform;
        connector.worldTemplateElement = WorldTile();
        connector.returnButton = ViewKit.Button("Return", view.Transform, new Vector2(0.9f, 0.89f), new Vector2(0.97f, 0.97f), "X", Accent);
        // Below the banner's strip, the list shortened to make room.
        MoveIfBannerEnabled.MakeRoom(title.GameObject, MoveIfBannerEnabled.Mode.MOVE);
        MoveIfBannerEnabled.MakeRoom(connector.returnButton.GameObject, MoveIfBannerEnabled.Mode.MOVE);
        MoveIfBannerEnabled.MakeRoom(list, MoveIfBannerEnabled.Mode.FLATTEN);
        connector.renameButton = ViewKit.Button("Rename", view.Transform, new Vector2(0.05f, 0.03f), new Vector2(0.3f, 0.12f), "Rename", Tab);
        connector.deleteButton = ViewKit.Button("Delete", view.Transform, new Vector2(0.375f, 0.03f), new Vector2(0.625f, 0.12f), "Delete", Danger);
        connector.playButton = ViewKit.Button("Play", view.Transform, new Vector2(0.7f, 0.03f), new Vector2(0.95f, 0.12f), "Play", Accent);
        // Added last so that it covers the tiles and the buttons alike. It is built switched on,
        // so the screen stays hidden behind it until the object stored in fakeLoading is switched
        // off.
        var loading = ViewKit.Picture("FakeLoading", view.Transform, Vector2.Zero, Vector2.One, new Color(0.1f, 0.12f, 0.16f));
        loading.PreserveAspect = false;
        ViewKit.Label("Label", loading.Transform, new Vector2(0, 0.4f), new Vector2(1, 0.6f), "Loading...", 44);
        connector.fakeLoading = loading.GameObject;
        return view;
    }

    /// One world tile: frame, picture, name, last-played and check marks, the plus of the empty tile, download fill.
    public static GameObject WorldTile() => Templates.Build(() =>
    {
        var tile = new GameObject("WorldTile");
        tile.UseTransform<RectTransform>().SizeDelta = new Vector2(260, 230);
        var element = tile.AddComponent<WorldSelectElement>();
        // Frame and button share the root here, unlike the shop's tile, so the button's tint works
        // on the frame image, which is the whole tile.
        element.frame = tile.AddComponent<Image>();
        element.button = tile.AddComponent<Button>();
        element.button.TargetGraphic = element.frame;
        var picture = ViewKit.Picture("Picture", tile.Transform, new Vector2(0.05f, 0.22f), new Vector2(0.95f, 0.95f), Color.White);
        // Lets a press pass through to the frame behind, which is the button's target.
        picture.RaycastTarget = false;
        element.mainImage = picture;
        element.nameText = ViewKit.Label("Name", tile.Transform, new Vector2(0.02f, 0.02f), new Vector2(0.98f, 0.2f), "", 26);
        // Spans the whole tile and starts visible, as do the picture and the name, so a tile for
        // an existing world has to hide it.
        element.plusImage = ViewKit.Label("Plus", tile.Transform, Vector2.Zero, Vector2.One, "+", 110).GameObject;
        // The two marks sit at opposite top corners, 0.05 to 0.5 and 0.8 to 0.95 across, so both
        // can show on one tile.
        element.lastPlayed = Mark(tile, "LastPlayed", new Vector2(0.05f, 0.8f), new Vector2(0.5f, 0.95f), Accent, "LAST");
        element.checkmark = Mark(tile, "Checkmark", new Vector2(0.8f, 0.8f), new Vector2(0.95f, 0.95f), new Color(0.3f, 0.8f, 0.4f), "OK");
        var fill = ViewKit.Picture("Progress", tile.Transform, new Vector2(0.05f, 0.2f), new Vector2(0.95f, 0.23f), new Color(0.3f, 0.8f, 0.4f));
        fill.PreserveAspect = false;
        // The bar's size stays fixed and FillAmount decides how much of it is drawn: at 0 nothing
        // shows, at 0.5 half, at 1 all of it. It is a thin strip, 0.03 of 230 or about 7 units
        // high, along the picture's lower edge.
        fill.Type = ImageType.Filled;
        fill.FillAmount = 0;
        fill.RaycastTarget = false;
        element.dowloadProgress = fill;
        element.priceTag = ViewKit.Label("Price", tile.Transform, new Vector2(0.6f, 0.22f), new Vector2(0.95f, 0.35f), "", 22);
        return tile;
    });

    /// <summary>
    /// Builds a coloured badge with a caption and leaves it switched off. The object is returned
    /// instead of the image, so one switch shows or hides badge and caption together.
    /// </summary>
    private static GameObject Mark(GameObject tile, string name, Vector2 min, Vector2 max, Color color, string text)
    {
        var mark = ViewKit.Picture(name, tile.Transform, min, max, color);
        mark.PreserveAspect = false;
        mark.RaycastTarget = false;
        ViewKit.Label("Text", mark.Transform, Vector2.Zero, Vector2.One, text, 20, Color.Black);
        mark.GameObject.SetActive(false);
        return mark.GameObject;
    }

    /// <summary>
    /// Gives the popups of this class their common panel colour. The returned view is the root,
    /// where the connector goes; the panel is where the contents go, so their anchors are fractions
    /// of the panel and not of the screen.
    /// </summary>
    private static GameObject Popup(string name, out Image panel) => ViewKit.Popup(name, Panel, out panel);

    private static GameObject SaveWorldCheck()
    {
        var view = Popup("SaveWorldCheckView", out var panel);
        var connector = view.AddComponent<SaveWorldCheckConnector>();
        var tile = PlacedCopy(WorldTile(), panel.Transform, new Vector2(0.3f, 0.5f), new Vector2(0.7f, 0.92f));
        // Taken from the copy in the panel, not from the template it was made of; what is written
        // to the template would not show in the popup.
        connector.worldTemplateElement = tile.GetComponent<WorldSelectElement>();
        // Question and warning start blank, with no translation key set here. The connector holds
        // the TranslateText components and not the texts, so wording goes in through them.
        connector.doYouWantToSaveText = Translated(ViewKit.Label("Question", panel.Transform, new Vector2(0.05f, 0.38f), new Vector2(0.95f, 0.48f), "", 32, Accent));
        connector.youWillLose = Translated(ViewKit.Label("Warning", panel.Transform, new Vector2(0.05f, 0.22f), new Vector2(0.95f, 0.37f), "", 24));
        connector.acceptButton = ViewKit.Button("Accept", panel.Transform, new Vector2(0.08f, 0.04f), new Vector2(0.46f, 0.18f), "Yes", Accent);
        connector.refuseButton = ViewKit.Button("Refuse", panel.Transform, new Vector2(0.54f, 0.04f), new Vector2(0.92f, 0.18f), "No", Tab);
        connector.returnButton = ViewKit.Button("Return", panel.Transform, new Vector2(0.88f, 0.9f), new Vector2(0.99f, 0.99f), "X", Tab);
        return view;
    }

    // A copy of a tile template placed in a popup by its anchors.
    private static GameObject PlacedCopy(GameObject template, Transform parent, Vector2 min, Vector2 max)
    {
        var copy = EngineObject.Instantiate(template, parent);
        var rect = (RectTransform)copy.Transform;
        rect.AnchorMin = min;
        rect.AnchorMax = max;
        // The template brings its own 260 by 230 size, which between spread anchors would be added
        // to the anchored area. In a panel 1000 wide the anchors 0.3 and 0.7 give 400 units; with
        // the old size left in, the tile would be 660 wide.
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
        return copy;
    }

    /// <summary>
    /// Returns the added component so that the caller can set its key and default text; until then
    /// it has neither from here.
    /// </summary>
    private static TranslateText Translated(Text text) => text.GameObject.AddComponent<TranslateText>();

    private static GameObject WorldName()
    {
        var view = Popup("WorldNameView", out var panel);
        var connector = view.AddComponent<WorldNameSelect>();
        ViewKit.Label("Title", panel.Transform, new Vector2(0.05f, 0.8f), new Vector2(0.95f, 0.93f), "World name", 34, Accent);
        var box = ViewKit.Picture("Field", panel.Transform, new Vector2(0.08f, 0.66f), new Vector2(0.92f, 0.78f), new Color(0.2f, 0.23f, 0.3f));
        box.PreserveAspect = false;
        // The input field sits on the box, so the whole box is the place to press, while the typed
        // text is drawn by the label inside it.
        var field = box.GameObject.AddComponent<InputField>();
        field.TextComponent = ViewKit.Label("Text", box.Transform, new Vector2(0.03f, 0), new Vector2(0.97f, 1), "", 30);
        // Caps a typed name at 32 characters.
        field.CharacterLimit = 32;
        connector.inputField = field;
        connector.createButton = ViewKit.Button("Create", panel.Transform, new Vector2(0.3f, 0.06f), new Vector2(0.7f, 0.22f), "Create", Accent);
        // Found by searching below the button, so it depends on ViewKit.Button putting a Text
        // there. It is kept apart so the caption can be changed without touching the button.
        connector.buttonLabel = connector.createButton.GetComponentInChildren<Text>();
        connector.returnButton = ViewKit.Button("Return", panel.Transform, new Vector2(0.88f, 0.9f), new Vector2(0.99f, 0.99f), "X", Tab);
        // Six rows fill the space between the name field and the Create button. Rows start 0.07
        // apart and are 0.068 high, which leaves a gap of 0.002. The top row ends at 0.648, under
        // the field at 0.66, and the lowest starts at 0.23, just above the button's top at 0.22. A
        // seventh kind needs new spacing, not just one more line.
        connector.walledToggle = KindToggle(panel.Transform, "Walled", 0.58f, "choose.world.walled", "Walled town with districts");
        connector.survivalToggle = KindToggle(panel.Transform, "Survival", 0.51f, "choose.world.survival", "Survival: monsters come at night");
        connector.knightToggle = KindToggle(panel.Transform, "Knight", 0.44f, "choose.world.knight", "Knight survival: train on a dummy");
        connector.mechToggle = KindToggle(panel.Transform, "Mech", 0.37f, "choose.world.mech", "Mech survival: fight as a mech");
        connector.cityToggle = KindToggle(panel.Transform, "City", 0.30f, "choose.world.city", "City: buildings and streets with traffic");
        connector.planetToggle = KindToggle(panel.Transform, "Planet", 0.23f, "choose.world.planet", "Planet: repair transmitters to widen it");
        return view;
    }

    // A box that is ticked for a kind of new world.
    private static Toggle KindToggle(Transform panel, string name, float bottom, string key, string text)
    {
        var row = ViewKit.Area(name, panel, new Vector2(0.08f, bottom), new Vector2(0.92f, bottom + 0.068f));
        var box = ViewKit.Picture("Box", row.Transform, new Vector2(0, 0.1f), new Vector2(0.1f, 0.9f), new Color(0.2f, 0.23f, 0.3f));
        box.PreserveAspect = false;
        var tick = ViewKit.Picture("Tick", box.Transform, new Vector2(0.2f, 0.2f), new Vector2(0.8f, 0.8f), Accent);
        tick.PreserveAspect = false;
        tick.RaycastTarget = false;
        // The toggle is on the box and the label is a sibling of the box, so it is the box that
        // takes the press. No group joins the toggles here: ticking one does not by itself clear
        // another.
        var toggle = box.GameObject.AddComponent<Toggle>();
        toggle.TargetGraphic = box;
        toggle.Graphic = tick;
        // Set after the tick is assigned, so box and tick start out unticked together, and without
        // raising a change event while the view is still being built.
        toggle.SetIsOnWithoutNotify(false);
        var label = Translated(ViewKit.Label("Label", row.Transform, new Vector2(0.13f, 0), Vector2.One, text, 26));
        label.translationKey = key;
        // The same text goes into the label and into the default, so the row reads the same before
        // translation and when the key has no entry.
        label.defaultText = text;
        return toggle;
    }

    /// <summary>
    /// Offers two ways on, the ad or the return button. The view decides neither what the ad grants
    /// nor whether one is available; it just passes both buttons to the connector.
    /// </summary>
    private static GameObject MaxWorlds()
    {
        var view = Popup("MaxWorldsView", out var panel);
        var connector = view.AddComponent<MaxWorldsConnector>();
        ViewKit.Label("Message", panel.Transform, new Vector2(0.05f, 0.4f), new Vector2(0.95f, 0.9f), "All your world slots are used.\nWatch an ad for one more world?", 30);
        connector.watchAdButton = ViewKit.Button("WatchAd", panel.Transform, new Vector2(0.3f, 0.08f), new Vector2(0.7f, 0.26f), "Watch ad", Accent);
        connector.returnButton = ViewKit.Button("Return", panel.Transform, new Vector2(0.88f, 0.9f), new Vector2(0.99f, 0.99f), "X", Tab);
        return view;
    }

    private static GameObject ResetWorld()
    {
        var view = Popup("ResetWorldView", out var panel);
        var connector = view.AddComponent<ResetWorldPopUpStateConnector>();
        ViewKit.Label("Message", panel.Transform, new Vector2(0.05f, 0.4f), new Vector2(0.95f, 0.9f), "Reset the world to its last save?", 32);
        connector.resetButton = ViewKit.Button("Reset", panel.Transform, new Vector2(0.08f, 0.08f), new Vector2(0.46f, 0.26f), "Reset", Danger);
        // Here the way back is a full button beside Reset instead of the corner X of the other
        // popups. The two are the same size and mirror each other: 0.08 to 0.46 and 0.54 to 0.92.
        connector.returnButton = ViewKit.Button("Return", panel.Transform, new Vector2(0.54f, 0.08f), new Vector2(0.92f, 0.26f), "Back", Tab);
        return view;
    }

    private static GameObject UnlockDistrict()
    {
        var view = Popup("UnlockDistrictView", out var panel);
        var connector = view.AddComponent<UnlockDistrictPopupConnector>();
        var title = Translated(ViewKit.Label("Title", panel.Transform, new Vector2(0.05f, 0.86f), new Vector2(0.95f, 0.97f), "A new district is open!", 34, Accent));
        // The label already carries the English text; the key lets TranslateText replace it, with
        // the same sentence as its default.
        title.translationKey = "district.unlocked.body";
        title.defaultText = "A new district is open!";
        // PreserveAspect is not switched off here, as it is for the flat coloured boxes, because
        // this image is meant for a real picture. It has no sprite yet and the name label below it
        // is blank; both are reached through the connector.
        var picture = ViewKit.Picture("districtImage", panel.Transform, new Vector2(0.15f, 0.3f), new Vector2(0.85f, 0.84f), Color.White);
        picture.RaycastTarget = false;
        connector.districtImage = picture;
        connector.districtName = ViewKit.Label("Name", panel.Transform, new Vector2(0.05f, 0.19f), new Vector2(0.95f, 0.29f), "", 32);
        connector.returnButton = ViewKit.Button("Return", panel.Transform, new Vector2(0.35f, 0.04f), new Vector2(0.65f, 0.17f), "OK", Accent);
        return view;
    }
}
