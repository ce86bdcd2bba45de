/*
 * Checks a set of small interface widgets on objects built by hand in a headless host. Some tests
 * call a widget's handler directly, such as OnGui or OnEndDrag; where the widget works by the
 * frame or at destruction, the test steps the host and then looks at the result. The two grid
 * tests share a helper that makes a viewport of a given size.
 */
using Common.UIWidgets;
using GameUI;
using Platform.Hosting;
using Platform.UI;
using Common.Managers;
using Platform.Rendering;

namespace Game.Tests.Common.UIWidgets;

public sealed class SmallWidgetsTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private static RectTransform Viewport(float width, float height)
    {
        var rect = new GameObject("viewport").UseTransform<RectTransform>();
        rect.SizeDelta = new Vector2(width, height);
        return rect;
    }

    /// <summary>
    /// Only a distance under 75 counts as a press, so 74 presses and 75 does not.
    /// </summary>
    [Theory]
    [InlineData(74f, 1)]
    [InlineData(75f, 0)]
    public void ADragShorterThanTheLimitStillPressesTheButton(float distance, int presses)
    {
        var buttonObject = new GameObject("button");
        var button = buttonObject.AddComponent<Button>();
        var pressed = 0;
        button.OnClick.AddListener(() => pressed++);
        // The button starts shrunk, so the last check shows that the end of a drag restores full
        // scale whether or not it pressed.
        buttonObject.Transform.LocalScale = new Vector3(0.9f, 0.9f, 0.9f);
        var fixer = new GameObject("list").AddComponent<ButtonDragFixer>();

        // The end event names no button, so the fixer has to remember the one under the pointer
        // when the drag began.
        fixer.OnBeginDrag(new PointerEventData(null) { Position = new Vector2(100f, 100f), PointerCurrentRaycast = new RaycastResult { GameObject = buttonObject } });
        fixer.OnEndDrag(new PointerEventData(null) { Position = new Vector2(100f, 100f + distance) });
        Assert.Equal(presses, pressed);
        Assert.Equal(Vector3.One, buttonObject.Transform.LocalScale);
    }

    /// <summary>
    /// A viewport of 160 by 100 has an aspect of 1.6; 1.5 is the last entry not above it, so the
    /// count is 4. At 0.9 no entry fits and the 7 stays.
    /// </summary>
    [Theory]
    [InlineData(160f, 4)]
    [InlineData(90f, 7)]
    public void AspectPicksTheLastConfigAtOrBelowIt(float width, int count)
    {
        var grid = new GameObject("grid").AddComponent<GridLayoutGroup>();
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 7;
        var chooser = new GameObject("chooser").AddComponent<GridLayoutConstraintsBasedOnAspectRatio>();
        chooser.grid = grid;
        chooser.viewport = Viewport(width, 100f);
        chooser.configs = [new() { aspect = 1f, count = 3 }, new() { aspect = 1.5f, count = 4 }, new() { aspect = 2f, count = 5 }];
        chooser.OnGui();
        Assert.Equal(count, grid.ConstraintCount);
    }

    /// <summary>
    /// A row of n cells has n - 1 gaps, so one spacing is added to the room before dividing, and
    /// the result is rounded down. Flexible leaves the 9 untouched.
    /// </summary>
    [Theory]
    [InlineData(GridConstraint.FixedColumnCount, 5)]
    [InlineData(GridConstraint.FixedRowCount, 2)]
    [InlineData(GridConstraint.Flexible, 9)]
    public void SizeFitsAsManyCellsAsTheViewportHolds(GridConstraint constraint, int count)
    {
        var grid = new GameObject("grid").AddComponent<GridLayoutGroup>();
        grid.Constraint = constraint;
        grid.ConstraintCount = 9;
        grid.CellSize = new Vector2(100f, 100f);
        grid.Spacing = new Vector2(10f, 10f);
        grid.Padding = new RectOffset(20, 20, 10, 10);
        var sizer = new GameObject("sizer").AddComponent<GridLayoutConstraintsBasedOnSize>();
        sizer.grid = grid;
        // Width: (600 - 40 + 10) / 110 = 5.18; height: (250 - 20 + 10) / 110 = 2.18.
        sizer.viewport = Viewport(600f, 250f);
        sizer.OnGui();
        Assert.Equal(count, grid.ConstraintCount);
    }

    [Theory]
    [InlineData(0.2f, 0.2f)]
    [InlineData(0.1f, 0f)]
    [InlineData(-0.1f, 0f)]
    public void SliderNearZeroGlidesThereWithinATenthOfASecond(float start, float after)
    {
        var obj = new GameObject("slider");
        obj.UseTransform<RectTransform>();
        var slider = obj.AddComponent<Slider>();
        // The range must reach below zero for the case that starts at -0.1.
        slider.MinValue = -1f;
        slider.Value = start;
        obj.AddComponent<SmoofZeroSlider>();
        // Five frames of 0.02 s make the tenth of a second; 0.2 lies too far from zero to be drawn
        // in.
        host.StepFrames(5, 0.02f);
        Assert.Equal(after, slider.Value, 4);
    }

    [Fact]
    public void FillGoesToTheFirstBarOfTheNameOnly()
    {
        var bars = new GameObject("bars").AddComponent<FillableBarsController>();
        var health = new GameObject("health").AddComponent<Image>();
        var other = new GameObject("other").AddComponent<Image>();
        other.FillAmount = 0.3f;
        bars.bars = [new() { name = "Health", bar = health }, new() { name = "Health", bar = other }];
        // Two entries share the name and only the first takes the value; a name not in the list is
        // passed over without an exception.
        bars.SetFill("Health", 0.5f);
        bars.SetFill("Mana", 0.9f);
        Assert.Equal(0.5f, health.FillAmount);
        Assert.Equal(0.3f, other.FillAmount);
    }

    [Fact]
    public void TheMarkedChildStaysLastAfterASiblingIsAdded()
    {
        var parent = new GameObject("panel").Transform;
        var badge = new GameObject("badge");
        badge.Transform.SetParent(parent, false);
        badge.AddComponent<KeepAsLastSibling>();
        new GameObject("row").Transform.SetParent(parent, false);
        // Adding the row does not move the badge at once; it goes last when the next frame runs.
        Assert.Equal(0, badge.Transform.GetSiblingIndex());
        host.Step(0.02f);
        Assert.Equal(1, badge.Transform.GetSiblingIndex());
    }

    private static Sprite Picture() => Sprite.Create(new Texture2D(2, 2), new Rect(0, 0, 2, 2), new Vector2(0.5f, 0.5f));

    [Fact]
    public void AFeatureShowsItsIconAndItsOwnTextWithoutATranslation()
    {
        var element = new GameObject("feature").AddComponent<FeatureElement>();
        element.icon = new GameObject("icon").AddComponent<Image>();
        var label = new GameObject("label");
        var text = label.AddComponent<Text>();
        element.text = label.AddComponent<TranslateText>();
        var icon = Picture();

        // No translations manager is started here, so the label shows the first argument as its
        // default text, while the key is still set.
        element.Init("Fly", "feature.fly", icon);
        host.Step(0.02f);

        Assert.Same(icon, element.icon.Sprite);
        Assert.Equal("feature.fly", element.text.translationKey);
        Assert.Equal("Fly", text.Value);
    }

    [Fact]
    public void ASpriteFromTheResourcesShowsTintedAndLetsGoWithItsObject()
    {
        var picture = Picture();
        Resources.RegisterAsset("Tests/Badge", picture);
        var badge = new GameObject("badge");
        // Inactive until path, image and colour are set, because activation loads the sprite, from
        // an asset that must be registered by then.
        badge.SetActive(false);
        var image = new GameObject("image").AddComponent<Image>();
        var loader = badge.AddComponent<SpriteFromResources>();
        loader.pathToResource = "Tests/Badge";
        loader.image = image;
        loader.color = Color.Red;
        badge.SetActive(true);
        Assert.Same(picture, image.Sprite);
        Assert.Equal(Color.Red, image.Color);

        // The image sits on another object and survives. Destroy takes effect with the frame, and
        // the sprite is then cleared from the image.
        GameObject.Destroy(badge);
        host.Step(0.02f);
        Assert.Null(image.Sprite);
    }
}
