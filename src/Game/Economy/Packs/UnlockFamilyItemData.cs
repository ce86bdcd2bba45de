using Platform.Storage;

namespace Gameplay;

/// <summary>A whole family of things that otherwise unlock by watching ads, unlocked at once.</summary>
public abstract class UnlockFamilyItemData(PackItemType type, string key) : PackItemData(type)
{
    public const string ALL_BLOCKS_KEY = "overrideblocksadsnumber";
    public const string ALL_PETS_KEY = "overridepetsadsnumber";
    public const string ALL_SCHEMATICS_KEY = "overrideschematicsadsnumber";
    public const string ALL_CLOTHES_KEY = "overrideclothesadsnumber";

    public bool grant;

    public string key { get; } = key;

    public override void FillWithRandom() => grant = new Random((int)MathF.Round(Time.RealtimeSinceStartup)).NextDouble() > 0.5;

    public override bool TryParseData(string data)
    {
        grant = string.Equals(data, "True", StringComparison.OrdinalIgnoreCase);
        return true;
    }

    protected override string Payload() => grant ? "True" : "False";

    // The family unlocks whatever the flag holds: the flag only says what a generated offer drew.
    public override void GrantItem()
    {
        Prefs.SetInt(key, 1);
        Prefs.Save();
    }
}
