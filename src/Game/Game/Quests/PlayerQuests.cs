namespace Gameplay;

/// The player's passed quests, as far as recipes ask about them: global quest ids and world quest keys.
public class PlayerQuests
{
    public readonly HashSet<int> passedQuests = [];

    /// Keys of passed world quests; a key ends in its world's unique id.
    public readonly List<string> passedWorldQuests = [];

    public static PlayerQuests LoadFromPlayerPrefs() => new();

    /// True when every listed quest is passed, also for an empty or missing list.
    public bool IsQuestPassed(IEnumerable<int>? questIds) => questIds == null || questIds.All(passedQuests.Contains);

    public int GetQuestCountPassedInWorld(string worldId) =>
        passedWorldQuests.Count(key => key.EndsWith(worldId, StringComparison.Ordinal));
}
