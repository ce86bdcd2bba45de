namespace ModernUI.States;

/// <summary>An interface element that belongs to a thing in the world and follows it on the screen.</summary>
public interface IContextModule
{
    /// <summary>The module's own element, which the system moves under a controller.</summary>
    Transform GetTransform();

    /// <summary>The world object the module belongs to now, or none.</summary>
    Transform? GetTargetObject();

    bool IsActive();

    /// <summary>The module left its controller: it takes its element back.</summary>
    void Dispose();
}
