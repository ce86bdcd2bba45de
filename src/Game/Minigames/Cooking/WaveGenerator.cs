/*
 * Turns a level number and a kitchen into a finished Wave. GenerateWave resets the shared static
 * fields, calls GenerateCustomer once per planned customer, then derives goal and time limit from
 * those actually made. Customers depend on their order, as arrival times and used products build
 * up from one to the next.
 */
using Common.Managers;
using Common.Utils;
using Gameplay;
using Platform.Diagnostics;

namespace Cooking;

/// Generates a level's wave: customers, orders, arrivals, patience, time limit and bonus goal.
public static class WaveGenerator
{
    private const float FirstArrival = 2f;

    /// <summary>
    /// Static and overwritten by each GenerateWave call, so two waves must not be generated at
    /// once.
    /// </summary>
    public static int level;
    public static float spawnTimeSum;
    public static readonly HashSet<Product> usedProductsInThisWave = [];

    /// The draws of generation; tests give it a seed.
    public static Random random = new();

    private static CookingModule settings => CookingModule.Current ?? throw new InvalidOperationException("The cooking settings are not loaded.");

    public static Wave GenerateWave(int levelNumber, WorkController kitchen)
    {
        level = levelNumber;
        spawnTimeSum = 0f;
        usedProductsInThisWave.Clear();
        var s = settings;
        // Runs from 0 to 4 and restarts every five levels: level 5 gives 4, level 6 gives 0. Since
        // level + l5 is then 9 and 6, a new group starts easier.
        var l5 = (level - 1) % 5;
        var wave = new Wave();
        var count = (int)MathF.Round(Math.Clamp(s.CustomersPerLevel() * (level + l5) + s.BaseCustomersNumber(), 0, s.MaxCustomersNumber()), MidpointRounding.ToEven);
        for (var i = 1; i <= count; i++)
            if (GenerateCustomer(i, l5, kitchen) is { } customer) wave.customers.Add(customer);
        var required = Round(wave.customers.Count * s.BonusGoalMoneyPerCustomer() * 0.75f * (s.BonusGoalMoneyPerLevel() * (level + l5) + 1f));
        wave.bonusGoal = new BonusGoalInfo
        {
            moneyRequired = required,
            bonusMoney = Round(s.BonusGoalMoneyPercent() * required),
            bonusPrestige = Round(s.BonusGoalPrestigePercent() * required),
        };
        wave.timeLimit = s.WaveTimePerCustomer() * wave.customers.Count * (s.WaveTimeMultiplierPerLevel() * l5 + 1f);
        return wave;
    }

    /// None when the menu is empty: a customer with nothing to order would never be served.
    private static CustomerConfig? GenerateCustomer(int index, int l5, WorkController kitchen)
    {
        var s = settings;
        var menu = kitchen.recipesList?.GetAvaibleProducts() ?? [];
        if (menu.Count == 0)
        {
            Log.Warning("The kitchen offers nothing to order; the wave has no customers.");
            return null;
        }
        // Products not yet introduced or used in this wave. Missing work data counts as not
        // introduced.
        var pending = menu.Where(p => kitchen.workData?.WasProductTutorialShown(p.Key) != true && !usedProductsInThisWave.Contains(p)).ToList();
        var orders = 1;
        if (s.IsMultipleOrdersEnabled())
        {
            var r = (float)random.NextDouble();
            // One draw serves both checks. With chances 0.1 and 0.3, a draw of 0.05 below the
            // level for three orders can still give two.
            if (r < s.GetThreeOrdersChance() && level >= s.GetThreeOrdersAvailableAfter()) orders = 3;
            else if (r < s.GetThreeOrdersChance() + s.GetTwoOrdersChance() && level >= s.GetTwoOrdersAvailableAfter()) orders = 2;
        }
        // A pending product is ordered alone, whatever the draw; otherwise picks may repeat.
        var products = pending.Count > 0 ? [Pick(pending)] : Enumerable.Range(0, orders).Select(_ => Pick(menu)).ToList();
        usedProductsInThisWave.UnionWith(products);

        if (index == 1) spawnTimeSum = FirstArrival;
        else
        {
            // Maps the draw from 0..1 to -1..1, then scales it.
            var deviation = ((float)random.NextDouble() - 0.5f) * 2f * s.SpawnTimeDeviation();
            spawnTimeSum += (s.SpawnTimePerCustomer() + deviation) * (s.SpawnTimeMultiModifierPerLevel() * l5 + 1f);
        }
        var patience = kitchen.workPlace?.GetPercentUpgradeEffectSummarized(Device.UpgradeEffect.PATIENCE) ?? 1f;
        // The l5 cut applies once per customer: base waits totalling 40 with l5 = 3 and patience
        // 1.1 give 40.7.
        return new CustomerConfig
        {
            products = products,
            spawnTime = spawnTimeSum,
            waitTime = (products.Sum(p => p.baseWaitTime) - l5) * patience,
        };
    }

    private static Product Pick(List<Product> from) => from[random.Next(from.Count)];

    private static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
