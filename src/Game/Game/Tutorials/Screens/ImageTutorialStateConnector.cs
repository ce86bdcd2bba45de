using Common.Managers.States.UI;
using Platform.UI;

namespace Gameplay;

/// The view of the image tutorial screen.
public class ImageTutorialStateConnector : UIConnector
{
    public Text? text;
    public Image? image;
    public Button? next;
    public Button? previus;
    public Button? exit;
}
