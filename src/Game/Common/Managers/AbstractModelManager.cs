using System.Collections;
using Common.Model;
using Platform.Diagnostics;

namespace Common.Managers;

/// <summary>
/// Owns the settings model at run time: builds the config modules, collects their declarations, loads the saved copy,
/// hands one shared settings object to every module, downloads the model and tells the modules when it has arrived
/// or when the game stops waiting for it.
/// </summary>
public abstract class AbstractModelManager : Manager
{
    public SafeModel.Mode modelMode = SafeModel.Mode.TWO_STEPS_SETTINGS;
    public float assumeModelDownloaded = 14f;
    public float waitTimeForSettings = 30f;
    /// <summary>Real time since start-up after which a missing model counts as an error.</summary>
    public float timeWaitedForSettings = 30f;
    public SafeModel? safeModel;
    public List<ModelModule> modules = [];

    /// <summary>Handed to every module as its context.</summary>
    public ModelModuleContext modulesContext = new();

    /// <summary>True once the modules have been told of a download or an assumed download.</summary>
    public bool modelDownloaded { get; private set; }

    /// <summary>True once this start's download ended without a model (refused, error answer, time-out): the waits
    /// for the model then end at once instead of running to their limits.</summary>
    public bool modelDownloadFailed { get; private set; }

    public ModelDescription modelDescription { get; private set; } = new ModelDescription(0);

    public abstract int modelVersion { get; }

    public override void Init() => ConstructModulesAndStartDownload();

    public virtual bool ModelCheck() => modelDownloaded;

    public virtual void ConstructModulesAndStartDownload()
    {
        modules = ConstructModelModules();
        AddDefaultModelModules();
        foreach (var module in modules) module.context = modulesContext;
        modelDescription = new ModelDescription(modelVersion);
        foreach (var module in modules) module.FillModelDescription(modelDescription);
        timeWaitedForSettings = Time.RealtimeSinceStartup + waitTimeForSettings;
        StopRoutinesAndDownload();
    }

    protected abstract List<ModelModule> ConstructModelModules();

    private void AddDefaultModelModules() => ModelModuleRegistry.AppendDefaults(modules);

    /// <summary>The first module that is a <typeparamref name="T"/>; null before the modules are built.</summary>
    public T? GetModule<T>() where T : class
    {
        foreach (var module in modules)
            if (module is T found) return found;
        return null;
    }

    private void StopRoutinesAndDownload()
    {
        StopAllRoutines();
        var connection = Get<ConnectionInfoManager>();
        var model = new SafeModel(connection?.gameName ?? Connection.BackendConfig.Current.GameName, connection?.homeURL ?? "", modelDescription, modelMode);
        safeModel = model;
        modelDownloadFailed = false;
        StartRoutine(DownloadAndNoteFailure(model));
        if (GetModule<Common.Managers.States.UI.IPolicyPopups>()?.canStartOffline == true) StartRoutine(AssumeModelDownloaded(assumeModelDownloaded));
        LoadDefaultSettings(model);
        foreach (var module in modules) module.AssignSettings(model.settings);
    }

    private IEnumerator DownloadAndNoteFailure(SafeModel model)
    {
        var arrived = false;
        yield return model.StartDownloadFromServer(this, () =>
        {
            arrived = true;
            ModelDownloaded();
        });
        if (!arrived) modelDownloadFailed = true;
    }

    /// <summary>Appends the whole saved store (every model's entries) to the current settings and saves the result.</summary>
    public void LoadDefaultSettings(SafeModel safeModel) => safeModel.SaveSettings(ModelPrefs.get);

    /// <summary>Whether the download failed, or the wait limit passed, without a model; the handler gets an action
    /// that restarts the wait.</summary>
    public bool CheckModelDownloadError(Action<Action>? onError)
    {
        if (modelDownloaded || (Time.RealtimeSinceStartup <= timeWaitedForSettings && !modelDownloadFailed)) return false;
        onError?.Invoke(() =>
        {
            modelDownloadFailed = false;
            timeWaitedForSettings = Time.RealtimeSinceStartup + waitTimeForSettings;
        });
        return true;
    }

    /// <summary>A routine that, after <paramref name="after"/> seconds of real time or as soon as the download
    /// failed, tells the modules unless a model already arrived.</summary>
    public IEnumerator AssumeModelDownloaded(float after)
    {
        var until = Time.RealtimeSinceStartup + after;
        while (Time.RealtimeSinceStartup < until && !modelDownloadFailed && !modelDownloaded) yield return null;
        if (modelDownloaded) yield break;
        Log.Info("Assumed Model Download");
        ModelDownloaded();
    }

    public virtual void ModelDownloaded() => StartRoutine(OnModelDownloadedRoutine());

    // One module per frame spreads the work of the modules over as many frames.
    private IEnumerator OnModelDownloadedRoutine()
    {
        foreach (var module in modules.ToArray())
        {
            module.OnModelDownloaded();
            yield return null;
        }
        modelDownloaded = true;
        UEM.UniversalEventsMagistral.Instance.RaiseEvent(new ModelDownloadedEvent(), this, UEM.UniversalEventsMagistral.EventLifeTime.OneTime);
    }

    /// <summary>Takes effect at the next start of the download.</summary>
    public void SetDownloadTimeLimits(float assumeModelDownloaded, float waitTimeForSettings)
    {
        this.assumeModelDownloaded = assumeModelDownloaded;
        this.waitTimeForSettings = waitTimeForSettings;
    }

    public static void AddIfNotAlreadyAdded(List<ModelModule> modules, ModelModule module)
    {
        if (!modules.Any(m => m.GetType() == module.GetType())) modules.Add(module);
    }

    public string ToString(IList<string>? forbidden, IList<string>? allowed) =>
        safeModel?.settings.ToString(forbidden, allowed) ?? "";
}
