using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The view of the one-page tutorial screen; its first active button is the play button.
public class TutorialStateConnector : UIConnector
{
    public Action? onPlayClicked;

    public void Init() => GetComponentInChildren<Button>()?.OnClick.AddListener(() => onPlayClicked?.Invoke());
}
