using Common.Managers.States.UI;
using Common.GameUI;
using Platform.UI;

namespace States;

/// The placement screen's controls: stick, camera drag area, back, accept, rotate and the error panel.
public class IsometricObjectPlacementStateConnector : UIConnector
{
    public AnalogController? analog;
    public SimpleRepeatButton analogButton = null!;
    public SimpleRepeatButton dragButton = null!;
    public Button? backButton;
    public Button? acceptButton;
    public Button? rotateButton;
    public GameObject? errorMessage;
    public Action? onBackButton;
    public Action? onAcceptButton;
    public Action? onRotateButton;
    private bool listening;

    /// Each button calls the action stored for it at the time of the click.
    public void Listen()
    {
        if (listening) return;
        listening = true;
        backButton?.OnClick.AddListener(() => onBackButton?.Invoke());
        acceptButton?.OnClick.AddListener(() => onAcceptButton?.Invoke());
        rotateButton?.OnClick.AddListener(() => onRotateButton?.Invoke());
    }
}
