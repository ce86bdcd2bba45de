using Common.Managers;
using Common.Managers.Audio;
using Gameplay.Audio;
using Platform.Input;
using Platform.UI;

namespace Common.GameUI;

/// <summary>
/// Press feedback for any button: it grows (or shrinks) while held and clicks. With <see cref="parkClickUntilLastFinger"/>
/// (the HUD's buttons) the click is parked while several fingers are on it, so it fires once, after the last one lifts.
/// </summary>
public class CommonButtonController : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public bool scaleDownInsteadOfUp;
    public bool useAudio = true;
    public float scaleChangeOnDown = 0.1f;
    public bool parkClickUntilLastFinger;
    public Vector3 baseScale;
    public Button? button;
    public SimpleRepeatButton? simpleRepeatButton;
    public Sound? sound;
    public UiEvent? onClick;
    public int sem;

    // Only a button this controller switched off is switched on again: a lesson may hold others off.
    private bool disabledButton;
    private bool held;

    protected override void Awake()
    {
        baseScale = Transform.LocalScale;
        button = GetComponent<Button>();
        simpleRepeatButton = GetComponent<SimpleRepeatButton>();
    }

    protected override void OnEnable() => ResetMy();

    protected override void OnDisable()
    {
        // A button hidden while held never hears its release: it would come back grown.
        if (held) Transform.LocalScale = baseScale;
        held = false;
        ResetMy();
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        // A button held off (not interactable, or switched off by a lesson) gives no feedback it cannot keep.
        if (button != null && (!button.Interactable || (!button.Enabled && !disabledButton))) return;
        if (!parkClickUntilLastFinger)
        {
            if (simpleRepeatButton != null && !simpleRepeatButton.IsActiveAndEnabled) return;
            Click();
            return;
        }
        sem++;
        if (sem == 1 && button != null)
        {
            onClick = button.OnClick;
            button.OnClick = new UiEvent();
        }
        Scale();
        if (useAudio) PlaySound();
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        Transform.LocalScale = baseScale;
        held = false;
        if (!parkClickUntilLastFinger)
        {
            if (Input.TouchCount <= 1 && button != null && disabledButton)
            {
                button.Enabled = true;
                disabledButton = false;
            }
            return;
        }
        // Every release counts, also one whose press was ignored.
        var wasLast = sem == 1;
        sem--;
        if (wasLast) RestoreClick();
    }

    public void Click()
    {
        Scale();
        if (useAudio) PlaySound();
        // A second finger must not click through the first one's press.
        if (Input.TouchCount > 1 && button != null && button.Enabled)
        {
            button.Enabled = false;
            disabledButton = true;
        }
    }

    public void PlaySound()
    {
        if (sound == null) SetClickSound();
        sound?.Play(null);
    }

    public void SetClickSound()
    {
        if (!Manager.Contains<Audio.ClipsManager>() || !Manager.Contains<MixersManager>()) return;
        sound = new Sound
        {
            clip = Manager.Get<Audio.ClipsManager>()!.GetClipFor(GameSound.BUTTON_CLICK),
            mixerGroup = Manager.Get<MixersManager>()!.uiMixerGroup,
        };
    }

    private void Scale()
    {
        Transform.LocalScale = baseScale * (scaleDownInsteadOfUp ? 1f - scaleChangeOnDown : 1f + scaleChangeOnDown);
        held = true;
    }

    private void ResetMy()
    {
        if (sem != 0) RestoreClick();
        sem = 0;
    }

    private void RestoreClick()
    {
        if (onClick == null || button == null) return;
        button.OnClick = onClick;
        onClick = null;
    }
}
