/*
 * Builds the collect screen and the state that shows it. Register and AddState are tied together
 * only by the COLLECT key, which both must use.
 */
using States;

namespace Scenes;

/// The collect popup: a shaded screen whose content each collection brings.
public static class CollectViews
{
    public const string COLLECT = "UI/Screens/Collect";

    public static void Register() => Resources.RegisterTemplate(COLLECT, () =>
    {
        var view = ViewKit.FullScreen("CollectView");
        // The shade must stretch to any screen shape, so its aspect is not kept.
        ViewKit.Picture("Shade", view.Transform, Vector2.Zero, Vector2.One, new Color(0, 0, 0, 0.5f)).PreserveAspect = false;
        view.AddComponent<CollectStateConnector>();
        return view;
    });

    public static void AddState(GameObject machine)
    {
        var obj = new GameObject(nameof(CollectState));
        obj.Transform.SetParent(machine.Transform, false);
        obj.AddComponent<CollectState>().uiTemplateResource = COLLECT;
    }
}
