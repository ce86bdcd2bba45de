namespace DragMinigame;

public partial class TutorialController
{
    /// One window of the lesson: its text, where it stands and the button it asks for.
    [Serializable]
    public class TutorialStep
    {
        public string key = "";
        public string defaultText = "";
        public Transform? anchor;
        public bool flipX;
        public GameObject? buttonObj;
        public GameObject? goToShow;
        public bool wasShown;
    }
}
