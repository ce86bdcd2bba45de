/*
 * Remote settings for the weapon stats and the two multipliers of enemy strength.
 * FillModelDescription registers each key with its default, and the getters read the same key with
 * the same default, so a default has to be changed through its constant to keep the two in step.
 * Nothing is cached: each getter asks the settings anew.
 */
using Common.Managers;
using Common.Model;

namespace Gameplay;

/// <summary>Remote tuning of the older combat mode's weapons and of the enemy batches' strength.</summary>
public class WeaponModel : ModelModule
{
    public const string JSON_WEAPON_STATS = "weapon.json.stats";
    public const string ENEMIES_MULTIPLIER_A = "enemies.multiplier.a";
    public const string ENEMIES_MULTIPLIER_B = "enemies.multiplier.b";
    public const string NO_STATS = "[]";
    public const float DEFAULT_MULTIPLIER_A = 0.001f;
    public const float DEFAULT_MULTIPLIER_B = 1f;

    public static string keyJsonWeaponStats() => JSON_WEAPON_STATS;

    public static string keyEnemiesMultiplierA() => ENEMIES_MULTIPLIER_A;

    public static string keyEnemiesMultiplierB() => ENEMIES_MULTIPLIER_B;

    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(JSON_WEAPON_STATS, NO_STATS);
        descriptions.AddDescription(ENEMIES_MULTIPLIER_A, DEFAULT_MULTIPLIER_A, ValueRange.Factor);
        descriptions.AddDescription(ENEMIES_MULTIPLIER_B, DEFAULT_MULTIPLIER_B, ValueRange.Factor);
    }

    public override void OnModelDownloaded() { }

    /// <summary>
    /// Before there are settings, the null-conditional call yields null and the last fallback gives
    /// an empty JSON array; the two multipliers below fall back in the same way.
    /// </summary>
    public string GetJsonWeaponStats() => settings?.GetString(JSON_WEAPON_STATS, NO_STATS) ?? NO_STATS;

    public float GetEnemiesMultiplierA() => settings?.GetFloat(ENEMIES_MULTIPLIER_A, DEFAULT_MULTIPLIER_A) ?? DEFAULT_MULTIPLIER_A;

    public float GetEnemiesMultiplierB() => settings?.GetFloat(ENEMIES_MULTIPLIER_B, DEFAULT_MULTIPLIER_B) ?? DEFAULT_MULTIPLIER_B;
}
