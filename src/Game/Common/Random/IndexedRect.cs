namespace Common.Utils;

/// <summary>A rectangle being placed, with its position in the caller's list; it hangs down from its y.</summary>
public sealed class IndexedRect(int index, Rect rect)
{
    public int index = index;
    public Rect rect = rect;
    public bool toRemove;

    public void SetRect(float x, float y) => rect = rect with { X = x, Y = y };

    public override string ToString() => string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} {1}", rect, toRemove);
}
