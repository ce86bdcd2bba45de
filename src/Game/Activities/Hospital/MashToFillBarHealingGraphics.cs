/*
 * Stages the patient in a healing station while the tapping game runs, and puts everything back
 * afterwards. InitGraphics swaps in the patient's fight animator, moves the model onto the
 * station's bed and saves its pose, layers and physics state. Each round then begins with
 * OnResetRound, follows the bar through OnProgress and ends in OnWin or OnLose. Those start and
 * end steps wait out a phase in CallAfter, which then invokes callAfterAnimations. OnFinish relies
 * on the fields saved by InitGraphics, so realPatient and the templates must be set before
 * InitGraphics runs.
 */
using System.Collections;
using Common.Utils;
using Platform.Animation;
using Platform.Physics;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Gameplay;

/// The healing look of the mashing screen: the patient lies in a healing station before the camera while the bar
/// fills, and goes back where it was when the screen closes, won, lost or left.
public class MashToFillBarHealingGraphics : TappingGameGraphics
{
    public const float PhaseSeconds = 2f;

    public Image? progressBar;
    public Image? progressBorder;
    public Sprite? frame;
    public Sprite? frameWithGlow;
    public Color normalColor = Color.White;
    public Color winColor = new(0.3f, 0.85f, 0.35f);
    public Color loseColor = new(0.9f, 0.25f, 0.2f);
    public Text? notificationText;
    /// <summary>
    /// Bar fill and animator progress at the start of a round, before OnProgress reports anything;
    /// 0.5 is a half-full bar.
    /// </summary>
    public float defaultProgressAnim = 0.5f;
    public GameObject? healingStationTemplate;
    public AnimatorController? patientAnimator;
    public GameObject? realPatient;
    public GameObject? bg;
    public Animator? enemyAnim;
    /// <summary>
    /// Stays null when no controller was swapped, which tells OnFinish to leave the animator's
    /// controller alone.
    /// </summary>
    public RuntimeAnimatorController? oldAnimator;
    public GameObject? healingStation;
    public GameObject? patientGraphic;

    // Where the model stood, for a model that is the patient itself rather than a part below it.
    private Transform? graphicParent;
    private Vector3 graphicPosition;
    private Quaternion graphicRotation;
    private bool wasKinematic;
    /// <summary>
    /// Each part's own layer, since the station's layer overwrites them all and parts may have
    /// differed.
    /// </summary>
    private readonly List<(GameObject part, int layer)> layers = [];

    public override void InitGraphics()
    {
        if (realPatient != null && realPatient)
        {
            enemyAnim = realPatient.GetComponentInChildren<Animator>();
            if (enemyAnim != null && patientAnimator != null)
            {
                oldAnimator = enemyAnim.RuntimeAnimatorController;
                enemyAnim.RuntimeAnimatorController = patientAnimator;
            }
            // The object holding the animator is moved, which may be a child of the patient;
            // without an animator the whole patient goes.
            PutInStation(enemyAnim != null ? enemyAnim.GameObject : realPatient);
        }
        if (progressBar != null) progressBar.FillAmount = defaultProgressAnim;
        if (bg != null && Transform.Parent is { } parent)
        {
            // As first sibling under the parent, the background is drawn behind this screen and
            // its siblings.
            bg.Transform.SetParent(parent, false);
            bg.Transform.SetAsFirstSibling();
        }
    }

    private void PutInStation(GameObject model)
    {
        // Without a template patientGraphic stays null, so OnFinish has no model to take out.
        if (healingStationTemplate == null) return;
        var station = Instantiate(healingStationTemplate);
        station.Transform.Position = model.Transform.Position;
        station.Transform.Rotation = model.Transform.Rotation;
        if (Camera.Main is { } camera)
        {
            var toCamera = camera.Transform.Position - station.Transform.Position;
            // Dropping the height keeps the station upright: an offset of (3, 2, 4) becomes (3, 0,
            // 4) and faces (0.6, 0, 0.8). With the camera within 0.01 units horizontally there is
            // no usable direction, and the model's rotation is kept.
            toCamera.Y = 0;
            if (toCamera.LengthSquared() > 0.0001f) station.Transform.Rotation = Quaternion.LookRotation(Vector3.Normalize(toCamera));
        }
        healingStation = station;
        patientGraphic = model;
        // Parent and local pose must be read before SetParent below replaces them.
        graphicParent = model.Transform.Parent;
        graphicPosition = model.Transform.LocalPosition;
        graphicRotation = model.Transform.LocalRotation;
        if (model.GetComponent<Rigidbody>() is { } body)
        {
            wasKinematic = body.IsKinematic;
            // Kinematic, so that physics does not pull the model off the bed.
            body.IsKinematic = true;
        }
        var bed = station.Transform.ChildCount > 0 ? station.Transform.GetChild(0) : station.Transform;
        model.Transform.SetParent(bed, false);
        model.Transform.LocalPosition = Vector3.Zero;
        model.Transform.LocalRotation = Quaternion.Identity;
        layers.Clear();
        // Passing true includes inactive parts, and this must run before the recursive change
        // below.
        foreach (var part in model.GetComponentsInChildren<Transform>(true)) layers.Add((part.GameObject, part.GameObject.Layer));
        model.SetLayerRecursively(station.Layer);
    }

