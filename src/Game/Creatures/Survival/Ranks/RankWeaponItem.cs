/*
 * Shows one weapon config and passes a press of its button to the owning RankFragment along with
 * its index, by which the fragment finds the config to claim. Init binds the button and draws the
 * entry; UpdateItem redraws it and must run again after a claim.
 */
using Common.Managers;
using Gameplay;
using Platform.UI;

namespace States;

/// One survival weapon on the rank tab: its name, and the ad that unlocks it or refills its ammunition.
public class RankWeaponItem : Behaviour
{
    public Text? nameText;
    public Image? icon;
    public Button? button;
    public Text? buttonText;

    private RankFragment? fragment;
    private int index;
    private bool claimed;

    public void Init(RankFragment owner, int itemIndex, WeaponConfig config)
    {
        fragment = owner;
        index = itemIndex;
        button?.OnClick.AddListener(Buy);
        UpdateItem(config);
    }

    public void UpdateItem(WeaponConfig config)
    {
        // Kept because Buy chooses between the unlock and refill popups by it, so the popup
        // matches the text on the button as last drawn.
        claimed = config.claimed;
        if (nameText != null) nameText.Value = TranslationsManager.Translate(config.nameTranslationKey, config.name);
        if (icon != null) icon.Sprite = config.icon;
        if (buttonText != null)
            buttonText.Value = claimed ? TranslationsManager.Translate("survival.button.refillammo", "Refill ammo") : TranslationsManager.Translate("survival.button.unlock", "Unlock");
    }

    private void Buy()
    {
        if (claimed) fragment?.BuyItem("Do you want to watch an ad to refill ammo?", "survival.popup.refillammo", "Refill ammo", "survival.button.refillammo", index);
        else fragment?.BuyItem("Do you want to watch an ad to unlock this weapon?", "survival.popup.unlock", "Unlock", "survival.button.unlock", index);
    }
}
