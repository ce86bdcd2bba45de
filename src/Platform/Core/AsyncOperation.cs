namespace Platform.Core;

/// <summary>Work that finishes over later frames, such as a scene load; a routine can wait for it.</summary>
public class AsyncOperation
{
    Action<AsyncOperation>? completed;

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>Raised once when the work is done; a handler added afterwards runs at once.</summary>
    public event Action<AsyncOperation> Completed
    {
        add
        {
            if (IsDone) value(this);
            else completed += value;
        }
        remove => completed -= value;
    }

    internal void Report(float progress) => Progress = Math.Clamp(progress, 0f, 1f);

    internal void Finish()
    {
        if (IsDone) return;
        Progress = 1f;
        IsDone = true;
        var handlers = completed;
        completed = null;
        handlers?.Invoke(this);
    }
}
