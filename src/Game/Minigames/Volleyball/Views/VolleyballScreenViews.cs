/*
 * Builds the volleyball menus in code and ties them to their states. Register files a view builder
 * under each resource key; AddStates puts the matching states on the machine, names the same keys
 * and hands over templates and drawn tutorial pictures. Views start from Screen, which returns the
 * connector and close button for the caller to wire. The stat and clothes menus come in two
 * halves, a bare view and a preview set, each with its own connector of the same type. Positions
 * are anchors, fractions of the parent counted from its bottom left corner.
 */
using Common.Managers;
using Gameplay;
using Gameplay.Volleyball;
using GameUI;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Scenes;

/// The volleyball menus over the world: the challenge list with its doors to the ball store, the stat screen and the
/// clothes screen, and the two-page tutorial popup each of them explains itself with.
public static class VolleyballScreenViews
{
    /// <summary>
    /// Each key is used twice, to register a builder and as the uiTemplateResource of a state, so
    /// both sides must go on using these constants or a state asks for a view nobody registered.
    /// </summary>
    public const string CHALLENGES = "UI/Screens/VolleyballChallenges";
    public const string STORE = "UI/Screens/VolleyballStore";
    public const string STATS = "UI/Screens/VolleyballStats";
    public const string CLOTHES = "UI/Screens/VolleyballClothes";

    private static readonly Color Sea = new(0.07f, 0.22f, 0.32f, 0.96f);
    private static readonly Color Sand = new(0.93f, 0.83f, 0.6f, 1f);
    private static readonly Color Card = new(0.13f, 0.33f, 0.45f, 1f);
    private static readonly Color Play = new(0.35f, 0.75f, 0.35f, 1f);
    private static readonly Color Shade = new(0f, 0f, 0f, 0.55f);
    /// <summary>
    /// Read once, when this class is initialised; buttons, titles and bars below all take this
    /// copy.
    /// </summary>
    private static readonly Color Accent = PaletteViews.Accent;

    public static void Register()
    {
        // The builder is handed over, not a finished view, so the key leads to a method that makes
        // a new object at each call.
        Resources.RegisterTemplate(CHALLENGES, ChallengesView);
        Resources.RegisterTemplate(STORE, StoreView);
        Resources.RegisterTemplate(STATS, () => PreviewView<VolleyballPlayerStatsStateConnector>("VolleyballStatsView", "PLAYER STATS", "volley.stats.title"));
        Resources.RegisterTemplate(CLOTHES, () => PreviewView<VolleyballClothesStateConnector>("VolleyballClothesView", "CLOTHES", "volley.clothes.title"));
    }

    /// <summary>
    /// The row, entry, set and popup templates are built right here, once per call, while the
    /// screens themselves are only named by key. The keys must therefore be registered by the time
    /// a state looks its view up.
    /// </summary>
    public static void AddStates(GameObject machine)
    {
        ArgumentNullException.ThrowIfNull(machine);
        var challenges = ViewKit.AddState<VolleyballChallengesState>(machine);
        challenges.uiTemplateResource = CHALLENGES;
        challenges.ChallengeTemplate = ChallengeRow();
        var store = ViewKit.AddState<VolleyballStoreState>(machine);
        store.uiTemplateResource = STORE;
        store.volleyItemTemplate = BallEntry();
        (store.tutorialSprite, store.tutorialSprite2) = (BallPicture(new Color32(250, 250, 245, 255), new Color32(40, 110, 220, 255)), BallPicture(new Color32(240, 80, 32, 255), new Color32(255, 208, 64, 255)));
        var stats = ViewKit.AddState<VolleyballPlayerStatsState>(machine);
        stats.uiTemplateResource = STATS;
        // The stat screen has two parts: the view behind STATS holds the frame and close button,
        // this set holds the sliders, the upgrade button and the avatar's preview.
        stats.CustomConnectorTemplate = StatsSet();
        (stats.tutorialSprite, stats.tutorialSprite2) = (BarsPicture(0.4f), BarsPicture(1f));
        var clothes = ViewKit.AddState<VolleyballClothesState>(machine);
        clothes.uiTemplateResource = CLOTHES;
        clothes.CustomConnectorTemplate = ClothesSet();
        (clothes.tutorialSprite, clothes.tutorialSprite2) = (ShirtPicture(new Color32(60, 150, 230, 255)), ShirtPicture(new Color32(240, 90, 60, 255)));
        // The popup is added only if the machine, or something under it, already holds a
        // UniversalPopupState. Add that state before calling this, since without it the step is
        // passed over silently and the tutorial has no popup to show.
        if (machine.GetComponentInChildren<UniversalPopupState>() is { } popups) popups.availablePopups.Add(TutorialPopup());
    }

