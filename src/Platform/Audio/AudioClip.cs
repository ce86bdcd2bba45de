using Platform.Core;

namespace Platform.Audio;

/// <summary>A sound as samples in memory (WAV), or as compressed bytes (OGG) that the sound device decodes.</summary>
public sealed class AudioClip : EngineObject
{
    private float[] data;

    private AudioClip()
    {
        data = [];
        LoadedAssets.Track(this);
    }

    private AudioClip(string name, float[] data, int channels, int frequency, int samples)
    {
        LoadedAssets.Track(this);
        Name = name;
        this.data = data;
        Channels = channels;
        Frequency = frequency;
        Samples = samples;
    }

    public int Channels { get; private set; }

    public int Frequency { get; private set; }

    /// <summary>Sample frames per channel.</summary>
    public int Samples { get; private set; }

    /// <summary>Seconds.</summary>
    public float Length => Frequency > 0 ? (float)Samples / Frequency : 0f;

    /// <summary>Compressed file bytes and their type (".ogg") for clips the sound device decodes itself.</summary>
    internal byte[]? EncodedBytes { get; private init; }

    internal string? EncodedType { get; private init; }

    /// <summary>Bumped by <see cref="SetData"/>; the device reloads the clip when it lags behind.</summary>
    internal int Version { get; private set; } = 1;

    internal ReadOnlySpan<float> RawData => data;

    /// <summary>A silent clip of the given size; fill it with <see cref="SetData"/>.</summary>
    public static AudioClip Create(string name, int lengthSamples, int channels, int frequency)
    {
        if (lengthSamples < 0 || channels <= 0 || frequency <= 0)
            throw new ArgumentOutOfRangeException(nameof(lengthSamples), $"Clip \"{name}\" needs a positive channel count and frequency.");
        return new AudioClip(name, new float[lengthSamples * channels], channels, frequency, lengthSamples);
    }

    /// <summary>Reads WAV bytes, or keeps OGG bytes for the device; null when they are neither.</summary>
    public static AudioClip? FromBytes(string name, byte[] bytes)
    {
        if (WavCodec.TryDecode(bytes, out var samples, out int channels, out int frequency))
            return new AudioClip(name, samples, channels, frequency, samples.Length / channels);
        if (OggInfo.TryRead(bytes, out channels, out frequency, out long frames))
            return new AudioClip(name, [], channels, frequency, (int)Math.Min(frames, int.MaxValue)) { EncodedBytes = bytes, EncodedType = ".ogg" };
        return null;
    }

    /// <summary>Copies samples (interleaved) starting at a frame offset.</summary>
    public bool GetData(float[] into, int offsetSamples)
    {
        if (EncodedBytes != null || offsetSamples < 0 || offsetSamples > Samples)
            return false;
        int start = offsetSamples * Channels;
        Array.Copy(data, start, into, 0, Math.Min(into.Length, data.Length - start));
        return true;
    }

    public bool SetData(float[] samples, int offsetSamples)
    {
        if (EncodedBytes != null || offsetSamples < 0 || offsetSamples * Channels + samples.Length > data.Length)
            return false;
        Array.Copy(samples, 0, data, offsetSamples * Channels, samples.Length);
        Version++;
        return true;
    }

    public byte[] EncodeToWav() =>
        EncodedBytes == null ? WavCodec.Encode16(data, Channels, Frequency) : throw new InvalidOperationException($"Clip \"{Name}\" is compressed.");

    public override string ToString() => Name;

    internal override void OnDestroyed() => LoadedAssets.Forget(this);
}
