/*
 * Checks how SequenceDirector advances its tracks: function calls, activation spans and movement.
 * Each test opens a host first, builds a director with tracks, calls Play, and steps the host so
 * that time passes. Recorded calls, the director's Time and the state of the driven objects are
 * then compared. Stage supplies a common one second sequence, while tests about order and
 * boundaries build their own.
 */
using Platform.Hosting;
using Platform.Scripting;

namespace Platform.Tests.Scripting;

public class SequenceDirectorTests
{
    // A director with calls at 0, 0.5 and 1 s, a light on from 0.35 to 0.55 s and a crate moved 4 units over the second.
    private sealed class Stage
    {
        /// <summary>
        /// Director is set in the constructor; the other fields are ready before its body runs, so
        /// the registered functions and tracks can use them there.
        /// </summary>
        public readonly SequenceDirector Director;
        public readonly GameObject Light = new("light");
        public readonly GameObject Crate = new("crate");
        public readonly List<string> Calls = [];

        public Stage()
        {
            var script = new GameObject("script").AddComponent<FlowScript>();
            foreach (var name in new[] { "Begin", "Middle", "End" })
                script.RegisterCustomFunction(name, _ => Calls.Add(name));
            Director = new GameObject("director").AddComponent<SequenceDirector>();
            Director.Tracks.Add(new FlowCallTrack(script).At(0f, "Begin").At(0.5f, "Middle").At(1f, "End"));
            Director.Tracks.Add(new ActivationTrack(Light).Active(0.35f, 0.55f));
            Director.Tracks.Add(new TransformTrack(Crate.Transform).At(0f, Vector3.Zero, Quaternion.Identity).At(1f, new Vector3(4, 0, 0), Quaternion.Identity));
        }
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(0.3f)]   // a frame that jumps past a key and past the light's whole span
    public void EachCallHappensOnceOnAFixedClockHoweverLongTheFrames(float frame)
    {
        using var host = new HeadlessHost();
        var stage = new Stage();
        var lightSeen = false;

        stage.Director.Play();
        // The key at time 0 is called by Play itself, before any frame is stepped.
        Assert.Equal(["Begin"], stage.Calls);
        Assert.True(host.StepUntil(() =>
        {
            // Collects whether the light was seen on at any check, since it is off again by the
            // end.
            lightSeen |= stage.Light.ActiveSelf;
            return !stage.Director.IsPlaying;
        }, dt: frame));

        Assert.Equal(["Begin", "Middle", "End"], stage.Calls);
        // Time stops exactly at the end: steps of 0.3 would reach 1.2, but the result is 1.
        Assert.Equal(1f, stage.Director.Time);
        Assert.Equal(new Vector3(4, 0, 0), stage.Crate.Transform.Position);
        Assert.False(stage.Light.ActiveSelf);
        // With 0.3 second frames time goes from 0.3 to 0.6 and skips the span 0.35 to 0.55, so the
        // light is not seen. Calls passed over are still made; activation just follows the current
        // time.
        Assert.Equal(frame < 0.2f, lightSeen);
        host.StepFrames(10);
        Assert.Equal(3, stage.Calls.Count);
    }

    [Fact]
    public void EveryCallDueInOneFrameIsMadeInTimeOrderWhicheverTrackHoldsIt()
    {
        using var host = new HeadlessHost();
        var calls = new List<string>();
        var script = new GameObject("script").AddComponent<FlowScript>();
        foreach (var name in new[] { "First", "Second", "Third" }) script.RegisterCustomFunction(name, _ => calls.Add(name));
        var director = new GameObject("director").AddComponent<SequenceDirector>();
        // First and Third share a track while Second is on the other, so running one track after
        // the other would give First, Third, Second.
        director.Tracks.Add(new FlowCallTrack(script).At(0.1f, "First").At(0.3f, "Third"));
        director.Tracks.Add(new FlowCallTrack(script).At(0.2f, "Second"));

        director.Play();
        // The single frame ends exactly on the key at 0.3, and that key counts as due.
        host.StepFrames(1, dt: 0.3f);

        Assert.Equal(["First", "Second", "Third"], calls);
    }

    [Fact]
    public void OneLampHandsOverToTheNextAtTheEndOfItsSpan()
    {
        using var host = new HeadlessHost();
        GameObject first = new("first lamp"), second = new("second lamp");
        var director = new GameObject("director").AddComponent<SequenceDirector>();
        director.Tracks.Add(new ActivationTrack(first).Active(0f, 1f));
        director.Tracks.Add(new ActivationTrack(second).Active(1f, 2f));
        var lit = new List<(float Time, string Lit)>();

        director.Play();
        while (director.IsPlaying)
        {
            // Steps of 0.25 are exact in floating point, so the times land precisely on the
            // boundaries at 1 and 2.
            host.Step(0.25f);
            lit.Add((director.Time, (first.ActiveSelf ? "first" : "") + (second.ActiveSelf ? "second" : "")));
        }

        // A span includes its start and excludes its end: at 1 the first lamp is off and the
        // second on, with no gap or overlap. The row at 2 is recorded because the step that ends
        // play is still followed by the Add.
        Assert.Equal([(0.25f, "first"), (0.5f, "first"), (0.75f, "first"), (1f, "second"), (1.25f, "second"), (1.5f, "second"), (1.75f, "second"), (2f, "")], lit);
    }

    [Fact]
    public void RewindAndPlayRunsItAgain()
    {
        using var host = new HeadlessHost();
        var stage = new Stage();
        stage.Director.Play();
        // Seventy default frames are enough to play the one second sequence to its end.
        host.StepFrames(70);

        stage.Director.Rewind();
        // Rewind puts the driven objects back at once, without waiting for a frame.
        Assert.Equal(Vector3.Zero, stage.Crate.Transform.Position);
        stage.Director.Play();
        Assert.True(stage.Director.IsPlaying);
        host.StepFrames(70);

        // Begin appears once for each run, so Rewind and the following Play do not both call it.
        Assert.Equal(["Begin", "Middle", "End", "Begin", "Middle", "End"], stage.Calls);
        Assert.False(stage.Director.IsPlaying);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 1f)]
    public void ScaledTimeHoldsItWhileRealTimeRunsOn(bool realTime, float expected)
    {
        using var host = new HeadlessHost();
        var stage = new Stage();
        stage.Director.UseRealTime = realTime;
        // At scale 0 scaled time stands still, so the director stays at 0 unless it runs on real
        // time, where it reaches its end at 1.
        Platform.Core.Time.TimeScale = 0f;

        stage.Director.Play();
        host.StepFrames(70);

        Assert.Equal(expected, stage.Director.Time);
    }

    [Fact]
    public void ADeactivatedDirectorStopsPlaying()
    {
        using var host = new HeadlessHost();
        var stage = new Stage();
        stage.Director.Play();
        host.StepFrames(10);

        // Deactivating ends the playback instead of pausing it: after reactivation 70 frames pass
        // and Middle is still not called.
        stage.Director.GameObject.SetActive(false);
        stage.Director.GameObject.SetActive(true);
        host.StepFrames(70);

        Assert.False(stage.Director.IsPlaying);
        Assert.Equal(["Begin"], stage.Calls);
    }
}
