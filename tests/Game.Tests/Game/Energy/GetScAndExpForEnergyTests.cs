/*
 * Runs paid rides against a progress world and compares experience, energy and the energy-mode
 * fact after each stage. Two tests call begin, complete and stop by hand on a ride built by Ride.
 * The third builds the train ride and lets stepped frames start, complete and end it as the train
 * fact comes and goes.
 */
using Common.Facts;
using Game.Tests.Game.Progress;
using Gameplay;
using Platform.Hosting;

namespace Game.Tests.Game.Energy;

/// A paid ride: experience for each unit of energy while energy lasts, the refill offer once, the bar while it runs.
public sealed class GetScAndExpForEnergyTests : IDisposable
{
    private readonly ProgressWorld world = new();

    /// <summary>
    /// Field initialisers run before the constructor body, so the world is already up when the
    /// clock is stopped.
    /// </summary>
    public GetScAndExpForEnergyTests() => WallClock.Set(HeadlessHost.ClockStart);

    /// A ride driven by hand: no frame is stepped while it exists.
    private static GetScAndExpForEnergy Ride()
    {
        var ride = new GameObject("Ride").AddComponent<GetScAndExpForEnergy>();
        ride.expModifier = DataAsset.Create<PlayerStats>();
        // The two modifiers, 4 and 3, together make the 7 experience that one completed ride pays.
        ride.expModifier.modifiers.Add(new PlayerStats.Modifier { priority = 1, value = 4 });
        ride.expModifier.modifiers.Add(new PlayerStats.Modifier { priority = 0, value = 3 });
        return ride;
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void ARideWithOneUnitLeftPaysOnceThenOffersTheRefillOnceAndPaysNothingMore()
    {
        var ride = Ride();
        var completed = 0;
        ride.OnActionCompleted += () => completed++;
        ride.BeginAction();
        // Leaves 1 of 100, so the first completion can pay and the next ones find nothing to
        // spend.
        EnergyHandler.DecreaseEnergy(99);

        ride.CompleteAction();
        Assert.Equal((7, 0f, 1, false), (world.Progress.experience, EnergyHandler.CurrentEnergy, completed, ride.energyPopupShowed));

        // With energy at 0 neither call pays or raises the completed event; they only set the
        // popup flag.
        ride.CompleteAction();
        ride.CompleteAction();
        Assert.Equal((7, 0f, 1, true), (world.Progress.experience, EnergyHandler.CurrentEnergy, completed, ride.energyPopupShowed));

        // A new ride may offer the refill again.
        ride.StopAction();
        ride.BeginAction();
        Assert.False(ride.energyPopupShowed);
    }

    [Fact]
    public void TheRideShowsTheEnergyBarWhileItRuns()
    {
        var facts = GameplayFacts.get!;
        var ride = Ride();
        ride.BeginAction();
        Assert.True(facts.FactExists(Fact.ENERGY_MODE));
        ride.StopAction();
        Assert.False(facts.FactExists(Fact.ENERGY_MODE));
    }

    [Fact]
    public void TheTrainRideCompletesOneStretchOfTrackAtATime()
    {
        var train = global::Scenes.RideRewards.Build();
        world.Host.Step();
        var facts = GameplayFacts.get!;
        facts.AddFact(Fact.IN_TRAIN, null);
        world.Host.Step();
        Assert.True(facts.FactExists(Fact.ENERGY_MODE));

        var stretch = (DistanceTraveledReq)train.mainRequirements![0];
        // A jump longer than a step is no travel.
        stretch.InformOnPlayerWalk(5f);
        // Twenty steps of 1 finish a single stretch, which pays 5 experience for one unit of
        // energy, 100 to 99.
        for (var i = 0; i < 20; i++) stretch.InformOnPlayerWalk(1f);
        world.Host.Step();
        world.Host.Step();

        Assert.Equal((5, 99f), (world.Progress.experience, EnergyHandler.CurrentEnergy));
        // Taking the fact away ends the ride on the next frame, and energy mode goes with it.
        facts.RemoveFact(Fact.IN_TRAIN);
        world.Host.Step();
        Assert.False(facts.FactExists(Fact.ENERGY_MODE));
    }
}
