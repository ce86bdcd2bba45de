/*
 * Fills one row of the pet master from an item and decides what its button does. Init picks the
 * owned or the locked dress once, and both go through Dress, which sets colour, label and press
 * together. Riding is not done here: the press raises OnPetMasterPetClicked with the item, and
 * PetMasterState acts on it.
 */
using Common.Managers;
using GameUI;
using Platform.UI;
using UEM;

namespace Gameplay;

/// One dinosaur of the pet master: its picture and name, and a ride button, locked with a hint while it is not owned.
public class PetMasterUIItem : Behaviour
{
    public const float LOCKED_TOAST_SECONDS = 2f;

    public Text? petName;
    public Text? buttonText;
    public Button? bottomButton;
    public Image? petIcon;
    public ColorRepeater? ownedColor;
    public ColorRepeater? notOwnedColor;
    public ItemConfig.Item? petItem;

    public void Init(ItemConfig.Item item)
    {
        ArgumentNullException.ThrowIfNull(item);
        petItem = item;
        if (petIcon != null) petIcon.Sprite = item.item?.GetSprite();
        if (petName != null) petName.Value = item.item?.GetTranslatedName() ?? "";
        if (item.IsOwnedOrFree()) InitOwned();
        else InitNotOwned();
    }

    public void InitOwned() => Dress(ownedColor, "pet.master.ride", "RIDE!", OnUnlockedButton);

    public void InitNotOwned() => Dress(notOwnedColor, "pet.master.not.unlocked", "LOCKED", OnLockedButton);

    private void Dress(ColorRepeater? color, string key, string text, Action press)
    {
        // A ColorController takes the repeater itself; a plain Image only gets its present colour,
        // and keeps its own when the repeater is null.
        if (bottomButton?.GetComponent<ColorController>() is { } controller)
        {
            controller.repeater = color;
            controller.UpdateColor();
        }
        else if (bottomButton?.GetComponent<Image>() is { } face && color != null) face.Color = color.color;
        if (buttonText != null) buttonText.Value = TranslationsManager.Translate(key, text);
        // Old presses go first, so a row dressed again from locked to owned does not toast as well
        // as ride.
        bottomButton?.OnClick.RemoveAllListeners();
        bottomButton?.OnClick.AddListener(press);
    }

    public void OnUnlockedButton()
    {
        if (petItem == null) return;
        UniversalEventsMagistral.Instance.RaiseEvent(new OnPetMasterPetClicked(petItem), this, UniversalEventsMagistral.EventLifeTime.OneTime);
    }

    /// Dinosaurs sold only in a pack say so; the others are tamed or built from bones.
    public void OnLockedButton()
    {
        // One requirement or more gives the pack text; an empty or missing list, or no item, gives
        // the other.
        var text = petItem is { requirements.Count: > 0 }
            ? TranslationsManager.Translate("dino.locked.offerpack.toast", "This Dinosaur is available in special pack only!")
            : TranslationsManager.Translate("pet.master.not.unlocked.toast", "TAME THIS DINOSAUR OR CONSTRUCT IT FROM BONES TO UNLOCK!");
        ToastManager.ShowToast(text, LOCKED_TOAST_SECONDS);
    }
}
