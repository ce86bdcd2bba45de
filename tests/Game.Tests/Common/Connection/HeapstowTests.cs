/*
 * Checks a transaction client that keeps each committed transaction as JSON in Prefs under a
 * numbered key and later posts the lot to the backend. The tests commit through the client, then
 * read the stored JSON, or run the send routine on a FunnelCreator and look at what LocalBackend
 * recorded. Stored entries go only once the server has accepted them, so a refused send leaves
 * them in place.
 */
using Common.Funnels;
using System.Text.Json;
using Common.Connection;
using Platform.Storage;
using static Game.Tests.Common.Connection.LocalBackend;

namespace Game.Tests.Common.Connection;

public class HeapstowTests
{
    /// <summary>
    /// Stores one transaction holding a single row, so each call uses up one id.
    /// </summary>
    private static void Commit(Heapstow client, string name)
    {
        var t = client.transaction();
        t.insert("mobile_test", "events", [new("name", name)]);
        t.commit();
    }

    [Fact]
    public void RowsReferToEarlierRowsOfTheTransactionByPosition()
    {
        using var env = new BackendTestHost();
        var client = new Heapstow(env.HomeUrl);
        var t = client.transaction();
        // The value returned by ensure stands for row 0, so the session row stores "ref": 0 for
        // its player column instead of a literal under "v".
        var player = t.ensure("mobile_test", "players", [new("id", "p1"), new("level", 3)]);
        t.insert("mobile_test", "sessions", [new("player", player), new("note", null)]);
        t.commit();
        using var rows = JsonDocument.Parse(Prefs.GetString(HeapstowUtil.key(1)));
        var first = rows.RootElement[0];
        Assert.Equal(["ts", "sch", "tbl", "op", "col"], first.EnumerateObject().Select(p => p.Name));
        Assert.Equal("ensure", first.GetProperty("op").GetString());
        var column = rows.RootElement[1].GetProperty("col")[0];
        Assert.Equal("player", column.GetProperty("n").GetString());
        Assert.Equal(0, column.GetProperty("ref").GetInt32());
        Assert.Equal(JsonValueKind.Null, rows.RootElement[1].GetProperty("col")[1].GetProperty("v").ValueKind);
    }

    [Fact]
    public void ANewClientContinuesAfterTheStoredTransactions()
    {
        using var env = new BackendTestHost();
        var client = new Heapstow(env.HomeUrl);
        Commit(client, "a");
        Commit(client, "b");
        // Two commits took ids 1 and 2, so a fresh client over the same Prefs goes on at 3.
        Assert.Equal(3, new Heapstow(env.HomeUrl).nextId);
    }

    [Fact]
    public void SendPostsEveryStoredTransactionOldestFirstAndClearsThemOnceAccepted()
    {
        using var env = new BackendTestHost();
        var client = new Heapstow(env.HomeUrl);
        foreach (var name in new[] { "a", "b", "c" }) Commit(client, name);
        var host = new GameObject("host").AddComponent<FunnelCreator>();
        host.StartRoutine(client.send());
        Assert.True(env.StepUntil(() => env.Backend.To("event/track").Count == 1));
        // The backend records a request before it answers, so the client needs more frames to read
        // the reply and clear its keys.
        env.Settle();
        var post = env.Backend.To("event/track").Single();
        Assert.Equal(["data"], post.FieldNames);
        // The field is a JSON array of strings, each of them a transaction's own JSON, hence the
        // second parse below.
        var sent = JsonSerializer.Deserialize<string[]>(post.Field("data")!)!;
        Assert.Equal(["a", "b", "c"], sent.Select(t => JsonDocument.Parse(t).RootElement[0].GetProperty("col")[0].GetProperty("v").GetString()));
        Assert.False(Prefs.HasKey(HeapstowUtil.key(1)));
        Commit(client, "d");
        // With the store emptied, numbering starts over at key 1.
        Assert.True(Prefs.HasKey(HeapstowUtil.key(1)));
    }

    [Fact]
    public void AFailedSendKeepsTheTransactions()
    {
        using var env = new BackendTestHost();
        env.Backend.Handler = _ => new Answer(500, "");
        var client = new Heapstow(env.HomeUrl);
        Commit(client, "a");
        var host = new GameObject("host").AddComponent<FunnelCreator>();
        host.StartRoutine(client.send());
        Assert.True(env.StepUntil(() => env.Backend.To("event/track").Count == 1));
        env.Settle();
        Assert.True(Prefs.HasKey(HeapstowUtil.key(1)));
        // The kept transaction still holds id 1, so the next commit must not overwrite it.
        Assert.Equal(2, client.nextId);
    }
}
