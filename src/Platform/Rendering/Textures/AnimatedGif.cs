using Platform.Core;
using StbImageSharp;

namespace Platform.Rendering;

/// <summary>The frames of an animated GIF picture as textures, each with the time it stays on screen.</summary>
public sealed class AnimatedGif : EngineObject
{
    /// <summary>More frames than this are dropped, so a hostile download cannot take all memory.</summary>
    public const int MaxFrames = 512;

    // Pictures asking for (almost) no delay are shown at the pace viewers commonly use for them.
    private const float ShortestDelay = 0.02f;
    private const float DelayOfUntimedFrames = 0.1f;

    private readonly Texture2D[] frames;
    private readonly float[] delays;

    private AnimatedGif(Texture2D[] frames, float[] delays)
    {
        this.frames = frames;
        this.delays = delays;
        Duration = delays.Sum();
    }

    public int FrameCount => frames.Length;

    /// <summary>Seconds one pass of every frame takes.</summary>
    public float Duration { get; }

    public Texture2D Frame(int index) => frames[index];

    /// <summary>Seconds frame <paramref name="index"/> stays on screen.</summary>
    public float Delay(int index) => delays[index];

    /// <summary>The frame shown at a time since the start; looping wraps round, otherwise the last frame stays.</summary>
    public int FrameAt(float time, bool loop = true)
    {
        if (frames.Length == 1 || time <= 0f)
            return 0;
        if (loop)
            time = Mathf.Repeat(time, Duration);
        else if (time >= Duration)
            return frames.Length - 1;
        for (var i = 0; i < delays.Length; i++)
        {
            if (time < delays[i])
                return i;
            time -= delays[i];
        }

        return frames.Length - 1;
    }

    /// <summary>Decodes GIF bytes; null for data that is not a GIF picture or too large to decode.</summary>
    public static AnimatedGif? Decode(byte[]? data, string name = "")
    {
        if (data is null || data.Length < 6 || data[0] != 'G' || data[1] != 'I' || data[2] != 'F')
            return null;
        var textures = new List<Texture2D>();
        var delays = new List<float>();
        try
        {
            using (var header = new MemoryStream(data, writable: false))
            {
                var info = ImageInfo.FromStream(header);
                if (info is not { } known || known.Width <= 0 || known.Height <= 0 || (long)known.Width * known.Height > ImageCodec.MaxPixels)
                    return null;
            }

            using var stream = new MemoryStream(data, writable: false);
            foreach (var frame in ImageResult.AnimatedGifFramesFromStream(stream, ColorComponents.RedGreenBlueAlpha))
            {
                textures.Add(ToTexture(frame, $"{name} {textures.Count}"));
                delays.Add(frame.DelayInMs <= 10 ? DelayOfUntimedFrames : MathF.Max(ShortestDelay, frame.DelayInMs / 1000f));
                if (textures.Count == MaxFrames)
                    break;
            }
        }
        catch (Exception)
        {
            // The decoder reports corrupt data by throwing; to callers that is just "not a picture".
            foreach (var texture in textures)
                DestroyImmediate(texture);
            return null;
        }

        return textures.Count == 0 ? null : new AnimatedGif([.. textures], [.. delays]) { Name = name };
    }

    internal override void OnDestroyed()
    {
        foreach (var frame in frames)
            Destroy(frame);
    }

    // The decoder gives rows from the top; textures keep row 0 at the bottom.
    private static Texture2D ToTexture(ImageResult frame, string name)
    {
        int width = frame.Width, height = frame.Height;
        var pixels = new Color32[width * height];
        var data = frame.Data;
        for (var y = 0; y < height; y++)
        {
            var src = (height - 1 - y) * width * 4;
            for (var x = 0; x < width; x++, src += 4)
                pixels[y * width + x] = new Color32(data[src], data[src + 1], data[src + 2], data[src + 3]);
        }

        var texture = new Texture2D(width, height) { Name = name };
        texture.SetPixels32(pixels);
        texture.Apply();
        return texture;
    }
}
