/*
 * Names, declares and reads the settings that steer the starter and offer packs, and turns their
 * pack and reward texts into lists. The static key methods build the keys that
 * FillModelDescription declares and the getters read, so both sides change together; the numbered
 * starter definitions are read without being declared. OnModelDownloaded rebuilds the lists from
 * the settings and then requests the pictures, whose names come from the same settings. Lookups by
 * index go through Pick, which gives null while a list has not been built or when the index lies
 * outside it.
 */
using System.Globalization;
using Common.Model;
using Gameplay;

namespace Common.Managers;

/// <summary>Remote settings of the starter pack, the generated offer pack and the dynamic starter packs, with the
/// pack definitions and reward lists rebuilt after every download.</summary>
public partial class OfferSettingsModule : ModelModule
{
    /// <summary>
    /// Serves both as the upper bound declared for the pack count and as the number of packs whose
    /// keys are declared, so declared indices run from 0 to 14. Sharing one constant keeps a count
    /// within the range from pointing at packs with undeclared keys.
    /// </summary>
    public const int DECLARED_DYNAMIC_PACKS = 15;

    /// <summary>
    /// Null until the first download. Each download assigns a new list, so a reference taken
    /// earlier through GetOfferPacks keeps the old definitions.
    /// </summary>
    public List<OfferPackDefinition>? offerpacks;
    /// <summary>
    /// Runs parallel to offerpacks when dynamic packs are in use: the same index means the same
    /// pack in both lists. It stays null until the first rewards text is parsed or a download
    /// brings a positive pack count.
    /// </summary>
    public List<RewardConfig[]>? newOfferpacks;

