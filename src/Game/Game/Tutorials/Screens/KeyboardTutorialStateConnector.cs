/*
 * Holds the template and parent for the fragment, and forwards apply clicks through a delegate
 * read at click time, so the state can set it after Awake.
 */
using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The view of the keyboard controls screen.
public class KeyboardTutorialStateConnector : UIConnector
{
    public GameObject? fragmentTemplate;
    public Transform? fragmentParent;
    public Button? applyButton;
    public Action? onApplyButtonClicked;

    protected override void Awake() => applyButton?.OnClick.AddListener(() => onApplyButtonClicked?.Invoke());
}
