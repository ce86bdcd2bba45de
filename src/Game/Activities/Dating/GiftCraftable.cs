using Common.Managers;
using Platform.Rendering;
using States;

namespace Gameplay;

/// A present for the dating partner, made in the crafting popup and given from there.
public class GiftCraftable : Behaviour, ICustomCraftingItem
{
    /// The partner gender whose favourite this can be.
    public SkinList.Skin.Gender gender = SkinList.Skin.Gender.UNISEX;
    public Sprite? sprite;

    public void OnCraftAction() { }

    /// Given to the partner; a gift the partner cannot take stays with the player.
    public void OnUseAction(int craftableId)
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        var love = Manager.GetIfPresent<LoveManager>();
        if (love?.lovedOne == null)
        {
            machine?.PushState<GenericPopupState>(GenericPopupStateStartParameter.Message("love.not.found", "You need to have a partner to give him gifts!", "menu.ok", "ok", () => machine.PopState()));
            return;
        }
        machine?.PopStatesUntil<GameplayState>();
        if (love.GiveGift(this)) PlayerData.get.playerItems.AddCraftable(craftableId, -1);
    }
}
