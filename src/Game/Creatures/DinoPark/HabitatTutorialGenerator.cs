/*
 * Leads the player through three steps on the habitat screen, run by the tutorial runner in the
 * order SetUpTutorial adds them. InitTutorial starts a routine that waits for HabitatState, finds
 * the connector and starts the runner. The middle step disables the screen's buttons, remembers
 * them in waitingButtons and moves on only through OnSelectTapped, which enables them again. The
 * tour ends through Finish, or through OnDestroy if the screen goes away first, and the closed
 * flag tells the two apart.
 */
using System.Collections;
using Common.Facts;
using Common.Managers;
using Platform.UI;
using States;

namespace Gameplay;

/// The first visit's tour of the habitat screen: a greeting, placing the first species (every other button waits
/// meanwhile), and the guest counter.
public class HabitatTutorialGenerator : TutorialGenerator
{
    public HabitatStateConnector? connector;
    public GameObject? handTutorialTemplate;
    public GameObject? tapPointerInst;
    private readonly List<Button> waitingButtons = [];
    private bool closed;

    public override void InitTutorial()
    {
        base.InitTutorial();
        StartRoutine(StartTutorialCor());
    }

    private IEnumerator StartTutorialCor()
    {
        while (Manager.GetIfPresent<StateMachineManager>()?.IsCurrentStateA<HabitatState>() != true) yield return null;
        genericTutorial = GetComponent<GenericTutorial>();
        GameplayFacts.get?.AddFact(Fact.IN_TUTORIAL, null);
        // Searched among the parents, so the tour must sit below the screen's connector, where
        // HabitatState.Init puts its tutorial.
        connector = GetComponentInParent<HabitatStateConnector>();
        SetUpTutorial();
        runner.StartTutorial();
        initTutorial?.Raise();
    }

    public void SetUpTutorial()
    {
        runner.tutorialSteps = [];
        GenericTutorialStepHelper.AddTutorialStep(runner, AddHelloStep());
        GenericTutorialStepHelper.AddTutorialStep(runner, AddSelectDinosaurStep());
        GenericTutorialStepHelper.AddTutorialStep(runner, AddGuestStep());
    }

    public static GenericTutorial.TutorialStep AddHelloStep() => Step("dino.habitat.tutorial.text.1", "This is a habitat for dinosaurs!");

    public GenericTutorial.TutorialStep AddSelectDinosaurStep()
    {
        var select = Step("dino.habitat.tutorial.text.2", "Tap to place the dinosaur here!");
        GenericTutorialStepHelper.AddCallback(select, GenericTutorial.CallbackType.ON_STEP_INIT, InitDinosaurStep);
        return select;
    }

    public GenericTutorial.TutorialStep AddGuestStep()
    {
        var guests = Step("dino.habitat.tutorial.text.3", "Dinosaurs attract guests, and guests mean money!");
        // The pointer appears when this step begins, and leaving the step ends the whole tour.
        GenericTutorialStepHelper.AddCallback(guests, GenericTutorial.CallbackType.ON_STEP_INIT, InitGuestStep);
        GenericTutorialStepHelper.AddCallback(guests, GenericTutorial.CallbackType.ON_STEP_CHANGE, Finish);
        return guests;
    }

    private static GenericTutorial.TutorialStep Step(string key, string text)
    {
        var step = new GenericTutorial.TutorialStep { element = GenericTutorial.MainCanvas().GameObject, shape = GenericTutorial.Shape.WHOLE_SCREEN_BRIGHT };
        GenericTutorialStepHelper.AddInfoPanel(step, key, text);
        return step;
    }

    /// Only the first species entry answers a tap; the tap moves the tour on.
    public void InitDinosaurStep()
    {
        // Automatic step changes are off so that only the tap on the species entry advances, and
        // input must pass the mask for that tap to arrive.
        runner.autoChangeSteps = false;
        runner.allowInputThroughMask = true;
        waitingButtons.Clear();
        if (connector != null)
            foreach (var button in connector.GetComponentsInChildren<Button>(true))
            {
                // Buttons that were already disabled are not remembered, so ReleaseButtons does
                // not enable them by mistake.
                if (!button.Enabled) continue;
                button.Enabled = false;
                waitingButtons.Add(button);
            }
        if (GetSelectButton() is not { } select) return;
        // The loop above disabled this button too, so it has to be enabled again.
        select.Enabled = true;
        if (handTutorialTemplate != null) tapPointerInst = Instantiate(handTutorialTemplate, select.Transform);
        select.OnClick.AddListener(OnSelectTapped);
    }

    private void OnSelectTapped()
    {
        // Removed first, so a second tap cannot skip a step, and also when the tour itself is
        // already gone.
        GetSelectButton()?.OnClick.RemoveListener(OnSelectTapped);
        if (!this) return;
        DropPointer();
        // Both runner settings go back before the next step starts, since InitDinosaurStep changed
        // them for its own step only.
        runner.autoChangeSteps = true;
        runner.allowInputThroughMask = false;
        runner.NextStep(0);
        ReleaseButtons();
    }

    public void InitGuestStep()
    {
        // Without a guest counter on the screen the step still shows its text, only without a
        // pointer.
        if (handTutorialTemplate != null && GetGuestCounter() is { } counter) tapPointerInst = Instantiate(handTutorialTemplate, counter.Transform);
    }

    /// The first species entry's button.
    public Button? GetSelectButton() =>
        connector?.dwellerHolder is { ChildCount: > 0 } list ? list.GetChild(0).GetComponentInChildren<Button>(true) : null;

    /// <summary>
    /// Prefers a counter under the first canvas found below the connector, then accepts one
    /// anywhere below it, hidden ones included.
    /// </summary>
    public GameObject? GetGuestCounter() =>
        connector?.GetComponentInChildren<Canvas>(true)?.GetComponentInChildren<GuestCounterModule>(true)?.GameObject
        ?? connector?.GetComponentInChildren<GuestCounterModule>(true)?.GameObject;

    private void Finish()
    {
        DropPointer();
        EndTutorial();
        // Set before closing, so that OnDestroy skips the cleanup meant for an interrupted tour.
        closed = true;
        CloseTutorial();
    }

    private void DropPointer()
    {
        if (tapPointerInst != null && tapPointerInst) Destroy(tapPointerInst);
        // The field is shared by the species and guest steps, so it is emptied for the next
        // pointer.
        tapPointerInst = null;
    }

    private void ReleaseButtons()
    {
        foreach (var button in waitingButtons)
            if (button) button.Enabled = true;
        waitingButtons.Clear();
    }

    // A screen closed mid-tour takes the tour with it: the game must not stay in a tutorial.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (closed) return;
        // Reached only when the tour did not finish: buttons still held back are enabled, and the
        // fact added at the start is removed.
        ReleaseButtons();
        GameplayFacts.get?.RemoveFact(Fact.IN_TUTORIAL);
    }
}
