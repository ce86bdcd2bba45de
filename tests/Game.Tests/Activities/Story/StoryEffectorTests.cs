/*
 * Checks the small parts of a story scene one by one on a StoryPicture: requirements, effectors,
 * the camera's fit and the text box. Requirements are watched through isDone, waiting or onDone
 * while the host steps. Effectors are mostly called directly with a made-up touch, so that their
 * progress value is exact; the one-time and several-point tests go through real taps instead.
 * Components that read their neighbours when they start are given a frame, or are kept inactive
 * until their fields are filled.
 */
using Platform.Physics;
using Platform.Rendering;
using Platform.Storage;
using StorySystem;
using static Game.Tests.Activities.Story.StoryPicture;

namespace Game.Tests.Activities.Story;

/// What story actions wait for and what touch points change on the picture.
public sealed class StoryEffectorTests : IDisposable
{
    /// <summary>
    /// Each target colour has a single channel, so the share of a blend can be read straight from
    /// the numbers: half way from Start to First is red 0.5.
    /// </summary>
    private static readonly Color Start = new(0f, 0f, 0f);
    private static readonly Color First = new(1f, 0f, 0f);
    private static readonly Color Second = new(0f, 0f, 1f);

    /// <summary>
    /// The test framework makes a new instance of the class for each case, so each one gets its own
    /// host and camera and Dispose ends them.
    /// </summary>
    private readonly StoryPicture picture = new();

    public void Dispose() => picture.Dispose();

    [Fact]
    public void APictureLoadedBeforeItsRequirementStartsMakesItDoneAtOnce()
    {
        Resources.RegisterAsset("Story/Test/picture", Sprite.Create(new Texture2D(4, 4)));
        var obj = new GameObject("Picture");
        var loader = obj.AddComponent<SpriteLoader>();
        loader.spritePath = "Story/Test/picture";
        loader.spriteRender = obj.AddComponent<SpriteRenderer>();
        picture.Host.StepFrames(2);
        Assert.True(loader.isLoaded);
        Assert.NotNull(loader.spriteRender.Sprite);

        // The requirement is made only after the loader has finished. It has to look at the
        // loader's state when it starts, because waiting for a loading event that has already
        // passed would hold the story for good.
        var requirement = new GameObject("Later").AddComponent<SpriteLoadedRequirement>();
        requirement.spriteLoader = loader;
        picture.Host.StepFrames(1);
        Assert.True(requirement.isDone);
    }

    [Fact]
    public void AWaitBehindATouchStartsOnlyOnceTheTouchIsDone()
    {
        var point = Point<TouchPoint>(Vector3.Zero);
        var obj = new GameObject("Action");
        // The object stays inactive until the action has its list, so that nothing starts with
        // requirements missing.
        obj.SetActive(false);
        var touched = obj.AddComponent<TouchPointRequirement>();
        touched.touchPoint = point;
        var wait = obj.AddComponent<WaitRequirement>();
        var action = obj.AddComponent<StoryAction>();
        action.doneRequirements = [touched, wait];
        obj.SetActive(true);
        // These 1.5 seconds are longer than the 1.1 that complete the wait further down, so time
        // spent before the touch must not count towards it.
        for (var i = 0; i < 15; i++) picture.Host.Step(0.1f);
        Assert.False(wait.waiting);

        picture.Finger.Tap(Vector3.Zero);
        // The wait has begun within the frames of the tap itself, yet the action stays open until
        // the wait has run out too.
        Assert.True(wait.waiting);
        Assert.False(action.done);
        for (var i = 0; i < 11; i++) picture.Host.Step(0.1f);
        Assert.True(action.done);
    }

    [Fact]
    public void AFinishedTutorialIsReportedInEveryFrameWhileItsFlagIsSet()
    {
        var requirement = new GameObject("Tutorial").AddComponent<TutorialFinishedRequirement>();
        requirement.tutorialName = "PutBlock";
        var reports = 0;
        requirement.onDone += () => reports++;
        // The first two frames run without the flag and report nothing. The three after it is set
        // give one report each, so the total is 3 and listeners must bear repeated calls.
        picture.Host.StepFrames(2);
        Prefs.SetInt(global::Gameplay.Tutorial.TUTORIAL_FINISHED_KEY + "PutBlock", 1);
        picture.Host.StepFrames(3);
        Assert.Equal(3, reports);
    }