    public override void OnProgress(float amount)
    {
        enemyAnim?.SetFloat("progress", amount);
        if (progressBar != null) progressBar.FillAmount = amount;
    }

    public override void OnResetRound()
    {
        Border(frame, normalColor);
        StartRoutine(CallAfter("fighting", true, PhaseSeconds));
        if (progressBar != null) progressBar.FillAmount = defaultProgressAnim;
        enemyAnim?.SetFloat("progress", defaultProgressAnim);
    }

    public override void OnWin()
    {
        Border(frameWithGlow, winColor);
        StartRoutine(CallAfter("fighting", false, PhaseSeconds));
    }

    public override void OnLose()
    {
        Border(frameWithGlow, loseColor);
        StartRoutine(CallAfter("fighting", false, PhaseSeconds));
    }

    // The phases are timed in real time: the world behind the screen stands still.
    private IEnumerator CallAfter(string animationBool, bool activate, float time)
    {
        yield return new WaitForSecondsRealtime(time);
        // The flag flips only after the wait; the callback below is invoked even when there is no
        // animator.
        if (!string.IsNullOrEmpty(animationBool)) enemyAnim?.SetBool(animationBool, activate);
        notificationText?.GameObject.SetActive(false);
        callAfterAnimations?.Invoke();
    }

    public override void OnFinish()
    {
        // Cleared while the fight controller is still in place, before the old one returns.
        enemyAnim?.SetBool("fighting", false);
        CameraRig.Instance?.ApplyDefaultPreset();
        if (enemyAnim != null && oldAnimator != null) enemyAnim.RuntimeAnimatorController = oldAnimator;
        // The model is a child of the station by now, so it has to leave before the station is
        // destroyed, or it would go with it.
        if (patientGraphic != null && patientGraphic) TakeOutOfStation(patientGraphic);
        if (healingStation != null) Destroy(healingStation);
        enemyAnim = null;
        oldAnimator = null;
        healingStation = null;
        patientGraphic = null;
        if (bg != null) bg.Transform.SetParent(Transform, false);
        bg?.Transform.SetAsFirstSibling();
    }

    private void TakeOutOfStation(GameObject model)
    {
        // The patient itself returns to its saved parent and pose; a model below it goes directly
        // under realPatient at zero offset.
        var home = model == realPatient ? graphicParent : realPatient?.Transform;
        model.Transform.SetParent(home, false);
        model.Transform.LocalPosition = model == realPatient ? graphicPosition : Vector3.Zero;
        model.Transform.LocalRotation = model == realPatient ? graphicRotation : Quaternion.Identity;
        foreach (var (part, layer) in layers)
            if (part) part.Layer = layer;
        layers.Clear();
        if (model.GetComponent<Rigidbody>() is { } body) body.IsKinematic = wasKinematic;
    }

    private void Border(Sprite? sprite, Color color)
    {
        if (progressBorder == null) return;
        // A null sprite keeps the current frame, so the colour alone can mark the result.
        if (sprite != null) progressBorder.Sprite = sprite;
        progressBorder.Color = color;
    }

    public override List<GameObject> GetThingsForTutorial(TappingGameStateConnector connector)
    {
        ArgumentNullException.ThrowIfNull(connector);
        // The bar and both action buttons must be assigned by the time the tutorial asks for them.
        return [progressBar!.GameObject, connector.rightActionButton!.GameObject, connector.leftActionButton!.GameObject];
    }
}
