using System.Globalization;
using Common.Managers;
using Gameplay;
using States;

namespace App.AutoPlay.Checks;

/// <summary>Holds the HUD's coin counter against the purse after each payment. A payment made in sight counts up in
/// bumps: once the counter has had time to count, it must read what the purse holds. One made while the counter was
/// away (a pay day paid under its own screen) shows at once when the counter is back. The first time after each pay day
/// and on a fault, the screen is pictured.</summary>
public sealed class CoinCounterCheck
{
    // The number halves its distance to the purse at most once a frame, every 0.15 s: a few seconds and a few dozen
    // frames bring any payment home, on a slow machine as on a fast one.
    const float CountsWithin = 3f;
    const int CountsInFrames = 40;
    // The frame the counter comes back in, and one more for the HUD around it.
    const int AtOnceInFrames = 2;

    int? purse;
    int paid;
    float shownFor;
    int framesShown;
    bool pending;
    bool away;
    bool payDay;
    int payDays;

    public void Tick(AutoPlayRun run)
    {
        if (Manager.GetIfPresent<AbstractSoftCurrencyManager>() is not { } coins) return;
        var now = coins.GetCurrencyAmount();
        var text = AutoPlayRun.Top is GameplayState gameplay
            ? gameplay.GetModules().OfType<SoftCurrencyModule>().FirstOrDefault(m => m.GameObject.ActiveInHierarchy)?.textCounter?.text
            : null;
        if (purse is { } before && before != now)
        {
            paid = now - before;
            pending = true;
            away = text == null;
            payDay |= AutoPlayRun.Top is IncomeState;
            shownFor = 0;
            framesShown = 0;
        }
        purse = now;
        if (!pending) return;
        if (text == null)
        {
            away = true;
            shownFor = 0;
            framesShown = 0;
            return;
        }
        shownFor += Time.DeltaTime;
        framesShown++;
        if (away ? framesShown < AtOnceInFrames : framesShown < CountsInFrames || shownFor < CountsWithin) return;
        pending = false;
        var shows = text.Value;
        if (shows != now.ToString(CultureInfo.InvariantCulture))
        {
            run.Picture("coins-counter-short");
            run.Fault($"after a payment of {paid} the HUD's coin counter showed {shows} while the purse held {now}{(away ? ", back from under a screen" : "")}");
        }
        else if (payDay)
        {
            run.Picture($"coins-after-pay-day-{++payDays}");
        }
        payDay = false;
    }
}
