namespace HackyTemp;

/// Marks where a canvas that shows a human model stands the model.
public class SpawnPoint : Behaviour
{
    public Transform? spawnPoint;
}
