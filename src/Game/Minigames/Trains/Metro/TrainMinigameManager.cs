/*
 * Runs the metro scene around the other controllers, which reach it through the static get. Start
 * builds the train from the chosen train's config and listens for the stops and the run's end. A
 * stop of either kind holds the train, and TrainMinigameEndedEvent pays the run from the track
 * length, the passengers and their happiness. Escape leads back to the world through ExitGame.
 */
using Common.Managers;
using Common.Utils;
using Gameplay;
using Platform.Input;
using UEM;

namespace Minigames.Trains;

/// The metro scene's manager: builds the train on the laid line, holds it at the station, pays the run and leads
/// back to the world.
public class TrainMinigameManager : AbstractMinigameManager
{
    public const string RewardMultiplierKey = "metro.minigame.reward.multiplier";
    public const string BonusMultiplierKey = "metro.minigame.bonus.multiplier";

    public static TrainMinigameManager? get;

    public MinigameTrainController? trainController;
    public TrainMinigameChunkManager? chunkManager;
    public TrainMinigamePassengerHappinessController? happinessController;
    public TrainMinigameUI? ui;
    public TrainItemWrapper? editorTrain;
    public MobsManager? mobsManager;
    public string sceneName = "";

    /// <summary>
    /// editorTrain serves only where there is no TrainManager; a manager with no train chosen still
    /// gives null.
    /// </summary>
    public TrainItemWrapper? currentTrain => Manager.GetIfPresent<TrainManager>() is { } trains ? trains.currentTrain : editorTrain;

    public TrainMinigameConfig? currentTrainConfig => currentTrain?.trainConfig;

    protected override void Awake() => get = this;

    protected override void Start()
    {
        base.Start();
        // Without a config no train is built, and the controller leaves the speed alone because
        // initialized stays false.
        if (currentTrainConfig is { } config) trainController?.CreateTrain(config);
        MetroEvents.Listen<TrainForcedToStopEvent>(OnTrainStoppedBad);
        MetroEvents.Listen<TrainStoppedProperlyEvent>(OnTrainStoppedGood);
        MetroEvents.Listen<TrainMinigameEndedEvent>(OnTransportEnded);
        TimeScaleHelper.value = 1f;
    }

    protected override void OnDestroy()
    {
        MetroEvents.Forget<TrainForcedToStopEvent>(OnTrainStoppedBad);
        MetroEvents.Forget<TrainStoppedProperlyEvent>(OnTrainStoppedGood);
        MetroEvents.Forget<TrainMinigameEndedEvent>(OnTransportEnded);
        if (get == this) get = null;
    }

    public override void Init(MinigameStartParameter parameter)
    {
        mobsManager = Manager.GetIfPresent<MobsManager>();
        if (mobsManager != null) mobsManager.GameObject.SetActive(false);
        base.Init(parameter);
    }

    public override void ProcessParameter(MinigameStartParameter parameter)
    {
        base.ProcessParameter(parameter);
        sceneName = (minigame as CustomSceneMinigame)?.sceneToLoad ?? "";
        var scene = SceneManager.GetSceneByName(sceneName);
        if (scene.IsLoaded) SceneManager.SetActiveScene(scene);
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape)) ExitGame(null);
    }

    public override void ExitGame(Action? onExit) => ReturnToWorld(sceneName, onExit);

    /// Held by the scene's own sequences, as at boarding.
    public void StopTheTrain()
    {
        // The controller sets the speed to 0 on its next update, and the end of boarding sets
        // canMove again.
        if (trainController != null) trainController.canMove = false;
    }

    /// The run's pay: coins for each track unit and passenger, and a bonus for each passenger's happiness.
    public (int Reward, int Bonus) GetRewards(bool doubled)
    {
        var settings = Manager.GetIfPresent<ModelManager>()?.GetModule<ItemConfigModelModule>();
        var a = settings?.GetFloat(RewardMultiplierKey, 1f) ?? 1f;
        var c = settings?.GetFloat(BonusMultiplierKey, 1f) ?? 1f;
        var passengers = currentTrain?.PassengerCount ?? 0;
        var total = chunkManager?.TotalTrackLength ?? 0f;
        // Happiness can fall to -1, so the clamp keeps an unhappy ride from taking coins away.
        var happiness = Math.Clamp(happinessController?.currentHappiness ?? 0f, 0f, 1f);
        // Rounding comes before the passengers are multiplied in: 10 passengers over 120.4 units
        // at a factor of 1 pay 1200, and a bonus factor of 5 at happiness 0.45 gives 2 each, so
        // 20.
        var reward = passengers * (int)MathF.Round(a * total);
        var bonus = passengers * (int)MathF.Round(c * happiness);
        return doubled ? (reward * 2, bonus * 2) : (reward, bonus);
    }

    /// <summary>
    /// Pays the single amount from live values, so it has to run before a restart resets the
    /// happiness and the track total. The run's end calls it once and DoubleRewards once more; a
    /// doubled amount there would make three times the pay.
    /// </summary>
    public void ClaimRewards()
    {
        var (reward, bonus) = GetRewards(false);
        if (Manager.GetIfPresent<AbstractSoftCurrencyManager>() is not { } coins) return;
        coins.OnCurrencyAmountChange(reward);
        coins.OnCurrencyAmountChange(bonus);
    }

    /// The same pay once more, for the watched advert.
    public void DoubleRewards() => ClaimRewards();

    private void OnTrainStoppedBad(EventContext _) => StopTheTrain();

    private void OnTrainStoppedGood(EventContext _) => StopTheTrain();

    private void OnTransportEnded(EventContext _) => ClaimRewards();
}
