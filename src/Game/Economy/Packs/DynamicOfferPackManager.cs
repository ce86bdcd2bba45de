/*
 * Runs one remotely configured starter pack at a time, keeping the pack index, its show count, the
 * start of its time window and the button flag in Prefs. ShouldShowStarterPack decides on a
 * showing and opens a new window, OnStarterPackWasShown then raises the count, and the HUD button
 * depends on both. A pack that is disabled, bought or shown often enough gives way to the next
 * through UpdateCurrentPack, which stops at the last one. DownloadOfferpacksImages fetches the
 * pictures, and ShouldShowStarterPack refuses while the current pack's background file is missing
 * from disk.
 */
using System.Globalization;
using System.Text.Json;
using Common.Facts;
using Common.Managers;
using Platform.Diagnostics;
using Platform.Rendering;
using Platform.Storage;
using Platform.Web;
using States;

namespace Gameplay;

/// A series of starter packs set up entirely in the remote settings, each with a background picture from the
/// backend: shown one after another, each for a while, with a HUD button counting down while it lasts.
public class DynamicOfferPackManager : OfferPackManager
{
    public const string CURRENT_PACK_KEY = "currentdynamicstarterpack";
    public const string TIMES_SHOWN_KEY = "currentdynamicstarterpacktimesshown";
    public const string TIMESTAMP_KEY = "currentdynamicstarterpacktimestamp";
    public const string SHOULD_SHOW_BUTTON_KEY = "dynamicstarterpack.shouldShowButton";
    public const string SKIPPED_ON_FIRST_RUN_KEY = "dynamicstarterpack.skippedOnFirstRun";
    public const string LAST_DOWNLOAD_KEY = "DynamicOfferpackLastDownloadDateTime";
    public const string PACK_BOUGHT_KEY = "pack{0}bought";
    public const string LAST_TIME_SHOWN_KEY = "lastTimeShown";
    public const string PICTURE_FOLDER = "dynamicOfferPack";
    public const long MAX_PICTURE_BYTES = 4 * 1024 * 1024;
    public const long MAX_LINK_ANSWER_BYTES = 64 * 1024;

    public bool skipShowingOnFirstRun;
    public bool forceDynamicStarterPacksEnabled;
    /// <summary>
    /// While true, ShouldShowStarterPack refuses every pack; Init sets it for the first run, and it
    /// is not stored, so it lasts no longer than this object.
    /// </summary>
    public bool skipShowing;
    public bool forceOpen;
    private bool shouldShowButton;

    private static OfferSettingsModule? Settings => GetIfPresent<ModelManager>()?.GetModule<OfferSettingsModule>();

    public bool ShouldShowButton
    {
        get => shouldShowButton;
        set
        {
            // The flag is written through to Prefs at once, which lets Init restore the button in
            // a later session.
            shouldShowButton = value;
            Prefs.SetInt(SHOULD_SHOW_BUTTON_KEY, value ? 1 : 0);
            Prefs.Save();
        }
    }

    /// Replaces the generated offer entirely: under this manager there is none.
    public override void Init()
    {
        IsOfferValid = false;
        if (Prefs.HasKey(SHOULD_SHOW_BUTTON_KEY)) shouldShowButton = Prefs.GetInt(SHOULD_SHOW_BUTTON_KEY, 0) != 0;
        // It is the presence of the key that marks the first run as used up; the 0 stored under it
        // is not read here.
        if (!skipShowingOnFirstRun || Prefs.HasKey(SKIPPED_ON_FIRST_RUN_KEY)) return;
        skipShowing = true;
        Prefs.SetInt(SKIPPED_ON_FIRST_RUN_KEY, 0);
        Prefs.Save();
    }

    public override void OnStarterShow() { }

    public override void OnWorldBought(string worldId) { }

    public override bool ShouldShowOfferPack(int timeInGameplay) => false;

    public override OfferPackDefinition? GetStarterPack() => new();

    public override void GrantPack(OfferPackDefinition offerPack) { }

    public override void OnStarterPackWillShow() { }

