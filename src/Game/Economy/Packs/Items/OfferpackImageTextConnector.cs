/*
 * Holds the picture and text that OfferpackImageText fills.
 */
using Platform.UI;

namespace Gameplay;

public class OfferpackImageTextConnector : OfferPackItemUI
{
    public Image? image;
    public Text? text;
}
