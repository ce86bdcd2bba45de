using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The game-over screen's view: its title and the button that carries on.
public class GameOverStateConnector : UIConnector
{
    public delegate void OnClick();

    public Button? loadLastSaveButton;
    public OnClick? onLoadLastSaveClicked;

    protected override void Awake() => loadLastSaveButton?.OnClick.AddListener(() => onLoadLastSaveClicked?.Invoke());
}
