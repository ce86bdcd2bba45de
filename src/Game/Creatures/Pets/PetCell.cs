using Common.Managers;
using GameUI;
using Platform.UI;

namespace Gameplay;

/// What a pet's cell in a choice list shows, on the pets page and on the pony choice alike: the name, the picture,
/// the badges, the lock and the colours of being chosen. A recycling grid can hold it as its cell.
public class PetCell : ScrollableItemConnector
{
    public const string TRANSLATION_ID = "pet.name.";

    public Button? petItemButton;
    public Text? petName;
    public Image? petImage;
    public GameObject? petSpecialitySearching;
    public GameObject? petSpecialityMountable;
    public Text? numberOfAdsNeeded;
    public GameObject? lockedPetOverlay;
    public GameObject? lockedPetMask;
    public GameObject? lockedPetUnknownSymbol;
    public GameObject? lockedPetTVSymbol;
    public Image? borderImage;
    public Image? headerImage;
    public bool changePetNameColor = true;
    public TranslateText? petNameTranslation;
    public Color unchoosedColor = Color.Black;
    public Color choosedColor = Color.White;

    /// The name under its key "pet.name." and the kind in lower case, shown as given until translated.
    protected void ShowName(string kind, string shown)
    {
        if (petNameTranslation != null)
        {
            petNameTranslation.translationKey = TRANSLATION_ID + kind.ToLowerInvariant();
            petNameTranslation.defaultText = shown;
            petNameTranslation.ForceRefresh();
            petNameTranslation.RefreshNow();
        }
        else if (petName != null) petName.Value = shown;
    }

    protected void ShowLocks(bool hidden, bool locked, bool masked)
    {
        lockedPetUnknownSymbol?.SetActive(hidden);
        lockedPetTVSymbol?.SetActive(locked);
        lockedPetOverlay?.SetActive(hidden || locked);
        lockedPetMask?.SetActive(masked);
    }

    protected void Paint(Color frame, Color name)
    {
        if (headerImage != null) headerImage.Color = frame;
        if (borderImage != null) borderImage.Color = frame;
        if (changePetNameColor && petName != null) petName.Color = name;
    }
}
