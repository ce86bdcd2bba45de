namespace ItemVInventory;

public abstract partial class AbstractDropBehaviour
{
    /// What is dropped, how much, where, and the object that carries it.
    public readonly record struct DropInfo(ItemDefinition? itemDefinition, int amount, Vector3 position, GameObject? dropTemplate);
}
