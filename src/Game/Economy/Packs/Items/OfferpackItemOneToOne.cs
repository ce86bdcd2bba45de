namespace Gameplay;

/// The reward's picture in front, its first picture behind.
public class OfferpackItemOneToOne : OfferPackItem<OfferpackImage, OfferpackImage>
{
    public override void SetUpBack()
    {
        if (backConnector?.image == null) return;
        var sprites = Sprites;
        backConnector.image.Sprite = sprites.Count > 0 ? sprites[0] : null;
    }
}
