/*
 * Exercises single requirement and completion-action assets without a tutorial manager, inside a
 * headless host that supplies events, facts and preferences. Distance requirements are set up,
 * subscribed with Init and then fed through Walk. Preference flags are written first and then read
 * or flipped by the asset under test.
 */
using Common.Facts;
using Gameplay;
using Platform.Hosting;
using Platform.Storage;
using Tessaly;

namespace Game.Tests.Game.Tutorials;

/// The requirement and completion-action kinds that keep state: walked distance, preference flags.
public sealed class TutorialRequirementTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Raises the step on the shared event hub, so it reaches a requirement only if Init has
    /// subscribed it.
    /// </summary>
    private static void Walk(float step) => UEM.UniversalEventsMagistral.Instance.RaiseEvent(
        new Events.DistanceTravelledEvent(step, PlayerMovement.Mode.WALKING, false, false), null, UEM.UniversalEventsMagistral.EventLifeTime.OneTime);

    [Theory]
    [InlineData(1.5f, 7, true)]
    [InlineData(1.6f, 7, false)]
    [InlineData(1f, 9, false)]
    public void WalkedStepsOfUpToOneAndAHalfCountTowardsTheDistance(float step, int steps, bool fulfilled)
    {
        // Seven steps of 1.5 make 10.5 and reach 10. Seven of 1.6 would make 11.2, but each is
        // over the limit and adds nothing. Nine of 1 stop at 9.
        var walk = DataAsset.Create<DistanceTraveledReq>();
        walk.distanceToTravel = 10;
        walk.Init();
        for (var i = 0; i < steps; i++) Walk(step);
        Assert.Equal(fulfilled, walk.IsFulfilled());
        // A fulfilment spends the distance.
        Assert.False(walk.IsFulfilled());
    }

    [Fact]
    public void ASecondInitDoesNotCountEveryStepTwice()
    {
        var walk = DataAsset.Create<DistanceTraveledReq>();
        walk.distanceToTravel = 10;
        walk.Init();
        // Were the handler subscribed twice, the single step below would give 3 instead of 1.5.
        walk.Init();
        Walk(1.5f);
        Assert.Equal(1.5f, walk.currentDistance);
    }

    [Fact]
    public void StepsTakenWhileAListedFactIsMissingAreNotCounted()
    {
        var walk = DataAsset.Create<DistanceTraveledReq>();
        walk.factsToSubscribeTo = [Fact.IN_TRAIN];
        walk.Init();
        // This step comes before the fact exists and is lost, not saved up: the total ends at 1,
        // not 2.
        Walk(1f);
        GameplayFacts.get!.AddFact(Fact.IN_TRAIN, new FactContext());
        Walk(1f);
        Assert.Equal(1f, walk.currentDistance);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(null, false)]
    public void APreferenceFlagHoldsOnlyWhenItIsOne(int? stored, bool fulfilled)
    {
        // A null case leaves the key unwritten, to test a missing preference.
        if (stored is { } value) Prefs.SetInt("some.flag", value);
        var flag = DataAsset.Create<CustomPrefsBoolTutorialReq>();
        flag.prefsKeyToCheck = "some.flag";
        Assert.Equal(fulfilled, flag.IsFulfilled());
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData(1, 0)]
    [InlineData(5, 0)]
    public void TheCompletionFlipWritesOneForZeroOrMissingAndZeroForAnythingElse(int? stored, int written)
    {
        if (stored is { } value) Prefs.SetInt("some.flag", value);
        var flip = DataAsset.Create<ChangePrefsBoolOnComplete>();
        flip.prefsKey = "some.flag";
        flip.OnTutorialComplete();
        // The default of -1 tells a written 0 from a key that was never written.
        Assert.Equal(written, Prefs.GetInt("some.flag", -1));
    }

    [Fact]
    public void ATutorialTheCatalogueLacksNeverBlocksAnother()
    {
        // This tutorial is in no manager's list, so the requirement has to hold at once; otherwise
        // whatever depends on it could never start.
        var other = DataAsset.Create<Tutorial>();
        other.Name = "Elsewhere";
        var requirement = DataAsset.Create<AnotherTutorialFinishedReq>();
        requirement.tutorialToFinish = other;
        requirement.Init();
        Assert.True(requirement.IsFulfilled());
    }
}
