using Common.Connection;
using Common.Managers;
using Game.Tests.Common.Connection;
using Gameplay;
using Platform.Storage;
using static Game.Tests.Common.Connection.LocalBackend;

namespace Game.Tests.Live.Rankings;

/// The managers of the server rankings on a local backend that serves the given settings; every other request is
/// answered by <see cref="Answers"/> by its path, else with an empty body.
public sealed class RankingServer : IDisposable
{
    public readonly BackendTestHost Env = new();
    public readonly Dictionary<string, Func<Request, Answer>> Answers = [];
    private readonly Type[] managers;
    private readonly Action<GameObject>? configure;

    public RankingServer(string settingsJson, params Type[] managers) : this(settingsJson, null, managers)
    {
    }

    /// <paramref name="configure"/> fills the managers before they start.
    public RankingServer(string settingsJson, Action<GameObject>? configure, params Type[] managers)
    {
        this.managers = managers;
        this.configure = configure;
        Env.Backend.Handler = r => r.Path switch
        {
            "game/getSettingsURL" => Answer.Ok(Env.Backend.BaseUrl + "model"),
            "model" => Answer.Ok(settingsJson),
            _ => Answers.TryGetValue(r.Path, out var answer) ? answer(r) : Answer.Ok(),
        };
        Prefs.SetInt("starting.policy.shown", 1);
        Start();
    }

    /// The game closed and started again on the same data folder.
    public void Restart()
    {
        Env.Restart();
        Start();
    }

    private void Start()
    {
        var root = new GameObject("Managers");
        foreach (var type in (Type[])[typeof(GameCallbacksManager), typeof(ConnectionInfoManager), typeof(WebRequestManager), typeof(ModelManager), .. managers])
        {
            var child = new GameObject(type.Name);
            child.Transform.SetParent(root.Transform, false);
            child.AddComponent(type);
        }
        configure?.Invoke(root);
        root.AddComponent<ManagersContainer>();
        var model = Get<ModelManager>();
        Assert.True(Env.StepUntil(() => model.modelDownloaded, 10));
    }

    public T Get<T>() where T : class => Manager.Get<T>()!;

    public IReadOnlyList<Request> To(string path) => Env.Backend.To(path);

    public bool StepUntil(Func<bool> condition, float seconds = 5) => Env.StepUntil(condition, seconds);

    public void Dispose() => Env.Dispose();
}