    /// <summary>
    /// The row area is left empty here and given to the connector as the spawn point; the card to
    /// put in it reaches the state separately, through ChallengeTemplate in AddStates.
    /// </summary>
    private static GameObject ChallengesView()
    {
        var view = Screen<VolleyballChallengesStateConnector>("VolleyballChallengesView", "BEACH VOLLEYBALL", "volley.challenges.title", out var connector, out var close);
        connector.closeButton = close;
        var rows = ViewKit.Area("Challenges", view.Transform, new Vector2(0.03f, 0.2f), new Vector2(0.97f, 0.86f));
        var layout = rows.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 14;
        layout.ChildControlWidth = true;
        layout.ChildControlHeight = true;
        // Without forced expansion a few cards keep their own width and sit together in the
        // middle, instead of being spread over the whole row.
        layout.ChildForceExpandWidth = false;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        connector.challengesSpawnPoint = rows.Transform;
        // The three buttons are 0.24 wide with gaps of 0.04, running from 0.1 to 0.9, and end at
        // height 0.15, below the cards that begin at 0.2. Widening one means moving the others.
        connector.storeButton = ViewKit.Translated(ViewKit.Button("Balls", view.Transform, new Vector2(0.1f, 0.04f), new Vector2(0.34f, 0.15f), "BALLS", Accent), "volley.menu.balls");
        connector.statsButton = ViewKit.Translated(ViewKit.Button("Stats", view.Transform, new Vector2(0.38f, 0.04f), new Vector2(0.62f, 0.15f), "STATS", Accent), "volley.menu.stats");
        connector.clothesButton = ViewKit.Translated(ViewKit.Button("Clothes", view.Transform, new Vector2(0.66f, 0.04f), new Vector2(0.9f, 0.15f), "CLOTHES", Accent), "volley.menu.clothes");
        return view;
    }

    /// A court's card: its picture and name, the prize, and the button; a locked card is shaded over its picture.
    private static GameObject ChallengeRow() => Templates.Build(() =>
    {
        var row = new GameObject("ChallengeRow");
        row.UseTransform<RectTransform>().SizeDelta = new Vector2(220, 560);
        // The parent layout controls its children's widths, so this preferred width is what holds
        // the card at 220 there; the width in SizeDelta alone would be overwritten.
        row.AddComponent<LayoutElement>().PreferredWidth = 220;
        row.AddComponent<Image>().Color = Card;
        var item = row.AddComponent<VolleyBallChallengeUIItem>();
        item.courtImage = ViewKit.Picture("Court", row.Transform, new Vector2(0.05f, 0.56f), new Vector2(0.95f, 0.96f), Color.White);
        item.courtName = ViewKit.Label("Name", row.Transform, new Vector2(0.04f, 0.43f), new Vector2(0.96f, 0.54f), "", 30, Sand);
        item.prizeIcon = ViewKit.Picture("PrizeIcon", row.Transform, new Vector2(0.06f, 0.3f), new Vector2(0.26f, 0.41f), Color.White);
        item.prizeValue = ViewKit.Label("Prize", row.Transform, new Vector2(0.26f, 0.3f), new Vector2(0.96f, 0.41f), "", 26);
        item.bottomButton = ViewKit.Button("PlayButton", row.Transform, new Vector2(0.08f, 0.05f), new Vector2(0.92f, 0.22f), "PLAY", Play);
        // The search finds the label that the button was built with, so the caption can be changed
        // along with the button's colour.
        item.buttonText = item.bottomButton.GetComponentInChildren<Text>();
        item.activeButtonColor = ColorRepeater.Named("volley.challenge.active", Play);
        item.lockedButtonColor = ColorRepeater.Named("volley.challenge.locked", Color.Gray);
        // The shade starts at 0.25 and the button ends at 0.22, so a locked card still shows its
        // button in full. The shade is also kept out of raycasts, so it takes no clicks itself.
        var locked = Face("Locked", row.Transform, new Vector2(0f, 0.25f), Vector2.One, Shade);
        locked.RaycastTarget = false;
        ViewKit.Picture("Padlock", locked.Transform, new Vector2(0.3f, 0.45f), new Vector2(0.7f, 0.8f), Color.White).Sprite = PadlockPicture();
        item.lockedObject = locked.GameObject;
        return row;
    });

