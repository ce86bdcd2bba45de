/*
 * Exercises the debug window's block placement through its static Place and ParseId, with no
 * window opened. Each case aims a ray at a flat test world and then reads the cells back. The last
 * test covers the advertiser id, which is kept in a file under the data root.
 */
using Code.DebugWindows;
using Game.Tests.Player;
using Platform.Storage;

namespace Game.Tests.Dev;

/// The block spawner over a flat world whose ground's top is at 7.5.
public sealed class IllegalBlockSpawnerTests : IDisposable
{
    private readonly PlayWorld world = new();

    public void Dispose() => world.Dispose();

    private static readonly Vector3 Down = -Vector3.UnitY;

    [Fact]
    public void AKnownIdIsWrittenIntoTheCellInFrontOfTheAimedFace()
    {
        // Cells are centred on whole numbers, so the ray meets the ground at 7.5 and the cell in
        // front spans 7.5 to 8.5, which is y = 8. The spaces around the id must be ignored.
        Assert.True(IllegalBlockSpawnerWindow.Place(new Vector3(8.2f, 12f, 8.2f), Down, " 5 "));
        Assert.Equal(PlayWorld.Stone, world.BlockAt(8, 8, 8));
    }

    public static TheoryData<Vector3, Vector3> Misses() => new()
    {
        // Open sky.
        { new Vector3(8.2f, 9f, 8.2f), Vector3.UnitY },
        // Ground more than 10 units away.
        { new Vector3(8.2f, 18f, 8.2f), Down },
    };

    [Theory]
    [MemberData(nameof(Misses))]
    public void AimingAtTheSkyOrBeyondReachChangesNothing(Vector3 origin, Vector3 direction)
    {
        Assert.False(IllegalBlockSpawnerWindow.Place(origin, direction, "5"));
        // Scans the air column from the ground up, since a misplaced block could land at another
        // height than 8.
        for (var y = 8; y < 18; y++) Assert.Equal(0, world.BlockAt(8, y, 8));
    }

    [Theory]
    [InlineData("abc", 0)]
    [InlineData("", 0)]
    [InlineData("12", 12)]
    public void UnreadableTextIsTheEmptyCell(string text, int id) => Assert.Equal(id, IllegalBlockSpawnerWindow.ParseId(text));

    [Theory]
    [InlineData("60000")]
    [InlineData("-1")]
    public void AnIdWithoutABlockTypeIsRefusedAndNotSaved(string text)
    {
        // A refused id must also leave the aimed cell empty, though the ray itself hits.
        Assert.False(IllegalBlockSpawnerWindow.Place(new Vector3(8.2f, 12f, 8.2f), Down, text));
        Assert.Equal(0, world.BlockAt(8, 8, 8));
    }

    [Fact]
    public void TheAdvertiserIdIsMadeOnceAndKept()
    {
        var first = AdvertiserId.Get();
        Assert.True(Guid.TryParse(first, out _));
        Assert.Equal(first, AdvertiserId.Get());
        Assert.True(File.Exists(Path.Combine(DataFiles.Root, AdvertiserId.FileName)));
    }
}
