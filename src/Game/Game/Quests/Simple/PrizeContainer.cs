namespace Gameplay;

/// A prize and how its amount grows with the quest's level.
[Serializable]
public class PrizeContainer
{
    public PrizeBase? prizeBase;
    public int baseAmount;
    public int multiplier;

    public PrizeBase? prize => prizeBase;

    public int BaseAmount => baseAmount;

    public int Multiplier => multiplier;

    public int GetCorrectAmount(int index) => baseAmount + index * multiplier;
}
