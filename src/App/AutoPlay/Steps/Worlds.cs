using System.Collections;
using Gameplay;
using Platform.UI;
using States;
using Tessaly;

namespace App.AutoPlay.Steps;

/// <summary>The player's worlds as the pause menu offers them: a second world made from the choose-world screen's
/// plus, then the first one chosen again by its tile and played, and checked to be the one that loaded, with the
/// player back on the ground where they left it and nothing of the other world's HUD on the screen.</summary>
public static class Worlds
{
    const float LoadWithin = 90f;
    const float LandsWithin = 15f;
    const float PlaceWithin = 1.5f;
    const string SecondName = "Second";

    public static readonly Type[] Screens =
        [typeof(PauseState), typeof(ChooseWorldState), typeof(SaveWorldCheckState), typeof(WorldNameSelectState), .. FrontDoor.Screens];

    static WorldData? Current => SavedWorldManager.Current?.GetCurrentWorld();

    public static IEnumerator MakeASecondAndGoBack(AutoPlayRun run)
    {
        run.Begin("a second world, then the first again", Screens);
        yield return AwayAndBack(run, SecondName, null, null);
    }

    /// <summary>Leaves the world being played for a new one, of the kind whose box <paramref name="kind"/> gives when
    /// there is one, plays <paramref name="there"/> in it, and chooses the first world again, checked as above.</summary>
    public static IEnumerator AwayAndBack(AutoPlayRun run, string name, Func<WorldNameSelect, Toggle?>? kind, Func<IEnumerator>? there)
    {
        var first = Current;
        if (first == null)
        {
            run.Stop("there is no world being played");
            yield break;
        }
        yield return run.Until(() => InPlay() && FrontDoor.StandsOnBuiltGround(), "the player did not stand on the ground before leaving the first world", LandsWithin);
        // The place the game keeps is the one it saves as the player leaves: one still sliding to the edge of a pit
        // lands elsewhere than where it first touched the ground.
        yield return AutoPlayRun.WaitFor(StandsStill(), LandsWithin, _ => { });
        var left = PlayerMovement.instance?.Transform.Position ?? Vector3.Zero;
        var walking = Gameplay()?.currentSubstate?.substate;
        var flying = Walk.Flying;
        yield return ToChooser(run);
        yield return ClickTile(run, tile => tile.data == null || tile.plusImage is { ActiveSelf: true }, "the choose-world screen's +");
        yield return AnswerSave(run);
        yield return run.Until(() => AutoPlayRun.Top is WorldNameSelectState { connector: not null }, "the + did not ask for the new world's name");
        if (AutoPlayRun.Top is WorldNameSelectState { connector: { } naming })
        {
            if (naming.inputField is { } field)
            {
                yield return run.Hands.Click(field, "the world name box");
                run.Device.Type(name);
                yield return AutoPlayRun.Frames(3);
            }
            if (kind?.Invoke(naming) is { } box) yield return run.Hands.Click(box, $"the kind's box of the world \"{name}\"");
            if (naming.createButton is { } create) yield return run.Hands.Click(create, "Create");
        }
        yield return InTheWorld(run, () => Current is { } now && now.uniqueId != first.uniqueId, "the new world did not load");
        Log.Info($"Autoplay plays the new world \"{Current?.name}\".");
        if (Current is { } made && made.name != name) run.Fault($"the world named \"{name}\" in its name box was made as \"{made.name}\"");
        if (there != null)
        {
            yield return there();
            if (run.Stopped) yield break;
            run.Begin($"back to the world \"{first.name}\"", Screens);
        }
        yield return PlayFromMenu(run, first.uniqueId, first.name);
        yield return BackWhereLeft(run, left, first.name, walking, flying);
    }

    /// <summary>Back in the first world: on the ground where they left it, on foot and with the HUD it had, not the
    /// one of the vehicle the other world's side gave.</summary>
    static IEnumerator BackWhereLeft(AutoPlayRun run, Vector3 left, string name, GameplayState.Substates? hudLeft, bool flyingLeft)
    {
        yield return run.Until(() => InPlay() && FrontDoor.StandsOnBuiltGround(), $"the player did not land on the ground of the world \"{name}\" chosen again", LandsWithin);
        // A return sets the player down a little above the place and hovers there a moment: the place is measured once
        // the hover is over and the player has come down, moving as they left.
        var still = StandsStill();
        yield return AutoPlayRun.WaitFor(() => still() && Walk.Flying == flyingLeft && FrontDoor.StandsOnBuiltGround(), LandsWithin, _ => { });
        if (PlayerMovement.instance is { } player && Vector3.Distance(player.Transform.Position, left) > PlaceWithin)
            run.Fault($"back in the world \"{name}\" the player stands at {player.Transform.Position}, not where they left it at {left}");
        // The right place in a world written over by the other one's terrain puts the player inside its ground.
        if (PlayerMovement.instance is { } body && InsideGround(body.Transform.Position))
            run.Fault($"back in the world \"{name}\" the player stands inside the ground at {body.Transform.Position}");
        var leftOver = new List<string>();
        if (Common.Facts.GameplayFacts.get?.FactExists(Common.Facts.Fact.IN_VEHICLE) == true) leftOver.Add("the seat of a vehicle");
        if (Gameplay()?.currentSubstate?.substate is { } hud && hud != hudLeft) leftOver.Add($"the {hud} HUD in place of {hudLeft}");
        if (leftOver.Count > 0) run.Fault($"back in the world \"{name}\" the other world's HUD stays on the screen: {string.Join(", ", leftOver)}");
        else Log.Info($"Autoplay stands where it left the world \"{name}\", with its own HUD.");
        run.Picture("back-where-left");
        // The picture is taken as the next frame is drawn, before the next step asks for its own.
        yield return AutoPlayRun.Frames(2);
    }

    const int StillFrames = 10;
    const float StillWithin = 0.01f;

    /// <summary>A test that holds once the player has not moved for a few frames in a row.</summary>
    static Func<bool> StandsStill()
    {
        var seen = new Vector3(float.NaN);
        var still = 0;
        return () =>
        {
            var now = PlayerMovement.instance?.Transform.Position ?? Vector3.Zero;
            still = Vector3.Distance(now, seen) < StillWithin ? still + 1 : 0;
            seen = now;
            return still >= StillFrames;
        };
    }

    /// <summary>A block the player collides with at their feet or their head.</summary>
    static bool InsideGround(Vector3 origin)
    {
        var feet = origin - new Vector3(0, PlayerTemplate.ORIGIN_ABOVE_FEET - 0.1f, 0);
        var head = feet + new Vector3(0, PlayerTemplate.HEIGHT - 0.2f, 0);
        return WaitForWorldLoad.Blocked(feet) == true || WaitForWorldLoad.Blocked(head) == true;
    }

    /// <summary>Play on top, with no screen or lesson over the HUD, and the HUD back in (it comes over a few frames
    /// after a screen closes or a world loads): its menu button shows.</summary>
    static bool InPlay() => AutoPlayRun.Top is GameplayState && Common.Facts.GameplayFacts.get?.FactExists(Common.Facts.Fact.IN_TUTORIAL) != true
        && ScreenLook.Labelled("Menu") != null;

    static GameplayState? Gameplay() => AutoPlayRun.Machine?.GetStateInstance<GameplayState>();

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
