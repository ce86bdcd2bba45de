namespace Platform.Navigation;

/// <summary>How far a computed path gets.</summary>
public enum NavigationPathStatus
{
    /// <summary>It reaches the walkable point nearest the destination.</summary>
    Complete,

    /// <summary>The destination cannot be reached: it ends at the reachable point nearest to it.</summary>
    Partial,

    /// <summary>No path: the start or the destination is nowhere near the surface.</summary>
    Invalid,
}
