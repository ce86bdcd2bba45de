using Gameplay;
using Common.Connection;
using Platform.UI;
using States;
using Tessaly;

namespace Scenes;

/// The shell's own pieces of the screens: the level-up banner and the HUD modules the gameplay screen loads.
public static class ShellViews
{
    public const string LEVEL_MODULE = "Level";

    private static readonly Color Plate = new(0.1f, 0.12f, 0.16f, 0.7f);
    private static readonly Color Gold = new(0.98f, 0.78f, 0.2f, 1f);

    /// The modules the walking player sees, loaded under the gameplay screen in this order (later ones on top); the
    /// alternative steering's touch area lies under all of them.
    public static readonly List<string> WalkingModules =
        [HudViews.TOUCH_AREA, .. HudViews.Overlays, .. HudViews.Controls, .. HudViews.Panels, LEVEL_MODULE, EnergyBar.MODULE, QuestViews.DRAWER_MODULE, QuestViews.MAIN_QUEST_MODULE, .. BlueprintViews.Modules, EquipmentViews.POTIONS_MODULE, .. OfferPackViews.Modules, .. OfferPackNewViews.Modules, WeeklyOfferViews.MODULE, .. WeeklyEventMainViews.Modules, NotificationViews.GATHERED_MODULE, .. HudViews.Buttons, .. VehicleViews.WalkingModules];

    /// At a machine played from where the player stands: the way back and the button that plays it, nothing to walk,
    /// build or open a menu with.
    public static readonly List<string> MinigameModules = [HudViews.USE_ACTION, HudViews.RETURN_BUTTON];

