/*
 * Declares the game-wide settings and reads them back through typed getters. FillModelDescription
 * registers each fixed key with its default, and OnModelDownloaded passes a new model on to the
 * event's listeners, the music manager and the callbacks. The getters read the settings at each
 * call, so a caller that keeps a result must refresh it after a download. Experience and feature
 * settings are different: their keys are composed from a prefix and a name, and their fallback is
 * given at the read.
 */
using Common.Behaviours;
using Common.Managers;
using Common.Model;

namespace Gameplay;

/// <summary>Game-wide settings that belong to no single feature: movement multipliers, pause tabs, flying offers, teleports, GPS.</summary>
public class ConfigModule : ModelModule
{
    /// <summary>Run at the end of every download; a callback must bear being called more than once.</summary>
    public List<Action>? onModelDownloaded;

    /// <summary>Raised for every arrival of the model, before the callbacks; the sun follows it.</summary>
    public static event Action? applied;

    /// <summary>
    /// Each key property serves both its description and its getter, so a new setting needs all
    /// three: key, AddDescription and getter.
    /// </summary>
    public static string keyPlayerMoveSpeed => "player.default.move.speed";
    public static string keyPlayerFlySpeed => "player.default.fly.speed";
    public static string keyPlayerJumpForce => "player.default.jump.force";
    public static string keyDisabledPauseTabs => "pause.disabled.tabs";
    public static string keyForceInstantStartTitleScreen => "title.force.instant.start";
    /// <summary>
    /// Held as a percentage; GetHiddenBlocksValue divides it by 100, so 25 is read as 0.25.
    /// </summary>
    public static string keyPercentOfBlocksHidden => "pause.blocks.hidden.percent";
    public static string keyEnableUsableIndicators => "enable.usable.indicators";
    public static string keyEnableBackgroundMusic => "enable.background.music";
    public static string keyEnableFlyingForAd => "flying.for.ad.enabled";
    public static string keyFlyingForAdTime => "flying.for.ad.time";
    public static string keyFlyingForHC => "flying.for.hc";
    public static string keyFlyingForOrvaneCoins => "flying.for.orvanecoins";
    public static string keyCounterTime => "counter.time";
    public static string keyInitialTeleportAmount => "teleport.amount";
    public static string keyTeleportPerRefill => "teleport.per.refill";
    public static string keyGPSPeacefulLevel => "gps.peaceful.level";
    public static string keyGPSMorePeacefulLevel => "gps.more.peaceful.level";

    // Heights of the world, or the -10001 that leaves the GPS its own level.
    private static readonly ValueRange GpsLevels = new(-10001, 10001);

    /// <summary>
    /// The rest of the key is known only at run time, so keys under these prefixes get no
    /// description in FillModelDescription.
    /// </summary>
    private const string ExpCategoryPrefix = "exp.category.";
    private const string FeatureEnabledPrefix = "feature.enabled.";

