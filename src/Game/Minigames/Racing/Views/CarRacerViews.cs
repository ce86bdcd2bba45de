/*
 * Builds the car racer's garage, upgrades and game-over views in code and ties them to the states
 * that show them. Register files each builder under a template path, and AddStates gives the
 * states those same paths, so the constants are the link between the two. Each builder puts a
 * connector on its view's root and fills its fields with the widgets it creates; the prices,
 * distances and bar values are not set here. The garage and upgrades views lay out one row per
 * entry of Kinds, and the small helpers at the side keep captions and button sizes alike.
 */
using Cars;
using Common.GameUI;
using GameUI;
using Minigames.Racing;
using Platform.UI;
using TrafficRacer;

namespace Scenes;

/// The car racer's garage (price, upgrade bars, paging, buy, race, upgrades and exit over the orbiting camera), its
/// upgrades screen and its game-over screen.
public static class CarRacerViews
{
    public const string GARAGE = "UI/Screens/TrafficGarage";
    public const string UPGRADES = "UI/Screens/TrafficUpgrades";
    public const string GAME_OVER = "UI/Screens/TrafficGameOver";
    /// <summary>
    /// Buttons per upgrade kind. The third ends at 0.97 of the row's width, so a fourth would start
    /// at 0.99 and run out of it.
    /// </summary>
    public const int LEVELS = 3;

    private static readonly Color Accent = PaletteViews.Accent;
    private static readonly Color Tab = PaletteViews.Tab;
    private static readonly Color Go = new(0.45f, 0.8f, 0.35f, 1f);

    /// <summary>
    /// The order here is the order of the rows from top to bottom in each view that lists upgrades.
    /// The layouts are cut for four: in the garage bars a fifth entry would start at height 0 and
    /// hang below its area.
    /// </summary>
    private static readonly (Upgrades Kind, string Key, string Caption)[] Kinds =
    [
        (Upgrades.BOOST_LENGTH, "traffic.upgrade.boost", "NITRO"), (Upgrades.CONTROLABILITY, "traffic.upgrade.handling", "HANDLING"),
        (Upgrades.DURABILITY, "traffic.upgrade.durability", "ARMOUR"), (Upgrades.FUEL, "traffic.upgrade.fuel", "FUEL"),
    ];

    public static void Register()
    {
        // The methods themselves are handed over, not finished views, so nothing is built at this
        // point.
        Resources.RegisterTemplate(GARAGE, Garage);
        Resources.RegisterTemplate(UPGRADES, UpgradesView);
        Resources.RegisterTemplate(GAME_OVER, GameOver);
    }

    public static void AddStates(GameObject machine)
    {
        var garage = ViewKit.AddState<TrafficGarageState>(machine);
        garage.uiTemplateResource = GARAGE;
        // Besides its view, the garage state needs the name of the scene with the room and
        // turntable, which CarRacerScene registers under this same constant.
        garage.sceneToSpawn = CarRacerScene.GARAGE;
        ViewKit.AddState<UpgradesState>(machine).uiTemplateResource = UPGRADES;
        ViewKit.AddState<GameOverState>(machine).uiTemplateResource = GAME_OVER;
        // This state shares the UPGRADES template with UpgradesState, so a change to that view
        // shows in both places.
        AddWorldspaceUpgrades(machine);
    }

    /// The upgrades of the garage at the water's edge, on the world's machine.
    public static void AddWorldspaceUpgrades(GameObject machine) => ViewKit.AddState<WorldspaceUpgradesState>(machine).uiTemplateResource = UPGRADES;

