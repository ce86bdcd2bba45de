/*
 * Plays finger paths against the touch points of a StoryPicture and counts what they report
 * through onProgress, onDone and onError. A StoryFinger moves the virtual touch, the touch
 * controller records its path, and the points judge that path by radius, direction, distance or
 * time. Points are set up and subscribed to first and then given a frame before the finger comes
 * down. Two fingers are told apart by their ids, 1 by default and 2 for the second.
 */
using Platform.Input;
using StorySystem;
using static Game.Tests.Activities.Story.StoryPicture;

namespace Game.Tests.Activities.Story;

/// Finger paths and the four gestures: tap, swipe, hold and drag, and the hand that shows where to touch.
public sealed class TouchPointTests : IDisposable
{
    private readonly StoryPicture picture = new();

    public void Dispose() => picture.Dispose();

    [Theory]
    [InlineData(1.9f, 1)]
    // A finger exactly on the edge misses.
    [InlineData(2f, 0)]
    [InlineData(2.1f, 0)]
    public void ATapCountsOnlyStrictlyInsideTheRadiusAndOncePerTouchDown(float away, int taps)
    {
        var point = Point<TouchPoint>(Vector3.Zero);
        var count = 0;
        point.onDone += _ => count++;
        picture.Host.StepFrames(1);
        picture.Finger.Down(new Vector3(away, 0f, 0f));
        // The finger then slides to the centre. The cases at 2 and 2.1 still count nothing, so
        // only the place where the touch came down matters, and at 1.9 the slide adds no second
        // tap.
        picture.Finger.MoveTo(new Vector3(0f, 0f, 0f));
        picture.Finger.Up();
        Assert.Equal(taps, count);
    }

    [Fact]
    public void ASecondFingerStartsWhereItCameDownAndARestingFingerRecordsNothing()
    {
        // This is the controller's live list: it fills as fingers come down, the first at index 0
        // and the second at index 1.
        var infos = TouchController.get!.currentTouchInfos;
        var tapped = Point<TouchPoint>(new Vector3(3f, 0f, 0f), 1f);
        var taps = 0;
        tapped.onDone += _ => taps++;
        picture.Host.StepFrames(1);
        picture.Finger.Down(new Vector3(-3f, 0f, 0f));
        var moves = 0;
        infos[0].onMoved += _ => moves++;
        var second = new StoryFinger(picture.Host, 2);
        second.Down(new Vector3(3f, 0f, 0f));
        Assert.Equal(2, infos.Count);
        // The second path has to begin at its own position. Starting from the first finger's place
        // would look like a jump across the picture.
        Assert.Equal(StoryFinger.OnScreen(new Vector3(3f, 0f, 0f)), infos[1].path[0]);
        Assert.Equal(1, taps);

        // A move of two pixels or less is no move.
        Input.Virtual!.TouchMove(1, infos[0].path[0] + new Vector2(2f, 0f));
        picture.Host.StepFrames(2);
        Assert.Equal(0, moves);
        Assert.Single(infos[0].path);
        // The path holds a single point, so index 5 is past its end and the answer is zero instead
        // of an exception.
        Assert.Equal(Vector3.Zero, infos[0].WorldPoint(5));
    }

    [Fact]
    public void ASwipeReportsProgressOnlyWhileHeadingRightAndTheFirstOfTwoFingersWins()
    {
        var swipe = Point<SwipePoint>(Vector3.Zero);
        swipe.minDistance = 4f;
        swipe.directionAngle = 90f;
        // The direction is worked out from the angle, so it has to be calculated again after the
        // angle is changed; 90 degrees points straight up.
        swipe.CalcDirection();
        var progress = new List<float>();
        var done = 0;
        var errors = 0;
        swipe.onProgress += (_, p) => progress.Add(p);
        swipe.onDone += _ => done++;
        swipe.onError += () => errors++;
        picture.Host.StepFrames(1);

        var other = new StoryFinger(picture.Host, 2);
        picture.Finger.Down(Vector3.Zero);
        other.Down(Vector3.Zero);
        // A move downwards goes against the direction and must not report anything, not even zero.
        picture.Finger.MoveTo(new Vector3(0f, -1f, 0f));
        Assert.Empty(progress);
        // Progress is measured from where the finger came down: 2 of 4 units is 0.5. Counted from
        // the lowest point it would be 0.75.
        picture.Finger.MoveTo(new Vector3(0f, 2f, 0f));
        Assert.Equal(0.5f, progress[^1], 2);
        // At 4.5 units the minimum distance of 4 is passed, so the swipe is done while the finger
        // is still down.
        picture.Finger.MoveTo(new Vector3(0f, 4.5f, 0f));
        Assert.Equal(1, done);

        // The other finger lost its subscriptions: its swipe and its lift report nothing.
        other.MoveTo(new Vector3(0f, 5f, 0f));
        other.Up();
        picture.Finger.Up();
        Assert.Equal(1, done);
        Assert.Equal(0, errors);
    }

