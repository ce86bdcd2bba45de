/*
 * Checks how a catalogue entry's raw fields are read, and how WorldData takes them over once a
 * world is downloaded. Entry builds a complete record, and the tests read it through the entry's
 * own getters or pass it to SetAsDownloaded.
 */
using Gameplay;
namespace Game.Tests.World;

public class CatalogueWorldTests
{
    private static SavedWorldManager.DownloadWorld Entry(string startPos = "1.5,2,3") => new()
    {
        id = "snow",
        display_name = "Snow",
        price = 300,
        start_pos = startPos,
        start_rot = 45,
        tags = "winter,cold",
        title = "world.snow",
        timestamp = "1700000000123",
        sort_order = 4,
        recepies = [new SavedWorldManager.Recipe(12, 1)],
    };

    /// <summary>
    /// The 2 shows that the flag is compared with 1 and not merely tested for being non-zero.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(0, false)]
    public void OnlyOneMarksAStartingWorld(int value, bool starting) =>
        Assert.Equal(starting, new SavedWorldManager.DownloadWorld { starting_world = value }.isStartingWorld);

    [Fact]
    public void AStartPositionNeedsThreeNumbers()
    {
        Assert.Equal(new Vector3(1.5f, 2, 3), Entry().GetStartVector());
        Assert.Throws<FormatException>(() => Entry("1,2").GetStartVector());
    }

    [Fact]
    public void TagsAreSplitUntrimmedAndAnEmptyTextGivesTheEmptyTag()
    {
        // Sorted before comparing, so the order in which GetTags returns them is left open.
        Assert.Equal(["cold", "winter"], Entry().GetTags().Order());
        Assert.Equal([""], new SavedWorldManager.DownloadWorld().GetTags());
    }

    [Fact]
    public void ADownloadedRecordTakesTheCatalogueValuesAndKeepsItsOwnName()
    {
        var world = WorldData.CreateDownloadedWorld("snow", "My snow", "tiles.png", "terrain.json", 12);
        Assert.False(world.CheckDownloadStatus());
        world.SetAsDownloaded(Entry());
        // The name stays the one given at creation, though the entry carries both a display name
        // and a title; the cost comes from the entry's price.
        Assert.Equal(("My snow", "tiles.png", 12, 300), (world.name, world.tilesetName, world.questLimit, world.cost));
        Assert.Equal((1700000000123L, 4, 45f), (world.serverTime, world.sortOrder, world.startRot!.Value));
        Assert.True(world.isPaymentNeeded);
        Assert.Contains("winter", world.tags);
        world.isDownloadFinished = true;
        Assert.True(world.CheckDownloadStatus());
    }
}
