using Common.Facts;
using Common.Managers;
using Gameplay;
using Platform.UI;

namespace States;

/// Before the first fishing: two panels that lead straight into the fishing screen. They hold no tutorial lock,
/// so building and the other features stay open while they show.
public class FishingTutorialModule : GameplayModule
{
    private static readonly Fact[] Facts = [Fact.FISHING_ENABLED, Fact.TUTORIALS_N_POPUPS_DISABLED];

    public GameObject? tutorialContent;
    public GameObject? tutorialState1;
    public GameObject? tutorialState2;
    public Button? moveNext1;
    public Button? moveNext2;

    public override Fact[] listenedFacts => Facts;

    public override void Init()
    {
        base.Init();
        if (moveNext1 != null) SetListenerToButton(moveNext1, OnTutorialState1);
        if (moveNext2 != null) SetListenerToButton(moveNext2, OnTutorialState2);
    }

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        var facts = GameplayFacts.get;
        var manager = Manager.GetIfPresent<FishingManager>();
        if (facts != null && manager != null && !facts.FactExists(Fact.TUTORIALS_N_POPUPS_DISABLED) && facts.FactExists(Fact.FISHING_ENABLED))
        {
            if (!manager.isTutorialFinished)
            {
                tutorialContent?.SetActive(true);
                tutorialState1?.SetActive(true);
                tutorialState2?.SetActive(false);
                return;
            }
        }
        tutorialContent?.SetActive(false);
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
        Manager.GetIfPresent<StateMachineManager>()?.PushState<FishingState>(null);
    }
}
