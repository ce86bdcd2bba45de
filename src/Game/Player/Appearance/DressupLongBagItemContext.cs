namespace Gameplay;

/// The hand a long bag hangs from.
public class DressupLongBagItemContext : DressupItemContext
{
    public Transform? highHandItemPlacement;

    public DressupLongBagItemContext(Transform? highHandItemPlacement) => this.highHandItemPlacement = highHandItemPlacement;
}
