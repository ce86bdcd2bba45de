/*
 * Turns the rhythm game's events into what the player sees, and passes presses on the tap and
 * return buttons to the callbacks currently set. RhythmViews fills the public references while
 * building the screen; Awake wires the buttons, hides the blob template, takes the preview camera
 * out of the HUD and records the resting fields of view. The reactor methods then fire animator
 * triggers and field-of-view bumps, and both end scenes reduce the HUD through ShowResult. Awake
 * has to run before the first bump, because bumps are measured from the values it records.
 */
using Common.Managers;
using Common.Managers.States.UI;
using Common.GameUI;
using GameUI;
using Gameplay.RhythmicMinigame;
using Platform.Animation;
using Platform.Rendering;
using Gameplay;
using Platform.UI;

namespace States;

/// The rhythm game's HUD: tap area, return button, hit points, the get-ready text, speaker, hit circle and the camera
/// the scene is shown to. Made anew for every run.
public class RhythmicMinigameStateConnector : UIConnector, RhythmReactor
{
    public const string GET_READY = "Get Ready";
    public const float FOV_BUMP_SECONDS = 0.2f;

    public SimpleRepeatButton? tapButton;
    public Button? returnButton;
    public Animator? speaker;
    public Image? speakerImage;
    public GameObject? bitTemplate;
    public Text? getReadyText;
    public GameObject? helpInfoPanel;
    public Animator? circleBorder;
    public TamePanelController? tamePanel;
    public Camera? cameraPlayerPreview;
    public Transform? background;
    public Transform? hpParent;

    public Action? onTapButton;
    public Action? onReturnButton;
    public Animator? getReadyAnimator;
    public float baseMobCameraFov;
    public float baseMainCameraFov;

    private int _hp;
    private Routine? fovBump;

    /// <summary>
    /// Stores the value unclamped, then shows the first so many children of hpParent: with three
    /// hearts, 2 leaves indexes 0 and 1 on and turns 2 off. Zero or less hides them all, and a
    /// value above the child count shows them all.
    /// </summary>
    public int hp
    {
        get => _hp;
        set
        {
            _hp = value;
            if (hpParent == null) return;
            for (var i = 0; i < hpParent.ChildCount; i++) hpParent.GetChild(i).GameObject.SetActive(i < value);
        }
    }

    public bool getReadyVisible
    {
        get => getReadyText != null && getReadyText.GameObject.ActiveSelf;
        set => getReadyText?.GameObject.SetActive(value);
    }

    public bool helpInfoVisible
    {
        get => helpInfoPanel != null && helpInfoPanel.ActiveSelf;
        set => helpInfoPanel?.SetActive(value);
    }

    protected override void Awake()
    {
        // The number of hearts built into the HUD sets the starting hit points, so hpParent must
        // hold nothing but hearts.
        hp = hpParent?.ChildCount ?? 0;
        bitTemplate?.SetActive(false);
        // The lambda reads onTapButton at each press, so the callback may be set or replaced after
        // Awake.
        if (tapButton != null) tapButton.onFingerDown += _ => onTapButton?.Invoke();
        returnButton?.OnClick.AddListener(() => onReturnButton?.Invoke());
        getReadyAnimator = getReadyText?.GetComponent<Animator>();
        if (cameraPlayerPreview != null)
        {
            // Out of the HUD's layout, far above any world, looking ahead and a little up at the scene's models.
            cameraPlayerPreview.Transform.SetParent(null, false);
            cameraPlayerPreview.Transform.Position = ModelPreviewCamera.Spot;
            cameraPlayerPreview.Transform.Rotation = Quaternion.LookRotation(new Vector3(0f, 0.8f, 3.4f));
        }
        // Resting values that each bump returns to. They are read only here, so a field of view
        // changed elsewhere later is overwritten by the next bump.
        baseMobCameraFov = cameraPlayerPreview?.FieldOfView ?? 60f;
        baseMainCameraFov = Camera.Main?.FieldOfView ?? 60f;
    }

