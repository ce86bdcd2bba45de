using System.Globalization;
using Common.Model;
using Platform.Storage;

namespace Common.Managers;

/// <summary>Remote settings of the level-based rating reminder: the first level and every how many levels after it.</summary>
public class LevelBasedRateUsReminderModule : ModelModule
{
    public const string shownRateReminderPrefID = "shownRateReminder";
    public const string ratedAlreadyPrefID = "ratedAlreadyPrefID";

    public string keyRateUsReminderFirstLevel() => "rateusreminder.firstlevel";
    public string keyRateUsReminderNextLevelDivider() => "rateusreminder.nextleveldivider";

    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(keyRateUsReminderFirstLevel(), 4, ValueRange.Count);
        descriptions.AddDescription(keyRateUsReminderNextLevelDivider(), 4, new ValueRange(1, 1_000));
    }

    /// Due once per reminder level until the player has rated; without a positive divider only the first level reminds.
    public bool HasToShowRateReminderForLevel(int levelNo)
    {
        if (Prefs.GetInt(ratedAlreadyPrefID, 0) == 1) return false;
        var first = settings.GetInt(keyRateUsReminderFirstLevel(), 0);
        var divider = settings.GetInt(keyRateUsReminderNextLevelDivider(), 0);
        if (levelNo != first && (divider <= 0 || (levelNo - first) % divider != 0)) return false;
        var shownKey = shownRateReminderPrefID + levelNo.ToString(CultureInfo.InvariantCulture);
        if (Prefs.GetInt(shownKey, 0) == 1) return false;
        Prefs.SetInt(shownKey, 1);
        return true;
    }

    public static void RatedAlready() => Prefs.SetInt(ratedAlreadyPrefID, 1);

    public override void OnModelDownloaded() { }
}
