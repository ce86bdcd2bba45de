/*
 * Builds world tiles by hand on a headless host, giving each only the UI parts its test reads,
 * then checks what Init makes of a WorldData: the picture's sprite and colour, or the name shown.
 * No frame loop runs by itself, so each test steps the frames it needs.
 */
using Common.Managers;
using Gameplay;
using Platform.Hosting;
using Platform.UI;

namespace Game.Tests.World;

/// A world tile of the world lists.
public sealed class WorldSelectElementTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    [Fact]
    public void AWorldWithoutAPictureShowsTheUnselectedTilesColourInItsPlace()
    {
        var tile = new GameObject("Tile").AddComponent<WorldSelectElement>();
        tile.mainImage = new GameObject("Picture").AddComponent<Image>();
        tile.Init(new WorldData("never-shown", "Never shown", "", false, false, 0, false, false, ""), null, null);
        host.StepFrames(2, 0.02f);
        Assert.Null(tile.mainImage.Sprite);
        Assert.Equal(WorldSelectElement.TableColor(1), tile.mainImage.Color);
    }

    [Theory]
    [InlineData("blockwright", "The World")]
    [InlineData("My castle", "My castle")]
    public void AWorldNamedLikeTheGameReadsTheWorld(string name, string shown)
    {
        // The connection manager hangs under the managers object and has its game name before
        // ManagersContainer is added and a frame runs, so the name is in place when Init compares
        // the world's name with it.
        var managers = new GameObject("Managers");
        var connection = new GameObject("Connection");
        connection.Transform.SetParent(managers.Transform, false);
        connection.AddComponent<ConnectionInfoManager>().gameName = "blockwright";
        managers.AddComponent<ManagersContainer>();
        host.StepFrames(1, 0.02f);
        var tile = new GameObject("Tile").AddComponent<WorldSelectElement>();
        tile.nameText = new GameObject("Name").AddComponent<Text>();

        tile.Init(new WorldData("w", name, "", false, false, 0, false, false, ""), null, null);

        Assert.Equal(shown, tile.nameText.Value);
    }
}
