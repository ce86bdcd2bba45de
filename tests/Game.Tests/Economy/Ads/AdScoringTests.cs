/*
 * Checks the ad score, a sum over recently shown ads that fade with time, and the chance of
 * showing another ad derived from it. Start builds a run with scoring enabled, Pass moves the wall
 * clock so that entries age, and the module is then asked for Score and Probability. Restarts show
 * that the entries are stored.
 */
using Common.Managers;
using Common.Model;
using Platform.Storage;

namespace Game.Tests.Economy.Ads;

public sealed class AdScoringTests : IDisposable
{
    private AdsRun run = null!;

    /// <summary>
    /// Each test must assign run, by Start or by itself, as this dereferences it.
    /// </summary>
    public void Dispose() => run.Dispose();

    private AdScoringModule Start(Action<Settings>? settings = null)
    {
        run = new AdsRun(s =>
        {
            // Set before the caller's own settings, so a test can still override it.
            s.SetBool(AdScoringModule.keyEnabled(), true);
            settings?.Invoke(s);
        });
        return run.Module<AdScoringModule>();
    }

    private static void Pass(double seconds) => WallClock.Advance(TimeSpan.FromSeconds(seconds));

    [Fact]
    public void AnAdJustStartedScoresItsMaximumAndFadesToItsMinimumOverTheInterval()
    {
        var scoring = Start();
        Assert.Equal((0f, 1f), (scoring.Score(), scoring.Probability(scoring.Score())));

        scoring.ShownAd(false);
        Assert.Equal(100f, scoring.Score(), 3);
        // The chance falls in a straight line from 1 at score 0 to 0 at score 150, so a fresh ad
        // at 100 leaves a third.
        Assert.Equal(1f - 100f / 150f, scoring.Probability(scoring.Score()), 3);
        // Half of the 300 s interval: 1 - 0.5 * 0.5 * 0.5 = 0.875 of the way from 100 to 5, which
        // is 16.875.
        Pass(150);
        // Out of the cubic: halfway in time is seven eighths of the way down.
        Assert.Equal(100f - 95f * 0.875f, scoring.Score(), 3);
        Pass(150);
        Assert.Equal(5f, scoring.Score(), 3);
        // Past the interval the entry keeps its minimum of 5 and doesn't drop to zero.
        Pass(1000);
        Assert.Equal(5f, scoring.Score(), 3);
    }

    [Fact]
    public void RewardedAdsCountByTheirFactorAndTheListSurvivesARestart()
    {
        var scoring = Start(s => s.SetFloat(AdScoringModule.keyRewardedMultiplier(), 0.5f));
        scoring.ShownAd(true);
        scoring.ShownAd(false);
        // The rewarded ad counts 100 * 0.5 and the other 100; 150 is the maximum, so the chance is
        // exactly 0.
        Assert.Equal(150f, scoring.Score(), 3);
        Assert.Equal(0f, scoring.Probability(scoring.Score()), 3);
        Assert.False(scoring.CanShowAd());

        run.Restart();

        // The module is fetched anew after the restart, and the clock hasn't moved, so nothing has
        // faded.
        Assert.Equal(150f, run.Module<AdScoringModule>().Score(), 3);
    }

    [Fact]
    public void WithScoringOffEveryAdMayShowAndNothingIsRead()
    {
        run = new AdsRun();
        // Text that is no list shows that a disabled module doesn't parse it: entries stays null.
        Prefs.SetString(AdScoringModule.ENTRIES_KEY, "not a list");
        var scoring = run.Module<AdScoringModule>();

        Assert.True(scoring.CanShowAd());
        Assert.Null(scoring.entries);
    }

    /// <summary>
    /// A limit of zero can't serve as a divisor, so the chance is 1 however high the score.
    /// </summary>
    [Fact]
    public void AMaximumScoreOfZeroAlwaysLetsTheAdThrough() =>
        Assert.Equal(1f, Start(s => s.SetInt(AdScoringModule.keyProbabilityMaxScore(), 0)).Probability(10_000));

    [Fact]
    public void AnUnknownEasingFallsBackToTheDeclaredOne()
    {
        var scoring = Start(s =>
        {
            s.SetString(AdScoringModule.keyScoreEasing(), "Wobbly");
            s.SetString(AdScoringModule.keyProbabilityEasing(), "");
        });
        scoring.ShownAd(false);
        Pass(150);

        // The score falls back to the cubic curve and the probability to a straight line, where 75
        // of 150 gives 0.5.
        Assert.Equal(100f - 95f * 0.875f, scoring.Score(), 3);
        Assert.Equal(0.5f, scoring.Probability(75), 3);
    }
}
