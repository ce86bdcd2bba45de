using Common.Managers;

namespace Gameplay;

public partial class GenericTutorial
{
    /// One target of a tutorial, with its hint, its waits and what runs at its four moments.
    public class TutorialStep
    {
        public GameObject? element;
        public Shape shape = Shape.CUSTOM;
        public string infoKey = "";
        public string infoDefaultText = "";
        public float delayBefore;
        public float delayAfter;
        public List<TutorialCallback>? tutorialCallbacks = [];
        public TranslateText.OnVisitText? translationVisitor;
        public Action<GameObject>? configInfoPanelAfterSpawn;
        public bool forceShowArrow;
        public bool forceDisableArrow;
    }
}
