/*
 * Builds the screens of the traffic racer in code. Register ties a resource path to each builder
 * method, and AddStates gives the same paths to the states of a UI machine, so the path constants
 * are what joins a state to its view. A builder makes the view, adds a connector component and
 * fills its fields with the controls; what the controls do is up to the connectors. Positions are
 * two corners given as fractions of the parent, with y growing upwards, so a child's numbers count
 * within its holder and not within the screen.
 */
using Common.Managers;
using Common.GameUI;
using GameUI;
using Minigames.Racing;
using Platform.UI;
using TrafficRacer;

namespace Scenes;

/// The traffic racer's run (press area, hit points, fuel, distance, countdown, bonus and boost overlays, the top
/// bar), its settings and the jet-ski race's game-over screen.
public static class TrafficViews
{
    /// <summary>
    /// Register and AddStates must use the same path for a screen, which is why both go through
    /// these constants.
    /// </summary>
    public const string GAMEPLAY = "UI/Screens/TrafficGameplay";
    public const string GAME_OVER = "UI/Screens/JetskiGameOver";
    public const string SETTINGS = "UI/Screens/TrafficSettings";
    public const string CONTROL_SETTINGS = "UI/Screens/TrafficControlSettings";

    private static readonly Color Accent = PaletteViews.Accent;
    private static readonly Color Tab = PaletteViews.Tab;

    public static void Register()
    {
        // The builders are passed as methods, not called, so no view is built here.
        Resources.RegisterTemplate(GAMEPLAY, Gameplay);
        Resources.RegisterTemplate(GAME_OVER, GameOver);
        Resources.RegisterTemplate(SETTINGS, Settings);
        Resources.RegisterTemplate(CONTROL_SETTINGS, ControlSettings);
    }

    public static void AddStates(GameObject machine)
    {
        ViewKit.AddState<GameplayState>(machine).uiTemplateResource = GAMEPLAY;
        ViewKit.AddState<GameOverJetSkiState>(machine).uiTemplateResource = GAME_OVER;
        ViewKit.AddState<SettingsState>(machine).uiTemplateResource = SETTINGS;
        ViewKit.AddState<ControlSettingsState>(machine).uiTemplateResource = CONTROL_SETTINGS;
    }

    private static GameObject Gameplay()
    {
        var view = ViewKit.FullScreen("TrafficGameplayView");
        var connector = view.AddComponent<GameplayStateConnector>();
        var t = view.Transform;
        var vignette = ViewKit.Picture("BoostVignette", t, Vector2.Zero, Vector2.One, new Color(0.2f, 0.6f, 1f, 0.18f));
        vignette.PreserveAspect = false;
        // The vignette covers the whole screen, so it must let presses through to the controls.
        // The same goes for the flash.
        vignette.RaycastTarget = false;
        connector.boostVignette = vignette.GameObject;
        // Starts fully transparent, with alpha 0. The connector gets the picture itself and not
        // its object, as it does for the vignette, so it can change the flash's colour.
        connector.boostFlash = ViewKit.Picture("BoostFlash", t, Vector2.Zero, Vector2.One, new Color(1, 1, 1, 0));
        connector.boostFlash.PreserveAspect = false;
        connector.boostFlash.RaycastTarget = false;
        // The run's own controls: the whole screen is the press area, its halves steer.
        var controls = ViewKit.FullScreen("GameUI", t);
        connector.GameUI = controls;
        // Invisible with alpha 0, but unlike the two overlays it is not taken out of raycasts,
        // since catching presses is its whole purpose.
        var area = ViewKit.Picture("PressArea", controls.Transform, Vector2.Zero, Vector2.One, new Color(0, 0, 0, 0));
        area.PreserveAspect = false;
        connector.inputArea = area.GameObject.AddComponent<SimpleRepeatButton>();
        // A press tint would colour the picture, and this one is as large as the screen.
        connector.inputArea.tint = false;
        // The hints span 0.04 to 0.44 and 0.56 to 0.96, which mirror each other and leave the
        // middle of the screen free.
        connector.tutorialObjects = [Hint(controls.Transform, "HintLeft", 0.04f, "traffic.hint.left", "< HOLD TO STEER LEFT"), Hint(controls.Transform, "HintRight", 0.56f, "traffic.hint.right", "HOLD TO STEER RIGHT >")];
        // A child of the controls like the press area and the hints, so switching GameUI off takes
        // them all away while the bars and labels, which hang from the view, stay.
        connector.WheeileButton = WheelieButton(controls.Transform);
        // The left column from the top down: health 0.91 to 0.97, fuel 0.86 to 0.89, boost 0.80 to
        // 0.85. The gaps are small, so moving one means checking its neighbours.
        connector.healthBar = HealthBar(t);
        connector.fuelBar = ViewKit.Bar("Fuel", t, new Vector2(0.03f, 0.86f), new Vector2(0.25f, 0.89f), new Color(0, 0, 0, 0.5f), new Color(0.95f, 0.55f, 0.1f, 1));
        BoostBar(t);
        connector.distanceText = ViewKit.Label("Distance", t, new Vector2(0.35f, 0.9f), new Vector2(0.65f, 0.98f), "0.00 km", 34);
        connector.moneyText = ViewKit.Label("Money", t, new Vector2(0.4f, 0.84f), new Vector2(0.6f, 0.9f), "0", 28, Accent);
        connector.countdownText = ViewKit.Label("Countdown", t, new Vector2(0.4f, 0.45f), new Vector2(0.6f, 0.6f), "", 96, Accent);
        connector.bonusGoldTemplate = BonusGold();
        (connector.TutorialText, connector.TutorialDoneButton, connector.tutorialTitle, connector.tutorialBody) = Lesson(t);
        connector.topBar = TopBar(t);
        // What hangs from the top comes down below the banner's strip together, keeping its order.
        foreach (var top in new Component[] { connector.healthBar!, connector.fuelBar!, connector.distanceText!, connector.moneyText!, connector.topBar! })
            global::Gameplay.MoveIfBannerEnabled.MakeRoom(top.GameObject, global::Gameplay.MoveIfBannerEnabled.Mode.MOVE);
        // BoostBar returns nothing, so its holder is found by name; renaming it there makes this
        // lookup yield null and throw. It has to move with the others, or the fuel bar, whose
        // lower edge is just 0.01 above it, would come down over it.
        global::Gameplay.MoveIfBannerEnabled.MakeRoom(t.Find("BoostBar")!.GameObject, global::Gameplay.MoveIfBannerEnabled.Mode.MOVE);
        return view;
    }

