/*
 * Builds the fight's interface in code and makes it loadable by path. Register hands Resources one
 * builder method per path, and AddStates then puts three states on a machine and points each at
 * its screen's path, so the paths must be registered before a state loads its screen. CombatView
 * is put together from the names in CombatModules, each naming a smaller module registered under
 * ModuleLoader.FOLDER_PATH, while the death and shop popups are built whole. The builders only lay
 * out objects and wire their fields: what a button or bar does lives in the module or connector
 * component added beside it.
 */
using Tessaly;
using Common.GameUI;
using Gameplay;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Scenes;

/// The screens of the flow-driven fights: the combat screen with its crosshair, fire and stop buttons and the
/// player's health, and the gameplay screen's start button.
public static class CombatModeViews
{
    /// <summary>
    /// Screen constants such as this one are full resource paths, registered as they stand. The
    /// module constants are bare names: they get ModuleLoader.FOLDER_PATH in front when registered,
    /// but stand bare in the module lists.
    /// </summary>
    public const string COMBAT_VIEW = "UI/Screens/Combat";
    public const string START_COMBAT = "StartCombat";
    public const string STOP_COMBAT = "StopCombat";
    public const string SHOOT_BUTTON = "ShootButton";
    public const string HEALTH_BAR = "CombatHealthBar";
    public const string HEARTS = "CombatHearts";
    public const string CROSSHAIR = "CombatModeCrosshair";
    public const string SIGHTS = "CombatSights";
    public const string WEAPON_SHOP_BUTTON = "WeaponShopButton";
    public const string WEAPON_CHOOSE_VIEW = "UI/Screens/WeaponChoose";
    public const string DEATH_VIEW = "UI/Screens/CombatDeath";
    public const string TELEPORT_TO_BASE = "TeleportToBase";
    public const string MAGAZINE = "CombatMagazine";
    /// <summary>
    /// The shop list's layout leaves heights alone, so this is the real height of a row. With the
    /// list's spacing of 8, three rows take 3 * 110 + 2 * 8 = 346.
    /// </summary>
    public const int ROW_HEIGHT = 110;
    /// <summary>
    /// Hearts in a row, for health and shield alike. Against CombatModeContent.PLAYER_HEALTH of 20
    /// this makes two points a heart, which suits the full, half and empty pictures, so weigh a
    /// change to either number against the other.
    /// </summary>
    public const int HEART_COUNT = 10;

    /// <summary>
    /// The see-through backing shared by the popups, the dark buttons, the magazine and the empty
    /// part of the bars, so a change here shows in all of them.
    /// </summary>
    private static readonly Color Face = new(0.1f, 0.12f, 0.16f, 0.75f);
    private static readonly Color Fight = new(0.75f, 0.2f, 0.15f, 0.9f);
    private static readonly Color Hurt = new(0.85f, 0.1f, 0.08f, 1f);
    private static readonly Color Steel = new(0.55f, 0.62f, 0.7f, 1f);

    /// In drawing order; the bar and the hearts show the same health, the hearts over the bar. The gameplay screen
    /// hides under this one, so the walking controls come along.
    public static readonly string[] CombatModules = [HudViews.TOUCH_AREA, HudViews.BLACKOUT, HudViews.VERTICAL_MOVEMENT, HudViews.STICK, HudViews.MOVEMENT_STICK, HudViews.TOUCH_INDICATOR, CROSSHAIR, SIGHTS, HEALTH_BAR, HEARTS, SHOOT_BUTTON, MAGAZINE, STOP_COMBAT, WEAPON_SHOP_BUTTON, TELEPORT_TO_BASE];

