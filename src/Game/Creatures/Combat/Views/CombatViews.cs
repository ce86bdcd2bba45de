/*
 * Builds the fighting screens in code and hangs the matching states on a state machine. The
 * constants join the two halves: Register files each builder under a resource path, while
 * AddStates and AddSurvivalGameplay give the same paths to the states as uiTemplateResource. A
 * screen is thin: ModulesView fills it with loaders that carry bare module names, and the modules
 * themselves are registered under those names behind ModuleLoader.FOLDER_PATH. Builders create the
 * objects, wire them into the fields of a connector or module component, and mostly leave the
 * visible part switched off. The paths have to be registered before a state or a loader asks for
 * them.
 */
using Common.GameUI;
using Common.Managers;
using Gameplay;
using Platform.Rendering;
using Platform.UI;
using States;
using Tessaly;

namespace Scenes;

/// The fighting screens: the survival gameplay view with its HUD modules, and the game-over screen.
public static class CombatViews
{
    /// <summary>
    /// The four screen constants are whole resource paths and are registered as they stand. The
    /// names after them are bare: Register puts ModuleLoader.FOLDER_PATH in front, and
    /// ModuleLoader.path receives them without it, so a folder written into the constant would end
    /// up in the registered key twice.
    /// </summary>
    public const string SURVIVAL_GAMEPLAY_VIEW = "UI/Screens/SurvivalGameplay";
    public const string GAME_OVER = "UI/Screens/GameOver";
    public const string WAVE_SURVIVED = "UI/Screens/WaveSurvived";
    public const string AD_FOR_RESPAWN = "UI/Screens/AdForRespawn";
    public const string DOUBLE_DPS = "DoubleDps";
    public const string SURVIVAL_HUD = "SurvivalHud";
    public const string SHOOTING = "Shooting";
    public const string COMBAT_CROSSHAIR = "CombatCrosshair";
    public const string HIT_OVERLAY = "HitOverlay";
    public const string GRENADE_INDICATOR = "GrenadeIndicator";
    public const string SURVIVAL_POPUPS = "SurvivalPopups";
    public const string LOOK_STICK = "SurvivalLookStick";

    private static readonly Color Plate = new(0.1f, 0.12f, 0.16f, 0.7f);
    private static readonly Color Hurt = new(0.85f, 0.1f, 0.08f, 1f);
    private static readonly Color Steel = new(0.55f, 0.62f, 0.7f, 1f);
    private static readonly Color Brass = new(0.95f, 0.75f, 0.25f, 1f);
    private static readonly Color ButtonFace = new(0.2f, 0.22f, 0.26f, 0.85f);

    /// The walking modules and the survival ones, in drawing order; the hunger bar once, where the walking HUD has it too.
    public static readonly List<string> SurvivalModules = [.. ShellViews.WalkingModules.Union([HIT_OVERLAY, SURVIVAL_HUD, HungerViews.HUNGER_INDICATOR, LOOK_STICK, COMBAT_CROSSHAIR, GRENADE_INDICATOR, DOUBLE_DPS, SHOOTING, SURVIVAL_POPUPS])];

