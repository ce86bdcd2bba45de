using Platform.UI;

namespace Gameplay;

/// <summary>One picture of the offer pack screen's item row.</summary>
public class SimpleOfferItem : Behaviour
{
    public Image? image;
}
