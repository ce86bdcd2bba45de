using Common.Managers;
using Gameplay;
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.UI;
using Scenes;
using Tessaly;

namespace Game.Tests.Player;

/// The player, its HUD and translated texts also live in worlds without the main scene (a bare world, the intro story):
/// they find no managers there and must say nothing about it.
public sealed class WithoutMainSceneTests
{
    public static TheoryData<string> Builds => ["player", "play HUD", "translated text"];

    [Theory]
    [MemberData(nameof(Builds))]
    public void BuildingLogsNoError(string build)
    {
        var errors = new List<string>();
        void OnLog(LogLevel level, string message)
        {
            if (level == LogLevel.Error) errors.Add(message);
        }
        using var host = new HeadlessHost(new HostOptions { LogToFile = false });
        Log.MessageLogged += OnLog;
        try
        {
            switch (build)
            {
                case "player":
                    VoxelWorldObjects.BuildEngine(e => e.lChunkSpawnDistanceInPlayer = 1, flatWorld: true);
                    host.Step();
                    PlayerTemplate.Build(new Vector3(8, 20, 8));
                    break;
                case "play HUD":
                    PlayHud.Build();
                    break;
                default:
                    new GameObject("Title").AddComponent<Text>().GameObject.AddComponent<TranslateText>().translationKey = "coming.soon";
                    break;
            }
            host.Step();
        }
        finally
        {
            Log.MessageLogged -= OnLog;
            Engine.EngineInstance = null;
        }
        Assert.Empty(errors);
        Assert.False(ManagersContainer.isInstance);
    }
}
