namespace Common.SearchActions;

/// A search action over the ambient colours; it changes nothing in the shipped game.
public class AmbientColorBehaviur : CustomSearchBehaviourAbstract
{
    public override Action<GameObject, string> GetFunction() => Visit;

    private void Visit(GameObject sceneObject, string path)
    {
    }
}
