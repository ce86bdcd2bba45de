/*
 * Runs one cleaning game on an object, from Setup to a win or to Cleanup. Setup prepares the
 * texture, the visuals and then the painter, whose callback leads to OnProgress; that turns the
 * pixel counts into a share, reports it and ends the game at the threshold. `easeCamera` chooses
 * how the view is taken: a cutscene on a temporary holder, or the rig's look-at motor, whose
 * earlier anchor and offset are kept for LookBack. Cleanup also resets the texture and the
 * visuals, while a win leaves the painted result showing.
 */
using Gameplay;
using Platform.Rendering;
using Tessaly;

namespace ScratchMiniGame;

/// The cleanable object: ties its texture, painter and visuals together, turns the camera to it while it is played
/// and reports progress until the painted share reaches the threshold.
public class ScratchController : Behaviour, IScratchMinigameController
{
    public bool disableTextureController = true;
    /// Eases the player's camera to `cameraHolder` instead of looking at the object.
    public bool easeCamera;
    /// <summary>How far before the pond a round won without the eased camera sets the player down.</summary>
    public const float SetDownAhead = 5f;
    public Transform? cameraHolder;
    public float cameraSnapTime = 1.5f;
    public float currentCameraTravel;
    public GameObject? cameraHolderTemp;
    public Vector3 startPos;
    public Quaternion startRot;
    public float threshold = 0.95f;
    public Action<float, int, int>? onProgress;
    public Action? OnFinish;
    public IScratchVisual[] visuals = [];
    public ITextureController? textureController;
    public ITexturePainter? texturePainter;
    public Transform? oldAnchor;
    public Vector3 oldOffset;
    private bool lookingAt;

    protected override void Start()
    {
        if (disableTextureController) TextureObject()?.SetActive(false);
    }

    /// <summary>
    /// Inactive children are searched too, because the object wanted here may be the one that Start
    /// switched off.
    /// </summary>
    private GameObject? TextureObject() => (GetComponentInChildren<ITextureController>(true) as Component)?.GameObject;

    public virtual void Setup()
    {
        if (disableTextureController) TextureObject()?.SetActive(true);
        visuals = GetComponentsInChildren<IScratchVisual>(true);
        textureController = GetComponentInChildren<ITextureController>(true);
        texturePainter = GetComponentInChildren<ITexturePainter>(true);
        // Has to come before the visuals: ScratchMaterialVisual reads the finished texture once,
        // in its own Setup, and would bind null or the previous game's texture if the order were
        // turned round.
        textureController?.Setup();
        foreach (var visual in visuals) visual.Setup();
        if (easeCamera)
        {
            StartRoutine(EaseCamera());
            return;
        }
        StartPainting();
        LookAtThis();
    }

    private void StartPainting()
    {
        texturePainter?.Setup();
        texturePainter?.RegisterOnProgress(OnProgress);
    }

    private void LookAtThis()
    {
        var rig = CameraRig.Instance;
        if (rig == null) return;
        rig.ApplyPreset(CameraPreset.LookAt);
        if (rig.ActiveMotor is not LookAtMotor look) return;
        look.UseCurrentPosition = false;
        look.UseAnchor = false;
        // Above the object on its front side, whatever way the player was looking.
        look.OffsetInPlaceFrame = true;
        // The anchor and offset are saved before they are overwritten, as LookBack has no other
        // source for them.
        oldAnchor = look.Anchor;
        look.Anchor = Transform;
        look.Target = Transform;
        oldOffset = look.Offset;
        look.Offset = new Vector3(0, 3, 3);
        lookingAt = true;
        PlayerGraphic.controlledPlayerInstance?.HidePlayerGraphic();
    }

    private void LookBack()
    {
        // Reached from a win as well as from Cleanup. The flag lets only the first call after
        // LookAtThis through, so the saved anchor and offset are not written over a camera that
        // has moved on.
        if (!lookingAt) return;
        lookingAt = false;
        var rig = CameraRig.Instance;
        if (rig?.ActiveMotor is LookAtMotor look)
        {
            look.Anchor = oldAnchor;
            look.Offset = oldOffset;
            look.Target = null;
            look.OffsetInPlaceFrame = false;
        }
        rig?.ApplyDefaultPreset();
        PlayerGraphic.controlledPlayerInstance?.ShowPlayerGraphic();
    }

