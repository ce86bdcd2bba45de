using Common.Managers;
using Game.Tests.Common;
using Gameplay;
using Platform.Storage;
using Tessaly;

namespace Game.Tests.Player;

/// A player coming back to a stored place hovers for a moment while the chunks around load, as long as the item settings say.
public class ReturningHoverTests
{
    [Theory]
    [InlineData(null, 4f)]
    [InlineData(20f, 20f)]
    public void TheHoverOfAReturningPlayerLastsAsTheItemSettingsSay(float? setting, float expected)
    {
        using var world = new PlayWorld(extendManagers: root => PlayWorld.Child<OfflineModelManager>(root).change = settings =>
        {
            if (setting is { } seconds) settings.SetFloat(PlayerMovement.START_FLYING_SECONDS_KEY, seconds);
        });
        Prefs.SetString(PlayerMovement.PositionKey, "12.5 30 -4");

        world.Movement.OnGameplayStarted();

        Assert.Equal(expected, GlobalSettings.lastMaxFlyTime);
        Assert.InRange(GlobalSettings.GetFlyingModeTimeLeft(), expected - 2, expected);
        Assert.Equal(GlobalSettings.MovingMode.FLYING, GlobalSettings.mode);
    }

    private static PlayWorld WorldWithOffset(float? offset) => new(extendManagers: root => PlayWorld.Child<OfflineModelManager>(root).change = settings =>
    {
        if (offset is { } raise) settings.SetFloat(PlayerMovement.RETURN_OFFSET_KEY, raise);
    });

    [Theory]
    // the item settings' offset, left in a vehicle, the height the player comes back at
    [InlineData(null, false, 33f)]
    [InlineData(10f, false, 40f)]
    [InlineData(10f, true, 33f)]
    public void AReturningPlayerIsSetDownAboveTheStoredPlace(float? offset, bool inVehicle, float height)
    {
        using var world = WorldWithOffset(offset);
        Prefs.SetString(PlayerMovement.PositionKey, "12.5 30 -4");
        if (inVehicle) Prefs.SetString(world.Movement.inVehicleKey, "12 29 -4");

        world.Movement.OnGameplayStarted();

        Assert.Equal(new Vector3(12.5f, height, -4), world.Movement.Transform.Position);
    }

    [Fact]
    public void TwoReturnsInARowWithoutAMoveComeBackAtTheSameHeight()
    {
        using var world = WorldWithOffset(null);
        Prefs.SetString(PlayerMovement.PositionKey, "12.5 30 -4");

        world.Movement.OnGameplayStarted();
        world.Movement.OnGameSavedFrequent();
        world.Movement.OnGameplayStarted();

        Assert.Equal(new Vector3(12.5f, 33, -4), world.Movement.Transform.Position);
        // Once the player has moved, the place it moved to is the one kept.
        world.Movement.Transform.Position = new Vector3(5, 20, 6);
        world.Movement.OnGameSavedFrequent();
        Assert.Equal("5 20 6", Prefs.GetString(PlayerMovement.PositionKey, ""));
    }
}
