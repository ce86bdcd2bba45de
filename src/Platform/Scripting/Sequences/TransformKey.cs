namespace Platform.Scripting;

/// <summary>Where an object stands, in its parent's space, at a time of a sequence.</summary>
public readonly record struct TransformKey(float Time, Vector3 Position, Quaternion Rotation);
