using System.Globalization;
using Cars;
using Common.Managers;
using Common.Managers.States;
using Common.Model;
using Common.Utils;
using Gameplay;
using Platform.Input;
using Platform.Rendering;
using Platform.Storage;
using Platform.UI;
using States;

namespace TrafficRacer;

/// The traffic racer's run: a countdown while the vehicle rolls in, then the distance, the bars and the coins, until
/// the vehicle is wrecked.
public class GameplayState : MinigameUIState<GameplayStateConnector>
{
    public const float COUNTDOWN = 3.5f;
    public const float START_SCROLL_SPEED = 2;
    public const float KM_PER_SPEED_SECOND = 0.005f;
    public const float TUTORIAL_SHOW_TIME = 10;
    public const int MAX_BONUS_POPUPS = 3;
    /// 1 once the player has read the first run's lesson.
    public const string TUTORIAL_KEY = "Tutorial";

    /// The speed the road and everything on it comes towards the vehicle with; the vehicle changes it.
    public static float scrollSpeed;

    public float countDown;
    /// When the run began, countdown included: the target speed grows and the steering hints fade from then.
    public float gameplayStart;
    public float distance;
    public float shownDistance;
    public float biomChangeDistance = 2;
    public float biomLastChange;
    public int bonusGold;
    public bool gameOver;
    public Car? car;
    /// The overtake pop-ups still shown, oldest first.
    public readonly List<GameObject> bonusGoldQueue = [];

