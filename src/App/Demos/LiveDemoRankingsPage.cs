/*
 * Plays a fixed tour of the ranking screens against canned backend answers. AddManagers and
 * AddStates prepare the stored preferences, managers and screens; Drive then runs each frame and
 * acts only when the current step's guard holds, so a late screen or row merely delays the script.
 * Next moves to another step and restarts its clock, while Pictured holds a step until its
 * checkpoint has been on screen for some frames. Answer feeds the screens, and the row counts
 * Drive waits for must stay within what it hands out.
 */
using Common.Connection;
using Common.Managers;
using Common.Managers.SocialPlatforms;
using Gameplay;
using GameUI;
using Inbox;
using Platform.Storage;
using Rankings;
using Scenes;
using States;

namespace App.Demos;

/// <summary>The rankings page of the live demo: the pause menu's ranking tab with the day's and the global ranking,
/// a reward the inbox brought claimed, the nickname changed, the older rankings screen, then the rankings' own
/// screen, opened by the tab's More button, with a head on each row.</summary>
public sealed class LiveDemoRankingsPage : LiveDemoPage
{
    private const string ModelPath = "rankings-model";
    private const string Allowed = "leaderboardGlamour";
    public const string NewNickname = "Tower Maker";

    /// <summary>
    /// Drive goes through these in the order written, but only because each case names its
    /// successor in Next; the numeric values are not compared.
    /// </summary>
    private enum Step { Wait, Daily, Global, Claim, Nickname, Saving, Older, OlderShown, OwnScreen, More, OwnGlobal, Done }

    private Step step;
    /// <summary>
    /// Value of driver.Since when the current step began. It starts at 0, so the first step is
    /// timed from the moment the player stood in the world.
    /// </summary>
    private float stepAt;
    /// <summary>
    /// Raised while answering a request, which may happen on another thread than Drive, hence the
    /// Interlocked and Volatile access.
    /// </summary>
    private int nicknamesSaved;
    /// <summary>
    /// Frame in which the current step reached its checkpoint, or -1 while it has not.
    /// </summary>
    private int pictureAt = -1;

    public override string Name => "rankings";

    public override IReadOnlyList<string> Checkpoints =>
        ["daily ranking shown", "global ranking shown", "daily reward claimed", "nickname saved", "older rankings shown", "ranking screen shown"];

    public override void AddManagers(GameObject root)
    {
        // A returning player, whose settings are downloaded at once and whose nickname came long ago.
        Prefs.SetInt("starting.policy.shown", 1);
        Prefs.SetInt(States.NicknameChangeState.FIRST_START_KEY, 1);
        // A reward left in the preferences by an earlier run would let Step.Wait pass before this
        // run's inbox message has been handled.
        Prefs.DeleteKey(RankingMessageParser.REWARDS_KEY);
        Prefs.DeleteKey(InboxManager.RECEIVED_KEY);
        DemoGameplayScene.Add<WebRequestManager>(root);
        DemoGameplayScene.Add<ColorManager>(root);
        DemoGameplayScene.Add<StatsManager>(root);
        DemoGameplayScene.Add<TranslationsManager>(root);
        DemoGameplayScene.Add<CommonUIManager>(root);
        DemoGameplayScene.Add<ProgressManager>(root);
        // The heads on the rankings' own screen are cut from the skins.
        SkinListTemplates.Fill(DemoGameplayScene.Add<SkinManager>(root));
        CurrencyHud.AddManagers(root);
        RewardsContent.AddManagers(root);
        NotificationsContent.AddManagers(root);
        DemoGameplayScene.Add<NicknamesManager>(root);
        // The RewardsManager is looked up under root, so this must come after the rewards managers
        // have been added.
        RankingViews.AddManager(type => DemoGameplayScene.Add(root, type), root.GetComponentInChildren<RewardsManager>()!);
        DemoGameplayScene.Add<ModelManager>(root);
    }

    public override void AddStates(GameObject machine)
    {
        PauseViews.AddState(machine);
        RankingViews.AddState(machine);
        var popup = new GameObject(nameof(GenericPopupState));
        popup.Transform.SetParent(machine.Transform, false);
        popup.AddComponent<GenericPopupState>().uiTemplateResource = PaletteViews.GENERIC_POPUP;
    }

