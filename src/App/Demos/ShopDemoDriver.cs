using Common.Managers;
using Gameplay;
using Platform.Input;

namespace App.Demos;

/// <summary>Fills the purses once, opens the currency shop on its coins after a moment, and lets S, C and F pick the store's next answer.</summary>
public sealed class ShopDemoDriver : Behaviour
{
    public int shopAtFrame = 60;

    private int frame;

    protected override void Update()
    {
        frame++;
        if (frame == 2)
        {
            var coins = Manager.Get<AbstractSoftCurrencyManager>();
            if (coins != null && coins.GetCurrencyAmount() == 0) coins.OnCurrencyAmountChange(250);
            var gems = Manager.Get<HardCurrencyManager>();
            if (gems != null && gems.GetCurrencyAmount() == 0) gems.OnCurrencyAmountChange(37);
        }
        if (frame == shopAtFrame) ConfigCurrencyItemUIWithShopFragment.OnAdd(false, false);
        if (Store.Current is not LocalStore store) return;
        if (Input.GetKeyDown(KeyCode.S)) store.ScriptAnswer(PurchaseResult.Success);
        if (Input.GetKeyDown(KeyCode.C)) store.ScriptAnswer(PurchaseResult.Cancelled);
        if (Input.GetKeyDown(KeyCode.F)) store.ScriptAnswer(PurchaseResult.Failed);
    }
}