    private static GameObject Garage()
    {
        var view = ViewKit.FullScreen("TrafficGarageView");
        var connector = view.AddComponent<GarageStateConnector>();
        var t = view.Transform;
        // The open middle turns the camera.
        var area = ViewKit.Area("TurnArea", t, new Vector2(0.1f, 0.2f), new Vector2(0.9f, 0.85f));
        // Alpha 0 keeps the turning area unseen, so the car behind it stays in view.
        area.AddComponent<Image>().Color = new Color(0, 0, 0, 0);
        connector.rotateCameraButton = area.AddComponent<SimpleRepeatButton>();
        connector.rotateCameraButton.tint = false;
        // Labels that get a translation start with empty text; Caption then supplies the key and
        // the fallback.
        Caption(ViewKit.Label("Title", t, new Vector2(0.3f, 0.88f), new Vector2(0.7f, 0.97f), "", 44, Accent), "traffic.garage.title", "GARAGE");
        connector.exitButton = ViewKit.Button("Exit", t, new Vector2(0.9f, 0.9f), new Vector2(0.98f, 0.97f), "X", Tab);
        connector.softIndicator = global::Scenes.CurrencyHud.SoftCounter(t, new Vector2(0.7f, 0.9f), new Vector2(0.88f, 0.97f));
        connector.leftButton = ViewKit.Button("Left", t, new Vector2(0.02f, 0.45f), new Vector2(0.09f, 0.58f), "<", Tab);
        connector.rightButton = ViewKit.Button("Right", t, new Vector2(0.91f, 0.45f), new Vector2(0.98f, 0.58f), ">", Tab);
        var bars = ViewKit.Area("Upgrades", t, new Vector2(0.02f, 0.62f), new Vector2(0.3f, 0.86f));
        for (var i = 0; i < Kinds.Length; i++)
        {
            var (kind, key, caption) = Kinds[i];
            // Each row takes a quarter of the height, counted down from the top, and leaves a gap
            // of 0.01. Row 0 spans 0.76 to 1 and row 3 spans 0.01 to 0.25.
            var top = 1 - i * 0.25f;
            var panel = ViewKit.Area(kind.ToString(), bars.Transform, new Vector2(0, top - 0.24f), new Vector2(1, top));
            Caption(ViewKit.Label("Name", panel.Transform, new Vector2(0, 0.5f), new Vector2(1, 1), "", 22), key, caption);
            var slider = ViewKit.Bar("Bar", panel.Transform, new Vector2(0, 0.08f), new Vector2(1, 0.45f), new Color(0, 0, 0, 0.5f), Accent);
            // The kind travels with its widgets, so the connector can match a bar to an upgrade
            // without relying on the row's position.
            connector.upgradePanels.Add(new GarageStateConnector.UpgradePanel { upgrade = kind, upgradeParent = panel, upgradeSlider = slider });
        }
        // On a dark plate, so the price reads over the yellow stand.
        var price = ViewKit.Area("Price", t, new Vector2(0.4f, 0.13f), new Vector2(0.6f, 0.2f));
        price.AddComponent<Image>().Color = new Color(0.1f, 0.11f, 0.13f, 0.85f);
        ViewKit.Picture("Coin", price.Transform, new Vector2(0, 0), new Vector2(0.25f, 1), Color.White).Sprite = global::Gameplay.CurrencyIcons.Coin;
        connector.carPrice = ViewKit.Label("Amount", price.Transform, new Vector2(0.28f, 0), Vector2.One, "0", 30, Accent);
        // Buy and Race fill the same rectangle, so they are alternatives: with both active one
        // would cover the other.
        connector.buyButton = Button(t, "Buy", "traffic.garage.buy", "BUY", 0.38f, 0.62f, Go);
        connector.raceButton = Button(t, "Race", "traffic.garage.race", "RACE!", 0.38f, 0.62f, Accent);
        connector.upgradeButton = Button(t, "Upgrade", "traffic.garage.upgrade", "UPGRADE", 0.66f, 0.9f, Tab);
        // Both notes also share one place and start hidden; whoever holds the connector has to
        // switch on the one that applies.
        connector.unlockAllInfoPanel = Note(t, "UnlockAll", "traffic.garage.unlockall", "Buy every car and upgrade it fully to unlock this one");
        connector.dailyUnlock = Note(t, "DailyUnlock", "traffic.garage.daily", "Comes with the daily rewards");
        return view;
    }

    /// The shown vehicle's bars, one per upgrade kind, in a column at the right.
    public static void UpgradeBars(Transform parent, List<GarageStateConnector.UpgradePanel> panels)
    {
        // The caller owns the list and the new rows are appended to it. Calling this twice with
        // one list leaves both sets of rows in it.
        ArgumentNullException.ThrowIfNull(panels);
        var bars = ViewKit.Area("Upgrades", parent, new Vector2(0.74f, 0.6f), new Vector2(0.97f, 0.84f));
        bars.AddComponent<Image>().Color = new Color(0.1f, 0.11f, 0.13f, 0.75f);
        for (var i = 0; i < Kinds.Length; i++)
        {
            var (kind, key, caption) = Kinds[i];
            var top = 1 - i * 0.25f;
            // Same rows as in the garage, but inset by 0.04 at the sides so they stay clear of the
            // plate's edges.
            var panel = ViewKit.Area(kind.ToString(), bars.Transform, new Vector2(0.04f, top - 0.24f), new Vector2(0.96f, top));
            Caption(ViewKit.Label("Name", panel.Transform, new Vector2(0, 0.5f), new Vector2(1, 1), "", 22), key, caption);
            var slider = ViewKit.Bar("Bar", panel.Transform, new Vector2(0, 0.08f), new Vector2(1, 0.45f), new Color(0, 0, 0, 0.5f), Accent);
            panels.Add(new GarageStateConnector.UpgradePanel { upgrade = kind, upgradeParent = panel, upgradeSlider = slider });
        }
    }

