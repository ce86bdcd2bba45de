/*
 * Stands in for the weekly event server by taking over the backend's handler. Tests script answers
 * with Reply and errors with Fail, keyed by the action that follows the controller in the path,
 * and the handler looks both up on each request.
 */
using System.Collections.Concurrent;
using Game.Tests.Common.Connection;
using static Game.Tests.Common.Connection.LocalBackend;

namespace Game.Tests.Live.WeeklyEvents;

/// The event server's side of a test: answers per action, the online check answered, and failures to script.
public sealed class EventServer
{
    public const string Controller = "EventsWeekly/";

    private readonly ConcurrentDictionary<string, string> answers = new();
    private readonly ConcurrentDictionary<string, int> failuresLeft = new();

    /// <summary>
    /// Requests outside the event controller go to others, or get a plain OK where it is null.
    /// </summary>
    public EventServer(LocalBackend backend, Func<Request, Answer>? others = null)
    {
        ArgumentNullException.ThrowIfNull(backend);
        backend.Handler = request =>
        {
            if (request.Path == BackendTestHost.OnlinePath) return Answer.Ok("online");
            if (!request.Path.StartsWith(Controller, StringComparison.Ordinal)) return others?.Invoke(request) ?? Answer.Ok();
            var action = request.Path[Controller.Length..];
            // Scripted failures come before the answer: Fail(action, 2) gives 500 twice, and the
            // third try gets the reply.
            if (failuresLeft.TryGetValue(action, out var left) && left > 0)
            {
                failuresLeft[action] = left - 1;
                return new Answer(500, "busy");
            }
            // An action with no scripted reply is answered OK with an empty body.
            return Answer.Ok(answers.GetValueOrDefault(action, ""));
        };
    }

    public void Reply(string action, string text) => answers[action] = text;

    /// The next tries of the action fail with a server error.
    public void Fail(string action, int tries) => failuresLeft[action] = tries;

    public static string Event(string id, int index, int blockCount = 0, int blocksRequired = 1000) =>
        $$"""{"eventId":"{{id}}","eventIndex":{{index}},"rankingId":"r","startTimeStamp":0,"duration":604800,"blockCount":{{blockCount}},"blocksRequired":{{blocksRequired}},"progress":0}""";
}
