/*
 * Polls the soft currency manager on every update and writes its probable amount in invariant
 * digits; without a manager the text stays unchanged.
 */
using System.Globalization;
using Common.Managers;
using Platform.UI;

namespace Gameplay;

/// A text that keeps showing the player's coins.
public class CurrencyTracker : Behaviour
{
    public Text? currencyText;

    protected override void Update()
    {
        if (currencyText == null || Manager.Get<AbstractSoftCurrencyManager>() is not { } coins) return;
        currencyText.Value = coins.GetProbableCurrency().ToString(CultureInfo.InvariantCulture);
    }
}
