namespace Common.Behaviours;

/// A trigger that tells whether some collider is inside it or touching it now.
public interface IContactIndicator
{
    bool active { get; }
}
