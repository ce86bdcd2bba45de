/*
 * Polls for messages over web requests. Init loads the remembered list, asks once and starts Poll,
 * which keeps asking. OnMessagesReceived reads the answer as a JSON array of strings, gives new
 * ones to the parsers, saves the list and asks the server to clear. The list is emptied when that
 * request succeeds; after a failure it goes on screening out repeats.
 */
using System.Text.Json;
using Common.Connection;
using Common.Managers;
using Common.Utils;
using Inbox;
using Platform.Storage;

namespace Gameplay;

/// The backend's messages for this player, asked for at start and then at intervals. A message handed to the
/// parsers is remembered, across restarts too, until the server has cleared it, so it is never handed twice.
public class InboxManager : Manager
{
    public const string controller = "Inbox";
    public const string RECEIVED_KEY = "inbox.messages.received";
    private const int Tries = 5;

    /// A day of messages.
    private const long InboxAnswerBytes = 64 * 1024;

    public List<InboxMessageParser> messageParsers = [];
    public float inboxRefreshTime = 45f;
    public List<string> messagesAlreadyReceived = [];

    public override void Init()
    {
        // Loaded before the first request, or messages handled before a restart would count as
        // new.
        messagesAlreadyReceived = LoadReceived();
        ReceiveMessages();
        StartRoutine(Poll());
    }

    private System.Collections.IEnumerator Poll()
    {
        while (true)
        {
            // The wait comes first because Init has just asked; real time keeps it running when
            // game time is stopped.
            yield return new WaitForSecondsRealtime(inboxRefreshTime);
            ReceiveMessages();
        }
    }

    public void ReceiveMessages() => Send("ReceiveMessages", null, OnMessagesReceived);

    public void ClearInbox() => Send("ClearInbox", null, _ =>
    {
        messagesAlreadyReceived.Clear();
        SaveReceived();
    });

    public void SetMessageAsRead(string message) => Send("MessageReceived", message, _ =>
    {
        messagesAlreadyReceived.Remove(message);
        SaveReceived();
    });

    public void OnMessagesReceived(string answer)
    {
        // An unreadable answer ends here without clearing the inbox; an empty array goes on and
        // does clear it.
        if (string.IsNullOrEmpty(answer) || ReadList(answer) is not { } messages) return;
        foreach (var message in messages)
        {
            // Adding inside the loop also stops a message repeated within one answer.
            if (message == null || messagesAlreadyReceived.Contains(message)) continue;
            // Each parser sees the message, and it is remembered whether or not one takes it.
            foreach (var parser in messageParsers) parser.TryParseMessage(message);
            messagesAlreadyReceived.Add(message);
        }
        // Saved before the clear is asked for, so the list survives if that fails.
        SaveReceived();
        ClearInbox();
    }

    private void Send(string action, string? message, Action<string> onSuccess)
    {
        var parameters = new Dictionary<string, string>
        {
            ["platform"] = FormFactory.GetPlatform(),
            ["gamename"] = Get<ConnectionInfoManager>()?.gameName ?? BackendConfig.Current.GameName,
            ["playerId"] = PlayerId.GetId(),
        };
        if (message != null) parameters["message"] = message;
        // Without a WebRequestManager nothing is sent and onSuccess does not run.
        WebRequestManager.Current?.Get(controller, action, parameters, onSuccess, null, Tries, InboxAnswerBytes);
    }

    private static List<string?>? ReadList(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<List<string?>>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Text that does not parse gives an empty list, and null entries are dropped.
    /// </summary>
    private static List<string> LoadReceived() =>
        ReadList(Prefs.GetString(RECEIVED_KEY, "")) is { } saved ? [.. saved.OfType<string>()] : [];

    private void SaveReceived()
    {
        Prefs.SetString(RECEIVED_KEY, JsonSerializer.Serialize(messagesAlreadyReceived));
        Prefs.Save();
    }
}
