namespace Common.Connection;

/// <summary>A row of the same transaction, by its position from 0.</summary>
public class HeapstowIdRef
{
    public readonly int idx;

    public HeapstowIdRef(int idx) => this.idx = idx;

    public int getIdRef() => idx;
}
