using Cars;
using Common.Managers;
using Gameplay;
using Minigames.Racing;
using Scenes;
using TrafficRacer;

namespace App.Demos;

/// <summary>The traffic demo's second half: the car racer's scene in place of the lagoon, its garage paged through on
/// real time (the garage stops the game's clock), then a run weaving through the highway traffic on the game clock,
/// the wreck and the game-over screen counting the coins up.</summary>
public sealed class TrafficDemoCarRace : Behaviour
{
    private const float GarageLook = 1.5f;
    private const float RaceSeconds = 9;
    private const float CountUp = 2.5f;
    private const float NearestAhead = 8;
    private const float FarthestAhead = 45;
    private const float LaneWidth = 3;

    private bool loaded;
    private bool started;
    private float garageShown = float.NaN;
    private int paged;
    private float raceStart = float.NaN;
    private bool roadPicture;
    private bool retrying;
    private float gameOverShown = float.NaN;

    private static float Now => (float)Time.CappedUnscaledElapsed;

    protected override void Update()
    {
        if (Manager.GetIfPresent<StateMachineManager>() is not { } machine) return;
        if (!loaded)
        {
            loaded = true;
            JetskiTrafficRacingMinigameManager.get?.CleanupLevel();
            if (SceneManager.GetSceneByName(TrafficScene.NAME).IsLoaded) SceneManager.UnloadSceneAsync(TrafficScene.NAME);
            machine.PopState();
            SceneManager.LoadSceneAsync(CarRacerScene.NAME, LoadSceneMode.Additive);
            return;
        }
        if (TrafficRacingMinigameManager.get is not { } racer) return;
        if (!started)
        {
            started = true;
            racer.Init(new MinigameStartParameter { minigame = CarRacerScene.Minigame() });
            return;
        }
        switch (machine.currentState)
        {
            case TrafficGarageState { currentCar: not null, connector: { } garage }:
                Garage(garage);
                break;
            case GameplayState { car: { } car } run:
                Race(car, run);
                break;
            case GameOverState over:
                GameOver(over);
                break;
        }
    }

    // A look at the first car, paging on to the motorbike at the end of the list and back, then the race.
    private static readonly int[] Pages = [1, 1, 1, -1, -1, -1];

    private void Garage(GarageStateConnector garage)
    {
        if (float.IsNaN(garageShown))
        {
            garageShown = Now;
            DemoCheckpoints.Reach("car garage shown");
        }
        if (Now - garageShown < GarageLook * (paged + 1)) return;
        if (paged == 0) DemoPicture.Take();
        // The picture is of the frame being drawn: no paging in it.
        if (paged == 3 && !DemoCheckpoints.Reached.Contains("motorbike in the garage"))
        {
            DemoCheckpoints.Reach("motorbike in the garage");
            DemoPicture.Take();
            return;
        }
        if (paged < Pages.Length)
        {
            (Pages[paged] > 0 ? garage.rightButton : garage.leftButton)?.OnClick.Invoke();
            paged++;
            return;
        }
        garage.raceButton?.OnClick.Invoke();
    }

    private void Race(Car car, GameplayState run)
    {
        retrying = false;
        if (car.crash) return;
        if (car.carInput is { } input && input.steering is not TrafficDemoWeave)
        {
            var weave = new TrafficDemoWeave();
            weave.Init(car);
            input.steering = weave;
        }
        if (run.countDown > 0) return;
        if (float.IsNaN(raceStart))
        {
            raceStart = Time.Elapsed;
            DemoCheckpoints.Reach("car on the road");
        }
        var racing = Time.Elapsed - raceStart;
        if (!roadPicture && racing > RaceSeconds / 2 && TrafficInSight(car))
        {
            roadPicture = true;
            DemoPicture.Take();
            DemoCheckpoints.Reach("traffic on the highway");
        }
        if (racing > RaceSeconds && roadPicture) car.CrashCar();
    }

    // Traffic on the road ahead, none of it so close behind the camera's car that it fills the view.
    private static bool TrafficInSight(Car car)
    {
        var me = car.Transform.Position;
        var near = GameObject.FindObjectsByType<MoveCar>().Select(c => c.Transform.Position - me).ToList();
        return near.Any(d => d.Z is > NearestAhead and < FarthestAhead) && !near.Any(d => MathF.Abs(d.Z) < NearestAhead && MathF.Abs(d.X) < LaneWidth);
    }

    private void GameOver(GameOverState over)
    {
        // Wrecked by the traffic before the highway was seen: drive again, as a player would.
        if (!roadPicture)
        {
            if (retrying) return;
            retrying = true;
            raceStart = float.NaN;
            over.connector?.restartButton?.OnClick.Invoke();
            return;
        }
        if (float.IsNaN(gameOverShown)) gameOverShown = Now;
        if (Now - gameOverShown < CountUp || DemoCheckpoints.Reached.Contains("car game over shown")) return;
        DemoPicture.Take();
        DemoCheckpoints.Reach("car game over shown");
    }
}
