namespace Platform.Input;

/// <summary>A finger as a device reports it, before phases are worked out.</summary>
public readonly record struct RawTouch(int FingerId, Vector2 Position, bool Lifted = false, bool Canceled = false);
