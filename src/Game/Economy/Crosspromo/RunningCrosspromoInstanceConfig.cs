using Platform.UI;

namespace QorCommon.Crosspromo;

/// Where and how one promotion icon shows.
public class RunningCrosspromoInstanceConfig
{
    public Canvas? canvas;
    /// Fractions of the screen, x from the left edge, y from the bottom edge.
    public Vector2 percentPosOnScreen;
    public bool xButtonEnabled;
    public string headerText = "";
    public CrosspromoShowCallback? showCallback;
    public CrosspromoClickCallback? clickCallback;
    /// Negative keeps the template's own animation set.
    public int animatorIndex;
}
