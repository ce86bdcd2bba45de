using Common.Managers;
using Common.Utils;
using Platform.Input;

namespace Common.Behaviours;

/// The developer-mode switch, read through its singleton, with the hidden taps that open the tests suite and the
/// callbacks that run when developer mode comes on. Never saved: every run starts with it off.
public class DeveloperModeBehaviour : ComponentSingleton<DeveloperModeBehaviour>
{
    public delegate void OnDeveloperModeActivated();

    /// The tests suite's screen; the developer tools above this layer name it.
    public static Type? suiteState;

    private readonly List<OnDeveloperModeActivated> onActivatedCallbacks = [];
    private bool shownAtStart;

    /// True for a tap on the right half, false for the left; loaded from the build's configuration.
    public bool[] leftRightTapCheatSequence = DeveloperUnlockTaps.Load();

    /// The last matched entry of the sequence; -1 when nothing is matched.
    public int currentCorrectSequenceIndex = -1;

    /// Setting it directly runs no callbacks.
    public bool isDeveloper { get; set; }

    /// Kept once however often it is registered; runs at once, with the others waiting, when developer mode is on.
    public void AddOnActivatedCallback(OnDeveloperModeActivated onActivated)
    {
        if (!onActivatedCallbacks.Contains(onActivated)) onActivatedCallbacks.Add(onActivated);
        if (isDeveloper) TriggerCallbacks();
    }

    public void DeveloperOn()
    {
        isDeveloper = true;
        TriggerCallbacks();
    }

    public void DeveloperOff()
    {
        isDeveloper = false;
        HideSuite();
    }

    public void ShowSuite()
    {
        if (suiteState == null || Manager.GetIfPresent<StateMachineManager>() is not { } machine) return;
        if (!machine.IsCurrentStateA(suiteState)) machine.PushState(suiteState);
    }

    public void HideSuite()
    {
        if (suiteState == null || Manager.GetIfPresent<StateMachineManager>() is not { } machine) return;
        if (machine.IsCurrentStateA(suiteState)) machine.PopState();
    }

    /// In a development run the suite opens once by itself, when play first starts: the start-up screens replace one
    /// another until then and would close it.
    public void ShowSuiteAtStart()
    {
        if (shownAtStart || !DevelopmentRun.IsOn) return;
        shownAtStart = true;
        ShowSuite();
    }

    protected override void Update()
    {
        if (PrimaryPointerDown() is { } x) OnTap(x > Screen.Width / 2);
    }

    /// Where the first touch (the left mouse button is one) went down this frame, if it did.
    private static float? PrimaryPointerDown() =>
        Input.TouchCount > 0 && Input.GetTouch(0) is { Phase: TouchPhase.Began } touch ? touch.Position.X : null;

    /// A wrong tap that matches the first entry starts a new attempt; any other wrong tap starts over from nothing.
    public void OnTap(bool right)
    {
        var sequence = leftRightTapCheatSequence;
        if (sequence.Length == 0) return;
        var next = currentCorrectSequenceIndex + 1;
        if (next < sequence.Length && sequence[next] == right) currentCorrectSequenceIndex = next;
        else currentCorrectSequenceIndex = sequence[0] == right ? 0 : -1;
        if (currentCorrectSequenceIndex < sequence.Length - 1) return;
        currentCorrectSequenceIndex = -1;
        ShowSuite();
    }

    private void TriggerCallbacks()
    {
        foreach (var callback in onActivatedCallbacks.ToArray()) callback();
        ShowSuite();
        onActivatedCallbacks.Clear();
    }
}
