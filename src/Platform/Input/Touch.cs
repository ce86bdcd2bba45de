namespace Platform.Input;

/// <summary>One finger on the screen this frame; positions in pixels from the lower left.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase, float DeltaTime = 0f, int TapCount = 1);
