/*
 * Init subscribes to the facts its requirements name, and each change leads to CheckAndTryToShow.
 * That asks TutorialManager, which calls ShowTutorial at once or after a wait. Spawn then creates
 * the template, whose TutorialGenerator reports back to CompleteTutorial. The finished flag is
 * persisted in Prefs, while wasShown lasts only until the next Init.
 */
using Common.Facts;
using Common.Managers;
using States;
using Platform.Storage;

namespace Gameplay;

/// One tutorial of the catalogue: when its requirements hold its scripted tutorial is made; when that reports the
/// end, the tutorial is stored as finished, its actions run and its rewards are claimed.
public class Tutorial : DataAsset, IFactChangedListener
{
    public const string TUTORIAL_FINISHED_KEY = "TutorialManager.WasFinished.";

    public bool skippable = true;
    public bool notSkipableFromSettings;
    public bool wasShown;
    public List<TutorialRequirement>? tutorialRequirements;
    public List<TutorialOnCompleteAction> onCompleteActions = [];
    public List<Common.Gameplay.Reward>? tutorialRewards;
    public GameObject? tutorialTemplate;
    public float waitTime;
    public Fact[] listenedFacts = [];

    /// <summary>
    /// The asset's Name is part of the key, as in "TutorialManager.WasFinished.Welcome", so
    /// renaming a tutorial loses its stored progress.
    /// </summary>
    public string GetTutorialFinishedKey() => TUTORIAL_FINISHED_KEY + Name;

    public bool wasFinished
    {
        get => Prefs.GetInt(GetTutorialFinishedKey(), 0) == 1;
        set
        {
            Prefs.SetInt(GetTutorialFinishedKey(), value ? 1 : 0);
            Prefs.Save();
        }
    }

    public void Init()
    {
        wasShown = false;
        // A finished tutorial neither initialises its requirements nor listens for facts.
        if (wasFinished) return;
        var facts = new List<Fact>();
        foreach (var requirement in tutorialRequirements ?? [])
        {
            requirement.Init();
            facts.AddRange(requirement.factsToSubscribeTo);
        }
        listenedFacts = [.. facts];
        GameplayFacts.get?.RegisterFactChangedListener(this, listenedFacts);
    }

    public void OnFactsChanged(HashSet<Fact> changedFacts) => CheckAndTryToShow();

    public void CheckAndTryToShow()
    {
        if (wasFinished || wasShown || !AreRequirementsFulfilled()) return;
        var manager = Manager.GetIfPresent<TutorialManager>();
        if (manager == null) return;
        // Several fact changes during the delay can each schedule a call; the wasShown check in
        // ShowTutorial lets only the first start it.
        if (waitTime == 0) manager.TryToShowTutorial(this);
        else manager.Invoke(() => manager.TryToShowTutorial(this), waitTime);
    }

    public bool AreRequirementsFulfilled() => tutorialRequirements == null || tutorialRequirements.TrueForAll(r => r.IsFulfilled());

    public void ShowTutorial()
    {
        if (wasFinished || wasShown) return;
        // Set before Spawn, so a fact change raised during creation cannot start a second copy.
        wasShown = true;
        Spawn();
    }

    /// Shows the tutorial whatever it did before.
    public void ForceShowTutorial() => Spawn();

    private void Spawn()
    {
        if (tutorialTemplate == null) return;
        var made = Instantiate(tutorialTemplate);
        made.GetComponent<TutorialGenerator>()?.onTutorialFinished.AddListener(CompleteTutorial);
        // Once spawned, it no longer needs fact changes to start it.
        GameplayFacts.get?.UnregisterFactChangedListener(this, listenedFacts);
        Manager.GetIfPresent<TutorialManager>()?.SetRunning(made);
    }

    /// <summary>
    /// Marks it finished without running completion actions or claiming rewards, unlike
    /// CompleteTutorial.
    /// </summary>
    public void Skip()
    {
        wasFinished = true;
        wasShown = true;
    }

    public void CompleteTutorial()
    {
        wasFinished = true;
        foreach (var action in onCompleteActions) action.OnTutorialComplete();
        if (tutorialRewards == null) return;
        foreach (var reward in tutorialRewards) reward.ClaimReward();
    }
}
