using Common.Managers;
using Common.Managers.States;
using Gameplay;

namespace States;

/// A care screen of one pony stat: the game keeps running behind it, the camera beside the pony.
public abstract class PetCareState<TConnector> : BrindleUIState<TConnector> where TConnector : PetCareConnector
{
    public PetStatTemplate? petStatTemplate;

    public override float timeScale => 1f;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    protected PetSystemManager? Care => Manager.GetIfPresent<PetSystemManager>();

    /// The care started this screen with its stat; the view is bound and the first visit shows its tutorial.
    protected void StartCare(StartParameter? startParameter)
    {
        connector!.Init();
        petStatTemplate = (startParameter as PetStatTemplateParameter)?.petStatTemplate
            ?? throw new InvalidOperationException(GetType().Name + " needs the stat it cares for.");
    }

    protected void ShowTutorialOnce(GameObject? tutorialGO)
    {
        if (petStatTemplate == null || Care is not { } care || care.CheckIfTutorialWasPlayed(petStatTemplate.name)) return;
        if (tutorialGO != null)
        {
            var tutorial = Instantiate(tutorialGO);
            tutorial.Transform.SetParent(connector!.Transform, worldPositionStays: false);
            tutorial.SetActive(true);
        }
        care.SetTutorialPlayed(petStatTemplate.name);
    }

    public void ExitFeedingState() => Care?.ExitMinigameState();
}
