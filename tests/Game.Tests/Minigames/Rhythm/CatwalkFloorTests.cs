/*
 * Drives a WalkWayPartEndless by hand: the constructor hangs a template tile below it and calls
 * Init, which makes five copies, and the tests then move, pause and clean up the floor. Positions
 * are read from the copies' local Z, and time runs in fixed steps of 0.02 seconds.
 */
using Gameplay.Minigames;
using Platform.Hosting;

namespace Game.Tests.Minigames.Rhythm;

/// The catwalk's endless floor on its own: the row of tiles, the scroll and the wrap, and the pauses in real time
/// while the rhythm game holds game time still.
public sealed class CatwalkFloorTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly WalkWayPartEndless floor;
    private readonly Transform tile;

    public CatwalkFloorTests()
    {
        floor = new GameObject("Floor").AddComponent<WalkWayPartEndless>();
        tile = new GameObject("Tile").Transform;
        tile.SetParent(floor.Transform, false);
        tile.LocalPosition = new Vector3(0.25f, 0f, 0f);
        floor.childObject = tile;
        floor.visibleInMinigame = true;
        // Comes last, as Init makes the copies from childObject and takes over its sideways offset
        // of 0.25.
        floor.Init();
    }

    public void Dispose()
    {
        // The time scale is static, and two tests leave it at 0.
        Time.TimeScale = 1f;
        host.Dispose();
    }

    private float[] Row => [.. floor.procObj.Select(copy => copy.LocalPosition.Z)];

    private void StepFor(float seconds)
    {
        // The small margin keeps rounding in the summed steps from adding one step too many.
        for (var t = 0f; t < seconds - 1e-4f; t += 0.02f) host.Step(0.02f);
    }

    [Fact]
    public void FiveTilesStandInARowAcrossThePartAndTheTemplateHides()
    {
        Assert.Equal([-2.5f, -1.5f, -0.5f, 0.5f, 1.5f], Row);
        Assert.All(floor.procObj, copy => Assert.Equal(0.25f, copy.LocalPosition.X));
        Assert.All(floor.procObj, copy => Assert.Same(floor.Transform, copy.Parent));
        Assert.False(tile.GameObject.ActiveSelf);
    }

    [Fact]
    public void MovingTilesRunInRealTimeAndATileLeavingTheNearEndComesBackAtTheFarOne()
    {
        Time.TimeScale = 0f;
        floor.Move();
        host.Step(0.02f);

        // Tiles move one unit a second, so a step takes tile 3 from 0.5 to 0.48. Tile 0 would
        // reach -2.52, past the near end, and is set to 2.5.
        Assert.Equal(0.48f, Row[3], 3);
        Assert.Equal(2.5f, Row[0], 3);
    }

    [Fact]
    public void APauseInFrozenGameTimeEndsAfterASecondOfRealTimeAndALaterPauseDoesNotLengthenIt()
    {
        Time.TimeScale = 0f;
        floor.Move();
        floor.Pause(1f);
        StepFor(0.6f);
        // Were the pause restarted here, it would last until 1.6 seconds. The floor is still held
        // at 0.9 and must be moving by 1.1.
        floor.Pause(1f);
        var held = Row[2];
        StepFor(0.3f);
        Assert.Equal(held, Row[2]);

        StepFor(0.2f);
        Assert.True(floor.move);
        Assert.True(Row[2] < held);
    }

    [Fact]
    public void CleaningUpRemovesTheCopiesStopsTheFloorAndShowsTheTemplateWhereItWas()
    {
        floor.Move();
        floor.Pause(0.5f);
        // Copied out first, because CleanUp empties procObj.
        var copies = floor.procObj.Select(copy => copy.GameObject).ToArray();
        floor.CleanUp();
        // Longer than the pending pause of 0.5 seconds, so a resume that survived CleanUp would
        // show.
        StepFor(1f);

        Assert.Empty(floor.procObj);
        Assert.All(copies, copy => Assert.True(copy == null));
        Assert.False(floor.move);
        Assert.True(tile.GameObject.ActiveSelf);
        Assert.Equal(new Vector3(0.25f, 0f, 0f), tile.LocalPosition);
    }
}
