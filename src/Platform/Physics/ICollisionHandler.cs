namespace Platform.Physics;

/// <summary>Implemented by components that want to hear of their object's colliders touching others.</summary>
public interface ICollisionHandler
{
    void OnCollisionEnter(Collision collision) { }

    void OnCollisionStay(Collision collision) { }

    void OnCollisionExit(Collision collision) { }
}
