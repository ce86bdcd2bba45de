/*
 * Puts the reward's base sprite on the front view, once InstantiateFront has created it.
 */
namespace Gameplay;

/// Shows the reward's picture.
public class OfferpackItemOne : OfferPackItem<OfferpackImage>
{
    public override void SetUp()
    {
        base.SetUp();
        if (connector?.image != null) connector.image.Sprite = BaseSprite;
    }
}
