using Platform.UI;

namespace Common.Behaviours;

/// Scrolls a texture of the interface graphic's material at a steady rate.
public class AnimateGraphicTextureOffset : Behaviour
{
    public bool realtime;
    public Vector2 textureOffsetPerSecond;
    public string propertyName = "_MainTex";

    private Graphic? graphic;
    private float lastRealtime;

    protected override void Update()
    {
        graphic ??= GetComponent<Graphic>();
        TextureScroll.Advance(graphic?.Material, propertyName, textureOffsetPerSecond, realtime, ref lastRealtime);
    }
}
