/*
 * Looks up the game's texts in a SafeModel that is rebuilt on every language load. Init restores
 * the saved language and calls StartDownloadModel, which describes the saved keys, merges the
 * shipped texts and starts the download; switching the language takes the same path. GetText reads
 * whichever model is current, so it can answer while a download is still running. The counter
 * translationsBeingDownloaded tracks open downloads, and TranslateText watches it through
 * translationsDownloaded to know when to redraw.
 */
using System.Collections;
using System.Text;
using Common.Behaviours;
using Common.Connection;
using Common.Model;
using Common.Utils;
using Platform.Diagnostics;
using Platform.Storage;
using Platform.UI;

namespace Common.Managers;

/// <summary>
/// Every text the player reads, looked up by a dotted key with a caller's default. Translations come from the shipped
/// defaults, the copy kept from the last download, and a download of the chosen language at start.
/// </summary>
public class TranslationsManager : Manager, IGuiHandler
{
    private const int BannerFontSizeIncrease = 20;

    public const string DOWNLOADED_TRANSLATIONS_KEYS_PREF_KEY = "downloaded.translations.keys";
    public const float NEW_LANGUAGE_DISPLAY_DURATION = 2f;
    public const string DefaultsResource = "Game/translations";
    private const string ModelIdentifier = "translations";
    /// <summary>
    /// Stepping wraps within 0 to 42, so a language with a higher enum value is not reached that
    /// way.
    /// </summary>
    private const int LanguageCount = 43;

    public string keyGameLanguage = "game.language";
    public SystemLanguage currentLanguage;
    public bool debugMode;
    public SafeModel? safeModel;
    public int translationsBeingDownloaded;
    public readonly Dictionary<string, string> unusedKeysDict = [];
    public readonly List<SystemLanguage> unsupportedLanguages = [SystemLanguage.Arabic, SystemLanguage.Hebrew];
    public float hideNewLanguageDisplayTime;

    /// <summary>
    /// Quick switches can leave several downloads open, so this turns true only when the last of
    /// them has ended.
    /// </summary>
    public bool translationsDownloaded => translationsBeingDownloaded < 1;

    private static bool IsDeveloper => DeveloperModeBehaviour.isInstance && DeveloperModeBehaviour.get!.isDeveloper;

    public override void Init()
    {
        // The device's language counts only while no choice is stored under this key.
        currentLanguage = (SystemLanguage)Prefs.GetInt(keyGameLanguage, (int)DeviceLanguage());
        StartDownloadModel();
    }

    public string GetText(string key, string fallback)
    {
        if (IsDeveloper && debugMode) return key;
        if (safeModel != null && !string.IsNullOrEmpty(key) && safeModel.settings.HasString(key))
            return safeModel.settings.GetString(key);
        // Gathered for LogUnusedKeysFound; a key missed again overwrites its entry, so the
        // dictionary grows only with new keys.
        if (IsDeveloper) unusedKeysDict[key] = fallback;
        return fallback;
    }

    /// The text of a key through the registered manager, or the fallback when there is none.
    public static string Translate(string key, string fallback) => GetIfPresent<TranslationsManager>()?.GetText(key, fallback) ?? fallback;

    public string GetConnectionErrorText() =>
        GetText("error.connection", "Please turn on the Internet connection or move to an area with good reception");

    public void UpdateCurrentLanguage(SystemLanguage language)
    {
        currentLanguage = language;
        Prefs.SetInt(keyGameLanguage, (int)language);
        StartDownloadModel();
    }

    public void DownloadNextLanguage() => SwitchLanguageBy(1);

    public void DownloadPreviousLanguage() => SwitchLanguageBy(-1);

    public void StopRoutinesAndDownload()
    {
        StopAllRoutines();
        // Stopping the routines also stops the watcher that lowers the counter after a failure.
        // Left above 0, the counter would hold translationsDownloaded at false, so it starts again
        // from 0.
        translationsBeingDownloaded = 0;
        StartDownloadModel();
    }

    public void LogUnusedKeysFound()
    {
        var sb = new StringBuilder("UNUSED TRANSLATION KEYS WITH DEFAULT TEXTS USED:");
        foreach (var (key, text) in unusedKeysDict) sb.Append('\n').Append(key).Append('\t').Append(text);
        Log.Error(sb.ToString());
    }

    /// <summary>The developer's language banner, for 2 s after a switch.</summary>
    public void OnGui()
    {
        // The deadline is 0 at first, so nothing is drawn until a switch moves it ahead of the
        // clock.
        if (Time.RealtimeSinceStartup >= hideNewLanguageDisplayTime) return;
        var width = Screen.Width / 1.5f;
        var height = Screen.Height / 5;
        var style = new GuiStyle(Gui.Skin.Box)
        {
            FontSize = Gui.Skin.Box.FontSize + BannerFontSizeIncrease,
            Alignment = TextAnchor.MiddleCenter,
        };
        Gui.Box(new Rect(Screen.Width / 2 - width / 2f, 0f, width, height), currentLanguage.ToString().ToUpperInvariant(), style);
    }

