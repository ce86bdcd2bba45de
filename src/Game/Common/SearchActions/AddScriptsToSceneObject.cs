namespace Common.SearchActions;

/// A search action over scripts to add; it changes nothing in the shipped game.
public class AddScriptsToSceneObject : CustomSearchBehaviourAbstract
{
    public override Action<GameObject, string> GetFunction() => Visit;

    private void Visit(GameObject sceneObject, string path)
    {
    }
}