    /// A faint half-screen caption over the steering half it names.
    private static GameObject Hint(Transform parent, string name, float left, string key, string text)
    {
        var hint = ViewKit.Area(name, parent, new Vector2(left, 0.22f), new Vector2(left + 0.4f, 0.34f));
        // The hint lies over the press area, so it must not swallow the very hold it asks for.
        hint.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        hint.AddComponent<Image>().Color = new Color(0, 0, 0, 0.35f);
        Caption(ViewKit.Label("Text", hint.Transform, Vector2.Zero, Vector2.One, "", 30), key, text);
        return hint;
    }

    private static EventTrigger WheelieButton(Transform parent)
    {
        var button = ViewKit.Area("Wheelie", parent, new Vector2(0.84f, 0.04f), new Vector2(0.97f, 0.16f));
        button.AddComponent<Image>().Color = new Color(0.95f, 0.55f, 0.1f, 0.85f);
        Caption(ViewKit.Label("Text", button.Transform, Vector2.Zero, Vector2.One, "", 28), "traffic.wheelie", "WHEELIE");
        // An EventTrigger and not a button, because the wheelie is held: it can report the press
        // and the release separately, where a click comes only once the press is over.
        return button.AddComponent<EventTrigger>();
    }

    // Below the fuel: full when a boost begins, it empties over the boost's length.
    private static void BoostBar(Transform parent)
    {
        var holder = ViewKit.Area("BoostBar", parent, new Vector2(0.03f, 0.8f), new Vector2(0.25f, 0.85f));
        // This component holds its own group and slider, and the run's connector is not given the
        // bar.
        var bar = holder.AddComponent<TrafficBoostBar>();
        bar.group = holder.AddComponent<CanvasGroup>();
        bar.group.BlocksRaycasts = false;
        Caption(ViewKit.Label("Name", holder.Transform, new Vector2(0, 0), new Vector2(0.3f, 1), "", 20, Accent), "traffic.upgrade.boost", "NITRO");
        // Fractions of the holder: it is 0.22 of the screen wide and starts at 0.03, so the slider
        // begins at 0.03 + 0.32 × 0.22, about 0.10 of the screen.
        bar.slider = ViewKit.Bar("Bar", holder.Transform, new Vector2(0.32f, 0.2f), new Vector2(1, 0.8f), new Color(0, 0, 0, 0.5f), new Color(0.2f, 0.6f, 1f, 1));
    }

