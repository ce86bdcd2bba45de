using Platform.Audio;

namespace DragMinigame;

/// Sounds the rating pop-up each time it plays, through the race's flat audio source.
public class ShiftInfoSoundHook : Behaviour
{
    public AudioClip? clip;
    public float pitch = 1;

    protected override void Awake()
    {
        if (GetComponent<ShiftInfoAnimation>() is { } pop) pop.Started += PlaySound;
    }

    public void PlaySound() => DragRacingGameManager.dragRacingManagerInstance?.Play2dSound(clip, pitch, 0.5f);
}
