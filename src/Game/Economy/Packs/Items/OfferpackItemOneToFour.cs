namespace Gameplay;

/// The reward's picture in front, up to four of its pictures behind.
public class OfferpackItemOneToFour : OfferPackItem<OfferpackImage, OfferpackFourImage>
{
    public override void SetUpBack()
    {
        if (backConnector != null) ShowSprites(Sprites, backConnector.image1, backConnector.image2, backConnector.image3, backConnector.image4);
    }
}
