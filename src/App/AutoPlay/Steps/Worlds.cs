using System.Collections;
using Gameplay;
using Platform.UI;
using States;

namespace App.AutoPlay.Steps;

/// <summary>The player's worlds as the pause menu offers them: a second world made from the choose-world screen's
/// plus, then the first one chosen again by its tile and played, and checked to be the one that loaded.</summary>
public static class Worlds
{
    const float LoadWithin = 90f;
    const string SecondName = "Second";

    static readonly Type[] Screens =
        [typeof(PauseState), typeof(ChooseWorldState), typeof(SaveWorldCheckState), typeof(WorldNameSelectState), .. FrontDoor.Screens];

    static WorldData? Current => SavedWorldManager.Current?.GetCurrentWorld();

    public static IEnumerator MakeASecondAndGoBack(AutoPlayRun run)
    {
        run.Begin("a second world, then the first again", Screens);
        var first = Current;
        if (first == null)
        {
            run.Stop("there is no world being played");
            yield break;
        }
        yield return ToChooser(run);
        yield return ClickTile(run, tile => tile.data == null || tile.plusImage is { ActiveSelf: true }, "the choose-world screen's +");
        yield return AnswerSave(run);
        yield return run.Until(() => AutoPlayRun.Top is WorldNameSelectState { connector: not null }, "the + did not ask for the new world's name");
        if (AutoPlayRun.Top is WorldNameSelectState { connector: { } naming })
        {
            if (naming.inputField is { } field)
            {
                yield return run.Hands.Click(field, "the world name box");
                run.Device.Type(SecondName);
                yield return AutoPlayRun.Frames(3);
            }
            if (naming.createButton is { } create) yield return run.Hands.Click(create, "Create");
        }
        yield return InTheWorld(run, () => Current is { } now && now.uniqueId != first.uniqueId, "the new world did not load");
        Log.Info($"Autoplay plays the second world \"{Current?.name}\".");
        if (Current is { } made && made.name != SecondName) run.Fault($"the world named \"{SecondName}\" in its name box was made as \"{made.name}\"");
        yield return PlayFromMenu(run, first.uniqueId, first.name);
    }

    /// <summary>Esc, the Modes tab, Change world.</summary>
    static IEnumerator ToChooser(AutoPlayRun run)
    {
        yield return PauseMenu.Enter(run);
        yield return PauseMenu.OpenTab(run, "Modes");
        yield return run.Hands.ClickLabelled("Change world");
        yield return run.Until(() => AutoPlayRun.Top is ChooseWorldState { connector: not null }, "Change world did not open the choose-world screen");
    }

    static IEnumerator PlayFromMenu(AutoPlayRun run, string id, string name)
    {
        yield return ToChooser(run);
        yield return PlayFromChooser(run, id, name);
    }

    /// <summary>On the choose-world screen: the world's tile, Play, and the world loaded must be that one.</summary>
    public static IEnumerator PlayFromChooser(AutoPlayRun run, string id, string name)
    {
        run.Asks(typeof(ChooseWorldState));
        foreach (var screen in Screens) run.Asks(screen);
        yield return ClickTile(run, tile => tile.data?.uniqueId == id, $"the tile of the world \"{name}\"");
        if (AutoPlayRun.Top is ChooseWorldState { connector.playButton: { } play }) yield return run.Hands.Click(play, "Play");
        yield return AnswerSave(run);
        yield return InTheWorld(run, () => Current?.uniqueId == id, $"the world \"{name}\" chosen again did not load");
        if (Current is { } now && now.uniqueId != id) run.Fault($"choosing the world \"{name}\" loaded \"{now.name}\"");
        else Log.Info($"Autoplay is back in the world \"{name}\".");
    }

    static IEnumerator ClickTile(AutoPlayRun run, Func<WorldSelectElement, bool> which, string what)
    {
        WorldSelectElement? tile = null;
        yield return run.Until(() => AutoPlayRun.Top is ChooseWorldState { connector: { } c } && (tile = c.elements.Find(e => e && which(e))) is { button: not null },
            $"the choose-world screen shows no {what}");
        if (tile?.button is { } button) yield return run.Hands.Click(button, what);
    }

    /// <summary>Leaving a world asks whether to save it first: yes.</summary>
    static IEnumerator AnswerSave(AutoPlayRun run)
    {
        bool asked = false;
        yield return AutoPlayRun.WaitFor(() => AutoPlayRun.Top is SaveWorldCheckState { connector: not null }, 3f, a => asked = a);
        if (asked && AutoPlayRun.Top is SaveWorldCheckState { connector.acceptButton: { } yes }) yield return run.Hands.Click(yes, "Yes, save the world");
    }

    static IEnumerator InTheWorld(AutoPlayRun run, Func<bool> which, string stuck)
    {
        yield return FrontDoor.Play(run, () => AutoPlayRun.Top is GameplayState && FrontDoor.GroundBuiltUnder() && which() && !SideAsked(), LoadWithin);
        if (!which()) run.Stop(stuck);
    }

    /// <summary>A world made now asks which side the player joins, a moment after play shows: the way in waits for it.</summary>
    static bool SideAsked() => (side ??= DataAsset.Create<ChooseFactionReq>()).CanBeShown();

    static ChooseFactionReq? side;
}
