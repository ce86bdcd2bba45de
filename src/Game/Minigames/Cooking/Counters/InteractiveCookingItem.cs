using Common.Managers;
using States;
using Tessaly;

namespace Gameplay;

/// A pizza counter in the world: using it opens its counter game over the world.
public class InteractiveCookingItem : InteractiveObject
{
    public int cookingGameId;

    public override void OnUse()
    {
        base.OnUse();
        Manager.GetIfPresent<StateMachineManager>()?.PushState<CookingPizzaState>(new CookingStateParameter { cookingGameID = cookingGameId });
    }
}
