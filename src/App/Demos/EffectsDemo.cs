/*
 * Builds a small scene in code that runs several visual effects at once, with no input needed.
 * Build registers a builder under a scene name and loads that scene; BuildScene then sets up the
 * canvas, the 3D world and the interface, in that order. The world step hands back the cube's
 * transform, which the interface step gives to the coin counter as the place coins start from.
 * After that the attached components drive themselves, and nothing here runs per frame.
 */
using Common.Behaviours;
using Common.ImageEffects;
using Common.Managers;
using Common.UIEffects;
using Platform.Rendering;
using Platform.UI;

namespace App.Demos;

/// <summary>
/// The effect pieces together (--demo effects): a spinning cube sends coins to a counter, a pulsing button, a panel sliding
/// in, a gradient bar, a scrolling floor, and a camera that shakes now and then through the under-water wobble.
/// </summary>
public sealed class EffectsDemo : IDemo
{
    public const string SceneName = "EffectsDemo";

    public string Name => "effects";

    public string Description => "The screen and interface effects.";

    /// <summary>
    /// At 60 frames a second this is 2.5 seconds, past the first coin at 0.3 and the first shake at
    /// 0.5.
    /// </summary>
    public int SmokeTestFrames => 150;

    public void Build()
    {
        // The name must be registered before the load, which finds BuildScene by it.
        SceneManager.Register(SceneName, BuildScene);
        SceneManager.LoadSceneAsync(SceneName, LoadSceneMode.Additive);
    }

    private static void BuildScene(Scene scene)
    {
        RenderSettings.AmbientLight = new Color(0.6f, 0.6f, 0.65f);
        var managers = new GameObject("Managers");
        // Kept inactive while it is put together, so the managers wake only once mainCanvas is
        // assigned and the container is in place.
        managers.SetActive(false);
        var canvasHolder = new GameObject("Canvas manager");
        canvasHolder.Transform.SetParent(managers.Transform, false);
        var canvases = canvasHolder.AddComponent<CanvasManager>();
        canvases.mainCanvas = CanvasManager.CreateDefaultCanvas();
        managers.AddComponent<ManagersContainer>();
        managers.SetActive(true);

        // The world comes first because the coin counter needs the cube's transform.
        var cube = BuildWorld();
        BuildInterface(canvases.mainCanvas.RectTransform, cube);
    }

    private static Transform BuildWorld()
    {
        // The rig holds the position and the 20 degree downward pitch, and the camera hangs under
        // it unrotated. EffectsDemoShake overwrites the camera's local rotation in every
        // LateUpdate, so a pitch set on the camera itself would be lost.
        var rig = new GameObject("Camera rig");
        rig.Transform.SetPositionAndRotation(new Vector3(0f, 3f, -6f), Quaternion.Euler(20f, 0f, 0f));
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.SetParent(rig.Transform, false);
        var view = camera.AddComponent<Camera>();
        view.BackgroundColor = new Color(0.16f, 0.3f, 0.45f);
        view.ClearFlags = CameraClearFlags.SolidColor;
        camera.AddComponent<EffectsDemoShake>();
        camera.AddComponent<ImageEffectsController>();
        var wobble = camera.AddComponent<UnderwaterDistortionEffect>();
        wobble.material = new Material(Shader.Find("Hidden/Underwater")!);

        var sun = new GameObject("Sun");
        sun.Transform.Rotation = Quaternion.Euler(50f, -30f, 0f);
        sun.AddComponent<Light>().Intensity = 0.9f;

        var floor = new GameObject("Scrolling floor");
        floor.Transform.Position = new Vector3(0f, 0f, 2f);
        // The floor mesh is a unit square, so this scale makes it 12 by 12: x from -6 to 6 and,
        // centred on z = 2, z from -4 to 8. Its texture repeats four times a side, once every 3
        // units.
        floor.Transform.LocalScale = new Vector3(12f, 1f, 12f);
        floor.AddComponent<MeshFilter>().SharedMesh = EffectsDemoShapes.Floor();
        floor.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Find("Unlit/Texture")!) { MainTexture = EffectsDemoShapes.Checker() };
        floor.AddComponent<TextureOffset>();

        var cube = new GameObject("Spinning cube");
        cube.Transform.Position = new Vector3(0f, 1.2f, 1f);
        cube.AddComponent<MeshFilter>().SharedMesh = EffectsDemoShapes.Cube();
        cube.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Find("Lit")!) { Color = new Color(0.95f, 0.6f, 0.2f) };
        cube.AddComponent<Rotate>().speed = 90f;
        return cube.Transform;
    }

    private static void BuildInterface(RectTransform root, Transform cube)
    {
        var counterBox = UiDemoWidgets.Rect("Coins", root, Vector2.One, Vector2.One, Vector2.One, new Vector2(-40f, -40f), new Vector2(220f, 70f));
        UiDemoWidgets.Image(counterBox, UiDemoWidgets.Panel);
        var counterText = UiDemoWidgets.Label(counterBox, "Coins: 0", 30, TextAnchor.MiddleCenter);
        // The component sits on the counter box because it passes its own GameObject to each
        // pickup as the destination. Until Set has supplied a source and a sprite, its Update does
        // nothing.
        counterBox.GameObject.AddComponent<EffectsDemoCoins>().Set(cube, counterText, EffectsDemoShapes.Coin());

        var panel = UiDemoWidgets.Rect("Sliding panel", root, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(40f, 0f), new Vector2(360f, 420f));
        // Inactive until the slide's direction and duration are set, so the effect does not start
        // with its defaults.
        panel.GameObject.SetActive(false);
        UiDemoWidgets.Image(panel, UiDemoWidgets.Panel);
        var slide = panel.GameObject.AddComponent<UISlideInEffect>();
        slide._From = UISlideInEffect.FromDirection.Left;
        slide._Duration = 0.8f;
        panel.GameObject.SetActive(true);
        // Stretched between the panel's left and right edges, so the width of -40 is relative: 360
        // - 40 leaves 320.
        var title = UiDemoWidgets.Rect("Title", panel, new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -20f), new Vector2(-40f, 50f));
        UiDemoWidgets.Label(title, "Effects", 34, TextAnchor.MiddleCenter);

        var gradient = UiDemoWidgets.Rect("Gradient", panel, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(300f, 60f));
        UiDemoWidgets.Image(gradient, Color.White);
        var shades = gradient.GameObject.AddComponent<UIGradientEffect>();
        shades.bottomColor = new Color32(40, 90, 200, 255);
        shades.topColor = new Color32(240, 120, 60, 255);

        var button = UiDemoWidgets.Rect("Pulsing button", panel, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(240f, 70f));
        // The panel is already active again, so the button needs its own pause while the pulse
        // timings are filled in.
        button.GameObject.SetActive(false);
        UiDemoWidgets.Image(button, UiDemoWidgets.Face);
        button.GameObject.AddComponent<Button>();
        UiDemoWidgets.Label(button, "Collect", 28, TextAnchor.MiddleCenter);
        var pulse = button.GameObject.AddComponent<UIPulsingEffect>();
        pulse._StartTime = 0.2f;
        pulse._BulkDuration = pulse._CompressingDuration = 0.5f;
        pulse._BetweenPause = pulse._PauseTime = 0.2f;
        button.GameObject.SetActive(true);
    }
}
