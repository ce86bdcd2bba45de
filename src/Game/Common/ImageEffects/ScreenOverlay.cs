using Platform.Rendering;

namespace Common.ImageEffects;

/// A tint laid over the whole picture by an intensity from 0 (none) to 1; at 0 the pass is switched off.
public class ScreenOverlay : ImageEffectBase
{
    public const string STRENGTH_PROPERTY = "_Strength";

    private float intensity;

    public float Intensity
    {
        get => intensity;
        set
        {
            intensity = Math.Clamp(value, 0f, 1f);
            material?.SetFloat(STRENGTH_PROPERTY, intensity);
            Enabled = intensity > 0f;
        }
    }

    public static ScreenOverlay AddTo(GameObject camera)
    {
        var overlay = camera.AddComponent<ScreenOverlay>();
        overlay.material = new Material(Shader.Find("Hidden/Overlay")!);
        overlay.Intensity = 0f;
        return overlay;
    }
}
