/*
 * Translates between mode numbers and two rows of toggles. Setting a mode property goes through
 * Show, which switches the matching toggle; a toggle that turns on goes back through the listener
 * added by Wire in Awake, which passes its index to the owner's callback. The callbacks are looked
 * up when a listener fires, so the owner can assign them after Awake.
 */
using Common.Managers.States.UI;
using Platform.Rendering;
using Platform.UI;

namespace TrafficRacer;

/// The view of the racer's control settings: three steering schemes and two cameras, the chosen ones marked, and the
/// button that closes it.
public class ControlSettingsStateConnector : UIConnector
{
    public delegate void OnToggleChanged(int newMode);

    public ToggleGroup? toggleGroup;
    public Toggle? scheme1Toggle;
    public Toggle? scheme2Toggle;
    public Toggle? scheme3Toggle;
    public ToggleGroup? toggleGroupCamera;
    public Toggle? scheme1ToggleCamera;
    public Toggle? scheme2ToggleCamera;
    public Button? applyButton;
    public Action? onApplyButton;
    public OnToggleChanged? onSettingsModeChanged;
    public OnToggleChanged? onSettingsCameraChanged;
    public Sprite? toggleOnBackground1;
    public Sprite? toggleOffBackground1;
    public int lastShownMode;
    public int _LastCameraMode;

    /// <summary>
    /// The position in the array is the mode number, so scheme2Toggle stands for 1. Reordering
    /// changes what a stored number selects.
    /// </summary>
    private Toggle?[] Schemes => [scheme1Toggle, scheme2Toggle, scheme3Toggle];

    private Toggle?[] Cameras => [scheme1ToggleCamera, scheme2ToggleCamera];

    /// The steering shown; another value than 0 to 2 shows none.
    public int currentMode
    {
        get => lastShownMode;
        set
        {
            lastShownMode = value;
            Show(Schemes, toggleGroup, value);
        }
    }

    /// The camera shown; without the camera toggles only the value is kept.
    public int CurrentCameraMode
    {
        get => _LastCameraMode;
        set
        {
            _LastCameraMode = value;
            if (toggleGroupCamera != null) Show(Cameras, toggleGroupCamera, value);
        }
    }

    private static void Show(Toggle?[] toggles, ToggleGroup? group, int chosen)
    {
        // An index such as -1 or 3 among three schemes, or one whose toggle is unassigned, clears
        // the row and does so without notifying.
        if (chosen < 0 || chosen >= toggles.Length || toggles[chosen] is not { } on)
        {
            group?.SetAllTogglesOff(false);
            // Repeated toggle by toggle, since the group may be missing.
            foreach (var toggle in toggles) toggle?.SetIsOnWithoutNotify(false);
            return;
        }
        // The group turns the others off.
        on.IsOn = true;
    }

    protected override void Awake()
    {
        Wire(Schemes, mode => onSettingsModeChanged?.Invoke(mode));
        if (toggleGroupCamera != null) Wire(Cameras, mode => onSettingsCameraChanged?.Invoke(mode));
        applyButton?.OnClick.AddListener(() => onApplyButton?.Invoke());
    }

    private void Wire(Toggle?[] toggles, Action<int> report)
    {
        for (var i = 0; i < toggles.Length; i++)
        {
            if (toggles[i] is not { } toggle) continue;
            // A copy for each pass: the lambdas would share i itself and report 3 for any of three
            // schemes.
            var mode = i;
            toggle.OnValueChanged.AddListener(on =>
            {
                if (toggle.TargetGraphic is Image face) face.Sprite = on ? toggleOnBackground1 : toggleOffBackground1;
                // Turning off also raises the event, to swap the background; reporting just the
                // toggle that went on gives one report per choice.
                if (on) report(mode);
            });
        }
    }
}
