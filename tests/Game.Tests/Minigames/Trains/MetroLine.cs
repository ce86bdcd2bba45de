using Minigames.Trains;
using Platform.Hosting;
using Scenes;

namespace Game.Tests.Minigames.Trains;

/// The metro scene as the game builds it, with its own train, started headless and stepped by hand.
public sealed class MetroLine : IDisposable
{
    public const float Step = 0.02f;

    public readonly HeadlessHost Host;
    public readonly TrainMinigameManager Manager;

    /// <param name="managers">Managers of the main scene the run talks to (coins, ads), under a container of their own.</param>
    public MetroLine(int seed = 7, Action<TrainMinigameChunkManager>? setUp = null, Action<GameObject>? managers = null)
    {
        Host = new HeadlessHost(new HostOptions { LogToFile = false });
        if (managers != null)
        {
            var root = new GameObject("Managers");
            managers(root);
            root.AddComponent<global::Common.Managers.ManagersContainer>();
            Host.Step(Step);
        }
        GlobalRandom.InitState(seed);
        var scene = MetroScene.Build(MetroScene.EditorTrain());
        setUp?.Invoke(scene.GetComponentInChildren<TrainMinigameChunkManager>()!);
        Host.Step(Step);
        Manager = TrainMinigameManager.get!;
    }

    public MinigameTrainController Train => Manager.trainController!;

    public TrainMinigameChunkManager Chunks => Manager.chunkManager!;

    /// Runs the train at full throttle until the condition holds, for at most a while; true when it did.
    public bool RunUntil(Func<bool> done, float seconds = 60f)
    {
        Train.inputValue = 1f;
        for (var t = 0f; t < seconds; t += Step)
        {
            if (done()) return true;
            Host.Step(Step);
        }
        return done();
    }

    public void Dispose() => Host.Dispose();
}
