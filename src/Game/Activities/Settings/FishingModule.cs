/*
 * Supplies fishing with its remotely tunable numbers, switches and texts, and decides when the
 * fishing reminder is due. Each value hangs on a string key: FillModelDescription declares the
 * numbers and switches with defaults and ranges, and the getters later look up the same keys in
 * the inherited settings, each with its own fallback. Texts are not declared there; they go
 * through a shared helper that falls back to built-in English. Once a model has been downloaded,
 * the fishing manager is told, if there is one. The reminder check is the one query here that also
 * writes: it keeps a count in local Prefs, apart from the remote settings.
 */
using Common.Utils;
using Common.Model;
using Platform.Storage;

namespace Common.Managers;

/// <summary>Remote settings of fishing: the switch, the rarity chances, rod widths, scale drops, upgrade factors,
/// the reminder rule and the texts of the fishing screen.</summary>
public class FishingModule : ModelModule
{
    /// <summary>
    /// A Prefs key, not a remote settings key. It holds the integer count that
    /// HasToShowFishingReminder passes to the schedule and then replaces, so under a renamed key
    /// the count would start again from 0.
    /// </summary>
    public const string shownFishingReminder = "shownFishingReminder";

    /// The module of the main scene's settings model; none outside it.
    public static FishingModule? Current => Manager.GetIfPresent<global::Gameplay.ModelManager>()?.GetModule<FishingModule>();

    /// <summary>
    /// The key methods below are shared by the declarations and the getters, so both sides look
    /// under the same string. The string itself must match the name used in the settings; if it
    /// differs, the getter answers with its fallback.
    /// </summary>
    public static string keyFishingEnabled() => "fishing.enabled";
    public static string keyLegendaryChance() => "fishing.legendary.chance";
    public static string keyEpicChance() => "fishing.epic.chance";
    public static string keyRareChance() => "fishing.rare.chance";
    public static string keyCommonChance() => "fishing.common.chance";
    public static string keyTrashChance() => "fishing.trash.chance";
    public static string keyRodWoodenWidth() => "fishing.rod.wooden.width";
    public static string keyRodSilverWidth() => "fishing.rod.silver.width";
    public static string keyRodGoldenWidth() => "fishing.rod.golden.width";
    public static string keyLegendaryDropScaleBronze() => "fishing.legendary.drop.scales.bronze";
    public static string keyLegendaryDropScaleSilver() => "fishing.legendary.drop.scales.silver";
    public static string keyLegendaryDropScaleGolden() => "fishing.legendary.drop.scales.golden";
    public static string keyEpicDropScaleBronze() => "fishing.epic.drop.scales.bronze";
    public static string keyEpicDropScaleSilver() => "fishing.epic.drop.scales.silver";
    public static string keyEpicDropScaleGolden() => "fishing.epic.drop.scales.golden";
    public static string keyRareDropScaleBronze() => "fishing.rare.drop.scales.bronze";
    public static string keyRareDropScaleSilver() => "fishing.rare.drop.scales.silver";
    public static string keyRareDropScaleGolden() => "fishing.rare.drop.scales.golden";
    /// <summary>
    /// Common fish have a bronze and a silver key but no golden one, and trash has a chance but no
    /// scale drop, so code that loops over rarity and metal must allow for these gaps.
    /// </summary>
    public static string keyCommonDropScaleBronze() => "fishing.common.drop.scales.bronze";
    public static string keyCommonDropScaleSilver() => "fishing.common.drop.scales.silver";
    public static string keyFishingReminderFirstTime() => "fishing.reminder.firsttime";
    public static string keyFishingReminderTimeDivider() => "fishing.reminder.nexttimedivider";
    public static string keyFishingReminderEnabled() => "fishing.reminder.enabled";
    public static string keyLineUpgrade() => "fishing.upgrade.line";
    public static string keyFloatUpgrade() => "fishing.upgrade.float";
    public static string keyReelUpgrade() => "fishing.upgrade.reel";
    public static string keyHookUpgrade() => "fishing.upgrade.hook";
    public static string keyBaitsUpgrade() => "fishing.upgrade.baits";
    /// <summary>
    /// The popup number goes into the key as given, without limits: 3 gives
    /// "fishing.tutorial.popup.3". The invariant culture keeps the key the same whatever the
    /// device's language.
    /// </summary>
    public static string keyFishingTutorial(int popup) => "fishing.tutorial.popup." + popup.ToString(System.Globalization.CultureInfo.InvariantCulture);
    /// <summary>
    /// Names the reminder's text. The keys of its switch and timing extend this same string, so
    /// take care not to mix them up.
    /// </summary>
    public static string keyFishingReminder() => "fishing.reminder";
    public static string keyFishingStatusPull() => "fishing.status.pull";
    public static string keyFishingStatusWait() => "fishing.status.wait";
    public static string keyFishingStatusBreak() => "fishing.status.break";
    public static string keyFishingStatusBreakTrash() => "fishing.status.break.trash";
    public static string keyFishingStatusSuccessTrash() => "fishing.status.success.trash";
    public static string keyFishingStatusSuccess() => "fishing.status.success";
    public static string keyFishingStatusThrow() => "fishing.status.throw";
    public static string keyFishingStatusFight() => "fishing.status.fight";

