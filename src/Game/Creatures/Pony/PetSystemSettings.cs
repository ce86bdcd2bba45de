using Platform.Animation;

namespace Gameplay;

/// How the pony's experience grows into levels, and what the levels give.
public class PetSystemSettings : DataAsset
{
    public AnimationCurve expGainCurve = AnimationCurve.Linear(0, 0, 1, 1);
    public int expFor2Lvl;
    public int expForMaxLvl;
    public int maxLvl;
    public List<PetRewards> petRewards = [];
}
