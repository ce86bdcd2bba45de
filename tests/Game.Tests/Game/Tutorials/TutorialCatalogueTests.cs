/*
 * Drives a TutorialManager in a headless host with tutorials built in code, so that order and
 * waiting can be checked frame by frame. Entry and On make the tutorial and requirement assets,
 * and Start puts them into a manager and steps the first frame. Tests then add a gameplay fact or
 * force a tutorial by name, step the host, and look for running Ending components, which they
 * close through Finish. The recording action and reward write to the shared log, whose order is
 * the order of completion.
 */
using Common.Facts;
using Common.Managers;
using Gameplay;
using Platform.Hosting;
using Platform.Storage;

namespace Game.Tests.Game.Tutorials;

/// The catalogue: what a skip marks, how finished flags read, in which order a completion works, and that a
/// tutorial that qualifies while another runs waits for it.
public sealed class TutorialCatalogueTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly List<string> log = [];
    /// <summary>
    /// Set by Start; a test that skips Start has no manager to use.
    /// </summary>
    private TutorialManager manager = null!;

    public void Dispose() => host.Dispose();

    private sealed class Recording : TutorialOnCompleteAction
    {
        public Action? onComplete;
        public override void OnTutorialComplete() => onComplete?.Invoke();
    }

    private sealed class RecordingReward : global::Common.Gameplay.Reward
    {
        public Action? onClaim;
        public override void ClaimReward() => onClaim?.Invoke();
    }

    /// A scripted tutorial that ends when told to.
    private sealed class Ending : TutorialGenerator
    {
        /// <summary>
        /// Ends the lesson and closes it in one call, so the next frames can already admit a
        /// waiting tutorial.
        /// </summary>
        public void Finish()
        {
            EndTutorial();
            CloseTutorial();
        }
    }

    /// <summary>
    /// The name matters: the finished key is built from it, and ForceShowTutorial and
    /// TutorialFinished look a tutorial up by it. With no requirements given the list is empty, not
    /// null.
    /// </summary>
    private static Tutorial Entry(string name, bool skippable = true, params TutorialRequirement[] requirements)
    {
        var tutorial = DataAsset.Create<Tutorial>();
        tutorial.Name = name;
        tutorial.skippable = skippable;
        tutorial.tutorialRequirements = [.. requirements];
        tutorial.tutorialTemplate = Templates.Build(name, t =>
        {
            t.AddComponent<GenericTutorial>().startMethod = GenericTutorial.TutorialStartMethod.CALLBACK;
            t.AddComponent<Ending>().showSkipButton = false;
        });
        return tutorial;
    }

    /// <summary>
    /// Makes a new asset on each call, so two tutorials waiting for the same fact share no
    /// requirement state.
    /// </summary>
    private static TutorialRequirement On(Fact fact)
    {
        var requirement = DataAsset.Create<TutorialRequirement>();
        requirement.factsToSubscribeTo = [fact];
        return requirement;
    }

    /// <summary>
    /// The list is filled before the container joins the root and the first frame runs, so the
    /// manager's start-up finds its tutorials in place.
    /// </summary>
    private void Start(params Tutorial[] tutorials)
    {
        var root = new GameObject("Managers");
        var holder = new GameObject(nameof(TutorialManager));
        holder.Transform.SetParent(root.Transform, false);
        manager = holder.AddComponent<TutorialManager>();
        manager.tutorialsToShow = [.. tutorials];
        root.AddComponent<ManagersContainer>();
        host.Step(0.02f);
    }

    private static Ending[] Running() => GameObject.FindObjectsByType<Ending>();

    [Theory]
    [InlineData(false, new[] { true, false, false })]
    [InlineData(true, new[] { true, false, false })]
    public void ASkipMarksTheSkippableHeadOfTheListAndStopsAtTheFirstThatIsNot(bool firstAlreadyFinished, bool[] finished)
    {
        // A and C may be skipped, B may not. The skip marks A and stops at B, so C stays
        // unfinished although it is skippable itself. With A finished beforehand the result is the
        // same: the skip does not move on past B.
        var list = new[] { Entry("A"), Entry("B", skippable: false), Entry("C") };
        Start(list);
        if (firstAlreadyFinished) list[0].wasFinished = true;
        manager.Skip();
        Assert.Equal(finished, list.Select(t => t.wasFinished));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(0, false)]
    public void OnlyAStoredOneCountsAsFinished(int stored, bool finished)
    {
        // The flag is read from preferences under the tutorial's key, and 1 alone means finished;
        // 2 is not taken as true.
        var tutorial = Entry("A");
        Prefs.SetInt(tutorial.GetTutorialFinishedKey(), stored);
        Assert.Equal(finished, tutorial.wasFinished);
        Assert.Equal("TutorialManager.WasFinished.A", tutorial.GetTutorialFinishedKey());
    }

    [Fact]
    public void CompletionStoresTheFlagThenRunsTheActionsThenClaimsTheRewards()
    {
        var tutorial = Entry("A", true, On(Fact.GAMEPLAY_STARTED));
        var action = DataAsset.Create<Recording>();
        // Reads the flag at the moment the action runs, so the logged "True" proves that it was
        // stored first. The reward's place after it in the log proves the rest of the order.
        action.onComplete = () => log.Add("action finished=" + tutorial.wasFinished);
        tutorial.onCompleteActions.Add(action);
        var reward = DataAsset.Create<RecordingReward>();
        reward.onClaim = () => log.Add("reward");
        tutorial.tutorialRewards = [reward];
        Start(tutorial);

        GameplayFacts.get!.AddFact(Fact.GAMEPLAY_STARTED, new FactContext());
        host.StepFrames(2, 0.02f);
        var running = Assert.Single(Running());
        // The IN_TUTORIAL fact spans the run: present while the lesson is up, gone a frame after
        // it closes.
        Assert.True(GameplayFacts.get.FactExists(Fact.IN_TUTORIAL));
        running.Finish();
        host.Step(0.02f);
        Assert.Equal(["action finished=True", "reward"], log);
        Assert.Empty(Running());
        Assert.False(GameplayFacts.get.FactExists(Fact.IN_TUTORIAL));
    }

    [Fact]
    public void ATutorialThatQualifiesWhileAnotherRunsWaitsForItToClose()
    {
        var first = Entry("A", true, On(Fact.GAMEPLAY_STARTED));
        var second = Entry("B", true, On(Fact.GAMEPLAY_STARTED));
        // This requirement keeps C from qualifying by itself, so C can show only through
        // ForceShowTutorial.
        var forced = Entry("C", true, DataAsset.Create<NeverFulfilledTutorialReq>());
        Start(first, second, forced);
        GameplayFacts.get!.AddFact(Fact.GAMEPLAY_STARTED, new FactContext());
        host.Step(0.02f);
        manager.ForceShowTutorial("C");
        host.Step(0.02f);
        // A and B qualify through the same fact and C is forced, yet one runs: A, the first in the
        // list. The others are held back, not dropped.
        Assert.Single(Running());
        Assert.True(first.wasShown);
        Assert.False(second.wasShown);

        Running()[0].Finish();
        // Each close lets in exactly one waiting tutorial, B before the forced C. IN_TUTORIAL
        // holds again once the next one is up.
        host.StepFrames(3, 0.02f);
        Assert.Single(Running());
        Assert.True(second.wasShown);
        Assert.True(GameplayFacts.get.FactExists(Fact.IN_TUTORIAL));

        Running()[0].Finish();
        host.StepFrames(3, 0.02f);
        Assert.Single(Running());
        Assert.True(forced.wasShown);
        Assert.True(first.wasFinished && second.wasFinished);
    }

    [Fact]
    public void AForcedTutorialThatIsFinishedDoesNotShowAndAnUnknownNameCountsAsFinished()
    {
        var tutorial = Entry("A", true, DataAsset.Create<NeverFulfilledTutorialReq>());
        Start(tutorial);
        // Marked after the start-up, so it is the forced call that has to respect the flag.
        tutorial.wasFinished = true;
        manager.ForceShowTutorial("A");
        host.Step(0.02f);
        Assert.Empty(Running());
        Assert.True(manager.TutorialFinished("Missing"));
        // HasTutorial takes the full preference key, whereas TutorialFinished and
        // ForceShowTutorial take the bare name; mixing them up gives false here.
        Assert.True(manager.HasTutorial("TutorialManager.WasFinished.A"));
        Assert.False(manager.HasTutorial("A"));
    }
}
