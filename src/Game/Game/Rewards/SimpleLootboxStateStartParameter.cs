/*
 * Carries the box's graphic, picks and opening time into SimpleLootboxOpeningState.
 */
using Common.Managers.States;

namespace Gameplay;

public class SimpleLootboxStateStartParameter : StartParameter
{
    public GameObject? lootboxTemplate;
    public List<RewardWrapper> rewards = [];
    public float animationDuration;
}
