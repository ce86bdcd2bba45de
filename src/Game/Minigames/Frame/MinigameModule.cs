/*
 * Names the remote settings of several minigames, declares their defaults and reads them back as
 * typed values. FillModelDescription and the getters share the same key members, so a setting is
 * declared and read under one string. Each getter reads the settings when it is called and keeps
 * nothing.
 */
using Common.Model;

namespace Common.Managers;

/// <summary>Remote tuning of the minigames: mashing difficulty, the drag race's bonuses and the hidden-object game.</summary>
public class MinigameModule : ModelModule
{
    public string keyDifficultyMuliplier() => "mashing.difficulty.multiplier";
    public string keyPerfectStartMuliplier() => "minigame.perfect.start.multiplier";
    public string keyPerfectShiftMuliplier() => "minigame.perfect.shift.multiplier";
    public string keyMoneyRewardMultiplier() => "minigame.money.reward.multiplier";
    /// <summary>
    /// Names that differ only in their first letter are a pair: the lower-case one is the key, the
    /// upper-case one the value read with it.
    /// </summary>
    public string hiddenObjectScoreToCoinMultiplier => "hidden.object.minigame.coin.multiplier";
    public string hiddenObjectComboTime => "hidden.object.minigame.combo.time";
    public string hiddenObjectRequestTime => "hidden.object.minigame.request.time";
    public string hiddenObjectItemScore => "hidden.object.minigame.score.per.item";

    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(keyDifficultyMuliplier(), 1f, ValueRange.Factor);
        descriptions.AddDescription(keyPerfectStartMuliplier(), 0.3f, ValueRange.Factor);
        descriptions.AddDescription(keyPerfectShiftMuliplier(), 0.15f, ValueRange.Factor);
        descriptions.AddDescription(keyMoneyRewardMultiplier(), 1f, ValueRange.Factor);
        descriptions.AddDescription(hiddenObjectScoreToCoinMultiplier, 2f, ValueRange.Factor);
        descriptions.AddDescription(hiddenObjectComboTime, 3.5f, ValueRange.Seconds);
        descriptions.AddDescription(hiddenObjectRequestTime, 0.5f, ValueRange.Seconds);
        descriptions.AddDescription(hiddenObjectItemScore, 10, ValueRange.Amount);
    }

    /// <summary>
    /// Nothing to refresh after a download, since no value is cached here.
    /// </summary>
    public override void OnModelDownloaded() { }

    // These four lean on the declared defaults.
    public float GetMinigameDifficulty() => Float(keyDifficultyMuliplier(), 0f);
    public float GetMinigamePerfectStartMultiplier() => Float(keyPerfectStartMuliplier(), 0f);
    public float GetMinigamePerfectShiftMultiplier() => Float(keyPerfectShiftMuliplier(), 0f);
    public float GetMinigameMoneyRewardMultiplier() => Float(keyMoneyRewardMultiplier(), 0f);

    // The hidden-object values keep their own fallbacks.
    public float GetHiddenObjectMultiplier() => Float(hiddenObjectScoreToCoinMultiplier, 2f);
    public float HiddenObjectComboTime => Float(hiddenObjectComboTime, 3.5f);
    public float HiddenObjectRequestTime => Float(hiddenObjectRequestTime, 0.5f);
    public int HiddenObjectItemScore => settings?.GetInt(hiddenObjectItemScore, 10) ?? 10;

    /// <summary>
    /// The fallback serves twice: it is passed to the lookup and returned when there are no
    /// settings at all. In that second case GetMinigameDifficulty gives 0, while
    /// GetHiddenObjectMultiplier gives 2.
    /// </summary>
    private float Float(string key, float fallback) => settings?.GetFloat(key, fallback) ?? fallback;
}
