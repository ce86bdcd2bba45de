using Common.Managers;

namespace Gameplay;

/// Gives each creature as it spawns the quest marker a visible world quest calls for.
public class QuestIndicatorMobConfig : AbstractMobConfig
{
    public override void Config(GameObject mob) => Manager.GetIfPresent<QuestManager>()?.HandleMobIndicator(mob);
}
