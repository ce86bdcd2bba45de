namespace Common.Behaviours;

/// Told of the object that bumped into a collision detector.
public interface ICollisionReceiver
{
    void OnCollision(Transform other);
}
