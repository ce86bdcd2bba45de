/*
 * A slide sequence that ShowTutorial finds by exact name; array order is page order.
 */
namespace Gameplay;

public partial class ImageTutorialManager
{
    public partial class ImageTutorial
    {
        public string name = "";
        public ImageFrame[] imageFrames = [];
    }
}
