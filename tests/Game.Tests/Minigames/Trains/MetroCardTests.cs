/*
 * Puts a metro train into a list card through MetroItemDefinitionWorker, reads the numbers the
 * card shows and clicks its bottom button. A TrainManager added to the ProgressWorld receives the
 * start, and a counting minigame stands where the real scene would load, so a start is seen as a
 * count.
 */
using Game.Tests.Game.Progress;
using Gameplay;
using Minigames.Trains;
using Platform.Hosting;
using Scenes;
using GameUI;

namespace Game.Tests.Minigames.Trains;

/// The metro train's card on the train list, which shows the ride's passengers and energy, and spends the energy to
/// start the metro game.
public sealed class MetroCardTests
{
    /// <summary>
    /// Spending 98 leaves 2, so a full store is 100. The ride costs 5: from 100 it leaves 95, while
    /// 2 is too little, so nothing is spent and nothing starts.
    /// </summary>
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
        var train = MetroScene.EditorTrain();
        var cell = EngineObject.Instantiate(EquipmentViews.Card()).GetComponent<ItemDefinitionItemConnector>()!;
        var worker = new GameObject("List").AddComponent<MetroItemDefinitionWorker>();
        worker.minigameWorker = true;
        worker.Work(new ItemDefinitionDataElement { itemConfigItem = new ItemConfig.Item { item = train } }, cell);
        var stats = cell.statsParent!.GetComponentsInChildren<LevelupRewardItem>().Select(row => row.itemName!.Value);
        // The second number is the energy and agrees with the 5 that the click takes.
        Assert.Equal(["4", "5"], stats);

        cell.bottomButton!.OnClick.Invoke();

        Assert.Equal(plays, metro.plays);
        Assert.Equal(energyAfter, EnergyHandler.CurrentEnergy);
        // A refused click must also leave the chosen train unset, since a later default start
        // depends on it.
        Assert.Equal(plays == 1, trains.currentTrain == train);
    }
}
