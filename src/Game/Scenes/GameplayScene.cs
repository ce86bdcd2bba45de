using Platform.Audio;
using Platform.Rendering;
using Tessaly;

namespace Scenes;

/// The scene of the world itself: the voxel engine with its chunks, the sun and sky, and the view into the world.
public static class GameplayScene
{
    public const string NAME = "Gameplay";

    public static void Register() => SceneManager.Register(NAME, Build);

    public static void Build(Scene scene)
    {
        var engine = VoxelWorldObjects.BuildEngine();
        VoxelWorldObjects.BuildSun();
        BuildView(engine.startPlayerPosition, engine.startPlayerYRotation);
    }

    /// The camera at the world's start point; chunks are spawned around it as it moves.
    public static Camera BuildView(Vector3 position, float yRotation)
    {
        var holder = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        var camera = holder.AddComponent<Camera>();
        camera.FarClipPlane = 160;
        camera.FieldOfView = 70;
        holder.AddComponent<AudioListener>();
        holder.AddComponent<ChunkLoader>();
        holder.Transform.Position = position;
        holder.Transform.Rotation = Quaternion.Euler(20, yRotation, 0);
        return camera;
    }
}
