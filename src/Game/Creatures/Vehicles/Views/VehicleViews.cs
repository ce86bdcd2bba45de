using Common.GameUI;
using Gameplay;
using Platform.UI;
using States;
using Tessaly;

namespace Scenes;

/// The gameplay screen's driving substates: the arrows, pedals and jump button of driving, with only those modules of the
/// walking HUD that still act at the wheel.
public static class VehicleViews
{
    public const string DRIVING_ARROWS = "DrivingArrows";
    public const string DRIVING_LEVER = "DrivingLever";
    public const string DRIVING_WHEEL = "DrivingWheel";
    public const string JUMPING_VEHICLE = "JumpingVehicle";
    public const string AIRCRAFT = "Aircraft";
    public const string VEHICLE_BUTTON = "VehicleButton";
    public const string MOUNT_BUTTON = "MountButton";
    public const string DELIVERY_INFO = "DeliveryInfo";
    public const string DELIVERY_STATS = "DeliveryStats";

    /// The walking HUD's own vehicle button, the riding button and the delivery run's countdown.
    public static readonly string[] WalkingModules = [VEHICLE_BUTTON, MOUNT_BUTTON, DELIVERY_INFO];

    public static readonly string[] DrivingModules = [DRIVING_ARROWS, JUMPING_VEHICLE, DELIVERY_STATS];

    public static readonly string[] FlyingModules = [.. DrivingModules, AIRCRAFT];

    /// The walking HUD's modules a driver still has: the tints, the world's edge and the key hint, the map and the arrow
    /// to the target, the counters and the level, the menu, and the use button, which is the way out. The stick, the
    /// hotbar, placing and digging and the walking HUD's offers stay behind; views whose module acts while driving add it.
    public static readonly List<string> KeptWhileDriving =
        [.. HudViews.Overlays, HudViews.BLACKOUT, HudViews.DESKTOP_HINT, .. MapHud.Modules, .. CurrencyHud.Modules,
            ShellViews.LEVEL_MODULE, HudViews.EXP_COUNTER, HudViews.MENU, HudViews.USE_ACTION, HudViews.FPS];

    /// The schemes the remote settings may put in the arrows' place, in the order of their override index.
    public static readonly string[] SteeringSchemes = [DRIVING_LEVER, DRIVING_WHEEL];

