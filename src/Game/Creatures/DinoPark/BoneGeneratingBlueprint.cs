/*
 * Pays out the bone pool held by DinoHabitatIncomeManager, while the base class keeps the marker
 * and its refresh. Init has to follow the adding of the component, because it binds the spot.
 */
using Common.Gameplay;
using Common.Managers;

namespace Gameplay;

/// The park's bone building: its bones fly to the bone counter.
public class BoneGeneratingBlueprint : DinoIncomeBlueprint
{
    protected override int Pool => Income?.CurrentBones ?? 0;

    protected override Reward? PoolReward => Income?.boneReward;

    protected override string EmptyToast => TranslationsManager.Translate("bone.marker.no.earnings", "Attract guests to your park to generate bones quicker!");

    public void Init(BlueprintStaticPlace place) => Bind(place);

    protected override void PayOut() => DinoIncomeFlight.Fly(this, PoolReward, null, () =>
    {
        // Pool reads the manager live, so the credit comes before the reset; the other way round
        // would add 0.
        Manager.GetIfPresent<BoneCurrencyManager>()?.OnCurrencyAmountChange(Pool);
        // The fraction goes too: a pool of 12.4 pays 12 and restarts at 0.
        if (Income is { } income) income.CurrentGeneratedBoneAmount = 0;
        CheckMarker();
    });
}
