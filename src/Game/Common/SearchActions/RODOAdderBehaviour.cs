namespace Common.SearchActions;

/// A search action that was meant to add the policy screens; it changes nothing in the shipped game.
public class RODOAdderBehaviour : CustomSearchBehaviourAbstract
{
    public string PolicyPopupStatePath = "";
    public string StartingPolicyShowStatePath = "";

    public override Action<GameObject, string> GetFunction() => Visit;

    private void Visit(GameObject sceneObject, string path)
    {
    }
}