    /// <summary>
    /// A button in the garage's bottom strip: the height is fixed at 0.03 to 0.12, and callers
    /// choose just the horizontal span. Spans must not overlap unless the buttons replace each
    /// other.
    /// </summary>
    private static Button Button(Transform parent, string name, string key, string caption, float left, float right, Color color)
    {
        var button = ViewKit.Button(name, parent, new Vector2(left, 0.03f), new Vector2(right, 0.12f), "", color);
        // Relies on ViewKit.Button creating a Text child even for an empty caption; without one,
        // Caption would be handed null.
        Caption(button.GetComponentInChildren<Text>()!, key, caption);
        return button;
    }

    /// <summary>
    /// Returns the label's object already inactive, since the connector keeps it as a panel to
    /// switch and has no need of the text.
    /// </summary>
    private static GameObject Note(Transform parent, string name, string key, string text)
    {
        var note = ViewKit.Label(name, parent, new Vector2(0.2f, 0.2f), new Vector2(0.8f, 0.27f), "", 26);
        Caption(note, key, text);
        note.GameObject.SetActive(false);
        return note.GameObject;
    }

    /// <summary>
    /// Sets the key and the fallback on the translation component instead of writing the text
    /// directly, so the wording comes from there and a caption changed on the Text alone may not
    /// last.
    /// </summary>
    private static void Caption(Text text, string key, string fallback)
    {
        var translated = PaletteViews.Translated(text);
        (translated.translationKey, translated.defaultText) = (key, fallback);
    }

    /// One row per upgrade kind: its name, its bar and one button per level with the level's price.
    private static GameObject UpgradesView()
    {
        var view = ViewKit.Popup("TrafficUpgradesView", PaletteViews.Panel, out var panel);
        var connector = view.AddComponent<UpgradesStateConnector>();
        var p = panel.Transform;
        // The coin counter hangs on the view and not on the panel, so its anchors are fractions of
        // the whole view.
        connector.softIndicator = global::Scenes.CurrencyHud.SoftCounter(view.Transform, new Vector2(0.02f, 0.89f), new Vector2(0.2f, 0.97f));
        Caption(ViewKit.Label("Title", p, new Vector2(0.05f, 0.86f), new Vector2(0.95f, 0.97f), "", 40, Accent), "traffic.upgrades.title", "UPGRADES");
        for (var i = 0; i < Kinds.Length; i++)
        {
            var (kind, key, caption) = Kinds[i];
            // Rows step down by 0.18 and are 0.16 high. The fourth starts at 0.30 and ends at
            // 0.14, just above the return button, whose top is at 0.12.
            var top = 0.84f - i * 0.18f;
            var row = ViewKit.Area(kind.ToString(), p, new Vector2(0.04f, top - 0.16f), new Vector2(0.96f, top));
            Caption(ViewKit.Label("Name", row.Transform, new Vector2(0, 0.5f), new Vector2(0.3f, 1), "", 24), key, caption);
            var group = new UpgradesStateConnector.UpgradeGroup
            {
                upgrade = kind,
                uiElement = row,
                slider = ViewKit.Bar("Bar", row.Transform, new Vector2(0, 0.1f), new Vector2(0.3f, 0.4f), new Color(0, 0, 0, 0.5f), Accent),
            };
            // Levels count from 1 because level 0 is the car without upgrades and has nothing to
            // buy. The button of level n therefore sits at index n - 1 of the group's list.
            for (var level = 1; level <= LEVELS; level++) group.buttons.Add(Level(row.Transform, kind, level));
            connector.upgradeGroups.Add(group);
        }
        connector.returnButton = ViewKit.Button("Return", p, new Vector2(0.3f, 0.03f), new Vector2(0.7f, 0.12f), "", Tab);
        Caption(connector.returnButton.GetComponentInChildren<Text>()!, "menu.back", "Back");
        return view;
    }

