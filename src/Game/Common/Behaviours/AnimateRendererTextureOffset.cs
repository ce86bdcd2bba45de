using Platform.Rendering;

namespace Common.Behaviours;

/// Scrolls a texture of the renderer's own material at a steady rate.
public class AnimateRendererTextureOffset : Behaviour
{
    public bool realtime;
    public Vector2 textureOffsetPerSecond;
    public string propertyName = "_MainTex";

    private Renderer? rend;
    private float lastRealtime;

    protected override void Update()
    {
        rend ??= GetComponent<Renderer>();
        TextureScroll.Advance(rend?.Material, propertyName, textureOffsetPerSecond, realtime, ref lastRealtime);
    }
}
