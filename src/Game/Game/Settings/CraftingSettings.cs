/*
 * Names the remote keys for crafting and blueprints, declares their defaults and answers typed
 * questions about them. Features reach it through Current and can listen to OnModelDownload to
 * read again after a download. Switches go through Bool and amounts through Int, while
 * GetBlueprintCost walks a numbered table of its own.
 */
using System.Globalization;
using Common.Model;
using Gameplay;

namespace Common.Managers;

/// <summary>Remote settings of crafting and of some blueprint options; one pair of keys per resource id.</summary>
public class CraftingSettings : ModelModule
{
    /// <summary>Past any authored ad table: the answer when no key covers an amount.</summary>
    public const int MissingAdCost = 999999;

    /// <summary>
    /// Carries no data; a listener reads the values it needs again through the methods below.
    /// </summary>
    public event Action? OnModelDownload;

    /// <summary>
    /// Null when there is no model manager or it has no such module, so callers need a fallback of
    /// their own.
    /// </summary>
    public static CraftingSettings? Current => Manager.GetIfPresent<ModelManager>()?.GetModule<CraftingSettings>();

    public static string keyResourcePerAdEnabled() => "crafting.resources.for.ad.enabled";
    public static string keyCraftingEnabled() => "crafting.enabled";
    public static string keyBlueprintsEnabled() => "blueprints.enabled";
    public static string keyCategoriesEnabled() => "crafting.categories.enabled";
    public static string keyBlueprintsButtonEnabled() => "blueprints.button.enabled";
    public static string keyBlueprintsHoldBuildEnabled() => "blueprints.hold.build.enabled";
    public static string keyBlueprintsForFree() => "blueprints.free";
    public static string keyCraftingForFree() => "crafting.free";
    public static string keyBlueprintsHoldBuildAmount() => "blueprints.hold.build.amount";
    public static string keyResourcePerAd(int id) => "crafting.resource.per.ad." + id.ToString(CultureInfo.InvariantCulture);
    public static string keyResourceOnStart(int id) => "crafting.resource.on.start." + id.ToString(CultureInfo.InvariantCulture);
    /// <summary>
    /// The ad number counts from 1. These keys are not declared below because the table's length is
    /// open: GetBlueprintCost finds its end by the first missing key.
    /// </summary>
    public static string keyBlueprintAdCost(int adNumber) => "blueprint.ad.cost." + adNumber.ToString(CultureInfo.InvariantCulture);

    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(keyResourcePerAdEnabled(), true);
        descriptions.AddDescription(keyCraftingEnabled(), true);
        descriptions.AddDescription(keyBlueprintsEnabled(), true);
        descriptions.AddDescription(keyCategoriesEnabled(), true);
        descriptions.AddDescription(keyBlueprintsButtonEnabled(), false);
        descriptions.AddDescription(keyBlueprintsHoldBuildEnabled(), false);
        descriptions.AddDescription(keyBlueprintsForFree(), false);
        descriptions.AddDescription(keyCraftingForFree(), false);
        descriptions.AddDescription(keyBlueprintsHoldBuildAmount(), 1, ValueRange.Count);
        // The per-resource keys follow the ids crafting declares, so a new resource gets its two
        // settings, both 1 by default, without a change here.
        foreach (var resource in global::States.CraftingManager.DeclaredResourceIds())
        {
            descriptions.AddDescription(keyResourcePerAd(resource), 1, ValueRange.Amount);
            descriptions.AddDescription(keyResourceOnStart(resource), 1, ValueRange.Amount);
        }
    }

    public override void OnModelDownloaded() => OnModelDownload?.Invoke();

    private bool Bool(string key) => settings.GetBool(key);

    /// <summary>
    /// A key that holds no int counts as 0, so a resource id without settings yields nothing,
    /// neither per ad nor at the start.
    /// </summary>
    private int Int(string key) => settings.HasInt(key) ? settings.GetInt(key) : 0;

    public bool IsResourcesPerAdEnabled() => Bool(keyResourcePerAdEnabled());
    public bool IsCraftingEnabled() => Bool(keyCraftingEnabled());
    public bool AreBlueprintsEnabled() => Bool(keyBlueprintsEnabled());
    public bool AreCategoriesEnabled() => Bool(keyCategoriesEnabled());
    public bool IsBlueprintsButtonEnabled() => Bool(keyBlueprintsButtonEnabled());
    public bool IsBlueprintsHoldBuildEnabled() => Bool(keyBlueprintsHoldBuildEnabled());
    public bool AreBlueprintsFree() => Bool(keyBlueprintsForFree());
    public bool AreCraftingFree() => Bool(keyCraftingForFree());
    public int BlueprintsHoldBuildAmount() => Int(keyBlueprintsHoldBuildAmount());
    public int GetResourceAmountPerAd(int id) => Int(keyResourcePerAd(id));
    public int GetResourceAmountOnStart(int id) => Int(keyResourceOnStart(id));

    /// The fewest ads whose value covers the amount. The table ends at its first missing key, so an amount past
    /// every value needs that many ads instead of searching on forever.
    public int GetBlueprintCost(int amount)
    {
        // With values 5 and 12 for one and two ads, an amount of 10 passes over 5 and returns 2.
        // An amount of 20 passes over both, finds no third key and returns 3. With an empty table
        // every amount costs 1 ad.
        for (var n = 1; ; n++)
        {
            if (!settings.HasKey(keyBlueprintAdCost(n))) return n;
            // A value that is present but does not read as a number counts as MissingAdCost. That
            // covers any amount up to 999999, so the search stops at that entry.
            if (ModelSettingsHelper.GetIntFromStringSettings(settings, keyBlueprintAdCost(n), MissingAdCost) >= amount) return n;
        }
    }
}
