using System.Globalization;
using Common.Managers;

namespace Gameplay.QuestsV2;

/// A main quest to reach a level, named by the level.
public class ReachLevelQuest : MainQuest
{
    public override string GetLabel() =>
        TranslationsManager.Translate(key, "Reach level {0}!").Replace("{0}", amountToCompleted.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
}
