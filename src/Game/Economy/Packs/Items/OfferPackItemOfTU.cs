using Platform.UI;

namespace Gameplay;

/// An item with a front view and an information view for the back of its pack.
public abstract class OfferPackItem<T, U> : OfferPackItem<T> where T : OfferPackItemUI where U : OfferPackItemUI
{
    public U? templateBack;
    public U? backConnector;

    public override bool InstantiateBack(RectTransform? container)
    {
        if (container == null || templateBack == null) return false;
        backConnector = Instantiate(templateBack, container);
        return true;
    }

    public override void SetUp()
    {
        base.SetUp();
        if (connector is OfferpackImage front && front.image != null) front.image.Sprite = BaseSprite;
    }
}
