using Platform.Rendering;
using Platform.UI;

namespace Common.UIWidgets;

/// An image and a text set together.
public class ImageAndText : Behaviour
{
    public Image? image;
    public Text? text;

    public void SetStuff(Sprite? sprite, string value)
    {
        if (image != null) image.Sprite = sprite;
        if (text != null) text.Value = value;
    }
}
