using System.Globalization;
using Cars;
using Common.Managers;
using Common.Managers.States;
using Common.Model;
using Gameplay;
using Platform.Input;
using States;

namespace TrafficRacer;

/// The traffic racer's run: a countdown while the vehicle rolls in, then the distance, the bars and the coins, until
/// the vehicle is wrecked.
public class GameplayState : MinigameUIState<GameplayStateConnector>
{
    public const float COUNTDOWN = 3.5f;
    public const float START_SCROLL_SPEED = 2;
    public const float KM_PER_SPEED_SECOND = 0.005f;

    /// The speed the road and everything on it comes towards the vehicle with; the vehicle changes it.
    public static float scrollSpeed;

    public float countDown;
    public float gameplayStart;
    public float distance;
    public float shownDistance;
    public float biomChangeDistance = 2;
    public float lastBiomChange;
    public int bonusGold;
    public bool gameOver;
    public Car? car;

    /// Called once the vehicle is wrecked, with the coins of the run.
    public event Action<int>? Ended;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        if ((startParameter as GameplayStateStartParameter)?.car is { } vehicle) InitCar(vehicle);
        ShowTopBar(true);
    }

    /// Back from the settings or the coins offer, whose coins the bar then shows.
    public override void UnfreezeState()
    {
        base.UnfreezeState();
        ShowTopBar(false);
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
        distance = shownDistance = lastBiomChange = 0;
        if (connector?.distanceText != null) connector.distanceText.Value = GameOverStateConnector.Distance(0);
        bonusGold = 0;
        gameOver = false;
        gameplayStart = Time.Elapsed + COUNTDOWN;
        PlayerInputInfo.inputArea = connector?.inputArea;
        if (connector?.healthBar != null && car?.carConfig is { } config) connector.healthBar.MaxValue = config.durability;
        car?.Init(this);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        Tick(Time.DeltaTime);
        if (Input.GetKeyDown(KeyCode.P) && !gameOver) Pause();
    }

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
        if (connector.moneyText != null) connector.moneyText.Value = Money().ToString(CultureInfo.InvariantCulture);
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

    /// What the run has earned so far: the overtakes and the kilometres.
    public int Money() => bonusGold + (int)(distance * CoinsPerKm);

    private static int CoinsPerKm => Manager.GetIfPresent<ModelManager>()?.GetModule<PricingModule>()?.CoinsPerKm() ?? PricingModule.DefaultCoinsPerKm;

    /// The kilometres driven; every so many of them the roadside changes biome.
    public void UpdateDistance(float deltaTime)
    {
        distance += scrollSpeed * KM_PER_SPEED_SECOND * deltaTime;
        if (connector?.distanceText != null && distance - shownDistance > 0.01f)
        {
            connector.distanceText.Value = GameOverStateConnector.Distance(distance);
            shownDistance = distance;
        }
        if (biomChangeDistance <= 0 || distance - lastBiomChange < biomChangeDistance) return;
        lastBiomChange = distance;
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

    /// The bonus of a close overtake or a jump, shown above where it happened.
    public void ShowBonusGold(Vector3 worldPosition, int money)
    {
        bonusGold += money;
        if (connector?.bonusText != null) connector.bonusText.Value = "+" + money.ToString(CultureInfo.InvariantCulture);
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
        if (Minigames.Racing.JetskiTrafficRacingMinigameManager.get != null)
            Machine?.PushState<GameOverJetSkiState>(new GameOverJetSkiStateStartParameter { distance = distance, coins = earned + bonusGold });
        else Machine?.PushState<GameOverState>(new GameOverStateStartParameter { distance = distance, coins = coins + bonusGold });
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
