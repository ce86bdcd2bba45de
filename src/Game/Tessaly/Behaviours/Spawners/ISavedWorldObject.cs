namespace Tessaly;

/// A component that keeps its object with the world when the world is saved; spawners that make objects for one play remove it.
public interface ISavedWorldObject
{
}
