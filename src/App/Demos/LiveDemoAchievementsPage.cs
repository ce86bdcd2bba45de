/*
 * Plays the achievements story as a chain of guarded steps over the managers and states it adds to
 * LiveDemo's scene. Drive tests the steps on each call, and a flag or time set by one opens the
 * next: settings go in before chests are registered, and the reminder is scheduled only after a
 * banner shows. Steps that depend on the UI are tried again on later calls until their effect can
 * be seen.
 */
using System.Globalization;
using Common.Managers;
using Gameplay;
using GameUI;
using Scenes;
using States;

namespace App.Demos;

/// <summary>The achievements page of the live demo: chests found unlock two steps whose banners show newest first, a
/// reminder falls due and shows at the top, the banner's claim opens the achievements tab and the first step is claimed.</summary>
public sealed class LiveDemoAchievementsPage : LiveDemoPage
{
    /// <summary>
    /// Drive recognises the demo's own reminder by this title, so Reminder must set the same text.
    /// </summary>
    private const string ReminderTitle = "Your world is waiting";
    /// <summary>
    /// A reading of the driver's Since, as is tabOpenedAt; below zero means the moment has not come
    /// yet.
    /// </summary>
    private float reminderShownAt = -1;
    private float tabOpenedAt = -1;
    private bool configured;
    private bool raised;
    private bool scheduled;
    private bool claimed;

    public override string Name => "achievements";

    public override IReadOnlyList<string> Checkpoints => ["achievement banner", "reminder banner", "achievements tab", "step claimed"];

    public override void AddManagers(GameObject root)
    {
        DemoGameplayScene.Add<ColorManager>(root);
        DemoGameplayScene.Add<CommonUIManager>(root);
        DemoGameplayScene.Add<StatsManager>(root);
        DemoGameplayScene.Add<TranslationsManager>(root);
        DemoGameplayScene.Add<ProgressManager>(root);
        CurrencyHud.AddManagers(root);
        RewardsContent.AddManagers(root);
        AchievementsContent.AddManager(root);
        NotificationsContent.AddManagers(root);
        DemoGameplayScene.Add<ModelManager>(root);
    }

    public override void AddStates(GameObject machine)
    {
        MainScene.AddPaletteStates(machine);
        // The achievements tab is a fragment of PauseState, so without this state Drive could not
        // get past the reminder.
        PauseViews.AddState(machine);
    }

    public override void Drive(LiveDemoDriver driver)
    {
        // Stays false while the settings module is missing, so the next call tries again and no
        // chest is registered before the steps exist.
        if (!configured && driver.Since > 0.5f) configured = SwitchOn();
        var banner = GameObject.FindFirstObjectByType<AchievementToast>();
        if (configured && !raised && driver.Since > 1 && Manager.GetIfPresent<AbstractAchievementManager>() is { } achievements)
        {
            raised = true;
            // Five chests at once reach the first two steps (1 and 5).
            achievements.RegisterEvent(Tessaly.ChestInteractiveObject.CHESTS_FOUND, 5, null);
        }
        if (raised && banner?.banner?.ActiveSelf == true && !scheduled)
        {
            scheduled = true;
            DemoCheckpoints.Reach("achievement banner");
            Reminder().Schedule(WallClock.Now.AddSeconds(2));
        }
        var reminder = GameObject.FindFirstObjectByType<DeliveredNotificationBanner>();
        if (reminderShownAt < 0 && reminder?.current?.information == ReminderTitle)
        {
            reminderShownAt = driver.Since;
            DemoCheckpoints.Reach("reminder banner");
        }
        var machine = LiveDemoDriver.Machine;
        // Leaves the reminder in view for 1.5 seconds: shown at 4.0, the claim starts after 5.5.
        // It repeats on later calls until the tab is seen open, and only during gameplay.
        if (reminderShownAt >= 0 && driver.Since > reminderShownAt + 1.5f && tabOpenedAt < 0 && machine?.IsCurrentStateA<GameplayState>() == true)
            banner?.Claim();
        if (tabOpenedAt < 0 && machine?.currentState is PauseState { currentFragment: AchievementToast.AchievementsTab })
        {
            tabOpenedAt = driver.Since;
            DemoCheckpoints.Reach("achievements tab");
        }
        if (tabOpenedAt >= 0 && !claimed && driver.Since > tabOpenedAt + 1.5f && ChestsRow() is { } row)
        {
            row.claimButton?.claimButton?.OnClick.Invoke();
            // Read back from the step rather than assumed, so a press that claimed nothing is
            // repeated on the next call and the checkpoint waits for a real claim.
            claimed = row.config!.steps[0].isClaimed;
            if (claimed) DemoCheckpoints.Reach("step claimed");
        }
    }

    // As downloaded settings would: the chests achievement with three steps paying gems, and reminders on.
    private static bool SwitchOn()
    {
        var settings = Manager.GetIfPresent<AbstractModelManager>()?.GetModule<AchievementsModule>();
        if (settings == null) return false;
        var chests = Tessaly.ChestInteractiveObject.CHESTS_FOUND;
        settings.settings.SetString(AchievementsModule.keyAchievementEnabled(chests), "1");
        // Each entry is step index, chests needed and gems paid. The five chests Drive registers
        // meet 1 and 5 but not 20, so the third step stays locked, and claiming the first pays 2
        // gems.
        foreach (var (step, count, gems) in new[] { (0, 1, 2), (1, 5, 5), (2, 20, 10) })
        {
            settings.settings.SetString(AchievementsModule.GetKeyAchievementNeededToUnlock(chests, step), count.ToString(CultureInfo.InvariantCulture));
            settings.settings.SetString(AchievementsModule.GetKeyAchievementRewardType(0, step), ((int)DailyRewards.Hard).ToString(CultureInfo.InvariantCulture));
            settings.settings.SetString(AchievementsModule.GetKeyAchievementRewardAmount(0, step), gems.ToString(CultureInfo.InvariantCulture));
        }
        settings.settings.SetBool(RetentionNotificationsTextsModule.keyNotificationsEnabled, true);
        settings.OnModelDownloaded();
        return true;
    }

    /// <summary>
    /// Null until a row for the chests achievement exists, which keeps Drive waiting; a match also
    /// proves config is not null, as Drive relies on.
    /// </summary>
    private static AchievementElement? ChestsRow() => GameObject.FindObjectsByType<AchievementElement>()
        .FirstOrDefault(r => r.config?.modelSettingsKey == Tessaly.ChestInteractiveObject.CHESTS_FOUND);

    private static LocalNotification Reminder()
    {
        var reminder = DataAsset.Create<LocalNotification>();
        reminder.Name = "DemoReminder";
        reminder.titleDefault = ReminderTitle;
        reminder.bodyDefault = "Come back and finish your house!";
        return reminder;
    }
}
