using Game.Tests.World;
using Platform.Storage;
using Scenes;
using TrafficRacer;

namespace Game.Tests.Minigames.Racing.Traffic;

/// Into the car racer from play: its garage by the marker, and a run from the garage's race button.
public static class CarRacerEntry
{
    /// Walking onto the car marker beside the player.
    public static TrafficGarageState EnterGarage(MainSceneRun run)
    {
        var marker = EngineObject.Instantiate(RaceContent.CarRacerMarker());
        marker.Transform.Position = global::Tessaly.PlayerMovement.instance!.Transform.Position + new Vector3(1, 0, 0);
        return Garage(run);
    }

    public static TrafficGarageState Garage(MainSceneRun run)
    {
        Assert.True(run.StepUntil(() => run.Machine.currentState is TrafficGarageState { currentCar: not null }, 30), "The racer's garage did not open.");
        return (TrafficGarageState)run.Machine.currentState!;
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
