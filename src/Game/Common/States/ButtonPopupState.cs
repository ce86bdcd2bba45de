using Common.Managers;
using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// A popup over the screen under it, closed by its buttons: no background of its own, the shared overlay dims what
/// lies beneath it.
public abstract class ButtonPopupState<TConnector> : BrindleUIState<TConnector> where TConnector : UIConnector
{
    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => true;

    /// Makes a button of the view do one thing, whatever was bound to it before.
    protected static void Bind(Button? button, Action onClick)
    {
        if (button == null) return;
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(onClick);
    }

    /// Takes the popup away, back to the screen under it. A button of a popup that another screen has come over
    /// (a celebration pushed meanwhile) closes nothing: the pop would take that screen instead.
    protected void Close()
    {
        if (Manager.GetIfPresent<StateMachineManager>() is { } machine && machine.currentState == this) machine.PopState();
    }
}
