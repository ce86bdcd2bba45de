using System.Globalization;
using Common.Model;

namespace Common.Managers;

/// <summary>Remote coin rewards for survived waves: one key per wave, one for every wave beyond them.</summary>
public class WaveRewardModule : ModelModule
{
    public const string WAVE_KEY = "survival.wave.survived.currency.";
    public const string OVER_KEY = "survival.wave.survived.currency.over";

    public override void FillModelDescription(ModelDescription descriptions) { }

    public override void OnModelDownloaded() { }

    /// <summary>The coins for surviving the wave, by default the wave's number; a negative setting pays nothing.</summary>
    public int GetWaveEarn(int wave)
    {
        var key = WAVE_KEY + wave.ToString(CultureInfo.InvariantCulture);
        if (settings == null) return Math.Max(0, wave);
        if (!settings.HasInt(key) && !settings.HasString(key)) key = OVER_KEY;
        return Math.Max(0, ModelSettingsHelper.GetIntFromStringSettings(settings, key, wave));
    }
}
