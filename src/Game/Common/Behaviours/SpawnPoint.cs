namespace HackyTemp;

/// Marks where a canvas that shows a human model stands the model.
public class SpawnPoint : Behaviour
{
    public Transform? spawnPoint;

    /// The model stands on the mark, turned as the mark is.
    public static void Stand(GameObject model, Transform mark)
    {
        model.Transform.SetParent(mark, false);
        model.Transform.LocalPosition = Vector3.Zero;
        model.Transform.LocalRotation = Quaternion.Identity;
    }
}
