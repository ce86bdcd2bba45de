namespace Platform.UI;

/// <summary>A list of callbacks with one argument (a toggle's state, a slider's value, a field's text); scene and run-time listeners kept apart.</summary>
[Serializable]
public class UiEvent<T>
{
    private readonly List<Action<T>> persistent = new();
    private readonly List<Action<T>> runtime = new();

    public int PersistentListenerCount => persistent.Count;
    public int RuntimeListenerCount => runtime.Count;

    public void AddPersistentListener(Action<T> listener) => persistent.Add(listener);

    public void RemovePersistentListeners() => persistent.Clear();

    public void AddListener(Action<T> listener) => runtime.Add(listener);

    public void RemoveListener(Action<T> listener) => runtime.Remove(listener);

    /// <summary>Clears the run-time listeners; the scene's stay.</summary>
    public void RemoveAllListeners() => runtime.Clear();

    public void Invoke(T value)
    {
        if (persistent.Count + runtime.Count == 0) return;
        var all = new Action<T>[persistent.Count + runtime.Count];
        persistent.CopyTo(all);
        runtime.CopyTo(all, persistent.Count);
        foreach (var listener in all)
        {
            try { listener(value); }
            catch (Exception e) { Platform.Diagnostics.Log.Exception(e); }
        }
    }
}