    public static string keyStarterPacksEnabled() => "starterpack.enabled";
    public static string keyOfferPacksEnabled() => "offerpack.enabled";
    public static string keyStarterPackShowDelay() => "starterpack.delayafterstart";
    public static string keyStarterPackShowDelayBetween() => "starterpack.delaybetween";
    public static string keyStarterPackValidTime() => "starterpack.timevalid";
    public static string keyStarterGender() => "starterpack.gender";
    public static string keyOfferPackShowDelay() => "offerpack.delayafterstart";
    public static string keyOfferPackShowDelayBetween() => "offerpack.delaybetween";
    public static string keyOfferPackValidTime() => "offerpack.timevalid";
    public static string keyActiveStarterPack() => "offerpack.active.starter";
    public static string keyDynamicStarterPacksEnabled() => "dynamicstarterpack.enabled";
    public static string keyNrOfDynamicStarterPacks() => "starterpack.nrofpacks";
    public static string keyDynamicStarterButtonImage() => "dynamicstarterpack.buttonImage";
    public static string keyImagesUpdatingInterval() => "dynamicstarterpack.images.updating.interval.in.days";
    public static string keyDynamicDelay(int i) => Pack(i, "delay");
    public static string keyDynamicAvailability(int i) => Pack(i, "avaliability");
    public static string keyDynamicAwards(int i) => Pack(i, "awards");
    public static string keyDynamicRewards(int i) => Pack(i, "rewards");
    public static string keyDynamicBackgroundImage(int i) => Pack(i, "backgroundImage");
    public static string keyDynamicShows(int i) => Pack(i, "shows");
    public static string keyDynamicEnabled(int i) => Pack(i, "enabled");
    public static string keyDynamicDisableWhenAdsFree(int i) => Pack(i, "disableWhenAdsFree");
    /// <summary>
    /// Numbers start at 0, giving "offerpack.starter.0", "offerpack.starter.1" and so on.
    /// </summary>
    public static string keyStarterDefinition(int n) => "offerpack.starter." + n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Pack(3, "delay") gives "starterpack.3.delay". The last part enters the key letter for
    /// letter, so changing its spelling in a caller makes that caller read another setting. The
    /// invariant culture keeps the number's form independent of the player's language.
    /// </summary>
    private static string Pack(int i, string what) => "starterpack." + i.ToString(CultureInfo.InvariantCulture) + "." + what;

    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(keyStarterPacksEnabled(), true);
        descriptions.AddDescription(keyOfferPacksEnabled(), true);
        descriptions.AddDescription(keyStarterPackShowDelay(), 60, ValueRange.Seconds);
        descriptions.AddDescription(keyStarterPackShowDelayBetween(), 60, ValueRange.Seconds);
        descriptions.AddDescription(keyStarterPackValidTime(), 86400, ValueRange.Seconds);
        descriptions.AddDescription(keyStarterGender(), 0, ValueRange.Of<SkinList.Skin.Gender>());
        descriptions.AddDescription(keyOfferPackShowDelay(), 60, ValueRange.Seconds);
        descriptions.AddDescription(keyOfferPackShowDelayBetween(), 60, ValueRange.Seconds);
        descriptions.AddDescription(keyOfferPackValidTime(), 86400, ValueRange.Seconds);
        descriptions.AddDescription(keyActiveStarterPack(), 0, ValueRange.Index);
        descriptions.AddDescription(keyDynamicStarterPacksEnabled(), false);
        descriptions.AddDescription(keyNrOfDynamicStarterPacks(), 0, new ValueRange(0, DECLARED_DYNAMIC_PACKS));
        descriptions.AddDescription(keyDynamicStarterButtonImage(), "");
        descriptions.AddDescription(keyImagesUpdatingInterval(), 2f, ValueRange.Period);
        // Declares one full set of keys per possible pack, whatever count is later downloaded,
        // since that count is not known here.
        for (var i = 0; i < DECLARED_DYNAMIC_PACKS; i++)
        {
            descriptions.AddDescription(keyDynamicDelay(i), 86400, ValueRange.Seconds);
            descriptions.AddDescription(keyDynamicAvailability(i), 28800, ValueRange.Seconds);
            descriptions.AddDescription(keyDynamicAwards(i), "");
            descriptions.AddDescription(keyDynamicRewards(i), "");
            descriptions.AddDescription(keyDynamicBackgroundImage(i), "");
            descriptions.AddDescription(keyDynamicShows(i), 1, ValueRange.Count);
            descriptions.AddDescription(keyDynamicEnabled(i), 1, ValueRange.Flag);
            descriptions.AddDescription(keyDynamicDisableWhenAdsFree(i), 0, ValueRange.Flag);
        }
    }

    /// <summary>Rebuilds the starter definitions and the dynamic packs' reward lists. A dynamic pack without contents
    /// keeps its place as an empty pack, so every list position is its pack's index.</summary>
    public override void OnModelDownloaded()
    {
        offerpacks = [];
        // The number of starter definitions is not stored anywhere; the first empty text ends the
        // list. The numbering must therefore have no gaps: with texts at 0, 1 and 3, only 0 and 1
        // are loaded.
        for (var n = 0; ; n++)
        {
            var text = settings.GetString(keyStarterDefinition(n), "");
            if (text.Length == 0) break;
            offerpacks.Add(new OfferPackDefinition(text));
        }
        var packs = GetNrOfDynamicStarterPacks();
        // A positive count makes the dynamic packs replace the starter definitions gathered above;
        // the two kinds are not mixed in one list. With a count of 0 the starter definitions stay.
        if (packs > 0)
        {
            offerpacks = [];
            for (var i = 0; i < packs; i++) offerpacks.Add(new OfferPackDefinition(settings.GetString(keyDynamicAwards(i), "")));
            // The parser below only appends, so the list has to start empty here. Otherwise a
            // second download would put its rewards behind the old ones and the indices would no
            // longer match offerpacks.
            newOfferpacks = [];
            for (var i = 0; i < packs; i++) TryParseAndAddNewRewards(settings.GetString(keyDynamicRewards(i), ""));
        }
        DownloadOfferpackImages();
    }

    /// <summary>The button picture, then each pack's background, for the series of starter packs when it is on.</summary>
    public void DownloadOfferpackImages()
    {
        // Leaves without a request when the scene has no manager or the manager, which is asked
        // here instead of this module's own switch, says the series is off.
        if (Manager.GetIfPresent<DynamicOfferPackManager>() is not { } manager || !manager.AreDynamicStarterPacksEnabled()) return;
        var names = new List<string> { GetDynamicStarterButtonImage() };
        // Names are added even when empty, so the button picture stays at position 0 and the
        // background of pack i at position i + 1.
        for (var i = 0; i < GetNrOfDynamicStarterPacks(); i++) names.Add(GetDynamicStarterBackgroundImage(i));
        manager.DownloadOfferpacksImages([.. names]);
    }

    /// <summary>"1:500|4:2": kinds and counts; whitespace is ignored and entries that are not two numbers are skipped.</summary>
    public void TryParseAndAddNewRewards(string text)
    {
        // Exactly one array is appended per call, even for an empty or unreadable text, because
        // the caller counts on one entry per pack. "1:500|x:2|7" gives a single reward, id 1 with
        // count 500: "x" is no number and "7" has no colon.
        var rewards = new List<RewardConfig>();
        // Whitespace goes before the split, also from inside a number, so "1 : 500" reads as 1:500
        // and "1 0:5" as 10:5.
        var plain = string.Concat(text.Where(c => !char.IsWhiteSpace(c)));
        foreach (var entry in plain.Split('|'))
        {
            var parts = entry.Split(':');
            if (parts.Length != 2) continue;
            // TryParse turns down text and numbers beyond the int range without throwing, so one
            // bad entry costs only itself. A leading minus sign is accepted, so negative values
            // reach the list.
            if (int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
                && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var count))
                rewards.Add(new RewardConfig(id, count));
        }
        (newOfferpacks ??= []).Add([.. rewards]);
    }

    public bool AreStarterPacksEnabled() => settings.GetBool(keyStarterPacksEnabled(), true);
    /// The Orvane edition sells its own catalogue and never generates an offer pack.
    public bool AreOfferPacksEnabled() => !Tessaly.FilesLoader.IsOrvaneEdition && settings.GetBool(keyOfferPacksEnabled(), true);
    public bool AreDynamicStarterPacksEnabled() => settings.GetBool(keyDynamicStarterPacksEnabled(), false);
    public int GetStarterPackShowDelay() => settings.GetInt(keyStarterPackShowDelay(), 2);
    public int GetStarterPackShowDelayBetween() => settings.GetInt(keyStarterPackShowDelayBetween(), 5);
    public int GetStarterPackValidTime() => settings.GetInt(keyStarterPackValidTime(), 86400);
    /// <summary>
    /// The cast does not check that the number is a defined Gender; the range declared with the key
    /// describes the permitted values.
    /// </summary>
    public SkinList.Skin.Gender GetStarterGender() => (SkinList.Skin.Gender)settings.GetInt(keyStarterGender(), 0);
    public int GetOfferPackShowDelay() => settings.GetInt(keyOfferPackShowDelay(), 2);
    public int GetOfferPackShowDelayBetween() => settings.GetInt(keyOfferPackShowDelayBetween(), 5);
    public int GetOfferPackValidTime() => settings.GetInt(keyOfferPackValidTime(), 86400);
    public int GetNrOfDynamicStarterPacks() => settings.GetInt(keyNrOfDynamicStarterPacks(), 0);
    public string GetDynamicStarterButtonImage() => settings.GetString(keyDynamicStarterButtonImage(), "");
    public double GetImagesUpdatingIntervalInDays() => settings.GetFloat(keyImagesUpdatingInterval(), 0f);
    public int GetDynamicStarterPackDelay(int index) => settings.GetInt(keyDynamicDelay(index), 60);
    public int GetDynamicStarterPackAvaliabilityTime(int index) => settings.GetInt(keyDynamicAvailability(index), 60);
    public int GetDynamicStarterPackMaxShowsRaw(int index) => settings.GetInt(keyDynamicShows(index), 1);

    /// <summary>A negative number of showings means no limit.</summary>
    public int GetDynamicStarterPackMaxShows(int index)
    {
        var shows = GetDynamicStarterPackMaxShowsRaw(index);
        // The largest int lets a caller compare a count of showings with the limit without a
        // special case. Zero stays zero and so allows no showing: -1 gives 2147483647, 0 gives 0,
        // 3 gives 3.
        return shows < 0 ? int.MaxValue : shows;
    }

    /// <summary>
    /// The switch is stored as a number, and any value other than 0 counts as on.
    /// </summary>
    public bool GetDynamicStarterPackEnabled(int index) => settings.GetInt(keyDynamicEnabled(index), 1) != 0;
    public bool GetDynamicStarterDisableWhenAdsFree(int index) => settings.GetInt(keyDynamicDisableWhenAdsFree(index), 0) != 0;
    public string GetDynamicStarterBackgroundImage(int index) => settings.GetString(keyDynamicBackgroundImage(index), "");

    /// <summary>
    /// Gives the rewards text as it was stored, found by searching the string settings for the key;
    /// the parsed form comes from GetActiveStarterPackWithNewRewards.
    /// </summary>
    public string? GetOfferpackReward(int index) => settings.GetStrings().FirstOrDefault(p => p.Key == keyDynamicRewards(index)).Value;

    public List<OfferPackDefinition>? GetOfferPacks() => offerpacks;

    /// <summary>
    /// Accepts -1 for the pack that the settings name as active, as does the rewards lookup below,
    /// so both resolve to the same position.
    /// </summary>
    public OfferPackDefinition? GetActiveStarterPack(int index) => Pick(offerpacks, index);

    public RewardConfig[]? GetActiveStarterPackWithNewRewards(int index) => Pick(newOfferpacks, index);

    private T? Pick<T>(List<T>? list, int index) where T : class
    {
        // Only -1 is replaced by the active pack's index; other negative numbers fall through to
        // the range check and give null. The setting is checked too: an active index of 4 with
        // three packs loaded gives null instead of throwing.
        if (index == -1) index = settings.GetInt(keyActiveStarterPack(), 0);
        return list != null && index >= 0 && index < list.Count ? list[index] : null;
    }
}
