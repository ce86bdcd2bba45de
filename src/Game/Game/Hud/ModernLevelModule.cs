using System.Globalization;

namespace States;

/// The level display that spells out the word.
public class ModernLevelModule : LevelModule
{
    public override void SetLevelText(int level)
    {
        if (levelText != null) levelText.Value = "LEVEL " + level.ToString(CultureInfo.InvariantCulture);
    }
}
