using Cars;
using Common.Managers;
using Gameplay;
using Minigames.Racing;
using TrafficRacer;

namespace App.Demos;

/// <summary>Hands the race its start as the game's minigame frame does, steers the jet ski by script, boosts once it
/// has been paid for a close pass (or after a while on the water) and wrecks it a moment after the boost ends, all on
/// the race's own clock.</summary>
public sealed class TrafficDemoDriver : Behaviour
{
    // Seconds of racing after the roll-in.
    private const float BoostAtLatest = 8;
    private const float WreckAfterBoost = 4;
    private const float GameOverLook = 1.5f;
    private const float LessonLook = 1;
    private const float InView = 11;

    private bool started;
    private bool boosted;
    private float boostEnded = float.NaN;
    private float gameOverShown = float.NaN;
    private float lessonShown = float.NaN;
    private bool boostPicture;
    private float boostStarted;

    protected override void Update()
    {
        if (JetskiTrafficRacingMinigameManager.get is not { } race || Manager.GetIfPresent<StateMachineManager>() is not { } machine) return;
        if (!started)
        {
            started = true;
            // The chase camera shows the traffic around the jet ski.
            TrafficGlobalData.cameraMode = CameraMode.TPP;
            // Whatever an earlier run left in the data folder, the lesson is shown.
            Platform.Storage.Prefs.SetInt(GameplayState.TUTORIAL_KEY, 0);
            race.Init(new MinigameStartParameter { minigame = Scenes.TrafficScene.Minigame() });
            return;
        }
        if (machine.currentState is GameOverJetSkiState && GameObject.FindFirstObjectByType<TrafficDemoCarRace>() == null)
        {
            DemoCheckpoints.Reach("game over shown");
            if (float.IsNaN(gameOverShown)) gameOverShown = (float)Time.CappedUnscaledElapsed;
            // A moment on the screen, then on to the car racer.
            if ((float)Time.CappedUnscaledElapsed - gameOverShown > GameOverLook) GameObject.AddComponent<TrafficDemoCarRace>();
            return;
        }
        if (race.jetSkiInstance?.GetComponent<Car>() is not { gameplay: { } run } car) return;
        if (car.crash)
        {
            // The wreck itself, before its game-over screen.
            DemoCheckpoints.Reach("jet ski wrecked", 0);
            return;
        }
        if (ReadLesson(run)) return;
        // Rolled in ahead of the chase camera, which stands over the start.
        if (car.Transform.Position.Z > InView) DemoCheckpoints.Reach("jet ski on the water");
        if (car.carInput is { } input && input.steering is not TrafficDemoWeave)
        {
            var weave = new TrafficDemoWeave();
            weave.Init(car);
            input.steering = weave;
        }
        if (GameObject.FindObjectsByType<MoveCar>().Length > 0) DemoCheckpoints.Reach("traffic on the water");
        var racing = Time.Elapsed - run.gameplayStart;
        if (racing <= 0) return;
        if (!boosted && (run.bonusGold > 0 || racing > BoostAtLatest))
        {
            boosted = true;
            boostStarted = Time.Elapsed;
            car.carSpeed?.TriggerBoost();
        }
        if (car.carSpeed?.boosted == true)
        {
            DemoCheckpoints.Reach("boosted");
            // The boost bar, half spent.
            if (!boostPicture && Time.Elapsed - boostStarted > (car.carConfig?.boostLength ?? 0) / 2)
            {
                boostPicture = true;
                DemoPicture.Take();
            }
        }
        else if (boosted && float.IsNaN(boostEnded)) boostEnded = Time.Elapsed;
        if (Time.Elapsed - boostEnded > WreckAfterBoost) car.CrashCar();
    }

    // The first run waits under its lesson: a look at it, then OK, as a player would.
    private bool ReadLesson(GameplayState run)
    {
        if (run.connector?.TutorialText is not { ActiveSelf: true } || run.connector.TutorialDoneButton is not { } done) return false;
        if (float.IsNaN(lessonShown))
        {
            lessonShown = (float)Time.CappedUnscaledElapsed;
            DemoCheckpoints.Reach("lesson shown");
            DemoPicture.Take();
        }
        if ((float)Time.CappedUnscaledElapsed - lessonShown > LessonLook) done.OnClick.Invoke();
        return true;
    }
}
