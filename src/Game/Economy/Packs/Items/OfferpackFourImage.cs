/*
 * Holds four image slots, which ShowSprites fills in order.
 */
using Platform.UI;

namespace Gameplay;

public class OfferpackFourImage : OfferPackItemUI
{
    public Image? image1, image2, image3, image4;
}
