/*
 * Drives a beat clock by writing the playback position of its music source and then calling
 * Update, so each test decides exactly how far the music has come. A listener added in the
 * constructor counts the ticks, and the tests compare that count with the beats passed. The order
 * is the same throughout: set tempo and clip, play, move the position, update. Tests that need
 * time to pass by itself step the headless host instead, which moves the music or, without a clip,
 * the real time.
 */
using Gameplay.RhythmicMinigame;
using Platform.Audio;
using Platform.Hosting;
using Scenes;

namespace Game.Tests.Minigames.Rhythm;

/// The beat clock on a scripted playback position: ticks, tempo, loop ends, pausing and a difficulty without music.
public sealed class RhythmClockTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly RhythmController clock = new();
    private int ticks;

    public RhythmClockTests() => clock.AddOnBeatListener(() => ticks++);

    public void Dispose()
    {
        clock.Dispose();
        host.Dispose();
    }

    private static AudioClip Loop(float tempo) => RhythmMusic.Loop("test_loop", tempo);

    /// <summary>
    /// The position alone changes nothing the tests can see; ticks fire and loop ends are noticed
    /// in the Update that follows.
    /// </summary>
    private void At(float seconds)
    {
        clock.musicSource.Time = seconds;
        clock.Update();
    }

    [Fact]
    public void TickNComesOnceMoreThanNMinusOneBeatsHavePassedAndOneUpdateCanFireSeveral()
    {
        clock.SetTempoAndClip(2f, Loop(2f));
        clock.Play();
        At(0f);
        Assert.Equal(0, ticks);
        // At two beats a second 0.01 s is 0.02 beats, just past zero, so tick 1 fires. Tick 2
        // needs more than one beat and is still missing at 0.49 s, which is 0.98 beats.
        At(0.01f);
        Assert.Equal(1, ticks);
        At(0.49f);
        Assert.Equal(1, ticks);
        // 1.26 s is 2.52 beats, past both one and two, so ticks 2 and 3 come in a single update.
        At(1.26f);
        Assert.Equal(3, ticks);
        // Another update at the same position ticks nothing more.
        At(1.26f);
        Assert.Equal(3, ticks);
    }

    /// <summary>
    /// The beat length is one divided by the tempo: 4 gives 0.25 s. The row 0.005 shows that the
    /// floor of 0.01, and so 100 s a beat, also holds for small positive tempos.
    /// </summary>
    [Theory]
    [InlineData(-1f, 100f)]
    [InlineData(0f, 100f)]
    [InlineData(0.005f, 100f)]
    [InlineData(4f, 0.25f)]
    public void ATempoOfZeroOrBelowCountsAsAHundredthOfABeatASecond(float tempo, float beatLength)
    {
        clock.SetTempoAndClip(tempo, null);
        clock.ApplyNewTempoClipConfig();
        Assert.Equal(beatLength, clock.beatLength, 4);
    }

    [Fact]
    public void ANewTempoWaitsForTheLoopToEndAndTheBeatCountRunsOnFromEightBeatsALoop()
    {
        clock.SetTempoAndClip(2f, Loop(2f));
        clock.Play();
        At(2f);
        Assert.Equal(4f, clock.CalculateBeatsPassed(), 3);
        // The new tempo is only pending here. At 3 s the old half-second beat still counts, which
        // makes 6 beats.
        clock.SetTempoAndClip(4f, Loop(4f));
        At(3f);
        Assert.Equal(0.5f, clock.beatLength);
        Assert.Equal(6f, clock.CalculateBeatsPassed(), 3);
        // The loop ends: the music has stopped by itself.
        clock.musicSource.Stop();
        clock.Update();
        Assert.Equal(1, clock.musicPassedCount);
        Assert.Equal(0.25f, clock.beatLength);
        Assert.Equal(8f, clock.CalculateBeatsPassed(), 3);
        // One finished loop counts 8 beats and 0.5 s at 0.25 s a beat adds 2. Tick 11 would need
        // more than 10 beats, so the count stands at 10.
        At(0.5f);
        Assert.Equal(10f, clock.CalculateBeatsPassed(), 3);
        Assert.Equal(10, ticks);
    }

    [Fact]
    public void WhilePausedNoTickFiresAndMovingListenersStandStillThenItResumesWhereItStopped()
    {
        var moved = new List<float>();
        clock.SetTempoAndClip(2f, Loop(2f));
        clock.Play();
        clock.AddBeatsPassedListener(moved.Add);
        host.StepFrames(30, 0.02f);
        clock.Update();
        var at = clock.musicSource.Time;
        clock.Pause();
        host.StepFrames(50, 0.02f);
        clock.Update();
        Assert.Equal(at, clock.musicSource.Time);
        var ticked = ticks;
        var calls = moved.Count;
        clock.Play();
        clock.Update();
        Assert.Equal(ticked, ticks);
        Assert.Equal(calls + 1, moved.Count);
        // The newest reported value is the held position in seconds times the tempo of 2, so the
        // fifty paused frames added no beats.
        Assert.Equal(at * 2, moved[^1], 2);
    }

    [Fact]
    public void APauseInATickHoldsTheUpdatesLaterTicksUntilItPlaysAgain()
    {
        // The constructor's listener was added first and has already counted the tick when this
        // one looks at it.
        clock.AddOnBeatListener(() =>
        {
            if (ticks == 1) clock.Pause();
        });
        clock.SetTempoAndClip(2f, Loop(2f));
        clock.Play();
        At(1.26f);
        Assert.Equal(1, ticks);
        clock.Play();
        At(1.26f);
        Assert.Equal(3, ticks);
    }

    [Fact]
    public void WithoutAClipTheBeatsFollowRealTime()
    {
        clock.SetTempoAndClip(2f, null);
        clock.Play();
        for (var i = 0; i < 10; i++)
        {
            host.Step(0.1f);
            clock.Update();
        }
        // A second of real time is two beats, however many updates it took.
        Assert.Equal(2f, clock.CalculateBeatsPassed(), 2);
        Assert.Equal(2, ticks);
        // 35 more steps make 4.5 s, or 9 beats. A loop of 8 beats lasts 4 s at this tempo, so one
        // loop has ended and the count goes on past it.
        for (var i = 0; i < 35; i++)
        {
            host.Step(0.1f);
            clock.Update();
        }
        Assert.Equal(1, clock.musicPassedCount);
        Assert.Equal(9f, clock.CalculateBeatsPassed(), 2);
    }
}
