using Common.Managers;
using Platform.Rendering;
using Platform.UI;

namespace Gameplay;

/// One reward of an authored pack with the view that shows it; the amount can be tuned remotely per item.
public abstract class OfferPackItem : DataAsset
{
    public const string AMOUNT_KEY_PREFIX = "offerpack.reward.amount.";
    private const string CLONE_SUFFIX = "(Clone)";

    public RewardWrapper reward = new();

    /// The amount from the item configuration, written into the wrapper so later uses of the asset keep it.
    public virtual void SetUp()
    {
        var config = Manager.GetIfPresent<AbstractModelManager>()?.GetModule<ItemConfigModelModule>();
        if (config != null) reward.amount = config.GetInt(AMOUNT_KEY_PREFIX + AuthoredName().ToLowerInvariant(), reward.amount);
    }

    public abstract void SetUpBack();

    public virtual bool Claimed() => reward.IsClaimed;

    public virtual void Unlock()
    {
        SetUp();
        reward.Claim("");
    }

    public abstract void InstantiateFront(RectTransform container);

    public abstract bool InstantiateBack(RectTransform? container);

    protected Sprite? BaseSprite => reward.reward?.baseSprite;

    protected List<Sprite?> Sprites => reward.reward?.GetSprites() ?? [];

    /// Image k shows sprite k; an image without a sprite is hidden (and not shown again here).
    protected static void ShowSprites(List<Sprite?> sprites, params Image?[] images)
    {
        for (var k = 0; k < images.Length; k++)
        {
            if (images[k] == null) continue;
            if (k < sprites.Count) images[k]!.Sprite = sprites[k];
            else images[k]!.GameObject.SetActive(false);
        }
    }

    private string AuthoredName()
    {
        var name = Name;
        while (name.EndsWith(CLONE_SUFFIX, StringComparison.Ordinal)) name = name[..^CLONE_SUFFIX.Length];
        return name;
    }
}