    /// Called once the vehicle is wrecked, with the coins of the run.
    public event Action<int>? Ended;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        if ((startParameter as GameplayStateStartParameter)?.car is { } vehicle) InitCar(vehicle);
        // No boost runs yet: its looks come on only with the vehicle's first boost.
        EnableBoostVignette(false);
        EnableBoostFlash(false);
        ShowTopBar(true);
        WireUp();
        ShowTutorialUntilRead();
    }

    /// Back from the settings or the coins offer, whose coins the bar then shows.
    public override void UnfreezeState()
    {
        base.UnfreezeState();
        ShowTopBar(false);
        ShowTutorialUntilRead();
    }

    /// The jet-ski race runs this screen on water, under its own minigame manager.
    public static bool isJetSkiGameplay => Minigames.Racing.JetskiTrafficRacingMinigameManager.get != null;

    // The wheelie button is the motorbike's only.
    private void WireUp()
    {
        if (connector == null) return;
        connector.onTutorialDone = OnTutorialDone;
        connector.onWheelieButtonDown = _ => OnWheelieDown();
        connector.onWheelieButtonUp = _ => OnWheelieUp();
        connector.WheeileButton?.GameObject.SetActive(car?.MotorController != null);
        connector.WireupTriggers();
    }

    /// The first run waits, its controls put away, until the player has read how to drive.
    private void ShowTutorialUntilRead()
    {
        if (connector?.TutorialText == null) return;
        if (isJetSkiGameplay) connector.WordLessonForWater();
        var unread = Prefs.GetInt(TUTORIAL_KEY, 0) == 0;
        if (unread) connector.ShowTutorialText();
        else connector.HideTutorial();
        TimeScaleHelper.value = unread ? 0 : 1;
    }

    public void OnTutorialDone()
    {
        Prefs.SetInt(TUTORIAL_KEY, 1);
        connector?.HideTutorial();
        TimeScaleHelper.value = 1;
    }

    // Back leaves the run: for the garage in the car racer, for the world in the jet-ski race.
    private void ShowTopBar(bool immediate)
    {
        connector?.topBar?.RefreshButtons(GameUI.TopBarController.TopBarMode.BackAndSettings, Exit);
        connector?.topBar?.RefreshCoins(immediate);
    }

    /// Puts the vehicle at the origin and starts the countdown.
    public void InitCar(GameObject vehicle)
    {
        vehicle.Transform.Position = Vector3.Zero;
        car = vehicle.GetComponent<Car>();
        countDown = COUNTDOWN;
        scrollSpeed = START_SCROLL_SPEED;
        distance = shownDistance = biomLastChange = 0;
        connector?.SetDistanceText(0);
        bonusGold = 0;
        gameOver = false;
        gameplayStart = Time.Elapsed;
        // The garage shows its car muted; the run drives it with its sound.
        if (vehicle.GetComponent<Platform.Audio.AudioSource>() is { } sound) sound.Volume = 1;
        PlayerInputInfo.inputArea = connector?.inputArea;
        if (connector?.healthBar != null && car?.carConfig is { } config) connector.healthBar.MaxValue = config.durability;
        car?.Init(this);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        Tick(Time.DeltaTime);
        if (gameOver) return;
        if (Input.GetKeyDown(KeyCode.P)) Pause();
        // Up or W hold the motorbike's wheelie, as its button does.
        if (car?.MotorController == null || TimeScaleHelper.value == 0) return;
        if (Input.GetKeyDown(KeyCode.UpArrow) || Input.GetKeyDown(KeyCode.W)) OnWheelieDown();
        if (Input.GetKeyUp(KeyCode.UpArrow) || Input.GetKeyUp(KeyCode.W)) OnWheelieUp();
    }

    public void OnWheelieDown() => car?.MotorController?.OnWheelie();

    public void OnWheelieUp() => car?.MotorController?.OffWheelie();

    /// The run's pause: the racer's settings, with the way to the garage.
    public void Pause() => Manager.GetIfPresent<StateMachineManager>()?.PushState<SettingsState>(new SettingsStateStartParameter { allowGarageButton = true });

    /// One frame of the run.
    public void Tick(float deltaTime)
    {
        if (car == null || gameOver) return;
        UpdateDistance(deltaTime);
        UpdateCountdown(deltaTime);
        FPCameraController.Instance?.UpdateFPCamera();
        if (connector == null) return;
        UpdateHints();
        connector.SetMoneyText(Money());
        if (connector.healthBar != null && car.carCollisions != null) connector.healthBar.Value = car.carCollisions.hp;
    }

    /// The whole numbers while more than half a second is left, then the start call, then nothing.
    private void UpdateCountdown(float deltaTime)
    {
        var counting = countDown > 0;
        if (counting) countDown -= deltaTime;
        if (connector?.countdownText is not { } text) return;
        text.GameObject.SetActive(counting);
        if (counting) text.Value = countDown > 0.5f ? countDown.ToString("f0", CultureInfo.InvariantCulture) : TranslationsManager.Translate("gameplay.race", "race!");
    }

    /// Steered by the screen's halves, the hints fade over the first seconds; otherwise they are not shown.
    private void UpdateHints()
    {
        var shown = Time.Elapsed - gameplayStart;
        var fading = TrafficGlobalData.steeringMode == SteeringMode.LEFT_RIGHT && shown < TUTORIAL_SHOW_TIME;
        var alpha = 1 - Easing.Ease(EaseType.InExpo, 0.3f, 1, shown / TUTORIAL_SHOW_TIME);
        foreach (var hint in connector!.tutorialObjects.Where(h => h != null))
        {
            hint.SetActive(fading);
            if (!fading) continue;
            if (hint.GetComponent<Image>() is { } image) image.Color = image.Color with { A = alpha };
            if (hint.GetComponent<Text>() is { } text) text.Color = text.Color with { A = alpha };
            if (hint.GetComponent<CanvasGroup>() is { } group) group.Alpha = alpha;
        }
    }

    /// What the run has earned so far: the overtakes and the kilometres.
    public int Money() => bonusGold + (int)(distance * CoinsPerKm);

    private static int CoinsPerKm => Manager.GetIfPresent<ModelManager>()?.GetModule<PricingModule>()?.CoinsPerKm() ?? PricingModule.DefaultCoinsPerKm;

    /// The kilometres driven; every so many of them the roadside changes biome.
    public void UpdateDistance(float deltaTime)
    {
        distance += scrollSpeed * KM_PER_SPEED_SECOND * deltaTime;
        if (distance - shownDistance > 0.01f)
        {
            connector?.SetDistanceText(distance);
            shownDistance = distance;
        }
        if (biomChangeDistance <= 0 || distance - biomLastChange <= biomChangeDistance) return;
        biomLastChange = distance;
        Minigames.Racing.ChunkEnvironmentSpawner.Instance?.IncreaseBiom();
    }

    public void UpdateFuel(float fillValue)
    {
        if (connector?.fuelBar != null) connector.fuelBar.Value = fillValue;
    }

    public void EnableBoostVignette(bool on) => connector?.boostVignette?.SetActive(on);

    public void EnableBoostFlash(bool on) => connector?.boostFlash?.GameObject.SetActive(on);

    public void SetBoostFlash(float alpha)
    {
        if (connector?.boostFlash is { } flash) flash.Color = flash.Color with { A = alpha };
    }

    /// The bonus of a close overtake or a jump, shown where it happened; no more than three are shown at once.
    public void ShowBonusGold(Vector3 worldPosition, int money)
    {
        bonusGoldQueue.RemoveAll(p => p == null || !p);
        while (bonusGoldQueue.Count >= MAX_BONUS_POPUPS)
        {
            Destroy(bonusGoldQueue[0]);
            bonusGoldQueue.RemoveAt(0);
        }
        bonusGold += money;
        if (Camera.Main is { } camera && connector?.bonusGoldTemplate is { } template)
        {
            var popup = Instantiate(template, camera.WorldToScreenPoint(worldPosition) with { Z = 0 }, Quaternion.Identity);
            if (popup.GetComponentInChildren<Text>() is { } text) text.Value = money.ToString(CultureInfo.InvariantCulture) + "$";
            popup.Transform.SetParent(connector.Transform, true);
            bonusGoldQueue.Add(popup);
        }
        connector?.SetMoneyText(Money());
    }

    /// Pays the distance, keeps the best one and ends the run.
    public void GameOver()
    {
        if (gameOver) return;
        gameOver = true;
        var coins = distance * CoinsPerKm;
        var earned = (int)coins;
        TrafficGlobalData.coins += earned;
        if (distance > TrafficGlobalData.bestDistance) TrafficGlobalData.bestDistance = distance;
        Ended?.Invoke(earned + bonusGold);
        var result = new GameOverStateStartParameter { distance = distance, coins = coins + bonusGold };
        if (isJetSkiGameplay) Machine?.PushState<GameOverJetSkiState>(result);
        else Machine?.PushState<GameOverState>(result);
    }

    /// Out of the run without a wreck: the car racer's garage, or the world from the jet-ski race. The kilometres
    /// of a run left so are not paid.
    public void Exit()
    {
        if (Minigames.Racing.JetskiTrafficRacingMinigameManager.get is { } jetski) jetski.ExitGame(null);
        else Machine?.SetState<TrafficGarageState>();
    }

    /// The racer's screens run on the race scene's machine while it has one; one left behind by a scene gone is none.
    public static StateMachineManager? Machine =>
        MinigameStateMachineManager.get is { } own && own ? own : Manager.GetIfPresent<StateMachineManager>();
}
