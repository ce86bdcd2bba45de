using Common.Managers;

namespace Gameplay;

/// A crafted vest: using one puts an armour on the player, unless the player already wears one.
public class BulletproofVest : Behaviour, ICustomCraftingItem
{
    public float armorValue = 3f;

    public void OnCraftAction() { }

    public void OnUseAction(int craftableId)
    {
        var health = PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<Health>();
        if (health == null) return;
        if (health.armor != null)
        {
            ToastManager.ShowToast(TranslationsManager.Translate("bulletproof.already", "You already have this item in use!").ToUpperInvariant());
            return;
        }
        health.GameObject.AddComponent<Armor>().Init(armorValue);
        PlayerData.get.playerItems.AddCraftable(craftableId, -1);
        Manager.GetIfPresent<StateMachineManager>()?.PopState();
    }
}