    protected override void OnDestroy()
    {
        StopAllRoutines();
        // Awake unparented this camera, so it does not go away with the HUD and has to be
        // destroyed by hand.
        if (cameraPlayerPreview != null) Destroy(cameraPlayerPreview.GameObject);
    }

    public void SetGetReadyText(string text)
    {
        if (getReadyText != null) getReadyText.Value = text;
    }

    public void SetBackGround(Texture? newImage, Vector3 offset)
    {
        if (background == null) return;
        if (background.GetComponent<Renderer>()?.Material is { } material) material.SetTexture("_MainTex", newImage);
        // The offset is added to the current position, so repeated calls add up; it applies even
        // when there is no material to take the image.
        background.LocalPosition += offset;
    }

    public void DoFOVBump()
    {
        // Only one bump runs at a time, otherwise two routines would write different values to the
        // same cameras.
        if (fovBump != null) StopRoutine(fovBump);
        fovBump = StartRoutine(FovBump());
    }

    /// <summary>
    /// Narrows both cameras by one degree and opens them again linearly: from a base of 60 it gives
    /// 59 at the start, 59.5 after 0.1 s and 60 at 0.2 s. Values come from the base, not the
    /// current view, so a restarted bump cannot drift. Real time keeps it moving while game time is
    /// stopped.
    /// </summary>
    private IEnumerator FovBump()
    {
        var start = Time.RealtimeSinceStartup;
        var main = Camera.Main;
        while (true)
        {
            var elapsed = Time.RealtimeSinceStartup - start;
            if (elapsed >= FOV_BUMP_SECONDS) break;
            var opened = elapsed / FOV_BUMP_SECONDS;
            if (cameraPlayerPreview != null) cameraPlayerPreview.FieldOfView = baseMobCameraFov - 1f + opened;
            if (main != null) main.FieldOfView = baseMainCameraFov - 1f + opened;
            yield return null;
        }
        // The loop ends without writing the full value, so the exact base is restored here.
        if (cameraPlayerPreview != null) cameraPlayerPreview.FieldOfView = baseMobCameraFov;
        if (main != null) main.FieldOfView = baseMainCameraFov;
        fovBump = null;
    }

    public void OnSpawnBlob(int beatType)
    {
        speaker?.SetTrigger("Bump");
        DoFOVBump();
    }

    public void OnCorrectHit(int beatType)
    {
        circleBorder?.SetTrigger("correct");
        DoFOVBump();
    }

    public void OnIncorrectHit(int beatType) => circleBorder?.SetTrigger("wrong");

    public void OnBlobFall(int beatType) => OnIncorrectHit(beatType);

    public void OnBeat(int beatIndex)
    {
        if (getReadyText != null && getReadyText.GameObject.ActiveInHierarchy) getReadyAnimator?.SetTrigger("Bump");
    }

    public void OnSuccessScene() => ShowResult();

    public void OnFailureScene() => ShowResult();

    // Only the scene's picture (its camera lives outside the HUD) and the result text stay.
    private void ShowResult()
    {
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).GameObject;
            // Looks at direct children by name, so the get-ready label must keep the name
            // GET_READY and stay directly under the HUD's root; it is switched on even if it was
            // hidden.
            child.SetActive(child.Name == GET_READY);
        }
    }

    public void OnCorrectSequence()
    {
    }

    public void OnBlobInShootZone(int beatType)
    {
    }

    public void SetTempo(float tempo)
    {
    }

    public void SetPosition(Camera? camera)
    {
    }

    public void OnFinish()
    {
    }

    /// <summary>
    /// Implemented explicitly, so it is reachable only through a RhythmReactor reference and adds
    /// no Update member to the class itself.
    /// </summary>
    void RhythmReactor.Update()
    {
    }

    public StatsManager.MinigameType GetGameType() => StatsManager.MinigameType.INVALID;
}
