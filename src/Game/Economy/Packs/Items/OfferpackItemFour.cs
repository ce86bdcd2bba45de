namespace Gameplay;

/// Shows up to four of the reward's pictures.
public class OfferpackItemFour : OfferPackItem<OfferpackFourImage>
{
    public override void SetUp()
    {
        base.SetUp();
        if (connector != null) ShowSprites(Sprites, connector.image1, connector.image2, connector.image3, connector.image4);
    }
}
