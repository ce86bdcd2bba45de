using Common.Managers;
using Platform.Rendering;
using UEM;

namespace Gameplay;

/// A dinosaur food the player owns a count of; one piece of it is shown in the feeding scene.
public class FoodItem : ShopItem
{
    public const string TAME_VALUE_PREFIX = "food.tame.value.";
    public const string INITIAL_VALUE_PREFIX = "food.initial.value.";
    public const float DEFAULT_TAME_VALUE = 10f;
    public const int DEFAULT_INITIAL_VALUE = 10;

    public GameObject? minigameTemplate;

    public override Sprite? GetSprite() => sprite;

    public override string GetName() => Name;

    private string SettingsName => GetName().ToLowerInvariant();

    private static ItemConfigModelModule? Remote => Manager.GetIfPresent<ModelManager>()?.GetModule<ItemConfigModelModule>();

    /// The progress one piece adds to a meal or a taming.
    public float GetTameValue() => Remote?.GetFloat(TAME_VALUE_PREFIX + SettingsName, DEFAULT_TAME_VALUE) ?? DEFAULT_TAME_VALUE;

    /// The pieces owned before anything was stored.
    public int GetInitialValue() => Remote?.GetInt(INITIAL_VALUE_PREFIX + SettingsName, DEFAULT_INITIAL_VALUE) ?? DEFAULT_INITIAL_VALUE;

    /// A food starts at its own initial count also when the shop touches its stock first.
    public override int InitialOwnedCount(int catalogueDefault) => GetInitialValue();

    public int GetOwnedCount(float cooldownInSeconds = float.NaN)
    {
        EnsureStock(cooldownInSeconds);
        return AutoRefreshingStock.GetStockCount(GetName());
    }

    public void SetOwnedCount(int count, float cooldownInSeconds = float.NaN)
    {
        EnsureStock(cooldownInSeconds);
        AutoRefreshingStock.SetStockCount(GetName(), count, false);
        Changed();
    }

    public void ChangeOwnedCountBy(int change, float cooldownInSeconds = float.NaN)
    {
        EnsureStock(cooldownInSeconds);
        AutoRefreshingStock.IncrementStockCountByValue(GetName(), change, false);
        Changed();
    }

    // The food's stock is the same as its catalogue entry's, keyed by the name as written.
    private void EnsureStock(float cooldownInSeconds)
    {
        if (!AutoRefreshingStock.HasItem(GetName())) AutoRefreshingStock.InitStockItem(GetName(), cooldownInSeconds, int.MaxValue, GetInitialValue());
    }

    private void Changed() => UniversalEventsMagistral.Instance.RaiseEvent(new FoodItemValueChangedEvent(this), this, UniversalEventsMagistral.EventLifeTime.OneTime);
}
