using Platform.UI;

namespace Common.Waterfall.Simulation;

/// <summary>The view of a simulated ad: the full-screen card with its countdown and buttons, or the banner strip.</summary>
public class SimulatedAdConnector : Behaviour
{
    public Text? title;
    public Text? countdown;
    public Button? skipButton;
    public Button? closeButton;

    /// <summary>The banner's whole strip, pressed as a click on the ad.</summary>
    public Button? clickArea;
}