    /// <summary>
    /// The settings request is answered with an address ending in ModelPath, and the request for
    /// that path then returns the JSON that enables rankings. Null leaves a request to the next
    /// page. The nickname answers are fixed: they still say Builder after a new name has been
    /// saved.
    /// </summary>
    public override string? Answer(string path, IReadOnlyDictionary<string, string> query) => path switch
    {
        "game/getSettingsURL" => BackendConfig.Current.ProductionServerUrl + ModelPath,
        ModelPath => $$"""{"rankings.enabled": 1, "ranking.allowed.rankings": "{{Allowed}}"}""",
        "Ranking/getRanking" => OlderRows(),
        RankingsContent.DAILY_CONTROLLER + "/GetRankingInfo" => """{"id":"day","playerLimit":50,"scoringType":0,"timeLeft":3725}""",
        RankingsContent.GLOBAL_CONTROLLER + "/GetRankingInfo" => """{"id":"all","playerLimit":0,"scoringType":0,"timeLeft":0}""",
        RankingsContent.DAILY_CONTROLLER + "/GetRanking" => Rows(0, 6, 2),
        RankingsContent.DAILY_CONTROLLER + "/GetTimeLeft" => "3725",
        RankingsContent.GLOBAL_CONTROLLER + "/GetScore" => """{"playerId":"me","score":420,"rank":17,"isItMe":true}""",
        RankingsContent.DAILY_CONTROLLER + "/GetScore" => """{"playerId":"me","score":12,"rank":2,"isItMe":true}""",
        RankingsContent.GLOBAL_CONTROLLER + "/GetRanking" => Rows(int.Parse(query.GetValueOrDefault("fromRank", "0"), System.Globalization.CultureInfo.InvariantCulture), 10, 17),
        "Nickname/GetNicknames" => Names(query.GetValueOrDefault("playerIds", "[]")),
        "Nickname/GetNickname" => "\"Builder\"",
        "Nickname/SetNickname" => Saved(),
        "Inbox/ReceiveMessages" => """["ranking;daily-ranking;12;0"]""",
        _ => null,
    };

    /// <summary>
    /// Only counts the request, which is what Step.Saving waits for; the name sent is not kept. The
    /// result is not null, so the server takes the request as answered.
    /// </summary>
    private string Saved()
    {
        Interlocked.Increment(ref nicknamesSaved);
        return "";
    }

    private static readonly string[] Builders = ["Ada", "Brick", "Cobble", "Dune", "Ember", "Flint", "Gale", "Hazel", "Iris", "Jade", "Kestrel", "Lumen"];

    /// Places from <paramref name="from"/>, the player's at <paramref name="mine"/>, points falling with the place.
    private static string Rows(int from, int count, int mine) => "[" + string.Join(",", Enumerable.Range(from, count).Select(rank =>
        $$"""{"playerId":"{{(rank == mine ? "me" : "p" + rank)}}","score":{{1000 - rank * 37}},"rank":{{rank}},"isItMe":{{(rank == mine ? "true" : "false")}}}""")) + "]";

    /// The older list's top four and the player's own row further down, each with the head its player wore.
    private static string OlderRows()
    {
        // The player data is JSON inside a JSON string, so its quotes stay escaped in the output.
        // Place 0 wears head "1" and place 6 wears head "7".
        static string Row(int place, int score, bool mine) =>
            $$"""{"position":{{place}},"score":{{score}},"isItMe":{{(mine ? "true" : "false")}},"playerDataJson":"{\"{{PlayerAvatarInterpreter.KEY}}\":\"{{place + 1}}\"}"}""";
        return $$"""{"top":[{{Row(0, 48, false)}},{{Row(1, 31, false)}},{{Row(2, 27, false)}},{{Row(3, 19, false)}}],"neighbours":[{{Row(6, 12, true)}}]}""";
    }

    private static string Names(string ids)
    {
        var list = System.Text.Json.JsonSerializer.Deserialize<List<string>>(ids) ?? [];
        // The hash picks one of the twelve names, so an id keeps its name during a run, though two
        // ids may share one. String hashes differ between processes, so names can change from run
        // to run. Ids must be unique, since ToDictionary throws on a repeated key.
        return System.Text.Json.JsonSerializer.Serialize(list.ToDictionary(id => id, id => id == "me" ? "Builder" : Builders[Math.Abs(id.GetHashCode(StringComparison.Ordinal)) % Builders.Length]));
    }