    [Theory]
    [InlineData(40f, 1, 0)]
    [InlineData(60f, 0, 1)]
    public void ASwipePastItsDistanceCountsUpToTheToleranceAngle(float angle, int done, int errors)
    {
        var swipe = Point<SwipePoint>(Vector3.Zero);
        swipe.minDistance = 4f;
        var results = (done: 0, errors: 0);
        swipe.onDone += _ => results.done++;
        swipe.onError += () => results.errors++;
        picture.Host.StepFrames(1);
        var radians = angle * Mathf.Deg2Rad;
        picture.Finger.Down(Vector3.Zero);
        // The finger travels 4.2 units, just past the 4 needed, so the angle alone decides: 40
        // degrees still counts and 60 ends as an error.
        picture.Finger.MoveTo(new Vector3(MathF.Cos(radians), MathF.Sin(radians), 0f) * 4.2f);
        picture.Finger.Up();
        Assert.Equal((done, errors), results);
    }

    [Fact]
    public void AHoldCountsUpInTenStepsAndASlideOutOfTheRadiusIsAnErrorWithNoFurtherProgress()
    {
        var hold = Point<HoldPoint>(Vector3.Zero);
        var progress = new List<float>();
        var done = 0;
        var errors = 0;
        hold.onProgress += (_, p) => progress.Add(p);
        hold.onDone += _ => done++;
        hold.onError += () => errors++;
        picture.Host.StepFrames(1);

        picture.Finger.Down(Vector3.Zero);
        // Twelve steps of 0.1 are a little more than the second a hold takes. Progress goes 0, 0.1
        // and so on up to 1, which makes 11 reports, and the steps after that add neither progress
        // nor a second done.
        for (var i = 0; i < 12; i++) picture.Host.Step(0.1f);
        picture.Finger.Up();
        Assert.Equal(1, done);
        Assert.Equal(0f, progress[0]);
        Assert.Equal(1f, progress[^1], 3);
        Assert.Equal(11, progress.Count);

        progress.Clear();
        picture.Finger.Down(Vector3.Zero);
        // After 0.15 seconds only the reports for 0 and 0.1 have come. The slide to 3 leaves the
        // radius of 2, and the full second that follows must not add to those two.
        picture.Host.Step(0.15f);
        picture.Finger.MoveTo(new Vector3(3f, 0f, 0f));
        for (var i = 0; i < 10; i++) picture.Host.Step(0.1f);
        Assert.Equal(1, errors);
        Assert.Equal(1, done);
        Assert.Equal(2, progress.Count);
    }

    [Fact]
    public void ADragGivesNoProgressOffCourseAndIsDoneOnlyWhenLiftedAtItsEnd()
    {
        var drag = Point<DragPoints>(Vector3.Zero, 1f);
        drag.endPoint = new Vector3(5f, 0f, 0f);
        var progress = new List<float>();
        var results = (done: 0, errors: 0);
        drag.onProgress += (_, p) => progress.Add(p);
        drag.onDone += _ => results.done++;
        drag.onError += () => results.errors++;
        picture.Host.StepFrames(2);

        picture.Finger.Down(Vector3.Zero);
        // The way runs along the x axis from 0 to 5 with a radius of 1. This position is two units
        // beside it, so progress is reported as 0 although the finger has moved forward.
        picture.Finger.MoveTo(new Vector3(1f, 2f, 0f));
        Assert.Equal(0f, progress[^1]);
        // Back on the line, 2.5 of 5 units is 0.5. Lifting here, far from the end, is an error.
        picture.Finger.MoveTo(new Vector3(2.5f, 0f, 0f));
        Assert.Equal(0.5f, progress[^1], 2);
        picture.Finger.Up();
        Assert.Equal((0, 1), results);

        picture.Finger.Down(Vector3.Zero);
        // The finger stops about 0.28 units from the end, well inside the radius of 1, and the
        // lift completes the drag. The error in the result below is the one from the first try.
        picture.Finger.MoveTo(new Vector3(4.8f, 0.2f, 0f), 3);
        picture.Finger.Up();
        Assert.Equal((1, 1), results);
    }

    [Fact]
    public void AHintMakesItsPicturesOnceRestartsWhenShownAgainAndGoesWhenItsPointIsTapped()
    {
        var point = Point<TouchPoint>(Vector3.Zero);
        var obj = new GameObject("Hint");
        // The hint is shown only once it has its requirement, so that it starts knowing which
        // point will end it.
        obj.SetActive(false);
        var hint = obj.AddComponent<TouchPointTutorial>();
        var done = obj.AddComponent<TouchPointRequirement>();
        done.touchPoint = point;
        hint.doneRequirements = [done];
        obj.SetActive(true);
        picture.Host.StepFrames(1);
        var hand = hint.handRenderer;
        Assert.Equal(1f, obj.Transform.Position.Z);
        // Activating it again has to reuse its pictures: the hand is the same object and there are
        // still two renderers, not four.
        hint.TryActive();
        Assert.Same(hand, hint.handRenderer);
        Assert.Equal(2, obj.GetComponentsInChildren<Platform.Rendering.SpriteRenderer>().Length);

        picture.Finger.Tap(Vector3.Zero);
        // The tap fulfils the requirement, and the hint then destroys its whole object and does
        // not merely hide it.
        Assert.False(obj);
    }
}
