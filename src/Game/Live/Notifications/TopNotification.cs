using Platform.Rendering;
using Platform.UI;

namespace Gameplay;

/// A banner at the top of the screen: one request at a time, later ones wait their turn unless they ask to be on top.
public class TopNotification : Behaviour
{
    public GameObject? banner;
    public Text? text;

    private readonly Queue<ShowInformation> waiting = new();
    private Routine? hiding;

    public ShowInformation? showing { get; private set; }

    protected override void Awake() => HideBanner();

    public void Show(ShowInformation information)
    {
        if (showing != null && !information.setOnTop)
        {
            waiting.Enqueue(information);
            return;
        }
        Display(information);
    }

    public void HideImmediately()
    {
        waiting.Clear();
        StopHiding();
        HideBanner();
    }

    protected virtual void Display(ShowInformation information)
    {
        StopHiding();
        showing = information;
        SetElement(information);
        banner?.SetActive(true);
        // Real time: a banner also comes and goes while the game is paused.
        hiding = Invoke(Next, information.timeToHide, true);
    }

    /// Fills the banner with what it announces.
    protected virtual void SetElement(ShowInformation information)
    {
        if (text != null) text.Value = information.information;
    }

    private void Next()
    {
        hiding = null;
        if (waiting.Count > 0) Display(waiting.Dequeue());
        else HideBanner();
    }

    private void StopHiding()
    {
        if (hiding != null) StopRoutine(hiding);
        hiding = null;
    }

    private void HideBanner()
    {
        showing = null;
        banner?.SetActive(false);
    }

    /// One banner request.
    public class ShowInformation
    {
        public int id;
        public Sprite? icon;
        public string information = "";
        public float timeToHide = 1.5f;
        public bool setOnTop;
    }
}