    public override void OnStarterPackWasShown()
    {
        // This count is what ShouldShowStarterPack compares with the pack's maximum, and the HUD
        // button stays hidden while it is 0.
        Prefs.SetInt(TIMES_SHOWN_KEY, LoadDynamicStarterPackTimesShown() + 1);
        OfferTimes.Write(LAST_TIME_SHOWN_KEY, timestamp);
        Prefs.Save();
    }

    public bool AreDynamicStarterPacksEnabled() => forceDynamicStarterPacksEnabled || (Settings?.AreDynamicStarterPacksEnabled() ?? false);

    /// A showing decision for the current pack; a disabled pack hands over to the next one in the same call.
    public override bool ShouldShowStarterPack(int timeInGameplay)
    {
        var settings = Settings;
        // Each pass judges the pack that is current at that moment; the loop repeats only after
        // UpdateCurrentPack has moved the index.
        while (true)
        {
            var index = LoadCurrentDynamicStarterPack();
            if (settings == null || !IsOfferpackSpriteExist(index) || !AreDynamicStarterPacksEnabled() || skipShowing) return false;
            var adsFree = GetIfPresent<AbstractModelManager>()?.modulesContext.isAdsFree ?? false;
            // The && binds first: a pack is passed over when it is disabled, or when the player is
            // ads-free and the pack is set to be off for such players.
            if (!settings.GetDynamicStarterPackEnabled(index) || adsFree && settings.GetDynamicStarterDisableWhenAdsFree(index))
            {
                UpdateCurrentPack();
                // UpdateCurrentPack clamps at the last pack, so an unchanged index means no pack
                // is left to try; without this return the loop would never end.
                if (LoadCurrentDynamicStarterPack() == index) return false;
                continue;
            }
            var since = timestamp - LoadFirstShownTimestamp();
            // Both times must have passed since the last window opened, so the longer one decides:
            // with an availability of 3600 and a delay of 7200, the pack is due again after 7200
            // seconds.
            if (since < settings.GetDynamicStarterPackAvaliabilityTime(index) || since < settings.GetDynamicStarterPackDelay(index)) return false;
            // Opens a new window from now and also turns the HUD button on.
            SaveFirstShownTimestamp(timestamp);
            // With a maximum of 3, a stored count of 3 makes the next pack current and resets the
            // count to 0. The call still returns true, so an index read afterwards is the new one.
            if (LoadDynamicStarterPackTimesShown() >= settings.GetDynamicStarterPackMaxShows(index)) UpdateCurrentPack();
            return true;
        }
    }

    public override bool ShouldShowPackButton()
    {
        var settings = Settings;
        if (settings == null) return false;
        var index = LoadCurrentDynamicStarterPack();
        // The button needs its picture on disk, a raised flag, an open window and at least one
        // showing of the current pack; a raw maximum of -1 hides it regardless.
        return IsButtonSpriteExist() && ShouldShowButton
            && timestamp - LoadFirstShownTimestamp() < settings.GetDynamicStarterPackAvaliabilityTime(index)
            && LoadDynamicStarterPackTimesShown() > 0
            && settings.GetDynamicStarterPackMaxShowsRaw(index) != -1;
    }

    /// Claims the current pack's reward list, then the next pack becomes current.
    public override void GrantCurrentPack()
    {
        // The button goes away even when no rewards are found; in that case the pack is neither
        // marked as bought nor replaced by the next.
        ShouldShowButton = false;
        var index = LoadCurrentDynamicStarterPack();
        var rewards = Settings?.GetActiveStarterPackWithNewRewards(index);
        if (rewards == null || rewards.Length == 0) return;
        var registry = GetIfPresent<RewardsManager>();
        foreach (var entry in rewards)
        {
            // The registry key is the enum name of the id in lower case. A reward that is not
            // found is skipped, and the others are still claimed.
            var reward = registry?.GetRewardObject(((DailyRewards)entry.id).ToString().ToLowerInvariant());
            for (var i = 0; i < entry.count; i++) reward?.ClaimReward();
        }
        // Uses the index read at the top, before UpdateCurrentPack changes it: index 2 is stored
        // as "pack2bought".
        Prefs.SetInt(string.Format(CultureInfo.InvariantCulture, PACK_BOUGHT_KEY, index), 1);
        Prefs.Save();
        UpdateCurrentPack();
    }

