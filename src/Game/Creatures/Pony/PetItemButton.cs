/*
 * Turns one entry of the pony list into a cell whose look and click follow one status. SetupButton
 * binds the entry and works out the status; Revalidate works it out again, and both redraw through
 * UpdatePetItem. SelectPet then acts on the status: choose the pony, offer an ad, or show the
 * popup for hidden ones. A watched ad comes back through Unlock, which records it under adKey and
 * revalidates.
 */
using System.Globalization;
using Common.Managers;
using Platform.UI;
using States;

namespace Gameplay;

/// One pony of the choice list: free, unlocked by a rewarded ad, or to be found and tamed in the world.
public partial class PetItemButton : PetCell
{
    /// <summary>
    /// Shared by the buttons, so just the first one refreshed selects itself.
    /// </summary>
    public static bool firstSet;

    public AdRequirement adRequirement = DataAsset.Create<AdRequirement>();
    public string adKey = "pony.";
    public PetChoiceTab? customizationFragment2;
    public Pet? pet;
    public PetsList.Pets pets;
    public Status status;

    protected override void Awake()
    {
        petNameTranslation = petName?.GetComponent<TranslateText>();
        petItemButton?.OnClick.AddListener(SelectPet);
    }

    public void SetupButton(PetChoiceTab tab, PetsList.Pets pet, int index)
    {
        customizationFragment2 = tab;
        // Appended to the prefix, so index 3 gives "pony.3"; a second call would make it
        // "pony.33", so set a button up once.
        adKey += index.ToString(CultureInfo.InvariantCulture);
        pets = pet;
        status = StatusOf(pet);
        this.pet = pet.template?.GetComponent<Pet>();
        UpdatePetItem();
    }

    public void Revalidate()
    {
        status = StatusOf(pets);
        UpdatePetItem();
    }

    private Status StatusOf(PetsList.Pets entry)
    {
        // The order decides: an entry marked unlocked is open even if it also spawns in the world,
        // and a world pony is hidden whatever its ad count.
        if (entry.unlocked) return Status.UNLOCKED;
        if (entry.spawnOnWorld) return Status.HIDDEN;
        return adRequirement.CheckIfMet(1, adKey) ? Status.UNLOCKED : Status.LOCKED;
    }

    /// The name the player sees.
    public string ShownName => petName?.Value is { Length: > 0 } shown ? shown : pet?.name ?? "";

    public void UpdatePetItem()
    {
        var kind = pet?.name ?? "";
        ShowName(kind, kind);
        if (petImage != null) petImage.Sprite = pets.template?.GetComponent<Mob>()?.mobSprite;
        ShowLocks(status == Status.HIDDEN, status == Status.LOCKED, status == Status.HIDDEN);
        if (firstSet) return;
        SelectPet();
        firstSet = true;
    }

    public void SelectPet()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        switch (status)
        {
            case Status.UNLOCKED:
                customizationFragment2?.SetPetElement(this);
                HighlightButton();
                break;
            case Status.LOCKED:
                // A count text that isn't a whole number asks for one ad.
                machine?.PushState<WatchXAdsPopUpState>(new WatchXAdsPopUpStateStartParameter
                {
                    voxelSpritesToUnlock = [],
                    type = AdsCounters.Pets,
                    reason = StatsManager.AdReason.BRINDLE_PETS,
                    description = "Do you want to watch ad to unlock selected pony?",
                    translationKey = "pony.popup.locked.message",
                    numberOfAdsNeeded = int.TryParse(numberOfAdsNeeded?.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var ads) ? ads : 1,
                    onSuccess = _ => Unlock(),
                });
                break;
            case Status.HIDDEN:
                HiddenPetPopup.Show();
                break;
        }
    }

    public void Unlock()
    {
        // Once the pony is open, a repeated success call counts nothing.
        if (status != Status.LOCKED) return;
        AdRequirement.Increment(adKey);
        Revalidate();
    }

    public void HighlightButton() => Paint(choosedColor, Color.Black);

    public void DehighlightButton() => Paint(unchoosedColor, Color.White);
}
