namespace Common.Connection;

/// <summary>Rows to look up, insert or ensure in named schemas and tables, committed together.</summary>
public interface IHeapstowTransaction
{
    HeapstowIdRef lookup(string schema, string table, IEnumerable<KeyValuePair<string, object?>> map);
    HeapstowIdRef insert(string schema, string table, IEnumerable<KeyValuePair<string, object?>> map);
    HeapstowIdRef ensure(string schema, string table, IEnumerable<KeyValuePair<string, object?>> map);
    void commit();
}
