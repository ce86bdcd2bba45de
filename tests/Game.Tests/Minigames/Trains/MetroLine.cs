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

    public MetroLine(int seed = 7, Action<TrainMinigameChunkManager>? setUp = null)
    {
        Host = new HeadlessHost(new HostOptions { LogToFile = false });
        GlobalRandom.InitState(seed);
        var root = MetroScene.Build(MetroScene.EditorTrain());
        setUp?.Invoke(root.GetComponentInChildren<TrainMinigameChunkManager>()!);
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
