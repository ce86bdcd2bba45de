using Common.Managers;
using Cooking;
using Platform.Rendering;

namespace Gameplay;

/// A kitchen device: locked until its prestige and price are met, then upgraded level by level; its upgrades drive
/// its look and the values it cooks with.
public abstract partial class Device : CookingBaseObject, IUsable
{
    public Category category;
    public UpgradeConfig[] upgradeTemplates = [];
    public UpgradeEffect[] upgradeEffects = [];
    public Transform? visualizationParent;
    public bool unlockedFromBeginning;

    private static CookingModule? settings => CookingModule.Current;
    private WorkData? data => workController?.workData;

    /// The coins this device adds to every product made on it.
    public override int Price =>
        upgradeEffects.Contains(UpgradeEffect.COINS)
            ? (int)MathF.Round(settings?.GetUpgradeValue(Key, WorkPlace.UpgradeName(UpgradeEffect.COINS), GetUpgradeLevel()) ?? 0f, MidpointRounding.ToEven)
            : 0;

    public string GetKey() => Key;
    public Sprite? GetSprite() => sprite;
    public int GetPrice() => Price;

    public int GetUpgradeLevel() => data?.GetUpgradeLevel(Key) ?? 0;
    public int MaxLevel => settings?.GetDeviceMaxUpgradeLevel(Key) ?? 0;
    public int GetPrestigeRequired() => settings?.GetDevicePrestigeRequirement(Key) ?? 0;
    public int GetUnlockPrice() => settings?.GetDeviceUnlockPrice(Key) ?? 0;
    public int GetUpgradePrice() => settings?.GetUpgradePrice(Key, GetUpgradeLevel() + 1) ?? 0;

    /// A free device unlocks itself, and is saved so, the first time it is asked about once the prestige is reached.
    public virtual bool Unlocked()
    {
        if (data == null) return unlockedFromBeginning;
        if (data.IsDeviceUnlocked(Key)) return true;
        if (unlockedFromBeginning)
        {
            Unlock();
            return true;
        }
        if (GetPrestigeRequired() > data.prestigeLevel) return false;
        if (GetUnlockPrice() != 0) return false;
        Unlock();
        return true;
    }

    public void Unlock()
    {
        data?.UnlockDevice(Key);
        Init();
    }

    public void IncrementUpgradeLevel()
    {
        data?.SetUpgradeLevel(Key, GetUpgradeLevel() + 1);
        Init();
    }

    public void Init()
    {
        var level = GetUpgradeLevel();
        SetVisualization(level);
        foreach (var effect in upgradeEffects)
            SetUpgradeValues(effect, settings?.GetUpgradeValue(Key, WorkPlace.UpgradeName(effect), level) ?? 0f);
    }

    protected override void Start() => Init();

    /// What the device makes of the product (or of nothing); the burnt dish when no recipe applies.
    public virtual Product? SpawnNewProduct(IUsable? baseProduct, IUsable? usable)
    {
        var recipes = workController?.recipesList;
        var template = recipes?.GetResult(baseProduct, usable ?? this) ?? recipes?.burntDish;
        if (template == null) return null;
        var product = Instantiate(template, Transform).GetComponent<Product>();
        product?.Init(GetUpgradeLevel());
        return product;
    }

    public abstract void SetUpgradeValues(UpgradeEffect effect, float value);

    public virtual void SetVisualization(int upgrade)
    {
        if (visualizationParent == null || upgradeTemplates.Length == 0) return;
        for (var i = visualizationParent.ChildCount - 1; i >= 0; i--) DestroyImmediate(visualizationParent.GetChild(i).GameObject);
        if (UpgradeConfig.For(upgradeTemplates, upgrade).template is { } look) Instantiate(look, visualizationParent);
    }
}