    /// <summary>
    /// Builds the button and gives its UpgradeItemController the kind, the level and the frames to
    /// switch. No background frames are assigned, which that class accepts.
    /// </summary>
    private static Button Level(Transform row, Upgrades kind, int level)
    {
        // Columns are 0.22 apart and 0.2 wide, to the right of the name and bar that end at 0.3:
        // level 1 starts at 0.33, level 2 at 0.55 and level 3 at 0.77.
        var left = 0.33f + (level - 1) * 0.22f;
        var button = ViewKit.Button("Level" + level, row, new Vector2(left, 0.05f), new Vector2(left + 0.2f, 0.95f), "", Tab);
        var display = button.GameObject.AddComponent<UpgradeItemController>();
        (display.upgrade, display.upgradeLevelNo) = (kind, level);
        // The frame is the label's own object, so SetPrice finds the text on it even while it is
        // inactive.
        display.priceFrame = ViewKit.Label("Price", button.Transform, Vector2.Zero, Vector2.One, "", 24, Accent).GameObject;
        // Lies over the price in the same rectangle. This works because the controller shows the
        // price and this mark in turn, never together.
        display.boughtFrame = ViewKit.Label("Bought", button.Transform, Vector2.Zero, Vector2.One, "OK", 28, Go).GameObject;
        var padlock = ViewKit.Picture("Lock", button.Transform, new Vector2(0.72f, 0.55f), new Vector2(0.98f, 0.95f), Color.White);
        padlock.Sprite = CraftingViews.Padlock;
        // The padlock covers a corner of the button and must not catch the pointer in its place.
        padlock.RaycastTarget = false;
        display.lockIcon = padlock.GameObject;
        return button;
    }

    private static GameObject GameOver()
    {
        var view = ViewKit.Popup("TrafficGameOverView", PaletteViews.Panel, out var panel);
        var connector = view.AddComponent<GameOverStateConnector>();
        var p = panel.Transform;
        Caption(ViewKit.Label("Title", p, new Vector2(0.05f, 0.84f), new Vector2(0.95f, 0.97f), "", 44, Accent), "traffic.gameover.title", "CRASHED!");
        // Distances and coins are plain labels without a translation key, because their text is a
        // result of the run.
        connector.distanceText = ViewKit.Label("Distance", p, new Vector2(0.05f, 0.7f), new Vector2(0.95f, 0.82f), "", 36);
        connector.distanceBestText = ViewKit.Label("BestDistance", p, new Vector2(0.05f, 0.62f), new Vector2(0.95f, 0.7f), "", 24);
        // A best just beaten swings between white and the accent.
        connector.DistanceBlink = panel.GameObject.AddComponent<BlinkText>();
        (connector.DistanceBlink._Text, connector.DistanceBlink._BlinkColor1, connector.DistanceBlink._BlinkColor2) = ([connector.distanceText, connector.distanceBestText], Color.White, Accent);
        var coins = ViewKit.Area("Coins", p, new Vector2(0.3f, 0.48f), new Vector2(0.7f, 0.6f));
        ViewKit.Picture("Coin", coins.Transform, new Vector2(0, 0.1f), new Vector2(0.25f, 0.9f), Color.White).Sprite = global::Gameplay.CurrencyIcons.Coin;
        connector.coinsText = ViewKit.Label("Amount", coins.Transform, new Vector2(0.28f, 0), Vector2.One, "0", 40, Accent);
        // The four rows are 0.11 apart and each is 0.1 high, so they run from 0.01 up to 0.44 and
        // stay below the coins, which start at 0.48.
        connector.doubleRewardButton = Row(p, "Double", "traffic.gameover.double", "DOUBLE (AD)", 0.34f, Go);
        connector.restartButton = Row(p, "Restart", "traffic.gameover.restart", "DRIVE AGAIN", 0.23f, Accent);
        connector.garageButton = Row(p, "Garage", "traffic.gameover.garage", "GARAGE", 0.12f, Tab);
        connector.backToGameButton = Row(p, "Back", "traffic.gameover.back", "BACK TO THE WORLD", 0.01f, Tab);
        return view;
    }

    /// <summary>
    /// The width is fixed here and the caller gives the lower edge; keep at least 0.1 between two
    /// rows.
    /// </summary>
    private static Button Row(Transform panel, string name, string key, string caption, float bottom, Color color)
    {
        var button = ViewKit.Button(name, panel, new Vector2(0.2f, bottom), new Vector2(0.8f, bottom + 0.1f), "", color);
        Caption(button.GetComponentInChildren<Text>()!, key, caption);
        return button;
    }
}
