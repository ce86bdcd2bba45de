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
    public bool wasGraphicVisible;

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        wasGraphicVisible = PlayerGraphic.controlledPlayerInstance?.playerGraphicController?.graphicRepresentation?.ActiveSelf ?? false;
        Manager.GetIfPresent<CommonUIManager>()?.SetBackground(false, false);
        preview?.FitPicture();
        wardrobeButton?.OnClick.AddListener(OpenWardrobe);
        OpenClothesTab();
    }

    public override void UpdateFragment()
    {
        base.UpdateFragment();
        Manager.GetIfPresent<CommonUIManager>()?.SetBackground(false, false);
        if (clothesInstance != null && clothesInstance.ActiveSelf) InitHumanRepresentation();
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
        player?.playerGraphicController?.graphicRepresentation?.SetActive(wasGraphicVisible);
        if (Manager.GetIfPresent<SurvivalManager>()?.IsCombatTime() ?? false) player?.HideHands();
        base.Destroy();
    }

    protected override void OnDestroy()
    {
        // A page thrown away without its host's Destroy (the whole menu closing at once) still hands the model back.
        EndHumanRepresentation();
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
        InitHumanRepresentation();
        clothesInstance?.SetActive(true);
    }

    public void InitHumanRepresentation()
    {
        humanRep ??= HumanRepresentation.OfControlledPlayer(preview, SetPlayerRepresentationPlace);
    }

    public void SetPlayerRepresentationPlace(GameObject holder)
    {
        preview?.Place(holder);
        if (rotator != null) rotator.modelToRotate = holder;
    }

    public void SetBodyPart(BodyPart part, int index)
    {
        var graphic = humanRep?.graphic ?? PlayerGraphic.controlledPlayerInstance;
        graphic?.GetOldPlayerGraphicController()?.SetBodyPartMaterial(part, index);
        if (graphic?.playerGraphicController is { isNPC: false }) graphic.SaveClothesToPrefs();
    }

    public void RefreshCurrency()
    {
        if (currencyTracker == null) return;
        var coins = Manager.GetIfPresent<AbstractSoftCurrencyManager>();
        var shown = ClothesUnlock.Model == ItemsUnlockModel.SoftCurrency && coins != null;
        currencyTracker.SetActive(shown);
        if (shown && currencyAmount != null) currencyAmount.Value = coins!.GetCurrencyAmount().ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void EndHumanRepresentation()
    {
        humanRep?.UIModeOff();
        humanRep = null;
        preview?.SetFilming(false);
    }
}
