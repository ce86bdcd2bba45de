/*
 * Builds the pond and its cleaning screen in code and registers them as templates under resource
 * paths. AddState adds the screen's state to a state machine and gives it the screen's path and a
 * win camera. In the pond, the water object carries the mesh, collider, texture controller,
 * painter and visual, and sits below the ScratchController, which finds them by searching its
 * children. Disc supplies the mesh, whose texture coordinates decide both which pixels have to be
 * cleaned and where a touch paints.
 */
using Common.Behaviours;
using Gameplay;
using Platform.Physics;
using Platform.Rendering;
using Platform.UI;
using ScratchMiniGame;
using States;

namespace Scenes;

/// The dirty pond the palette places and the cleaning screen over it.
public static class ScratchViews
{
    public const string SCREEN = "UI/Minigames/Scratch";
    public const string POND = "Blocks/Objects/Dirty pond";
    /// The water's own layer, so the finger's ray meets nothing else.
    public const string LAYER = "Scratch";
    public const float PondRadius = 1.3f;
    private const int Segments = 20;

    private static readonly Color32 Dirt = new(92, 84, 46, 255);
    private static readonly Color32 Clean = new(70, 150, 215, 255);
    private static readonly Color Rim = new(0.45f, 0.42f, 0.38f);
    private static readonly Color Plate = new(0.12f, 0.14f, 0.2f, 0.85f);

    /// <summary>
    /// Hands over builders, not finished objects, and has to run before either path is requested.
    /// </summary>
    public static void Register()
    {
        Resources.RegisterTemplate(SCREEN, () => Templates.Build(Screen));
        Resources.RegisterTemplate(POND, () => Templates.Build(Pond));
    }

    public static void AddState(GameObject machine)
    {
        var screen = ViewKit.AddState<ScratchMinigameState>(machine);
        screen.uiTemplateResource = SCREEN;
        // Without this template the state skips the view of the clean water and closes as soon as
        // the game is won.
        screen.winCameraTemplate = Templates.Build(WinCamera);
    }

    // The clean water seen from across the pond for a moment after a win, over the player's own camera.
    private static GameObject WinCamera()
    {
        var view = new GameObject("Scratch win camera");
        var camera = view.AddComponent<Camera>();
        camera.Depth = 5;
        camera.FieldOfView = 50;
        return view;
    }

    private static GameObject Screen()
    {
        var view = ViewKit.FullScreen("ScratchView");
        var connector = view.AddComponent<ScratchMinigameStateConnector>();
        var plate = ViewKit.Picture("Plate", view.Transform, new Vector2(0.3f, 0.88f), new Vector2(0.7f, 0.98f), Plate);
        plate.PreserveAspect = false;
        plate.RaycastTarget = false;
        var track = ViewKit.Picture("Progress", plate.Transform, new Vector2(0.04f, 0.2f), new Vector2(0.7f, 0.8f), new Color(0.3f, 0.28f, 0.2f));
        track.PreserveAspect = false;
        var fill = ViewKit.Picture("Fill", track.Transform, Vector2.Zero, Vector2.One, Clean);
        fill.PreserveAspect = false;
        // The bar is the plate's, so the plate goes with it when a win clears the view for the clean water.
        connector.slider = plate.GameObject.AddComponent<Slider>();
        connector.slider.FillRect = fill.RectTransform;
        // The bar only reports progress; a finger must not be able to drag it.
        connector.slider.Interactable = false;
        connector.progress = ViewKit.Label("Percent", plate.Transform, new Vector2(0.72f, 0.1f), new Vector2(0.98f, 0.9f), "0", 28);
        // The label gets a holder of its own because the state switches off the label's parent
        // when it starts. Placed straight in the view, it would take the whole screen with it.
        var details = ViewKit.Area("Details", view.Transform, new Vector2(0.3f, 0.82f), new Vector2(0.7f, 0.87f));
        connector.detailedProgress = ViewKit.Label("Pixels", details.Transform, Vector2.Zero, Vector2.One, "0/0", 18);
        connector.backButton = ViewKit.Button("BackButton", view.Transform, new Vector2(0.02f, 0.88f), new Vector2(0.12f, 0.97f), "X", new Color(0.9f, 0.9f, 0.9f));
        connector.tutorialObject = Tutorial(view.Transform);
        return view;
    }

    // Started by the screen the first time it opens.
    private static GameObject Tutorial(Transform parent)
    {
        var holder = new GameObject("Tutorial");
        holder.Transform.SetParent(parent, false);
        // Kept inactive while its components are added and filled in; the state activates it when
        // the screen first opens.
        holder.SetActive(false);
        var runner = holder.AddComponent<GenericTutorial>();
        runner.startMethod = GenericTutorial.TutorialStartMethod.CALLBACK;
        runner.infoPanelTemplate = TutorialViews.InfoPanel();
        runner.arrowTemplate = TutorialViews.Arrow();
        runner.customShapeSprite = TutorialViews.HoleSprite();
        holder.AddComponent<ScratchMinigameTutorialGenerator>().showSkipButton = false;
        return holder;
    }

