using Common.Managers;
using GameUI;
using Gameplay;
using States;

namespace ModernUI.States;

/// The player tab: the player's own model turned in a preview beside the clothes page of the avatar kind they use.
public class PlayerFragment : Fragment, ICustomizationFragment
{
    /// The blocky avatar's clothes page and the parts avatar's; the one that fits becomes the clothes panel.
    public GameObject? clothesTabTemplate;
    public GameObject? modernClothesTemplate;
    public GameObject? clothesPanel;
    public ModelPreviewCamera? cameraPlayerPreview;
    public ModelDragRotator? rotator;
    public Vector3 playerOffset = new(0, 0, 2);
    public HumanRepresentation? humanRep;
    public bool wasGraphicVisible;
    public bool hideBody;

    private static PlayerGraphic? Player => PlayerGraphic.controlledPlayerInstance;

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        wasGraphicVisible = Player?.graphicRepresentation?.ActiveSelf ?? false;
        cameraPlayerPreview?.FitPicture();
        InitHumanRepresentation();
        if (Player == null) return;
        if (Player.IsOldPlayerGraphicController())
        {
            clothesPanel = Spawn(clothesTabTemplate);
            clothesPanel?.GetComponent<Fragment>()?.Init(new CustomizationFragment.CustomizationStartParameter(this, false));
        }
        else if (Player.playerGraphicController is ModernPlayerGraphicController modern)
        {
            clothesPanel = Spawn(modernClothesTemplate);
            clothesPanel?.GetComponent<ModernCustomizationFragment>()?.Init(modern);
        }
    }

    public override void UpdateFragment()
    {
        base.UpdateFragment();
        clothesPanel?.GetComponent<Fragment>()?.UpdateFragment();
        InitHumanRepresentation();
    }

    public override void Disable()
    {
        base.Disable();
        EndHumanRepresentation();
    }

    public override void Destroy()
    {
        Player?.graphicRepresentation?.SetActive(wasGraphicVisible);
        EndHumanRepresentation();
        if (Manager.GetIfPresent<SurvivalManager>()?.IsCombatTime() ?? false) Player?.HideHands();
        base.Destroy();
    }

    protected override void OnDestroy() => EndHumanRepresentation();

    public void InitHumanRepresentation()
    {
        if (humanRep != null) return;
        hideBody = HumanRepresentation.PlayHidesBody();
        humanRep = HumanRepresentation.OfControlledPlayer(cameraPlayerPreview, SetPlayerRepresentationPlace);
        // The player's own board stands beside the previewed avatar.
        if (humanRep != null) BoundVehicleGraphic.instance?.UIModeOn();
    }

    /// The parts avatar stands where its catalogue says, the blocky one at the tab's own offset.
    public void SetPlayerRepresentationPlace(GameObject model)
    {
        if (cameraPlayerPreview == null) return;
        var modern = Player?.playerGraphicController is ModernPlayerGraphicController;
        cameraPlayerPreview.modelOffset = modern && ModernSkinList.isInstance ? ModernSkinList.get!.playerFragmentOffset : playerOffset;
        cameraPlayerPreview.Place(model);
        if (rotator != null) rotator.modelToRotate = model;
    }

    public void SetBodyPart(BodyPart part, int index)
    {
        ChosenLook.Wear(humanRep?.graphic ?? Player, part, index);
    }

    /// The player tab has no pets page; its pet shows as the avatar picture.
    public void UpdatePetRep(GameObject petTemplate)
    {
    }

    private GameObject? Spawn(GameObject? template) => template == null ? null : Instantiate(template, Transform);

    private void EndHumanRepresentation()
    {
        if (humanRep != null)
        {
            humanRep.UIModeOff();
            humanRep = null;
            BoundVehicleGraphic.instance?.UIModeOff();
            if (hideBody) Player?.HideBodyAndLegs();
        }
        cameraPlayerPreview?.SetFilming(false);
    }
}
