using System.Globalization;
using Gameplay;

namespace States;

/// The level display that spells out the word; it stays away during a delivery run.
public class ModernLevelModule : LevelModule
{
    public override void Init()
    {
        base.Init();
        if (DeliveryManManager.InGame && !DeliveryManManager.IsExiting) Destroy(GameObject);
    }

    public override void SetLevelText(int level)
    {
        if (levelText != null) levelText.Value = "LEVEL " + level.ToString(CultureInfo.InvariantCulture);
    }
}
