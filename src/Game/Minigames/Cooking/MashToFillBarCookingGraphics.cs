/*
 * Drives the camera, bar, border and kitchen device while MashToFillBarCookingGame keeps the score
 * and reports it through OnProgress. InitGraphics borrows the camera and OnFinish gives it back,
 * so the two belong together. callAfterAnimations runs at once on a reset, but only after a wait
 * on a win.
 */
using System.Collections;
using Cooking;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Gameplay;

/// The special customer's mashing look: the camera on a cooking device that works while the player mashes, the bar
/// and its border, which glows once the bar is full.
public class MashToFillBarCookingGraphics : TappingGameGraphics
{
    public const float WinSeconds = 2f;

    public Image? progressBar, progressBorder;
    public Sprite? frame, frameWithGlow;
    public Color winColor = new(0.3f, 0.85f, 0.35f);
    public Color normalColor = Color.White;
    public Transform? cameraPivot;
    public TimeDeviceSlot? device;
    public GameObject? successTemplate;
    /// <summary>
    /// A fraction of the bar, unlike the game's defaultProgress, which counts points out of 100.
    /// The two are set separately and must agree, 25 points with 0.25 here, or the bar jumps at the
    /// first report.
    /// </summary>
    public float defaultProgressAnim;
    public Vector3 baseCameraPosition, baseCameraRotation;
    public Transform? cameraTransform;

    public override void InitGraphics()
    {
        // The restaurant's own camera is the one looking; the world's main camera is gone with the world.
        var kitchenCamera = Common.Managers.Manager.GetIfPresent<CookingManager>()?.workController?.mainCam;
        cameraTransform = (kitchenCamera ? kitchenCamera : Camera.Main)?.Transform;
        if (cameraTransform != null)
        {
            // Stored before the camera moves to the pivot; read afterwards, they would hold the
            // pivot's pose and OnFinish could not bring the old view back.
            baseCameraPosition = cameraTransform.Position;
            baseCameraRotation = cameraTransform.EulerAngles;
            if (cameraPivot != null)
            {
                cameraTransform.Position = cameraPivot.Position;
                cameraTransform.Rotation = cameraPivot.Rotation;
            }
        }
        if (progressBar != null) progressBar.FillAmount = defaultProgressAnim;
    }

    public override void OnProgress(float amount)
    {
        if (progressBar != null) progressBar.FillAmount = amount;
    }

    public override void OnResetRound()
    {
        Border(frame, normalColor);
        callAfterAnimations?.Invoke();
        if (progressBar != null) progressBar.FillAmount = defaultProgressAnim;
        // Reset comes before the animation starts, so each round begins with the device cleared of
        // the last one.
        device?.Reset();
        device?.startAnimating();
    }

    public override void OnWin()
    {
        Border(frameWithGlow, winColor);
        successTemplate?.SetActive(true);
        device?.GoIdle();
        CallAfter(WinSeconds);
    }

    public override void OnFinish()
    {
        successTemplate?.SetActive(false);
        if (cameraTransform == null) return;
        cameraTransform.Position = baseCameraPosition;
        cameraTransform.EulerAngles = baseCameraRotation;
    }

    /// <summary>
    /// The bar and both of the connector's buttons must be set: the "!" checks nothing at run time,
    /// and a null throws here.
    /// </summary>
    public override List<GameObject> GetThingsForTutorial(TappingGameStateConnector connector) =>
        [progressBar!.GameObject, connector.rightActionButton!.GameObject, connector.leftActionButton!.GameObject];

    public void CallAfter(float time) => StartRoutine(After(time));

    // Real time: the kitchen behind the screen stands still.
    private IEnumerator After(float time)
    {
        yield return new WaitForSecondsRealtime(time);
        callAfterAnimations?.Invoke();
    }

    private void Border(Sprite? sprite, Color color)
    {
        if (progressBorder == null) return;
        // Without a sprite the border keeps the one it has and only changes colour.
        if (sprite != null) progressBorder.Sprite = sprite;
        progressBorder.Color = color;
    }
}
