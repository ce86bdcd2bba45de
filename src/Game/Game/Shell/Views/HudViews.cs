using Common.UIEffects;
using Gameplay;
using Platform.Animation;
using Platform.Rendering;
using Platform.UI;
using States;
using Tessaly;

namespace Scenes;

/// The shell's HUD modules: the menu button, the flying experience sum, the overlays that follow the player's
/// surroundings, the screen-edge arrow and the compass.
public static class HudViews
{
    public const string MENU = "Menu";
    public const string EXP_COUNTER = "ExpCounter";
    public const string UNDERWATER = "UnderwaterOverlay";
    public const string OUT_OF_RANGE = "OutOfRange";
    public const string VIGNETTE = "Vignette";
    public const string RETURN_BUTTON = "ReturnButton";
    public const string WAITED = "WaitedInteractive";
    public const string FPS = "FPS";
    public const string EDGE_ARROW = "EdgeArrow";
    public const string USE_ACTION = "UseAction";
    public const string FIX = "Fix";
    public const string WORLD_INTERACTION = "WorldInteraction";
    public const string BLOCKS_BUTTON = "BlocksButton";
    public const string MOVE_MODE = "MoveMode";
    public const string BLACKOUT = "Blackout";
    public const string CROSSHAIR = "Crosshair";
    public const string DESKTOP_HINT = "DesktopHint";
    public const string STICK = "Analog";
    public const string VERTICAL_MOVEMENT = "VerticalMovement";
    public const string MOVEMENT_STICK = "MovementAnalog";
    public const string TOUCH_AREA = "TouchInputArea";
    public const string TOUCH_INDICATOR = "TouchIndicator";
    public const string HOTBAR = "Hotbar";
    public const string BANNER_BG = "BannerBg";

    /// The modules a play HUD without a gameplay screen carries.
    private static readonly string[] PlayHudModules = [BLOCKS_BUTTON, MOVE_MODE, WORLD_INTERACTION, USE_ACTION];

    private static Sprite? home;
    private static Sprite? tracked;

    private static readonly Color Face = new(0.1f, 0.12f, 0.16f, 0.55f);
    private static readonly Color Gold = new(0.98f, 0.78f, 0.2f, 1f);
    private static readonly Color Warning = new(0.95f, 0.3f, 0.25f, 1f);

    /// Under the others, so the buttons stay visible over a tint and the edge arrow, which points from wherever its
    /// target lies, never hides one.
    public static readonly string[] Overlays = [UNDERWATER, VIGNETTE, OUT_OF_RANGE, BANNER_BG, EDGE_ARROW];

    /// The darkening at a bounded world's edge under the walking controls, which the up and down buttons lead (the
    /// stick shares their jump button); the alternative steering's ring shows only while it is on.
    public static readonly string[] Controls = [BLACKOUT, CROSSHAIR, DESKTOP_HINT, VERTICAL_MOVEMENT, STICK, MOVEMENT_STICK, TOUCH_INDICATOR];

    /// The block hotbar, the map's pieces and the currency counters, under the buttons.
    public static readonly string[] Panels = [HOTBAR, .. MapHud.Modules, .. CurrencyHud.Modules];

    public static readonly string[] Buttons = [BLOCKS_BUTTON, MENU, RewardsHud.MODULE, EXP_COUNTER, MOVE_MODE, WORLD_INTERACTION, USE_ACTION, FIX, RETURN_BUTTON, WAITED, FPS];

    /// A little house: the compass's home mark.
    public static Sprite Home => home ??= CurrencyIcons.Paint((x, y) =>
    {
        var roof = y > 0.1f && y < 0.9f && MathF.Abs(x) < 0.9f - y;
        var walls = y <= 0.1f && y > -0.8f && MathF.Abs(x) < 0.6f;
        return roof ? new Color32(220, 80, 60, 255) : walls ? new Color32(250, 235, 200, 255) : new Color32(0, 0, 0, 0);
    });

    private static Sprite? darkening;

    /// Black that thickens from the middle of the screen to its corners.
    private static Sprite Darkening => darkening ??= CurrencyIcons.Paint((x, y) =>
        new Color32(0, 0, 0, (byte)(255 * Mathf.Clamp01((MathF.Sqrt(x * x + y * y) - 0.55f) / 0.8f))));

    /// A dot for anything else the compass follows.
    public static Sprite Tracked => tracked ??= CurrencyIcons.Paint((x, y) =>
        x * x + y * y < 0.5f ? new Color32(240, 70, 60, 255) : new Color32(0, 0, 0, 0));

