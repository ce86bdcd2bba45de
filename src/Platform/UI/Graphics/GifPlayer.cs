using Platform.Core;
using Platform.Rendering;

namespace Platform.UI;

/// <summary>Plays an animated GIF picture in the raw image on its object, frame by frame at the picture's own pace.</summary>
public sealed class GifPlayer : Behaviour
{
    private AnimatedGif? gif;

    [NonSerialized]
    private float time;

    public AnimatedGif? Gif
    {
        get => gif;
        set
        {
            gif = value;
            time = 0f;
            Show();
        }
    }

    public bool Loop { get; set; } = true;

    /// <summary>Real time, so the picture keeps moving on a paused game's screens.</summary>
    public bool UseUnscaledTime { get; set; } = true;

    public bool IsPlaying { get; private set; } = true;

    public int CurrentFrame { get; private set; }

    public void Play() => IsPlaying = true;

    public void Pause() => IsPlaying = false;

    protected override void Update()
    {
        if (!IsPlaying || gif == null)
            return;
        time += UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        Show();
    }

    private void Show()
    {
        if (gif == null || GetComponent<RawImage>() is not { } image)
            return;
        CurrentFrame = gif.FrameAt(time, Loop);
        image.Texture = gif.Frame(CurrentFrame);
    }
}
