using Platform.UI;

namespace DragMinigame;

/// The nitro tank shown on the dashboard as a filled gauge.
public class Nitrometer : Boost
{
    public Image? mask;

    public void ShowNitro()
    {
        if (mask != null) mask.FillAmount = fullBoost > 0 ? Math.Clamp(currentBoost / fullBoost, 0, 1) : 0;
    }
}
