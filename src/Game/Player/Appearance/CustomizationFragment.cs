using Common.Managers;
using GameUI;
using Gameplay;
using Platform.Rendering;
using Platform.UI;
using Tessaly;

namespace States;

/// The customisation page: the player's own model, borrowed into a preview beside the clothes lists and turned by drag.
public partial class CustomizationFragment : Fragment, ICustomizationFragment
{
    public GameObject? clothesTabTemplate;
    public ModelPreviewCamera? preview;
    public ModelDragRotator? rotator;
    public GameObject? currencyTracker;
    public Text? currencyAmount;
    public Button? wardrobeButton;
    public GameObject? clothesInstance;
    /// What a host moves out of an advert banner's way.
    public List<GameObject> objectsToMoveIfBanner = [];
    public HumanRepresentation? humanRep;
    public bool hideBody;
    public bool wasGraphicVisible;
    /// Off where a screen hosts only the pets page, as the first pet choice does.
    public bool clothesTabEnabled = true;
    /// Off where a screen hosts only the clothes, as the start-up clothes do.
    public bool petsTabEnabled = true;
    public GameObject? petsTabTemplate;
    public GameObject? petsInstance;
    public Button? clothesButton;
    public Button? petsButton;
    /// Each tab button sits on a canvas of its own: the selected one's higher order draws it over the tab strip.
    public Canvas? clothesButtonCanvas;
    public Canvas? petsButtonCanvas;
    public PetRepresentation? petRep;
    public Vector3 petOffset = new(-2, -0.16f, 3.8f);

    private const int SelectedTabOrder = 3;
    private const int OtherTabOrder = 1;

