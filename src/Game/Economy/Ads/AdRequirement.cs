namespace Gameplay;

/// <summary>Met by watching ads, counted per id in a stock that never refills.</summary>
public class AdRequirement : Requirement
{
    private static string StockKey(string id) => id + ".ads";

    private static int Count(string id) => AutoRefreshingStock.GetStockCount(StockKey(id), float.NaN, int.MaxValue, 0);

    public override bool CheckIfMet(float requiredAmount, string id) => Count(id) >= requiredAmount;

    public static void Increment(string id)
    {
        Count(id);
        AutoRefreshingStock.IncrementStockCount(StockKey(id), false);
    }
}
