namespace Gameplay;

public partial class ItemConfig
{
    /// An entry's unlocked or bought flag or its owned count changed.
    public readonly record struct ItemStatusChangedEvent(Item changed);
}
