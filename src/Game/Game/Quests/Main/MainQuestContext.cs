using Common.Facts;

namespace Gameplay.QuestsV2;

/// The context of the main quest fact: the quest now current.
public class MainQuestContext : FactContext
{
    public MainQuest? currentQuest;

    public override string GetContent() => string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}", currentQuest);
}
