namespace Cars;

/// The racer's camera; None only before the first choice is applied.
public enum CameraMode
{
    FPP = 0,
    TPP = 1,
    None = 2,
}
