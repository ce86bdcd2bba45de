/*
 * Follows the score shown over the world from the first block to the posted batch in a booted
 * game. The constructor brings every test to the same point: event delivered, start screen closed
 * with OK, player in the world. Tests then add points through the event manager, wait until the
 * backend has received the post, and check the score's text and whether it is visible. The post
 * marks the moment the batch ends and the score has to leave.
 */
using Common.Facts;
using Common.Managers;
using Game.Tests.Game;
using States;
using WeeklyEvents;

namespace Game.Tests.Live.WeeklyEvents;

/// The event's points over the world as the player sees them: the growing batch with its label, the posted total that
/// flies to the HUD button, and nothing while a lesson runs.
public sealed class WeeklyEventScoreModuleTests : IDisposable
{
    private const string EventsOn = """{"weekly.event.enabled": true}""";

    private readonly GameBoot boot = new(model: EventsOn);

    public WeeklyEventScoreModuleTests()
    {
        var server = new EventServer(boot.Env.Backend, boot.Env.Backend.Handler);
        server.Reply("GetEventByDuration", EventServer.Event("week-1", 1));
        server.Reply("GetTimeLeft", "86400");
        boot.Play(boot.ToTitle());
        // The start screen has to be closed first, since the score belongs to play and the screen
        // covers it.
        Assert.True(boot.StepUntil(() => boot.Current is WeeklyEventStartState, 30), "The start screen did not come up.");
        ((WeeklyEventStartState)boot.Current!).connector!.okButton!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));
    }

    public void Dispose() => boot.Dispose();

    private static WeeklyEventManager Events => Manager.Get<WeeklyEventManager>()!;

    /// <summary>
    /// Inactive objects are included because the score is switched off whenever it has nothing to
    /// show.
    /// </summary>
    private static WeeklyEventScoreModule Module => GameObject.FindObjectsByType<WeeklyEventScoreModule>(includeInactive: true).Single();

    private int Posts => boot.Env.Backend.To(EventServer.Controller + "AddPointsToEvent").Count;

    [Fact]
    public void TheBatchGrowsUnderItsLabelThenItsTotalFliesToTheEventButton()
    {
        Assert.False(Module.GameObject.ActiveSelf, "The score showed before any point.");
        Events.OnBlockPut();
        boot.StepFor(0.1f);
        Events.OnBlockPut();
        boot.StepFor(0.1f);
        Events.OnBlockPut();
        boot.StepFor(0.1f);

        Assert.True(Module.GameObject.ActiveSelf);
        Assert.Equal("+3 for building!", Module.scoreText!.Value);

        Assert.True(boot.StepUntil(() => Posts == 1, 3));
        // Posting empties the kept score but leaves the text, as the copy that flies off shows the
        // total.
        Assert.Equal("+3 for building!", Module.scoreText.Value);
        Assert.Equal(0, Module.keptScore);
        // The flying copy is found by its object's name, and the score itself must be gone once
        // the copy is there.
        Assert.True(boot.StepUntil(() => GameObject.Find("pickup") != null, 1), "No copy of the total flew to the event button.");
        Assert.False(Module.GameObject.ActiveSelf, "The score stayed after its batch flew off.");
    }

    [Fact]
    public void APointAfterAPostedBatchStartsTheCountAgain()
    {
        Events.OnBlockPut();
        Events.OnBlockPut();
        Assert.True(boot.StepUntil(() => Posts == 1, 3));
        // The two earlier points went out with their batch, so the label must read +1 and not +3.
        Events.OnBlockPut();
        boot.StepFor(0.1f);

        Assert.Equal("+1 for building!", Module.scoreText!.Value);
    }

    [Fact]
    public void ABatchPostedDuringALessonIsPostedButNotShown()
    {
        GameplayFacts.get!.AddFact(Fact.IN_TUTORIAL, null);
        try
        {
            // Five points go straight to the score keeper in one call. The lesson holds back only
            // the display, so the post must still arrive.
            Events.scoreKeeper.AddBlockPlaceScore(5, WeeklyEventManager.BlockPlaced);
            Assert.True(boot.StepUntil(() => Posts == 1, 3));

            Assert.False(Module.GameObject.ActiveSelf, "The score showed during a lesson.");
        }
        finally
        {
            // Runs even when a check fails, so the lesson fact does not outlive the test.
            GameplayFacts.get.RemoveFact(Fact.IN_TUTORIAL);
        }
    }

    // A lesson that starts, or a HUD hidden while the clock runs, as the batch is posted must not leave its number up
    // for good.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheScoreGoesOnceItsBatchIsPostedThoughTheHudWasHiddenOrALessonBegan(bool hud)
    {
        Events.OnBlockPut();
        boot.StepFor(0.1f);
        Assert.True(Module.GameObject.ActiveSelf);
        // Hiding the parent leaves the score's own active flag on, which is how it could come back
        // with an old number.
        var shell = Module.Transform.Parent!.GameObject;
        if (hud) shell.SetActive(false);
        else GameplayFacts.get!.AddFact(Fact.IN_TUTORIAL, null);
        Assert.True(boot.StepUntil(() => Posts == 1, 3));
        // The cover stays on past the post, so the moment at which the score would normally fly
        // off goes by unseen.
        boot.StepFor(0.5f);
        if (hud) shell.SetActive(true);
        else GameplayFacts.get!.RemoveFact(Fact.IN_TUTORIAL);
        boot.StepFor(1f);

        // Asked of the whole hierarchy after the HUD is back and the lesson is over, as a cover
        // still in place would hide a leftover score and let the test pass.
        Assert.False(Module.GameObject.ActiveInHierarchy, $"\"{Module.scoreText!.Value}\" stayed over the world after its batch was posted.");
    }
}
