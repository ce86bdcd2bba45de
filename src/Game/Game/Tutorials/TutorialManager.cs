using Common.Facts;
using Common.Managers;
using States;

namespace Gameplay;

/// The tutorial catalogue: it shows the first tutorials whose requirements and the common ones hold, one at a
/// time, and walks the list when the player skips.
public class TutorialManager : Manager, IFactChangedListener
{
    public SetUpInfoPanel? defaultSetUpInfoPanel;
    public GameObject? defaultInfoPanel;
    public List<Tutorial> tutorialsToShow = [];
    public List<TutorialRequirement>? commonTutorialRequirements;
    public GameObject? skipButtonTemplate;
    public Fact[] listenedFacts = [];

    // Both share the one overlay, so a tutorial that qualifies while another runs waits for it to close.
    private GameObject? running;
    private readonly List<(Tutorial tutorial, bool forced)> waiting = [];

    public override void Init()
    {
        GameObject.AddComponent<CraftDefaultPanelHandler>();
        var facts = new List<Fact>();
        foreach (var requirement in commonTutorialRequirements ?? [])
        {
            requirement.Init();
            facts.AddRange(requirement.factsToSubscribeTo);
        }
        foreach (var tutorial in tutorialsToShow) tutorial.Init();
        listenedFacts = [.. facts];
        GameplayFacts.get?.RegisterFactChangedListener(this, listenedFacts);
    }

    public void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        foreach (var tutorial in tutorialsToShow) tutorial.CheckAndTryToShow();
    }

    /// True while a scripted tutorial of the catalogue is on screen.
    public bool isTutorialRunning => running != null && running;

    internal void SetRunning(GameObject tutorialObject) => running = tutorialObject;

    protected override void Update()
    {
        if (isTutorialRunning || waiting.Count == 0) return;
        var (next, forced) = waiting[0];
        // One asked for by name belongs to the screen that asked, so only a start popup holds it back.
        if (GameplayPopupsController.PopupShowing || !forced && ScreenOpen) return;
        running = null;
        waiting.RemoveAt(0);
        if (forced) next.ShowTutorial();
        else if (AreCommonRequirementsFulfilled() && next.AreRequirementsFulfilled()) next.ShowTutorial();
    }

    public void TryToShowTutorial(Tutorial tutorial)
    {
        if (!AreCommonRequirementsFulfilled()) return;
        if (isTutorialRunning || GameplayPopupsController.PopupShowing || ScreenOpen) Wait(tutorial, false);
        else tutorial.ShowTutorial();
    }

    // One at a time: neither a start popup's screen nor any other screen open over the world (a finished blueprint's
    // celebration) is covered by a lesson that came due meanwhile, nor one on its way: the celebration of a house
    // still rising at once (the filling lesson's last tap ends the lesson first).
    private static bool ScreenOpen =>
        GetIfPresent<StateMachineManager>() is { } machine && !machine.IsCurrentStateA<GameplayState>()
        || GetIfPresent<BlueprintManager>()?.builder?.CelebrationComing == true;

    private void Wait(Tutorial tutorial, bool forced)
    {
        if (!waiting.Exists(w => w.tutorial == tutorial)) waiting.Add((tutorial, forced));
    }

    public bool AreCommonRequirementsFulfilled() =>
        commonTutorialRequirements == null || commonTutorialRequirements.TrueForAll(r => r.IsFulfilled());

    /// Shows the named tutorial whatever its requirements say; a finished or shown one stays away.
    public void ForceShowTutorial(string name)
    {
        var tutorial = tutorialsToShow.Find(t => t.Name == name);
        if (tutorial == null || tutorial.wasFinished || tutorial.wasShown) return;
        if (isTutorialRunning)
        {
            Wait(tutorial, true);
            return;
        }
        tutorial.ShowTutorial();
    }

    public bool LastTutorialFinished() => tutorialsToShow[^1].wasFinished;

    public bool TutorialFinished(string name) => tutorialsToShow.Find(t => t.Name == name)?.wasFinished ?? true;

    public bool HasTutorial(string key) => tutorialsToShow.Exists(t => t.GetTutorialFinishedKey() == key);

    /// Marks the skippable tutorials at the head of the list finished; when that ends the chain, the controls the
    /// chain hid come back, since no later tutorial will show them.
    public void Skip()
    {
        SkipUntil(t => !t.skippable);
        if (tutorialsToShow.Count > 0 && LastTutorialFinished()) TutorialGenerator.ShowMainControls(true);
    }

    public void ForceSkipFromSettings() => SkipUntil(t => t.notSkipableFromSettings);

    private void SkipUntil(Predicate<Tutorial> stop)
    {
        foreach (var tutorial in tutorialsToShow)
        {
            if (stop(tutorial)) return;
            tutorial.Skip();
        }
    }
}
