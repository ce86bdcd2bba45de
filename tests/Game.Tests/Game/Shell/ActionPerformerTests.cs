/*
 * Drives an ActionPerformer frame by frame and compares the order of the calls it makes. Switch is
 * a requirement turned on and off by hand, and Recorder writes down each begin, complete and stop.
 * Performer puts the two together on a new object, and stepping the host then runs the performer.
 */
using Gameplay;
using Platform.Hosting;
using States;

namespace Game.Tests.Game.Shell;

/// The action performer begins, completes and stops its action as its two sets of requirements come and go.
public sealed class ActionPerformerTests : IDisposable
{
    private sealed class Switch : TutorialRequirement
    {
        public bool on;
        public int inits;
        public override void Init() => inits++;
        public override bool IsFulfilled() => on;
    }

    private sealed class Recorder : ActionPerformer
    {
        public readonly List<string> calls = [];
        public override void BeginAction() { base.BeginAction(); calls.Add("begin"); }
        /// <summary>
        /// Unlike the other two overrides this one does not call its base, so completing only
        /// leaves a record.
        /// </summary>
        public override void CompleteAction() => calls.Add("complete");
        public override void StopAction() { base.StopAction(); calls.Add("stop"); }
    }

    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A null switch leaves the whole list null, which the performer treats as nothing to wait for.
    /// The lists are set before the first frame is stepped.
    /// </summary>
    private Recorder Performer(Switch? initial, Switch? main)
    {
        var performer = new GameObject("Performer").AddComponent<Recorder>();
        performer.initialRequirements = initial == null ? null : [initial];
        performer.mainRequirements = main == null ? null : [main];
        return performer;
    }

    [Fact]
    public void WithoutRequirementsTheActionBeginsInTheFirstFrameAndCompletesEveryFrame()
    {
        var performer = Performer(null, null);
        host.StepFrames(3, 0.02f);
        // Begin and the first complete fall in the same frame, so three frames give four calls.
        Assert.Equal(["begin", "complete", "complete", "complete"], performer.calls.Take(4));
        Assert.True(performer.actionBegun);
    }

    [Fact]
    public void TheActionWaitsForItsMainRequirementsStopsWhenTheInitialOnesFailAndBeginsAgain()
    {
        var initial = new Switch { on = true };
        var main = new Switch();
        var performer = Performer(initial, main);
        host.StepFrames(3, 0.02f);
        Assert.Equal(["begin"], performer.calls);
        // Three frames have passed, yet each requirement was initialised only once.
        Assert.Equal((1, 1), (initial.inits, main.inits));

        main.on = true;
        host.Step(0.02f);
        initial.on = false;
        host.StepFrames(2, 0.02f);
        initial.on = true;
        host.Step(0.02f);

        // One frame with both on completes; two frames with the initial one off stop the action
        // only once; the last frame begins and completes together, because main stayed on
        // throughout.
        Assert.Equal(["begin", "complete", "stop", "begin", "complete"], performer.calls);
    }

    [Fact]
    public void FailingInitialRequirementsBeforeTheActionBegunCallNothing()
    {
        var performer = Performer(new Switch(), new Switch { on = true });
        host.StepFrames(3, 0.02f);
        Assert.Empty(performer.calls);
    }
}