    public static void Register()
    {
        Module(MENU, MenuButton);
        Module(RewardsHud.MODULE, RewardsHud.Button);
        Module(EXP_COUNTER, ExpCounter);
        Module(UNDERWATER, UnderwaterOverlay);
        Module(BANNER_BG, BannerBackdrop);
        Module(OUT_OF_RANGE, OutOfRange);
        Module(VIGNETTE, Vignette);
        Module(RETURN_BUTTON, ReturnButton);
        Module(WAITED, WaitedSlider);
        Module(FPS, FrameCounter);
        Module(EDGE_ARROW, EdgeArrow);
        Module(USE_ACTION, UseButton);
        Module(FIX, FixButton);
        Module(WORLD_INTERACTION, WorldInteractionPanel);
        Module(BLOCKS_BUTTON, PlayHud.BlocksButton);
        Module(MOVE_MODE, PlayHud.MoveModeButton);
        Module(BLACKOUT, BlackoutModule.View);
        Module(CROSSHAIR, PlayHud.Crosshair);
        Module(DESKTOP_HINT, PlayHud.DesktopHint);
        Module(STICK, PlayHud.StickModule);
        Module(VERTICAL_MOVEMENT, PlayHud.VerticalMovement);
        Module(MOVEMENT_STICK, PlayHud.MovementStickModule);
        Module(TOUCH_AREA, TavoHud.TouchArea);
        Module(TOUCH_INDICATOR, TavoHud.TouchIndicator);
        Module(HOTBAR, TavoHud.Hotbar);
        Module(MapHud.MAP_BUTTON, MapHud.Button);
        Module(MapHud.MINIMAP, MapHud.MiniMap);
        Module(MapHud.GPS_ARROW, MapHud.GpsArrow);
        CurrencyHud.Register();
    }

    /// The blocks, walk/fly, place, dig and use buttons on a play HUD that has no gameplay screen (a demo or a test
    /// world); the place and dig panel is handed back.
    public static WorldInteractionModule AddToPlayHud(Canvas canvas)
    {
        Register();
        foreach (var path in PlayHudModules) Spawn(canvas, path);
        return canvas.GetComponentInChildren<WorldInteractionModule>(true)!;
    }

    private static GameObject Spawn(Canvas canvas, string path)
    {
        var loader = Loader(path, canvas.Transform).AddComponent<ModuleLoader>();
        loader.path = path;
        loader.Spawn(true, null);
        return loader.instance!;
    }

    /// The place, dig and rotate buttons, a column left of the jump button; the place button shows the block in hand.
    private static GameObject WorldInteractionPanel()
    {
        var panel = PlayHud.Rect("WorldInteraction", null, new Vector2(1, 0), PlayHud.CornerControl(1, 1), new Vector2(PlayHud.ControlSize, 3 * PlayHud.ControlStep));
        var interaction = panel.GameObject.AddComponent<WorldInteractionModule>();
        interaction.addButton = PlayHud.ClickButton(panel, "Place", new Vector2(0, PlayHud.ControlStep), RewardIcons.Block);
        interaction.digButton = PlayHud.ClickButton(panel, "Dig", Vector2.Zero, ControlIcons.Pick);
        interaction.rotateButton = PlayHud.ClickButton(panel, "Rotate", new Vector2(0, -PlayHud.ControlStep), ControlIcons.Turn);
        interaction.addButtonImage = interaction.addButton.Transform.Find("Icon")!.GetComponent<Image>();
        return panel.GameObject;
    }

    /// Where a module's loader lies on the gameplay screen: over all of it, except the use button, which waits at the
    /// right, left of the place button, whenever it is not beside its object (the leave button of a vehicle, say).
    public static GameObject Loader(string path, Transform view) => path == USE_ACTION
        ? PlayHud.Rect(path + "Loader", view, new Vector2(1, 0), PlayHud.CornerControl(2, 2) + new Vector2(-14, 0), new Vector2(110, 100)).GameObject
        : ViewKit.FullScreen(path + "Loader", view);

    /// Moves the use button beside the object it uses; the last child of the screen, so the rest of the HUD, which
    /// its place round the middle may meet (the Fight button, the quest panel, the counters), never hides it.
    public static void AddContextModules(Transform view)
    {
        var holder = ViewKit.FullScreen("ContextModules", view);
        holder.Transform.SetAsLastSibling();
        holder.SetActive(false);
        var system = holder.AddComponent<ModernUI.States.ContextModulesSystem>();
        system.controllerTemplate = Templates.Build(() =>
        {
            var controller = PlayHud.Rect("ContextController", null, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(110, 100));
            controller.GameObject.AddComponent<ModernUI.States.ContextModulesController>();
            return controller.GameObject;
        });
        holder.SetActive(true);
    }

