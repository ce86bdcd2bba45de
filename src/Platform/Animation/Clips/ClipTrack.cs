namespace Platform.Animation;

/// <summary>The curves of one part of a clip, found by its path below the animated object ("" for the object itself).</summary>
public sealed class ClipTrack
{
    private readonly AnimationCurve?[] curves = new AnimationCurve?[9];

    internal ClipTrack(string path) => Path = path;

    public string Path { get; }

    public AnimationCurve? this[AnimatedProperty property]
    {
        get => curves[(int)property];
        internal set => curves[(int)property] = value;
    }

    internal bool HasPosition => curves[0] is not null || curves[1] is not null || curves[2] is not null;

    internal bool HasRotation => curves[3] is not null || curves[4] is not null || curves[5] is not null;

    internal bool HasScale => curves[6] is not null || curves[7] is not null || curves[8] is not null;

    internal Vector3 Sample(int first, Vector3 fallback, float time) => new(
        curves[first]?.Evaluate(time) ?? fallback.X,
        curves[first + 1]?.Evaluate(time) ?? fallback.Y,
        curves[first + 2]?.Evaluate(time) ?? fallback.Z);
}