    [Theory]
    [InlineData(0.25f, 0.5f, 0f, 0f)]
    [InlineData(0.5f, 1f, 0f, 0f)]
    [InlineData(0.75f, 0.5f, 0f, 0.5f)]
    [InlineData(2f, 0f, 0f, 1f)]
    public void AColourFollowsTheProgressThroughItsSegments(float progress, float r, float g, float b)
    {
        // The segments run from black to red at 0.5 and from red to blue at 1. Progress 0.25 is
        // half of the first, giving red 0.5; 0.75 is half of the second, giving red 0.5 and blue
        // 0.5; 2 lies beyond the end and stays at blue. An error returns to the colour the
        // renderer began with.
        var (effector, renderer) = Tinted();
        effector.OnProgress(TouchAt(Vector3.Zero), progress);
        Assert.Equal(new Color(r, g, b), renderer.Color);
        effector.OnError();
        Assert.Equal(Start, renderer.Color);
    }

    [Fact]
    public void AColourWhoseEndIsZeroIsReachedAtOnce()
    {
        var (effector, renderer) = Tinted();
        // With its end at 0 the first segment has no length, so a share of it would be 0 divided
        // by 0. The colour must be the segment's own instead.
        effector.colors[0].endValue = 0f;
        effector.OnProgress(TouchAt(Vector3.Zero), 0f);
        Assert.Equal(First, renderer.Color);
    }

    [Theory]
    [InlineData(0.2f, 0)]
    [InlineData(0.31f, 1)]
    [InlineData(0.9f, 1)]
    public void APictureStageIsTheFirstWhoseEndIsNotPassedAndTheLastBeyond(float progress, int shown)
    {
        var obj = Point<HoldPoint>(Vector3.Zero).GameObject;
        var renderer = obj.AddComponent<SpriteRenderer>();
        Sprite[] sprites = [Sprite.Create(new Texture2D(2, 2)), Sprite.Create(new Texture2D(2, 2))];
        var effector = obj.AddComponent<SpriteChangeEffector>();
        // Progress 0.2 is within the first end of 0.3. 0.31 has passed it and falls to the second
        // picture, which also stays for 0.9 although its end is 0.6.
        effector.sprites = [new() { sprite = sprites[0], endValue = 0.3f }, new() { sprite = sprites[1], endValue = 0.6f }];
        effector.OnProgress(TouchAt(Vector3.Zero), progress);
        Assert.Same(sprites[shown], renderer.Sprite);
    }