    /// The use button, centred on whatever holds it: its loader or the controller beside the object.
    private static GameObject UseButton()
    {
        var rt = PlayHud.Rect("UseAction", null, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(110, 100));
        var module = rt.GameObject.AddComponent<ModernUI.States.ModernUseActionModule>();
        rt.GameObject.AddComponent<ModernUI.States.UseActionContext>();
        var face = PlayHud.Paint(PlayHud.Rect("Use", rt, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(110, 100)), Face);
        PlayHud.Label(face.RectTransform, "Use");
        module.useButton = face.GameObject.AddComponent<Button>();
        module.useButton.TargetGraphic = face;
        return rt.GameObject;
    }

    private static void Module(string path, Func<GameObject> build) => Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + path, build);

    /// The pause menu's button, in the corner across from the blocks button; a badge marks a free chest.
    private static GameObject MenuButton()
    {
        var rt = PlayHud.Rect("MenuButton", null, new Vector2(1, 1), new Vector2(-90, -90), new Vector2(120, 120));
        var face = PlayHud.Paint(rt, Face);
        PlayHud.Label(rt, "Menu");
        var module = rt.GameObject.AddComponent<PauseModule>();
        module.pauseButton = rt.GameObject.AddComponent<Button>();
        module.pauseButton.TargetGraphic = face;
        var badge = PlayHud.Paint(PlayHud.Rect("FreeChest", rt, new Vector2(0, 0), new Vector2(14, 14), new Vector2(28, 28)), Gold);
        badge.RaycastTarget = false;
        module.chestNotification = badge.GameObject;
        badge.GameObject.SetActive(false);
        return rt.GameObject;
    }

    /// "+N" under the level bar; the sum flies up into the bar.
    private static GameObject ExpCounter()
    {
        var module = ViewKit.Area("ExpCounter", null, new Vector2(0.12f, 0.85f), new Vector2(0.26f, 0.9f)).AddComponent<ExpCounterModule>();
        var holder = ViewKit.Area("Counter", module.Transform, Vector2.Zero, Vector2.One);
        var counter = holder.AddComponent<Counter>();
        ViewKit.Picture("Icon", holder.Transform, new Vector2(0.04f, 0.1f), new Vector2(0.16f, 0.9f), Color.White).Sprite = RewardIcons.Star;
        counter.text = ViewKit.Label("Amount", holder.Transform, new Vector2(0.2f, 0), Vector2.One, "", 26, Gold);
        counter.textTemplate = FlyingSum("FlyingExperience", new Vector2(0.12f, 0.85f), new Vector2(0.26f, 0.9f), new Vector2(0.2f, 0));
        counter.anim = Bump(holder);
        module.counter = counter;
        return module.GameObject;
    }

    /// The sum that leaves a "+N" counter: it starts exactly over the counter's own text, so the two never show apart.
    public static GameObject FlyingSum(string name, Vector2 min, Vector2 max, Vector2 textMin) => Templates.Build(() =>
    {
        var flying = ViewKit.Area(name, null, min, max);
        ViewKit.Label("Amount", flying.Transform, textMin, Vector2.One, "", 26, Gold);
        return flying;
    });

    /// A short swell on the "Bump" trigger, or on another; the swell's state may carry behaviours of its own.
    public static Animator Bump(GameObject target, string trigger = Counter.BUMP_TRIGGER, params StateMachineBehaviour[] onSwell)
    {
        var controller = new AnimatorController("Bump");
        controller.AddParameter(trigger, AnimatorControllerParameterType.Trigger);
        var still = new AnimationClip("still") { Length = 1f };
        var swell = new AnimationClip("swell") { Length = Counter.BUMP_TIME };
        foreach (var axis in new[] { AnimatedProperty.ScaleX, AnimatedProperty.ScaleY })
        {
            still.SetCurve("", axis, AnimationCurve.Constant(0f, 1f, 1f));
            swell.SetCurve("", axis, new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(Counter.BUMP_TIME / 2, 1.2f), new Keyframe(Counter.BUMP_TIME, 1f)));
        }
        var idle = controller.StateMachine.AddState("Still", still);
        var bump = controller.StateMachine.AddState("Swell", swell);
        controller.StateMachine.DefaultState = idle;
        foreach (var behaviour in onSwell) bump.AddStateMachineBehaviour(behaviour);
        controller.StateMachine.AddAnyStateTransition(bump).AddCondition(AnimatorConditionMode.If, 0f, trigger).Duration = 0f;
        bump.AddTransition(idle, true).Duration = 0f;
        var animator = target.AddComponent<Animator>();
        animator.RuntimeAnimatorController = controller;
        return animator;
    }

    private static GameObject UnderwaterOverlay()
    {
        var module = ViewKit.FullScreen("UnderwaterOverlay").AddComponent<UnderwaterOverlayModule>();
        var tint = ViewKit.Picture("Tint", module.Transform, Vector2.Zero, Vector2.One, new Color(0.1f, 0.3f, 0.6f, 0));
        tint.PreserveAspect = false;
        tint.RaycastTarget = false;
        module.overlay = tint.GameObject;
        tint.GameObject.SetActive(false);
        return module.GameObject;
    }

    /// The backdrop behind the ad banner along the top edge, as deep as the room the HUD makes for it.
    private static GameObject BannerBackdrop()
    {
        var strip = ViewKit.Area("BannerBg", null, new Vector2(0, 1), Vector2.One).AddComponent<Image>();
        strip.Color = new Color(0f, 0f, 0f, 0.6f);
        strip.RaycastTarget = false;
        var rect = (RectTransform)strip.Transform;
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.SizeDelta = Vector2.Zero;
        strip.GameObject.AddComponent<BannerBgModule>();
        return strip.GameObject;
    }

    private static GameObject OutOfRange()
    {
        var module = ViewKit.Area("OutOfRange", null, new Vector2(0.2f, 0.6f), new Vector2(0.8f, 0.7f)).AddComponent<OutOfRangeModule>();
        module.outOfRangeText = ViewKit.Label("Text", module.Transform, Vector2.Zero, Vector2.One, "Go back! You are leaving the area", 40, Warning);
        return module.GameObject;
    }

    /// Dark towards the corners, clear in the middle, as strong as a hover vehicle is fast: nothing while standing or in
    /// another vehicle.
    private static GameObject Vignette()
    {
        var module = ViewKit.FullScreen("Vignette").AddComponent<VignetteModule>();
        var frame = ViewKit.FullScreen("Frame", module.Transform);
        module.vignette = frame.AddComponent<Image>();
        module.vignette.Sprite = Darkening;
        module.vignette.Color = Color.White with { A = 0 };
        module.vignette.RaycastTarget = false;
        frame.SetActive(false);
        return module.GameObject;
    }

    /// The repair button above the use button, while a damaged vehicle is aimed at.
    private static GameObject FixButton()
    {
        var rt = PlayHud.Rect("Fix", null, new Vector2(1, 0), new Vector2(-400, 400), new Vector2(110, 100));
        var module = rt.GameObject.AddComponent<FixModule>();
        module.fixButton = PlayHud.ClickButton(rt, "Fix", Vector2.Zero);
        return rt.GameObject;
    }

    /// At the foot of the screen beside the stick, where nothing else of the walking HUD ever shows.
    private static GameObject ReturnButton()
    {
        var rt = PlayHud.Rect("ReturnButton", null, new Vector2(0, 0), new Vector2(430, 110), new Vector2(120, 80));
        var module = rt.GameObject.AddComponent<ReturnButtonModule>();
        ViewKit.Button("Return", rt, Vector2.Zero, Vector2.One, "Back", Gold).GetComponentInChildren<Text>()!.FontSize = 28;
        return rt.GameObject;
    }

    /// A small bar that stands over the object while it cools down.
    private static GameObject WaitedSlider()
    {
        var rt = PlayHud.Rect("WaitedInteractive", null, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(140, 20));
        var module = rt.GameObject.AddComponent<WaitedInteraciveModule>();
        module.offset = new Vector3(0, 1.2f, 0);
        var holder = ViewKit.FullScreen("Holder", rt);
        module.holder = holder;
        module.slider = ViewKit.Bar("Progress", holder.Transform, Vector2.Zero, Vector2.One, new Color(0, 0, 0, 0.6f), Gold);
        holder.SetActive(false);
        return rt.GameObject;
    }

    private static GameObject FrameCounter()
    {
        var module = ViewKit.Area("FPS", null, new Vector2(0.01f, 0.01f), new Vector2(0.12f, 0.05f)).AddComponent<FPSModule>();
        module.text = ViewKit.Label("Rate", module.Transform, Vector2.Zero, Vector2.One, "", 22);
        return module.GameObject;
    }

    /// An arrow that runs round a ring inside the corner and edge buttons and points at the target.
    private static GameObject EdgeArrow()
    {
        var area = ViewKit.Area("EdgeArrow", null, new Vector2(0.27f, 0.3f), new Vector2(0.67f, 0.74f));
        var module = area.AddComponent<SquareArrowModule>();
        var arrow = PlayHud.Rect("Arrow", area.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(56, 56));
        module.rectTransform = arrow;
        module.rotate = arrow;
        PlayHud.Paint(PlayHud.Rect("Shaft", arrow, new Vector2(0.5f, 0.5f), new Vector2(0, -6), new Vector2(14, 34)), Gold).RaycastTarget = false;
        PlayHud.Paint(PlayHud.Rect("Head", arrow, new Vector2(0.5f, 0.5f), new Vector2(0, 14), new Vector2(34, 14)), Gold).RaycastTarget = false;
        return area;
    }
}
