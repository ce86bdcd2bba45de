using Common.Managers;
using States;
using Tessaly;

namespace Gameplay;

/// A shop counter in the world: using it puts the player behind its cash desk for the shop game.
public class ShopAssistantItem : InteractiveObject
{
    public int cookingGameId = 1;
    public Transform? camera;
    public Transform? inFrontOfCamera;

    public override void OnUse()
    {
        base.OnUse();
        Manager.GetIfPresent<StateMachineManager>()?.PushState<ShopAssistantState>(new ShopAssistantStateParameter
        {
            cookingGameID = cookingGameId,
            inFrontOfCamera = inFrontOfCamera,
            camera = camera,
        });
    }
}
