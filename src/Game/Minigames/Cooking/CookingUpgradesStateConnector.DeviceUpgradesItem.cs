using Platform.UI;

namespace States;

public partial class CookingUpgradesStateConnector
{
    /// The chosen device's panel: its name, picture, effect bars and what shows for a locked or an unlocked device.
    [Serializable]
    public class DeviceUpgradesItem
    {
        public GameObject? upgradeBarTemplate;
        public Transform? upgradeBarsParent;
        public Text? deviceName;
        public Image? deviceImage;
        public GameObject[] unlockedGO = [];
        public GameObject[] lockedGO = [];
    }
}