    /// <summary>
    /// A template for the connector to use, not a child of the view. With no parent to stretch
    /// over, it gets a fixed size of 220 by 60, which its label fills. It lets raycasts through so
    /// that a bonus popping up cannot get in the way of steering.
    /// </summary>
    private static GameObject BonusGold() => Templates.Build("BonusGold", popup =>
    {
        popup.UseTransform<RectTransform>().SizeDelta = new Vector2(220, 60);
        popup.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        popup.AddComponent<FloatingBonus>();
        ViewKit.Label("Amount", popup.Transform, Vector2.Zero, Vector2.One, "", 44, Accent);
    });

    /// How to drive, read once before the first run moves.
    private static (GameObject, Button, TranslateText, TranslateText) Lesson(Transform parent)
    {
        var panel = ViewKit.Picture("TutorialText", parent, new Vector2(0.2f, 0.22f), new Vector2(0.8f, 0.78f), PaletteViews.Panel);
        panel.PreserveAspect = false;
        var p = panel.Transform;
        var title = Caption(ViewKit.Label("Title", p, new Vector2(0.05f, 0.82f), new Vector2(0.95f, 0.96f), "", 40, Accent), "traffic.tutorial.title", "HOW TO DRIVE");
        var body = ViewKit.Label("Text", p, new Vector2(0.06f, 0.26f), new Vector2(0.94f, 0.8f), "", 28);
        // The text keeps its size of 28 instead of shrinking, so a longer translation has to fit
        // the box, 0.88 of the panel's width and 0.54 of its height.
        body.ShrinkToFit = false;
        var text = Caption(body, "traffic.tutorial.text",
            "Hold the left or right half of the screen, or the arrow keys or A and D, to steer between the cars. Hold Space to brake. "
            + "Pass cars closely for bonus coins and pick up nitro, fuel and repairs. On a motorbike, hold WHEELIE or W to lift the front.");
        var done = ViewKit.Button("Done", p, new Vector2(0.3f, 0.05f), new Vector2(0.7f, 0.2f), "", Accent);
        Caption(done.GetComponentInChildren<Text>()!, "menu.ok", "OK");
        // The panel starts hidden; the connector gets its object and can open it from there.
        panel.GameObject.SetActive(false);
        // Title and text have the same type, so swapping them here or where Gameplay unpacks the
        // tuple would still compile and put each in the other's field.
        return (panel.GameObject, done, title, text);
    }

    /// Back, settings and more coins at the top right, with the coins beside them.
    private static TopBarController TopBar(Transform parent)
    {
        // The holder is shared out from left to right with gaps of 0.02: coins to 0.45, the plus
        // button 0.47 to 0.60, settings 0.62 to 0.80, back 0.82 to 1. Widening one means moving
        // the rest.
        var holder = ViewKit.Area("TopBar", parent, new Vector2(0.66f, 0.9f), new Vector2(0.99f, 0.98f));
        var counter = ViewKit.Area("Coins", holder.Transform, new Vector2(0, 0), new Vector2(0.45f, 1));
        ViewKit.Picture("Coin", counter.Transform, new Vector2(0, 0.1f), new Vector2(0.28f, 0.9f), Color.White).Sprite = global::Gameplay.CurrencyIcons.Coin;
        var amount = ViewKit.Label("Amount", counter.Transform, new Vector2(0.3f, 0), Vector2.One, "0", 30, Accent);
        var bar = holder.AddComponent<TopBarController>();
        bar.coinsCounter = amount.GameObject.AddComponent<AnimatedTextCounter>();
        bar.coinsCounter.text = amount;
        bar.addCoinsButton = ViewKit.Button("AddCoins", holder.Transform, new Vector2(0.47f, 0.05f), new Vector2(0.6f, 0.95f), "+", new Color(0.45f, 0.8f, 0.35f, 1f));
        bar.settingsButton = ViewKit.Button("Settings", holder.Transform, new Vector2(0.62f, 0.05f), new Vector2(0.8f, 0.95f), "...", Tab);
        bar.backButton = ViewKit.Button("Back", holder.Transform, new Vector2(0.82f, 0.05f), new Vector2(1f, 0.95f), "X", Tab);
        return bar;
    }