    /// <summary>
    /// A new module needs both a registration here under the folder path and its bare name in a
    /// module list: the list decides what a screen holds, the registration what the name loads.
    /// </summary>
    public static void Register()
    {
        Resources.RegisterTemplate(COMBAT_VIEW, CombatView);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + START_COMBAT, StartCombat);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + STOP_COMBAT, StopCombat);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + SHOOT_BUTTON, ShootButton);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + MAGAZINE, Magazine);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + HEALTH_BAR, Bar);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + HEARTS, Hearts);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + CROSSHAIR, Crosshair);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + SIGHTS, Sights);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + WEAPON_SHOP_BUTTON, WeaponShopButton);
        Resources.RegisterTemplate(WEAPON_CHOOSE_VIEW, WeaponChoose);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + TELEPORT_TO_BASE, TeleportToBase);
        Resources.RegisterTemplate(DEATH_VIEW, Death);
        // The walking list belongs to ShellViews and outlives this call, so the check keeps a
        // second Register from adding a second fight button.
        if (!ShellViews.WalkingModules.Contains(START_COMBAT)) ShellViews.WalkingModules.Add(START_COMBAT);
    }

    /// The combat screen, the bar left out for the hearts, and the gun shop.
    public static CombatSate AddStates(GameObject machine)
    {
        // Only the combat state is returned, for the caller to set up further; the shop and death
        // states need nothing beyond their screen path.
        var state = ViewKit.AddState<CombatSate>(machine);
        state.uiTemplateResource = COMBAT_VIEW;
        // The bar stays in CombatModules and is switched off by name here. To show the bar in
        // place of the hearts, name HEARTS instead.
        state.modulesToDisable = [HEALTH_BAR];
        ViewKit.AddState<WeaponChooseState>(machine).uiTemplateResource = WEAPON_CHOOSE_VIEW;
        ViewKit.AddState<DeathState>(machine).uiTemplateResource = DEATH_VIEW;
        return state;
    }

    /// The fight's HUD comes down out of the banner's way as the walking HUD does, all but what aims at the middle of
    /// the view and what covers all of it.
    private static GameObject CombatView()
    {
        var view = CombatViews.ModulesView<CombatStateConnector>("CombatView", CombatModules);
        // A loader's path holds the bare module name, so it compares directly with the constants.
        // Inactive loaders are searched too, or a module that starts hidden would keep its old
        // place. A new module that must stay centred or cover the whole view has to join the
        // exceptions below.
        foreach (var loader in view.GetComponentsInChildren<ModuleLoader>(true))
            if (loader.path is not (CROSSHAIR or SIGHTS or HudViews.TOUCH_AREA or HudViews.BLACKOUT)) ShellViews.KeepClearOfTheBanner(loader.GameObject);
        return view;
    }

    /// <summary>
    /// The one module here that is not in CombatModules: the walking screen loads it through
    /// ShellViews.WalkingModules, so the loop in CombatView does not move it.
    /// </summary>
    private static GameObject StartCombat()
    {
        var holder = HudModuleKit.Holder("StartCombat", new Vector2(1, 1), new Vector2(-290, -350), new Vector2(160, 100));
        var module = holder.GameObject.AddComponent<StartCombatModule>();
        var face = PlayHud.Rect("Fight", holder, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(150, 90));
        PlayHud.Paint(face, Fight);
        PlayHud.Label(face, "Fight");
        // The button sits on the painted face, not on the slightly larger holder, so the module
        // has to be given it.
        module.button = face.GameObject.AddComponent<Button>();
        return holder.GameObject;
    }

    private static GameObject StopCombat()
    {
        // Top of a column of three in the upper right corner: this, the guns button and the home
        // button share x = -110 and stand at y = -80, -180 and -280. The tallest is 90, so steps
        // of 100 leave a gap of at least 10; a taller button needs the ones below moved.
        var holder = HudModuleKit.Holder("StopCombat", new Vector2(1, 1), new Vector2(-110, -80), new Vector2(180, 90));
        var module = holder.GameObject.AddComponent<StopCombatModule>();
        var face = PlayHud.Rect("Build", holder, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(170, 80));
        PlayHud.Paint(face, Face);
        PlayHud.Label(face, "Build");
        module.button = face.GameObject.AddComponent<Button>();
        return holder.GameObject;
    }

    private static GameObject WeaponShopButton()
    {
        var holder = HudModuleKit.Holder("WeaponShopButton", new Vector2(1, 1), new Vector2(-110, -180), new Vector2(180, 90));
        var module = holder.GameObject.AddComponent<WeaponShopButtonModule>();
        var face = PlayHud.Rect("Guns", holder, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(170, 80));
        PlayHud.Paint(face, Face);
        PlayHud.Label(face, "Guns");
        module.button = face.GameObject.AddComponent<Button>();
        return holder.GameObject;
    }

    private static GameObject TeleportToBase()
    {
        // The module listens to the button on its own object.
        var holder = HudModuleKit.Holder("TeleportToBase", new Vector2(1, 1), new Vector2(-110, -280), new Vector2(170, 80));
        PlayHud.Paint(holder, Face);
        PlayHud.Label(holder, "Home");
        // Added before the module, so the button is already there whenever the module looks for
        // it.
        holder.GameObject.AddComponent<Button>();
        holder.GameObject.AddComponent<TeleportaionToBaseModule>();
        return holder.GameObject;
    }

    private static GameObject Death()
    {
        // The popup gives back two objects: the connector goes on the whole view, while the title
        // and buttons hang on the inner panel and are placed by fractions of its size.
        var view = ViewKit.Popup("CombatDeathView", Face, out var panel);
        var connector = view.AddComponent<DeathStateConnector>();
        ViewKit.Label("Title", panel.Transform, new Vector2(0.05f, 0.6f), new Vector2(0.95f, 0.9f), "YOU DIED", 52, Hurt);
        // The two buttons mirror each other about the middle, 0.08 to 0.46 and 0.54 to 0.92 of the
        // width, so a change to one side needs the same on the other.
        connector.respawnButton = ViewKit.Button("Respawn", panel.Transform, new Vector2(0.08f, 0.1f), new Vector2(0.46f, 0.4f), "Respawn at home", Steel);
        connector.restoreHealth = ViewKit.Button("RestoreHealth", panel.Transform, new Vector2(0.54f, 0.1f), new Vector2(0.92f, 0.4f), "Heal here (ad)", new Color(0.95f, 0.75f, 0.25f, 1f));
        return view;
    }

    private static GameObject WeaponChoose()
    {
        var view = ViewKit.Popup("WeaponChooseView", Face, out var panel);
        var connector = view.AddComponent<WeaponChooseStateConnector>();
        ViewKit.Label("Title", panel.Transform, new Vector2(0.05f, 0.88f), new Vector2(0.6f, 0.98f), "GUNS", 40);
        // The zero is only a starting text; the connector holds the label so that the amount can
        // be written later.
        connector.cashAmountTest = ViewKit.Label("Coins", panel.Transform, new Vector2(0.6f, 0.88f), new Vector2(0.78f, 0.98f), "0", 30);
        connector.addCurrencyButton = ViewKit.Button("MoreCoins", panel.Transform, new Vector2(0.79f, 0.89f), new Vector2(0.86f, 0.97f), "+", new Color(0.4f, 0.75f, 0.35f, 1f));
        connector.exitButton = ViewKit.Button("Exit", panel.Transform, new Vector2(0.88f, 0.89f), new Vector2(0.97f, 0.97f), "X", Fight);
        var list = ViewKit.Area("List", panel.Transform, new Vector2(0.03f, 0.03f), new Vector2(0.97f, 0.86f)).GetComponent<RectTransform>()!;
        var layout = list.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 8;
        // Rows are stretched to the list's width but keep their own height, and without forced
        // expansion a short list stays packed together instead of spreading over the panel.
        layout.ChildControlWidth = true;
        layout.ChildControlHeight = false;
        layout.ChildForceExpandHeight = false;
        connector.ListViewer = list;
        // Picks the Row without parameters, not the heart row of the same name. The connector gets
        // a single blank row as its template, with no weapon's name or price in it.
        connector.template = Templates.Build(Row).GetComponent<WeaponStateElement>();
        return view;
    }

    // A gun's row: picture, name, the two bars and the button.
    private static GameObject Row()
    {
        var row = PlayHud.Rect("WeaponRow", null, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(0, ROW_HEIGHT));
        // Anchored to both top corners with a width of 0 beyond them, the row is exactly as wide
        // as its parent, whatever that is, and ROW_HEIGHT tall.
        row.AnchorMin = new Vector2(0, 1);
        row.AnchorMax = new Vector2(1, 1);
        PlayHud.Paint(row, new Color(0.2f, 0.22f, 0.26f, 0.9f));
        var element = row.GameObject.AddComponent<WeaponStateElement>();
        element.icon = ViewKit.Picture("Icon", row, new Vector2(0.01f, 0.1f), new Vector2(0.12f, 0.9f), Color.White);
        element.title = ViewKit.Label("Name", row, new Vector2(0.14f, 0.55f), new Vector2(0.5f, 0.95f), "", 28);
        // Left aligned, so the name starts at 0.14 of the width, in line with the two meters under
        // it.
        element.title.Alignment = TextAnchor.MiddleLeft;
        element.stat1 = Meter(row, "Damage", new Vector2(0.14f, 0.3f), new Vector2(0.7f, 0.45f), Hurt);
        element.stat2 = Meter(row, "Rate", new Vector2(0.14f, 0.08f), new Vector2(0.7f, 0.23f), Steel);
        element.button = ViewKit.Button("Choose", row, new Vector2(0.74f, 0.15f), new Vector2(0.98f, 0.85f), "", new Color(0.95f, 0.75f, 0.25f, 1f));
        // The button's own background and its label are fetched from the finished button, so that
        // the row's component can change both. The label was made empty and waits for its text.
        element.buttonImage = element.button.GetComponent<Image>();
        element.buttonPrice = element.button.GetComponentInChildren<Text>();
        element.buttonCurrencyImage = ViewKit.Picture("Coin", element.button.Transform, new Vector2(0.05f, 0.2f), new Vector2(0.3f, 0.8f), Color.White);
        element.buttonCurrencyImage.Sprite = CurrencyIcons.Coin;
        // The coin lies over the button, and leaving it out of hit tests lets the press land on
        // the button itself.
        element.buttonCurrencyImage.RaycastTarget = false;
        return row.GameObject;
    }

    /// <summary>
    /// Lays two pictures on the same spot, the backing first so the colour draws over it. Only the
    /// coloured one is returned: as a filled image it can be cut to a share of its width, and the
    /// backing shows where it ends.
    /// </summary>
    private static Image Meter(Transform parent, string name, Vector2 min, Vector2 max, Color color)
    {
        ViewKit.Picture(name + "Back", parent, min, max, Face).RaycastTarget = false;
        var fill = ViewKit.Picture(name, parent, min, max, color);
        fill.Type = ImageType.Filled;
        fill.RaycastTarget = false;
        return fill;
    }

    private static GameObject ShootButton()
    {
        // Above the jump button in the corner, so the thumb can reach both and neither covers the other.
        var holder = HudModuleKit.Holder("ShootButton", new Vector2(1, 0), new Vector2(-160, 290), new Vector2(200, 200));
        var module = holder.GameObject.AddComponent<ShootButtonModule>();
        module.button = PlayHud.HoldButton(holder, "Shoot", "Shoot", new Vector2(0.5f, 0.5f), Vector2.Zero);
        // Set after HoldButton, which makes the button in a size of its own; 170 leaves a margin
        // inside the holder's 200.
        module.button.rectTransform.SizeDelta = new Vector2(170, 170);
        return holder.GameObject;
    }

    // Beside the shoot button, where the thumb already is.
    private static GameObject Magazine()
    {
        var holder = HudModuleKit.Holder("CombatMagazine", new Vector2(1, 0), new Vector2(-330, 110), new Vector2(130, 60));
        PlayHud.Paint(holder, Face);
        var module = holder.GameObject.AddComponent<MagazineModule>();
        PlayHud.Label(holder, "");
        // The label is made empty just above and then looked up, so the two lines must keep this
        // order or the module gets no text to write the count in.
        module.bulletsText = holder.GetComponentInChildren<Text>();
        return holder.GameObject;
    }

    private static GameObject Bar()
    {
        var holder = HudModuleKit.Holder("CombatHealthBar", new Vector2(0, 1), new Vector2(220, -50), new Vector2(400, 70));
        var module = holder.GameObject.AddComponent<HealthBar>();
        (module.healthBack, module.health) = Track(holder, "Health", new Vector2(0, 40), Hurt);
        (module.shieldBack, module.shield) = Track(holder, "Shield", new Vector2(0, 8), Steel);
        // The fill is a child of this backing, so switching the backing off hides the whole shield
        // track until something turns it on.
        module.shieldBack.GameObject.SetActive(false);
        return holder.GameObject;
    }

    /// <summary>
    /// Makes one bar and returns both parts, since the backing is what gets shown or hidden and the
    /// fill is what gets cut.
    /// </summary>
    private static (RectTransform Back, Image Fill) Track(RectTransform parent, string name, Vector2 position, Color color)
    {
        var back = PlayHud.Rect(name, parent, new Vector2(0, 0), position, new Vector2(360, 24));
        // With the pivot at the lower left, the position is the track's bottom corner. Health at y
        // = 40 covers 40 to 64 and shield at 8 covers 8 to 32, both inside the holder's height of
        // 70.
        back.Pivot = new Vector2(0, 0);
        PlayHud.Paint(back, Face);
        var fill = PlayHud.Paint(PlayHud.Stretched("Fill", back), color);
        fill.Type = ImageType.Filled;
        fill.RaycastTarget = false;
        return (back, fill);
    }

    private static GameObject Hearts()
    {
        var holder = HudModuleKit.Holder("CombatHearts", new Vector2(0, 1), new Vector2(300, -50), new Vector2(560, 100));
        var module = holder.GameObject.AddComponent<HeartsModule>();
        // Shield hearts use the same three pictures as health hearts and differ only in tint and
        // row.
        module.heartFull = module.additionalHeartFull = CombatIcons.Heart;
        module.heartHalf = module.additionalHeartHalf = CombatIcons.HalfHeart;
        module.heartEmpty = module.additionalHeartEmpty = CombatIcons.EmptyHeart;
        module.hearts = Row(holder, "Hearts", 28, Color.White);
        // The shield row gets a stretched parent of its own, so that all its hearts can be shown
        // or hidden with one object. It starts hidden, while the health row hangs directly on the
        // holder.
        var shields = PlayHud.Stretched("Shields", holder);
        module.additionalHeartsHolder = shields.GameObject;
        module.additionalHearts = Row(shields, "Shield", -24, Steel);
        shields.GameObject.SetActive(false);
        return holder.GameObject;
    }

    /// <summary>
    /// Returns the hearts from left to right, so an index in the list is also a place in the row.
    /// </summary>
    private static List<Image> Row(RectTransform parent, string name, float y, Color tint)
    {
        var row = new List<Image>();
        for (var i = 0; i < HEART_COUNT; i++)
        {
            // Steps of 52 with hearts 46 wide leave 6 between them. The first stands at x = 28 and
            // the tenth at 28 + 9 * 52 = 496, which fits the holder's 560; more hearts need a
            // wider holder.
            var heart = PlayHud.Paint(PlayHud.Rect(name + i, parent, new Vector2(0, 0.5f), new Vector2(28 + i * 52, y), new Vector2(46, 46)), tint);
            heart.Sprite = CombatIcons.Heart;
            heart.RaycastTarget = false;
            row.Add(heart);
        }
        return row;
    }

    /// The mark over the enemy the aim snapped to, unseen until a shot lands.
    private static GameObject Sights()
    {
        var holder = HudModuleKit.Holder("Sights", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(90, 90));
        var sights = holder.GameObject.AddComponent<SightsModule>();
        var mark = ViewKit.Area("Mark", holder.Transform, Vector2.Zero, Vector2.One);
        // The mark lies in the middle of the view, where it would otherwise catch touches meant
        // for what is under it.
        mark.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        var picture = ViewKit.Picture("Hit", mark.Transform, Vector2.Zero, Vector2.One, Hurt);
        picture.Sprite = CombatIcons.HitMark;
        picture.RaycastTarget = false;
        // The swell poses the mark, never the module that follows the enemy.
        sights.animator = HudViews.Bump(mark, SightsModule.HIT_TRIGGER, new SightFlash());
        return holder.GameObject;
    }

    private static GameObject Crosshair() => CombatViews.Crosshair("CombatModeCrosshair", CombatIcons.Crosshair);
}