    /// <summary>
    /// Built-in texts, in popup order. FishingTutorialTitle limits the popup to 1 to 8 and
    /// subtracts 1, so popup 0 gets the first text and popup 9 the last. That limit is written as a
    /// number: with fewer than eight entries here the index would run past the end, and a ninth
    /// would never be reached.
    /// </summary>
    private static readonly string[] TutorialTexts =
    [
        "Hello, young Fisherman! I’ll teach you how to catch fish!",
        "Tap the “fishing rod” button!",
        "To catch a fish, you need to keep the fish icon inside the inner bar for a few seconds.",
        "You have to move the bar so that the fish stays inside it! Tap the “Pull” button!",
        "The inner bar turns green! It means that you are doing great!",
        "Congratulations! You caught your first fish!",
        "There are a lot more fish to catch there!",
        "Collect fish, upgrade your fishing rod and compete with other players in the leaderboard!",
    ];

    /// <summary>
    /// The type of each default agrees with the getter that reads it: 25 is an int for GetInt, 100f
    /// a float for GetFloat. Where a getter repeats the default as its fallback, change both
    /// together, or the declared and the fallback value drift apart.
    /// </summary>
    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(keyFishingEnabled(), false);
        // Chances are in percent, so 4.3 means 4.3 percent and not a fraction. The five defaults
        // add up to 41.45; nothing in this class scales them to 100.
        descriptions.AddDescription(keyLegendaryChance(), 4.3f, ValueRange.Percent);
        descriptions.AddDescription(keyEpicChance(), 6.88f, ValueRange.Percent);
        descriptions.AddDescription(keyRareChance(), 9.07f, ValueRange.Percent);
        descriptions.AddDescription(keyCommonChance(), 12.03f, ValueRange.Percent);
        descriptions.AddDescription(keyTrashChance(), 9.17f, ValueRange.Percent);
        descriptions.AddDescription(keyRodWoodenWidth(), 100f, ValueRange.Length);
        descriptions.AddDescription(keyRodSilverWidth(), 200f, ValueRange.Length);
        descriptions.AddDescription(keyRodGoldenWidth(), 300f, ValueRange.Length);
        // Within each rarity the default never rises from bronze to silver to golden, as in 25,
        // 10, 5 here.
        descriptions.AddDescription(keyLegendaryDropScaleBronze(), 25, ValueRange.Count);
        descriptions.AddDescription(keyLegendaryDropScaleSilver(), 10, ValueRange.Count);
        descriptions.AddDescription(keyLegendaryDropScaleGolden(), 5, ValueRange.Count);
        descriptions.AddDescription(keyEpicDropScaleBronze(), 10, ValueRange.Count);
        descriptions.AddDescription(keyEpicDropScaleSilver(), 5, ValueRange.Count);
        descriptions.AddDescription(keyEpicDropScaleGolden(), 1, ValueRange.Count);
        descriptions.AddDescription(keyRareDropScaleBronze(), 5, ValueRange.Count);
        descriptions.AddDescription(keyRareDropScaleSilver(), 1, ValueRange.Count);
        descriptions.AddDescription(keyRareDropScaleGolden(), 1, ValueRange.Count);
        descriptions.AddDescription(keyCommonDropScaleBronze(), 3, ValueRange.Count);
        descriptions.AddDescription(keyCommonDropScaleSilver(), 1, ValueRange.Count);
        descriptions.AddDescription(keyFishingReminderFirstTime(), 180, ValueRange.Seconds);
        descriptions.AddDescription(keyFishingReminderTimeDivider(), 60, ValueRange.Period);
        descriptions.AddDescription(keyFishingReminderEnabled(), true);
        // As multipliers, values above 1 enlarge and values below 1 reduce: 1.25 adds a quarter,
        // 0.8 takes away a fifth.
        descriptions.AddDescription(keyLineUpgrade(), 1.25f, ValueRange.Factor);
        descriptions.AddDescription(keyFloatUpgrade(), 0.8f, ValueRange.Factor);
        descriptions.AddDescription(keyReelUpgrade(), 0.85f, ValueRange.Factor);
        descriptions.AddDescription(keyHookUpgrade(), 1.1f, ValueRange.Factor);
        // Declared with the hook's factor; 1.25 only stands in for a missing key.
        descriptions.AddDescription(keyBaitsUpgrade(), 1.1f, ValueRange.Factor);
    }

    public override void OnModelDownloaded()
    {
        // The presence check comes first because a download can finish while no fishing manager
        // exists, and the result of Get is used without a null test. The news is not kept for a
        // manager that appears later.
        if (Manager.Contains<global::Gameplay.FishingManager>()) Manager.Get<global::Gameplay.FishingManager>()!.ModelDownloaded();
    }

    /// <summary>
    /// This getter and those below use settings without a null check, so it must be set before they
    /// are called. Fishing counts as off when the key is missing.
    /// </summary>
    public bool IsFishingEnabled() => settings.GetBool(keyFishingEnabled(), false);
    public float LegendaryChance() => settings.GetFloat(keyLegendaryChance(), 4.3f);
    public float EpicChance() => settings.GetFloat(keyEpicChance(), 6.88f);
    public float RareChance() => settings.GetFloat(keyRareChance(), 9.07f);
    public float CommonChance() => settings.GetFloat(keyCommonChance(), 12.03f);
    public float TrashChance() => settings.GetFloat(keyTrashChance(), 9.17f);
    public float RodWoodenBaseWidth() => settings.GetFloat(keyRodWoodenWidth(), 100f);
    public float RodSilverBaseWidth() => settings.GetFloat(keyRodSilverWidth(), 200f);
    public float RodGoldenBaseWidth() => settings.GetFloat(keyRodGoldenWidth(), 300f);
    public int LegendaryBronzeScaleDrop() => settings.GetInt(keyLegendaryDropScaleBronze(), 25);
    public int LegendarySilverScaleDrop() => settings.GetInt(keyLegendaryDropScaleSilver(), 10);
    public int LegendaryGoldenScaleDrop() => settings.GetInt(keyLegendaryDropScaleGolden(), 5);
    public int EpicBronzeScaleDrop() => settings.GetInt(keyEpicDropScaleBronze(), 10);
    public int EpicSilverScaleDrop() => settings.GetInt(keyEpicDropScaleSilver(), 5);
    public int EpicGoldenScaleDrop() => settings.GetInt(keyEpicDropScaleGolden(), 1);
    public int RareBronzeScaleDrop() => settings.GetInt(keyRareDropScaleBronze(), 5);
    public int RareSilverScaleDrop() => settings.GetInt(keyRareDropScaleSilver(), 1);
    public int RareGoldenScaleDrop() => settings.GetInt(keyRareDropScaleGolden(), 1);
    public int CommonBronzeScaleDrop() => settings.GetInt(keyCommonDropScaleBronze(), 3);
    public int CommonSilverScaleDrop() => settings.GetInt(keyCommonDropScaleSilver(), 1);
    public bool IsFishingReminderEnabled() => settings.GetBool(keyFishingReminderEnabled(), false);
    public float LineUpgrade() => settings.GetFloat(keyLineUpgrade(), 1.25f);
    public float FloatUpgrade() => settings.GetFloat(keyFloatUpgrade(), 0.8f);
    public float ReelUpgrade() => settings.GetFloat(keyReelUpgrade(), 0.85f);
    public float HookUpgrade() => settings.GetFloat(keyHookUpgrade(), 1.1f);
    public float BaitsUpgrade() => settings.GetFloat(keyBaitsUpgrade(), 1.25f);

    /// Popups 1 to 8 of the first-catch tutorial.
    public string FishingTutorialTitle(int popup) => Text(keyFishingTutorial(popup), TutorialTexts[Math.Clamp(popup, 1, 8) - 1]);
    public string FishingReminder() =>
        Text(keyFishingReminder(), "Remember: you have to travel and explore other fishing pools (which are highlighted) to catch specific fish! Good luck!");
    public string FishingStatusPull() => Text(keyFishingStatusPull(), "Pull");
    public string FishingStatusWait() => Text(keyFishingStatusWait(), "Wait");
    public string FishingStatusBreak() => Text(keyFishingStatusBreak(), "Fish breaks!");
    public string FishingStatusBreakTrash() => Text(keyFishingStatusBreakTrash(), "Trash breaks!");
    /// <summary>
    /// The fallback is a single space, so the status shows no words although the string is not
    /// empty.
    /// </summary>
    public string FishingStatusSuccessTrash() => Text(keyFishingStatusSuccessTrash(), " ");
    public string FishingStatusSuccess() => Text(keyFishingStatusSuccess(), " ");
    public string FishingStatusThrow() => Text(keyFishingStatusThrow(), "Throw");
    public string FishingStatusFight() => Text(keyFishingStatusFight(), "Fight");

    /// <summary>
    /// Presence decides, not content: a text found in the settings is returned as it stands, and
    /// the fallback serves when the key is absent. Without a value for "fishing.status.pull", for
    /// example, the answer is "Pull".
    /// </summary>
    private string Text(string key, string fallback) => settings.HasString(key) ? settings.GetString(key) : fallback;

    /// Due after the first wait, then every divider seconds more; an answer yes counts the due times passed.
    public bool HasToShowFishingReminder(float passedTime)
    {
        // Leaving here keeps the stored count untouched while the reminder is switched off.
        if (!IsFishingReminderEnabled()) return false;
        var first = settings.GetInt(keyFishingReminderFirstTime(), 0);
        // Despite its name, this is a step in seconds and not a divisor: with a first wait of 180
        // and a step of 60, the due times are 180, 240, 300 and so on.
        var divider = settings.GetInt(keyFishingReminderTimeDivider(), 0);
        // A null from the schedule means nothing new is due, and the count stays as it was.
        // Otherwise shown is the new count to store.
        if (ReminderSchedule.Due(passedTime, first, divider, Prefs.GetInt(shownFishingReminder, 0)) is not { } shown) return false;
        // Stored before the answer is given, so a yes is already used up when the caller receives
        // it. Ask only when the reminder can really be shown.
        Prefs.SetInt(shownFishingReminder, shown);
        return true;
    }
}
