namespace ItemVInventory;

/// A kind of equipment item (sword, shield, shard…). Kinds are told apart by identity; saved stacks name them and
/// find them again here.
public class ItemType : DataAsset
{
    public const string Folder = "Items/Types/";

    public static ItemType? Find(string name) => Resources.Load<ItemType>(Folder + name);

    /// A kind registered under its name, so that saved stacks resolve to it.
    public static ItemType Register(string name)
    {
        if (Find(name) is { } known) return known;
        var type = Create<ItemType>();
        type.Name = name;
        Resources.RegisterAsset(Folder + name, type);
        return type;
    }
}
