using Common.SearchActions;
using Platform.Rendering;

namespace Gameplay;

/// Gives every tutorial runner found by a scene search one dark colour, so the lessons dim the screen alike.
public class TutorialCorrectColorBeh : CustomSearchBehaviourAbstractPure
{
    public Color tutorialColor = new(0, 0, 0, 0.78f);

    public override Action<GameObject, string> GetFunction() => Visit;

    private void Visit(GameObject sceneObject, string path)
    {
        foreach (var runner in sceneObject.GetComponents<GenericTutorial>()) runner.darkColor = tutorialColor;
    }
}
