using System.Collections;
using Common.Managers;
using Gameplay;
using Minigames.Racing;
using ModernUI.States;
using Platform.UI;
using States;
using Tessaly;

namespace App.AutoPlay.Activities;

/// <summary>The world map from the HUD's Map, a click on a street race's badge, Go: the map closes, the player comes
/// down where the badge stood, and the map counts one teleport less. The race's pad, landed on, opens its start
/// screen, which is left by its way out.</summary>
public static class MapGo
{
    const string Activity = "a Go at a race's badge on the map";
    /// <summary>How far from the badge's point the player may stand: the badge is a few blocks wide on the map.</summary>
    const float AtTheBadge = 3f;
    const float ComesDownWithin = 15f;
    const float OntoThePad = 1f;
    const float StandsStillFor = 1f;

    public static IEnumerator Play(AutoPlayRun run)
    {
        if (run.Stopped) yield break;
        run.Begin(Activity, typeof(MapDisplayState), typeof(RaceStartState));
        yield return run.Until(() => AutoPlayRun.Top is GameplayState, $"play was not on top for {Activity}");
        RaceGraphics? race = null;
        yield return Round.Nearest<RaceGraphics>(run, r => r.race != null, "race marker", r => race = r);
        if (race == null || run.Stopped) yield break;
        yield return AutoPlayRun.WaitFor(() => !ScreenLook.NoticeShowing, ScreenLook.NoticesGoWithin, _ => { });
        var opener = ScreenLook.Labelled("Map");
        if (opener == null)
        {
            run.Fault($"the HUD showed no \"Map\" button (the screen is {ScreenLook.Describe()})");
            yield break;
        }
        yield return run.Hands.ClickOnHud(opener, "the HUD's Map");
        yield return run.Until(() => AutoPlayRun.Top is MapDisplayState, "the HUD's Map opened no map");
        if (AutoPlayRun.Top is not MapDisplayState { connector: { } map }) yield break;
        // The badges come one by one on a map that opened a moment ago.
        yield return AutoPlayRun.Seconds(1f);
        var target = race.Transform.Position;
        var mapPoint = Manager.GetIfPresent<MapManager>()!.WorldPointToMapPoint(target);
        var badge = map.mapImage.Transform.ToList().Select(t => (RectTransform)t)
            .Where(t => t.GameObject.Name.StartsWith("RaceIcon", StringComparison.Ordinal))
            .OrderBy(t => Vector2.Distance(t.AnchorMin, mapPoint)).FirstOrDefault();
        if (badge == null || Vector2.Distance(badge.AnchorMin, mapPoint) > 1e-3f)
        {
            run.Picture("map-without-the-race");
            run.Fault($"the map showed no race badge where the race at {target} stands");
            yield break;
        }
        var teleports = MapDisplayState.TeleportCount;
        Log.Info($"Autoplay clicks the race's badge on the map, for the race at {target}, with {teleports} teleports.");
        yield return run.Hands.ClickAt(badge.WorldRect.Center);
        // The Go comes up where the click was, drawn from the next frame on.
        yield return run.Until(() => map.teleportObject is { ActiveSelf: true } && map.teleportButton is { } go && ScreenLook.ReachablePoint(go) != null,
            "a click on the map's race badge offered no Go to click");
        run.Picture("map-go");
        if (map.teleportButton == null || run.Stopped) yield break;
        yield return run.Hands.Click(map.teleportButton, "the map's Go");
        yield return run.Until(() => AutoPlayRun.Top is not MapDisplayState, "the map's Go left the map open");
        // Land far off comes in chunk by chunk, and the marker stands on it once it is all there: it may come down
        // onto the top while the player comes down.
        Vector3 Pad() => race ? race.Transform.Position : target;
        bool There() => PlayerMovement.instance is { } p && Flat(p.Transform.Position - Pad()) < AtTheBadge && MathF.Abs(p.Transform.Position.Y - Pad().Y) < AtTheBadge;
        // Stood still on the ground by the badge for a while: just set down high, the player still counts as grounded.
        var (height, since) = (float.NaN, run.Clock);
        bool Landed()
        {
            if (PlayerMovement.instance is not { } p || Flat(p.Transform.Position - Pad()) >= AtTheBadge || !Steps.FrontDoor.StandsOnBuiltGround())
            {
                height = float.NaN;
                return false;
            }
            if (!(MathF.Abs(p.Transform.Position.Y - height) < 0.05f)) (height, since) = (p.Transform.Position.Y, run.Clock);
            return run.Clock - since > StandsStillFor;
        }
        // Set down high over the point, the player comes down there onto the race's pad, which stands on the ground.
        yield return AutoPlayRun.WaitFor(() => There() || Landed(), ComesDownWithin, _ => { });
        run.Picture("map-went");
        if (!There() && Landed() && AutoPlayRun.Top is GameplayState)
        {
            // The click on the badge is a pixel of the map: the Go may set the player down on the ledge beside a pad that
            // stands lower, who steps down to it, as a player does.
            Log.Info($"Autoplay came down by the race at {Pad()} on ground above it, at {PlayerMovement.instance!.Transform.Position}; it walks down to the race.");
            yield return Steps.Walk.To(run, Pad(), OntoThePad, "the race's pad below", arrived: _ => { });
            // Set down in a tree's crown, a walk finds no way down: a player flies down onto the pad.
            if (!There() && AutoPlayRun.Top is GameplayState) yield return FlyOver.To(run, Pad(), "the race's pad below");
            yield return AutoPlayRun.WaitFor(There, ComesDownWithin, _ => { });
        }
        var at = PlayerMovement.instance?.Transform.Position;
        if (!There() && Landed() && UnderARoof(Pad(), at!.Value))
            Log.Info($"Autoplay finds the race's pad at {Pad()} under a tree's crown, with no way in: the Go set the player down on the crown over it, at {at}.");
        else if (!There()) run.Fault($"the map's Go at the race's badge left the player at {at}, not on the ground by the race at {Pad()}");
        if (MapDisplayState.TeleportCount != teleports - 1) run.Fault($"the map's Go took the teleports from {teleports} to {MapDisplayState.TeleportCount}");
        else Log.Info($"Autoplay went by the map to {at}, by the race at {Pad()}; {MapDisplayState.TeleportCount} teleports are left.");
        // Come down onto the pad, the race offers itself: the player leaves it, as one who only went to look.
        yield return AutoPlayRun.WaitFor(() => AutoPlayRun.Top is RaceStartState, 2f, _ => { });
        if (AutoPlayRun.Top is RaceStartState) yield return Round.Leave(run, "the race's start screen", () => AutoPlayRun.Top is RaceStartState);
    }

    static float Flat(Vector3 v) => new Vector2(v.X, v.Z).Length();

    /// <summary>Whether a block stands over the pad below the player's feet: a race's pad at a tree's foot lies under its
    /// crown, and the Go sets the player down on the crown.</summary>
    static bool UnderARoof(Vector3 pad, Vector3 player)
    {
        var feet = player.Y - PlayerTemplate.ORIGIN_ABOVE_FEET;
        for (var y = pad.Y + 0.75f; y < feet; y++)
            if (!OpenGround.OpenSkyFrom(pad with { Y = y }, 1)) return true;
        return false;
    }
}
