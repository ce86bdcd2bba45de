namespace StorySystem;

/// Something a story action waits for; it tells when it comes true.
public class ActionRequirement : Behaviour
{
    public bool _isDone;
    public Action? onDone;

    public virtual bool isDone
    {
        get => _isDone;
        set
        {
            _isDone = value;
            if (value) onDone?.Invoke();
        }
    }
}
