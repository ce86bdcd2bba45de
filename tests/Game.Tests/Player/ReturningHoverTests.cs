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
}
