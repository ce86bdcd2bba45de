/*
 * Decorates the scene that ModelsDemo builds, placing its objects by fixed positions that fit that
 * row of models. Add sets the fog through static render settings, then puts a star marker, a spark
 * emitter and, if the animal was loaded, a small tinted copy of it into the scene. It ends with
 * AddTitle, which lays the title and the spinning picture on a canvas of their own.
 */
using Platform.Animation;
using Platform.Rendering;
using Platform.UI;

namespace App.Demos;

/// <summary>
/// What the models demo shows around its models of the engine's smaller pieces: thick distance fog, a sprite
/// turned to the camera, sparks bouncing on the ground after a delay, a copy tinted through its own renderer
/// values, and a title with a colour tag bent along an arc beside a playing GIF.
/// </summary>
internal static class ModelsDemoDressing
{
    public static void Add(Scene scene, ModelAsset? animal)
    {
        RenderSettings.Fog = true;
        RenderSettings.FogMode = FogMode.ExponentialSquared;
        RenderSettings.FogDensity = 0.045f;
        // The same colour as the second one ModelsDemo gives its sky, so distant ground fades
        // towards it. By the usual squared formula, at 10 units exp(-(0.45 * 0.45)) leaves about
        // 82% of a surface's own colour, and at 40 units about 4%.
        RenderSettings.FogColor = new Color(0.85f, 0.9f, 0.95f);

        var marker = new GameObject("Marker");
        scene.Add(marker);
        // Shares the animal's X of -1.5 and sits under its label, which is at 2.8.
        marker.Transform.Position = new Vector3(-1.5f, 2.2f, 0f);
        var sprite = marker.AddComponent<SpriteRenderer>();
        sprite.Sprite = Sprite.Create(Star(), new Rect(0, 0, 16, 16), new Vector2(0.5f, 0.5f), 24f);
        sprite.Billboard = true;
        sprite.Color = new Color(1f, 0.85f, 0.2f);

        var sparks = new GameObject("Sparks");
        scene.Add(sparks);
        // Kept inactive while the emitter is set up, so that it begins with its delay, seed and
        // other values in place rather than with defaults.
        sparks.SetActive(false);
        sparks.Transform.Position = new Vector3(1.5f, 1.6f, -1.5f);
        var emitter = sparks.AddComponent<ParticleEmitter>();
        emitter.SharedMaterial = new Material(Shader.Find("Particles/Alpha Blended")!) { Name = "Demo sparks" };
        emitter.StartDelay = 0.5f;
        emitter.RateOverTime = 25f;
        emitter.StartSpeed = 3f;
        emitter.StartLifetime = 2.5f;
        emitter.StartSize = 0.12f;
        emitter.StartColor = new Color(1f, 0.6f, 0.2f);
        emitter.GravityModifier = 0.8f;
        emitter.ConeAngle = 35f;
        emitter.CollidesWithGround = true;
        // Slightly above the ground mesh, which lies at 0, so sparks bounce before they sink into
        // it.
        emitter.GroundHeight = 0.05f;
        emitter.Bounce = 0.45f;
        // A fixed seed repeats the same random sequence on each run.
        emitter.RandomSeed = 3;
        sparks.SetActive(true);

        if (animal is not null)
        {
            var piglet = EngineObject.Instantiate(animal.Template);
            scene.Add(piglet);
            piglet.Transform.Position = new Vector3(-3f, 0f, -2.2f);
            piglet.Transform.LocalScale = new Vector3(0.55f);
            piglet.Transform.Rotation = Quaternion.Euler(0f, 150f, 0f);
            // The colour goes on the copy's renderers and not into their materials, which the
            // full-sized animal from the same template may share. One block serves all the
            // renderers.
            var tint = new MaterialPropertyBlock();
            tint.SetColor(Material.ColorName, new Color(0.65f, 0.5f, 0.45f));
            foreach (var renderer in piglet.GetComponentsInChildren<MeshRenderer>())
                renderer.SetPropertyBlock(tint);
            // This copy plays its clip by name through an Animation component, with no controller
            // or cycler; without that component it just stands still.
            piglet.GetComponent<Platform.Animation.Animation>()?.Play("walk");
        }

        AddTitle(scene);
    }

    private static void AddTitle(Scene scene)
    {
        var canvasObject = new GameObject("Canvas");
        scene.Add(canvasObject);
        var canvas = canvasObject.AddComponent<Canvas>();
        var scaler = canvasObject.AddComponent<CanvasScaler>();
        scaler.UiScaleMode = ScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = new Vector2(1280, 1024);

        // Top centre of the canvas, from which the title's offset of -40 moves it down; the
        // spinner's -32, -32 likewise moves it in from the top right corner.
        var top = new Vector2(0.5f, 1f);
        var title = UiDemoWidgets.Rect("Title", canvas.RectTransform, top, top, top, new Vector2(0, -40), new Vector2(900, 90)).GameObject;
        var text = title.AddComponent<Text>();
        text.Value = "ANIMATED <color=#ffd040>MODELS</color>";
        text.FontSize = 54;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Color = Color.White;
        title.AddComponent<CurvedText>().Radius = 14f;
        title.AddComponent<LetterSpacing>().Spacing = 12f;

        var corner = new Vector2(1f, 1f);
        var icon = UiDemoWidgets.Rect("Spinner", canvas.RectTransform, corner, corner, corner, new Vector2(-32, -32), new Vector2(96, 96)).GameObject;
        icon.AddComponent<RawImage>();
        icon.AddComponent<GifPlayer>().Gif = Resources.Load<AnimatedGif>("Pictures/spinner");
    }

    // A five-pointed star, painted white so the sprite's colour tints it.
    private static Texture2D Star()
    {
        var texture = new Texture2D(16, 16) { Name = "Star", FilterMode = FilterMode.Point };
        for (var y = 0; y < 16; y++)
            for (var x = 0; x < 16; x++)
            {
                // Pixels run from 0 to 15, so 7.5 is the middle and the star comes out
                // symmetrical.
                var p = new Vector2(x - 7.5f, y - 7.5f);
                // Taking off a quarter turn makes angle 0 point along +Y, where one of the star's
                // points lies.
                var angle = MathF.Atan2(p.Y, p.X) - MathF.PI / 2f;
                // The outline's distance from the middle at this angle. The absolute cosine of 2.5
                // times the angle peaks every 72 degrees, giving five points: 3.2 + 4.3 = 7.5 at a
                // tip, 3.2 in the notch 36 degrees on, and about 4.7 halfway, as the cube narrows
                // the points. A corner pixel, 10.6 out, stays clear.
                var reach = 3.2f + 4.3f * MathF.Pow(MathF.Abs(MathF.Cos(angle * 2.5f)), 3f);
                texture.SetPixel(x, y, p.Length() <= reach ? new Color32(255, 255, 255, 255) : new Color32(0, 0, 0, 0));
            }

        // Passes on the pixels set above in one go, so it has to follow the loop.
        texture.Apply();
        return texture;
    }
}
