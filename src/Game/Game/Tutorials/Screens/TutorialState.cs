/*
 * Picks a page template by the name in the start parameter, spawns it under the view and ties the
 * view's play button to closing the screen.
 */
using Common.Managers.States;
using Platform.UI;

namespace States;

/// A one-page screen that shows a designer's page and closes with its play button.
public class TutorialState : ButtonPopupState<TutorialStateConnector>
{
    public List<GameObject> tutorialObjects = [];

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var name = (startParameter as TutorialStartParameter)?.templateToSpawn;
        // No name, or a name that matches no object, falls back to the first object; an empty list
        // gives null and nothing is spawned.
        var template = string.IsNullOrEmpty(name) ? tutorialObjects.FirstOrDefault() : tutorialObjects.Find(t => t.Name == name) ?? tutorialObjects.FirstOrDefault();
        if (template != null) Instantiate(template, connector!.Transform);
        // Has to follow the spawning, because Init searches the view's children for the button and
        // the page may be what brings it.
        connector!.Init();
        connector.onPlayClicked = OnPlay;
    }

    public void OnPlay() => Close();

    public GameObject? GetButton() => connector?.GetComponentInChildren<Button>()?.GameObject;
}
