namespace Gameplay;

/// The reward's picture in front, up to three of its pictures behind.
public class OfferpackItemOneToThree : OfferPackItem<OfferpackImage, OfferpackThreeImage>
{
    public override void SetUpBack()
    {
        if (backConnector != null) ShowSprites(Sprites, backConnector.image1, backConnector.image2, backConnector.image3);
    }
}
