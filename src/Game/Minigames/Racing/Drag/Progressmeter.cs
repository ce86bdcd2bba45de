using Platform.UI;

namespace DragMinigame;

/// A car's rev gauge: the tachometer's scale and the revs now.
public class Progressmeter : Behaviour
{
    public Text? valueText;
    public float maxValue;
    public float currentValue;

    public virtual void Init(DragPlayerConfig.ZoneValues zone, float scale) => maxValue = scale;
}
