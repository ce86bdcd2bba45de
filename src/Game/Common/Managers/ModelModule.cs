using Common.Model;

namespace Common.Managers;

/// <summary>
/// Base of every config module: declares its keys with defaults, then reads them from the shared settings on every use,
/// so a late download is seen at once.
/// </summary>
public abstract class ModelModule
{
    /// <summary>The model's shared settings; assigned by the model manager before any feature reads the module.</summary>
    public Settings settings = null!;

    /// <summary>Shared with the other modules of the same model manager.</summary>
    public ModelModuleContext context = new();

    public virtual void AssignSettings(Settings settings) => this.settings = settings;

    public abstract void FillModelDescription(ModelDescription descriptions);

    /// <summary>Runs after every download or assumed download; may run more than once in a run.</summary>
    public abstract void OnModelDownloaded();
}
