using Platform.Input;

namespace ModernUI.States;

/// The phase and screen position of one finger.
public record struct CurrentInputInfo(TouchPhase phase, Vector3 position);
