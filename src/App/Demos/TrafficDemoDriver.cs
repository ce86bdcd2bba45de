using Cars;
using Common.Managers;
using Gameplay;
using Minigames.Racing;
using TrafficRacer;

namespace App.Demos;

/// <summary>Hands the race its start as the game's minigame frame does, steers the jet ski by script, boosts once and
/// wrecks it after a while.</summary>
public sealed class TrafficDemoDriver : Behaviour
{
    // Frames of the run, so the pictures see the same moments however fast the machine draws.
    private const int BoostAfter = 420;
    private const int WreckAfter = 780;

    private bool started;
    private int played;
    private bool boosted;

    protected override void Update()
    {
        if (JetskiTrafficRacingMinigameManager.get is not { } race || Manager.GetIfPresent<StateMachineManager>() is not { } machine) return;
        if (!started)
        {
            started = true;
            // The chase camera shows the traffic around the jet ski.
            TrafficGlobalData.cameraMode = CameraMode.TPP;
            race.Init(new MinigameStartParameter { minigame = Scenes.TrafficScene.Minigame() });
            return;
        }
        if (machine.currentState is GameOverJetSkiState) DemoCheckpoints.Reach("game over shown");
        if (race.jetSkiInstance?.GetComponent<Car>() is not { gameplay: not null } car) return;
        played++;
        DemoCheckpoints.Reach("jet ski on the water");
        if (car.carInput is { } input && input.steering is not TrafficDemoWeave)
        {
            var weave = new TrafficDemoWeave();
            weave.Init(car);
            input.steering = weave;
        }
        if (GameObject.FindObjectsByType<MoveCar>().Length > 0) DemoCheckpoints.Reach("traffic on the water");
        if (!boosted && played > BoostAfter)
        {
            boosted = true;
            car.carSpeed?.TriggerBoost();
        }
        if (car.carSpeed?.boosted == true) DemoCheckpoints.Reach("boosted");
        if (played > WreckAfter) car.CrashCar();
    }
}
