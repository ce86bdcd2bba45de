namespace Common.Connection;

/// <summary>The most bytes an answer of each kind can need. A longer answer is refused unread, so a server that
/// sends too much never fills the memory.</summary>
public static class AnswerSizes
{
    /// <summary>An answer that only says it arrived: statistics, events, feedback, a policy accepted, a ping.</summary>
    public const long Acknowledgement = 16 * 1024;

    /// <summary>An address, a name or an id the server hands back.</summary>
    public const long Link = 8 * 1024;

    /// <summary>The online check's page: only its being there counts.</summary>
    public const long OnlineCheckPage = 64 * 1024;
}
