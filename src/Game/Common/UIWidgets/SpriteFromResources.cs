using Platform.Rendering;
using Platform.UI;

namespace Common.UIWidgets;

/// Shows a sprite loaded by path and lets it go again with the object.
public class SpriteFromResources : Behaviour
{
    public string pathToResource = "";
    public Image? image;
    public Color color = Color.White;
    public Sprite? sprite;

    protected override void Awake()
    {
        sprite = Resources.Load<Sprite>(pathToResource);
        if (image == null) return;
        image.Sprite = sprite;
        image.Color = color;
    }

    protected override void OnDestroy()
    {
        if (image != null) image.Sprite = null;
        Resources.Unload(pathToResource);
        Resources.UnloadUnusedAssets();
    }
}
