namespace Platform.Physics;

/// <summary>Implemented by components on a character controller's object that want to hear what each move touched.</summary>
public interface IControllerColliderHitHandler
{
    void OnControllerColliderHit(ControllerColliderHit hit);
}
