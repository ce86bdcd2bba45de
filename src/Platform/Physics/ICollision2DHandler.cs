namespace Platform.Physics;

/// <summary>Implemented by components that want to hear of solid 2D boxes starting, keeping and ending a contact with a box on their object.</summary>
public interface ICollision2DHandler
{
    void OnCollisionEnter2D(Collision2D collision) { }

    void OnCollisionStay2D(Collision2D collision) { }

    void OnCollisionExit2D(Collision2D collision) { }
}
