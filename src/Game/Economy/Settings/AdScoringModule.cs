/*
 * Keeps a stored list of started ads and turns it into a yes or no for the next one. ShownAd
 * appends an entry and saves the list; CanShowAd adds the entries up in Score, maps the sum to a
 * chance in Probability and compares that with a random draw. Both paths share the entries list,
 * which Load fills from Prefs on first use. Settings are read again at each call, so a new model
 * takes effect without a reload.
 */
using Common.Model;
using Common.Utils;
using Gameplay;
using Platform.Diagnostics;
using Platform.Storage;

namespace Common.Managers;

/// <summary>Scores the recent ads, each fading from its maximum to its minimum over the interval, and turns the
/// score into the chance that the next automatic interstitial may show.</summary>
public partial class AdScoringModule : ModelModule
{
    public const string ENTRIES_KEY = "ad.score.entries";

    public static string keyEnabled() => "ad.score.enabled";
    public static string keyScoreEasing() => "ad.score.easing";
    public static string keyScoreMin() => "ad.score.min";
    public static string keyScoreMax() => "ad.score.max";
    public static string keyInterval() => "ad.score.interval";
    public static string keyRewardedMultiplier() => "ad.score.multi.rewarded";
    public static string keyProbabilityEasing() => "ad.probability.easing";
    public static string keyProbabilityMaxScore() => "ad.probability.max.score";

    private const string DefaultScoreEasing = nameof(EaseType.OutCubic);
    private const string DefaultProbabilityEasing = nameof(EaseType.Lerp);

    /// <summary>
    /// Null means not loaded yet; an empty list means loaded with no ads recorded.
    /// </summary>
    public List<AdEntry>? entries;

    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(keyEnabled(), false);
        descriptions.AddDescription(keyScoreEasing(), DefaultScoreEasing);
        descriptions.AddDescription(keyScoreMin(), 5, ValueRange.Amount);
        descriptions.AddDescription(keyScoreMax(), 100, ValueRange.Amount);
        descriptions.AddDescription(keyInterval(), 300f, ValueRange.Period);
        descriptions.AddDescription(keyRewardedMultiplier(), 1f, ValueRange.Factor);
        descriptions.AddDescription(keyProbabilityEasing(), DefaultProbabilityEasing);
        descriptions.AddDescription(keyProbabilityMaxScore(), 150, ValueRange.Amount);
    }

    public override void OnModelDownloaded() { }

    /// <summary>
    /// Without settings scoring counts as off, and CanShowAd then answers yes before Score can
    /// touch them.
    /// </summary>
    public bool UseAdScoring() => settings?.GetBool(keyEnabled(), false) ?? false;

    /// <summary>Always yes while scoring is off; else yes with the chance the recent ads leave.</summary>
    public bool CanShowAd() => !UseAdScoring() || Probability(Score()) >= GlobalRandom.Value;

    public void ShownAd(bool rewarded)
    {
        Load();
        entries!.Add(new AdEntry { rewarded = rewarded, timeStamp = Misc.GetTimeStampDouble() });
        Save();
    }

    public float Score()
    {
        Load();
        var easing = Easing(keyScoreEasing(), DefaultScoreEasing);
        float max = settings.GetInt(keyScoreMax(), 100), min = settings.GetInt(keyScoreMin(), 5);
        var interval = settings.GetFloat(keyInterval(), 300f);
        var rewardedMultiplier = settings.GetFloat(keyRewardedMultiplier(), 1f);
        var now = Misc.GetTimeStampDouble();
        var score = 0f;
        foreach (var entry in entries!)
        {
            // The clamp below treats an entry dated in the future as brand new. One older than the
            // interval still adds the minimum: with the defaults a fresh ad counts 100 and an old
            // one 5.
            var age = (float)(now - entry.timeStamp);
            var one = Common.Utils.Easing.Ease(easing, max, min, Math.Clamp(age / interval, 0f, 1f));
            score += entry.rewarded ? one * rewardedMultiplier : one;
        }
        return score;
    }

    public float Probability(float score)
    {
        var maxScore = settings.GetInt(keyProbabilityMaxScore(), 150);
        // Zero switches the limit off and must return before the division below.
        if (maxScore == 0) return 1f;
        // With the default Lerp and 150, a score of 75 gives 0.5; 150 or more gives 0.
        return Common.Utils.Easing.Ease(Easing(keyProbabilityEasing(), DefaultProbabilityEasing), 1f, 0f, Math.Clamp(score / maxScore, 0f, 1f));
    }

    public void Load()
    {
        if (entries != null) return;
        entries = Prefs.HasKey(ENTRIES_KEY) ? JSONHelper.Deserialize<List<AdEntry>>(Prefs.GetString(ENTRIES_KEY, "")) ?? [] : [];
    }

    /// <summary>
    /// Load must have run first: while entries is null this writes an empty list over the stored
    /// one.
    /// </summary>
    public void Save() => ThreadedSaver.SerializeAndSetString(entries ?? [], ENTRIES_KEY, SerializationType.JsonHelper);

    // A misspelt easing from the settings must not stop the ads: the declared one stands in.
    private EaseType Easing(string key, string fallback)
    {
        var name = settings.GetString(key, fallback);
        // The match is case-sensitive. TryParse also accepts numeric text, so IsDefined is needed
        // to turn away a number that has no EaseType member.
        if (Enum.TryParse<EaseType>(name, false, out var easing) && Enum.IsDefined(easing)) return easing;
        Log.Warning("Unknown easing \"" + name + "\" in " + key + "; " + fallback + " is used.");
        return Enum.Parse<EaseType>(fallback);
    }
}
