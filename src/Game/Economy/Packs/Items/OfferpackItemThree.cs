namespace Gameplay;

/// Shows up to three of the reward's pictures.
public class OfferpackItemThree : OfferPackItem<OfferpackThreeImage>
{
    public override void SetUp()
    {
        base.SetUp();
        if (connector != null) ShowSprites(Sprites, connector.image1, connector.image2, connector.image3);
    }
}
