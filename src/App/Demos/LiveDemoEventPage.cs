using Common.Managers;
using Gameplay;
using ModernUI.States;
using Scenes;
using States;
using WeeklyEvents;

namespace App.Demos;

/// <summary>The weekly event page of the live demo: the event server hands out an event, its start screen pays the
/// start rewards, placed blocks fly into the HUD's event button, a tier is claimed on the event's screen, the event
/// ends on the server and the finished screen brings the next event.</summary>
public sealed class LiveDemoEventPage : LiveDemoPage
{
    public const string Started = "event start screen", Posted = "points posted", Main = "event main screen",
        Claimed = "tier claimed", Finished = "event finished screen", Next = "next event";

    // The countdown asks again every twelve seconds; the event is over on the server once the demo has claimed a tier.
    private const string SecondsLeft = "12";
    private const string ModelPath = "demo-model";
    private volatile bool over;
    private volatile int delivered;
    private float stepAt;
    private bool posted;
    // The server asks every page; this one answers only when it is the page opened.
    private volatile bool open;

    public override string Name => "event";

    public override IReadOnlyList<string> Checkpoints => [Started, Posted, Main, Claimed, Finished, Next];

    public override void AddManagers(GameObject root)
    {
        open = true;
        DemoGameplayScene.Add<TranslationsManager>(root);
        DemoGameplayScene.Add<StatsManager>(root);
        DemoGameplayScene.Add<GameUI.CommonUIManager>(root);
        DemoGameplayScene.Add<ModelManager>(root);
        // The settings' reminders are scheduled through it.
        DemoGameplayScene.Add<PushNotificationsManager>(root);
        CurrencyHud.AddManagers(root);
        RewardsContent.AddManagers(root);
        var events = WeeklyOfferViews.AddManager(root);
        WeeklyEventContent.Fill(events, root.GetComponentInChildren<RewardsManager>()!);
        events.OnScoreSent.AddListener((_, _) => posted = true);
        // The event's screens wait until the player stands in the world, as the demo's first step does.
        events.startWindow.additionalDelayedRequirements.Add(DataAsset.Create<LiveDemoGroundedRequirement>());
    }

    public override void AddStates(GameObject machine)
    {
        WeeklyOfferViews.Register();
        WeeklyEventViews.Register();
        WeeklyEventMainViews.Register();
        WeeklyOfferViews.AddState(machine);
        WeeklyEventViews.AddStates(machine);
        WeeklyEventMainViews.AddState(machine);
    }

    public override string? Answer(string path, IReadOnlyDictionary<string, string> query) => !open ? null : path switch
    {
        "online" => "online",
        // The settings server names where the model lies; the model switches events on.
        "game/getSettingsURL" => Common.Connection.BackendConfig.Current.ProductionServerUrl + ModelPath,
        ModelPath => "{\"" + WeeklyEventModule.keyEventEnabled + "\": true}",
        "EventsWeekly/GetEventByDuration" => Event(Interlocked.Increment(ref delivered)),
        "EventsWeekly/GetTimeLeft" => over && query.GetValueOrDefault("eventId") == "demo-1" ? "0" : SecondsLeft,
        "EventsWeekly/GetIsEventFinished" => over ? "true" : "false",
        "EventsWeekly/GetEventProgress" => "0.4567",
        _ => null,
    };

    private static string Event(int number) =>
        $$"""{"eventId":"demo-{{number}}","eventIndex":{{number}},"rankingId":"demo","startTimeStamp":0,"duration":604800,"blockCount":120,"blocksRequired":400,"progress":0}""";

    private static StateMachineManager? Machine => LiveDemoDriver.Machine;

    public override void Drive(LiveDemoDriver driver)
    {
        var now = driver.Since;
        if (now < stepAt) return;
        var events = Manager.GetIfPresent<WeeklyEventManager>();
        if (events == null) return;
        var reached = DemoCheckpoints.Reached;
        if (!reached.Contains(Started))
        {
            if (Machine?.currentState is not WeeklyEventStartState start) return;
            DemoCheckpoints.Reach(Started);
            // The player reads it, then acknowledges.
            stepAt = now + 2;
            return;
        }
        if (Machine?.currentState is WeeklyEventStartState first && first.definition == events.weeklyEvents[0])
        {
            first.connector!.okButton!.OnClick.Invoke();
            stepAt = now + 1;
            return;
        }
        if (!reached.Contains(Posted))
        {
            if (posted) DemoCheckpoints.Reach(Posted);
            // A short row of blocks, as the hover action counts them.
            else if (Machine?.IsCurrentStateA<GameplayState>() == true && events.scoreKeeper.blockScore < 12) events.OnBlockPut();
            stepAt = now + 0.15f;
            return;
        }
        if (!reached.Contains(Main))
        {
            if (Machine?.currentState is WeeklyEventMainState screen)
            {
                if (Page(screen) is { rewards.Count: 3 }) DemoCheckpoints.Reach(Main);
                return;
            }
            // After the points have flown into it, the HUD button opens the event.
            if (GameObject.FindFirstObjectByType<EventButtonModule>() is { openEventButton: { } button } && button.GameObject.ActiveInHierarchy)
            {
                button.OnClick.Invoke();
                stepAt = now + 1;
            }
            return;
        }
        if (!reached.Contains(Claimed))
        {
            if (Machine?.currentState is WeeklyEventMainState screen && Page(screen) is { } page)
            {
                page.rewards[0].claimButton!.button!.OnClick.Invoke();
                DemoCheckpoints.Reach(Claimed);
                over = true;
                stepAt = now + 2;
            }
            return;
        }
        if (Machine?.currentState is WeeklyEventMainState open)
        {
            open.connector!.OnPlayButton();
            return;
        }
        if (!reached.Contains(Finished))
        {
            if (Machine?.currentState is WeeklyEventFinishedState)
            {
                DemoCheckpoints.Reach(Finished);
                stepAt = now + 2;
            }
            return;
        }
        if (Machine?.currentState is WeeklyEventFinishedState finished)
        {
            finished.connector!.claimButton!.OnClick.Invoke();
            return;
        }
        if (Machine?.currentState is WeeklyEventStartState next && next.definition != events.weeklyEvents[0]) DemoCheckpoints.Reach(Next);
    }

    private static WeeklyEventsMainFragment? Page(WeeklyEventMainState screen) =>
        screen.connector?.currentFragmentInfo?.instance as WeeklyEventsMainFragment;
}
