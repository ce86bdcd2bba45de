using System.Collections;
using System.Text.Json;
using Platform.Diagnostics;
using Platform.Storage;
using Platform.Web;

namespace Common.Connection;

/// <summary>
/// Client of the event data server: committed transactions wait in the preferences (they survive restarts)
/// until a send posts them all at once. They are deleted only once the server accepted them.
/// </summary>
public class Heapstow : IHeapstow
{
    public int nextId;
    public readonly string homeUrl;

    public Heapstow(string homeUrl)
    {
        this.homeUrl = homeUrl;
        nextId = 1;
        while (Prefs.HasKey(HeapstowUtil.key(nextId))) nextId++;
    }

    public IHeapstowTransaction transaction() => new HeapstowTransaction(this);

    public int generateId() => nextId++;

    public void resetId() => nextId = 1;

    public void add(string rows)
    {
        var id = generateId();
        try
        {
            Prefs.SetString(HeapstowUtil.key(id), rows);
            Prefs.Save();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error(e.Message);
        }
    }

    public IEnumerator send()
    {
        var count = nextId - 1;
        var stored = new List<string>(count);
        for (var id = 1; id <= count; id++) stored.Add(Prefs.GetString(HeapstowUtil.key(id), "null"));
        var data = JsonSerializer.Serialize(stored);
        Log.Info("Event Data sending: " + data.Length + " characters, " + stored.Count + " transactions");
        var form = new WebForm();
        form.AddField("data", data);
        var request = WebRequest.Post(homeUrl + "event/track", form, AnswerSizes.Acknowledgement);
        yield return request.Send();
        if (request.Error != null)
        {
            UnreachableHosts.Report(request, "Event Data not sent, kept for the next try: " + request.Error);
            yield break;
        }
        // Transactions committed while the post was under way keep their place after the sent ones.
        var later = new List<string>();
        for (var id = count + 1; id < nextId; id++) later.Add(Prefs.GetString(HeapstowUtil.key(id), "null"));
        for (var id = 1; id < nextId; id++) Prefs.DeleteKey(HeapstowUtil.key(id));
        resetId();
        foreach (var rows in later) Prefs.SetString(HeapstowUtil.key(generateId()), rows);
        Prefs.Save();
        Log.Info("Event Data Sent");
    }
}
