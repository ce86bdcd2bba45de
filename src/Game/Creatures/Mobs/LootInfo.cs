namespace Gameplay;

/// How many of one block a creature drops.
public sealed class LootInfo
{
    public ushort id;
    public int quantity;
}
