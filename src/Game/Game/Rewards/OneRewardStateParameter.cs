/*
 * Carries the item OneRewardState unlocks and shows; with null the state logs an error and closes.
 */
using Common.Managers.States;
using Gameplay;

namespace States;

public class OneRewardStateParameter : StartParameter
{
    public OfferPackItem? OfferPackItem;
}
