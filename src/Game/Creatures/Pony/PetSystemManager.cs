/*
 * Keeps the pony's stats, experience and levels running between PetValues, which holds the stored
 * record, and the states that show popups. Init loads the record, works out the experience
 * thresholds and ties each stat template to its record. The first OnGameplayStarted starts a Decay
 * routine per stat and loads the stat values, and initDone keeps that from happening again. AddExp
 * raises the level and puts reward actions in queuedRewards, and PopQueuedRewards runs them when
 * gameplay starts or restarts and when a level-up popup closes. SetNotifications and LoadLoss hang
 * on the save and load events of PetValues and cover the time away.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using Common.Managers.States.UI;
using Common.Utils;
using Common.Facts;
using Common.Managers;
using Common.Managers.States;
using Platform.Core;
using Platform.Diagnostics;
using States;
using Tessaly;
using UEM;

namespace Gameplay;

/// The pony's care: its stats falling in play and while the game is closed, the experience each point of care earns,
/// the levels and the queue of their rewards, and the calls back when a stat runs low.
public partial class PetSystemManager : Manager, IGameCallbacksListener
{
    public Pet? pet;
    public PetValues? petValues;
    public StateMachineManager? stateMachineManager;
    public PlayerMovement? playerMovement;
    public GameObject? playerGO;
    public List<PetStatTemplate> petStatTemplates = [];
    public PetStatTemplate? currentStatTemplate;
    public PetsList? petsList;
    public PetSystemSettings? settings;
    public bool debugLevels;
    public bool inMinigame;
    public bool initDone;
    public string petName = "";
    public int petLevel = 1;
    public int petExp;
    public float levelStep;
    public int expForCurrentLvl;
    public int expForNextLvl;
    public readonly Queue<Action> queuedRewards = new();

    /// <summary>
    /// Without settings the cap is 1, so AddExp returns at once and never loops on thresholds that
    /// would be 0.
    /// </summary>
    private int maxLvl => settings?.maxLvl ?? 1;

    public override void Init()
    {
        petValues = GetComponent<PetValues>();
        foreach (var template in petStatTemplates) template.petSystemManager = this;
        if (petValues != null)
        {
            petValues.Init(this);
            petValues.gameEndDataSave += SetNotifications;
            petValues.gameStartDataLoaded += LoadLoss;
        }
        // Has to follow petValues.Init, which puts the stored level and experience in place;
        // thresholds worked out before it would belong to level 1.
        SetupLevel();
        UniversalEventsMagistral.Instance.RegisterForEvent<StateFinishedEvent>(Funkcja, UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
        Get<GameCallbacksManager>()?.RegisterListener(this);
        stateMachineManager = Get<StateMachineManager>();
        // Done after petValues.Init too, because that call adds a record for a stat that has none,
        // so the lookup by name finds one.
        foreach (var template in petStatTemplates) template.statData = petValues?.GetStatData(template.name);
        if (debugLevels) DebugLevels();
    }

    public void AddStatValue(string statName, int value)
    {
        // Only the first template of that name changes, and an unknown name changes nothing. A
        // negative value lowers the stat.
        if (petStatTemplates.FirstOrDefault(t => t.name == statName) is { } template) template.StatValue = value + template.StatValue;
    }

    public void AddSubValue(string statName, string valueName, int amount) => petValues?.AddSubValue(statName, valueName, amount);

    public SubValue? GetSubValue(string statName, string subStatName) => petValues?.GetSubValue(statName, subStatName);

    public List<PetStatTemplate> GetPetStatTemplates() => petStatTemplates;

    public void ResetStats()
    {
        foreach (var template in petStatTemplates) template.StatValue = 0;
    }

    public bool CheckIfTutorialWasPlayed(string name) => petValues?.CheckIfTutorialWasPlayed(name) ?? false;

    public void SetTutorialPlayed(string name) => petValues?.SetTutorialPlayed(name);

    public bool CheckIfPetSpawned() => petValues?.petSpawned ?? false;

    public bool CheckIfEnableGlow(PetStatTemplate template) => template == currentStatTemplate;

    /// The total experience at which level n + 1 begins; the threshold passed before moves to the current level's.
    public int EvaluateExpForNextLevel(int currentLevel)
    {
        // This happens even when the method returns 0, so the caller must store the result in
        // expForNextLvl; otherwise the two thresholds no longer border the same level.
        expForCurrentLvl = expForNextLvl;
        if (currentLevel < 1 || settings == null) return 0;
        // The curve is read from 0 at level 1 to 1 at the last level but one. With maxLvl 10,
        // levelStep is 0.125, so level 5 reads it at 0.5; on a straight curve from 100 to 1000
        // that gives 100 + 450 = 550 before rounding.
        var curve = settings.expGainCurve.Evaluate((currentLevel - 1) * levelStep);
        return (settings.expFor2Lvl + (int)(curve * (settings.expForMaxLvl - settings.expFor2Lvl))).RoundOff();
    }

    public void SetupLevel()
    {
        levelStep = 1f / (maxLvl - 2);
        // Two calls fill both thresholds: the first finds where the current level began, and the
        // second moves that into expForCurrentLvl while finding where the next begins. At level 1
        // the first call gets level 0 and returns 0, so the bar starts from zero.
        expForNextLvl = EvaluateExpForNextLevel(petLevel - 1);
        expForNextLvl = EvaluateExpForNextLevel(petLevel);
    }

    public void AddExp(int addedExp)
    {
        if (petLevel >= maxLvl) return;
        petExp += addedExp;
        // petExp is a running total that is not reset per level, so one large gain can pass
        // several levels. With thresholds 100, 200 and 300, a gain of 250 from 0 at level 1 ends
        // at level 3, and QueueReward runs for levels 2 and 3.
        while (petExp >= expForNextLvl)
        {
            petLevel++;
            QueueReward();
            if (petLevel >= maxLvl)
            {
                // Experience beyond the last threshold is dropped. The thresholds are left as they
                // are, so the bar stays full between the last two of them.
                petExp = expForNextLvl;
                petLevelBar?.UpdateLevelBar(expForCurrentLvl, expForNextLvl, expForNextLvl, petLevel);
                Log.Info("Max level reached");
                return;
            }
            expForNextLvl = EvaluateExpForNextLevel(petLevel);
            Log.Info(string.Format(CultureInfo.InvariantCulture, "You got level: {0}, current exp: {1}, exp for next level {2}", petLevel, petExp, expForNextLvl));
        }
        petLevelBar?.UpdateLevelBar(expForCurrentLvl, expForNextLvl, petExp, petLevel);
    }

    public List<Common.Gameplay.Reward> GetRewardsForLevel(int level) =>
        settings?.petRewards.FirstOrDefault(r => r.level == level)?.rewards ?? [];

    public void QueueReward()
    {
        if (settings?.petRewards.FirstOrDefault(r => r.level == petLevel) is not { } entry) return;
        // Copied because the action runs later, when petLevel may already have risen further; the
        // popup must name the level that earned the reward.
        var level = petLevel;
        queuedRewards.Enqueue(() =>
        {
            // Rewards are claimed when the action is dequeued, not when the level is reached.
            foreach (var reward in entry.rewards) reward.ClaimReward();
            stateMachineManager?.PushState<LevelUpWithRewardsState>(new LevelUpWithRewardsStartParameter { level = level, ponyLevel = true });
        });
    }

    /// One popup at a time, and none while a tutorial runs.
    public void PopQueuedRewards()
    {
        if (GameplayFacts.get is { } facts && facts.FactExists(Fact.IN_TUTORIAL)) return;
        if (queuedRewards.TryDequeue(out var reward)) reward();
    }

    /// A closed level-up popup lets the next queued one follow.
    public void Funkcja(EventContext c)
    {
        ArgumentNullException.ThrowIfNull(c);
        if (c.EventObject is not StateFinishedEvent { finished: LevelUpWithRewardsState }) return;
        PopQueuedRewards();
        // Rewards may have been food: an open feeding screen shows the new counts.
        if (stateMachineManager?.IsStateInStack<PetFeedingState>() == true) stateMachineManager.GetStateInstance<PetFeedingState>()?.UpdateButtons();
    }

    public void DebugLevels()
    {
        if (settings == null) return;
        var info = new StringBuilder("EXP DISTRIBUTION INFO\n");
        info.Append(CultureInfo.InvariantCulture, $"Exp for lvl 2: {settings.expFor2Lvl}\n");
        for (var i = 3; i <= settings.maxLvl; i++)
        {
            // Level i begins where level i - 1 ends, hence i - 2 here for the currentLevel - 1 of
            // EvaluateExpForNextLevel: level 3 reads the curve at one levelStep.
            var curvePart = (int)(settings.expGainCurve.Evaluate((i - 2) * levelStep) * (settings.expForMaxLvl - settings.expFor2Lvl));
            info.Append(CultureInfo.InvariantCulture, $"Exp for lvl {i}: {settings.expFor2Lvl + curvePart.RoundOff()} \n");
        }
        Log.Info(info.ToString());
    }

    /// Each stat calls the player back when it is expected to have fallen to 30.
    public void SetNotifications()
    {
        petValues?.ApplyData();
        foreach (var template in petStatTemplates)
        {
            var above = template.StatValue - 30;
            // A stat at 30 or below gets no call, nor does one that loses nothing offline, which
            // also keeps the division below from a zero rate.
            if (above < 1 || template.offlineStatLoseRate <= 0 || template.notification == null) continue;
            // The rate is in points per hour, and the cast keeps part hours: a stat of 45 losing
            // 10 an hour is due in 1.5 hours.
            template.notification.CancelAndSchedule(WallClock.Now.AddHours((float)above / template.offlineStatLoseRate));
        }
    }

    public void LoadLoss()
    {
        petValues?.CalculateLoss();
        foreach (var template in petStatTemplates) template.notification?.Cancel();
    }

    private IEnumerator Decay(PetStatTemplate template)
    {
        // No rate, no decay: an endless wait would only hold a routine.
        if (template.gameplayStatLoseRate <= 0) yield break;
        while (true)
        {
            // The rate is in points per hour, so a rate of 12 takes one point every 300 seconds.
            yield return new WaitForSeconds(3600f / template.gameplayStatLoseRate);
            // The flag is read only when the wait ends: a point falling due in a minigame is
            // skipped, not made up afterwards.
            if (!inMinigame) template.StatValue--;
        }
    }

    public void OnGameSavedFrequent()
    {
    }

    public void OnGameSavedInfrequent()
    {
    }

    public void OnGameplayStarted()
    {
        FindPlayer();
        inMinigame = false;
        currentStatTemplate = null;
        // Without this guard each return to gameplay would add another Decay routine per stat, and
        // the stats would fall faster every time.
        if (!initDone)
        {
            foreach (var template in petStatTemplates) StartRoutine(Decay(template));
            petValues?.LoadStatValues();
            initDone = true;
        }
        PopQueuedRewards();
    }

    private void FindPlayer()
    {
        playerGO = PlayerGraphic.controlledPlayerInstance?.GameObject;
        playerMovement = playerGO?.GetComponentInParent<PlayerMovement>();
    }

    public void OnGameplayRestarted()
    {
        // While this is set, Decay takes no points; OnGameplayStarted clears it.
        inMinigame = true;
        PopQueuedRewards();
    }
}
