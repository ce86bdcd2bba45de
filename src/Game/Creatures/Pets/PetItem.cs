/*
 * Fills and colours one pet's cell and answers its clicks. SetValues binds the cell to a list
 * index and Revalidate refreshes it; both run Fill first, which stores the ads count and derives
 * the status, and then redraw from that status. A click is handled by status: a popup for a hidden
 * pet, an ads offer for a locked one, the chosen colours for a free one. The owning tab keeps
 * track of which pet is chosen.
 */
using System.Globalization;
using Common.Managers;
using Platform.UI;
using States;

namespace Gameplay;

/// One pet of the pets tab: its name, picture and what it is good for, and whether it is free, needs ads or must be
/// tamed in the world first.
public partial class PetItem : PetCell
{
    public VoxelToIcon[] voxelBlockIconRepresentation = [];
    public int petIndex;
    public PetsList.Pets[] petsList = [];
    public Image? petSpecialitySearchingIcon;
    public PettableFriend.Speciality petSpeciality;

    private Status statusValue;
    private Pettable? petValue;

    public Status status => statusValue;

    public virtual Pettable? pet => petValue ??= Entry.template?.GetComponent<Pettable>();

    /// <summary>
    /// An index outside the list gives an empty entry without a template instead of throwing, so
    /// the readers of the template check for null.
    /// </summary>
    protected PetsList.Pets Entry => petIndex >= 0 && petIndex < petsList.Length ? petsList[petIndex] : default;

    protected override void Awake()
    {
        petNameTranslation ??= petName?.GetComponent<TranslateText>();
        InitButton();
    }

    /// <summary>
    /// Each call adds another listener, so a second call would make one click run OnClicked twice.
    /// </summary>
    public void InitButton() => petItemButton?.OnClick.AddListener(OnClicked);

    public void SetValues(int index, int value)
    {
        petIndex = index;
        // Without a pet manager or its list, the cell keeps the list it already has.
        petsList = Manager.GetIfPresent<PetManager>()?.petsList?.petsList ?? petsList;
        Fill(value);
        InitPetItem();
    }

    /// The refill after an ad or a taming; the unlocked flag is read from the list itself.
    public void Revalidate(int value)
    {
        Fill(value);
        UpdatePetItem();
    }

    private void Fill(int value)
    {
        // The text is also storage: OnClicked parses the count back from it, so both use the
        // invariant culture.
        if (numberOfAdsNeeded != null) numberOfAdsNeeded.Value = value.ToString(CultureInfo.InvariantCulture);
        statusValue = StatusOf(Entry, value);
    }

    /// <summary>
    /// The order decides: an unlocked entry is free whatever the count, and a world pet stays
    /// hidden even at 0 ads. Otherwise 2 ads needed gives LOCKED, while 0 or -1 gives UNLOCKED.
    /// </summary>
    public static Status StatusOf(PetsList.Pets entry, int adsNeeded)
    {
        if (entry.unlocked) return Status.UNLOCKED;
        if (entry.spawnOnWorld) return Status.HIDDEN;
        return adsNeeded > 0 ? Status.LOCKED : Status.UNLOCKED;
    }

    public void InitPetItem()
    {
        var searching = pet?.searchingForVoxel ?? PettableFriend.SearchingForVoxel.NONE;
        var resources = Manager.GetIfPresent<PetManager>()?.resourcesEnabled ?? false;
        // A pet that searches for nothing counts as mountable; one that does gets the searching
        // badge only while resources are enabled, and no badge otherwise.
        petSpeciality = searching == PettableFriend.SearchingForVoxel.NONE ? PettableFriend.Speciality.MOUNTABLE
            : resources ? PettableFriend.Speciality.SEARCHING : PettableFriend.Speciality.NONE;
        UpdatePetItem();
    }

    public void UpdatePetItem()
    {
        var template = Entry.template;
        var kind = template?.Name ?? "";
        // The template's name always forms the translation key, and is also the text shown when
        // the pet has no name of its own.
        ShowName(kind, pet?.petName is { Length: > 0 } name ? name : kind);
        if (petImage != null) petImage.Sprite = template?.GetComponent<Mob>()?.mobSprite;
        ShowBadges();
        // The mask covers hidden and locked pets alike, while the unknown and TV symbols tell the
        // two apart.
        ShowLocks(status == Status.HIDDEN, status == Status.LOCKED, status != Status.UNLOCKED);
    }

    private void ShowBadges()
    {
        petSpecialityMountable?.SetActive(petSpeciality == PettableFriend.Speciality.MOUNTABLE);
        petSpecialitySearching?.SetActive(petSpeciality == PettableFriend.Speciality.SEARCHING);
        if (petSpeciality != PettableFriend.Speciality.SEARCHING || petSpecialitySearchingIcon == null) return;
        // There is no break, so the last matching pair would win if a resource were listed twice.
        foreach (var pair in voxelBlockIconRepresentation)
            if (pair.voxel == pet?.searchingForVoxel) petSpecialitySearchingIcon.Sprite = pair.icon;
        // A resource without a picture leaves the badge its caption instead of an empty square.
        petSpecialitySearchingIcon.GameObject.SetActive(petSpecialitySearchingIcon.Sprite != null);
    }

    private void OnClicked()
    {
        switch (status)
        {
            case Status.HIDDEN:
                HiddenPetPopup.Show();
                break;
            case Status.LOCKED:
                // The count comes from the cell's text; a missing or unreadable text asks for 1
                // ad.
                Manager.GetIfPresent<StateMachineManager>()?.PushState<WatchXAdsPopUpState>(new WatchXAdsPopUpStateStartParameter
                {
                    voxelSpritesToUnlock = [],
                    type = AdsCounters.Pets,
                    reason = StatsManager.AdReason.BRINDLE_PETS,
                    description = "Watch {0} more ads to unlock this pet!",
                    translationKey = "pets.popup.locked.message",
                    numberOfAdsNeeded = int.TryParse(numberOfAdsNeeded?.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var ads) ? ads : 1,
                    onSuccess = OnAdWatched,
                });
                break;
            default:
                ChooseItem();
                break;
        }
    }

    /// A watched ad can free this pet or the next; the tab shows it when it is updated.
    protected virtual void OnAdWatched(bool watched)
    {
    }

    /// <summary>
    /// Only recolours this cell; the previously chosen one must be reset by the caller through
    /// UnchooseItem.
    /// </summary>
    public void ChooseItem() => Paint(choosedColor, Color.Black);

    public void UnchooseItem() => Paint(unchoosedColor, Color.White);
}
