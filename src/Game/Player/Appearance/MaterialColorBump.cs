using Common.Utils;
using Platform.Rendering;

namespace Gameplay;

/// A short highlight over a few materials, timed on the real clock so that it also ends while the game is paused.
public class MaterialColorBump : Behaviour
{
    public const string HighlightShader = "Lit/Vertex Color Highlight";
    public const string HighlightColor = "_HighlightColor";

    public EaseType easing = EaseType.Lerp;
    public Color startColor = new(0, 0, 0, 0);
    public Color endColor = new(0, 0, 0, 0);
    public float duration = 2;
    public List<Material> materials = [];
    public bool playOnCreate;
    public bool destroyAfter = true;
    public Action? doAfter;
    public float startTime;
    public bool active;
    public Dictionary<Material, Shader> oldShaders = [];

    protected override void Awake()
    {
        if (playOnCreate) StartFlash();
    }

    protected override void Start() => StartFlash();

    public void StartFlash()
    {
        startTime = Time.RealtimeSinceStartup;
        active = true;
        // A material left out of a new list mid-flash must not keep the highlight shader.
        foreach (var dropped in oldShaders.Keys.Where(m => !materials.Contains(m)).ToList())
        {
            if (dropped != null) dropped.Shader = oldShaders[dropped];
            oldShaders.Remove(dropped!);
        }
        var highlight = Shader.Find(HighlightShader);
        if (highlight == null) return;
        foreach (var material in materials)
        {
            // A restart within a flash keeps the shader the material had before the first one; a skin shared by
            // two parts is already highlighted by the other part's flash, which holds its real shader.
            if (material.Shader != highlight) oldShaders.TryAdd(material, material.Shader);
            material.Shader = highlight;
        }
    }

    protected override void Update()
    {
        if (!active) return;
        materials.RemoveAll(m => m == null);
        var progress = (Time.RealtimeSinceStartup - startTime) / duration;
        if (progress >= 1)
        {
            End();
            return;
        }
        var color = Easing.EaseColor(easing, startColor, endColor, progress);
        foreach (var material in materials) material.SetColor(HighlightColor, color);
    }

    public void End()
    {
        foreach (var material in materials)
        {
            // The end colour goes on the highlight, not the main colour: our lit shader multiplies by the main colour.
            material.SetColor(HighlightColor, endColor);
            if (oldShaders.TryGetValue(material, out var shader)) material.Shader = shader;
        }
        oldShaders.Clear();
        doAfter?.Invoke();
        if (destroyAfter) Destroy(this);
    }
}