    public static void Register()
    {
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + LEVEL_MODULE, LevelModuleView);
        EnergyBar.Register();
        QuestViews.Register();
        AdventureViews.Register();
        HudViews.Register();
    }

    /// The walking substate under the gameplay state: the first, so every visit starts with it.
    public static GameplaySubstate AddWalkingSubstate(GameplayState gameplay) =>
        AddSubstate(gameplay, "Walking", GameplayState.Substates.WALKING, WalkingModules);

    /// The substate the world's machines switch to while the player stands at one; its modules' loaders are the
    /// walking HUD's.
    public static GameplaySubstate AddMinigameSubstate(GameplayState gameplay) =>
        AddSubstate(gameplay, "Minigame", GameplayState.Substates.MINIGAME, MinigameModules);

    private static GameplaySubstate AddSubstate(GameplayState gameplay, string name, GameplayState.Substates kind, List<string> modules)
    {
        var holder = new GameObject(name);
        holder.Transform.SetParent(gameplay.Transform, false);
        var substate = holder.AddComponent<GameplaySubstate>();
        substate.substate = kind;
        substate.modules = [.. modules];
        return substate;
    }

    /// One loader per module, the context modules' system, the compass and the blueprint buttons' keeper, in the
    /// gameplay screen's view.
    public static void AddModuleLoaders(GameObject view)
    {
        foreach (var path in WalkingModules)
        {
            var loader = HudViews.Loader(path, view.Transform);
            loader.AddComponent<ModuleLoader>().path = path;
            if (KeepsClearOfTheBanner(path, loader)) KeepClearOfTheBanner(loader);
        }
        HudViews.AddContextModules(view.Transform);
        view.AddComponent<HideShowGameplayButtons>().buildBlueprintTutorialKey = TutorialContent.SELECT_AND_BUILD;
        Compass(view.Transform);
    }

    /// Shrinks a loader over the whole screen towards the bottom edge while the banner shows, as the walking HUD's do.
    public static void KeepClearOfTheBanner(GameObject loader)
    {
        ((RectTransform)loader.Transform).Pivot = new Vector2(0.5f, 0);
        MoveIfBannerEnabled.MakeRoom(loader, MoveIfBannerEnabled.Mode.SCALE);
    }

    /// The HUD comes down out of the banner's way as one: every loader over the whole screen shrinks towards the
    /// bottom edge, so what hangs from the top moves down below the strip and nothing comes to lie over anything else.
    /// The crosshair stays at the middle of the view it aims along, the tints and the touch area cover the whole
    /// screen.
    private static bool KeepsClearOfTheBanner(string path, GameObject loader) =>
        path is not (HudViews.CROSSHAIR or HudViews.TOUCH_AREA or HudViews.BLACKOUT) && !HudViews.Overlays.Contains(path)
        && loader.Transform is RectTransform { AnchorMin: { X: 0, Y: 0 }, AnchorMax: { X: 1, Y: 1 } };

    /// Points home once the player is far from the world's start.
    private static void Compass(Transform view)
    {
        // A round face over the hint line at the foot of the screen, small enough to leave the view clear.
        var rt = PlayHud.Rect("Compass", view, new Vector2(0.5f, 0), new Vector2(0, 92), new Vector2(104, 104));
        var ring = PlayHud.Paint(rt, Plate);
        ring.Sprite = ControlIcons.Dial;
        ring.RaycastTarget = false;
        var compass = rt.GameObject.AddComponent<Indicator>();
        compass.gameNames = [BackendConfig.Current.GameName];
        compass.playerBaseImage = HudViews.Home;
        compass.enemyImage = HudViews.Tracked;
    }

    /// The level number with the experience bar under it, at the top left beside the blocks button.
    private static GameObject LevelModuleView()
    {
        var module = ViewKit.Area("LevelModule", null, new Vector2(0.12f, 0.9f), new Vector2(0.26f, 0.98f));
        var level = module.AddComponent<ModernLevelModule>();
        // At a blueprint the top of the screen is the blueprint's panel's.
        level.showWithBlueprints = false;
        var plate = ViewKit.Picture("Plate", module.Transform, Vector2.Zero, Vector2.One, Plate);
        plate.PreserveAspect = false;
        plate.RaycastTarget = false;
        level.levelText = ViewKit.Label("Level", module.Transform, new Vector2(0, 0.4f), Vector2.One, "LEVEL 1", 26);
        level.expSlider = ViewKit.Bar("ExpSlider", module.Transform, new Vector2(0.06f, 0.12f), new Vector2(0.94f, 0.36f), new Color(0, 0, 0, 0.5f), Gold);
        return module;
    }

    /// The level-up banner over the upper middle of the view; a tap opens the progress tab.
    public static GameObject LevelUpBanner() => Templates.Build(() =>
    {
        var notification = Banner<LevelUpNotification>("LevelUpNotification");
        // Over the view, above and right of the crosshair, between the open quest list and the map: the top edge
        // belongs to the ad strip, and on a wide screen the counters come down to just under it, with no room left.
        var plate = (RectTransform)notification.banner!.Transform;
        plate.AnchorMin = new Vector2(0.475f, 0.552f);
        plate.AnchorMax = new Vector2(0.68f, 0.627f);
        notification.text!.FontSize = 28;
        notification.button = notification.banner!.AddComponent<Button>();
        return notification.GameObject;
    });

    /// The banner of quest news and unlocked recipes, the recipe's picture at its left.
    public static GameObject QuestBanner() => Templates.Build(() =>
    {
        var banner = Banner<QuestNotification>("QuestNotification");
        // Right of the crosshair, under the middle of the view: the counters, the quests and the offers around the
        // edges stay in sight and reach while it shows.
        var plate = (RectTransform)banner.banner!.Transform;
        plate.AnchorMin = new Vector2(0.48f, 0.34f);
        plate.AnchorMax = new Vector2(0.67f, 0.43f);
        banner.image = ViewKit.Picture("Picture", banner.banner!.Transform, new Vector2(0.02f, 0.1f), new Vector2(0.16f, 0.9f), Color.White);
        banner.empty = CurrencyIcons.Paint((x, y) => x * x + y * y < 0.5f ? new Color32(255, 230, 150, 255) : new Color32(0, 0, 0, 0));
        banner.image.Sprite = banner.empty;
        ((RectTransform)banner.text!.Transform).AnchorMin = new Vector2(0.18f, 0);
        return banner.GameObject;
    });

    private static T Banner<T>(string name) where T : TopNotification, new()
    {
        var holder = ViewKit.FullScreen(name);
        var banner = ViewKit.Area("Banner", holder.Transform, new Vector2(0.3f, 0.78f), new Vector2(0.7f, 0.88f));
        banner.AddComponent<Image>().Color = Gold;
        var notification = holder.AddComponent<T>();
        notification.banner = banner;
        notification.text = ViewKit.Label("Text", banner.Transform, Vector2.Zero, Vector2.One, "", 36, new Color(0.2f, 0.14f, 0.02f));
        return notification;
    }
}
