namespace Platform.Core;

/// <summary>Whether a scene made at run time simulates its objects in a physics world of its own.</summary>
public enum LocalPhysicsMode
{
    None,

    /// <summary>Its own 3D world, stepped only by hand.</summary>
    Physics3D,
}
