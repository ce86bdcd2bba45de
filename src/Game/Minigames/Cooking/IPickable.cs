namespace Cooking;

/// What the cook holds and slots store.
public interface IPickable
{
    GameObject GetSceneObject();
    Product GetProduct();
    string GetKey();
}