    public void UpdateCurrentPack()
    {
        // Three packs give a last index of 2, so index 1 moves to 2 and 2 stays at 2. Without
        // settings the last index is 0, which sends the series back to its start.
        var last = Math.Max(0, (Settings?.GetNrOfDynamicStarterPacks() ?? 1) - 1);
        SaveCurrentDynamicStarterPack(Math.Clamp(LoadCurrentDynamicStarterPack() + 1, 0, last));
        SaveTimesShown(0);
    }

    public void UpdateTimesShown() => SaveTimesShown(LoadDynamicStarterPackTimesShown() + 1);

    public int LoadCurrentDynamicStarterPack() => Prefs.GetInt(CURRENT_PACK_KEY, 0);

    public void SaveCurrentDynamicStarterPack(int index) => SaveInt(CURRENT_PACK_KEY, index);

    public int LoadDynamicStarterPackTimesShown() => Prefs.GetInt(TIMES_SHOWN_KEY, 0);

    public void SaveTimesShown(int times) => SaveInt(TIMES_SHOWN_KEY, times);

    public double LoadFirstShownTimestamp() => OfferTimes.Read(TIMESTAMP_KEY);

    public void SaveFirstShownTimestamp(double time)
    {
        ShouldShowButton = true;
        OfferTimes.Write(TIMESTAMP_KEY, time);
        Prefs.Save();
    }

    /// The time the current pack still lasts; whole days stay in the hours.
    public string GetFormattedTimeToEnd(bool longFormat)
    {
        var availability = Settings?.GetDynamicStarterPackAvaliabilityTime(LoadCurrentDynamicStarterPack()) ?? 0;
        // Clamped at 0 so that an expired window reads as zeros, not as negative numbers.
        var total = (long)Math.Max(0, LoadFirstShownTimestamp() + availability - timestamp);
        // 93784 seconds gives "26H 03M 04S" in the long format and "26:03:04" in the short one.
        return string.Format(CultureInfo.InvariantCulture, longFormat ? "{0:D2}H {1:D2}M {2:D2}S" : "{0:D2}:{1:D2}:{2:D2}", total / 3600, total % 3600 / 60, total % 60);
    }

    public static string PictureFolder => Path.Combine(Application.DataPath, PICTURE_FOLDER);

    /// The file of a picture named by the settings; none for a name that is not a plain file name.
    public static string? GetSpritePath(string name)
    {
        try
        {
            // The name comes from the settings, so a refusal must not throw further: null makes
            // PictureExists answer false and Download report a failure.
            return SafePath.Combine(PictureFolder, name);
        }
        catch (ArgumentException e)
        {
            Log.Warning("A starter pack picture name is refused: " + e.Message);
            return null;
        }
    }

    public string GetSpriteUrl(string name) =>
        (GetIfPresent<ConnectionInfoManager>()?.homeURL ?? "") + "DownloadFile/Path?filePath=" + PICTURE_FOLDER + "/" + Uri.EscapeDataString(name);

    public static void CreatePathIfDontExist() => Directory.CreateDirectory(PictureFolder);

    public bool IsButtonSpriteExist() => PictureExists(Settings?.GetDynamicStarterButtonImage() ?? "");

    public bool IsOfferpackSpriteExist(int id) => PictureExists(Settings?.GetDynamicStarterBackgroundImage(id) ?? "");

    private static bool PictureExists(string name) => name.Length > 0 && GetSpritePath(name) is { } path && File.Exists(path);

    public Sprite? GetSpriteForButton() => LoadSprite(GetSpritePath(Settings?.GetDynamicStarterButtonImage() ?? "") ?? "");

