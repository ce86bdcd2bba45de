namespace Gameplay;

/// Which JSON writer turns a stored object into text.
public enum SerializationType
{
    EngineJson = 0,
    JsonHelper = 1,
    FullJson = 2,
}
