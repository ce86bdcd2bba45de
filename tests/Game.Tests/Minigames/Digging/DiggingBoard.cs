using Gameplay.Digging;
using Platform.Hosting;
using Platform.Rendering;
using Scenes;
using StorySystem;

namespace Game.Tests.Minigames.Digging;

/// The digging scene as the game builds it, started headless, with a finger that comes down on world points.
public sealed class DiggingBoard : IDisposable
{
    public const float Step = 0.02f;

    public readonly HeadlessHost Host;
    public readonly DiggingMinigameManager Manager;

    /// `before` runs on the fresh host, before the scene is made.
    public DiggingBoard(int seed = 5, Action? before = null)
    {
        Host = new HeadlessHost(new HostOptions { LogToFile = false });
        // A set-up that throws must not leave its host running for the next test.
        try
        {
            before?.Invoke();
            GlobalRandom.InitState(seed);
            DiggingScene.Build();
            Host.StepFrames(2, Step);
            Manager = DiggingMinigameManager.get!;
        }
        catch
        {
            Host.Dispose();
            throw;
        }
    }

    public DiggingMinigameUI Screen => Manager.connector!;

    public DiggingMinigameTouchController Soil => GameObject.FindFirstObjectByType<DiggingMinigameTouchController>()!;

    public DiggingMinigameBoardRandomizer Randomizer => GameObject.FindFirstObjectByType<DiggingMinigameBoardRandomizer>()!;

    public List<T> Items<T>() where T : DiggingMinigameClickableItem =>
        [.. Randomizer.spawnedItems.Where(item => item).Select(item => item.GetComponent<T>()).OfType<T>()];

    /// A fresh finger down on the soil in front of the point, as the board's camera sees it.
    public TouchInfo Touch(Vector3 world)
    {
        var point = Soil.raycastCamera!.WorldToScreenPoint(world with { Z = DiggingScene.SoilZ });
        var touch = new TouchInfo(new Vector2(point.X, point.Y), 0);
        Soil.NewTouch(touch);
        return touch;
    }

    public int DugPixels => Soil.textureController!.pixels.Count(pixel => pixel == Soil.fillColor);

    public void Dispose() => Host.Dispose();
}
