namespace Gameplay;

/// A count kept under a stat, such as the apples held; no bounds.
[Serializable]
public class SubValue
{
    public string name = "";
    public int value;
}
