using Platform.Rendering;
namespace Gameplay.Volleyball;

/// Walls at the screen's left and right edges, so the ball and the players stay in the picture.
public class InvisibleWallsSpawner : Behaviour
{
    public Camera? cam;
    public GameObject? wallTemplate;

    public List<GameObject> SpawnInvisibleWalls(float z)
    {
        if (cam == null || wallTemplate == null) return [];
        var depth = z - cam.Transform.Position.Z;
        var left = Instantiate(wallTemplate, cam.ViewportToWorldPoint(new Vector3(0, 0, depth)), Quaternion.Identity);
        var right = Instantiate(wallTemplate, cam.ViewportToWorldPoint(new Vector3(1, 0, depth)), Quaternion.Identity);
        return [left, right];
    }

    public float GetRightLimit(float z) => cam == null ? 0f : cam.ViewportToWorldPoint(new Vector3(1, 0, z - cam.Transform.Position.Z)).X;
}
