/*
 * Computes the offset from total elapsed time instead of adding steps, so each update overwrites
 * the previous offset; at the default speeds, 4 seconds give (0, 2).
 */
using Platform.Rendering;

namespace Common.Behaviours;

/// Scrolls the renderer's main texture with the game's time.
public class TextureOffset : Behaviour
{
    public float scrollSpeedX;
    public float scrollSpeedY = 0.5f;

    private Renderer? rend;

    protected override void Start() => rend = GetComponent<Renderer>();

    protected override void Update()
    {
        var material = rend?.Material;
        if (material != null) material.MainTextureOffset = new Vector2(Time.Elapsed * scrollSpeedX, Time.Elapsed * scrollSpeedY);
    }
}
