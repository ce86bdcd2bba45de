/*
 * Creates the front view from a template and keeps it in connector, which stays null without a
 * template, so subclasses check it before filling it.
 */
using Platform.UI;

namespace Gameplay;

/// An item with a front view only.
public abstract class OfferPackItem<T> : OfferPackItem where T : OfferPackItemUI
{
    public T? template;
    public T? connector;

    public override void InstantiateFront(RectTransform container)
    {
        if (template != null) connector = Instantiate(template, container);
    }

    public override bool InstantiateBack(RectTransform? container) => false;

    public override void SetUpBack()
    {
    }
}
