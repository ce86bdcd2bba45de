using Common.Model;
using Common.Managers;
using Gameplay;

namespace Game.Tests.Common;

/// The game's settings model with its declared defaults and a test's changes, never downloaded.
public sealed class OfflineModelManager : ModelManager
{
    public Action<Settings>? change;

    public override void ConstructModulesAndStartDownload()
    {
        modules = ConstructModelModules();
        // The modules every model manager appends, such as the achievements'.
        ModelModuleRegistry.AppendDefaults(modules);
        foreach (var module in modules) module.context = modulesContext;
        var description = new ModelDescription(modelVersion);
        foreach (var module in modules) module.FillModelDescription(description);
        var settings = description.GetDefaultSettings().ShallowCopy();
        change?.Invoke(settings);
        foreach (var module in modules) module.AssignSettings(settings);
        foreach (var module in modules) module.OnModelDownloaded();
    }
}
