using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The level-up popup's view: where the stat lines go, the OK button, the decoration and the title.
public class LevelUpWithStatsPopupStateConnector : UIConnector
{
    public Transform? contentParent;
    public Button? okButton;
    public Image? topDecor;
    public Text? levelupText;
}
