using Common.Managers;
using Common.Model;

namespace Gameplay;

/// <summary>Remote settings of the racing prices; the feature declares its keys and defaults here.</summary>
public class PricingModule : ModelModule
{
    public readonly int coinsPerKm;
    public readonly int overtakeMoney;

    public PricingModule(int coinsPerKm, int overtakeMoney)
    {
        this.coinsPerKm = coinsPerKm;
        this.overtakeMoney = overtakeMoney;
    }

    public override void FillModelDescription(ModelDescription descriptions) { }

    public override void OnModelDownloaded() { }
}
