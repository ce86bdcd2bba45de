using Platform.Physics;

namespace Gameplay;

/// An ammunition pickup: walking into it adds its kind to the survival stock, a fixed amount or the value it was
/// dropped with.
public class AmmoObject : CoinObject
{
    public AmmoType? _ammoType;
    public bool hasFixedAmount;
    public int fixedAmount;
    private AmmoContextGenerator? _ammoContextGenerator;

    public override void OnTriggerEnter(Collider other)
    {
        if (!TakeBy(other)) return;
        _ammoContextGenerator ??= SurvivalManager.Current?.GetComponent<AmmoContextGenerator>();
        _ammoContextGenerator?.AddAmmo(_ammoType, hasFixedAmount ? fixedAmount : value);
    }
}
