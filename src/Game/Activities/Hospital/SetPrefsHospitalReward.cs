using Common.Managers;
using Platform.Rendering;
using Platform.Storage;

namespace Gameplay;

/// A reward that opens the hospital: from then on the world's animals may fall sick.
public class SetPrefsHospitalReward : Common.Gameplay.Reward
{
    public override void ClaimReward()
    {
        Manager.GetIfPresent<HospitalManager>()?.SetActive();
        Prefs.Save();
    }

    // Nothing to picture.
    public override List<Sprite?> GetSprites() => [];
}
