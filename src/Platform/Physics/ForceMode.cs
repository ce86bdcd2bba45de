namespace Platform.Physics;

/// <summary>How a force or torque given to a rigid body is applied.</summary>
public enum ForceMode
{
    /// <summary>A continuous force (mass-dependent), applied over the next fixed step.</summary>
    Force = 0,
    /// <summary>A continuous acceleration (mass-independent), applied over the next fixed step.</summary>
    Acceleration = 5,
    /// <summary>An instant kick (mass-dependent).</summary>
    Impulse = 1,
    /// <summary>An instant change of velocity (mass-independent).</summary>
    VelocityChange = 2,
}
