using Gameplay;
using Platform.UI;
using States;

namespace Scenes;

/// The screen over a simple cut scene: black to fade through and the picture, both over the whole screen.
public static class CutsceneViews
{
    public const string SIMPLE_CUTSCENE = "UI/Screens/SimpleCutscene";

    public static void Register() => Resources.RegisterTemplate(SIMPLE_CUTSCENE, View);

    /// The manager that plays them by name, and their screen.
    public static SimpleCutsceneManager Add(GameObject managers, GameObject machine)
    {
        MainScene.AddState<SimpleCutsceneState>(machine).uiTemplateResource = SIMPLE_CUTSCENE;
        var holder = new GameObject(nameof(SimpleCutsceneManager));
        holder.Transform.SetParent(managers.Transform, false);
        return holder.AddComponent<SimpleCutsceneManager>();
    }

    private static GameObject View()
    {
        var view = ViewKit.FullScreen("SimpleCutsceneView");
        var connector = view.AddComponent<SimpleCutsceneStateConnector>();
        connector.bg = ViewKit.Picture("Background", view.Transform, Vector2.Zero, Vector2.One, Color.Black);
        connector.bg.PreserveAspect = false;
        connector.targetImage = ViewKit.Picture("Picture", view.Transform, Vector2.Zero, Vector2.One, Color.White);
        connector.targetImage.PreserveAspect = false;
        return view;
    }
}
