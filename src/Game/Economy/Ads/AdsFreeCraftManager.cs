using Common.Managers;
using Platform.Storage;

namespace Gameplay;

/// <summary>Placed among the managers of an ads-free edition: the install stays ads-free from its first start.</summary>
public class AdsFreeCraftManager : Manager
{
    public override void Init()
    {
        Prefs.SetInt(AdUnlockHandler.ADS_FREE_EDITION_KEY, 1);
        AdUnlockHandler.get?.UpdateAdsUnlock();
    }
}
