using Platform.Rendering;

namespace Gameplay;

/// Spent cases thrown from a gun, on the shot animation's events.
public class EjectShell : Behaviour
{
    public ParticleEmitter? ParticleSystem;

    public void Eject(int count) => ParticleSystem?.Emit(count);
}
