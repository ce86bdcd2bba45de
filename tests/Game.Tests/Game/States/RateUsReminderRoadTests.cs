using Common.Utils;
using Game.Tests.Game;
using Platform.Input;
using Platform.Storage;
using States;

namespace Game.Tests.Game.States;

/// The rating reminder in the real game under the shipped settings: the first pause after the first time asks for a
/// rating, and a player who pauses every minute afterwards is not asked again for a long while.
public sealed class RateUsReminderRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    /// Esc from the free world until the menu is open, closing whatever came by itself; whether the menu asked for a
    /// rating as it opened. Esc closes the menu again.
    private bool PauseAsksForARating(DesktopPlayer you)
    {
        var asked = false;
        for (var tries = 0; boot.Current is not PauseState; tries++)
        {
            Assert.True(tries < 6, "The menu did not open; on top: " + boot.Current);
            if (boot.Current is RateUsState rating)
            {
                asked = true;
                rating.OnReturn();
            }
            else if (boot.Current is GameplayState) you.Key(KeyCode.Escape);
            else boot.Machine.PopState();
            boot.StepFor(0.3f);
        }
        you.Key(KeyCode.Escape);
        boot.StepFor(0.3f);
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
