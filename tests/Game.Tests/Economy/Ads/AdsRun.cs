/*
 * Builds a small tree of managers on a headless host: a root, a model manager below it with the
 * test's settings, and whatever extendManagers adds. Restart throws the host away and builds the
 * tree again over the same data folder, so stored values carry over, and Dispose deletes that
 * folder.
 */
using Common.Managers;
using Common.Model;
using Game.Tests.Common;
using Gameplay;
using Platform.Hosting;

namespace Game.Tests.Economy.Ads;

/// A headless run with the game's settings model and a data folder that outlives a restart.
public sealed class AdsRun : IDisposable
{
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "ads-run-" + Guid.NewGuid().ToString("N"));
    private readonly Action<Settings>? settings;
    private readonly Action<GameObject>? extendManagers;

    public HeadlessHost Host { get; private set; } = null!;
    public ModelManager Models { get; private set; } = null!;

    public AdsRun(Action<Settings>? settings = null, Action<GameObject>? extendManagers = null)
    {
        this.settings = settings;
        this.extendManagers = extendManagers;
        Start();
    }

    public T Module<T>() where T : ModelModule => Models.GetModule<T>()!;

    /// <summary>
    /// Replaces Host and Models, so modules fetched before the restart belong to the old run and
    /// must be fetched again.
    /// </summary>
    public void Restart()
    {
        Host.Dispose();
        Start();
    }

    private void Start()
    {
        Host = new HeadlessHost(new HostOptions { DataDir = dataDir });
        var managers = new GameObject("Managers");
        var model = new GameObject("ModelManager");
        model.Transform.SetParent(managers.Transform, false);
        model.AddComponent<OfflineModelManager>().change = settings;
        extendManagers?.Invoke(managers);
        // Added only after the model manager and the extra managers hang below the root; the step
        // that follows comes before Manager.Get is asked for the model manager.
        managers.AddComponent<ManagersContainer>();
        Host.Step();
        Models = Manager.Get<ModelManager>()!;
    }

    public void Dispose()
    {
        Host.Dispose();
        // The folder may not exist if the run stored nothing, which is no failure.
        try { Directory.Delete(dataDir, recursive: true); }
        catch (DirectoryNotFoundException) { }
    }
}
