namespace Gameplay;

/// A wardrobe item's model that does something of its own once placed on a character.
public class DressupItem : Behaviour
{
    public virtual void ItemCreated(DressupItemContext context) { }
}