    /// <summary>
    /// The stand with the chosen ball fills the left side and two columns the right. Both columns
    /// are empty here; their entries come from the template that AddStates gives the store state.
    /// </summary>
    private static GameObject StoreView()
    {
        var view = Screen<VolleyballStoreStateConnector>("VolleyballStoreView", "BALLS", "volley.store.title", out var connector, out var close);
        connector.closeButton = close;
        var stand = Face("Stand", view.Transform, new Vector2(0.04f, 0.2f), new Vector2(0.44f, 0.84f), Card);
        connector.selectedBallImage = ViewKit.Picture("SelectedBall", stand.Transform, new Vector2(0.1f, 0.1f), new Vector2(0.9f, 0.9f), Color.White);
        // Ends at 0.2 across, just short of the title that Screen starts at 0.22, so the two share
        // the top row without overlapping.
        connector.softDisplay = CurrencyHud.SoftCounter(view.Transform, new Vector2(0.02f, 0.89f), new Vector2(0.2f, 0.97f));
        connector.leftColumn = Column(view.Transform, "LeftColumn", 0.48f);
        connector.rightColumn = Column(view.Transform, "RightColumn", 0.73f);
        connector.playButton = ViewKit.Translated(ViewKit.Button("PlayButton", view.Transform, new Vector2(0.08f, 0.04f), new Vector2(0.4f, 0.15f), "PLAY", Play), "match.play");
        return view;
    }

    /// <summary>
    /// A column is 0.23 wide: a left of 0.48 reaches 0.71 and a left of 0.73 reaches 0.96, which
    /// leaves a gap of 0.02 between the two and keeps both inside the screen.
    /// </summary>
    private static Transform Column(Transform view, string name, float left)
    {
        var column = ViewKit.Area(name, view, new Vector2(left, 0.06f), new Vector2(left + 0.23f, 0.84f));
        var layout = column.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 12;
        layout.ChildControlWidth = true;
        layout.ChildControlHeight = true;
        // Entries keep their preferred height of 220 and are not stretched to fill a column that
        // holds only a few.
        layout.ChildForceExpandHeight = false;
        return column.Transform;
    }

    /// A ball of the store: the picture in its frame to choose it; while not bought, its price and buy button lie
    /// over the whole entry, so choosing cannot be reached around them.
    private static GameObject BallEntry() => Templates.Build(() =>
    {
        var entry = new GameObject("BallEntry");
        entry.UseTransform<RectTransform>().SizeDelta = new Vector2(240, 220);
        entry.AddComponent<LayoutElement>().PreferredHeight = 220;
        var frame = entry.AddComponent<Image>();
        frame.Color = Card;
        var item = entry.AddComponent<VolleyballSelectableItem>();
        item.frame = frame;
        item.selectedColor = ColorRepeater.Named("volley.ball.selected", Accent);
        item.notSelectedColor = ColorRepeater.Named("volley.ball.not.selected", Card);
        // The button sits on the entry itself and uses the frame as its target graphic. The ball
        // picture above it is taken out of raycasts so that it does not catch the clicks meant for
        // the frame.
        item.selectButton = entry.AddComponent<Button>();
        item.selectButton.TargetGraphic = frame;
        item.ballIcon = ViewKit.Picture("Ball", entry.Transform, new Vector2(0.15f, 0.12f), new Vector2(0.85f, 0.88f), Color.White);
        item.ballIcon.RaycastTarget = false;
        var locked = Face("Locked", entry.Transform, Vector2.Zero, Vector2.One, Shade);
        item.lockedObject = locked.GameObject;
        item.buyButton = ViewKit.Button("BuyButton", locked.Transform, new Vector2(0.1f, 0.05f), new Vector2(0.9f, 0.32f), "", Play);
        item.priceIcon = ViewKit.Picture("PriceIcon", item.buyButton.Transform, new Vector2(0.06f, 0.1f), new Vector2(0.36f, 0.9f), Color.White);
        item.priceIcon.RaycastTarget = false;
        item.priceText = item.buyButton.GetComponentInChildren<Text>()!;
        // The label starts where the icon ends, at 0.36 of the button, so a long price does not
        // run under the icon.
        item.priceText.RectTransform.AnchorMin = new Vector2(0.36f, 0f);
        return entry;
    });

