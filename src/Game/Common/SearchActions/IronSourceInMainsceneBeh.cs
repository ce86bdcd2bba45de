using Common.Managers;

namespace Common.SearchActions;

/// Adds the ad manager beside the connection-information manager of a scene that has none; the main scene's builder runs it.
public class IronSourceInMainsceneBeh : CustomSearchBehaviourAbstractPure
{
    public const string OBJECT_NAME = "IronSource";

    /// The ad manager's type; the ads area registers it.
    public static Type? adManagerType;

    public override Action<GameObject, string> GetFunction() => Visit;

    private static void Visit(GameObject sceneObject, string path) => AddAdManager(sceneObject);

    public static void AddAdManager(GameObject sceneObject)
    {
        GameAreas.Join();
        if (adManagerType == null || sceneObject.GetComponentsInChildren<Manager>(true).Any(adManagerType.IsInstanceOfType)) return;
        // Without a connection-information manager there is no place for it.
        var connection = sceneObject.GetComponentInChildren<ConnectionInfoManager>(true);
        if (connection == null) return;
        var holder = new GameObject(OBJECT_NAME);
        holder.Transform.SetParent(connection.Transform.Parent, false);
        holder.AddComponent(adManagerType);
        holder.Transform.Position = Vector3.Zero;
    }
}
