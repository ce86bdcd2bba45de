/*
 * Holds the single image that one-picture items fill.
 */
using Platform.UI;

namespace Gameplay;

public class OfferpackImage : OfferPackItemUI
{
    public Image? image;
}
