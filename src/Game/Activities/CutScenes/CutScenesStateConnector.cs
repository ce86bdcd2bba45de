using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The bars over and under the scene, the caption between them and the button that skips the scene.
public class CutScenesStateConnector : UIConnector
{
    public Text? caption;
    public Button? skipButton;
}
