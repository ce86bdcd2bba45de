using System.Globalization;

namespace Gameplay;

/// Whether the survival mode is in combat, sent to the survival listeners at every phase change.
public class CombatTimeContext : SurvivalContext
{
    public bool isCombat;
    public bool becauseRestarted;

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "IsCombat: {0}; Restarted: {1};", isCombat, becauseRestarted);
}
