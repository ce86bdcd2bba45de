using Game.Tests.World;
using Platform.Storage;
using Scenes;
using TrafficRacer;

namespace Game.Tests.Minigames.Racing.Traffic;

/// Into the car racer from play: its garage by the marker, and a run from the garage's race button.
public static class CarRacerEntry
{
    /// Walking onto a car marker a few steps off.
    public static TrafficGarageState EnterGarage(MainSceneRun run)
    {
        var player = global::Tessaly.PlayerMovement.instance!.Transform.Position;
        var marker = EngineObject.Instantiate(RaceContent.CarRacerMarker());
        marker.Transform.Position = player + new Vector3(10, 0, 0);
        WalkOnto(marker.Transform.Position - new Vector3(1, 0, 0), player, () => run.Step(0.1f));
        return Garage(run);
    }

    /// The player walks from one point towards another in steps of a walker, a frame each, until the racer takes
    /// them out of play: a marker tells a walk onto it from being set down there. Gives where the racer took them.
    public static Vector3 WalkOnto(Vector3 to, Vector3 from, Action step)
    {
        var player = global::Tessaly.PlayerMovement.instance!.Transform;
        var steps = (int)MathF.Ceiling(Vector3.Distance(from, to) / 0.5f);
        for (var i = 0; i <= steps; i++)
        {
            player.Position = Vector3.Lerp(from, to, (float)i / Math.Max(steps, 1));
            var at = player.Position;
            step();
            if (global::Common.Managers.Manager.Get<global::Common.Managers.StateMachineManager>()!.currentState is not States.GameplayState) return at;
        }
        return player.Position;
    }

    public static TrafficGarageState Garage(MainSceneRun run)
    {
        Assert.True(run.StepUntil(() => run.Machine.currentState is TrafficGarageState { currentCar: not null }, 30), "The racer's garage did not open.");
        return (TrafficGarageState)run.Machine.currentState!;
    }

    /// A run on the motorbike, the garage's last vehicle, bought for coins first.
    public static GameplayState StartBikeRun(MainSceneRun run)
    {
        Prefs.SetInt(GameplayState.TUTORIAL_KEY, 1);
        var view = EnterGarage(run).connector!;
        global::Common.Managers.Manager.Get<global::Gameplay.AbstractSoftCurrencyManager>()!.OnCurrencyAmountChange(5000);
        while (view.rightButton!.GameObject.ActiveSelf) view.rightButton.OnClick.Invoke();
        run.Step(0.2f);
        Assert.Equal("motor.Motorbike", global::Minigames.Racing.GameConfig.carsInfo[global::Gameplay.TrafficGlobalData.selectedCar].config!.item!.item!.GetName());
        view.buyButton!.OnClick.Invoke();
        run.Step(0.2f);
        view.raceButton!.OnClick.Invoke();
        Assert.True(run.StepUntil(() => run.Machine.currentState is GameplayState { car: not null }, 10), "No run started.");
        return (GameplayState)run.Machine.currentState!;
    }

    /// A run from the garage; unless asked for, the first run's lesson counts as read.
    public static GameplayState StartRun(MainSceneRun run, bool lessonRead = true)
    {
        if (lessonRead) Prefs.SetInt(GameplayState.TUTORIAL_KEY, 1);
        EnterGarage(run).connector!.raceButton!.OnClick.Invoke();
        Assert.True(run.StepUntil(() => run.Machine.currentState is GameplayState { car: not null }, 10), "No run started.");
        return (GameplayState)run.Machine.currentState!;
    }
}