    public static Sprite? LoadSprite(string path)
    {
        if (path.Length == 0 || !File.Exists(path)) return null;
        var texture = Texture2D.FromImage(File.ReadAllBytes(path), Path.GetFileName(path));
        return texture == null ? null : Sprite.Create(texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f));
    }

    /// Fetches the button and background pictures, at most once per the settings' interval; the date is stored once
    /// every picture has arrived, so a failed one is tried again at the next settings download.
    public void DownloadOfferpacksImages(string[] names)
    {
        var interval = Settings?.GetImagesUpdatingIntervalInDays() ?? 0;
        var last = Prefs.GetString(LAST_DOWNLOAD_KEY, "");
        // A missing or unreadable date fails to parse, and the download goes ahead.
        if (long.TryParse(last, NumberStyles.Integer, CultureInfo.InvariantCulture, out var binary)
            && (WallClock.Now - DateTime.FromBinary(binary)).TotalDays < interval)
        {
            Log.Info("Skipping downloading offerpack images");
            return;
        }
        // Empty names are dropped before counting, because pending must match the number of
        // routines that will report back.
        var wanted = names.Where(n => n.Length > 0).ToList();
        var pending = wanted.Count;
        var failed = false;
        foreach (var name in wanted)
        {
            StartRoutine(Download(name, ok =>
            {
                // The result is recorded before the countdown, so a failure of the last picture
                // also keeps the date from being stored.
                failed |= !ok;
                // The routines share pending and failed: with three pictures, the first two
                // reports return here and the third stores the date if none failed.
                if (--pending > 0 || failed) return;
                Prefs.SetString(LAST_DOWNLOAD_KEY, WallClock.Now.ToBinary().ToString(CultureInfo.InvariantCulture));
                Prefs.Save();
            }));
        }
    }

    private IEnumerator Download(string name, Action<bool> done)
    {
        if (GetSpritePath(name) is not { } path)
        {
            done(false);
            yield break;
        }
        // Two requests are needed: the first answers with a JSON string holding the picture's
        // address, the second fetches the picture from there. Each way out calls done, or the
        // countdown in DownloadOfferpacksImages would never reach 0.
        var link = WebRequest.Get(GetSpriteUrl(name), MAX_LINK_ANSWER_BYTES);
        yield return link.Send();
        var address = link.Error == null ? ReadAddress(link.Text) : null;
        if (address == null)
        {
            Failed(name, link);
            done(false);
            yield break;
        }
        Log.Info("Image download started from : " + address);
        var picture = WebRequest.Get(address, MAX_PICTURE_BYTES);
        yield return picture.Send();
        if (picture.Error != null || picture.IsHttpError)
        {
            Failed(address, picture);
            done(false);
            yield break;
        }
        CreatePathIfDontExist();
        AtomicFile.Write(path, picture.Bytes);
        Log.Info("'DynamicStarterPack' image downloaded");
        done(true);
    }

    private static string? ReadAddress(string text)
    {
        try
        {
            // A JSON null, an empty string and malformed JSON all end as null, which Download
            // treats as a failed link.
            return JsonSerializer.Deserialize<string>(text) is { Length: > 0 } address ? address : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void Failed(string source, WebRequest request)
    {
        Log.Warning("'DynamicStarterPack' image download error!\nDownload source: " + source);
        Log.Warning(string.Format(CultureInfo.InvariantCulture, "wwwImage.isDone: {0}\nwwwImage.error: {1}", request.IsDone, request.Error));
        // Dropping the date lets the next DownloadOfferpacksImages call pass the interval check.
        Prefs.DeleteKey(LAST_DOWNLOAD_KEY);
        Prefs.Save();
    }

    /// For the developer tab: the pack over the pause menu.
    public void DebugShowDynamicStarterPackState()
    {
        var machine = GetIfPresent<StateMachineManager>();
        if (machine == null) return;
        if (machine.currentState is not PauseState) machine.PushState<PauseState>();
        machine.PushState<DynamicStarterPackState>();
    }

    private static void SaveInt(string key, int value)
    {
        Prefs.SetInt(key, value);
        Prefs.Save();
    }
}
