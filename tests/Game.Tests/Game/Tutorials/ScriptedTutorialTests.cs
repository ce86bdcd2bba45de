/*
 * Runs tutorial generators on a TutorialStage, without booting the game. Add puts a generator on
 * the runner's object and records its finish in the test's log, and stepping the stage then lets
 * it start or refuse. The tests compare that log with the IN_TUTORIAL fact, the stored key and
 * whether the generator still exists.
 */
using Common.Facts;
using Gameplay;
using Platform.Storage;
using Platform.UI;

namespace Game.Tests.Game.Tutorials;

/// Scripted tutorials on a plain screen: skipping walks the steps, the hotbar tutorial's start check, and that a
/// refused start for its own key still completes its catalogue entry.
public sealed class ScriptedTutorialTests : IDisposable
{
    private readonly TutorialStage stage = new();
    private readonly List<string> log = [];

    public void Dispose() => stage.Dispose();

    /// Five steps that record their presses and changes; the last closes the tutorial.
    private sealed class FiveSteps : TutorialGenerator
    {
        /// <summary>
        /// Separate from the test's own log: this one takes the steps' clicks and changes, the
        /// other takes the finish.
        /// </summary>
        public List<string> log = [];

        public override void InitTutorial()
        {
            for (var i = 0; i < 5; i++)
            {
                // A copy for each round, because the callbacks run later and would all see the
                // loop's final value, 5, if they used i.
                var n = i;
                var step = MessageStep("k", "step " + n);
                GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_ELEMENT_CLICK, () => log.Add("click " + n));
                GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_CHANGE, () => log.Add("change " + n));
                if (n == 4)
                    GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_CHANGE, () =>
                    {
                        EndTutorial();
                        CloseTutorial();
                    });
                GenericTutorialStepHelper.AddTutorialStep(runner, step);
            }
            runner.StartTutorial();
        }
    }

    private T Add<T>() where T : TutorialGenerator, new()
    {
        var holder = stage.Runner.GameObject;
        // The holder is switched off while the component is added, so its start-up waits until the
        // listener is in place. A tutorial that refuses to start may finish at once, and that
        // event would otherwise be missed.
        holder.SetActive(false);
        var tutorial = holder.AddComponent<T>();
        tutorial.onTutorialFinished.AddListener(() => log.Add("finished"));
        holder.SetActive(true);
        return tutorial;
    }

    [Fact]
    public void SkippingWalksOneStepAFrameRunningTheChangesButNotThePresses()
    {
        var tutorial = Add<FiveSteps>();
        stage.Step(0.1f);
        Assert.True(GameplayFacts.get!.FactExists(Fact.IN_TUTORIAL));
        tutorial.SkipAllSteps();
        stage.Host.StepFrames(3, 0.02f);
        // After three frames the skip must be under way but not done: five entries would mean that
        // the steps were run through in one go.
        Assert.InRange(tutorial.log.Count, 2, 4);
        stage.Step(0.3f);
        Assert.Equal(["change 0", "change 1", "change 2", "change 3", "change 4"], tutorial.log);
        Assert.Equal(["finished"], log);
        // A destroyed object converts to false, so this checks that the generator is gone, not
        // that the reference is null.
        Assert.False(tutorial);
        Assert.False(GameplayFacts.get.FactExists(Fact.IN_TUTORIAL));
        Assert.Null(stage.Mask);
    }

    [Theory]
    [InlineData(true, false, true, false)]
    [InlineData(true, false, false, true)]
    [InlineData(true, true, false, false)]
    [InlineData(false, false, false, false)]
    public void TheHotbarTutorialRunsOnlyWithTheHotbarOutsideTheDeveloperModeAndOnce(bool toolkit, bool developer, bool done, bool runs)
    {
        var facts = GameplayFacts.get!;
        if (toolkit) facts.AddFact(Fact.TOOLKIT_ENABLED, new FactContext());
        if (developer) facts.AddFact(Fact.DEV_ENABLED, new FactContext());
        // Stored as 0 on purpose: the key's presence counts as done, whatever its value.
        if (done) Prefs.SetInt(ToolkitTutorialGenerator.TUTORIAL_KEY, 0);
        var tutorial = Add<ToolkitTutorialGenerator>();
        stage.Step(0.1f);
        Assert.Equal(runs, (bool)tutorial);
        Assert.Equal(runs, facts.FactExists(Fact.IN_TUTORIAL));
        // Refused only because it was done, its catalogue entry still completes.
        Assert.Equal(toolkit && !developer && done, log.Contains("finished"));
    }

    [Fact]
    public void TheHotbarTutorialStoresItsKeyWhenItEnds()
    {
        GameplayFacts.get!.AddFact(Fact.TOOLKIT_ENABLED, new FactContext());
        var tutorial = Add<ToolkitTutorialGenerator>();
        stage.Step(0.1f);
        tutorial.EndTutorial();
        stage.Step(0.1f);
        // The default of 0 differs from the stored 1, so a key that was never written fails here.
        Assert.Equal(1, Prefs.GetInt(ToolkitTutorialGenerator.TUTORIAL_KEY, 0));
        Assert.Equal(["finished"], log);
        Assert.False(tutorial);
        Assert.False(GameplayFacts.get.FactExists(Fact.IN_TUTORIAL));
    }
}
