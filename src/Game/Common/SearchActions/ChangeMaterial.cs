using Platform.Rendering;

namespace Common.SearchActions;

/// A search action that was meant to swap materials; it changes nothing in the shipped game.
public class ChangeMaterial : CustomSearchBehaviourAbstract
{
    public Material? material;

    public override Action<GameObject, string> GetFunction() => Visit;

    private void Visit(GameObject sceneObject, string path)
    {
    }
}
