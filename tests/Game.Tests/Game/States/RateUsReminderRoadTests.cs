using Common.Utils;
using Game.Tests.Game;
using Platform.Input;
using Platform.Storage;
using States;

namespace Game.Tests.Game.States;

/// The rating reminder in the real game under the shipped settings: the first pause after the first time asks for a
/// rating as the menu closes, and a player who pauses every minute afterwards is not asked again for a long while.
public sealed class RateUsReminderRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    /// Esc from the free world until the menu is open, closing whatever came by itself, and Esc again; whether a
    /// rating was asked for once the menu had closed (never over it); an advert that came instead is skipped.
    private bool PauseAsksForARating(DesktopPlayer you)
    {
        for (var tries = 0; boot.Current is not PauseState; tries++)
        {
            Assert.True(tries < 6, "The menu did not open; on top: " + boot.Current);
            if (boot.Current is GameplayState) you.Key(KeyCode.Escape);
            else boot.Machine.PopState();
            boot.StepFor(0.3f);
        }
        boot.StepFor(0.5f);
        Assert.IsType<PauseState>(boot.Current);
        you.Key(KeyCode.Escape);
        var asked = false;
        for (var t = 0f; t < 2f; t += GameBoot.Step)
        {
            boot.Env.Host.Step(GameBoot.Step);
            if (boot.Current is RateUsState rating)
            {
                asked = true;
                rating.OnReturn();
            }
            // The menu's advert, when it lets one through instead.
            global::Common.Waterfall.Simulation.SimulatedFullScreenAd.current?.Skip();
        }
        return asked;
    }

    [Fact]
    public void AfterTheFirstRatingAPauseEveryMinuteAsksForNoOther()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        Assert.True(boot.StepUntil(() => Prefs.GetInt(TimeController.TIME_SINCE_STARTUP_KEY, 0) > 40, 60), "The first rating's time did not come.");
        var you = new DesktopPlayer(boot);
        Assert.True(PauseAsksForARating(you), "The first pause after the first time asked for no rating.");
        for (var minute = 1; minute <= 5; minute++)
        {
            boot.StepFor(60);
            Assert.False(PauseAsksForARating(you), $"A pause {minute} min after the first rating asked for another.");
        }
    }
}
