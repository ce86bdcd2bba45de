/*
 * Scales a spawned monster by splitting its table index into a tier and a position within the
 * tier. Start subscribes to the remote module, whose downloads rewrite the setting arrays in
 * place, and OnDestroy unsubscribes. AfterSpawn reads those arrays at the moment of the spawn, so
 * a download does not reach monsters it has already handled.
 */
using Common.Managers;
using Gameplay;

namespace SurvivalMobSpawning;

/// Makes the monsters of later tiers stronger: their base hit points and damage times their tier's multiplier,
/// all of it overridable by remote settings.
public partial class TierEnhancementSpawning : AbstractSpawnSpawningBehaviour
{
    public TierSettings[] tiersSettings = [];
    public float[] baseHp = [];
    public float[] baseDmg = [];

    private SurvivalTierSpawnModule? module;

    protected override void Start()
    {
        module = Manager.GetIfPresent<ModelManager>()?.GetModule<SurvivalTierSpawnModule>();
        if (module != null) module.onDownload += ReadRemote;
    }

    protected override void OnDestroy()
    {
        if (module != null) module.onDownload -= ReadRemote;
    }

    public void ReadRemote()
    {
        if (module == null) return;
        for (var tier = 0; tier < tiersSettings.Length; tier++)
        {
            tiersSettings[tier].tierStartWave = module.GetStartWave(tier);
            tiersSettings[tier].tierMultiplier = module.GetTierModifier(tier);
        }
        // The local array lengths decide how many values are read, and each current value is
        // handed to the module with its position.
        for (var position = 0; position < baseHp.Length; position++) baseHp[position] = module.GetBaseHP(position, baseHp[position]);
        for (var position = 0; position < baseDmg.Length; position++) baseDmg[position] = module.GetBaseDmg(position, baseDmg[position]);
    }

    public override void AfterSpawn(GameObject spawnedMonster, int wave, int iteration, int index)
    {
        if (baseHp.Length == 0 || spawnedMonster.GetComponent<IFighting>() is not { } fighter) return;
        // The length of baseHp is the number of monsters per tier: with 4 entries, index 6 is tier
        // 1, position 2.
        var tier = index / baseHp.Length;
        var position = index % baseHp.Length;
        if (tier >= tiersSettings.Length) return;
        var multiplier = tiersSettings[tier].tierMultiplier;
        fighter.HealtMultiplier(multiplier, baseHp[position]);
        // A baseDmg shorter than baseHp leaves the monsters past its end with the health change
        // alone.
        if (position < baseDmg.Length) fighter.DamageMultiplier(multiplier, baseDmg[position]);
    }
}