    /// A screen that previews the avatar: its own view carries the frame and where the avatar stands; the preview
    /// set spawned over it carries the rest.
    private static GameObject PreviewView<TConnector>(string name, string title, string key) where TConnector : VolleyPreviewConnector, new()
    {
        var view = Screen<TConnector>(name, title, key, out var connector, out var close);
        connector.closeButton = close;
        // Set on the view's connector, not on the set's: the avatar is placed 0.3 down and 3.4
        // along z.
        connector.humanOffset = new Vector3(0f, -0.3f, 3.4f);
        return view;
    }

    /// <summary>
    /// Needs no title or close button, since the view from PreviewView has them. It stays below
    /// 0.86 so that the title row, which starts at 0.88, is left uncovered.
    /// </summary>
    private static GameObject StatsSet() => Templates.Build(() =>
    {
        var set = ViewKit.FullScreen("VolleyballStatsSet");
        var connector = set.AddComponent<VolleyballPlayerStatsStateConnector>();
        Preview(set.Transform, connector, new Vector2(0.03f, 0.06f), new Vector2(0.45f, 0.86f));
        var panel = Face("Stats", set.Transform, new Vector2(0.5f, 0.3f), new Vector2(0.97f, 0.86f), Card);
        (connector.jumpForceSlider, connector.jumpForceText) = Stat(panel.Transform, "Jump", "JUMP", "volley.stat.jump", 0.68f);
        (connector.smashForceSlider, connector.smashForceText) = Stat(panel.Transform, "Smash", "SMASH", "volley.stat.smash", 0.36f);
        (connector.movementSpeedSlider, connector.movementSpeedText) = Stat(panel.Transform, "Speed", "SPEED", "volley.stat.speed", 0.04f);
        connector.upgradeButton = ViewKit.Button("UpgradeButton", set.Transform, new Vector2(0.55f, 0.08f), new Vector2(0.92f, 0.22f), "", Play);
        connector.upgradeButtonText = connector.upgradeButton.GetComponentInChildren<Text>()!;
        // Matches the right edge of the price icon, 0.2, so text and icon lie side by side; move
        // both together.
        connector.upgradeButtonText.RectTransform.AnchorMin = new Vector2(0.2f, 0f);
        connector.priceIcon = ViewKit.Picture("PriceIcon", connector.upgradeButton.Transform, new Vector2(0.04f, 0.15f), new Vector2(0.2f, 0.85f), Color.White);
        connector.priceIcon.RaycastTarget = false;
        connector.activeButtonColor = ColorRepeater.Named("volley.upgrade.active", Play);
        connector.inactiveButtonColor = ColorRepeater.Named("volley.upgrade.inactive", Color.Gray);
        return set;
    });

