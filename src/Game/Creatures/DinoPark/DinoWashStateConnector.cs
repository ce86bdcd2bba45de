using Common.Managers.States.UI;
using Platform.UI;

namespace Gameplay;

/// The dinosaur wash screen's view: the wash tools, the soap count and the care gauge.
public class DinoWashStateConnector : UIConnector
{
    public WashToolsView? tools;
    public Slider? happinessSlider;
    public Text? soapCount;
}
