namespace LimitWorld;

/// What a limit event is about: a chunk, a chunk index, the player or a vehicle.
public readonly struct DataLW(object? target)
{
    public readonly object? target = target;
}
