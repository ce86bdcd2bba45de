/*
 * Checks that an order survives being written to JSON and read back, and which saved texts Parse
 * turns down with null.
 */
using TransportGame;

namespace Game.Tests.Minigames.Trains.Cargo;

/// The saved order: its text, and what a start makes of whatever text was saved.
public sealed class CargoOrderTests
{
    [Fact]
    public void AnOrderIsWrittenInItsFieldsOrderAndReadBackWhole()
    {
        var order = new CargoOrder { Cargo = 1, Origin = -7, Destination = 42, distance = 50.5f, prize = 1095, startTime = 12.25f };

        var text = order.ToJson();
        var back = CargoOrder.Parse(text, 2);

        Assert.Equal("{\"Cargo\":1,\"Origin\":-7,\"Destination\":42,\"distance\":50.5,\"prize\":1095,\"startTime\":12.25}", text);
        // Parse returns a new object, so the two orders are compared by their members and not by
        // reference.
        Assert.Equivalent(order, back);
    }

    /// <summary>
    /// The 2 given to Parse is the number of known cargoes, so indexes 0 and 1 pass while 2 and -1
    /// are refused. The destination is not checked here: 99999 is kept although no such point
    /// exists.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("   ", false)]
    [InlineData("null", false)]
    [InlineData("{\"Cargo\":1,\"Origin\"", false)]
    [InlineData("[1, 2]", false)]
    [InlineData("{\"Cargo\":2,\"Origin\":1,\"Destination\":2}", false)]
    [InlineData("{\"Cargo\":-1,\"Origin\":1,\"Destination\":2}", false)]
    [InlineData("{\"Cargo\":1,\"Origin\":1,\"Destination\":99999}", true)]
    public void OnlyAnOrderOfAKnownCargoIsTakenFromTheSavedText(string saved, bool kept)
    {
        var order = CargoOrder.Parse(saved, 2);

        Assert.Equal(kept, order != null);
    }
}
