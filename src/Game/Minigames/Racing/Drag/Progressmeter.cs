using System.Globalization;
using Platform.UI;

namespace DragMinigame;

/// A car's rev gauge: the tachometer's scale and the revs now, on an optional slider coloured by the zone the revs are in.
public class Progressmeter : Behaviour
{
    public Slider? testSlider;
    public Text? valueText;
    public Image? sliderImage;
    public float maxValue;
    public float currentValue;

    public virtual void Init(DragPlayerConfig.ZoneValues zone, float scale)
    {
        maxValue = scale;
        if (testSlider != null) testSlider.MaxValue = scale;
    }

    public void ShowProgress(float currentShiftProgress, DragPlayerConfig.ZoneValues zone)
    {
        if (testSlider != null)
        {
            testSlider.Value = currentValue;
            if (valueText != null) valueText.Value = currentValue.ToString(CultureInfo.InvariantCulture);
        }
        if (sliderImage != null) sliderImage.Color = ZoneColor(currentShiftProgress, zone);
    }

    /// Green in the perfect zone, yellow inside either acceptable band, white anywhere else.
    public static Color ZoneColor(float revs, DragPlayerConfig.ZoneValues zone)
    {
        if (revs >= zone.minPerfectValue && revs <= zone.maxPerfectValue) return Color.Green;
        bool early = revs > zone.minAcceptableValue && revs < zone.minPerfectValue;
        bool late = revs > zone.maxPerfectValue && revs < zone.maxAcceptableValue;
        return early || late ? Color.Yellow : Color.White;
    }
}
