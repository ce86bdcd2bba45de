using Common.Managers;
using Platform.Rendering;
using Platform.UI;

namespace Gameplay;

/// A banner at the top of the screen: one request at a time, the rest wait in arrival order; every wait is in real
/// time, so banners come and go while the game is paused, unless the banner waits for the free world.
public class TopNotification : Behaviour
{
    public const string ShowTrigger = "Show";
    public const string HideTrigger = "Hide";

    /// The plate that comes and goes; the banner's own object when none.
    public GameObject? banner;
    public Text? text;
    /// The wait between the hide trigger and the next request.
    public float hideAnimationTime = 0.18f;
    /// A banner with buttons of its own is a popup too: it waits while a screen lies over play or a lesson runs.
    public bool waitsForFreeWorld;

    private Queue<ShowInformation> queue = new();
    private Routine? timing;
    // Its time is over and it is on its way out: nothing sends it back in line.
    private bool leaving;

    /// A request is on screen or in its hide animation.
    public bool showing { get; private set; }

    /// The request on screen, none while idle.
    public ShowInformation? current { get; private set; }

    public int waiting => queue.Count;

    protected override void Awake()
    {
        if (banner != null) banner.SetActive(false);
    }

    public void Show(ShowInformation information)
    {
        ArgumentNullException.ThrowIfNull(information);
        if (showing || !MayShow)
        {
            queue.Enqueue(information);
            return;
        }
        Shown.SetActive(true);
        showing = true;
        current = information;
        StopTiming();
        PrepareToShow(information.setOnTop);
        FireTriggrer(ShowTrigger);
        SetElement(information);
        timing = StartRoutine(Hide(information.timeToHide));
    }

    protected override void Update()
    {
        // A screen that opened over it sends it back to the head of the line, to come again in full once play is free.
        if (showing && !leaving && current != null && !MayShow) PutBack(current);
        if (!showing && queue.Count > 0 && MayShow) Show(queue.Dequeue());
    }

    private void PutBack(ShowInformation information)
    {
        StopTiming();
        showing = false;
        current = null;
        Shown.SetActive(false);
        queue = new Queue<ShowInformation>(queue.Prepend(information));
    }

    // Where no screens run, none can lie over play.
    private bool MayShow => !waitsForFreeWorld || Manager.GetIfPresent<StateMachineManager>() == null || GameplayPopupsController.WorldIsFree;

    /// Hides at once and drops every waiting request; a running hide is stopped too, so it cannot cut the next banner short.
    public virtual void HideImmediately()
    {
        StopTiming();
        showing = false;
        current = null;
        Shown.SetActive(false);
        queue = new Queue<ShowInformation>();
    }

    /// Makes the banner visible and, when asked, draws it over every screen.
    protected virtual void PrepareToShow(bool setAtTop)
    {
        Shown.SetActive(true);
        if (!setAtTop) return;
        var canvas = Manager.GetIfPresent<CanvasManager>()?.canvas;
        if (canvas != null && Transform.Parent != canvas.Transform) Transform.SetParent(canvas.Transform, false);
        Transform.SetAsLastSibling();
    }

    /// Fills the banner with what it announces.
    protected virtual void SetElement(ShowInformation information)
    {
        var label = text ?? Shown.GetComponentInChildren<Text>(true);
        if (label != null) label.Value = information.information;
    }

    public void FireTriggrer(string trigger)
    {
        foreach (var animator in GameObject.GetComponentsInChildren<Platform.Animation.Animator>(true)) animator.SetTrigger(trigger);
    }

    private IEnumerator Hide(float howLongShow)
    {
        yield return new WaitForSecondsRealtime(howLongShow);
        FireTriggrer(HideTrigger);
        leaving = true;
        yield return TryToGetNext();
    }

    // After the hide animation: the banner goes and the next request in line comes.
    private IEnumerator TryToGetNext()
    {
        yield return new WaitForSecondsRealtime(hideAnimationTime);
        leaving = false;
        timing = null;
        showing = false;
        current = null;
        Shown.SetActive(false);
        if (queue.Count > 0 && MayShow) Show(queue.Dequeue());
    }

    private void StopTiming()
    {
        if (timing != null) StopRoutine(timing);
        timing = null;
        leaving = false;
    }

    private GameObject Shown => banner != null ? banner : GameObject;

    /// One banner request.
    public class ShowInformation
    {
        public int id;
        public Sprite? icon;
        public string information = "";
        /// Real seconds on screen before the hide animation.
        public float timeToHide;
        /// Draw the banner over every screen.
        public bool setOnTop;

        public ShowInformation() { }

        public ShowInformation(string information, float timeToHide, bool setAtTop)
        {
            this.information = information;
            this.timeToHide = timeToHide;
            setOnTop = setAtTop;
        }
    }
}