    /// <summary>
    /// Each default is written in the type its getter reads: 1f goes with GetFloat, 600 with
    /// GetInt. Keep the two in step when changing a setting's type.
    /// </summary>
    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(keyPlayerMoveSpeed, 1f, ValueRange.PlayerFactor);
        descriptions.AddDescription(keyPlayerFlySpeed, 1f, ValueRange.PlayerFactor);
        descriptions.AddDescription(keyPlayerJumpForce, 1f, ValueRange.PlayerFactor);
        descriptions.AddDescription(keyDisabledPauseTabs, "");
        descriptions.AddDescription(keyForceInstantStartTitleScreen, 0, ValueRange.Flag);
        descriptions.AddDescription(keyPercentOfBlocksHidden, 0f, ValueRange.Percent);
        // The one flag here that is on by default; the others start at 0.
        descriptions.AddDescription(keyEnableUsableIndicators, 1, ValueRange.Flag);
        descriptions.AddDescription(keyEnableBackgroundMusic, 0, ValueRange.Flag);
        descriptions.AddDescription(keyEnableFlyingForAd, 0, ValueRange.Flag);
        // Ten minutes.
        descriptions.AddDescription(keyFlyingForAdTime, 600, ValueRange.Seconds);
        descriptions.AddDescription(keyFlyingForHC, 0, ValueRange.Flag);
        descriptions.AddDescription(keyFlyingForOrvaneCoins, 0, ValueRange.Flag);
        descriptions.AddDescription(keyCounterTime, 1f, ValueRange.Period);
        descriptions.AddDescription(keyInitialTeleportAmount, 5, ValueRange.Count);
        descriptions.AddDescription(keyTeleportPerRefill, 2, ValueRange.Count);
        // The default equals the lower bound of GpsLevels, so it is within the range, yet far
        // below the -100 under which the GPS keeps its own level.
        descriptions.AddDescription(keyGPSPeacefulLevel, -10001f, GpsLevels);
        descriptions.AddDescription(keyGPSMorePeacefulLevel, -10001f, GpsLevels);
    }

    /// <summary>
    /// The order counts: areas join first, then the listeners of applied run, then the music is
    /// set, and the callbacks come last, when the rest has already seen the new model.
    /// </summary>
    public override void OnModelDownloaded()
    {
        // Day length and the sun follow a late download too.
        GameAreas.Join();
        applied?.Invoke();
        var music = Manager.Get<Gameplay.Audio.MusicManager>();
        // Set again at each download, so a changed flag takes effect without a restart; with no
        // music manager the step is skipped.
        if (music != null) music.shouldPlay = IsBackgroundMusicEnabled();
        if (onModelDownloaded == null) return;
        // Walks a copy, because a callback that adds to or removes from the list would otherwise
        // make the loop throw. One added during this pass first runs at the next download.
        foreach (var callback in onModelDownloaded.ToArray()) callback();
    }

    /// <summary>A multiplier of 0 or less would stop the player: it counts as 1.</summary>
    public float GetPlayerMoveSpeed() => PositiveOrOne(settings.GetFloat(keyPlayerMoveSpeed, 1f));
    /// <summary>
    /// Same rule as for the move speed.
    /// </summary>
    public float GetPlayerFlySpeed() => PositiveOrOne(settings.GetFloat(keyPlayerFlySpeed, 1f));
    public float GetJumpForce() => PositiveOrOne(settings.GetFloat(keyPlayerJumpForce, 1f));

    /// <summary>
    /// The setting is one string; the helper turns it into the list of tabs.
    /// </summary>
    public List<string> GetDisabledPauseTabs() => ModelSettingsHelper.GetStringListFromSettings(settings, keyDisabledPauseTabs);
    /// <summary>
    /// As with the other flags, only 1 means on.
    /// </summary>
    public bool ForceInstantStart() => settings.GetInt(keyForceInstantStartTitleScreen) == 1;
    /// <summary>The share of the block table the engine hides, from 0 to 1.</summary>
    public float GetHiddenBlocksValue() => settings.GetFloat(keyPercentOfBlocksHidden, 0f) / 100f;
    public bool IsUsableIndicatorsEnabled() => settings.GetInt(keyEnableUsableIndicators) == 1;
    public bool IsBackgroundMusicEnabled() => settings.GetInt(keyEnableBackgroundMusic) == 1;

    // Developers fly freely, so no flying offer is made to them.
    public bool IsFlyingForAdEnabled() => !IsDeveloper() && settings.GetInt(keyEnableFlyingForAd) == 1;
    /// <summary>
    /// In seconds, and not tied to the offer: it gives the time even when IsFlyingForAdEnabled is
    /// false.
    /// </summary>
    public int GetFlyingForAdTime() => settings.GetInt(keyFlyingForAdTime);
    /// <summary>
    /// The developer check comes first, so a developer gets false whatever the setting holds.
    /// </summary>
    public bool IsFlyingForHCEnabled() => !IsDeveloper() && settings.GetInt(keyFlyingForHC) == 1;
    public bool IsFlyingForOrvaneCoinsEnabled() => !IsDeveloper() && settings.GetInt(keyFlyingForOrvaneCoins) == 1;

    /// <summary>
    /// The fallback repeats the default given in FillModelDescription; change both together.
    /// </summary>
    public float GetCounterTime() => settings.GetFloat(keyCounterTime, 1f);
    public int GetTeleportInitialAmount() => settings.GetInt(keyInitialTeleportAmount);
    public int GetTeleportPerRefill() => settings.GetInt(keyTeleportPerRefill);
    /// <summary>Below -100 the GPS keeps its own level.</summary>
    public float GetGPSPeacefulLevel() => settings.GetFloat(keyGPSPeacefulLevel);
    public float GetGPSMorePeacefulLevel() => settings.GetFloat(keyGPSMorePeacefulLevel);

    /// <summary>
    /// For the category "mining" it reads "exp.category.mining", with defaultValue handed to the
    /// helper as the fallback.
    /// </summary>
    public int GetExpAmountForCategory(string categoryName, int defaultValue) =>
        ModelSettingsHelper.GetIntFromStringSettings(settings, ExpCategoryPrefix + categoryName, defaultValue);

    /// <summary>
    /// A feature is off unless its setting says otherwise: "boats" reads "feature.enabled.boats"
    /// with false as the fallback.
    /// </summary>
    public bool IsFeatureEnabled(string feature) =>
        ModelSettingsHelper.GetBoolFromStringSettings(settings, FeatureEnabledPrefix + feature, false);

    /// <summary>
    /// For example, -0.5 and 0 give 1, while 0.3 stays 0.3.
    /// </summary>
    private static float PositiveOrOne(float value) => value <= 0f ? 1f : value;

    /// <summary>
    /// Without a developer-mode object the comparison is null == true, which is false, so the
    /// player counts as an ordinary one.
    /// </summary>
    private static bool IsDeveloper() => DeveloperModeBehaviour.get?.isDeveloper == true;
}
