namespace Gameplay;

/// A long bag stays where it was placed but follows the hand that holds its strap.
public class DressupItemLongBag : DressupItem
{
    public override void ItemCreated(DressupItemContext context)
    {
        if (context is DressupLongBagItemContext { highHandItemPlacement: { } hand }) Transform.SetParent(hand, true);
    }
}
