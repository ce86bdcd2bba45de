/*
 * Data of one slide: its picture, and its text as a translation key with a default handed to the
 * translator.
 */
using Platform.Rendering;

namespace Gameplay;

public partial class ImageTutorialManager
{
    public partial class ImageTutorial
    {
        public class ImageFrame
        {
            public Sprite? image;
            public string defaultText = "";
            public string translationKey = "";
        }
    }
}