    /// <summary>
    /// Lays one stat out from its bottom edge: the bar from 0.04 to 0.14 above it, caption and
    /// value from 0.16 to 0.28. For a bottom of 0.36 that gives a bar at 0.40 to 0.50 and text at
    /// 0.52 to 0.64. The callers step by 0.32, which leaves 0.08 between one row's text and the
    /// next row's bar.
    /// </summary>
    private static (Slider, Text) Stat(Transform panel, string name, string caption, string key, float bottom)
    {
        ViewKit.Translated(ViewKit.Label(name + "Caption", panel, new Vector2(0.05f, bottom + 0.16f), new Vector2(0.6f, bottom + 0.28f), caption, 30, Sand), key).Alignment = TextAnchor.MiddleLeft;
        var text = ViewKit.Label(name + "Value", panel, new Vector2(0.6f, bottom + 0.16f), new Vector2(0.95f, bottom + 0.28f), "0/100", 30);
        text.Alignment = TextAnchor.MiddleRight;
        var bar = ViewKit.Bar(name + "Bar", panel, new Vector2(0.05f, bottom + 0.04f), new Vector2(0.95f, bottom + 0.14f), PaletteViews.Tab, Accent);
        return (bar, text);
    }

    private static GameObject ClothesSet() => Templates.Build(() =>
    {
        var set = ViewKit.FullScreen("VolleyballClothesSet");
        var connector = set.AddComponent<VolleyballClothesStateConnector>();
        Preview(set.Transform, connector, new Vector2(0.02f, 0.04f), new Vector2(0.4f, 0.86f));
        // Under the title row, so the way out stays clear of the lists.
        var lists = ViewKit.Area("Lists", set.Transform, new Vector2(0f, 0.02f), new Vector2(0.99f, 0.87f));
        // The tab comes from the general customization views, so a change made there shows up here
        // too. Parenting with false keeps its local layout values, letting it fit the new area
        // instead of holding its old world position.
        var tab = CustomizationViews.ClothesTab();
        tab.Transform.SetParent(lists.Transform, false);
        connector.clothesFragment = tab.GetComponent<CustomizationClothesTabFragment>();
        return set;
    });

    /// <summary>
    /// Shared by both sets: one area carries the image, the preview camera and the drag rotator,
    /// while the spawn point refers to a separate child, the stand. Only the camera and rotator are
    /// passed to the connector.
    /// </summary>
    private static void Preview(Transform set, VolleyPreviewConnector connector, Vector2 min, Vector2 max)
    {
        var preview = ViewKit.Area("Preview", set, min, max);
        preview.AddComponent<RawImage>();
        connector.cameraPlayerPreview = preview.AddComponent<ModelPreviewCamera>();
        connector.rotator = preview.AddComponent<ModelDragRotator>();
        var stand = new GameObject("Stand");
        stand.Transform.SetParent(preview.Transform, false);
        preview.AddComponent<HackyTemp.SpawnPoint>().spawnPoint = stand.Transform;
    }

    /// The full-screen frame of every volleyball menu: the sea-blue panel, its title and the way out.
    private static GameObject Screen<TConnector>(string name, string title, string key, out TConnector connector, out Button close)
        where TConnector : Common.Managers.States.UI.UIConnector, new()
    {
        var view = ViewKit.FullScreen(name);
        view.AddComponent<Image>().Color = Sea;
        // The constraint promises no more than a UIConnector, which is why the close button goes
        // out as a parameter: each caller must assign it to its own connector's closeButton.
        connector = view.AddComponent<TConnector>();
        ViewKit.Translated(ViewKit.Label("Title", view.Transform, new Vector2(0.22f, 0.88f), new Vector2(0.78f, 0.98f), title, 48, Accent), key);
        close = ViewKit.Button("Close", view.Transform, new Vector2(0.91f, 0.9f), new Vector2(0.98f, 0.98f), "X", PaletteViews.Tab);
        return view;
    }

