namespace Platform.UI;

/// <summary>A list of callbacks raised by a control. Listeners set up by a scene's builder are kept apart from
/// those added at run time: <see cref="RemoveAllListeners"/> clears only the run-time ones, and a copy of the
/// control (a template instantiated) keeps the builder's listeners but starts without run-time ones.</summary>
[Serializable]
public class UiEvent
{
    private readonly List<Action> persistent = new();
    // Not copied with the control: a copy finds the list belongs to its original and starts an empty one.
    private RuntimeListeners<Action>? runtime;

    public int PersistentListenerCount => persistent.Count;
    public int RuntimeListenerCount => Runtime.Count;

    private List<Action> Runtime => RuntimeListeners<Action>.For(this, ref runtime);

    public void AddPersistentListener(Action listener) => persistent.Add(listener);

    public void RemovePersistentListeners() => persistent.Clear();

    public void AddListener(Action listener) => Runtime.Add(listener);

    public void RemoveListener(Action listener) => Runtime.Remove(listener);

    public void RemoveAllListeners() => Runtime.Clear();

    /// <summary>Calls the scene's listeners, then the run-time ones, each once, as they were when the call began.</summary>
    public void Invoke()
    {
        var runtimeList = Runtime;
        if (persistent.Count + runtimeList.Count == 0) return;
        var all = new Action[persistent.Count + runtimeList.Count];
        persistent.CopyTo(all);
        runtimeList.CopyTo(all, persistent.Count);
        foreach (var listener in all)
        {
            // One failing listener must not keep the others from hearing the event.
            try { listener(); }
            catch (Exception e) { Platform.Diagnostics.Log.Exception(e); }
        }
    }
}
