using UEM;

namespace Common.Values;

/// <summary>A shared reference to an engine object; it does not own what it refers to.</summary>
public class ReferenceValue : DataAsset
{
    public EngineObject? _value;

    public event Action<ReferenceValue>? OnValueChange;

    public EngineObject? Value
    {
        get => _value;
        set
        {
            _value = value;
            OnValueChange?.Invoke(this);
            UniversalEventsMagistral.Instance.RaiseEvent(this, this, UniversalEventsMagistral.EventLifeTime.OneTime);
        }
    }

    public T? As<T>() where T : class => _value != null ? _value as T : null;
}
