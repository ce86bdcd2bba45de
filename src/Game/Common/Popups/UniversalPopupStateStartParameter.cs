using Common.Managers.States;

namespace States;

public class UniversalPopupStateStartParameter : StartParameter
{
    /// <summary>Object name of the template to show; empty shows the first one.</summary>
    public string templateToSpawn = string.Empty;
    public Action<DefaultUniversalPopup?>? configPopup;
}
