using Platform.Core;

namespace Platform.UI;

/// <summary>Turns input into interface events; the event system on the same object runs it each frame.</summary>
public abstract class BaseInputModule : Behaviour
{
    public EventSystem? EventSystem => GetComponent<EventSystem>();

    /// <summary>Reads this frame's input, before the selected object is updated.</summary>
    public virtual void UpdateModule() { }

    /// <summary>Sends this frame's events; <paramref name="selectedUsedInput"/> tells whether the selected object already took the keys.</summary>
    public abstract void Process(bool selectedUsedInput);

    /// <summary>Whether the pointer with the id is over an interface object.</summary>
    public abstract bool IsPointerOverGameObject(int pointerId);
}
