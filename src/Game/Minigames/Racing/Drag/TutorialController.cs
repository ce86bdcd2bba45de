namespace DragMinigame;

/// The first race's lesson: a list of steps, each pointing at the button to press next.
public partial class TutorialController : Behaviour
{
    public TutorialStep[] tutorialSteps = [];
    public int currentTutorialStepIndex;
    public List<GameObject> activatedButtons = [];
    public GameObject? currentActiveButton;
    public GameObject? currentAdditionalGoToShow;
    public DragGameManager? gameManager;

    protected override void Awake() => gameManager = GetComponent<DragGameManager>();

    /// The step at the index when it has not been shown yet; the index moves on only when that step is hidden.
    public TutorialStep? GetNextStep()
    {
        if (currentTutorialStepIndex >= tutorialSteps.Length) return null;
        var step = tutorialSteps[currentTutorialStepIndex];
        if (step.wasShown) return null;
        step.wasShown = true;
        (gameManager ??= GetComponent<DragGameManager>())?.uiController?.SetTutorialUI(step);
        if (step.buttonObj != null && !activatedButtons.Contains(step.buttonObj)) activatedButtons.Add(step.buttonObj);
        currentActiveButton = step.buttonObj;
        currentAdditionalGoToShow = step.goToShow;
        currentAdditionalGoToShow?.SetActive(true);
        return step;
    }

    public void HideTutorial()
    {
        currentActiveButton = null;
        currentTutorialStepIndex++;
        currentAdditionalGoToShow?.SetActive(false);
        currentAdditionalGoToShow = null;
    }
}
