using Game.Tests.Game.Progress;
using Gameplay;
using Minigames.Trains;
using Platform.Hosting;
using Scenes;

namespace Game.Tests.Minigames.Trains;

/// The metro train's card on the train list, which spends the ride's energy to start the metro game.
public sealed class MetroCardTests
{
    [Theory]
    [InlineData(0, 1, 95f)]
    [InlineData(98, 0, 2f)]
    public void TheCardStartsTheMetroOnlyWithTheEnergyForTheRide(int spentBefore, int plays, float energyAfter)
    {
        TrainManager? trains = null;
        using var world = new ProgressWorld(extendManagers: managers =>
        {
            trains = new GameObject(nameof(TrainManager)).AddComponent<TrainManager>();
            trains.Transform.SetParent(managers.Transform, false);
        });
        WallClock.Set(HeadlessHost.ClockStart);
        EnergyHandler.DecreaseEnergy(spentBefore);
        var metro = DataAsset.Create<MetroRunTests.CountingMinigame>();
        trains!.minigame = metro;
        trains.defaultLevel = DataAsset.Create<MinigameLevel>();
        var card = new GameObject("Card").AddComponent<MetroTrainCard>();
        card.trainItem = MetroScene.EditorTrain();

        card.Ride();

        Assert.Equal(plays, metro.plays);
        Assert.Equal(energyAfter, EnergyHandler.CurrentEnergy);
        Assert.Equal(plays == 1, trains.currentTrain == card.trainItem);
    }
}
