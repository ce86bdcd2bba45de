using Gameplay;
using Platform.UI;

namespace Game.Tests.Game.Quests;

/// An offer item that is only claimed or not.
public sealed class ClaimableOfferItem : OfferPackItem
{
    public bool claimed;

    public override bool Claimed() => claimed;

    public override void SetUpBack()
    {
    }

    public override void InstantiateFront(RectTransform container)
    {
    }

    public override bool InstantiateBack(RectTransform? container) => false;
}
