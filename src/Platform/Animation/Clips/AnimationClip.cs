namespace Platform.Animation;

/// <summary>Keyed curves for the parts of a model, a length, looping, and events at times along it.</summary>
public sealed class AnimationClip : Motion
{
    // More passes than this in one step only repeat the same events.
    private const int MaximumPassesPerStep = 64;

    private readonly List<ClipTrack> tracks = [];
    private readonly List<AnimationEvent> events = [];

    public AnimationClip()
    {
    }

    public AnimationClip(string name) => Name = name;

    /// <summary>Seconds; a clip that is never set takes the time of its last key.</summary>
    public float Length { get; set; }

    public bool Loop { get; set; }

    public override bool IsLooping => Loop;

    public IReadOnlyList<ClipTrack> Tracks => tracks;

    /// <summary>The events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    /// <summary>Sets or, with a null curve, removes the curve of one property of the part at the path.</summary>
    public void SetCurve(string path, AnimatedProperty property, AnimationCurve? curve)
    {
        ArgumentNullException.ThrowIfNull(path);
        var track = tracks.Find(t => t.Path == path);
        if (track is null)
        {
            if (curve is null)
                return;
            track = new ClipTrack(path);
            tracks.Add(track);
        }

        track[property] = curve;
        if (curve is not null && curve.Length > 0)
            Length = MathF.Max(Length, curve[curve.Length - 1].Time);
    }

    public void AddEvent(AnimationEvent animationEvent)
    {
        ArgumentNullException.ThrowIfNull(animationEvent);
        var at = events.FindIndex(e => e.Time > animationEvent.Time);
        events.Insert(at < 0 ? events.Count : at, animationEvent);
    }

    public void ClearEvents() => events.Clear();

    /// <summary>Places the parts under <paramref name="root"/> as the clip has them at a time, without an animator.</summary>
    public void SampleAnimation(Core.GameObject root, float time)
    {
        ArgumentNullException.ThrowIfNull(root);
        var local = ClipTime(time);
        foreach (var track in tracks)
        {
            var part = track.Path.Length == 0 ? root.Transform : root.Transform.Find(track.Path);
            if (part is null)
                continue;
            if (track.HasPosition)
                part.LocalPosition = track.Sample((int)AnimatedProperty.PositionX, part.LocalPosition, local);
            if (track.HasRotation)
                part.LocalRotation = Quaternion.Euler(track.Sample((int)AnimatedProperty.RotationX, part.LocalEulerAngles, local));
            if (track.HasScale)
                part.LocalScale = track.Sample((int)AnimatedProperty.ScaleX, part.LocalScale, local);
        }
    }

    /// <summary>The time inside the clip that playback at <paramref name="time"/> seconds shows.</summary>
    internal float ClipTime(float time)
    {
        if (Length <= 0f)
            return 0f;
        return Loop ? Mathf.Repeat(time, Length) : Math.Clamp(time, 0f, Length);
    }

    /// <summary>
    /// Adds the events playback passes going from one normalised time to a later one: each event whose time lies in
    /// [from, to), once for every pass a looping clip makes.
    /// </summary>
    internal void CollectEvents(float from, float to, List<AnimationEvent> into)
    {
        if (events.Count == 0 || Length <= 0f)
            return;
        var first = Loop ? (int)MathF.Floor(from) : 0;
        var last = Loop ? Math.Min((int)MathF.Floor(to), first + MaximumPassesPerStep) : 0;
        for (var pass = first; pass <= last; pass++)
            foreach (var e in events)
            {
                var at = pass + e.Time / Length;
                if (at >= from && at < to)
                    into.Add(e);
            }
    }

    internal override void CollectClips(List<AnimationClip> clips)
    {
        if (!clips.Contains(this))
            clips.Add(this);
    }
}
