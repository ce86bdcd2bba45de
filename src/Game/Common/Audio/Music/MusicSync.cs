using Tessaly;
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

    public float range = 10f;
    public AudioSource? audioSource;

    protected override void Start()
    {
        audioSource = GetComponent<AudioSource>();
        var position = Transform.Position;
        var oldest = Physics.OverlapSphere(position, range)
            .Select(c => c.GetComponent<MusicSync>())
            .OfType<MusicSync>()
            .Distinct()
            .Where(other => other != this && Vector3.Distance(other.Transform.Position, position) is > MinimumDistance and var d && d <= range)
            .OrderBy(other => other.GetComponentInParent<PersistentObject>()?.creationTime ?? float.MaxValue)
            .FirstOrDefault();
        if (oldest?.audioSource != null && audioSource != null && oldest.audioSource.Clip == audioSource.Clip)
            audioSource.Time = oldest.audioSource.Time;
    }

    protected override void Update()
    {
        if (audioSource == null) return;
        var rhythm = Manager.Get<StateMachineManager>()?.IsCurrentStateA<RhythmicMinigameState>() ?? false;
        audioSource.Volume = rhythm ? 0f : PlayingVolume;
    }
}
