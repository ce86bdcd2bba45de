using Common.Managers;

namespace Gameplay;

/// Pays its coins when the game destroys its object; a scene going away or the game closing pays nothing.
public class AddCoinIfDestroyed : Behaviour
{
    public int coins;

    protected override void OnDestroy()
    {
        if (DestroyedByTheGame(GameObject)) Manager.GetIfPresent<AbstractSoftCurrencyManager>()?.OnCurrencyAmountChange(coins);
    }

    /// False while the object's scene unloads or the application quits.
    public static bool DestroyedByTheGame(GameObject obj) => !Application.IsQuitting && obj.Scene is not { IsUnloading: true };
}
