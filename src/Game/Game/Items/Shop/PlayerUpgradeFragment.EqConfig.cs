using Platform.UI;

namespace Gameplay;

public partial class PlayerUpgradeFragment
{
    /// One worn item's row and its line in the upgrade window.
    [Serializable]
    public class EqConfig
    {
        public Image? image;
        public Text? shardsText;
        public Text? eqLevelText;
        public Button? upgradeButton;
        public GameObject? levelUpArrow;
        public PlayerStats? playerStat;
        public GameObject? upgradeWindowStatGO;
        public Text? upgradeWindowStatText;
        public string id = "";
    }
}
