using Common.Model;

namespace Game.Tests.Common.Model;

/// A settings module over the defaults it declares itself, changed as a test needs.
public static class DeclaredModule
{
    public static T With<T>(Action<global::Common.Model.Settings>? change = null) where T : global::Common.Managers.ModelModule, new()
    {
        var module = new T();
        var description = new ModelDescription(1);
        module.FillModelDescription(description);
        var settings = new global::Common.Model.Settings();
        settings.AppendSettingsFrom(description.GetDefaultSettings());
        change?.Invoke(settings);
        module.AssignSettings(settings);
        return module;
    }
}
