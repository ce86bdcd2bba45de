/*
 * Checks the order panel by building a small CargoInfoModule by hand, giving the cargo world an
 * order and calling Refresh once.
 */
using Platform.UI;
using TransportGame;

namespace Game.Tests.Minigames.Trains.Cargo;

/// The running order on the HUD: its distance measured from the vehicle to the destination, when both are there.
public sealed class CargoHudTests
{
    [Theory]
    [InlineData(true, true, "60 m")]
    [InlineData(false, true, "")]
    [InlineData(true, false, "")]
    public void TheDistanceShowsOnlyWhileTheVehicleAndTheDestinationAreOut(bool vehicleOut, bool destinationLoaded, string shown)
    {
        using var cargo = new CargoWorld();
        // The fraction is dropped and not rounded: 60.7 shows as 60 m.
        var destination = new Vector3(0, 0, 60.7f);
        // When the destination is not loaded, its key is still worked out from the position but no
        // point is registered. The order then names a place that cannot be found, and the distance
        // stays empty.
        var key = destinationLoaded ? cargo.Point(destination).key : CargoPoint.Key(destination);
        if (vehicleOut) cargo.Cargo.SpawnVehicle(cargo.Van, Vector3.Zero, Quaternion.Identity);
        cargo.Cargo.SetOrder(new CargoOrder { Cargo = 1, Destination = key });
        var module = Module();

        module.Refresh();

        Assert.True(module.panel!.ActiveSelf);
        Assert.Equal(shown, module.distance!.Value);
    }

    [Fact]
    public void WithoutAnOrderThePanelIsHidden()
    {
        using var cargo = new CargoWorld();
        var module = Module();

        module.Refresh();

        Assert.False(module.panel!.ActiveSelf);
    }

    /// <summary>
    /// The module sits on the holder and the panel is a child of it, so hiding the panel leaves the
    /// module's own object active.
    /// </summary>
    private static CargoInfoModule Module()
    {
        var holder = new GameObject("CargoInfo");
        var panel = new GameObject("Panel");
        panel.Transform.SetParent(holder.Transform, false);
        var module = holder.AddComponent<CargoInfoModule>();
        module.panel = panel;
        module.distance = panel.AddComponent<Text>();
        module.cargoIcon = new GameObject("Icon").AddComponent<Image>();
        return module;
    }
}
