using Common.Audio;
using Common.Managers;
using Gameplay;
using GameUI;
using Platform.Audio;
using Platform.UI;
using States;

namespace Scenes;

/// The main scene: the managers in their start order under the container, and the state machine with its screens.
public static class MainScene
{
    public const string NAME = "MainScene";
    public const string LOADING_VIEW = "UI/Screens/Loading";

    public static void Register()
    {
        GameAudioContent.Register();
        CommonUITemplates.Register();
        Resources.RegisterTemplate(LOADING_VIEW, LoadingView);
        SceneManager.Register(NAME, Build);
    }

    public static void Build(Scene scene) => Build(scene, null);

    /// The order of the children is the order the managers start in; tests add their own managers through the hook.
    internal static void Build(Scene scene, Action<GameObject>? extend)
    {
        new GameObject("TimeController").AddComponent<TimeController>();

        var root = new GameObject("Managers");
        Add<GameCallbacksManager>(root);
        var sounds = Add<SoundsManager>(root);
        sounds.mixer = Resources.Load<AudioMixer>(Common.Audio.MixersManager.MIXER_PATH);
        sounds.masterMixerGroup = sounds.mixer?.Master;
        Add<ClipsManager>(root);
        Add<Common.Audio.MixersManager>(root);
        Add<Gameplay.Audio.MixersManager>(root);
        Add<CanvasManager>(root);
        Add<ColorManager>(root);
        Add<CommonUIManager>(root);

        var machine = Add<StateMachineManager>(root);
        var loading = AddState<LoadingState>(machine.GameObject);
        loading.uiTemplateResource = LOADING_VIEW;
        machine.startingState = loading;
        AddState<DummyState>(machine.GameObject).uiTemplate = Templates.Build("DummyView", v => v.AddComponent<DummyStateConnector>());

        extend?.Invoke(root);

        // Woken last, after the whole tree exists, like every component of a loaded scene.
        root.AddComponent<ManagersContainer>();
    }

    private static T Add<T>(GameObject root) where T : Manager, new()
    {
        var obj = new GameObject(typeof(T).Name);
        obj.Transform.SetParent(root.Transform, false);
        return obj.AddComponent<T>();
    }

    private static T AddState<T>(GameObject machine) where T : Common.Managers.States.State, new()
    {
        var obj = new GameObject(typeof(T).Name);
        obj.Transform.SetParent(machine.Transform, false);
        return obj.AddComponent<T>();
    }

    private static GameObject LoadingView()
    {
        var view = new GameObject("LoadingView");
        var rect = view.UseTransform<RectTransform>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        view.AddComponent<LoadingStateConnector>();
        var label = new GameObject("Label");
        var labelRect = label.UseTransform<RectTransform>();
        labelRect.SetParent(view.Transform, false);
        labelRect.AnchorMin = Vector2.Zero;
        labelRect.AnchorMax = Vector2.One;
        labelRect.SizeDelta = Vector2.Zero;
        var text = label.AddComponent<Text>();
        text.Value = "Loading...";
        text.FontSize = 40;
        text.Alignment = TextAnchor.MiddleCenter;
        return view;
    }
}
