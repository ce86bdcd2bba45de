/*
 * Collects rows in memory as a JSON array and hands them to Heapstow as one string on commit. The
 * lookup, insert and ensure calls all go through Add, which returns a reference that later rows of
 * the same transaction can use as a column value.
 */
using System.Text.Json.Nodes;

namespace Common.Connection;

public class HeapstowTransaction : IHeapstowTransaction
{
    public readonly Heapstow heapstow;
    /// <summary>
    /// Stays null until the first row is added, which is how commit recognises a transaction
    /// without rows.
    /// </summary>
    public JsonArray? rows;

    public HeapstowTransaction(Heapstow heapstow) => this.heapstow = heapstow;

    public HeapstowIdRef lookup(string schema, string table, IEnumerable<KeyValuePair<string, object?>> map) =>
        Add(HeapstowOperation.LOOKUP, schema, table, map);

    public HeapstowIdRef insert(string schema, string table, IEnumerable<KeyValuePair<string, object?>> map) =>
        Add(HeapstowOperation.INSERT, schema, table, map);

    public HeapstowIdRef ensure(string schema, string table, IEnumerable<KeyValuePair<string, object?>> map) =>
        Add(HeapstowOperation.ENSURE, schema, table, map);

    /// <summary>Stores the rows for the next send; a transaction without rows stores null.</summary>
    public void commit() => heapstow.add(rows?.ToJsonString() ?? "null");

    private HeapstowIdRef Add(HeapstowOperation operation, string schema, string table, IEnumerable<KeyValuePair<string, object?>> map)
    {
        rows ??= [];
        var columns = new JsonArray();
        foreach (var (name, value) in map)
        {
            var column = new JsonObject { ["n"] = name };
            // A reference is stored under "ref" as a row position instead of under "v" as a value,
            // so it has meaning only within this transaction's array.
            if (value is HeapstowIdRef reference) column["ref"] = reference.getIdRef();
            else column["v"] = ValueNode(value);
            columns.Add(column);
        }
        rows.Add(new JsonObject
        {
            ["ts"] = Util.now(),
            ["sch"] = schema,
            ["tbl"] = table,
            ["op"] = operation.ToString().ToLowerInvariant(),
            ["col"] = columns,
        });
        // Taken after the row is added, so the first row gets 0 and the third gets 2.
        return new HeapstowIdRef(rows.Count - 1);
    }

    /// <summary>
    /// Types not listed become invariant-culture text, so a decimal 1.5 is stored as the string
    /// "1.5".
    /// </summary>
    private static JsonNode? ValueNode(object? value) => value switch
    {
        null => null,
        string s => JsonValue.Create(s),
        bool b => JsonValue.Create(b),
        int i => JsonValue.Create(i),
        long l => JsonValue.Create(l),
        float f => JsonValue.Create(f),
        double d => JsonValue.Create(d),
        _ => JsonValue.Create(Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture)),
    };
}
