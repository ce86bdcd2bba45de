namespace Cooking;

/// The earnings a level asks for, and what reaching them adds.
public class BonusGoalInfo
{
    public int moneyRequired;
    public int bonusMoney;
    public float bonusPrestige;
}
