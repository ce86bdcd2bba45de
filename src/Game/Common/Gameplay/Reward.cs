using System.Globalization;
using Common.Managers;
using Platform.Rendering;

namespace Common.Gameplay;

/// Something the player is given: an amount of a kind each subclass defines, shown by its names and pictures.
public abstract class Reward : DataAsset
{
    private const string CloneSuffix = "(Clone)";

    /// Where the current claim comes from; currency rewards pass it to the statistics.
    public string rewardSource = "";

    public string key = "";

    public Sprite? defaultSprite;

    public int amount = 1;

    public virtual Sprite? baseSprite
    {
        get => defaultSprite;
        set => defaultSprite = value;
    }

    /// The name the asset was authored under; run-time copies carry a suffix that lookups must not see.
    public string assetName
    {
        get
        {
            var name = Name;
            while (name.EndsWith(CloneSuffix, StringComparison.Ordinal)) name = name[..^CloneSuffix.Length];
            return name;
        }
    }

    public abstract void ClaimReward();

    public virtual void ClaimReward(string rewardSource)
    {
        this.rewardSource = rewardSource;
        ClaimReward();
    }

    public virtual void ClaimReward(string rewardSource, int amount)
    {
        this.rewardSource = rewardSource;
        ClaimReward(amount);
    }

    /// The shared asset keeps its own amount whether or not the claim goes through.
    public virtual void ClaimReward(int amount)
    {
        var kept = this.amount;
        this.amount = amount;
        try
        {
            ClaimReward();
        }
        finally
        {
            this.amount = kept;
        }
    }

    /// For rewards that can be had only once.
    public virtual bool Claimed() => false;

    public virtual List<Sprite?> GetSprites() => [baseSprite];

    public virtual string GetName() => Translate("reward." + key, key.ToLowerInvariant());

    public virtual string GetNameWithCount() => GetName().Replace("{X}", amount.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    public virtual string GetAddionalInfo() => Translate("reward.additional.info." + assetName.ToLowerInvariant(), "");

    public virtual string GetAdditionalInfo(int amount) => GetAddionalInfo();

    protected static string Translate(string translationKey, string fallback) => TranslationsManager.Translate(translationKey, fallback);
}
