/*
 * Checks how a point's position becomes its integer key, how that key forms the name under which a
 * world saves the point's name, and which name is shown. Key and NameKeyOf need no registered
 * point, so a name can be saved before its point is made.
 */
using Gameplay;
using TransportGame;

namespace Game.Tests.Minigames.Trains.Cargo;

/// The key a cargo point is known by in orders and in the world's names, and the name it shows.
public sealed class CargoPointTests
{
    /// <summary>
    /// Halves round to the even neighbour, so 0.5 gives 0 and 1.5 gives 2. X enters as it is, y
    /// moves up four bits, and z moves down four with its low bits going to the top: z 16 gives 1,
    /// z 1 gives bit 28. X -1 and z -16 both give -1, so a key cannot be turned back into a
    /// position.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0)]
    [InlineData(0.5f, 0f, 0f, 0)]
    [InlineData(1.5f, 0f, 0f, 2)]
    [InlineData(-1f, 0f, 0f, -1)]
    [InlineData(0f, 1f, 0f, 16)]
    [InlineData(0f, -1f, 0f, 15)]
    [InlineData(0f, 0f, 16f, 1)]
    [InlineData(0f, 0f, 1f, 1 << 28)]
    [InlineData(0f, 0f, -16f, -1)]
    public void APointsKeyMixesItsRoundedPosition(float x, float y, float z, int key)
    {
        Assert.Equal(key, CargoPoint.Key(new Vector3(x, y, z)));
    }

    [Fact]
    public void ANegativeKeyNamesThePointWithAMinusSign()
    {
        Assert.Equal("cargo.point.name-1", CargoPoint.NameKeyOf(CargoPoint.Key(new Vector3(-1, 0, 0))));
    }

    [Theory]
    [InlineData("", "Harbour")]
    [InlineData("Old mill", "Old mill")]
    public void APointShowsTheNameSavedForItInThisWorldElseItsOwn(string saved, string shown)
    {
        using var cargo = new CargoWorld();
        // The saved names are reached through the shared WorldPrefs.get, so they are cleared
        // before the test and again in the finally block, even when an assertion fails.
        WorldPrefs.get.ClearAll();
        var at = new Vector3(12, 3, -40);
        if (saved.Length > 0) WorldPrefs.get.SetString(CargoPoint.NameKeyOf(CargoPoint.Key(at)), saved);
        try
        {
            var point = cargo.Point(at, "Harbour");

            Assert.Equal(shown, point.Name);
        }
        finally
        {
            WorldPrefs.get.ClearAll();
        }
    }
}
