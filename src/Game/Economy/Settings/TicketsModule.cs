/*
 * Declares four ticket amounts with their defaults and reads them back, each through a key method
 * shared by the declaration and its getter.
 */
using Common.Model;

namespace Common.Managers;

/// <summary>The ticket values of the ticket features: unlocking and filling blueprints, tickets per ad, entrance fees.</summary>
public class TicketsModule : ModelModule
{
    public static string keyBlueprintUnlockPrice() => "tickets.per.blueprint.unlock";
    public static string keyFillBlueprintPrice() => "tickets.per.blueprint.fill";
    public static string keyTicketsForAd() => "tickets.per.ad";
    public static string keyTicketsForEntrance() => "tickets.entrance.fee";

    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(keyBlueprintUnlockPrice(), 5, ValueRange.Amount);
        descriptions.AddDescription(keyFillBlueprintPrice(), 15, ValueRange.Amount);
        descriptions.AddDescription(keyTicketsForAd(), 20, ValueRange.Amount);
        descriptions.AddDescription(keyTicketsForEntrance(), 1, ValueRange.Amount);
    }

    public override void OnModelDownloaded() { }

    /// <summary>
    /// Each default is written three times: in the declaration, as the fallback passed to GetInt,
    /// and after ?? for the time when no settings are assigned. Change all three together, or the
    /// amount would depend on whether the settings are there.
    /// </summary>
    public int GetBlueprintUnlockPrice() => settings?.GetInt(keyBlueprintUnlockPrice(), 5) ?? 5;
    public int GetFillBlueprintPrice() => settings?.GetInt(keyFillBlueprintPrice(), 15) ?? 15;
    public int GetTicketsForAd() => settings?.GetInt(keyTicketsForAd(), 20) ?? 20;
    public int GetTicketsForEntrance() => settings?.GetInt(keyTicketsForEntrance(), 1) ?? 1;
}
