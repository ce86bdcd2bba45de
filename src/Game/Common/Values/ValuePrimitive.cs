using UEM;

namespace Common.Values;

/// <summary>
/// A shared value asset: the wire between a control and what it steers. Every write is announced, with the
/// previous value, to the change handlers and then on the event bus.
/// </summary>
public abstract class ValuePrimitive<T> : DataAsset, IResetable
{
    public T _value = default!;
    private T savedValue = default!;
    private bool hasSavedValue;

    public event Action<T, ValuePrimitive<T>>? OnValueChange;

    public T Value
    {
        get => _value;
        set
        {
            var previous = _value;
            _value = value;
            OnValueChange?.Invoke(previous, this);
            UniversalEventsMagistral.Instance.RaiseEvent(previous, this, UniversalEventsMagistral.EventLifeTime.OneTime);
        }
    }

    public virtual void Save()
    {
        savedValue = _value;
        hasSavedValue = true;
    }

    /// <summary>Goes back to the saved value without announcing it; nothing before the first save.</summary>
    public virtual void Reset()
    {
        if (hasSavedValue) _value = savedValue;
    }
}