    [Fact]
    public void AOneTimeEffectorActsOnTheFirstTapOnly()
    {
        var point = Point<TouchPoint>(Vector3.Zero);
        var shown = new GameObject("Shown");
        shown.SetActive(false);
        var effector = point.GameObject.AddComponent<EnableSceneObjectEffector>();
        effector.affectedSceneObject = shown;
        var taps = 0;
        point.onDone += _ => taps++;
        picture.Host.StepFrames(1);
        picture.Finger.Tap(Vector3.Zero);
        Assert.True(shown.ActiveSelf);
        // Hidden again by hand, so that a second run of the effect would show. The tap count of 2
        // proves that the point itself did report the second tap.
        shown.SetActive(false);
        picture.Finger.Tap(Vector3.Zero);
        Assert.Equal(2, taps);
        Assert.False(shown.ActiveSelf);
    }

    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(2, 0, 1)]
    [InlineData(1, 2, 0)]
    public void SeveralPointsRunTheirEffectOnceWhenTheLastOfThemIsDone(int first, int second, int third)
    {
        // The points stand four units apart with a radius of 1, so a tap on one cannot reach its
        // neighbour.
        TouchPoint[] points = [Point<TouchPoint>(new(-4, 0, 0), 1f), Point<TouchPoint>(Vector3.Zero, 1f), Point<TouchPoint>(new(4, 0, 0), 1f)];
        var body = new GameObject("Falls").AddComponent<Rigidbody2D>();
        var fall = body.GameObject.AddComponent<Rig2DEnalbedEffector>();
        var multiple = new GameObject("All").AddComponent<MultiplePointsEffector>();
        multiple.effector = fall;
        multiple.touchPoints = [.. points];
        // The component was already enabled when it was added, before it had any points. Switching
        // it off and on lets it enable again with its list and effector in place.
        multiple.Enabled = false;
        multiple.Enabled = true;
        picture.Host.StepFrames(1);
        // Three taps fall on only two different points. Something that merely counted taps would
        // reach three here and let the body fall too early.
        foreach (var i in new[] { first, second, first })
            picture.Finger.Tap(points[i].worldPosition);
        Assert.False(body.Simulated);
        picture.Finger.Tap(points[third].worldPosition);
        Assert.True(body.Simulated);
        // A destroyed component compares as false: once the effect has run, the component has
        // removed itself and cannot run it again.
        Assert.False(multiple);
    }

    [Fact]
    public void AMoveFollowsTheGestureGoesBackOnAnErrorAndFinishesInASecondOfRealTime()
    {
        var obj = Point<SwipePoint>(Vector3.Zero).GameObject;
        var move = obj.AddComponent<TransformChangeEffector>();
        move.destPosition = new Vector3(4f, 0f, 0f);
        move.destScale = new Vector3(2f, 2f, 2f);
        move.onProgressMax = 0.5f;
        picture.Host.StepFrames(1);

        move.OnProgress(TouchAt(Vector3.Zero), 1f);
        // Full progress moves the object only by onProgressMax of the way: 0.5 of 4 units is 2.
        // The rest is left for OnDone.
        Assert.Equal(2f, obj.Transform.Position.X, 3);
        move.OnError();
        Assert.Equal(Vector3.Zero, obj.Transform.Position);

        move.OnDone(TouchAt(Vector3.Zero));
        for (var i = 0; i < 5; i++) picture.Host.Step(0.1f);
        Assert.InRange(obj.Transform.Position.X, 2.5f, 3.5f);
        // It stops at its last step short of the end and removes itself.
        for (var i = 0; i < 8; i++) picture.Host.Step(0.1f);
        Assert.InRange(obj.Transform.Position.X, 3.7f, 4f);
        Assert.False(move);
    }

    /// <summary>
    /// The orthographic size is half the visible height. For a picture of 16 by 9, an aspect of 2
    /// shows 18 units across at size 4.5, so the height decides. At 16/9 both sides fit exactly. At
    /// 1 the width decides: 16 units across need a height of 16, hence size 8.
    /// </summary>
    [Theory]
    [InlineData(2f, 4.5f)]
    [InlineData(16f / 9f, 4.5f)]
    [InlineData(1f, 8f)]
    public void TheCameraShowsTheWholePictureOnAnyScreenShape(float aspect, float size) =>
        Assert.Equal(size, CameraFitter.GetOrthographicSize(new Vector2(16f, 9f), aspect), 3);

    /// <summary>
    /// The three cases mark the same rectangle by its corners in order, swapped and crossed. The
    /// size must come out positive and the same each time, so the box cannot rely on minPoint being
    /// the lower left one.
    /// </summary>
    [Theory]
    [InlineData(-2f, -1f, 2f, 1f)]
    [InlineData(2f, 1f, -2f, -1f)]
    [InlineData(-2f, 1f, 2f, -1f)]
    public void ATextBoxSpansItsMarkersWhicheverCornersTheyMark(float ax, float ay, float bx, float by)
    {
        var box = new GameObject("Box").AddComponent<TextBox>();
        box.minPoint = Marker(ax, ay);
        box.maxPoint = Marker(bx, by);
        box.UIElement = new GameObject("Text").UseTransform<Platform.UI.RectTransform>();
        box.FitText();
        var low = StoryFinger.OnScreen(new Vector3(-2f, -1f, 0f));
        var high = StoryFinger.OnScreen(new Vector3(2f, 1f, 0f));
        // The box is measured in screen pixels: the size is the distance between the projected
        // corners and the position is their middle.
        Assert.Equal(high - low, box.UIElement.SizeDelta);
        Assert.Equal((low + high) / 2f, box.UIElement.AnchoredPosition);
    }

    private static CanvasPoint Marker(float x, float y)
    {
        var marker = new GameObject("Marker").AddComponent<CanvasPoint>();
        marker.Transform.Position = new Vector3(x, y, 0f);
        return marker;
    }

    /// <summary>
    /// The renderer has its start colour before the effector is added, and a frame runs before the
    /// pair is handed out, because OnError has to find that colour to go back to.
    /// </summary>
    private (ColorChangeEffector, SpriteRenderer) Tinted()
    {
        var obj = Point<HoldPoint>(Vector3.Zero).GameObject;
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Color = Start;
        var effector = obj.AddComponent<ColorChangeEffector>();
        effector.spriteRenderer = renderer;
        effector.colors = [new() { color = First, endValue = 0.5f }, new() { color = Second, endValue = 1f }];
        picture.Host.StepFrames(1);
        return (effector, renderer);
    }
}
