namespace Gameplay.Volleyball;

/// The highest a jump reaches and the seconds it rises for.
public readonly record struct JumpApex(float maxY, float time);
