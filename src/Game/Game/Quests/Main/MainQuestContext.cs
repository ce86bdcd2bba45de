using Common.Facts;

namespace Gameplay.QuestsV2;

/// The context of the main quest fact: the quest now current. The chain is the player's, not a world's: it stays
/// through a world left or a scene of its own ended, which clear the other contexts.
public class MainQuestContext : FactContext
{
    public MainQuest? currentQuest;

    public override bool isPersistent => true;

    public override string GetContent() => string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}", currentQuest);
}
