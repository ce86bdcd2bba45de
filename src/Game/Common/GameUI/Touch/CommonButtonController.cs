using Common.Managers;
using Common.Managers.Audio;
using Platform.Input;
using Platform.UI;

namespace Common.GameUI;

/// <summary>Press feedback for any button: it grows (or shrinks) while held and clicks.</summary>
public class CommonButtonController : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public bool scaleDownInsteadOfUp;
    public bool useAudio = true;
    public float scaleChangeOnDown = 0.1f;
    public Vector3 baseScale;
    public Button? button;
    public SimpleRepeatButton? simpleRepeatButton;
    public Sound? sound;

    protected override void Awake()
    {
        baseScale = Transform.LocalScale;
        button = GetComponent<Button>();
        simpleRepeatButton = GetComponent<SimpleRepeatButton>();
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (button != null && !button.Interactable) return;
        if (simpleRepeatButton != null && !simpleRepeatButton.IsActiveAndEnabled) return;
        Click();
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        Transform.LocalScale = baseScale;
        if (Input.TouchCount <= 1 && button != null) button.Enabled = true;
    }

    public void Click()
    {
        Transform.LocalScale = baseScale * (scaleDownInsteadOfUp ? 1f - scaleChangeOnDown : 1f + scaleChangeOnDown);
        if (useAudio) PlaySound();
        // A second finger must not click through the first one's press.
        if (Input.TouchCount > 1 && button != null) button.Enabled = false;
    }

    public void PlaySound()
    {
        if (sound == null) SetClickSound();
        sound?.Play(null);
    }

    public void SetClickSound()
    {
        if (!Manager.Contains<Audio.ClipsManager>() || !Manager.Contains<Audio.MixersManager>()) return;
        sound = new Sound
        {
            clip = Manager.Get<Audio.ClipsManager>()!.GetClipFor("button_click"),
            mixerGroup = Manager.Get<Audio.MixersManager>()!.uiMixerGroup,
        };
    }
}
