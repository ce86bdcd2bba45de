/*
 * Content of one page: a picture, and a text key with its default.
 */
using Platform.Rendering;

namespace States;

public partial class MultiPageTutorialState
{
    public class TutorialPage
    {
        public Sprite? image;
        public string defaultText = "";
        public string translationKey = "";
    }
}
