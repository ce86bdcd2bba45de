namespace Platform.Input;

/// <summary>A source of raw input: the window's keyboard and mouse, or the scripted device of tests.</summary>
public interface IInputDevice
{
    /// <summary>Writes the state as it is now; called once per frame before anything reads input.</summary>
    void Poll(InputSnapshot snapshot);
}
