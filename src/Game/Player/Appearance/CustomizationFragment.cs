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
    /// Far above any world, so the main camera never sees the borrowed model.
    public static readonly Vector3 PreviewSpot = new(0, 10000, 0);

    public GameObject? clothesTabTemplate;
    public RawImage? previewImage;
    public ModelDragRotator? rotator;
    public GameObject? currencyTracker;
    public Text? currencyAmount;
    public Vector3 playerOffset = new(-1.8f, -0.4f, 3.4f);
    public Camera? cameraPlayerPreview;
    public GameObject? clothesInstance;
    public HumanRepresentation? humanRep;
    public bool wasGraphicVisible;

    private const int PreviewHeight = 400;

    private RenderTexture? previewTexture;

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        wasGraphicVisible = PlayerGraphic.controlledPlayerInstance?.playerGraphicController?.graphicRepresentation?.ActiveSelf ?? false;
        Manager.GetIfPresent<CommonUIManager>()?.SetBackground(false, false);
        CreatePreviewCamera();
        OpenClothesTab();
    }

    public override void UpdateFragment()
    {
        base.UpdateFragment();
        Manager.GetIfPresent<CommonUIManager>()?.SetBackground(false, false);
        if (clothesInstance != null && clothesInstance.ActiveSelf) InitHumanRepresentation();
    }

    protected override void Update()
    {
        RefreshCurrency();
        FitPreviewTexture();
    }

    /// The picture keeps the shape of the area it fills, also after the window changes, so the model is not stretched.
    private void FitPreviewTexture()
    {
        if (cameraPlayerPreview == null) return;
        var size = previewImage?.RectTransform.Rect.Size ?? Vector2.Zero;
        var aspect = size.X > 0 && size.Y > 0 ? size.X / size.Y : 1;
        var width = Math.Clamp((int)(PreviewHeight * aspect), 1, 4 * PreviewHeight);
        if (previewTexture != null && previewTexture.Width == width) return;
        previewTexture?.Release();
        previewTexture = new RenderTexture(width, PreviewHeight, 16);
        cameraPlayerPreview.TargetTexture = previewTexture;
        if (previewImage != null) previewImage.Texture = previewTexture;
    }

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
        if (cameraPlayerPreview != null) EngineObject.Destroy(cameraPlayerPreview.GameObject);
        previewTexture?.Release();
        base.Destroy();
    }

    protected override void OnDestroy()
    {
        // A page thrown away without its host's Destroy (the whole menu closing at once) still hands the model back.
        EndHumanRepresentation();
        if (cameraPlayerPreview != null) EngineObject.Destroy(cameraPlayerPreview.GameObject);
    }

    public HumanRepresentation? GetHumanRep() => humanRep;

    public void OpenClothesTab()
    {
        if (clothesInstance == null && clothesTabTemplate != null)
        {
            clothesInstance = Instantiate(clothesTabTemplate, Transform);
            clothesInstance.GetComponent<Fragment>()?.Init(new CustomizationStartParameter(this, true));
        }
        InitHumanRepresentation();
        clothesInstance?.SetActive(true);
    }

    public void InitHumanRepresentation()
    {
        if (humanRep != null) return;
        var player = PlayerGraphic.controlledPlayerInstance;
        if (player?.playerGraphicController == null) return;
        player.ShowBodyAndLegs();
        humanRep = new HumanRepresentation(player);
        if (cameraPlayerPreview != null) cameraPlayerPreview.Enabled = true;
        humanRep.UIModeOn(SetPlayerRepresentationPlace, true);
        player.ShowPlayerGraphic();
        // In first person the camera sits in the head, so head, hat and hair stay hidden there.
        player.GetOldPlayerGraphicController()?.TryToEnableHeadThings(!OldPlayerGraphicController.IsFirstPersonView());
    }

    public void SetPlayerRepresentationPlace(GameObject holder)
    {
        holder.Transform.Position = (cameraPlayerPreview?.Transform.Position ?? PreviewSpot) + playerOffset;
        holder.Transform.LocalEulerAngles = new Vector3(0, 146, 0);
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
        if (cameraPlayerPreview != null) cameraPlayerPreview.Enabled = false;
    }

    private void CreatePreviewCamera()
    {
        if (cameraPlayerPreview != null) return;
        var holder = new GameObject("Clothes preview camera");
        holder.Transform.Position = PreviewSpot;
        cameraPlayerPreview = holder.AddComponent<Camera>();
        cameraPlayerPreview.CullingMask = 1 << HumanRepresentation.PreviewLayerNumber;
        cameraPlayerPreview.ClearFlags = CameraClearFlags.SolidColor;
        cameraPlayerPreview.BackgroundColor = new Color(0.2f, 0.24f, 0.3f, 1);
        cameraPlayerPreview.FieldOfView = 50;
        cameraPlayerPreview.FarClipPlane = 20;
        cameraPlayerPreview.NearClipPlane = 0.1f;
        // Drawn before the main camera, into the picture the page shows.
        cameraPlayerPreview.Depth = -10;
        // Aimed at the model's middle, so it stands in the centre of the picture beside the lists.
        holder.Transform.Rotation = Quaternion.LookRotation(playerOffset + new Vector3(0, 0.8f, 0));
        FitPreviewTexture();
    }
}
