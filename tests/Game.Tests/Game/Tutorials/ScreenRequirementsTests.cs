/*
 * Asks single requirement assets whether they hold, without running a tutorial. Each test sets up
 * the state or facts of a RewardScreensWorld, creates the requirement and reads its answer once.
 */
using Common.Facts;
using Common.Managers.States;
using Game.Tests.Game.Rewards;
using Gameplay;
using States;

namespace Game.Tests.Game.Tutorials;

/// Requirements that look at the screen or the player: a popup after a finished lesson on the bare world, a lesson
/// on a screen of a class or its subclasses, and a lesson under water.
public sealed class ScreenRequirementsTests : IDisposable
{
    private readonly RewardScreensWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void APopupAfterALessonWaitsForTheLessonAndTheBareWorld(bool finished, bool overScreen, bool shown)
    {
        var lesson = DataAsset.Create<Tutorial>();
        lesson.Name = "AfterLesson";
        lesson.wasFinished = finished;
        if (overScreen) world.Machine.PushState<DummyState>();
        // The pushed screen needs steps to become the current one, or the requirement would still
        // see the bare world.
        world.Step(2);
        var requirement = DataAsset.Create<AfterTutorialReq>();
        requirement.tutorial = lesson;
        Assert.Equal(shown, requirement.CanBeShown());
    }

    /// <summary>
    /// The world stands in GameplayState, so that class and its base State hold, while DummyState
    /// does not. A requirement with no class set is not fulfilled.
    /// </summary>
    [Theory]
    [InlineData(typeof(GameplayState), true)]
    [InlineData(typeof(State), true)]
    [InlineData(typeof(DummyState), false)]
    [InlineData(null, false)]
    public void ALessonOnAScreenHoldsOnThatClassOrASubclass(Type? state, bool fulfilled)
    {
        var requirement = DataAsset.Create<InStateTutorialRequirements>();
        requirement.state = state;
        Assert.Equal(fulfilled, requirement.IsFulfilled());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALessonUnderWaterHoldsOnlyWhileThePlayerIsUnderWater(bool under)
    {
        if (under) GameplayFacts.get!.AddFact(Fact.UNDERWATER, new FactContext());
        Assert.Equal(under, DataAsset.Create<IsUnderwaterTutorialReq>().IsFulfilled());
        // The two requirements must give opposite answers to the same fact, so both are asked in
        // either case.
        Assert.Equal(!under, DataAsset.Create<IsNotUnderwaterTutorialReq>().IsFulfilled());
    }
}
