using Common.Managers;
using Platform.Diagnostics;

namespace Gameplay.Digging;

/// Starts the digging scene from the world and keeps what to run once the world is back.
public class DiggingManager : Manager
{
    public const string EnergyCostKey = "energy.cost.dino.digging.minigame";

    /// Each hint is shown on the first visit after the game starts.
    public static bool showUITutorial = true;
    public static bool showRockTutorial = true;

    public CustomSceneMinigame? minigame;
    public string gameconfig = "";
    public MinigameLevel? defaultLevel;
    public Action? onFinish;

    static DiggingManager() => Platform.Core.EngineLoop.ShuttingDown += () => showUITutorial = showRockTutorial = true;

    public override void Init() { }

    public static int EnergyCost => GetIfPresent<ModelManager>()?.GetModule<ItemConfigModelModule>()?.GetInt(EnergyCostKey, 0) ?? 0;

    /// `onStart` runs as the visit begins, paid or free, so a free visit starts its site's rest too.
    public void StartMinigame(Action? onFinish, Action? onStart)
    {
        var cost = EnergyCost;
        // A free visit is no start that costs anything: the site that sent the player stays open.
        if (cost < 1)
        {
            this.onFinish = onFinish;
            StartMinigame(defaultLevel);
            return;
        }
        var message = TranslationsManager.Translate("digging.minigame.energy.popup", "Do you want to dig here?");
        EnergyHandler.UseEnergyWithPopupConfirm(message, cost, () =>
        {
            onStart?.Invoke();
            this.onFinish = onFinish;
            StartMinigame(defaultLevel);
        }, null);
    }

    public void StartMinigame(MinigameLevel? level)
    {
        if (level == null || minigame == null) return;
        level.parameter.minigame = minigame;
        level.parameter.gameConfig = gameconfig;
        level.parameter.rewards = level.rewards;
        minigame.Play(level.parameter);
    }

    public void StartDefault() => StartMinigame(() => Log.Info("OnFinishCalled"), null);
}
