using Common.GameUI;
using Minigames.Racing;
using Platform.UI;
using TrafficRacer;

namespace Scenes;

/// The traffic racer's run (press area, hit points, fuel, distance, countdown, bonus and boost overlays) and the
/// jet-ski race's game-over screen.
public static class TrafficViews
{
    public const string GAMEPLAY = "UI/Screens/TrafficGameplay";
    public const string GAME_OVER = "UI/Screens/JetskiGameOver";

    private static readonly Color Accent = PaletteViews.Accent;
    private static readonly Color Tab = PaletteViews.Tab;

    public static void Register()
    {
        Resources.RegisterTemplate(GAMEPLAY, Gameplay);
        Resources.RegisterTemplate(GAME_OVER, GameOver);
    }

    public static void AddStates(GameObject machine)
    {
        ViewKit.AddState<GameplayState>(machine).uiTemplateResource = GAMEPLAY;
        ViewKit.AddState<GameOverJetSkiState>(machine).uiTemplateResource = GAME_OVER;
    }

    private static GameObject Gameplay()
    {
        var view = ViewKit.FullScreen("TrafficGameplayView");
        var connector = view.AddComponent<GameplayStateConnector>();
        var t = view.Transform;
        var vignette = ViewKit.Picture("BoostVignette", t, Vector2.Zero, Vector2.One, new Color(0.2f, 0.6f, 1f, 0.18f));
        vignette.PreserveAspect = false;
        vignette.RaycastTarget = false;
        vignette.GameObject.SetActive(false);
        connector.boostVignette = vignette.GameObject;
        connector.boostFlash = ViewKit.Picture("BoostFlash", t, Vector2.Zero, Vector2.One, new Color(1, 1, 1, 0));
        connector.boostFlash.PreserveAspect = false;
        connector.boostFlash.RaycastTarget = false;
        connector.boostFlash.GameObject.SetActive(false);
        // The whole screen is the press area; its halves steer.
        var area = ViewKit.Picture("PressArea", t, Vector2.Zero, Vector2.One, new Color(0, 0, 0, 0));
        area.PreserveAspect = false;
        connector.inputArea = area.GameObject.AddComponent<SimpleRepeatButton>();
        connector.inputArea.tint = false;
        connector.healthBar = HealthBar(t);
        connector.fuelBar = ViewKit.Bar("Fuel", t, new Vector2(0.03f, 0.86f), new Vector2(0.25f, 0.89f), new Color(0, 0, 0, 0.5f), new Color(0.95f, 0.55f, 0.1f, 1));
        connector.distanceText = ViewKit.Label("Distance", t, new Vector2(0.35f, 0.9f), new Vector2(0.65f, 0.98f), "0.00 km", 34);
        connector.countdownText = ViewKit.Label("Countdown", t, new Vector2(0.4f, 0.45f), new Vector2(0.6f, 0.6f), "", 96, Accent);
        connector.bonusText = ViewKit.Label("Bonus", t, new Vector2(0.4f, 0.7f), new Vector2(0.6f, 0.78f), "", 36, Accent);
        return view;
    }

    private static SpriteBar HealthBar(Transform parent)
    {
        var holder = ViewKit.Area("Health", parent, new Vector2(0.03f, 0.91f), new Vector2(0.3f, 0.97f));
        var row = holder.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 6;
        row.ChildForceExpandWidth = false;
        var bar = holder.AddComponent<SpriteBar>();
        bar.fullSprite = RaceIcons.Heart(true);
        bar.emptySprite = RaceIcons.Heart(false);
        bar.barValueTemplate = Templates.Build("Heart", heart =>
        {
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
        var connector = view.AddComponent<GameOverJetSkiStateConnector>();
        var p = panel.Transform;
        var title = PaletteViews.Translated(ViewKit.Label("Title", p, new Vector2(0.05f, 0.82f), new Vector2(0.95f, 0.96f), "", 40, Accent));
        (title.translationKey, title.defaultText) = ("jetski.gameover.title", "WRECKED!");
        connector.distanceText = ViewKit.Label("Distance", p, new Vector2(0.05f, 0.62f), new Vector2(0.95f, 0.76f), "", 34);
        connector.coinsText = ViewKit.Label("Coins", p, new Vector2(0.05f, 0.48f), new Vector2(0.95f, 0.62f), "", 34, Accent);
        connector.restartButton = Button(p, "Restart", "jetski.gameover.restart", "RIDE AGAIN", 0.3f, Accent);
        connector.doubleButton = Button(p, "Double", "jetski.gameover.double", "DOUBLE (AD)", 0.17f, Tab);
        connector.backButton = Button(p, "Back", "jetski.gameover.back", "BACK", 0.04f, Tab);
        return view;
    }

    private static Button Button(Transform panel, string name, string key, string caption, float bottom, Color color)
    {
        var button = ViewKit.Button(name, panel, new Vector2(0.2f, bottom), new Vector2(0.8f, bottom + 0.11f), "", color);
        var text = PaletteViews.Translated(button.GetComponentInChildren<Text>()!);
        (text.translationKey, text.defaultText) = (key, caption);
        return button;
    }
}
