using GameUI;
using Platform.UI;

namespace Gameplay.Volleyball;

/// The stat screen: three bars out of 100 and the button that buys the next level.
public class VolleyballPlayerStatsStateConnector : VolleyPreviewConnector
{
    public Slider? jumpForceSlider;
    public Slider? smashForceSlider;
    public Slider? movementSpeedSlider;
    public Text? jumpForceText;
    public Text? smashForceText;
    public Text? movementSpeedText;
    public Button? upgradeButton;
    public Text? upgradeButtonText;
    public Image? priceIcon;
    public ColorRepeater? activeButtonColor;
    public ColorRepeater? inactiveButtonColor;
}
