namespace LimitWorld;

/// A box limit's size as stored: the number fields "x", "y" and "z".
public sealed class SavedLimitSize
{
    public float x;
    public float y;
    public float z;
}
