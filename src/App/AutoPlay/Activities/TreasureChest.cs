/*
 * Plays one round of the symbol lock: Play hands Open to PaletteLauncher along with a check that
 * the lock's state is on top. Open then solves the drums one after another, waits for the prize
 * popup, presses its cancel button and waits for gameplay to return. A failure before that press
 * records a fault on the run and ends the iterator, so later steps can rely on all drums being
 * locked.
 */
using System.Collections;
using Gameplay;
using Platform.UI;
using States;

namespace App.AutoPlay.Activities;

/// <summary>The treasure chest from the palette: each drum of its lock turned the short way round to the symbol drawn
/// above it, the prize taken without the advert, and the coins let fly home before the round's checks.</summary>
public static class TreasureChest
{
    const float TurnsWithin = 2f;
    const float PrizeWithin = 5f;

    public static IEnumerator Play(AutoPlayRun run) =>
        PaletteLauncher.Play<MatchSymbolsChest>(run, "Treasure Chest", new(-5, 0, 5), _ => AutoPlayRun.Top is MatchSymbolsMinigameState, _ => Open(run), aimHeight: 0.4f);

    static IEnumerator Open(AutoPlayRun run)
    {
        // Sorted by X, so the drum numbers in messages count from the lowest X, starting at 1.
        var drums = GameObject.FindObjectsByType<MatchSymbolDrum>().Where(d => d.GameObject.ActiveInHierarchy).OrderBy(d => d.Transform.Position.X).ToList();
        if (drums.Count == 0)
        {
            run.Fault($"the treasure chest's lock showed no drums (the screen is {ScreenLook.Describe()})");
            yield break;
        }
        // The prize popup comes at the lock's asking.
        run.Asks(typeof(UniversalPopupState));
        foreach (var drum in drums)
        {
            var turns = 0;
            // The cap allows one click more than there are symbols, so a drum that turns but never
            // locks still ends the loop.
            while (!drum.locked && turns <= drum.symbols.Length)
            {
                // Adding the length keeps the remainder from going negative: with 5 symbols, from
                // 4 to 1 gives 2 steps, within 5 / 2 = 2, so forward. An exact half also goes
                // forward.
                var forward = (drum.desiredIndex - drum.currentIndex + drum.symbols.Length) % drum.symbols.Length <= drum.symbols.Length / 2;
                var button = forward ? drum.NextSymbolButton : drum.PreviousSymbolButton;
                // Leaves the drum unlocked, so the check after the loop reports it.
                if (button == null) break;
                var was = drum.currentIndex;
                turns++;
                yield return run.Hands.Click(button, $"the lock's drum {drums.IndexOf(drum) + 1} {(forward ? "forward" : "back")}");
                bool turned = false;
                // Waiting for canTurn as well keeps the next click from coming before the drum
                // accepts one.
                yield return AutoPlayRun.WaitFor(() => drum.currentIndex != was && drum.canTurn, TurnsWithin, t => turned = t);
                if (!turned)
                {
                    run.Fault($"the treasure chest's drum {drums.IndexOf(drum) + 1} did not turn at a click on {ScreenLook.Label(button)}");
                    yield break;
                }
            }
            if (!drum.locked)
            {
                run.Fault($"the treasure chest's drum {drums.IndexOf(drum) + 1} did not lock in {turns} turns");
                yield break;
            }
        }
        Button? collect = null;
        bool offered = false;
        // The condition also stores the button it finds, for the press below.
        yield return AutoPlayRun.WaitFor(() => AutoPlayRun.Top is UniversalPopupState && (collect = ScreenLook.Buttons().FirstOrDefault(b => b.GameObject.Name == "CancelButton")) != null, PrizeWithin, o => offered = o);
        if (!offered || collect == null)
        {
            run.Fault($"the treasure chest's lock, all drums locked, offered no prize (the screen is {ScreenLook.Describe()})");
            yield break;
        }
        yield return Round.Press(run, collect, $"\"{ScreenLook.Label(collect)}\" of the treasure chest's prize");
        yield return run.Until(() => AutoPlayRun.Top is GameplayState, "taking the treasure chest's prize did not close the lock", Round.WayOutWithin);
        yield return AutoPlayRun.Seconds(PaletteLauncher.CoinsFlyHomeFor);
    }
}