    private IEnumerator EaseCamera()
    {
        yield return new WaitForEndOfFrame();
        // Painting starts before the checks below, so the object can be cleaned even when there is
        // no player or camera holder and the view stays where it is.
        StartPainting();
        currentCameraTravel = 0;
        if (PlayerMovement.instance is not { } player || cameraHolder == null) yield break;
        cameraHolderTemp = new GameObject("CamHolderTemp");
        cameraHolderTemp.Transform.Position = player.Transform.Position;
        cameraHolderTemp.Transform.Rotation = player.Transform.Rotation;
        player.StartCustomCutscene(cameraHolderTemp.Transform);
        startPos = cameraHolderTemp.Transform.Position;
        startRot = cameraHolderTemp.Transform.Rotation;
        // The share t grows from 0 towards 1: with a snap time of 1.5, a travel of 0.75 gives t =
        // 0.5, halfway. The null check ends the routine when EndCutscene has removed the holder in
        // the middle of the move.
        while (currentCameraTravel < cameraSnapTime && cameraHolderTemp != null)
        {
            var t = currentCameraTravel / cameraSnapTime;
            cameraHolderTemp.Transform.Position = Vector3.Slerp(startPos, cameraHolder.Position, t);
            cameraHolderTemp.Transform.Rotation = Quaternion.Slerp(startRot, cameraHolder.Rotation, t);
            yield return new WaitForEndOfFrame();
            // Unscaled time keeps the camera moving when the game's time scale is lowered or zero.
            currentCameraTravel += Time.UnscaledDeltaTime;
        }
    }

    public virtual void Cleanup()
    {
        texturePainter?.UnregisterOnProgress(OnProgress);
        textureController?.Cleanup();
        texturePainter?.Cleanup();
        foreach (var visual in visuals) visual.Cleanup();
        if (easeCamera) EndCutscene();
        else LookBack();
        if (disableTextureController) TextureObject()?.SetActive(false);
    }

    private void EndCutscene()
    {
        PlayerMovement.instance?.EndCustomCutscene();
        if (cameraHolderTemp != null) Destroy(cameraHolderTemp);
        cameraHolderTemp = null;
    }

    public virtual void RegisterOnProgress(Action<float, int, int> action) => onProgress += action;

    public virtual void UnregisterOnProgress(Action<float, int, int> action) => onProgress -= action;

    public virtual void RegisterOnFinish(Action action) => OnFinish += action;

    public virtual void UnregisterOnFinish(Action action) => OnFinish -= action;

    private void OnProgress()
    {
        var filled = texturePainter?.filledPixels ?? 0;
        var toFill = textureController?.pixelsToFillCount ?? 0;
        var progress = (float)filled / toFill;
        onProgress?.Invoke(progress, filled, toFill);
        // A share equal to the threshold wins: at 0.95, 950 of 1000 pixels finish the game and 949
        // do not.
        if (progress < threshold) return;
        OnFinish?.Invoke();
        if (!easeCamera) LookBack();
        texturePainter?.UnregisterOnProgress(OnProgress);
        // Takes the painter off the touch events, so a finger that goes on moving cannot report
        // the win a second time.
        texturePainter?.Cleanup();
        var spot = Transform.Position + SetDownAhead * Transform.Forward;
        if (easeCamera) EndCutscene();
        else if (PlayerMovement.instance is { } player)
        {
            // Only X and Z come from the spot ahead of the object; the player's own height is
            // kept.
            player.Transform.Position = new Vector3(spot.X, player.Transform.Position.Y, spot.Z);
            // Points from the spot back to the object, flattened so that the player stays upright.
            // When Forward is vertical nothing is left after flattening, and the length check
            // avoids normalising a zero vector.
            var back = -Transform.Forward with { Y = 0 };
            if (back.LengthSquared() > 1e-6f) player.Transform.Rotation = Quaternion.LookRotation(Vector3.Normalize(back), Vector3.UnitY);
        }
        if (disableTextureController) TextureObject()?.SetActive(false);
    }
}
