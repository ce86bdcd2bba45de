using Common.Managers;
using Game.Tests.Game;
using Gameplay;

namespace Game.Tests.Player;

/// A flight won as a prize in the whole game: back in the world the player takes off with it, once, and may land.
public sealed class WonFlightTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFlightWonAsAPrizeTakesOffOnceAndLandsWhenAsked(bool priced)
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        Manager.Get<ModelManager>()!.GetModule<ConfigModule>()!.settings.SetInt("flying.for.ad.enabled", priced ? 1 : 0);
        // Long enough in the world that the popups waiting there are ready too.
        boot.StepFor(5);
        Assert.Equal(GlobalSettings.MovingMode.WALKING, GlobalSettings.mode);
        var prize = Platform.Core.DataAsset.Create<TimedFreeFlyingReward>();
        prize.amount = 300;

        prize.ClaimReward();
        boot.StepFor(0.5f);
        Assert.Equal(GlobalSettings.MovingMode.FLYING, GlobalSettings.mode);

        // The fly button lands; the won flight is not forced on the player again.
        GlobalSettings.SwitchMoveMode();
        boot.StepFor(2);
        Assert.Equal(GlobalSettings.MovingMode.WALKING, GlobalSettings.mode);
        Assert.True(GlobalSettings.GetFlyingModeTimeLeft() > 0);
    }
}
