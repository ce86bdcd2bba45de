namespace Platform.UI;

/// <summary>A list of callbacks with one argument (a toggle's state, a slider's value, a field's text); scene and run-time listeners kept apart as in <see cref="UiEvent"/>.</summary>
[Serializable]
public class UiEvent<T>
{
    private readonly List<Action<T>> persistent = new();
    private RuntimeListeners<Action<T>>? runtime;

    public int PersistentListenerCount => persistent.Count;
    public int RuntimeListenerCount => Runtime.Count;

    private List<Action<T>> Runtime => RuntimeListeners<Action<T>>.For(this, ref runtime);

    public void AddPersistentListener(Action<T> listener) => persistent.Add(listener);

    public void RemovePersistentListeners() => persistent.Clear();

    public void AddListener(Action<T> listener) => Runtime.Add(listener);

    public void RemoveListener(Action<T> listener) => Runtime.Remove(listener);

    /// <summary>Clears the run-time listeners; the scene's stay.</summary>
    public void RemoveAllListeners() => Runtime.Clear();

    public void Invoke(T value)
    {
        var runtimeList = Runtime;
        if (persistent.Count + runtimeList.Count == 0) return;
        var all = new Action<T>[persistent.Count + runtimeList.Count];
        persistent.CopyTo(all);
        runtimeList.CopyTo(all, persistent.Count);
        foreach (var listener in all)
        {
            try { listener(value); }
            catch (Exception e) { Platform.Diagnostics.Log.Exception(e); }
        }
    }
}