    /// <summary>The language a step away, skipping the ones the game cannot show.</summary>
    public static SystemLanguage StepLanguage(SystemLanguage from, int step, IReadOnlyCollection<SystemLanguage> unsupported)
    {
        var next = (int)from;
        // At least one language that the step can reach must be supported, or the loop would not
        // end.
        do
        {
            // The remainder keeps the sign in C#, so the count is added and the remainder taken
            // again. From 0 by -1 this gives -1, then 42; from 42 by 1 it gives 0.
            next = ((next + step) % LanguageCount + LanguageCount) % LanguageCount;
        } while (unsupported.Contains((SystemLanguage)next));
        return (SystemLanguage)next;
    }

    private void SwitchLanguageBy(int step)
    {
        // Unlike UpdateCurrentLanguage, this does not write to Prefs, so the next start returns to
        // the stored language.
        currentLanguage = StepLanguage(currentLanguage, step, unsupportedLanguages);
        hideNewLanguageDisplayTime = Time.RealtimeSinceStartup + NEW_LANGUAGE_DISPLAY_DURATION;
        StartDownloadModel();
    }

    private void StartDownloadModel()
    {
        var description = new ModelDescription(ModelIdentifier);
        // The list is one string with a space after each key, so "a.b c.d " gives two
        // descriptions; the empty piece after the last space is dropped.
        foreach (var key in Prefs.GetString(DOWNLOADED_TRANSLATIONS_KEYS_PREF_KEY, "").Split(' ', StringSplitOptions.RemoveEmptyEntries))
            description.AddDescription(key, "");
        translationsBeingDownloaded++;
        // This static member carries the language to the downloader, so it is set before the
        // download starts.
        TwoStepsModelDownloader.languageToDownload = currentLanguage.ToString();
        var connection = Get<ConnectionInfoManager>();
        var model = new SafeModel(connection?.gameName ?? "", connection?.homeURL ?? "", description, SafeModel.Mode.TWO_STEPS_TRANSLATIONS);
        // Assigned before the download starts, because OnDownloaded reads the keys from this
        // field.
        safeModel = model;
        LoadDefaults(model);
        // The count only: the texts themselves would flood the log at every start.
        Log.Info($"Previously saved translations: {model.settings.GetStrings().Count()} texts");
        // Shared by both lambdas: the callback sets it, and the watcher reads it once the download
        // routine ends to tell success from failure.
        var completed = false;
        var download = model.StartDownloadFromServer(this, () =>
        {
            completed = true;
            OnDownloaded();
        });
        StartRoutine(ReportFailedDownload(download, () => completed));
    }

    private void LoadDefaults(SafeModel model)
    {
        MergeResource(model, DefaultsResource, true);
        // Shipped texts of the chosen language, so that switching languages works without the server.
        MergeResource(model, DefaultsResource + "_" + currentLanguage.ToString().ToLowerInvariant(), false);
    }

    private static void MergeResource(SafeModel model, string path, bool required)
    {
        var asset = Resources.Load<TextAsset>(path);
        // A missing asset is passed over without a log entry; the required flag only chooses the
        // wording of the error below.
        if (asset == null) return;
        Settings.SerializableSettings? defaults = null;
        try
        {
            defaults = JSONHelper.Deserialize<Settings.SerializableSettings>(asset.Text);
        }
        catch (DeserializationException)
        {
        }
        // Null covers both a parse that threw and one that returned nothing; either way the model
        // keeps what it already has.
        if (defaults == null)
        {
            Log.Error(required ? "Couldnt deserialize translations.txt" : "Couldnt deserialize " + path);
            return;
        }
        model.SaveSettings(Settings.FromSerializableSettings(defaults));
    }

    private void OnDownloaded()
    {
        translationsBeingDownloaded--;
        var keys = new StringBuilder();
        if (safeModel != null)
        {
            // Keys must not contain spaces, since StartDownloadModel splits the saved list at
            // them.
            foreach (var (key, _) in safeModel.settings.GetStrings()) keys.Append(key).Append(' ');
        }
        Prefs.SetString(DOWNLOADED_TRANSLATIONS_KEYS_PREF_KEY, keys.ToString());
    }

    // A download that ends without its callback failed; counting it as ended keeps texts from waiting forever.
    private IEnumerator ReportFailedDownload(Routine download, Func<bool> completed)
    {
        yield return download;
        // After a success OnDownloaded has already lowered the counter, so lowering it here as
        // well would count the same download twice.
        if (completed()) yield break;
        Log.Warning("Translations download for " + currentLanguage + " failed; keeping the shipped and saved texts");
        translationsBeingDownloaded = Math.Max(0, translationsBeingDownloaded - 1);
    }

    /// <summary>
    /// The device's English language name must match an enum name, letter case included; a name
    /// that matches none gives English.
    /// </summary>
    private static SystemLanguage DeviceLanguage() =>
        Enum.TryParse<SystemLanguage>(DeviceInfo.LanguageEnglishName, out var language) ? language : SystemLanguage.English;
}
