using System.Globalization;
using Platform.UI;

namespace DragMinigame;

/// The dashboard's speed, as a whole number never below 0.
public class Speedometer : Behaviour
{
    public Text? speedText;

    public void ShowSpeed(float speed)
    {
        if (speedText != null) speedText.Value = FormatSpeed(speed);
    }

    public static string FormatSpeed(float speed) => Math.Max(speed, 0).ToString("0", CultureInfo.InvariantCulture);
}
