/*
 * Holds three image slots; ShowSprites hides those without a sprite.
 */
using Platform.UI;

namespace Gameplay;

public class OfferpackThreeImage : OfferPackItemUI
{
    public Image? image1, image2, image3;
}
