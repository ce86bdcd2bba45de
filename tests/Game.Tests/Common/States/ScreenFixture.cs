/*
 * Supplies the small set of screens and the scene that the state tests run in. The constructor
 * registers the view templates, builds the managers as children of one root, adds the states below
 * the state machine, and attaches the container last. The sample screens differ from each other in
 * one or two settings, so a test can tell which screen's setting is in force. Disposing the
 * fixture disposes the host.
 */
using Common.Managers;
using Common.Managers.States;
using Common.Managers.States.UI;
using GameUI;
using Platform.Hosting;
using Platform.UI;
using States;

namespace Game.Tests.Common.States;

public class ShopConnector : UIConnector
{
}

public class ShopState : BrindleUIState<ShopConnector>
{
    /// <summary>
    /// Differs from the 30 the notice screen runs at, so tests can see whose rate applies.
    /// </summary>
    public override int targetFps => 45;
}

public class NoticeConnector : UIConnector
{
}

public class NoticeState : BrindleUIState<NoticeConnector>
{
    public override bool hasBackground => false;
}

/// <summary>
/// Keeps its view visible when covered and runs the clock at half speed. It borrows the notice's
/// connector and template.
/// </summary>
public class OverlayState : BrindleUIState<NoticeConnector>
{
    public override bool hideUiOnPause => false;

    public override float timeScale => 0.5f;
}

/// <summary>
/// Its template path is never registered, so starting it fails until a test gives it another path.
/// </summary>
public class BrokenState : BrindleUIState<ShopConnector>
{
}

/// A main scene in miniature: managers in tree order, a canvas manager and a state machine with screens.
public sealed class ScreenFixture : IDisposable
{
    public readonly HeadlessHost Host = new();
    public readonly StateMachineManager Machine;
    public readonly GameObject StatesRoot;

    public ScreenFixture(params Type[] extraStates)
    {
        CommonUITemplates.Register();
        Resources.RegisterTemplate("UI/Test/Shop", () => View<ShopConnector>("ShopView"));
        Resources.RegisterTemplate("UI/Test/Notice", () => View<NoticeConnector>("NoticeView"));

        global::Common.Audio.GameAudioContent.Register();
        var root = new GameObject("Managers");
        var sounds = Child(root, "Sounds").AddComponent<SoundsManager>();
        // Comes after the audio content is registered, since the mixer is loaded from it.
        sounds.mixer = Resources.Load<Platform.Audio.AudioMixer>(Gameplay.Audio.MixersManager.MIXER_PATH);
        sounds.masterMixerGroup = sounds.mixer!.Master;
        Child(root, "Clips").AddComponent<global::Common.Audio.ClipsManager>();
        Child(root, "Mixers").AddComponent<global::Gameplay.Audio.MixersManager>();
        Child(root, "Canvas").AddComponent<CanvasManager>();
        Child(root, "Colors").AddComponent<ColorManager>();
        Child(root, "CommonUI").AddComponent<CommonUIManager>();
        Child(root, "Callbacks").AddComponent<Gameplay.GameCallbacksManager>();
        StatesRoot = Child(root, "StateMachine");
        Machine = StatesRoot.AddComponent<StateMachineManager>();
        AddState<ShopState>("UI/Test/Shop");
        AddState<NoticeState>("UI/Test/Notice");
        AddState<OverlayState>("UI/Test/Notice");
        AddState<BrokenState>("UI/Test/Missing");
        AddState<DummyState>("UI/Test/Dummy");
        // Registering after the state was added is fine: adding a state only stores the path, and
        // the template is looked up when the screen starts.
        Resources.RegisterTemplate("UI/Test/Dummy", () => View<DummyStateConnector>("DummyView"));
        // These states get no template path, so a type that needs a view must bring its own.
        foreach (var type in extraStates) Child(StatesRoot, type.Name).AddComponent(type);
        // Attached last, once the managers and states it is to find are in the tree.
        root.AddComponent<ManagersContainer>();
    }

    public T AddState<T>(string template) where T : State, new()
    {
        var state = Child(StatesRoot, typeof(T).Name).AddComponent<T>();
        // The constraint to State does not expose the template field, so it is found by name. A
        // state without such a field is left as it is.
        var field = typeof(T).GetField("uiTemplateResource");
        field?.SetValue(state, template);
        return state;
    }

    /// <summary>
    /// Resolved on each use; it throws if the canvas manager is not available yet.
    /// </summary>
    public Canvas Canvas => Manager.Get<CanvasManager>()!.canvas;

    public void Dispose() => Host.Dispose();

    public static GameObject View<T>(string name) where T : Component, new()
    {
        var obj = new GameObject(name);
        // The plain transform is swapped for a rectangle one before the connector is added, as a
        // view under a canvas needs it.
        obj.UseTransform<RectTransform>();
        obj.AddComponent<T>();
        return obj;
    }

    public static GameObject Child(GameObject parent, string name)
    {
        var obj = new GameObject(name);
        // Passing false keeps the child's local position instead of preserving its place in the
        // world.
        obj.Transform.SetParent(parent.Transform, false);
        return obj;
    }
}
