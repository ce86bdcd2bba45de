using Platform.Rendering;
using Platform.UI;

namespace Gameplay;

/// A row of a picture, a text and a bar, such as a collectible kind's counter.
public class ImageAndTextAndSlider : Behaviour
{
    public Image? image;
    public Text? text;
    public Slider? slider;

    public void SetStuff(Sprite? sprite, string text, float value)
    {
        if (image != null) image.Sprite = sprite;
        if (this.text != null) this.text.Value = text;
        if (slider != null) slider.Value = TextAndSlider.Bar(value);
    }
}
