using Gameplay;
using Platform.UI;

namespace Scenes;

/// The scene the game starts in: a canvas with the logo, and the component that loads the main scene behind it.
public static class SplashScene
{
    public const string NAME = "Splash";

    /// Registers every scene of the game's start; the splash is the one to load first.
    public static void Register()
    {
        MainScene.Register();
        GameplayScene.Register();
        SceneManager.Register(NAME, Build);
    }

    public static void Build(Scene scene)
    {
        var canvasObject = ViewKit.FullScreen("SplashCanvas");
        canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<CanvasScaler>();
        ViewKit.Picture("Background", canvasObject.Transform, Vector2.Zero, Vector2.One, new Color(0.1f, 0.12f, 0.16f)).PreserveAspect = false;
        var logo = ViewKit.Picture("Logo", canvasObject.Transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Color.White);
        logo.PreserveAspect = true;
        new GameObject("StartGame").AddComponent<StartGame>();
    }
}