    public override void Drive(LiveDemoDriver driver)
    {
        var machine = LiveDemoDriver.Machine;
        if (machine == null) return;
        var since = driver.Since - stepAt;
        switch (step)
        {
            // The inbox has brought the reward of a finished day before the tab opens.
            case Step.Wait when since > 1 && Prefs.GetString(RankingMessageParser.REWARDS_KEY, "").Length > 0 && RankingManager.RankingsEnabled:
                machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = RankingTabFragment.TAB, disableAds = true });
                Next(Step.Daily, driver);
                break;
            // Pictured has a side effect and therefore stands last in the guard: the checkpoint is
            // reached only once the rows are there and the time has passed. Six is the full count
            // Answer returns for the day, so returning fewer would stall the script here.
            case Step.Daily when Tab() is { } tab && Rows(tab.dailyRankingView!) >= 6 && since > 2 && Pictured("daily ranking shown"):
                tab.changeRanking!.OnClick.Invoke();
                Next(Step.Global, driver);
                break;
            case Step.Global when Tab() is { } tab && Rows(tab.globalRankingView!) >= 10 && since > 2 && Pictured("global ranking shown"):
                // The same button that led to the global ranking is clicked again before the
                // claim.
                tab.changeRanking!.OnClick.Invoke();
                tab.claimButton!.OnClick.Invoke();
                Next(Step.Claim, driver);
                break;
            case Step.Claim when Tab() is { } tab && tab.claimPanel!.ActiveSelf && since > 2 && Pictured("daily reward claimed"):
                tab.claimExit!.OnClick.Invoke();
                tab.nicknameButton!.OnClick.Invoke();
                Next(Step.Nickname, driver);
                break;
            case Step.Nickname when machine.currentState is NicknameChangeState { connector: { } screen } && screen.save!.GameObject.ActiveSelf && since > 1.5f:
                screen.name!.Text = NewNickname;
                screen.save.OnClick.Invoke();
                Next(Step.Saving, driver);
                break;
            // Waits for both the request to reach the backend and the nickname screen to give way
            // to the pause menu, so that PopState closes the menu and not the nickname screen.
            case Step.Saving when Volatile.Read(ref nicknamesSaved) > 0 && machine.IsCurrentStateA<PauseState>() && Pictured("nickname saved"):
                machine.PopState();
                Next(Step.Older, driver);
                break;
            case Step.Older when since > 1 && machine.IsCurrentStateA<GameplayState>():
                SocialPlatformManager.social.ShowRankings();
                Next(Step.OlderShown, driver);
                break;
            case Step.OlderShown when machine.currentState is RankingsState { connector: { fragmentParent: { } page } older } && since > 1.5f
                                      && page.GetComponentsInChildren<RankingScoreElement>().Length >= 3 && Pictured("older rankings shown"):
                older.returnButton!.OnClick.Invoke();
                Next(Step.OwnScreen, driver);
                break;
            // The day's and the global ranking on their own screen, a head on each row, by the tab's More button.
            case Step.OwnScreen when since > 1 && machine.IsCurrentStateA<GameplayState>():
                machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = RankingTabFragment.TAB, disableAds = true });
                Next(Step.More, driver);
                break;
            case Step.More when Tab() is { } tab && since > 1:
                tab.moreButton!.OnClick.Invoke();
                Next(Step.OwnGlobal, driver);
                break;
            case Step.OwnGlobal when machine.currentState is RankingState { connector: { } own } && Rows(own.dailyRankingView!) >= 6 && since > 2:
                own.showGlobal!.OnClick.Invoke();
                Next(Step.Done, driver);
                break;
            // No step follows, so this case stays current and reaches its checkpoint again each
            // frame while the guard holds. Nothing is clicked afterwards, so the screen needs no
            // hold through Pictured.
            case Step.Done when machine.currentState is RankingState { connector: { } own } && Rows(own.globalRankingView!) >= 10 && since > 1.5f:
                DemoCheckpoints.Reach("ranking screen shown");
                break;
        }
    }

    private void Next(Step next, LiveDemoDriver driver)
    {
        // All three fields change together: a stale stepAt would cut the next wait short, and a
        // stale pictureAt would make Pictured skip the next checkpoint.
        step = next;
        stepAt = driver.Since;
        pictureAt = -1;
    }

    /// Reaches the checkpoint and holds the step until its picture is taken: the step's click would change the screen first.
    private bool Pictured(string checkpoint)
    {
        if (pictureAt < 0)
        {
            DemoCheckpoints.Reach(checkpoint);
            pictureAt = Time.FrameCount;
        }
        // False in the frame that reaches the checkpoint, as long as Settle is not negative.
        // Reached in frame 100, it first turns true in frame 101 + Settle.
        return Time.FrameCount > pictureAt + DemoPicture.Settle;
    }

    /// <summary>
    /// Null unless the pause menu is the current state and shows the ranking tab, so steps that
    /// need the tab wait while another screen covers it.
    /// </summary>
    private static RankingTabFragment? Tab() =>
        LiveDemoDriver.Machine?.currentState is PauseState pause ? pause.getCurrentFragment?.instance?.GetComponent<RankingTabFragment>() : null;

    /// <summary>
    /// Counts the row elements present under the list, which shows that the backend's answer has
    /// been turned into rows.
    /// </summary>
    private static int Rows(RankingPage view) => view.list!.GetComponentsInChildren<PlayerListElement>().Length;
}
