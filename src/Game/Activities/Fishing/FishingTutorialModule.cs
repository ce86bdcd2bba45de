using Common.Facts;
using Common.Managers;
using Gameplay;
using Platform.UI;

namespace States;

/// Before the first fishing: two panels that lead straight into the fishing screen. They hold no tutorial lock, so
/// building and the other features stay open while they show; and they show only by the water, where fishing is, and
/// only once the onboarding is over and no other lesson runs, so they never sit over the HUD elsewhere.
public class FishingTutorialModule : GameplayModule
{
    private static readonly Fact[] Facts = [Fact.FISHING_ENABLED, Fact.TUTORIALS_N_POPUPS_DISABLED, Fact.NEARBY_WATER, Fact.IN_TUTORIAL];

    public GameObject? tutorialContent;
    public GameObject? tutorialState1;
    public GameObject? tutorialState2;
    public Button? moveNext1;
    public Button? moveNext2;

    // The panels start at the first one when they first show, and keep their page while the player walks off and back.
    private bool offered;

    public override Fact[] listenedFacts => Facts;

    public override void Init()
    {
        base.Init();
        if (moveNext1 != null) SetListenerToButton(moveNext1, OnTutorialState1);
        if (moveNext2 != null) SetListenerToButton(moveNext2, OnTutorialState2);
    }

    public override void OnFactsChanged(HashSet<Fact> changedFacts) => Refresh();

    // The onboarding's end is no fact of its own; the world is looked at again each frame.
    protected override void OnUpdate() => Refresh();

    private void Refresh()
    {
        var due = Due();
        if (due && !offered)
        {
            offered = true;
            tutorialState1?.SetActive(true);
            tutorialState2?.SetActive(false);
        }
        if (tutorialContent != null && tutorialContent.ActiveSelf != due) tutorialContent.SetActive(due);
    }

    private static bool Due()
    {
        var facts = GameplayFacts.get;
        var manager = Manager.GetIfPresent<FishingManager>();
        return facts != null && manager != null && !facts.FactExists(Fact.TUTORIALS_N_POPUPS_DISABLED) && facts.FactExists(Fact.FISHING_ENABLED)
            && !manager.isTutorialFinished && facts.FactExists(Fact.NEARBY_WATER) && GameplayPopupsController.WorldIsFree;
    }

    public void OnTutorialState1()
    {
        tutorialState1?.SetActive(false);
        tutorialState2?.SetActive(true);
    }

    public void OnTutorialState2()
    {
        tutorialState2?.SetActive(false);
        tutorialContent?.SetActive(false);
        offered = false;
        Manager.GetIfPresent<StateMachineManager>()?.PushState<FishingState>(null);
    }
}
