namespace Platform.UI;

/// <summary>The run-time listeners of one event. Copying a control copies its event but shares this holder, which still
/// names the original event as its owner, so the copy knows to start a list of its own.</summary>
internal sealed class RuntimeListeners<TListener>
{
    private readonly object owner;

    private RuntimeListeners(object owner) => this.owner = owner;

    public List<TListener> List { get; } = new();

    public static List<TListener> For(object owner, ref RuntimeListeners<TListener>? holder)
    {
        if (holder == null || !ReferenceEquals(holder.owner, owner)) holder = new RuntimeListeners<TListener>(owner);
        return holder.List;
    }
}
