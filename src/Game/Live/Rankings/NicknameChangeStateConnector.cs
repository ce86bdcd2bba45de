/*
 * Holds the nickname screen's optional parts, which NicknameChangeState toggles, fills and binds.
 */
using Common.Managers.States.UI;
using Platform.UI;

namespace States;

public class NicknameChangeStateConnector : UIConnector
{
    public InputField? name;
    public GameObject? loading;
    public Button? cancel;
    public Button? save;
    public GameObject? title;
}