    private static GameObject Pond()
    {
        var root = new GameObject("Dirty pond");
        var box = root.AddComponent<BoxCollider>();
        box.Center = new Vector3(0, 0.1f, 0);
        // With a pond radius of 1.3 this is 3 wide and 3 deep, the same as the diameter of the
        // rim, whose radius is 1.5.
        box.Size = new Vector3(2 * PondRadius + 0.4f, 0.2f, 2 * PondRadius + 0.4f);
        var use = root.AddComponent<WaitedMinigameInteractiveObject>();
        use.minigame = DataAsset.Create<ScratchMiniGameExe>();
        use.cooldownKey = "pond";
        use.cooldownInMinutesDefault = 10;
        Gameplay.UsableIndicatorContent.Attach(root, 1.2f);
        MinigameCoinSpawner.Add(root.Transform);

        var rim = Disc("Rim", root.Transform, PondRadius + 0.2f, 0.04f);
        rim.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Find("Lit")!) { Name = "PondRim", Color = Rim };

        // Turned to the placer, who is put back in front of it after a win.
        var controller = new GameObject("Scratch");
        controller.Transform.SetParent(root.Transform, false);
        controller.Transform.LocalRotation = Quaternion.Euler(0, 180, 0);
        // The water stays shown between games.
        controller.AddComponent<ScratchController>().disableTextureController = false;
        var water = Disc("Water", controller.Transform, PondRadius, 0.08f);
        // The painter builds its ray mask from this object's layer in its Setup, so the layer has
        // to be set before a game starts.
        water.Layer = Layers.Register(LAYER);
        // The painter needs the index of the triangle hit and looks it up in the mesh filter's
        // arrays, so the collider has to share that very mesh. With another mesh the paint would
        // land in the wrong place.
        water.AddComponent<MeshCollider>().SharedMesh = water.GetComponent<MeshFilter>()!.SharedMesh;
        // Until a first game binds the painted texture, the water shows this single-colour one.
        var material = new Material(Shader.Find("Lit")!) { Name = "PondWater", Color = Color.White, MainTexture = Plain(Dirt) };
        water.AddComponent<MeshRenderer>().SharedMaterial = material;
        var texture = water.AddComponent<TextureController>();
        texture.meshFilter = water.GetComponent<MeshFilter>();
        texture.insideColor = Dirt;
        // The alpha sets the corners of the square texture, which lie outside the disc, apart from
        // the dirt to be cleaned. With equal colours they would be counted as pixels to paint.
        texture.baseColor = Dirt with { A = 0 };
        var painter = water.AddComponent<MeshTexturePainter>();
        painter.meshFilter = texture.meshFilter;
        painter.fillColor = Clean;
        painter.drawParticlesTemplate = Templates.Build(Sparkles);
        var visual = water.AddComponent<ScratchMaterialVisual>();
        // The same material instance the renderer already has, so binding a texture to it changes
        // the water directly.
        visual.material = material;
        visual.renderer = water.GetComponent<MeshRenderer>();
        return root;
    }

    // The magic in the finger: sparkles rising where it cleans, left behind as it moves on.
    private static GameObject Sparkles()
    {
        var sparkles = new GameObject("Sparkles");
        sparkles.Transform.Rotation = Quaternion.Euler(-90, 0, 0);
        var emitter = SmokePlume.Add(sparkles, 40, 0.7f, 1.2f, 0.07f, new Color(0.85f, 0.97f, 1f, 1f), new Color(0.6f, 0.85f, 1f, 0f));
        emitter.Radius = 0.15f;
        // The world stands still behind the screen.
        emitter.UseUnscaledTime = true;
        sparkles.AddComponent<EmitWhileMoved>();
        return sparkles;
    }

    private static Texture2D Plain(Color32 colour)
    {
        var texture = new Texture2D(1, 1);
        texture.Fill(colour);
        texture.Apply();
        return texture;
    }

    /// A flat disc facing up whose texture coordinates fill the texture's inscribed circle.
    public static GameObject Disc(string name, Transform parent, float radius, float height)
    {
        var disc = new GameObject(name);
        disc.Transform.SetParent(parent, false);
        disc.Transform.LocalPosition = new Vector3(0, height, 0);
        // Index 0 is the centre and keeps the default zero position; the rim takes indices 1 to
        // Segments.
        var vertices = new Vector3[Segments + 1];
        var uvs = new Vector2[Segments + 1];
        // Each segment is one triangle: the centre, the next rim vertex and its own rim vertex.
        // The modulo closes the ring: with 20 segments, i = 19 gives 20 % 20 + 1 = 1 as the next
        // vertex, the first on the rim.
        var triangles = new int[Segments * 3];
        uvs[0] = new Vector2(0.5f, 0.5f);
        for (var i = 0; i < Segments; i++)
        {
            var angle = i * 2 * MathF.PI / Segments;
            var (cos, sin) = (MathF.Cos(angle), MathF.Sin(angle));
            vertices[i + 1] = new Vector3(radius * cos, 0, radius * sin);
            // Maps cos and sin from -1..1 to 0..1: angle 0 gives (1, 0.5) and a quarter turn gives
            // (0.5, 1). As position and coordinate use the same angle, a round brush in the
            // texture stays round on the water.
            uvs[i + 1] = new Vector2(0.5f + 0.5f * cos, 0.5f + 0.5f * sin);
            // Clockwise seen from above.
            (triangles[3 * i], triangles[3 * i + 1], triangles[3 * i + 2]) = (0, (i + 1) % Segments + 1, i + 1);
        }
        var mesh = new Mesh(name) { Vertices = vertices, Uv = uvs, Triangles = triangles };
        mesh.RecalculateNormals();
        mesh.RecalculateBounds();
        disc.AddComponent<MeshFilter>().SharedMesh = mesh;
        return disc;
    }
}
