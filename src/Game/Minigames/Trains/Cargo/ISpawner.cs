namespace TransportGame;

/// Somewhere a chosen cargo vehicle is put.
public interface ISpawner
{
    Transform SpawnPoint { get; }
}