    private static GameObject TutorialPopup() => Templates.Build(() =>
    {
        var root = ViewKit.Area(VolleyTutorial.POPUP, null, new Vector2(0.25f, 0.18f), new Vector2(0.75f, 0.82f));
        // The popup drops the slight transparency of the screens, so the menu behind does not show
        // through its text.
        root.AddComponent<Image>().Color = Sea with { A = 1f };
        var popup = root.AddComponent<DefaultUniversalPopup>();
        var picture = ViewKit.Picture("TutorialImage", root.Transform, new Vector2(0.25f, 0.42f), new Vector2(0.75f, 0.94f), Color.White);
        // The order in this list matters to whoever fills the popup by index: the picture is 0 and
        // the text is 1.
        popup.objects.Add(picture.GameObject);
        var words = ViewKit.Label("TutorialText", root.Transform, new Vector2(0.06f, 0.2f), new Vector2(0.94f, 0.4f), "", 32, Sand);
        popup.objects.Add(words.GameObject);
        popup.actionButtons.Add(ViewKit.Button("OkButton", root.Transform, new Vector2(0.3f, 0.04f), new Vector2(0.7f, 0.17f), "OK", Play));
        return root;
    });

    // A plain face that fills its box.
    private static Image Face(string name, Transform parent, Vector2 min, Vector2 max, Color color)
    {
        var face = ViewKit.Area(name, parent, min, max).AddComponent<Image>();
        face.Color = color;
        return face;
    }


    /// <summary>
    /// Beyond 0.95 from the centre is transparent, from 0.86 to 0.95 is a dark rim, and inside it
    /// slanted stripes appear wherever the sine is near zero. At (0, 0) the sine is 0, so a stripe
    /// crosses the middle; at (0.5, 0) it is about 0.91, so the main colour shows.
    /// </summary>
    private static Sprite BallPicture(Color32 main, Color32 stripe) => CurrencyIcons.Paint((x, y) =>
    {
        var d = MathF.Sqrt(x * x + y * y);
        if (d > 0.95f) return new Color32(0, 0, 0, 0);
        if (d > 0.86f) return new Color32(30, 30, 40, 255);
        return MathF.Abs(MathF.Sin((x + y * 0.6f) * 4f)) < 0.3f ? stripe : main;
    }, 64);

    /// <summary>
    /// Three rising bars, with `full` scaling their heights. From the base at -0.8 the tops reach
    /// about -0.27, 0.27 and 0.8 for 1, but only about -0.59, -0.37 and -0.16 for 0.4, so the two
    /// tutorial pictures read as weak and strong.
    /// </summary>
    private static Sprite BarsPicture(float full) => CurrencyIcons.Paint((x, y) =>
    {
        var bar = (int)MathF.Floor((x + 1f) * 1.5f);
        var top = -0.8f + (bar + 1) / 3f * 1.6f * full;
        // The first 0.15 of each bar's slot stays empty, which separates the bars. At x = 1 the
        // index becomes 3, but the fraction is 0, so no fourth bar is drawn.
        var inBar = (x + 1f) * 1.5f - bar > 0.15f && y > -0.8f && y < top;
        return inBar ? new Color32(250, 200, 60, 255) : new Color32(0, 0, 0, 0);
    }, 64);

    /// <summary>
    /// The shirt is a union of body and sleeves with the neck cut out last: (0.7, 0.3) is sleeve
    /// only and coloured, while (0, 0.5) lies in both shapes yet stays clear because of the neck.
    /// </summary>
    private static Sprite ShirtPicture(Color32 colour) => CurrencyIcons.Paint((x, y) =>
    {
        var body = MathF.Abs(x) < 0.45f && y > -0.85f && y < 0.6f;
        var sleeves = MathF.Abs(x) < 0.9f && y > 0.15f && y < 0.6f;
        var neck = MathF.Abs(x) < 0.15f && y > 0.45f;
        return (body || sleeves) && !neck ? colour : new Color32(0, 0, 0, 0);
    }, 64);

    /// <summary>
    /// The shackle is the upper half of a ring centred on the body's top edge at 0.1, between radii
    /// 0.3 and 0.5, so it stands within the body's half width of 0.6.
    /// </summary>
    private static Sprite PadlockPicture() => CurrencyIcons.Paint((x, y) =>
    {
        var body = MathF.Abs(x) < 0.6f && y > -0.8f && y < 0.1f;
        var r = MathF.Sqrt(x * x + (y - 0.1f) * (y - 0.1f));
        var shackle = y > 0.1f && r > 0.3f && r < 0.5f;
        return body || shackle ? new Color32(240, 240, 240, 255) : new Color32(0, 0, 0, 0);
    });
}
