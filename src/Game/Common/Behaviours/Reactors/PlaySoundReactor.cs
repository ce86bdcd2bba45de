using Common.Managers.Audio;

namespace Common.Behaviours.Reactors;

/// Plays a sound from the reactor's place.
public class PlaySoundReactor : AbstractReactor
{
    public Sound soundConfig = new();

    public override void React() => soundConfig.Play(Transform);
}
