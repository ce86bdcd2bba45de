using System.Globalization;
using Common.Managers;
using Common.Waterfall;
using Gameplay;
using Gameplay.Audio;
using Platform.Diagnostics;

namespace States;

/// The survival game-over screen, pushed when the player dies: how long the player lasted, the run counted for the
/// ranks and the leaderboard, and the ways on: the title, the last save, a fresh world or the rankings.
public class GameOverState : BrindleUIState<GameOverStateConnector>
{
    public bool showMotivationalQuotes;
    public bool showSurvivalTime = true;
    public bool showScore;
    public bool showLoadSave = true;
    public bool showToMenu = true;
    public bool showAd;

    public const string AD_CONTEXT = "gameover";

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => true;

    public static string quoteKey(int i) => "motivational.quote." + i.ToString(CultureInfo.InvariantCulture);

    public static string quoteAuthorKey(int i) => "motivational.quote.author." + i.ToString(CultureInfo.InvariantCulture);

    public override void StartState(Common.Managers.States.StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var view = connector!;
        view.onShowLeaderboardClicked = OnShowLeaderboard;
        view.onReturnToMenuClicked = OnReturn;
        view.onLoadLastSaveClicked = OnLoadLastSave;
        view.onRestartGameClicked = OnRestart;
        GameSounds.Play(GameSound.PLAYER_DIE);
        view.loadLastSaveButton?.Transform.Parent?.GameObject.SetActive(showLoadSave);
        view.returnToMenuButton?.GameObject.SetActive(showToMenu);
        if (showSurvivalTime) ShowSurvivedTime();
        else if (showScore) ShowScore();
        else HideScore();
        if (showMotivationalQuotes) ShowMotivationalQuote();
        else
        {
            view.titlePanel?.SetActive(true);
            view.motivationalPanel?.SetActive(false);
        }
        if (Manager.GetIfPresent<SurvivalManager>() != null) Manager.GetIfPresent<StatsManager>()?.BrindlePlayerDeath(Day);
        if (!showScore && Manager.GetIfPresent<SurvivalRankManager>() is { } ranks)
        {
            // Signed out, the run is neither ranked nor followed by an ad.
            if (!SocialPlatformManager.signedIn) return;
            ranks.Increase("SurvivedTime", Day + 1);
            SocialPlatformManager.social.SaveScore(GooglePlayConstants.GetIDFor(ranks.leaderboardID, false), (long)ranks.leaderboardPoints);
            ranks.PlayerDie();
        }
        // The remote ad rules for the game-over context decide; the death counts as an ad chance even when no network had one ready.
        if (showAd && AdsHandler.RulesHaveAd(AD_CONTEXT))
        {
            AdsHandler.ShowInterstitial(AD_CONTEXT);
            Manager.GetIfPresent<StatsManager>()?.AdShownWithReason(StatsManager.AdReason.KESTRAN_DEATH);
        }
    }

    private static int Day => SurvivalContextsBroadcaster.instance.GetContext<DayTimeContext>()?.day ?? 0;

    /// Whole days and hours of the time survived.
    public static (int Days, int Hours) SurvivedTime(float passedDays)
    {
        var days = (int)passedDays;
        return (days, (int)((passedDays - days) * 24f));
    }

    public void ShowSurvivedTime()
    {
        if (connector?.survived == null) return;
        var (days, hours) = SurvivedTime(SurvivalContextsBroadcaster.instance.GetContext<DayTimeContext>()?.fullPassedTime ?? 0f);
        connector.survived.AddVisitor(text => text
            .Replace("{1}", days.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
            .Replace("{2}", hours.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal));
    }

    public void ShowScore()
    {
        Log.Info("Showing score");
        if (connector?.survived == null) return;
        connector.survived.translationKey = "gameover.points";
        connector.survived.defaultText = "YOUR SCORE: ";
        var ranks = Manager.GetIfPresent<SurvivalRankManager>();
        var points = (ranks?.LastPoints ?? -1).ToString(CultureInfo.InvariantCulture);
        connector.survived.AddVisitor(text => WithScore(text, points));
        if (ranks == null || !SocialPlatformManager.signedIn) return;
        Log.Info("Saving score " + points);
        SocialPlatformManager.social.SaveScore(GooglePlayConstants.GetIDFor(ranks.leaderboardID, false), ranks.LastPoints);
        ranks.PlayerDie();
    }

    /// The score in place of "{0}", or after the text when it has no place for it.
    public static string WithScore(string text, string score) =>
        text.Contains("{0}", StringComparison.Ordinal) ? text.Replace("{0}", score, StringComparison.Ordinal) : text + score;

    public void HideScore() => connector?.survived?.GameObject.SetActive(false);

    public void ShowMotivationalQuote()
    {
        if (connector == null) return;
        connector.titlePanel?.SetActive(false);
        connector.motivationalPanel?.SetActive(true);
        var quotes = TranslationHelper.GetAllTranslationsWithKey(quoteKey);
        if (quotes.Count == 0) return;
        var quote = quotes[Platform.Mathematics.GlobalRandom.Range(0, quotes.Count)];
        if (connector.motivationalQuote != null) connector.motivationalQuote.Value = "\"" + quote + "\"";
        var authors = TranslationHelper.GetAllTranslationsWithKey(quoteAuthorKey);
        if (connector.motivationalQuoteAuthor != null) connector.motivationalQuoteAuthor.Value = authors.Count == 0 ? "" : "- " + AuthorOf(quotes, authors, quote);
    }

    /// The author at the quotation's place; the first one when the authors run out before it.
    public static string AuthorOf(IReadOnlyList<string> quotes, IReadOnlyList<string> authors, string quote)
    {
        var index = quotes.ToList().IndexOf(quote);
        return authors[index >= 0 && index < authors.Count ? index : 0];
    }

    /// The game's own rankings screen, wherever the scores themselves go.
    public void OnShowLeaderboard()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine != null && machine.ContainsState<RankingsState>()) machine.PushState<RankingsState>();
    }

    /// Back to the title: the world is taken down.
    public void OnReturn()
    {
        if (Manager.GetIfPresent<StateMachineManager>() is { } machine && machine.ContainsState<TitleState>()) SavedWorldManager.Current?.LeaveForTitle();
    }

    /// The world as last saved: what was built since is dropped, and the monsters with it.
    public void OnLoadLastSave()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null || !machine.ContainsState<LoadLevelState>())
        {
            // Without a world to reload the player carries on where they stand.
            machine?.PopState();
            return;
        }
        SurvivalManager.Current?.DestroyEnemyMobs();
        Manager.GetIfPresent<MobsManager>()?.DespawnAll();
        // After a defeat the player starts over at the world's start, away from what beat them.
        SavedWorldManager.ResetCurrentWorld(shouldSave: false, freshStart: true);
        Common.Facts.GameplayFacts.get?.OnGameplayRestarted();
    }

    public void OnRestart()
    {
        if (Manager.GetIfPresent<StateMachineManager>() is { } machine && machine.ContainsState<ResetWorldPopUpState>()) machine.PushState<ResetWorldPopUpState>();
    }
}
