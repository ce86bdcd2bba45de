namespace Platform.Input;

/// <summary>Whether the pointer is free, held at the window centre for mouse look, or kept inside the window.</summary>
public enum CursorLockMode
{
    None,
    Locked,
    Confined,
}
