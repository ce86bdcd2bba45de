using Gameplay;
using Platform.Physics;
using Tessaly;

namespace Scenes;

/// The builders' stone a little way off the first world's start, aside from the paths taken every day, since walking up
/// to it plays its cut scene once a visit; using it plays the scene again.
public static class StoryStoneContent
{
    public const string SCENE = "stone";
    /// How far from the stone's middle the walk-up plays the scene.
    public const float REACH = 2.5f;

    private static readonly Color Stone = new(0.55f, 0.56f, 0.6f);
    private static readonly Color Moss = new(0.3f, 0.55f, 0.25f);

    public static CutScene Scene() => new() { sceneName = SCENE, defaultText = "The builders' stone: every world here began with a single block.", actTime = 5f };

    public static int SceneNumber => Array.FindIndex(CutsceneViews.Scenes(), s => s.sceneName == SCENE);

    public static GameObject Template() => Templates.Build("StoryStone", root =>
    {
        var look = new GameObject("Look");
        look.Transform.SetParent(root.Transform, false);
        MinigameModelPart.Add(look.Transform, "Stone", new BoxMeshBuilder()
            .Box(new(-0.6f, 0, -0.3f), new(0.6f, 1.8f, 0.3f))
            .Box(new(-0.8f, 0, -0.45f), new(0.8f, 0.3f, 0.45f)), Stone);
        MinigameModelPart.Add(look.Transform, "Moss", new BoxMeshBuilder().Box(new(-0.61f, 1.6f, -0.31f), new(0.61f, 1.85f, 0.31f)), Moss);
        var solid = root.AddComponent<BoxCollider>();
        solid.Center = new Vector3(0, 0.9f, 0);
        solid.Size = new Vector3(1.6f, 1.8f, 0.9f);
        var player = root.AddComponent<CutScenePlayerWithAction>();
        player.sceneNumber = SceneNumber;
        player.nonVoxel = true;
        player.isRotatable = false;
        player.isDestroyable = false;
        // Out of the aim, so the stone itself is what the player aims at and uses.
        var walkUp = new GameObject("WalkUp") { Layer = Layers.IgnoreRaycast };
        walkUp.Transform.SetParent(root.Transform, false);
        var volume = walkUp.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Center = new Vector3(0, 1f, 0);
        volume.Size = new Vector3(2 * REACH, 2f, 2 * REACH);
        walkUp.AddComponent<CutSceneWorldTrigger>().cutScenePlayer = player;
    });
}
