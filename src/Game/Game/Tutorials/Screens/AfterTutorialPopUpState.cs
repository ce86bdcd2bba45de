/*
 * Wires the view's button to OnReturn and, as soon as the popup opens, tells the fishing manager,
 * if present, that the popup is finished. The IN_TUTORIAL fact stays until the click, when
 * OnReturn removes it.
 */
using Common.Facts;
using Common.Managers;
using Common.Managers.States;

namespace States;

/// The popup after the fishing tutorial; returning from it ends the tutorial.
public class AfterTutorialPopUpState : ButtonPopupState<AfterTutorialPopUpStateConnector>
{
    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        connector!.onReturnButtonClicked = OnReturn;
        if (Manager.GetIfPresent<Gameplay.FishingManager>() is { } fishing) fishing.isTutorialPopupFinished = true;
    }

    public void OnReturn()
    {
        Close();
        GameplayFacts.get?.RemoveFact(Fact.IN_TUTORIAL);
    }
}
