/*
 * Gathers resource amounts into one running sum and sends it off when no new amount has come for a
 * while. OnResourceAdded adds to the sum, shows it and restarts the countdown that WaitToSend
 * runs. When that ends, SendResource clones the template with the sum's text, hides the counter,
 * and FlyOut lets the copy bump before JumpToPocket launches it at the target. The two routine
 * fields double as flags: a null one means that routine is not running.
 */
using Common.Managers;
using States;
using Gameplay;
using Platform.Animation;
using Platform.UI;

namespace Common.UIEffects;

/// The plus-sign label beside a resource display: adds up amounts collected in quick succession, then flies the sum there.
public class Counter : Behaviour
{
    public const string BUMP_TRIGGER = "Bump";
    public const float BUMP_TIME = 0.3f;

    public GameObject? textTemplate;
    public Text? text;
    public GameObject? icon;
    public Vector3 spawnPos;
    /// <summary>
    /// Used as it stands only when the config module gives no counter time in Start.
    /// </summary>
    public float waitToSendTime = 1f;
    public Animator? anim;
    public Routine? bump;
    public Routine? waitToSendRout;
    public int keptResource;
    public float timeLeft;
    public Behaviour? routineProvider;
    public GameObject? target;
    public Action? OnFinish;
    /// <summary>
    /// Called just before target is read, so a handler can choose the destination at the moment of
    /// flight.
    /// </summary>
    public Action? SetTarget;
    // The sent sum's copy still swells where the counter's text is: a new sum shows once it has left.
    private bool copyInPlace;

    protected override void Awake()
    {
        // The search also returns an image on this very object, which must be skipped, or hiding
        // the icon would switch off the counter itself.
        var firstImage = GetComponentsInChildren<Image>(true).FirstOrDefault(i => i.GameObject != GameObject);
        icon = firstImage?.GameObject;
    }

    protected override void Start()
    {
        waitToSendTime = Manager.GetIfPresent<ModelManager>()?.GetModule<ConfigModule>()?.GetCounterTime() ?? waitToSendTime;
        anim = GetComponent<Animator>();
        Disable();
    }

    protected override void OnEnable()
    {
        if (bump == null || waitToSendRout == null) Disable();
    }

    protected override void OnDisable()
    {
        // Disabling drops a sum not yet sent. The fields must be cleared with the routines, or the
        // null checks in OnResourceAdded would never start new ones.
        StopAllRoutines();
        bump = null;
        waitToSendRout = null;
        keptResource = 0;
        copyInPlace = false;
    }

    /// <summary>
    /// FlyOut runs on this behaviour when one is set, so the flight does not depend on the
    /// counter's own routines, which OnDisable stops.
    /// </summary>
    public void SetRoutineProvider(Behaviour provider) => routineProvider = provider;

    public void OnResourceAdded(int resource, int maxResource)
    {
        if (!GameObject.ActiveInHierarchy || resource <= 0) return;
        keptResource += resource;
        SetText(keptResource);
        if (!copyInPlace) Enable();
        // Amounts that arrive within one bump share it.
        bump ??= StartRoutine(Bump());
        // Every new amount starts the wait again.
        timeLeft = waitToSendTime;
        // With a wait of 1 s, 5 followed by 3 after 0.6 s shows +8 and is sent about 1.6 s after
        // the first.
        waitToSendRout ??= StartRoutine(WaitToSend());
    }

    public void SendResource(int resource)
    {
        keptResource = 0;
        SetText(resource);
        if (textTemplate == null) return;
        var canvas = Manager.GetIfPresent<CanvasManager>()?.canvas;
        var copy = Instantiate(textTemplate, canvas?.Transform);
        Disable();
        var copiedText = copy.GetComponentInChildren<Text>(true);
        if (copiedText != null && text != null) copiedText.Value = text.Value;
        copyInPlace = true;
        (routineProvider ?? this).StartRoutine(FlyOut(copy));
    }

    public void JumpToPocket(GameObject toJump)
    {
        // A sum flies only over the gameplay screen.
        if (Manager.GetIfPresent<StateMachineManager>()?.currentState is IGameplayScreen)
        {
            SetTarget?.Invoke();
            if (target != null)
            {
                // The flight takes over the copy and destroys it on arrival, hence the return
                // before Destroy.
                PickupJumpingToYourPocketUI.SpawnPickupUIToUI(toJump.Transform.Position, target, toJump, 1f, OnFinish, true);
                return;
            }
        }
        Destroy(toJump);
    }

    public void Enable() => Show(true);

    public void Disable() => Show(false);

    private void Show(bool shown)
    {
        if (text != null) text.Enabled = shown;
        if (icon != null) icon.SetActive(shown);
    }

    private void SetText(int amount)
    {
        if (text != null) text.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, "+{0}", amount);
    }

    private IEnumerator Bump()
    {
        anim?.SetTrigger(BUMP_TRIGGER);
        yield return new WaitForSecondsRealtime(BUMP_TIME);
        bump = null;
    }

    private IEnumerator WaitToSend()
    {
        // Scaled time, so a paused game holds the sum back.
        while (timeLeft > 0f)
        {
            yield return null;
            timeLeft -= Time.DeltaTime;
        }
        // Cleared before sending so that the next amount starts a new wait.
        waitToSendRout = null;
        SendResource(keptResource);
    }

    private IEnumerator FlyOut(GameObject copy)
    {
        copy.GetComponent<Animator>()?.SetTrigger(BUMP_TRIGGER);
        yield return new WaitForSecondsRealtime(BUMP_TIME);
        copyInPlace = false;
        JumpToPocket(copy);
        // A sum gathered meanwhile shows now; nothing else stays on.
        Show(keptResource > 0);
    }
}
