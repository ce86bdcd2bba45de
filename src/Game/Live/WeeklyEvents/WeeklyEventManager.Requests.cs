using System.Globalization;
using Common.Connection;
using Common.Utils;

namespace WeeklyEvents;

// The event server's actions: plain GETs under "EventsWeekly", parameters in the order the server reads them.
public partial class WeeklyEventManager
{
    /// The longest event record or number the server may send.
    private const long AnswerBytes = AnswerSizes.Acknowledgement;

    public void GetEventForDuration(double eventDuration, Action<string> onEventDownloaded, Action onError) =>
        MakeRequest("GetEventByDuration", new Dictionary<string, string>
        {
            ["eventDuration"] = eventDuration.ToString(CultureInfo.InvariantCulture),
            ["gameName"] = gamename,
            ["platform"] = GetPlatform(),
        }, onEventDownloaded, onError);

    public void CheckEventTimeLeft(Action<double> onSuccess, Action onError)
    {
        // Unreadable answers count as a minute, so the countdown asks again soon.
        if (EventParameters() is { } parameters) MakeRequest("GetTimeLeft", parameters, text => onSuccess(text.ToDouble(60)), onError);
    }

    public void CheckEventFinished(Action<bool> onSuccess, Action onError)
    {
        if (EventParameters() is { } parameters) MakeRequest("GetIsEventFinished", parameters, text => onSuccess(text.ToBool(false)), onError);
    }

    public void CheckEventProgress(Action<float> onSuccess, Action onError)
    {
        if (EventParameters() is { } parameters) MakeRequest("GetEventProgress", parameters, text => onSuccess(text.ToFloat(0)), onError);
    }

    public void PostScoreToEvent(int points, string source)
    {
        if (EventParameters() is not { } parameters) return;
        parameters["points"] = points.ToString(CultureInfo.InvariantCulture);
        parameters["source"] = source;
        MakeRequest("AddPointsToEvent", parameters, null, null);
    }

    public void GetRankingId(Action<string> onSuccess, Action onError)
    {
        if (EventParameters() is { } parameters) MakeRequest("GetRankingId", parameters, onSuccess, onError);
    }

    public void GetEventSuccessful(Action<bool> onSuccess, Action onError)
    {
        if (EventParameters() is { } parameters) MakeRequest("GetEventSuccessful", parameters, text => onSuccess(text.ToBool(false)), onError);
    }

    // Nothing is asked about an event while none is cached.
    private Dictionary<string, string>? EventParameters() => cachedEvent == null ? null : new Dictionary<string, string>
    {
        ["eventId"] = cachedEvent.eventId,
        ["gameName"] = gamename,
    };

    /// The error callback runs once, after the last try failed: a later try may still deliver.
    public void MakeRequest(string url, Dictionary<string, string> parameters, Action<string>? onSuccess, Action? onError)
    {
        var web = WebRequestManager.Current;
        if (web == null) return;
        var failures = 0;
        web.Get(EVENT_URL, url, parameters, onSuccess, () =>
        {
            if (++failures == Tries) onError?.Invoke();
        }, Tries, AnswerBytes);
    }
}
