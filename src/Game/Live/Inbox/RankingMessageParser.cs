/*
 * Appends the reward number of a daily ranking message to a semicolon-separated list in the
 * preferences, once the inherited TryParseMessage has matched the prefix.
 */
using System.Globalization;
using Platform.Storage;

namespace Inbox;

/// "prefix;ranking;points;reward": a reward won in a finished daily ranking, kept until the ranking tab pays it.
public class RankingMessageParser : InboxMessageParser
{
    public const string REWARDS_KEY = "ranking.rewards";

    public override void ReactOnMessage(string message)
    {
        var fields = message.Split(';');
        if (fields.Length < 4) return;
        // A fourth field that is not a whole number is still stored, as reward 0.
        var reward = int.TryParse(fields[3], NumberStyles.Integer, CultureInfo.InvariantCulture, out var index) ? index : 0;
        if (!fields[1].ToLowerInvariant().Contains("daily", StringComparison.Ordinal)) return;
        var stored = Prefs.GetString(REWARDS_KEY, "");
        var text = reward.ToString(CultureInfo.InvariantCulture);
        // With "2;0" stored, reward 3 gives "2;0;3".
        Prefs.SetString(REWARDS_KEY, string.IsNullOrWhiteSpace(stored) ? text : stored + ";" + text);
        Prefs.Save();
    }
}
