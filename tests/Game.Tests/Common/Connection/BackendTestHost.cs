using Common.Connection;
using Common.Managers;
using Platform.Diagnostics;
using Platform.Hosting;

namespace Game.Tests.Common.Connection;

/// <summary>
/// A headless engine with its own data folder, a local backend on 127.0.0.1 and the backend configuration pointed at it
/// (or at a port where nothing listens). Restart keeps the data folder, as a second start of the game would. Each
/// frame ends once the requests in flight are answered, so answers reach the game at the same frame every run, unless
/// a test holds an answer back on purpose.
/// </summary>
public sealed class BackendTestHost : IDisposable
{
    private readonly List<(LogLevel Level, string Message)> logs = [];
    public readonly string DataDir = Path.Combine(Path.GetTempPath(), "blockwright-test-" + Guid.NewGuid().ToString("N"));
    public readonly LocalBackend Backend = new();
    public HeadlessHost Host { get; private set; } = null!;
    public bool ServerDown { get; }

    private readonly bool answersAtOnce;

    /// <param name="saved">Fills the data folder before the first run starts, as earlier runs left it.</param>
    public BackendTestHost(bool serverDown = false, bool answersAtOnce = true, Action<string>? saved = null)
    {
        ServerDown = serverDown;
        this.answersAtOnce = answersAtOnce;
        Backend.IgnoredPaths.Add(OnlinePath);
        saved?.Invoke(DataDir);
        Start();
        // Plays as a returning player who chose long ago, saw the first world's intro and had their nickname, so
        // neither the gender question, the intro nor the nickname screen covers a screen under test.
        global::States.ChooseGenderExe.genderFromPrefs = (int)Gameplay.SkinList.Skin.Gender.MALE;
        Platform.Storage.Prefs.SetInt(Gameplay.CutScene.PlayedKey(global::Scenes.CutsceneViews.INTRO), 1);
        Platform.Storage.Prefs.SetInt(global::States.NicknameChangeState.FIRST_START_KEY, 1);
        Platform.Storage.Prefs.Save();
    }

    public const string OnlinePath = "online";

    public string HomeUrl => ServerDown ? downPort.Url : Backend.BaseUrl;
    private readonly ClosedPort downPort = new();

    private void Start()
    {
        // Before the host, which reports what it finds on disk while it starts.
        Log.MessageLogged += OnLog;
        Host = new HeadlessHost(new HostOptions { DataDir = DataDir, LogToFile = false, ConsoleLevel = LogLevel.Error, WaitForWebAnswers = answersAtOnce });
        var config = BackendConfig.Load().Clone();
        config.ProductionServerUrl = HomeUrl;
        config.DevelopmentBuild = false;
        config.OnlineCheckUrl = HomeUrl + OnlinePath;
        BackendConfig.Use(config);
    }

    /// <summary>A main-scene manager tree: one child object per manager, in the given order, then the container that initialises them.</summary>
    public GameObject StartManagers(params Type[] managerTypes)
    {
        var root = new GameObject("Managers");
        foreach (var type in managerTypes)
        {
            var child = new GameObject(type.Name);
            child.Transform.SetParent(root.Transform, false);
            child.AddComponent(type);
        }
        root.AddComponent<ManagersContainer>();
        return root;
    }

    /// <summary>Ends this run and starts the next one on the same data folder, doing <paramref name="betweenRuns"/>
    /// while no run holds its files.</summary>
    public void Restart(Action? betweenRuns = null)
    {
        Host.Dispose();
        betweenRuns?.Invoke();
        Start();
    }

    private void OnLog(LogLevel level, string message)
    {
        lock (logs) logs.Add((level, message));
    }

    public IReadOnlyList<string> Logged(LogLevel level)
    {
        lock (logs) return logs.Where(l => l.Level == level).Select(l => l.Message).ToList();
    }

    public bool LoggedContaining(LogLevel level, string text) => Logged(level).Any(m => m.Contains(text, StringComparison.Ordinal));

    /// <summary>Steps frames of <paramref name="step"/> until the condition holds, for at most that much game time.</summary>
    public bool StepGameTimeUntil(Func<bool> condition, float gameSeconds, float step)
    {
        for (var t = 0f; t < gameSeconds; t += step)
        {
            if (condition()) return true;
            Host.Step(step);
        }
        return condition();
    }

    /// <summary>Steps frames of a sixtieth of a second until the condition holds, for at most that much game time.</summary>
    public bool StepUntil(Func<bool> condition, float seconds = 5) => StepGameTimeUntil(condition, seconds, 1f / 60f);

    /// <summary>Steps a few frames, so that the answers to the requests started so far are handled.</summary>
    public void Settle(int frames = 10) => Host.StepFrames(frames);

    public void Dispose()
    {
        Host.Dispose();
        Backend.Dispose();
        downPort.Dispose();
        try { Directory.Delete(DataDir, recursive: true); }
        catch (IOException) { }
    }
}
