using Platform.Rendering;

namespace Gameplay;

public partial class HospitalManager
{
    /// One kit of hospital equipment: owned from level 1, better from level 2 on.
    public class Upgrade
    {
        public string name = "";
        public string nameTranslationKey = "";
        /// 0 = not owned; saved.
        public int level;
        public Sprite? icon;
        /// The picture over a patient that needs it; `icon` when absent.
        public Sprite? iconInGame;
        public GameObject? itemForHandTemplate;
        public int basePrice;
        public int baseUpgradePrice;
        public bool upgradeable = true;
        public float upgradePriceMultiplier;
        public int prestigeRequirement;
        public int prestigeToAddOnUnlock;
        /// One listener, the vampire variant's.
        public Action<int>? OnLevelChanged;

        public int price => level == 0 ? basePrice : (int)MathF.Floor(upgradePriceMultiplier * (level * baseUpgradePrice));

        public Sprite? patientSprite => iconInGame ?? icon;
    }
}
