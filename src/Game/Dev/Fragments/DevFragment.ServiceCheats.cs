/*
 * Carries out developer cheats, each a short action on one manager. Most take the manager as a
 * parameter, so the caller must already hold it; several others pass Need a manager type, a
 * caption and the action to run. The two that switch a flag invert it on the manager and then
 * relabel the pressed button from that same flag, through the caption method next to them. No
 * state is kept here: the managers hold it, and SetNot also reads the page's testNotification.
 */
using BuilderPass;
using Code.DebugWindows;
using Common.Managers;
using Gameplay;
using QuestSystems.Adventure;
using WeeklyEvents;

namespace States;

/// The cheats of the list that act on one service each; the list offers a button only when its service is there.
public partial class DevFragment
{
    public static void OnDebugRateUs() => Need<StateMachineManager>("Rate us", m => m.PushState<RateUsState>());

    public static void OnSwitchLevel() => Need<StateMachineManager>("Switch level", m => m.PushState<ChooseWorldState>());

    /// <summary>
    /// True when at least one of the two managers is there; both are not needed.
    /// </summary>
    private static bool CanSwitchLevel => Has<AdventureQuestManager>() || Has<DailyEventManager>();

    public static void OnAddCurrency(AbstractSoftCurrencyManager soft) => soft.OnCurrencyAmountChange(20000);

    public static void OnAddCurriences(GenericCurrencyManager generic) => generic.AddToAll(20000);

    public static void AddBlueprintCurrency(BlueprintCurrencyManager blueprints) => blueprints.OnCurrencyAmountChange(20000);

    /// <summary>
    /// Adds straight to the owned count, while the soft and hard currencies go through a method of
    /// their manager.
    /// </summary>
    public static void OnAddTickets(TicketsManager tickets) => tickets.ownedTickets += 100;

    public static void OnAddHardCurrency(HardCurrencyManager hard) => hard.OnCurrencyAmountChange(20000);

    private static string FishingCaption(FishingManager fishing) => "Debug Fishing " + (fishing.debugMode ? "On" : "Off");

    public static void OnDebugFishing(GameObject button, FishingManager fishing)
    {
        fishing.debugMode = !fishing.debugMode;
        // The caption is built after the flip, so it shows the new state: from off, the button now
        // reads "Debug Fishing On".
        Relabel(button, FishingCaption(fishing));
    }

    public static void UnlockEvents(WeeklyEventManager events) => events.UnlockEveryEventThing();

    public static void OnShowDynamicOfferPackClicked(DynamicOfferPackManager packs) => packs.DebugShowDynamicStarterPackState();

    private static string ForcedPacksCaption(DynamicOfferPackManager packs) => "Force Enable Offerpacks " + OnOff(packs.forceDynamicStarterPacksEnabled);

    public static void OnForceDynamicOfferPackEnabledClicked(GameObject button, DynamicOfferPackManager packs)
    {
        packs.forceDynamicStarterPacksEnabled = !packs.forceDynamicStarterPacksEnabled;
        Relabel(button, ForcedPacksCaption(packs));
    }

    public static void BuilderPassAddPoints(BuilderPassManager pass) => pass.CurrentGoldenBlocks += 200;

    // No floor: a developer tries a balance below zero too.
    public static void BuilderPassRemovePoints(BuilderPassManager pass) => pass.CurrentGoldenBlocks -= 200;

    public static void BuilderPassRefresh(BuilderPassManager pass) => pass.EndDaily();

    /// <summary>
    /// Moves to the last challenge: five in the list give index 4. An empty list would give -1,
    /// which Max raises to 0.
    /// </summary>
    public static void VolleyCheat(VolleyballManager volleyball) => volleyball.CurrentChallengeIndex = Math.Max(0, volleyball.ChallengesList.Count - 1);

    public static void PonyStatReset(PetSystemManager pony) => pony.ResetStats();

    public static void PonyAddApple(PetSystemManager pony) => pony.AddSubValue("Hunger", "Apple", 10);

    public static void PonyAddSugar(PetSystemManager pony) => pony.AddSubValue("Hunger", "Sugar", 10);

    public static void PonyAddHay(PetSystemManager pony) => pony.AddSubValue("Hunger", "Hay", 10);

    public static void PonyAddExp(PetSystemManager pony)
    {
        pony.AddExp(100);
        // Popped only after the gain, so that any rewards it queued are taken in the same press.
        pony.PopQueuedRewards();
    }

    public static void AddGuests(DinoHabitatIncomeManager park) => park.ChangeGuestCount(100);

    public static void TranslationsLogUnusedKeys() => Need<TranslationsManager>("LOG EMPTY TRANSLATIONS", t => t.LogUnusedKeysFound());

    public static void AddManyExp(ProgressManager progress) => progress.IncreaseExperience(10000);

    public static void AddSmallExp(ProgressManager progress) => progress.IncreaseExperience(250);

    public static void ResetExp(ProgressManager progress) => progress.ResetProgress();

    /// <summary>
    /// The manager passed in goes unused; the page's own notification is scheduled for one minute
    /// after the current wall-clock time. Without a testNotification nothing is scheduled.
    /// </summary>
    private void SetNot() =>
        Need<LocalNotificationsManager>("Set notification", _ => testNotification?.CancelAndSchedule(Platform.Diagnostics.WallClock.Now.AddMinutes(1)));

    public static void CancelNot() => Need<LocalNotificationsManager>("Cancel notification", n => n.CancelAllNotifications());

    public static void ShowIronSourceDebug() => IronSourceDebugHolder.get?.ShowDebug();

    public static void ShowIllegalBlockSpawner(IllegalBlockSpawnerManager spawner) => spawner.ShowDebug();
}
