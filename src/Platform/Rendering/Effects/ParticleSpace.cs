namespace Platform.Rendering;

/// <summary>Whether particles stay where they were emitted (world) or move with the emitter (local).</summary>
public enum ParticleSpace
{
    World,
    Local,
}