    private static bool PetsEnabled => (PetsSettingsModule.Current?.GetPetsEnabled() ?? false) && Manager.Contains<PetManager>();

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        wasGraphicVisible = PlayerGraphic.controlledPlayerInstance?.graphicRepresentation?.ActiveSelf ?? false;
        clothesButtonCanvas = clothesButton?.GetComponent<Canvas>();
        petsButtonCanvas = petsButton?.GetComponent<Canvas>();
        Manager.GetIfPresent<CommonUIManager>()?.SetBackground(false, false);
        preview?.FitPicture();
        wardrobeButton?.OnClick.AddListener(OpenWardrobe);
        SetButtonListeners();
        EnableTabs();
        EnablePetButton();
        if (clothesTabEnabled) OpenClothesTab();
        else if (petsTabEnabled) OpenPetsTab();
    }

    private bool PetsTabShown => petsTabEnabled && petsTabTemplate != null && PetsEnabled;

    public void SetButtonListeners()
    {
        clothesButton?.OnClick.AddListener(OpenClothesTab);
        petsButton?.OnClick.AddListener(OpenPetsTab);
    }

    public void EnableTabs()
    {
        clothesButton?.GameObject.SetActive(clothesTabEnabled);
        SetOrder(clothesButtonCanvas, clothesTabEnabled ? SelectedTabOrder : OtherTabOrder);
        petsButton?.GameObject.SetActive(petsTabEnabled);
        if (petsTabEnabled) SetOrder(petsButtonCanvas, clothesTabEnabled ? OtherTabOrder : SelectedTabOrder);
    }

    private static void SetOrder(Canvas? canvas, int order)
    {
        if (canvas != null) canvas.SortingOrder = order;
    }

    /// The pets button stays only while the game has pets.
    public void EnablePetButton()
    {
        if (petsButton != null && petsButton.GameObject.ActiveSelf) petsButton.GameObject.SetActive(PetsTabShown);
    }

    public override void UpdateFragment()
    {
        base.UpdateFragment();
        Manager.GetIfPresent<CommonUIManager>()?.SetBackground(false, false);
        if (clothesInstance != null && clothesInstance.ActiveSelf) InitHumanRepresentation();
        if (petsInstance != null && petsInstance.ActiveSelf) petsInstance.GetComponent<Fragment>()?.UpdateFragment();
    }

    protected override void Update() => RefreshCurrency();

    public override void Disable()
    {
        base.Disable();
        EndHumanRepresentation();
    }

    public override void Destroy()
    {
        var player = PlayerGraphic.controlledPlayerInstance;
        EndHumanRepresentation();
        EndPetRepresentation();
        player?.graphicRepresentation?.SetActive(wasGraphicVisible);
        if (Manager.GetIfPresent<SurvivalManager>()?.IsCombatTime() ?? false) player?.HideHands();
        base.Destroy();
    }

    protected override void OnDestroy()
    {
        // A page thrown away without its host's Destroy (the whole menu closing at once) still hands the model back.
        EndHumanRepresentation();
        EndPetRepresentation();
    }

    public HumanRepresentation? GetHumanRep() => humanRep;

    /// The wardrobe borrows the same model, so this page hands it back first and takes it again when shown.
    public void OpenWardrobe()
    {
        EndHumanRepresentation();
        Manager.GetIfPresent<StateMachineManager>()?.PushState<DressupState>();
    }

    public void OpenClothesTab()
    {
        if (clothesInstance == null && clothesTabTemplate != null)
        {
            clothesInstance = Instantiate(clothesTabTemplate, Transform);
            clothesInstance.GetComponent<Fragment>()?.Init(new CustomizationStartParameter(this, true));
            objectsToMoveIfBanner.Add(clothesInstance);
        }
        HidePetRep();
        InitHumanRepresentation();
        SetOrder(clothesButtonCanvas, SelectedTabOrder);
        SetOrder(petsButtonCanvas, OtherTabOrder);
        clothesInstance?.SetActive(true);
        petsInstance?.SetActive(false);
    }

    /// The pets page shows the chosen pet alone in the preview, so the avatar is handed back meanwhile.
    public void OpenPetsTab()
    {
        if (petsTabTemplate == null || !petsTabEnabled) return;
        EndHumanRepresentation();
        ShowPetRep();
        SetOrder(petsButtonCanvas, SelectedTabOrder);
        if (clothesInstance != null)
        {
            SetOrder(clothesButtonCanvas, OtherTabOrder);
            clothesInstance.SetActive(false);
        }
        if (petsInstance == null)
        {
            petsInstance = Instantiate(petsTabTemplate, Transform);
            petsInstance.GetComponent<Fragment>()?.Init(new CustomizationStartParameter(this, true));
            objectsToMoveIfBanner.Add(petsInstance);
        }
        petsInstance.SetActive(true);
    }

    /// The chosen pet stays in the preview across tab switches, only hidden while the clothes are shown.
    public void ShowPetRep()
    {
        if (petRep == null) return;
        petRep.Show();
        if (rotator != null) rotator.modelToRotate = petRep.fakeParent;
        preview?.SetFilming(true);
    }

    public void HidePetRep() => petRep?.Hide();

    public void UpdatePetRep(GameObject petTemplate)
    {
        EndPetRepresentation();
        petRep = new PetRepresentation(Instantiate(petTemplate));
        petRep.UIModeOn(SetPetRepresentationPlace);
        preview?.SetFilming(true);
    }

    public void SetPetRepresentationPlace(GameObject holder) => PetRepresentation.PlaceBefore(preview, rotator, petOffset, holder);

    public void InitHumanRepresentation()
    {
        if (humanRep != null) return;
        hideBody = HumanRepresentation.PlayHidesBody();
        humanRep = HumanRepresentation.OfControlledPlayer(preview, SetPlayerRepresentationPlace);
    }

    public void SetPlayerRepresentationPlace(GameObject holder)
    {
        preview?.Place(holder);
        if (rotator != null) rotator.modelToRotate = holder;
    }

    public void SetBodyPart(BodyPart part, int index)
    {
        ChosenLook.Wear(humanRep?.graphic ?? PlayerGraphic.controlledPlayerInstance, part, index);
    }

    public void RefreshCurrency()
    {
        if (currencyTracker == null) return;
        var coins = Manager.GetIfPresent<AbstractSoftCurrencyManager>();
        var shown = ClothesUnlock.Model == ItemsUnlockModel.SoftCurrency && coins != null;
        currencyTracker.SetActive(shown);
        if (shown && currencyAmount != null) currencyAmount.Value = coins!.GetCurrencyAmount().ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void EndPetRepresentation()
    {
        petRep?.UIModeOff();
        petRep = null;
    }

    private void EndHumanRepresentation()
    {
        if (humanRep != null)
        {
            humanRep.UIModeOff();
            humanRep = null;
            if (hideBody) PlayerGraphic.controlledPlayerInstance?.HideBodyAndLegs();
        }
        preview?.SetFilming(false);
    }
}
