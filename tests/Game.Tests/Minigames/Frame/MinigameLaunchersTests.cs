/*
 * Covers the objects in the world that launch a minigame, without playing one. The pickup test
 * draws many values and looks at their range. The cooldown test gives a timed object a
 * DecidedMinigame, which ends inside Run, so the result is there as soon as OnUse returns.
 */
using Common.Managers;
using Gameplay;
using Platform.Hosting;

namespace Game.Tests.Minigames.Frame;

/// World objects that start quick minigames: what a win pays and when they can be used again.
public sealed class MinigameLaunchersTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    /// Ends every run at once, won or lost as told.
    private sealed class DecidedMinigame : MiniGameExe
    {
        public bool win;

        public override StatsManager.MinigameType minigameType => StatsManager.MinigameType.MASHING;

        public override void Run(Action? onWin, Action? onFail, int difficultyLevel, bool useFinish)
        {
            // The base call comes first, because the outcome is told through the injected
            // callbacks and not through the arguments.
            base.Run(onWin, onFail, difficultyLevel, useFinish);
            (win ? injectedOnWin : injectedOnFail)?.Invoke();
        }
    }

    [Theory]
    [InlineData(5, 5, 5, 5)]
    [InlineData(2, 10, 2, 9)]
    [InlineData(7, 3, 7, 7)]
    public void APickupIsWorthFromTheLootMinimumUpToButNotTheMaximum(int min, int max, int lowest, int highest)
    {
        // With 400 draws from eight values, missing 2 or 9 is practically impossible. A maximum at
        // or below the minimum, as in 7 and 3, always gives the minimum.
        var values = Enumerable.Range(0, 400).Select(_ => MinigameInteractiveObject.PickupValue(min, max)).ToHashSet();

        Assert.Equal(lowest, values.Min());
        Assert.Equal(highest, values.Max());
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ALossWakesTheTimedObjectAtOnceAndAWinKeepsItAsleep(bool win, bool usableAfter)
    {
        var obj = new GameObject("Stall").AddComponent<WaitedMinigameInteractiveObject>();
        obj.cooldownInMinutesDefault = 30;
        // Keeps the cooldown at a fixed 30 minutes, so it cannot run out during the test.
        obj.randomizeCooldown = false;
        obj.minigame = new DecidedMinigame { win = win };
        // Gives the new object a frame to start up before it is used.
        host.Step();

        obj.OnUse();

        // After a loss it can be used at once, after a win it waits; canBeActive is false either
        // way.
        Assert.Equal(usableAfter, obj.isUsable);
        Assert.False(obj.canBeActive);
    }
}
