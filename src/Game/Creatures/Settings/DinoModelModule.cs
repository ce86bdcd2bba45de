using Common.Model;
using Gameplay;

namespace Common.Managers;

/// <summary>Remote settings of the dinosaur park: the growth table, its animation and the digging minigame's odds.</summary>
public class DinoModelModule : ModelModule
{
    public const string ITEM_PROBABILITY_PREFIX = "dino.minigame.item.probability.";

    public string growthSettingsKey => "dino.growth.settings";

    public string growthAnimationKey => "dino.growth.animation.duration";

    public string rockProbabilityKey => "dino.minigame.rock.probability";

    public string useRandomProbabilityKey => "dino.minigame.probability.use.random";

    public string minigameItemProbabilityKey => ITEM_PROBABILITY_PREFIX;

    /// The module of the main scene's settings model; none outside it.
    public static DinoModelModule? Current => Manager.GetIfPresent<ModelManager>()?.GetModule<DinoModelModule>();

    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(growthSettingsKey, "");
        descriptions.AddDescription(growthAnimationKey, 1f, ValueRange.Seconds);
        descriptions.AddDescription(rockProbabilityKey, 1f, ValueRange.Chance);
        descriptions.AddDescription(useRandomProbabilityKey, true);
    }

    public override void OnModelDownloaded() { }

    public string GrowthSettings => settings.GetString(growthSettingsKey, "");

    public float GrowthAnimationDuration => settings.GetFloat(growthAnimationKey, 1f);

    public float RockProbability => settings.GetFloat(rockProbabilityKey, 1f);

    public bool UseRandomProbability => settings.GetBool(useRandomProbabilityKey, true);

    /// A copy's name reads the same key as its template: the name is lower-cased before the suffix goes.
    public static string ItemProbabilityKey(string objectName) =>
        ITEM_PROBABILITY_PREFIX + objectName.ToLowerInvariant().Replace("(clone)", "", StringComparison.Ordinal);

    public float GetItemProbability(GameObject item, float defaultValue)
    {
        ArgumentNullException.ThrowIfNull(item);
        return ModelSettingsHelper.GetNumberFromSettings(settings, ItemProbabilityKey(item.Name), defaultValue);
    }
}
