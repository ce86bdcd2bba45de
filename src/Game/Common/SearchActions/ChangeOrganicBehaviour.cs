using Platform.Rendering;

namespace Common.SearchActions;

/// A search action that was meant to swap the plants' meshes; it changes nothing in the shipped game.
public class ChangeOrganicBehaviour : CustomSearchBehaviourAbstract
{
    public Mesh? orginalMesh;
    public Mesh? newMesh;

    public override Action<GameObject, string> GetFunction() => Visit;

    private void Visit(GameObject sceneObject, string path)
    {
    }
}
