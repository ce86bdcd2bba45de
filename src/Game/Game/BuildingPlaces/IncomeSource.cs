namespace Gameplay;

/// One earner of passive income: coins per hour under a key of its own.
[Serializable]
public class IncomeSource
{
    public enum IncomeType
    {
        Default = 0,
        Building = 1,
        Decoration = 2,
    }

    public float amountPerHour;
    public string key = "";
    public string Title = "";
    public IncomeType type;
}
