/*
 * Holds the widgets that GenericPopupState fills; title and line may be absent, but the buttons,
 * their texts and the message must be assigned.
 */
using Common.Managers;
using Common.Managers.States.UI;
using Platform.UI;

namespace States;

public class GenericPopupStateConnector : UIConnector
{
    public Button rightButton = null!;
    public Button leftButton = null!;
    public TranslateText rightButtonText = null!;
    public TranslateText leftButtonText = null!;
    public TranslateText message = null!;
    public TranslateText? title;
    public GameObject? line;
}
