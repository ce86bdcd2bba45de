using Common.Connection;
using Platform.Diagnostics;

namespace Common.Model;

/// <summary>
/// Holds one model's current settings (saved copy or defaults), downloads it, merges the download unless it asks
/// to be ignored, and saves the result for the next start.
/// </summary>
public partial class SafeModel
{
    private const string OverrideLocalKey = "override.settings.local";

    public readonly string app;
    public readonly string homeURL;
    public readonly ModelDescription modelDescription;
    public readonly Mode mode;
    private readonly Settings currentSettings;
    private Action? callbackOnDownloaded;

    public SafeModel(string app, string homeURL, ModelDescription modelDescription, Mode mode)
    {
        this.app = app;
        this.homeURL = homeURL;
        this.modelDescription = modelDescription;
        this.mode = mode;
        currentSettings = PrefsToSettings.HasSavedModelDataFor(modelDescription)
            ? PrefsToSettings.Load(modelDescription)
            : modelDescription.GetDefaultSettings().ShallowCopy();
    }

    /// <summary>The one settings object of this model; downloads change it in place.</summary>
    public Settings settings => currentSettings;

    /// <returns>The download routine; it ends without the callback when the download failed.</returns>
    public Routine StartDownloadFromServer(Behaviour host, Action? callbackOnDownloaded)
    {
        this.callbackOnDownloaded = callbackOnDownloaded;
        return host.StartRoutine(CreateModelDownloader().DownloadModelRoutine(OnModelDownloaded));
    }

    public AbstractModelDownloader CreateModelDownloader() => mode switch
    {
        Mode.TWO_STEPS_SETTINGS => new TwoStepsModelDownloader(app, homeURL, TwoStepsModelDownloader.Mode.SETTINGS),
        Mode.TWO_STEPS_TRANSLATIONS => new TwoStepsModelDownloader(app, homeURL, TwoStepsModelDownloader.Mode.TRANSLATIONS),
        Mode.ONE_STEP_SETTINGS => new OneStepModelDownloader(app, homeURL, OneStepModelDownloader.Mode.SETTINGS),
        _ => new ModelDownloader(app, homeURL),
    };

    public void SaveSettings(Settings settings)
    {
        currentSettings.AppendSettingsFrom(settings);
        PrefsToSettings.Save(modelDescription, currentSettings);
    }

    /// <summary>
    /// Merges and saves the download, then runs the callback once. A number the game cannot use takes its default in the
    /// parse; only a text setting without a value aborts the whole download: nothing of it is merged or saved and the
    /// callback does not run.
    /// </summary>
    public void OnModelDownloaded(object? jsonResult)
    {
        try
        {
            ParseSettings(jsonResult, modelDescription);
        }
        catch (FormatException e)
        {
            Log.Error(e.Message);
            return;
        }
        PrefsToSettings.Save(modelDescription, currentSettings);
        var callback = callbackOnDownloaded;
        callbackOnDownloaded = null;
        callback?.Invoke();
    }

    public void ParseSettings(object? jsonResult, ModelDescription modelDescription)
    {
        var parsed = mode is Mode.TWO_STEPS_SETTINGS or Mode.TWO_STEPS_TRANSLATIONS or Mode.ONE_STEP_SETTINGS
            ? JSONToSettings.ParseTwoStepsTranslations(jsonResult, modelDescription)
            : JSONToSettings.ParseGetContentModel(jsonResult, modelDescription);
        if (parsed == null) return;
        if (parsed.GetString(OverrideLocalKey, "0") == "1")
        {
            Log.Error("Settings overridden by local");
            return;
        }
        if (mode is Mode.TWO_STEPS_SETTINGS or Mode.TWO_STEPS_TRANSLATIONS or Mode.ONE_STEP_SETTINGS)
            currentSettings.AppendSettingsFrom(parsed);
        else
            currentSettings.OverrideWithSettingsFrom(parsed);
    }
}
