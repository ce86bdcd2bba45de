using Common.Managers;
using Common.Managers.States;
using Platform.UI;

namespace States;

/// A one-page screen that shows a designer's page and closes with its play button.
public class TutorialState : BrindleUIState<TutorialStateConnector>
{
    public List<GameObject> tutorialObjects = [];

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => true;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var name = (startParameter as TutorialStartParameter)?.templateToSpawn;
        var template = string.IsNullOrEmpty(name) ? tutorialObjects.FirstOrDefault() : tutorialObjects.Find(t => t.Name == name) ?? tutorialObjects.FirstOrDefault();
        if (template != null) Instantiate(template, connector!.Transform);
        connector!.Init();
        connector.onPlayClicked = OnPlay;
    }

    public void OnPlay() => Manager.Get<StateMachineManager>()?.PopState();

    public GameObject? GetButton() => connector?.GetComponentInChildren<Button>()?.GameObject;
}
