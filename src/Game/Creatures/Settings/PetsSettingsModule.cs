using Common.Model;
using Gameplay;

namespace Common.Managers;

/// <summary>Remote settings of the companion pets: whether they show, and how many are free or come by ads.</summary>
public class PetsSettingsModule : ModelModule
{
    public string keyPetsEnabled => "pets.enabled";

    public string keyPetsPerAds => "pets.adsUnlock";

    public string keyFreePets => "pets.freeItemsOnStart";

    /// The module of the main scene's settings model; none outside it.
    public static PetsSettingsModule? Current => Manager.GetIfPresent<ModelManager>()?.GetModule<PetsSettingsModule>();

    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(keyPetsEnabled, 1, ValueRange.Flag);
        descriptions.AddDescription(keyPetsPerAds, 1, ValueRange.Count);
        descriptions.AddDescription(keyFreePets, 3, ValueRange.Count);
    }

    public override void OnModelDownloaded() { }

    public bool GetPetsEnabled() => settings.GetInt(keyPetsEnabled, 1) != 0;

    public int GetPetsPerAds() => settings.GetInt(keyPetsPerAds, 1);

    public int GetFreePets() => settings.GetInt(keyFreePets, 3);
}
