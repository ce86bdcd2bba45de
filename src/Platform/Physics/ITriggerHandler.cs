namespace Platform.Physics;

/// <summary>Implemented by components that want to hear of colliders entering, staying in and leaving a trigger on their object.</summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other) { }

    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}