    public static void Register()
    {
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + DRIVING_ARROWS, DrivingArrows);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + DRIVING_LEVER, DrivingLever);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + DRIVING_WHEEL, DrivingWheel);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + JUMPING_VEHICLE, JumpingVehicle);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + AIRCRAFT, Aircraft);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + VEHICLE_BUTTON, VehicleButton);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + MOUNT_BUTTON, MountButton);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + DELIVERY_INFO, DeliveryInfo);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + DELIVERY_STATS, DeliveryStatsView);
    }

    /// Under the top bar: how long the player may stay out of the delivery van.
    private static GameObject DeliveryInfo()
    {
        var holder = PlayHud.Rect("DeliveryInfo", null, new Vector2(0.5f, 1), new Vector2(0, -255), new Vector2(520, 56));
        var module = holder.GameObject.AddComponent<DeliveryInfoModule>();
        module.bacground = PlayHud.Paint(holder, new Color(0.08f, 0.08f, 0.1f, 0.75f));
        module.text = ViewKit.Label("Countdown", holder, Vector2.Zero, Vector2.One, "", 30);
        return holder.GameObject;
    }

    /// Top left under the level: loads delivered and left, and the coins of this run.
    private static GameObject DeliveryStatsView()
    {
        var holder = PlayHud.Rect("DeliveryStats", null, new Vector2(0, 1), new Vector2(170, -190), new Vector2(260, 90));
        PlayHud.Paint(holder, new Color(0.08f, 0.08f, 0.1f, 0.75f));
        var stats = holder.GameObject.AddComponent<DeliveryStats>();
        stats.deliveredItemsText = ViewKit.Label("Delivered", holder, new Vector2(0, 0.5f), Vector2.One, "", 28);
        stats.moneyMadeText = ViewKit.Label("Coins", holder, Vector2.Zero, new Vector2(1, 0.5f), "", 28, new Color(1f, 0.85f, 0.3f, 1f));
        return holder.GameObject;
    }

    /// The player's own skateboard, brought out by the walking HUD's board button.
    public static void Fill(BoundVehicleManager bound) => bound.vehicleTemplate = Resources.Load<GameObject>(CreatureTemplates.PersonalBoard);

    /// Above the walk/fly button: a board to ride, greyed while it cannot be brought out.
    private static GameObject VehicleButton()
    {
        var holder = PlayHud.Rect("VehicleButton", null, new Vector2(1, 0), PlayHud.CornerControl(0, 3), new Vector2(PlayHud.ControlSize, PlayHud.ControlSize));
        var module = holder.GameObject.AddComponent<VehicleButtonModule>();
        module.button = PlayHud.ClickButton(holder, "Board", Vector2.Zero, ControlIcons.Board);
        var overlay = PlayHud.Rect("Inactive", holder, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(PlayHud.ControlSize, PlayHud.ControlSize));
        module.inactiveOverlay = PlayHud.Paint(overlay, new Color(0.1f, 0.1f, 0.1f, 0.6f));
        module.inactiveOverlay.Sprite = ControlIcons.Plate;
        module.inactiveOverlay.RaycastTarget = false;
        return holder.GameObject;
    }

    /// Over the place and dig buttons, beside the board button and under the offers: ride the creature in view, or get
    /// off it.
    private static GameObject MountButton()
    {
        var holder = PlayHud.Rect("MountButton", null, new Vector2(1, 0), PlayHud.CornerControl(1, 3), new Vector2(PlayHud.ControlSize, PlayHud.ControlSize));
        var module = holder.GameObject.AddComponent<MountModule>();
        var face = PlayHud.Rect("Button", holder, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(PlayHud.ControlSize, PlayHud.ControlSize));
        PlayHud.Paint(face, new Color(0.1f, 0.12f, 0.16f, 0.55f)).Sprite = ControlIcons.Plate;
        module.mountButton = face.GameObject.AddComponent<Button>();
        var ride = PlayHud.Stretched("Ride", face);
        PlayHud.Mark(ride, ControlIcons.Horseshoe, "Ride");
        module.rideLabel = ride.GameObject;
        var getOff = PlayHud.Stretched("Get off", face);
        PlayHud.Mark(getOff, ControlIcons.Boot, "Get off");
        module.getOffLabel = getOff.GameObject;
        module.getOffLabel.SetActive(false);
        module.mountButton.GameObject.SetActive(false);
        return holder.GameObject;
    }

    public static void AddSubstates(GameplayState gameplay)
    {
        var vehicle = AddSubstate(gameplay, "Vehicle", GameplayState.Substates.VEHICLE, DrivingModules);
        // The arrows are the default; the remote settings may swap them for the lever or the wheel.
        vehicle.AddComponent<DrivingSubstateChangeSteering>().steeringOverrides = [.. SteeringSchemes.Select(scheme =>
            new DrivingSubstateChangeSteering.SteeringOverride { modulesToDisable = [DRIVING_ARROWS], modulesToEnable = [scheme] })];
        AddSubstate(gameplay, "FlyingVehicle", GameplayState.Substates.FLYING_VEHICLE, FlyingModules);
    }

    /// One loader per driving module, in the gameplay screen's view.
    public static void AddModuleLoaders(GameObject view)
    {
        foreach (var path in (string[])[.. FlyingModules, .. SteeringSchemes])
        {
            var loader = ViewKit.FullScreen(path + "Loader", view.Transform);
            loader.AddComponent<ModuleLoader>().path = path;
            // In the walking HUD's frame, so the controls that stay while driving keep their distance at every size.
            ShellViews.KeepClearOfTheBanner(loader);
        }
    }

    private static GameObject AddSubstate(GameplayState gameplay, string name, GameplayState.Substates kind, string[] modules)
    {
        var holder = new GameObject(name);
        holder.Transform.SetParent(gameplay.Transform, false);
        var substate = holder.AddComponent<GameplaySubstate>();
        substate.substate = kind;
        // In the walking HUD's order, so what lies over what stays as on foot.
        substate.modules = [.. ShellViews.WalkingModules.Where(KeptWhileDriving.Contains), .. modules];
        return holder;
    }

    /// Left and right arrows over the stick, gas and brake at the bottom beside the middle.
    private static GameObject DrivingArrows()
    {
        var holder = ViewKit.FullScreen("DrivingArrows");
        var root = (RectTransform)holder.Transform;
        var module = holder.AddComponent<DrivingArrowsModule>();
        (module.leftArrow, module.rightArrow) = Arrows(root);
        Pedals(root, module);
        return holder;
    }

    /// The arrows as in the default scheme, and a throttle lever on the right: up drives forward, down backs up.
    private static GameObject DrivingLever()
    {
        var holder = ViewKit.FullScreen("DrivingLever");
        var root = (RectTransform)holder.Transform;
        var module = holder.AddComponent<DrivingLeverModule>();
        (module.leftArrow, module.rightArrow) = Arrows(root);
        var lever = ViewKit.Bar("Lever", root, new Vector2(0.9f, 0.08f), new Vector2(0.95f, 0.42f), new Color(0.1f, 0.1f, 0.12f, 0.7f), PaletteViews.Accent);
        lever.Direction = SliderDirection.BottomToTop;
        lever.MinValue = -1f;
        lever.MaxValue = 1f;
        lever.Value = 0f;
        module.InputLever = lever;
        return holder;
    }

    /// A wheel to drag sideways where the arrows sit, with the pedals of the default scheme.
    private static GameObject DrivingWheel()
    {
        var holder = ViewKit.FullScreen("DrivingWheel");
        var root = (RectTransform)holder.Transform;
        var module = holder.AddComponent<DrivingSteeringWheelModule>();
        module.wheelValue = DataAsset.Create<Common.Values.Vector2Value>();
        var area = PlayHud.Rect("Wheel", root, Vector2.Zero, new Vector2(150, 330), new Vector2(220, 220));
        PlayHud.Paint(area, new Color(0.1f, 0.1f, 0.12f, 0.35f));
        area.GameObject.AddComponent<SteeringWheelDrag>().wheelValue = module.wheelValue;
        var rim = PlayHud.Rect("Rim", area, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(180, 180));
        PlayHud.Paint(rim, new Color(0.25f, 0.25f, 0.28f, 0.9f)).RaycastTarget = false;
        var spoke = PlayHud.Rect("Spoke", rim, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(20, 160));
        PlayHud.Paint(spoke, PaletteViews.Accent).RaycastTarget = false;
        var graphics = rim.GameObject.AddComponent<SteeringWheelGraphics>();
        graphics.rectT = rim;
        module.steeringWheel = graphics;
        Pedals(root, module);
        return holder;
    }

    private static (SimpleRepeatButton Left, SimpleRepeatButton Right) Arrows(RectTransform root) =>
        (PlayHud.HoldButton(root, "Left", "<", Vector2.Zero, new Vector2(90, 330)), PlayHud.HoldButton(root, "Right", ">", Vector2.Zero, new Vector2(210, 330)));

    private static void Pedals(RectTransform root, DrivingSchemeModule module)
    {
        // Either side of the compass, clear of the dig button at the right.
        module.brakePedal = PlayHud.HoldButton(root, "Brake", "Brake", new Vector2(0.5f, 0), new Vector2(-130, 90));
        module.gasPedal = PlayHud.HoldButton(root, "Gas", "Gas", new Vector2(0.5f, 0), new Vector2(130, 90));
    }

    /// Thrust and descend where the walking HUD's jump button sits, ascend where its down button does: both hide while
    /// driving, and the walk/fly button above them stays.
    private static GameObject Aircraft()
    {
        var holder = ViewKit.FullScreen("Aircraft");
        var root = (RectTransform)holder.Transform;
        var module = holder.AddComponent<AircraftModule>();
        module.thrustButton = PlayHud.HoldButton(root, "Thrust", "Thrust", new Vector2(1, 0), new Vector2(-110, 110));
        module.ascendButton = PlayHud.HoldButton(root, "Ascend", "Up", new Vector2(1, 0), new Vector2(-110, 230));
        module.descendButton = PlayHud.HoldButton(root, "Descend", "Down", new Vector2(1, 0), new Vector2(-110, 110));
        return holder;
    }

    /// Where the walking HUD's jump button sits, which hides while driving.
    private static GameObject JumpingVehicle()
    {
        var holder = PlayHud.Rect("JumpingVehicle", null, new Vector2(1, 0), new Vector2(-110, 110), new Vector2(110, 100));
        var module = holder.GameObject.AddComponent<JumpingVehicleModule>();
        module.jumpButton = PlayHud.ClickButton(holder, "Jump", Vector2.Zero);
        return holder.GameObject;
    }
}
