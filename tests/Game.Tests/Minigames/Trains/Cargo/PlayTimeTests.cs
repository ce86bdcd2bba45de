/*
 * Runs GameTimeManager inside a CargoWorld and steps the host by hand, so that the expected play
 * time follows from frames times frame length. A second launch is imitated by a second CargoWorld
 * that starts from the preference the first one saved.
 */
using Platform.Storage;
using TransportGame;

namespace Game.Tests.Minigames.Trains.Cargo;

/// The played time summed over launches, which orders measure their delivery time by.
public sealed class PlayTimeTests
{
    [Fact]
    public void SavingTwiceInALaunchCountsItsTimeOnceAndTheNextLaunchGoesOnFromThere()
    {
        float afterFirst;
        using (var first = new CargoWorld())
        {
            var start = first.Clock.GetPlayTime();
            // The launch lasts 100 + 50 frames of 0.1 s, which is 15 s, with saves at 10 s and
            // twice at 15 s. Adding the whole launch at each save would give 10 + 15 + 15 = 40 s
            // instead.
            first.World.Host.StepFrames(100, 0.1f);
            first.Clock.OnGameSavedFrequent();
            first.World.Host.StepFrames(50, 0.1f);
            first.Clock.OnGameSavedInfrequent();
            first.Clock.OnGameSavedFrequent();
            afterFirst = Prefs.GetFloat(GameTimeManager.PlayTimeKey);
            Assert.Equal(start + 15f, afterFirst, 2);
        }

        using var second = new CargoWorld(() => Prefs.SetFloat(GameTimeManager.PlayTimeKey, afterFirst));
        var resumed = second.Clock.GetPlayTime();
        second.World.Host.StepFrames(40, 0.1f);
        second.Clock.OnGameSavedFrequent();

        // The tenth of a second leaves room for time that passes while the second world starts.
        Assert.InRange(resumed, afterFirst, afterFirst + 0.1f);
        Assert.Equal(resumed + 4f, Prefs.GetFloat(GameTimeManager.PlayTimeKey), 2);
    }

    [Fact]
    public void PausedGameTimeIsNotPlayed()
    {
        using var cargo = new CargoWorld();
        var start = cargo.Clock.GetPlayTime();
        Time.TimeScale = 0f;
        try
        {
            cargo.World.Host.StepFrames(100, 0.1f);
        }
        finally
        {
            // The time scale is static, so without this a failure would leave time stopped for
            // later tests.
            Time.TimeScale = 1f;
        }

        Assert.Equal(start, cargo.Clock.GetPlayTime());
    }
}
