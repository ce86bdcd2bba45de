/*
 * Counts presses in sem and, on the first, swaps the button's click event for an empty one while
 * onClick keeps the real one. The release that finds sem at 1 puts it back. Enabling and disabling
 * do so too, so a press cut short does not leave the button with the empty event.
 */
using Common.Managers;
using Common.Managers.Audio;
using Gameplay.Audio;
using Platform.UI;

namespace GameUI;

/// <summary>
/// Press feedback for the game's buttons; with several fingers on the button its click is parked until the last one
/// lifts, so it fires once.
/// </summary>
public class CommonButtonController : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public bool scaleDownInsteadOfUp;
    public bool useAudio = true;
    public float scaleChangeOnDown = 0.1f;
    public Vector3 baseScale;
    public Button? button;
    public UiEvent? onClick;
    public int sem;

    protected override void Awake()
    {
        baseScale = Transform.LocalScale;
        button = GetComponent<Button>();
    }

    protected override void OnEnable() => ResetMy();

    protected override void OnDisable() => ResetMy();

    public void OnPointerDown(PointerEventData eventData)
    {
        if (button != null && !button.Interactable) return;
        sem++;
        if (sem == 1 && button != null)
        {
            onClick = button.OnClick;
            button.OnClick = new UiEvent();
        }
        // Worked out from baseScale, not the present scale, so a second finger does not grow the
        // button further.
        Transform.LocalScale = baseScale * (scaleDownInsteadOfUp ? 1f - scaleChangeOnDown : 1f + scaleChangeOnDown);
        if (useAudio) PlayClick();
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        // Read before the decrement: two fingers take sem from 2 to 1 to 0, and only the second
        // release restores the click.
        var wasLast = sem == 1;
        sem--;
        if (wasLast) RestoreClick();
        Transform.LocalScale = baseScale;
    }

    private void ResetMy()
    {
        if (sem != 0) RestoreClick();
        sem = 0;
    }

    private void RestoreClick()
    {
        // A null onClick means nothing is parked, so a repeated call leaves the button's event
        // alone.
        if (onClick == null || button == null) return;
        button.OnClick = onClick;
        onClick = null;
    }

    private static void PlayClick()
    {
        var clips = Manager.Get<Common.Audio.ClipsManager>();
        if (clips == null) return;
        new Sound { clip = clips.GetClipFor(GameSound.BUTTON_CLICK), mixerGroup = Manager.Get<MixersManager>()?.uiMixerGroup }.Play(null);
    }
}