    /// Sound, units, controls and (from a run) the garage, and a close button.
    private static GameObject Settings()
    {
        var view = ViewKit.Popup("TrafficSettingsView", PaletteViews.Panel, out var panel);
        var connector = view.AddComponent<SettingsStateConnector>();
        var p = panel.Transform;
        Caption(ViewKit.Label("Title", p, new Vector2(0.05f, 0.84f), new Vector2(0.95f, 0.96f), "", 40, Accent), "traffic.settings.title", "SETTINGS");
        // Rows step down by 0.14 and a button is 0.11 high, which leaves gaps of 0.03. A fifth row
        // at this step would span 0.10 to 0.21 and run into the close button at 0.04 to 0.15.
        connector.soundSettingsButton = Button(p, "Sound", "settings.sound.on", "SOUND ON", 0.66f, Tab);
        // This caption names a state, as the units one does, so the connector gets the text
        // besides the button to show the other state.
        connector.soundText = connector.soundSettingsButton.GetComponentInChildren<Text>();
        connector.unitsButton = Button(p, "Units", "settings.units.imperial", "IMPERIAL UNITS", 0.52f, Tab);
        connector.unitsText = connector.unitsButton.GetComponentInChildren<Text>();
        connector.controlsButton = Button(p, "Controls", "traffic.settings.controls", "CONTROLS", 0.38f, Tab);
        connector.garageButton = Button(p, "Garage", "traffic.settings.garage", "GARAGE", 0.24f, Tab);
        connector.closeButton = Button(p, "Close", "menu.ok", "OK", 0.04f, Accent);
        return view;
    }

    /// Three ways to steer and two cameras as toggles, the chosen ones lit.
    private static GameObject ControlSettings()
    {
        var view = ViewKit.Popup("TrafficControlSettingsView", PaletteViews.Panel, out var panel);
        var connector = view.AddComponent<ControlSettingsStateConnector>();
        var p = panel.Transform;
        Caption(ViewKit.Label("Title", p, new Vector2(0.05f, 0.84f), new Vector2(0.95f, 0.96f), "", 40, Accent), "traffic.settings.controls", "CONTROLS");
        Caption(ViewKit.Label("Steering", p, new Vector2(0.05f, 0.7f), new Vector2(0.95f, 0.8f), "", 28), "traffic.settings.steering", "STEERING");
        (connector.toggleOnBackground1, connector.toggleOffBackground1) = (RaceIcons.ChosenPlate, RaceIcons.OtherPlate);
        connector.toggleGroup = Group(p, "SteeringGroup");
        connector.scheme1Toggle = Choice(p, connector, connector.toggleGroup, "LeftRight", "traffic.settings.leftright", "BUTTONS", 0, 0.56f);
        connector.scheme2Toggle = Choice(p, connector, connector.toggleGroup, "Analog", "traffic.settings.analog", "TOUCH", 1, 0.56f);
        connector.scheme3Toggle = Choice(p, connector, connector.toggleGroup, "Tilt", "traffic.settings.tilt", "TILT", 2, 0.56f);
        Caption(ViewKit.Label("Camera", p, new Vector2(0.05f, 0.4f), new Vector2(0.95f, 0.5f), "", 28), "traffic.settings.camera", "CAMERA");
        // A group of its own, so that choosing a camera does not switch off the chosen steering.
        connector.toggleGroupCamera = Group(p, "CameraGroup");
        connector.scheme1ToggleCamera = Choice(p, connector, connector.toggleGroupCamera, "FirstPerson", "traffic.settings.firstperson", "RIDER", 0.5f, 0.26f);
        connector.scheme2ToggleCamera = Choice(p, connector, connector.toggleGroupCamera, "Chase", "traffic.settings.chase", "CHASE", 1.5f, 0.26f);
        connector.applyButton = Button(p, "Apply", "menu.ok", "OK", 0.04f, Accent);
        return view;
    }

    // A stored choice no toggle stands for shows none on.
    private static ToggleGroup Group(Transform panel, string name)
    {
        // The area has no extent and only carries the group. The toggles are children of the panel
        // and belong to the group through their Group field.
        var group = ViewKit.Area(name, panel, Vector2.Zero, Vector2.Zero).AddComponent<ToggleGroup>();
        group.AllowSwitchOff = true;
        return group;
    }

    private static Toggle Choice(Transform panel, ControlSettingsStateConnector connector, ToggleGroup group, string name, string key, string caption, float column, float bottom)
    {
        // Columns are 0.3 apart and 0.28 wide: 0, 1 and 2 start at 0.06, 0.36 and 0.66. Fractions
        // are allowed: the cameras use 0.5 and 1.5, spanning 0.21 to 0.49 and 0.51 to 0.79, which
        // centres the pair.
        var left = 0.06f + column * 0.3f;
        // Stretched over the whole choice, whatever the plate's shape.
        var face = ViewKit.Area(name, panel, new Vector2(left, bottom), new Vector2(left + 0.28f, bottom + 0.12f)).AddComponent<Image>();
        // Read from the connector, so ControlSettings must set the plates before its first call
        // here, or the choice starts without one.
        face.Sprite = connector.toggleOffBackground1;
        Caption(ViewKit.Label("Caption", face.Transform, Vector2.Zero, Vector2.One, "", 26), key, caption);
        var toggle = face.GameObject.AddComponent<Toggle>();
        toggle.TargetGraphic = face;
        toggle.Group = group;
        return toggle;
    }

