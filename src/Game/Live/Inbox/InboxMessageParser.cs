namespace Inbox;

/// Reacts to the inbox messages that begin with its prefix.
public class InboxMessageParser : DataAsset
{
    public string requiredMessagePrefix = "";

    public virtual void ReactOnMessage(string message) { }

    public bool CheckPrefix(string message) => message.StartsWith(requiredMessagePrefix, StringComparison.Ordinal);

    public void TryParseMessage(string message)
    {
        if (CheckPrefix(message)) ReactOnMessage(message);
    }
}
