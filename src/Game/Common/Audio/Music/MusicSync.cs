using Common.Managers;
using Platform.Audio;
using Platform.Physics;
using States;

namespace Common.Audio;

/// <summary>A music object in the world that joins the playback of the oldest one nearby playing the same clip.</summary>
public class MusicSync : Behaviour
{
    private const float MinimumDistance = 0.5f;
    private const float PlayingVolume = 0.6f;

    /// <summary>When the world object carrying a speaker was made; the voxel engine tells (oldest first, unknown last).</summary>
    public static Func<Component, float> creationTimeOf = _ => float.MaxValue;

    /// <summary>The screens that silence the world's speakers; the minigames tell.</summary>
    public static Func<StateMachineManager, bool> mutedBy = _ => false;

    public float range = 10f;
    public AudioSource? audioSource;

    protected override void Start()
    {
        audioSource = GetComponent<AudioSource>();
        GameAreas.Join();
        var position = Transform.Position;
        var oldest = Physics.OverlapSphere(position, range)
            .Select(c => c.GetComponent<MusicSync>())
            .OfType<MusicSync>()
            .Distinct()
            .Where(other => other != this && Vector3.Distance(other.Transform.Position, position) is > MinimumDistance and var d && d <= range)
            .OrderBy(other => creationTimeOf(other))
            .FirstOrDefault();
        if (oldest?.audioSource != null && audioSource != null && oldest.audioSource.Clip == audioSource.Clip)
            audioSource.Time = oldest.audioSource.Time;
    }

    protected override void Update()
    {
        if (audioSource == null) return;
        var machine = Manager.Get<StateMachineManager>();
        GameAreas.Join();
        audioSource.Volume = machine != null && mutedBy(machine) ? 0f : PlayingVolume;
    }
}
