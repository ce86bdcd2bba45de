namespace Common.SearchActions;

/// A search action over the mobs lists; it changes nothing in the shipped game.
public class MobsListFinsBehaviour : CustomSearchBehaviourAbstract
{
    public override Action<GameObject, string> GetFunction() => Visit;

    private void Visit(GameObject sceneObject, string path)
    {
    }
}
