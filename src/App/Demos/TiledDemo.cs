using Common.Managers;
using Platform.Rendering;
using Platform.UI;

namespace App.Demos;

/// <summary>Tiled images (--demo tiled): a brick sprite repeated at its own size over three rectangles, the last row and
/// column cut rather than squeezed, and a framed sprite whose frame is drawn as a sliced one while its middle repeats.</summary>
public sealed class TiledDemo : IDemo
{
    public const string SceneName = "TiledDemo";

    public string Name => "tiled";

    public string Description => "A brick sprite tiled at its own size in three rectangles, cut at the edges, one with a framed border.";

    // One screen, shown as it stands.
    public bool Still => true;

    public IReadOnlyList<string> Checkpoints => ["tiles drawn"];

    public void Build()
    {
        SceneManager.Register(SceneName, BuildScene);
        SceneManager.LoadSceneAsync(SceneName, LoadSceneMode.Additive);
    }

    private static void BuildScene(Scene scene)
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = new Color(0.16f, 0.18f, 0.22f);
        var root = CanvasManager.CreateDefaultCanvas().RectTransform;
        var bricks = Sprite.Create(TiledDemoBricks.Wall(), new Rect(0, 0, 64, 32), new Vector2(0.5f, 0.5f), 50f);
        var framed = Sprite.Create(TiledDemoBricks.Framed(), new Rect(0, 0, 48, 48), new Vector2(0.5f, 0.5f), 50f);
        framed.Border = new Vector4(8, 8, 8, 8);

        // Whole tiles; cut in both directions; a frame round a tiled middle.
        // At 50 pixels a unit each brick tile is 128 x 64 on the canvas, its corner marked.
        Tiled(root, "Whole tiles", new Vector2(-300f, 230f), new Vector2(384f, 192f), bricks, "3 x 3 whole tiles");
        Tiled(root, "Cut tiles", new Vector2(300f, 230f), new Vector2(448f, 160f), bricks, "3.5 x 2.5: last column and row cut");
        Tiled(root, "Framed tiles", new Vector2(0f, -220f), new Vector2(560f, 280f), framed, "a framed sprite: border kept, middle tiled");
        DemoCheckpoints.Reach("tiles drawn");
    }

    private static void Tiled(RectTransform root, string name, Vector2 position, Vector2 size, Sprite sprite, string caption)
    {
        var box = UiDemoWidgets.Rect(name, root, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), position, size);
        var image = box.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = ImageType.Tiled;
        var label = UiDemoWidgets.Rect(name + " caption", box, new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 0f), new Vector2(0f, 8f), new Vector2(0f, 34f));
        UiDemoWidgets.Label(label, caption, 24, TextAnchor.MiddleCenter).Color = Color.White;
    }
}
