using Platform.Animation;
using Platform.Physics;

namespace Gameplay;

/// The world's collectible objects and their collections, built in code and registered under their resource paths.
public static class CollectibleTemplates
{
    public const string Shell = "Collectibles/Shell";

    /// The seashells found on the beaches; the count lives under "collection.Seashells".
    public static readonly CollectionObject Seashells = Named("Seashells");

    public static void Register() => Resources.RegisterTemplate(Shell, () => Templates.Build(() =>
    {
        var root = EngineObject.Instantiate(Resources.Load<ModelAsset>("Models/shell")!.Template);
        root.Name = "Shell";
        var trigger = root.AddComponent<BoxCollider>();
        trigger.Center = new Vector3(0, -0.25f, 0);
        trigger.Size = new Vector3(0.8f, 0.5f, 0.8f);
        trigger.IsTrigger = true;
        root.AddComponent<ItemToCollect>().collection = Seashells;
        return root;
    }));

    private static CollectionObject Named(string name)
    {
        var collection = DataAsset.Create<CollectionObject>();
        collection.Name = name;
        return collection;
    }
}