    /// <summary>
    /// Labels are made empty and get their wording here, from the key with the fallback as default
    /// text. The component is returned for callers that hand it on, as Lesson does; the others drop
    /// it.
    /// </summary>
    private static TranslateText Caption(Text text, string key, string fallback)
    {
        var translated = PaletteViews.Translated(text);
        (translated.translationKey, translated.defaultText) = (key, fallback);
        return translated;
    }

    private static SpriteBar HealthBar(Transform parent)
    {
        var holder = ViewKit.Area("Health", parent, new Vector2(0.03f, 0.91f), new Vector2(0.3f, 0.97f));
        var row = holder.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 6;
        // Keeps the hearts together at the left instead of spreading them over the row: three take
        // 3 × 40 + 2 × 6 = 132 units.
        row.ChildForceExpandWidth = false;
        var bar = holder.AddComponent<SpriteBar>();
        bar.fullSprite = RaceIcons.Heart(true);
        bar.emptySprite = RaceIcons.Heart(false);
        // One heart as a template, its image left without a sprite; the bar holds the full and the
        // empty one. No hearts are made here, as their number is not known to this method.
        bar.barValueTemplate = Templates.Build("Heart", heart =>
        {
            // The size is given twice, to the rect and to the row's layout below, so change both
            // together.
            heart.UseTransform<RectTransform>().SizeDelta = new Vector2(40, 40);
            var size = heart.AddComponent<LayoutElement>();
            size.PreferredWidth = 40;
            size.PreferredHeight = 40;
            heart.AddComponent<Image>();
        });
        return bar;
    }

    private static GameObject GameOver()
    {
        var view = ViewKit.Popup("JetskiGameOverView", PaletteViews.Panel, out var panel);
        var connector = view.AddComponent<GameOverStateConnector>();
        var p = panel.Transform;
        var title = PaletteViews.Translated(ViewKit.Label("Title", p, new Vector2(0.05f, 0.84f), new Vector2(0.95f, 0.97f), "", 40, Accent));
        (title.translationKey, title.defaultText) = ("jetski.gameover.title", "WRECKED!");
        connector.distanceText = ViewKit.Label("Distance", p, new Vector2(0.05f, 0.7f), new Vector2(0.95f, 0.82f), "", 34);
        connector.distanceBestText = ViewKit.Label("BestDistance", p, new Vector2(0.05f, 0.62f), new Vector2(0.95f, 0.7f), "", 24);
        // A best just beaten swings between white and the accent.
        connector.DistanceBlink = panel.GameObject.AddComponent<BlinkText>();
        (connector.DistanceBlink._Text, connector.DistanceBlink._BlinkColor1, connector.DistanceBlink._BlinkColor2) = ([connector.distanceText, connector.distanceBestText], Color.White, Accent);
        connector.coinsText = ViewKit.Label("Coins", p, new Vector2(0.05f, 0.46f), new Vector2(0.95f, 0.6f), "0", 34, Accent);
        // Three buttons 0.13 apart and 0.11 high, the top one ending at 0.41, under the coins that
        // start at 0.46.
        connector.restartButton = Button(p, "Restart", "jetski.gameover.restart", "RIDE AGAIN", 0.3f, Accent);
        connector.doubleRewardButton = Button(p, "Double", "jetski.gameover.double", "DOUBLE (AD)", 0.17f, Tab);
        connector.backToGameButton = Button(p, "Back", "jetski.gameover.back", "BACK", 0.04f, Tab);
        return view;
    }

    /// <summary>
    /// A captioned button across the middle 0.6 of the panel, 0.11 high: a bottom of 0.24 gives
    /// 0.24 to 0.35. It counts on ViewKit.Button having a text inside, which Caption then fills.
    /// </summary>
    private static Button Button(Transform panel, string name, string key, string caption, float bottom, Color color)
    {
        var button = ViewKit.Button(name, panel, new Vector2(0.2f, bottom), new Vector2(0.8f, bottom + 0.11f), "", color);
        Caption(button.GetComponentInChildren<Text>()!, key, caption);
        return button;
    }
}
