using System.Globalization;
using Common.Model;
using Gameplay;

namespace Common.Managers;

/// <summary>Remote settings of the dating: love per stage, per gift and per minigame, the date and message stocks
/// and the album's photo rewards.</summary>
public class LoveModule : ModelModule
{
    /// Stages declared even without a love manager, the ones our stage list has always had.
    public const int DeclaredStages = 3;
    public const int Photos = 23;

    /// The main scene's module; without a settings model, one holding the declared defaults.
    public static LoveModule Current => Manager.GetIfPresent<ModelManager>()?.GetModule<LoveModule>() is { settings: not null } module ? module : Defaults();

    public static string keyLoveDecrease(int stage) => Indexed("love.decrease.", stage);
    public static string keyLovePerTap(int stage) => Indexed("love.per.tap.", stage);
    public static string keyLoveRequired(int stage) => Indexed("love.required.", stage);
    public static string keyPhotoReward(int index) => Indexed("photo.reward.", index);
    public static string keyLovePerMinigame() => "love.per.minigame";
    public static string keyLovePerNormalGift() => "love.per.normal.gift";
    public static string keyLovePerFavouriteGift() => "love.per.favourite.gift";
    public static string keyDateCooldown() => "date.cooldown";
    public static string keyMaxDates() => "date.max.stack";

    private static string Indexed(string prefix, int index) => prefix + index.ToString(CultureInfo.InvariantCulture);

    public override void FillModelDescription(ModelDescription descriptions)
    {
        ArgumentNullException.ThrowIfNull(descriptions);
        // Every authored stage gets its keys, so that a longer stage list still plays offline.
        var stages = Math.Max(DeclaredStages, Manager.GetIfPresent<LoveManager>()?.relationshipStages.Count ?? 0);
        for (var stage = 0; stage < stages; stage++)
        {
            descriptions.AddDescription(keyLoveDecrease(stage), "0.2");
            descriptions.AddDescription(keyLovePerTap(stage), "10");
            descriptions.AddDescription(keyLoveRequired(stage), "100");
        }
        for (var n = 1; n <= Photos; n++) descriptions.AddDescription(keyPhotoReward(n), 0, ValueRange.Amount);
        descriptions.AddDescription(keyLovePerMinigame(), 10f, ValueRange.Amount);
        descriptions.AddDescription(keyLovePerNormalGift(), 10f, ValueRange.Amount);
        descriptions.AddDescription(keyLovePerFavouriteGift(), 20f, ValueRange.Amount);
        descriptions.AddDescription(keyDateCooldown(), 30f, ValueRange.Period);
        descriptions.AddDescription(keyMaxDates(), 3, ValueRange.Amount);
    }

    public override void OnModelDownloaded() { }

    public float GetLoveDecrease(int stage) => Number(keyLoveDecrease(stage));
    public float GetLovePerTap(int stage) => Number(keyLovePerTap(stage));
    public float GetLoveRequired(int stage) => Number(keyLoveRequired(stage));
    public int GetPhotoReward(int index) => settings.GetInt(keyPhotoReward(index), 0);
    public float GetLovePerMinigame() => settings.GetFloat(keyLovePerMinigame(), 10f);
    public float GetLovePerGift(bool favourite) => favourite ? settings.GetFloat(keyLovePerFavouriteGift(), 20f) : settings.GetFloat(keyLovePerNormalGift(), 10f);
    public float GetDateCooldown() => settings.GetFloat(keyDateCooldown(), 30f);
    public int GetMaxDates() => settings.GetInt(keyMaxDates(), 3);

    // The per-stage values are texts; an unreadable one counts as nothing.
    private float Number(string key) =>
        float.TryParse(settings.GetString(key, ""), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0f;

    private static LoveModule Defaults()
    {
        var module = new LoveModule();
        var description = new ModelDescription("love");
        module.FillModelDescription(description);
        module.AssignSettings(description.GetDefaultSettings());
        return module;
    }
}
