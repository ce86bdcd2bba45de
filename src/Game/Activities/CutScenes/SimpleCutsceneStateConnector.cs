using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The cut scene's two full-screen pictures: the black it fades through and the picture it shows.
public class SimpleCutsceneStateConnector : UIConnector
{
    public Image? bg;
    public Image? targetImage;
}
