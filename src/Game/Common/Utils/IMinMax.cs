namespace Common.Utils;

/// The integer twin of <see cref="MinMax"/>; a plain range record.
[Serializable]
public class IMinMax
{
    public int min;
    public int max = 1;
}
