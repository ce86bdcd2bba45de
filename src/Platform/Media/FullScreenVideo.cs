using Platform.Core;
using Platform.Diagnostics;
using Platform.Input;
using Platform.Rendering;
using Platform.UI;

namespace Platform.Media;

/// <summary>Plays a short clip over the whole screen on black until it ends or the player taps; clips are animated GIF files.</summary>
public sealed class FullScreenVideo : Behaviour
{
    /// <summary>Drawn over every other canvas.</summary>
    public const int SortingOrder = 30000;

    private GifPlayer? player;
    private bool armed;

    /// <summary>The clip being shown, or null.</summary>
    public static FullScreenVideo? Current { get; private set; }

    /// <summary>Starts the clip at the path; false, with a log line, when the file is missing or not a clip.</summary>
    public static bool Play(string path)
    {
        var gif = File.Exists(path) ? AnimatedGif.Decode(File.ReadAllBytes(path), Path.GetFileName(path)) : null;
        if (gif == null)
        {
            Log.Warning($"No clip to play at {path}.");
            return false;
        }
        Current?.Stop();
        var screen = new GameObject("FullScreenVideo");
        var canvas = screen.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.ScreenSpaceOverlay;
        canvas.SortingOrder = SortingOrder;
        screen.AddComponent<CanvasScaler>();
        screen.AddComponent<GraphicRaycaster>();
        var black = new GameObject("Black").UseTransform<RectTransform>();
        black.SetParent(canvas.Transform, false);
        black.AnchorMin = Vector2.Zero;
        black.AnchorMax = Vector2.One;
        black.SizeDelta = Vector2.Zero;
        black.GameObject.AddComponent<Image>().Color = Color.Black;
        var picture = new GameObject("Clip").UseTransform<RectTransform>();
        picture.SetParent(canvas.Transform, false);
        picture.AnchorMin = Vector2.Zero;
        picture.AnchorMax = Vector2.One;
        picture.SizeDelta = Vector2.Zero;
        picture.GameObject.AddComponent<RawImage>();
        var video = screen.AddComponent<FullScreenVideo>();
        video.player = picture.GameObject.AddComponent<GifPlayer>();
        video.player.Loop = false;
        video.player.Gif = gif;
        Current = video;
        return true;
    }

    public void Stop()
    {
        if (Current == this) Current = null;
        Destroy(GameObject);
    }

    protected override void Update()
    {
        // The tap that started the clip does not end it.
        if (!armed)
        {
            armed = true;
            return;
        }
        if (Input.Input.GetMouseButtonDown(0) || (player?.Gif is { } gif && player.CurrentFrame >= gif.FrameCount - 1 && Elapsed >= gif.Duration)) Stop();
        Elapsed += Time.UnscaledDeltaTime;
    }

    /// <summary>Real seconds the clip has been on screen.</summary>
    public float Elapsed { get; private set; }

    protected override void OnDestroy()
    {
        if (Current == this) Current = null;
    }
}
