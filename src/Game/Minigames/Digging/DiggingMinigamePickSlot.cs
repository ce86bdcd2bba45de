using Platform.Rendering;
using Platform.UI;

namespace Gameplay.Digging;

/// One pick of the visit on the screen: full while it can still be used.
public class DiggingMinigamePickSlot : Behaviour
{
    public Sprite? fullSprite;
    public Sprite? emptySprite;
    public Color emptyColor = new(1, 1, 1, 0.35f);
    public Image? image;

    public bool Full => image != null && image.Sprite == fullSprite;

    public void SetSprite(bool full)
    {
        if (image == null) return;
        image.Sprite = full ? fullSprite : emptySprite;
        image.Color = full ? Color.White : emptyColor;
    }
}
