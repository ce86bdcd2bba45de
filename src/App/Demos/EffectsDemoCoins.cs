using Common.UIEffects;
using Platform.Rendering;
using Platform.UI;

namespace App.Demos;

/// <summary>Sends a coin from the spinning cube to the counter now and then and counts it when it lands.</summary>
internal sealed class EffectsDemoCoins : Behaviour
{
    private Transform? source;
    private Text? label;
    private Sprite? coin;
    private int coins;
    private float nextCoin = 0.3f;

    public void Set(Transform from, Text counter, Sprite picture)
    {
        source = from;
        label = counter;
        coin = picture;
    }

    protected override void Update()
    {
        if (source == null || coin == null || (float)Time.CappedUnscaledElapsed < nextCoin) return;
        nextCoin = (float)Time.CappedUnscaledElapsed + 0.7f;
        PickupJumpingToYourPocketUI.SpawnPickup(source.Position, GameObject, coin, 1f, Landed, true);
    }

    private void Landed()
    {
        coins++;
        if (label != null) label.Value = "Coins: " + coins;
    }
}
