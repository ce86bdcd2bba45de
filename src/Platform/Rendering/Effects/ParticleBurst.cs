namespace Platform.Rendering;

/// <summary>A number of particles emitted at once at a time into each cycle of the emitter.</summary>
public readonly record struct ParticleBurst(float Time, int Count);