    /// <summary>
    /// Passes the builder methods themselves, not finished objects. A new module needs both a line
    /// here and a place in SurvivalModules. The walking modules in that list are not registered
    /// here, and the hunger bar is left to HungerViews.Register.
    /// </summary>
    public static void Register()
    {
        Resources.RegisterTemplate(SURVIVAL_GAMEPLAY_VIEW, SurvivalGameplayView);
        Resources.RegisterTemplate(GAME_OVER, GameOver);
        Resources.RegisterTemplate(WAVE_SURVIVED, WaveSurvived);
        Resources.RegisterTemplate(AD_FOR_RESPAWN, AdForRespawn);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + DOUBLE_DPS, DoubleDps);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + SURVIVAL_HUD, SurvivalHud);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + SHOOTING, Shooting);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + COMBAT_CROSSHAIR, CombatCrosshair);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + HIT_OVERLAY, HitOverlay);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + GRENADE_INDICATOR, GrenadeIndicator);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + SURVIVAL_POPUPS, SurvivalPopups);
        HungerViews.Register();
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + LOOK_STICK, LookStick);
    }

    /// The survival screen in the plain gameplay screen's place, with the fighting screens.
    public static void UseSurvivalScreen(GameObject machine)
    {
        // The old screen has to go before the new one is added: SurvivalGameplayState is itself a
        // GameplayState, so a later search could find the new screen instead. DestroyImmediate
        // removes the object at once, not at the end of the frame. A machine with no GameplayState
        // below it fails here with a null reference.
        EngineObject.DestroyImmediate(machine.GetComponentInChildren<GameplayState>()!.GameObject);
        // The starting state is set anew, since the machine could otherwise still point at the
        // screen just destroyed.
        machine.GetComponent<Common.Managers.StateMachineManager>()!.startingState = AddSurvivalGameplay(machine);
        AddStates(machine);
    }

    /// <summary>
    /// Adds only the screens that follow a fight and leaves the gameplay state and startingState
    /// alone, so it can also serve a machine that keeps its own gameplay screen.
    /// </summary>
    public static void AddStates(GameObject machine)
    {
        var gameOver = ViewKit.AddState<GameOverState>(machine);
        gameOver.uiTemplateResource = GAME_OVER;
        gameOver.showAd = true;
        // A fallen survivor is sent off with a word of courage in place of the bare title.
        gameOver.showMotivationalQuotes = true;
        ViewKit.AddState<WaveSurvivedState>(machine).uiTemplateResource = WAVE_SURVIVED;
        ViewKit.AddState<AdForRespawnState>(machine).uiTemplateResource = AD_FOR_RESPAWN;
    }

    /// The survival screen with every survival module in its substate.
    public static SurvivalGameplayState AddSurvivalGameplay(GameObject machine)
    {
        var state = ViewKit.AddState<SurvivalGameplayState>(machine);
        state.uiTemplateResource = SURVIVAL_GAMEPLAY_VIEW;
        // With no vehicle list, walking gets the whole of SurvivalModules, the same names as the
        // Combat substate. The two differ in the substate value, in the mech's button frames, and
        // in having separate level templates.
        AddSubstate(state, "Walking", GameplayState.Substates.WALKING, SurvivalLevel());
        AddCombatSubstate(state);
        ShellViews.AddMinigameSubstate(state);
        return state;
    }

    /// The night's fighting screens of a survival world, beside the game's other substates: on foot, and at the
    /// controls of a vehicle, whose weapons fire from the same shoot button and crosshair.
    public static void AddCombatSubstate(GameplayState state)
    {
        // Built once and shared: the three substates below hold the same level object, so a change
        // made to it through one shows in the others.
        var level = SurvivalLevel();
        AddSubstate(state, "Combat", GameplayState.Substates.SURVIVAL_COMBAT, level, mechAttackButton: true);
        AddSubstate(state, "VehicleCombat", GameplayState.Substates.SURVIVAL_VEHICLE_COMBAT, level, VehicleViews.DrivingModules);
        AddSubstate(state, "FlyingVehicleCombat", GameplayState.Substates.SURVIVAL_FLYING_VEHICLE_COMBAT, level, VehicleViews.FlyingModules);
    }

    /// Loaders of the modules only fighting shows; the gameplay view has the walking ones already.
    public static void AddCombatModuleLoaders(GameObject view)
    {
        // Except keeps the order of SurvivalModules and drops each name the walking list has, so
        // no module gets a second loader. If the walking list holds the hunger bar, it is dropped
        // here too. A kept name such as "HitOverlay" gives an object called "HitOverlayLoader".
        foreach (var path in SurvivalModules.Except(ShellViews.WalkingModules))
            ViewKit.FullScreen(path + "Loader", view.Transform).AddComponent<ModuleLoader>().path = path;
    }

    /// <summary>
    /// Makes one child object of the state that holds the substate and its helpers. A null
    /// vehicleModules means on foot. Otherwise the list is filtered, then extended: with walking
    /// modules A and B, of which only B is in KeptWhileDriving, and a vehicle module V, the result
    /// is B, the survival modules, then V. Each substate gets a list of its own, so editing one
    /// leaves SurvivalModules unchanged.
    /// </summary>
    private static void AddSubstate(GameplayState state, string name, GameplayState.Substates substate, GameObject level, string[]? vehicleModules = null,
        bool mechAttackButton = false)
    {
        var holder = new GameObject(name);
        holder.Transform.SetParent(state.Transform, false);
        // Before the substate, which gathers its spawn actions as it wakes; it frames the button only for a mech.
        if (mechAttackButton) holder.AddComponent<GameplaySubstateMechAttackButton>().frameSprites = MechPilotContent.AttackFrames();
        // Like the mech button, this must be on the holder before GameplaySubstate is added, or it
        // would be missed when the spawn actions are gathered.
        holder.AddComponent<GameplaySubstateSurvivalLevel>().template = level;
        // The substate value and the module list are assigned only after AddComponent has
        // returned, so code that runs as the component wakes can't rely on them.
        var modules = holder.AddComponent<GameplaySubstate>();
        modules.substate = substate;
        // At a vehicle's controls the walking HUD's own controls stay behind, as they do out of a fight.
        modules.modules = vehicleModules is null ? [.. SurvivalModules]
            : [.. SurvivalModules.Where(m => !ShellViews.WalkingModules.Contains(m) || VehicleViews.KeptWhileDriving.Contains(m)), .. vehicleModules];
    }


    /// The fight's look of the level display: the number in white over a red bar on a dark plate (red letters on the
    /// dark plate could hardly be read).
    private static GameObject SurvivalLevel() => Templates.Build(() =>
    {
        var look = ViewKit.FullScreen("SurvivalLevel");
        // The plate is made first because later siblings are drawn over earlier ones; made last,
        // it would cover the number and the bar.
        var plate = ViewKit.Picture("Plate", look.Transform, Vector2.Zero, Vector2.One, Plate);
        plate.PreserveAspect = false;
        plate.RaycastTarget = false;
        ViewKit.Label("Level", look.Transform, new Vector2(0, 0.4f), Vector2.One, "LEVEL 1", 26, Color.White);
        ViewKit.Bar("ExpSlider", look.Transform, new Vector2(0.06f, 0.12f), new Vector2(0.94f, 0.36f), new Color(0, 0, 0, 0.5f), Hurt);
        return look;
    });

    /// <summary>
    /// Uses the same list as the on-foot substates, so each module name they ask for has a loader
    /// in this view.
    /// </summary>
    private static GameObject SurvivalGameplayView() => ModulesView<GameplayStateConnector>("SurvivalGameplayView", SurvivalModules);

    /// A full-screen view with one loader per HUD module, in drawing order, each where the gameplay screen has it: the
    /// use button of a boarded tank waits at the right, not on the crosshair.
    public static GameObject ModulesView<TConnector>(string name, IEnumerable<string> modules) where TConnector : Common.Managers.States.UI.UIConnector, new()
    {
        // Loaders are created in the order given, and that order decides what is drawn on top.
        // Nothing here removes repeats, so a name given twice would get two loaders;
        // SurvivalModules has none because Union drops them.
        var view = ViewKit.FullScreen(name);
        view.AddComponent<TConnector>();
        foreach (var path in modules)
            HudViews.Loader(path, view.Transform).AddComponent<ModuleLoader>().path = path;
        return view;
    }

    private static GameObject GameOver()
    {
        var view = ViewKit.Popup("GameOverView", Plate, out var panel);
        var connector = view.AddComponent<GameOverStateConnector>();
        // The corner pairs are fractions of the parent, counted from its lower left: this area
        // runs from 0.05 to 0.95 across and from 0.66 to 0.92 up, which is 90% of the panel's
        // width and 26% of its height.
        var title = ViewKit.Area("TitlePanel", panel.Transform, new Vector2(0.05f, 0.66f), new Vector2(0.95f, 0.92f));
        ViewKit.Label("Title", title.Transform, Vector2.Zero, Vector2.One, "GAME OVER", 56, Hurt);
        connector.titlePanel = title;
        // Covers the same strip as the title and a little more (0.62 to 0.95 against 0.66 to
        // 0.92), so the two would overlap if both were shown. That is why each has a panel of its
        // own for the connector, and why the quote starts switched off.
        var quote = ViewKit.Area("MotivationalPanel", panel.Transform, new Vector2(0.05f, 0.62f), new Vector2(0.95f, 0.95f));
        connector.motivationalQuote = ViewKit.Label("Quote", quote.Transform, new Vector2(0f, 0.3f), Vector2.One, "", 26);
        connector.motivationalQuoteAuthor = ViewKit.Label("Author", quote.Transform, Vector2.Zero, new Vector2(1f, 0.3f), "", 22, Steel);
        connector.motivationalPanel = quote;
        quote.SetActive(false);
        var survived = ViewKit.Label("Survived", panel.Transform, new Vector2(0.05f, 0.48f), new Vector2(0.95f, 0.62f), "You survived {1} days and {2} hours", 28)
            .GameObject.AddComponent<TranslateText>();
        survived.translationKey = "gameover.survived";
        // Repeats the label's first text word for word; keep the two in step, along with the {1}
        // and {2} marks that stand for the days and the hours.
        survived.defaultText = "You survived {1} days and {2} hours";
        connector.survived = survived;
        // The four buttons form a grid: columns 0.08 to 0.48 and 0.52 to 0.92, rows 0.26 to 0.44
        // and 0.05 to 0.23. This one alone sits in a panel of its own and fills it, so its place
        // in the grid is set on the panel, not on the button.
        var loadSave = ViewKit.Area("LoadLastSavePanel", panel.Transform, new Vector2(0.08f, 0.26f), new Vector2(0.48f, 0.44f));
        connector.loadLastSaveButton = ViewKit.Button("LoadLastSave", loadSave.Transform, Vector2.Zero, Vector2.One, "Load last save", Brass);
        connector.restartGameButton = ViewKit.Button("Restart", panel.Transform, new Vector2(0.52f, 0.26f), new Vector2(0.92f, 0.44f), "Reset world", Steel);
        connector.returnToMenuButton = ViewKit.Button("ToMenu", panel.Transform, new Vector2(0.08f, 0.05f), new Vector2(0.48f, 0.23f), "Title screen", Steel);
        connector.showLeaderboardButton = ViewKit.Button("Rankings", panel.Transform, new Vector2(0.52f, 0.05f), new Vector2(0.92f, 0.23f), "Rankings", Steel);
        return view;
    }

    /// <summary>
    /// The connector gets TranslateText components here, not plain labels, so every text on this
    /// screen passes through Translated, the button captions included.
    /// </summary>
    private static GameObject AdForRespawn()
    {
        var view = ViewKit.Popup("AdForRespawnView", Plate, out var panel);
        var connector = view.AddComponent<AdForRespawnStateConnector>();
        connector.mainText = Translated(ViewKit.Label("Main", panel.Transform, new Vector2(0.05f, 0.6f), new Vector2(0.95f, 0.9f), "You died. Watch Ad to respawn.", 34, Hurt));
        connector.secondText = Translated(ViewKit.Label("Second", panel.Transform, new Vector2(0.05f, 0.4f), new Vector2(0.95f, 0.58f), "", 28));
        connector.okButton = ViewKit.Button("Ok", panel.Transform, new Vector2(0.54f, 0.08f), new Vector2(0.92f, 0.28f), "OK", Brass);
        // Relies on ViewKit.Button putting a Text on the button or below it; without one,
        // Translated would fail on a null reference.
        connector.okButtonText = Translated(connector.okButton.GetComponentInChildren<Text>()!);
        connector.cancelButton = ViewKit.Button("Cancel", panel.Transform, new Vector2(0.08f, 0.08f), new Vector2(0.46f, 0.28f), "CANCEL", Steel);
        connector.cancelButtonText = Translated(connector.cancelButton.GetComponentInChildren<Text>()!);
        return view;
    }

    // A text that its view can re-key and re-fill; it keeps what it shows until a key is given.
    private static TranslateText Translated(Text text)
    {
        // Takes the default from what the label shows at this moment, so the label needs its
        // wording before the call: the OK button's caption gives a default of "OK". No translation
        // key is set here.
        var translated = text.GameObject.AddComponent<TranslateText>();
        translated.defaultText = text.Value;
        return translated;
    }

    /// <summary>
    /// The connector is handed the amount and the two buttons; the title and the coin are fixed
    /// decoration. The "0" only holds the place of the sum earned.
    /// </summary>
    private static GameObject WaveSurvived()
    {
        var view = ViewKit.Popup("WaveSurvivedView", Plate, out var panel);
        var connector = view.AddComponent<WaveSurvivedStateConnector>();
        ViewKit.Label("Title", panel.Transform, new Vector2(0.05f, 0.7f), new Vector2(0.95f, 0.92f), "WAVE SURVIVED", 48, Brass);
        var coin = ViewKit.Picture("Coin", panel.Transform, new Vector2(0.3f, 0.42f), new Vector2(0.45f, 0.62f), Color.White);
        coin.Sprite = CurrencyIcons.Coin;
        connector.earnedMoney = ViewKit.Label("Earned", panel.Transform, new Vector2(0.45f, 0.42f), new Vector2(0.75f, 0.62f), "0", 44);
        connector.okButton = ViewKit.Button("Take", panel.Transform, new Vector2(0.08f, 0.08f), new Vector2(0.46f, 0.28f), "Take", Steel);
        connector.rewardedButton = ViewKit.Button("Double", panel.Transform, new Vector2(0.54f, 0.08f), new Vector2(0.92f, 0.28f), "x2 (ad)", Brass);
        return view;
    }

    private static GameObject DoubleDps()
    {
        var module = ViewKit.Area("DoubleDps", null, new Vector2(0.74f, 0.4f), new Vector2(0.84f, 0.52f));
        var dps = module.AddComponent<DoubleDPSModule>();
        dps.doubleDPSButton = ViewKit.Button("Boost", module.Transform, Vector2.Zero, Vector2.One, "x2", Hurt);
        // A child of the button, so it is drawn over the button's face and disappears with it. The
        // Filled type lets a part of the picture be shown, which makes the dark tint usable as a
        // gauge.
        dps.tintImage = ViewKit.Picture("Tint", dps.doubleDPSButton.Transform, Vector2.Zero, Vector2.One, new Color(0f, 0f, 0f, 0.45f));
        dps.tintImage.Type = ImageType.Filled;
        dps.tintImage.RaycastTarget = false;
        // The negative lower bound hangs the text below the module: 0.45 of its height. The module
        // is 0.12 of its parent's height, so the text reaches about 0.054 further down, to 0.346.
        dps.dpsText = ViewKit.Label("Left", module.Transform, new Vector2(0f, -0.45f), new Vector2(1f, 0f), "", 22);
        // Only the button is switched off. The module's own object stays active, so its component
        // can keep running and bring the button back.
        dps.doubleDPSButton.GameObject.SetActive(false);
        return module;
    }

    // Each text two levels under its group, so the module can hide the whole group.
    private static Text Group(string name, Transform parent, Vector2 min, Vector2 max, Color iconColor, out GameObject group)
    {
        group = ViewKit.Area(name, parent, min, max);
        // SurvivalHud looks up "Plate/Icon" by these names and takes the text's parent to be the
        // plate, so renaming or re-nesting the pieces here breaks it.
        var plate = ViewKit.Picture("Plate", group.Transform, Vector2.Zero, Vector2.One, Plate);
        plate.PreserveAspect = false;
        plate.RaycastTarget = false;
        ViewKit.Picture("Icon", plate.Transform, new Vector2(0.03f, 0.15f), new Vector2(0.25f, 0.85f), iconColor).RaycastTarget = false;
        var text = ViewKit.Label("Value", plate.Transform, new Vector2(0.28f, 0f), Vector2.One, "", 26);
        text.Alignment = TextAnchor.MiddleLeft;
        return text;
    }

    private static GameObject SurvivalHud()
    {
        var module = ViewKit.Area("SurvivalHud", null, new Vector2(0.01f, 0.3f), new Vector2(0.17f, 0.68f));
        var hud = module.AddComponent<SurvivalHUDModule>();
        // The rows step down by 0.2 of the module's height. Those below the first are 0.18 tall,
        // which leaves a gap of 0.02 under the row above; a sixth row would need the steps worked
        // out again.
        hud.hp = Group("Health", module.Transform, new Vector2(0, 0.8f), new Vector2(1, 1), Hurt, out _);
        hud.armor = Group("Armor", module.Transform, new Vector2(0, 0.6f), new Vector2(1, 0.78f), Steel, out _);
        hud.arrows = Group("Ammo", module.Transform, new Vector2(0, 0.4f), new Vector2(1, 0.58f), Brass, out var ammo);
        hud.ammoImage = ammo.Transform.Find("Plate/Icon")!.GetComponent<Image>();
        // Each plate swells a moment when its number changes.
        hud.hpAnimator = HudViews.Bump(hud.hp.Transform.Parent!.GameObject);
        hud.armorAnimator = HudViews.Bump(hud.armor.Transform.Parent!.GameObject);
        hud.arrowsAnimator = HudViews.Bump(hud.arrows.Transform.Parent!.GameObject);
        hud.ammoImage!.Sprite = CombatIcons.Bullet;
        hud.hungerText = Group("Hunger", module.Transform, new Vector2(0, 0.2f), new Vector2(1, 0.38f), new Color(0.6f, 0.4f, 0.2f, 1f), out var hunger);
        hud.hungerGO = hunger;
        // The clear colour hides the group's own icon, which here serves only as a frame: the sun
        // and the moon are laid over each other inside it, both filling it.
        hud.time = Group("Clock", module.Transform, new Vector2(0, 0f), new Vector2(1, 0.18f), Color.Clear, out var clock);
        var icon = clock.Transform.Find("Plate/Icon")!;
        hud.iconSun = ViewKit.Picture("Sun", icon, Vector2.Zero, Vector2.One, Brass).GameObject;
        hud.iconSun.GetComponent<Image>()!.Sprite = CombatIcons.Sun;
        hud.iconNight = ViewKit.Picture("Moon", icon, Vector2.Zero, Vector2.One, Steel).GameObject;
        hud.iconNight.GetComponent<Image>()!.Sprite = CombatIcons.Moon;
        // Runs last and touches only the direct children, the five groups. The sun and the moon
        // stay switched on inside the hidden clock, and the module's object stays active so that
        // its component can reveal the groups.
        foreach (var group in module.Transform) group.GameObject.SetActive(false);
        return module;
    }

    /// The stick that turns the view, low in the middle, between the walking stick and the fire button.
    private static GameObject LookStick()
    {
        // BuildStick returns the stick and its touch area, and the module needs both. The
        // component goes on the stick's own object, so the object returned as the template carries
        // it without a wrapper.
        var (stick, area) = PlayHud.BuildStick("LookStick", new Vector2(0.5f, 0), new Vector2(-100, 150));
        var module = stick.GameObject.AddComponent<SurvivalLookStickModule>();
        module.analog = stick;
        module.analogButton = area;
        return stick.GameObject;
    }

    private static GameObject Shooting()
    {
        // Left of the dig and place buttons, within the right thumb's reach.
        var module = ViewKit.Area("Shooting", null, new Vector2(0.56f, 0.06f), new Vector2(0.72f, 0.36f));
        var shooting = module.AddComponent<ShootingModule>();
        // A layer between the module and its controls: the panel can be hidden as a whole while
        // the object with ShootingModule stays active.
        var panel = ViewKit.FullScreen("Panel", module.Transform);
        shooting.shootingPanel = panel;
        var attack = ViewKit.Picture("Attack", panel.Transform, new Vector2(0.1f, 0.3f), new Vector2(0.9f, 1f), ButtonFace);
        shooting.attackButton = attack.GameObject.AddComponent<SimpleRepeatButton>();
        // Matches the colour the picture was made with, so the button doesn't change shade when it
        // first applies its base colour. Pressed, the red, green and blue drop to 0.6 of that:
        // 0.2, 0.22 and 0.26 become 0.12, 0.132 and 0.156.
        shooting.attackButton.baseColor = ButtonFace;
        shooting.attackButton.pressedColor = ButtonFace * 0.6f;
        shooting.attackImage = ViewKit.Picture("Weapon", attack.Transform, new Vector2(0.15f, 0.15f), new Vector2(0.85f, 0.85f), Color.White);
        shooting.attackImage.RaycastTarget = false;
        shooting.defaultAttackSprite = CombatIcons.Bullet;
        // Lies over the weapon picture and starts with an alpha of 0, so it stays unseen until its
        // colour is changed. As a Filled image it can cover just a part of the button.
        shooting.ammoCountImage = ViewKit.Picture("Magazine", attack.Transform, Vector2.Zero, Vector2.One, new Color(0.13f, 0.13f, 0.13f, 0f));
        shooting.ammoCountImage.Type = ImageType.Filled;
        shooting.ammoCountImage.RaycastTarget = false;
        // Unseen until a mech's weapon frames the button.
        shooting.frameImage = ViewKit.Picture("Frame", attack.Transform, Vector2.Zero, Vector2.One, new Color(1f, 1f, 1f, 0f));
        shooting.frameImage.RaycastTarget = false;
        // The two switch buttons share the lowest quarter of the panel; the attack button starts
        // at 0.3, which leaves a gap of 0.05 between them.
        shooting.leftWeapon = ViewKit.Button("Previous", panel.Transform, new Vector2(0.1f, 0f), new Vector2(0.48f, 0.25f), "<", Steel);
        shooting.rightWeapon = ViewKit.Button("Next", panel.Transform, new Vector2(0.52f, 0f), new Vector2(0.9f, 0.25f), ">", Steel);
        panel.SetActive(false);
        return module;
    }

    /// <summary>
    /// With no default picture, the crosshair starts hidden.
    /// </summary>
    private static GameObject CombatCrosshair() => Crosshair("CombatCrosshair", null);

    /// The centre crosshair; with a default picture it shows even without a weapon's own.
    public static GameObject Crosshair(string name, Sprite? defaultSprite)
    {
        var module = ViewKit.FullScreen(name);
        var crosshair = module.AddComponent<CombatCrosshairModule>();
        var picture = ViewKit.Picture("Crosshair", module.Transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Color.White);
        picture.RaycastTarget = false;
        // The picture starts with this sprite whichever default is passed; defaultSprite is only
        // stored in the module and decides whether the picture is visible at first.
        picture.Sprite = CombatIcons.Crosshair;
        // Must follow the sprite, whose size it takes. Both anchors are the same point, so the
        // anchors alone give the picture no extent.
        picture.SetNativeSize();
        crosshair.crosshair = picture;
        crosshair.defaultCrosshair = defaultSprite;
        picture.GameObject.SetActive(defaultSprite != null);
        return module;
    }

    private static GameObject GrenadeIndicator()
    {
        var module = ViewKit.FullScreen("GrenadeIndicator");
        // The module receives a template, not an indicator already on the screen: the object is
        // built without a parent, and the module's own view starts out empty.
        module.AddComponent<GrenadeIndicatorModule>().grenadeIndicator = Templates.Build(() =>
        {
            var indicator = ViewKit.Area("Indicator", null, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
            // The anchors meet in one point, so SizeDelta is the whole size, 56 by 56 units.
            // Between anchors set apart it would be added to the stretched size instead.
            indicator.GetComponent<RectTransform>()!.SizeDelta = new Vector2(56, 56);
            indicator.AddComponent<GameUI.GrenadeIndicatorController>();
            var arrow = ViewKit.Picture("Arrow", indicator.Transform, Vector2.Zero, Vector2.One, Hurt);
            arrow.Sprite = CombatIcons.Arrow;
            arrow.RaycastTarget = false;
            return indicator;
        });
        return module;
    }

    private static GameObject SurvivalPopups()
    {
        var module = ViewKit.FullScreen("SurvivalPopups");
        var banners = module.AddComponent<SurvivalPopupsModule>();
        // Both banners take the same place on the screen, so showing them together would lay one
        // over the other. Each starts hidden.
        banners.fightPopup = Banner(module.Transform, "Fight", "FIGHT!", Hurt);
        banners.explorePopup = Banner(module.Transform, "Explore", "EXPLORE", Steel);
        return module;
    }

    private static GameObject Banner(Transform parent, string name, string text, Color color)
    {
        var plate = ViewKit.Picture(name, parent, new Vector2(0.3f, 0.72f), new Vector2(0.7f, 0.84f), Plate);
        plate.RaycastTarget = false;
        ViewKit.Label("Text", plate.Transform, Vector2.Zero, Vector2.One, text, 54, color).RaycastTarget = false;
        // The text is a child of the plate, so switching the returned object on or off takes both
        // along.
        plate.GameObject.SetActive(false);
        return plate.GameObject;
    }

    private static GameObject HitOverlay()
    {
        var module = ViewKit.FullScreen("HitOverlay");
        var overlay = module.AddComponent<OnHitOverlayModule>();
        var flash = ViewKit.FullScreen("Overlay", module.Transform);
        // The group acts on everything below it, so the whole flash can be faded through one alpha
        // value. With BlocksRaycasts off, the full-screen layer lets touches through to the
        // controls underneath.
        overlay.onHitOverlay = flash.AddComponent<CanvasGroup>();
        overlay.onHitOverlay.BlocksRaycasts = false;
        // The red edge is drawn on the left of the turning child; the turn points it at the hit.
        var turn = ViewKit.Area("Rotate", flash.Transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
        // A square about the centre, so the edge keeps its distance while it turns: its outer side
        // lies 700 units out. The edge takes 0.12 of the width and 0.6 of the height, which is 168
        // by 840 units.
        turn.GetComponent<RectTransform>()!.SizeDelta = new Vector2(1400, 1400);
        var edge = ViewKit.Picture("Edge", turn.Transform, new Vector2(0f, 0.2f), new Vector2(0.12f, 0.8f), Hurt);
        edge.PreserveAspect = false;
        edge.RaycastTarget = false;
        // Hides the flash alone; the module's object stays active, so OnHitOverlayModule can
        // switch the flash on when a hit comes.
        flash.SetActive(false);
        return module;
    }
}
