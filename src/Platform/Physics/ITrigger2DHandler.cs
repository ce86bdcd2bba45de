namespace Platform.Physics;

/// <summary>Implemented by components that want to hear of 2D boxes entering, staying in and leaving a 2D trigger on their object (or a trigger their own box overlaps).</summary>
public interface ITrigger2DHandler
{
    void OnTriggerEnter2D(Collider2D other) { }

    void OnTriggerStay2D(Collider2D other) { }

    void OnTriggerExit2D(Collider2D other) { }
}
