using Common.Managers.States;

namespace States;

/// What the respawn offer says and does: the texts of its title and buttons, its second text, and the caller's
/// actions for the two buttons.
public class AdForRespawnStartParameter(string titleTextKey, string buttonOkTextKey, string buttonCancelTextKey, PopupTextConfig aditionalTexts,
    Action? onAccept, Action? onRefuse) : StartParameter
{
    public string titleTextKey { get; } = titleTextKey;
    public string buttonOkTextKey { get; } = buttonOkTextKey;
    public string buttonCancelTextKey { get; } = buttonCancelTextKey;
    public PopupTextConfig aditionalTexts { get; } = aditionalTexts;
    public Action? onAccept { get; } = onAccept;
    public Action? onRefuse { get; } = onRefuse;
}
