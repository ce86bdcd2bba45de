using Cars;
using Common.Managers;
using Common.Pools;
using Gameplay;
using Minigames.Racing;
using Scenes;
using TrafficRacer;

namespace App.Demos;

/// <summary>Pages the garage on to the motorbike and buys it, rides it, lays a ramp in its lane ahead as the road's
/// spawner lays them, and pictures the ramp coming, the bike over the ramp's height and back on the road.</summary>
public sealed class MotorbikeDemoDriver : Behaviour
{
    private const float GarageLook = 1.5f;
    private const float RampAhead = 45;
    // Near enough for the ramp to fill part of the view.
    private const float RampInSight = 18;
    // Clear of the ramp's board by more than the bike's own height.
    private const float InTheAir = CarRacerContent.RampRise + 0.5f;
    private const float OnTheRoad = 0.1f;

    private bool started;
    private float atTheBike = float.NaN;
    private bool rampLaid;
    private GameObject? ramp;
    private float road;
    private bool flown;
    private float highest;
    private bool retrying;

    private static float Now => (float)Time.CappedUnscaledElapsed;

    protected override void Update()
    {
        if (Manager.GetIfPresent<StateMachineManager>() is not { } machine || TrafficRacingMinigameManager.get is not { } racer) return;
        if (!started)
        {
            started = true;
            // The first run's lesson is the traffic demo's to show.
            Platform.Storage.Prefs.SetInt(GameplayState.TUTORIAL_KEY, 1);
            // The settings' third-person camera, so the bike itself is in the pictures, on the ramp and over it.
            TrafficGlobalData.cameraMode = CameraMode.TPP;
            racer.Init(new MinigameStartParameter { minigame = CarRacerScene.Minigame() });
            return;
        }
        switch (machine.currentState)
        {
            case TrafficGarageState { currentCar: not null, connector: { } garage } state:
                Garage(state, garage);
                break;
            case GameplayState { car: { } bike } run:
                Ride(bike, run);
                break;
            case GameOverState over when !retrying:
                // Wrecked by the traffic before the ramp: ride again, as a player would.
                retrying = true;
                rampLaid = false;
                over.connector?.restartButton?.OnClick.Invoke();
                break;
        }
    }

    // The garage stops the game's clock: its look goes by real time.
    private void Garage(TrafficGarageState state, GarageStateConnector garage)
    {
        if (garage.rightButton is { } right && right.GameObject.ActiveSelf)
        {
            right.OnClick.Invoke();
            return;
        }
        if (float.IsNaN(atTheBike))
        {
            atTheBike = Now;
            // Bought for the run, as the garage's buy button does with the coins it costs.
            if (TrafficGlobalData.Locked(state.selectedCar)) TrafficGlobalData.Unlock(state.selectedCar);
            state.ShowCar();
            return;
        }
        if (Now - atTheBike < GarageLook) return;
        if (!DemoCheckpoints.Reached.Contains("motorbike in the garage"))
        {
            DemoPicture.Take();
            DemoCheckpoints.Reach("motorbike in the garage");
            return;
        }
        // The checkpoint's own picture comes a few frames on: still of the garage.
        if (Now - atTheBike >= 2 * GarageLook) garage.raceButton?.OnClick.Invoke();
    }

    private void Ride(Car bike, GameplayState run)
    {
        retrying = false;
        if (bike.crash || run.countDown > 0) return;
        var at = bike.Transform.Position;
        if (!rampLaid)
        {
            rampLaid = true;
            road = at.Y;
            highest = road;
            ramp = CarRacerContent.Ramp().Spawn(new Vector3(at.X, 0, at.Z + RampAhead), Quaternion.Identity, "traffic_ramp");
            return;
        }
        if (!DemoCheckpoints.Reached.Contains("ramp ahead") && ramp != null && ramp.Transform.Position.Z - at.Z < RampInSight)
        {
            DemoPicture.Take();
            DemoCheckpoints.Reach("ramp ahead");
            return;
        }
        // Pictured at the top of its flight, where it stands highest over the road.
        if (!flown && at.Y > road + InTheAir && at.Y < highest)
        {
            flown = true;
            DemoPicture.Take();
            DemoCheckpoints.Reach("bike in the air");
            return;
        }
        highest = MathF.Max(highest, at.Y);
        if (flown && MathF.Abs(at.Y - road) < OnTheRoad && !DemoCheckpoints.Reached.Contains("bike landed"))
        {
            DemoPicture.Take();
            DemoCheckpoints.Reach("bike landed");
        }
    }
}
