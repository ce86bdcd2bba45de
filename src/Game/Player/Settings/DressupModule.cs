/*
 * Describes the wardrobe's tunable numbers to the settings model and reads them back.
 * FillModelDescription registers a key, default and range for each value, and the getters look
 * values up through settings under the same keys, so both sides must go through the key methods.
 * Once the model has been downloaded, a live skin list, if there is one, is told to reorder itself
 * with this module.
 */
using System.Globalization;
using Common.Model;

namespace Common.Managers;

/// <summary>Remote settings of the wardrobe's economy: reactions, the daily event, and a price and level per item id.</summary>
public class DressupModule : ModelModule
{
    /// Ids of blocky skins and wardrobe items that carry a price and a level.
    public const int PricedIds = 128;

    public string keyReactionGlamourValue() => "dressup.reaction.glamour.value";
    public string keyReactionGoldValue() => "dressup.reaction.gold.value";
    public string keyEventGlamourValue() => "dressup.event.glamour.value";
    public string keyEventGoldValue() => "dressup.event.gold.value";
    public string keyAdGoldValue() => "dressup.ad.gold.value";
    /// <summary>
    /// The index goes into the key in invariant digits, so id 7 gives dressup.item.base.price.7
    /// under any device culture.
    /// </summary>
    public string keyClothesItemBasePrice(int index) => "dressup.item.base.price." + index.ToString(CultureInfo.InvariantCulture);
    public string keyClothesItemPrestigeRequired(int index) => "dressup.item.prestige.required." + index.ToString(CultureInfo.InvariantCulture);

    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(keyReactionGlamourValue(), 30, ValueRange.Amount);
        descriptions.AddDescription(keyReactionGoldValue(), 5, ValueRange.Amount);
        descriptions.AddDescription(keyEventGlamourValue(), 1000, ValueRange.Amount);
        descriptions.AddDescription(keyEventGoldValue(), 200, ValueRange.Amount);
        descriptions.AddDescription(keyAdGoldValue(), 1000, ValueRange.Amount);
        // Two entries per id, 0 to 127; an item with a higher id needs PricedIds raised, or its
        // keys stay undescribed.
        for (var id = 0; id < PricedIds; id++)
        {
            descriptions.AddDescription(keyClothesItemBasePrice(id), 10, ValueRange.Amount);
            descriptions.AddDescription(keyClothesItemPrestigeRequired(id), 0, ValueRange.Amount);
        }
    }

    public int GetReactionGlamourValue() => settings.GetInt(keyReactionGlamourValue(), 30);
    public int GetReactionGoldValue() => settings.GetInt(keyReactionGoldValue(), 5);
    public int GetEventGlamourValue() => settings.GetInt(keyEventGlamourValue(), 1000);
    public int GetEventGoldValue() => settings.GetInt(keyEventGoldValue(), 200);
    /// <summary>
    /// The id isn't checked; an undescribed one is looked up with 0 as the fallback.
    /// </summary>
    public int GetClothesItemBasePriceValue(int id) => settings.GetInt(keyClothesItemBasePrice(id), 0);
    public int GetClothesItemPrestigeRequired(int id) => settings.GetInt(keyClothesItemPrestigeRequired(id), 0);

    public override void OnModelDownloaded() => global::Gameplay.DressupSkinList.instance?.ChangeOrder(this);
}
