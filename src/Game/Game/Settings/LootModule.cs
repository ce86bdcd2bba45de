using Common.Model;

namespace Common.Managers;

/// <summary>Remote settings of the quests and rewards; the feature declares its keys and defaults here.</summary>
public class LootModule : ModelModule
{
    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(keyShopEnabled(), 0);
    }

    public override void OnModelDownloaded() { }

    public string keyShopEnabled() => "shop.enabled";

    /// <summary>Only exactly 1 switches the shop on.</summary>
    public bool IsShopEnabled() => settings.GetInt(keyShopEnabled(), 0) == 1;

}
