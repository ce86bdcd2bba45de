using Platform.UI;

namespace Gameplay;

/// A row of a text and a bar, such as a district's completion.
public class TextAndSlider : Behaviour
{
    public Slider? slider;
    public Text? text;

    public void SetStuff(string text, float value)
    {
        if (slider != null) slider.Value = Bar(value);
        if (this.text != null) this.text.Value = text;
    }

    // Nothing counted yet (0 of 0) shows an empty bar rather than no bar at all.
    internal static float Bar(float value) => float.IsNaN(value) ? 0 : value;
}
