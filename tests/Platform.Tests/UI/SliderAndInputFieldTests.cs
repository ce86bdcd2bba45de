/*
 * Exercises Slider and InputField with the virtual mouse and keyboard. MakeSlider and MakeField
 * place the controls at fixed points of a 1280 x 1024 scene, where the scale is 1, so tests can
 * aim at them by coordinates. Clicks, keys and typed characters take effect when a frame steps,
 * while values assigned in code are read back straight away. A field must be focused by a click
 * before it receives typing.
 */
using Platform.Input;
using Platform.UI;

namespace Platform.Tests.UI;

public class SliderAndInputFieldTests
{
    private static Slider MakeSlider(UiScene ui)
    {
        // The track covers x 400..800, so each value unit of the 0..100 range is 4 pixels wide.
        var track = UiScene.Box("slider", ui.Root, 600, 500, 400, 20);
        var slider = UiScene.AddImage<Slider>(track);
        var fillArea = UiScene.Rect("fill", track, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        slider.FillRect = fillArea;
        var handleArea = UiScene.Rect("handleArea", track, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        // The handle's parent spans the whole track; the handle itself adds 20 to the width
        // between its anchors and nothing to the height.
        slider.HandleRect = UiScene.Rect("handle", handleArea, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(20, 0));
        slider.MinValue = 0;
        slider.MaxValue = 100;
        return slider;
    }

    [Fact]
    public void TappingAndDraggingTheTrackSetsTheValue()
    {
        using var ui = new UiScene();
        var slider = MakeSlider(ui);
        var seen = new List<float>();
        slider.OnValueChanged.AddListener(seen.Add);
        // A press at x 500 lies 100 into the 400 wide track, which is 0.25 of the range, or 25.
        ui.Device.MoveMouse(new Vector2(500, 500));
        ui.Device.PressMouseButton(0);
        ui.Step();
        Assert.Equal(25, slider.Value, 3);
        // The drag goes on beyond the track and the screen, and the value stops at the maximum.
        ui.Device.MoveMouse(new Vector2(2000, 510));
        ui.Step();
        ui.Device.ReleaseMouseButton(0);
        ui.Step();
        Assert.Equal(100, slider.Value, 3);
        // The fill's upper anchor follows the normalized value, so a full slider stretches it to
        // the track's right edge.
        Assert.Equal(new Vector2(1, 1), slider.FillRect!.AnchorMax);
        // One event comes from the press and one from the move; releasing the button changes
        // nothing and raises none.
        Assert.Equal([25f, 100f], seen);
    }

    [Theory]
    [InlineData(false, 33.3f, 33.3f)]
    [InlineData(true, 33.3f, 33f)]
    [InlineData(false, -5f, 0f)]
    [InlineData(true, 140f, 100f)]
    public void ValueIsClampedAndRoundedForWholeNumbers(bool whole, float input, float expected)
    {
        using var ui = new UiScene();
        var slider = MakeSlider(ui);
        slider.WholeNumbers = whole;
        // The setter clamps to the 0..100 range set by MakeSlider and, for whole numbers, rounds:
        // 140 becomes 100 and 33.3 becomes 33.
        slider.Value = input;
        Assert.Equal(expected, slider.Value, 3);
    }

    /// <summary>
    /// A limit of 0 stands for no limit: with it, the first case below keeps all six of its
    /// characters.
    /// </summary>
    private static InputField MakeField(UiScene ui, ContentType type, int limit = 0)
    {
        var field = UiScene.AddImage<InputField>(UiScene.Box("field", ui.Root, 300, 300, 300, 40));
        field.TextComponent = UiScene.Rect("text", field.RectTransform(), Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero).GameObject.AddComponent<Text>();
        field.ContentType = type;
        field.CharacterLimit = limit;
        return field;
    }

    /// <summary>
    /// A minus sign counts only in first place, so "-12-3a4" loses the second one and the letter; a
    /// decimal keeps its first point only; Alphanumeric drops the space, the underscore and the
    /// non-ASCII letter.
    /// </summary>
    [Theory]
    [InlineData(ContentType.Standard, 0, "a-1 b!", "a-1 b!")]
    [InlineData(ContentType.IntegerNumber, 0, "-12-3a4", "-1234")]
    [InlineData(ContentType.IntegerNumber, 0, "5-", "5")]
    [InlineData(ContentType.DecimalNumber, 0, "-1.2.3", "-1.23")]
    [InlineData(ContentType.Alphanumeric, 0, "Ab c_9ż", "Abc9")]
    [InlineData(ContentType.Alphanumeric, 4, "abcdef", "abcd")]
    public void TypedCharactersAreFilteredByContentTypeAndLimit(ContentType type, int limit, string typed, string expected)
    {
        using var ui = new UiScene();
        var field = MakeField(ui, type, limit);
        ui.Click(new Vector2(300, 300));
        Assert.True(field.IsFocused);
        ui.Device.Type(typed);
        ui.Step();
        Assert.Equal(expected, field.Text);
        // The text component has to show the filtered text too, not only the field's own value.
        Assert.Equal(expected, field.TextComponent!.Value);
    }

    [Fact]
    public void AssignedTextIsFilteredToo()
    {
        using var ui = new UiScene();
        var field = MakeField(ui, ContentType.IntegerNumber, 3);
        // The letter is dropped before the limit is applied; counting it towards the 3 would leave
        // just "12".
        field.Text = "x12345";
        Assert.Equal("123", field.Text);
    }

    [Fact]
    public void CaretEditsInPlaceAndSubmitEndsTheEdit()
    {
        using var ui = new UiScene();
        var field = MakeField(ui, ContentType.Standard);
        var submitted = new List<string>();
        var ended = new List<string>();
        field.OnSubmit.AddListener(submitted.Add);
        field.OnEndEdit.AddListener(ended.Add);
        ui.Click(new Vector2(300, 300));
        ui.Device.Type("held");
        ui.Step();
        Press(ui, KeyCode.LeftArrow);
        Press(ui, KeyCode.LeftArrow);
        // Two steps left put the caret after "he"; Backspace then takes out the "e", and the typed
        // "a" gives "hald" with the caret at 2.
        Press(ui, KeyCode.Backspace);
        ui.Device.Type("a");
        ui.Step();
        Assert.Equal("hald", field.Text);
        Assert.Equal(2, field.CaretPosition);
        // Return raises both events, once each and with the same text, and takes the focus away.
        Press(ui, KeyCode.Return);
        Assert.Equal(["hald"], submitted);
        Assert.Equal(["hald"], ended);
        Assert.False(field.IsFocused);
    }

    // A field that comes with a proposed text (a new world's name) has it selected when clicked: typing replaces it,
    // a move of the caret first keeps it.
    [Theory]
    [InlineData(null, "Second")]
    [InlineData(KeyCode.Backspace, "Second")]
    [InlineData(KeyCode.End, "World 1Second")]
    [InlineData(KeyCode.Home, "SecondWorld 1")]
    public void TypingIntoAClickedFieldReplacesItsTextUnlessTheCaretMovedFirst(KeyCode? first, string expected)
    {
        using var ui = new UiScene();
        var field = MakeField(ui, ContentType.Standard);
        field.Text = "World 1";
        ui.Click(new Vector2(300, 300));
        // Backspace deletes the whole selection, leaving an empty field for the typing; End and
        // Home drop the selection and put the caret after or before "World 1".
        if (first is { } key) Press(ui, key);
        ui.Device.Type("Second");
        ui.Step();
        Assert.Equal(expected, field.Text);
        Assert.False(field.AllSelected);
    }

    [Fact]
    public void EscapeRestoresTheTextTheEditStartedWith()
    {
        using var ui = new UiScene();
        var field = MakeField(ui, ContentType.Standard);
        field.Text = "keep";
        ui.Click(new Vector2(300, 300));
        ui.Device.Type("xx");
        ui.Step();
        // The click selected "keep", so the typed "xx" replaced it; Escape has to bring back the
        // text from the moment of focus.
        Press(ui, KeyCode.Escape);
        Assert.Equal("keep", field.Text);
        Assert.False(field.IsFocused);
    }

    [Fact]
    public void ClickingElsewhereEndsTheEdit()
    {
        using var ui = new UiScene();
        var field = MakeField(ui, ContentType.Standard);
        var ended = 0;
        field.OnEndEdit.AddListener(_ => ended++);
        ui.Click(new Vector2(300, 300));
        // This point is far outside the field, which covers x 150..450 and y 280..320, and nothing
        // else is there to take the click.
        ui.Click(new Vector2(900, 900));
        Assert.False(field.IsFocused);
        Assert.Equal(1, ended);
    }

    /// <summary>
    /// Holds the key for one frame and lets it go in the next, so that pressing the same key twice
    /// in a row counts as two presses.
    /// </summary>
    private static void Press(UiScene ui, KeyCode key)
    {
        ui.Device.PressKey(key);
        ui.Step();
        ui.Device.ReleaseKey(key);
        ui.Step();
    }

    [Fact]
    public void CaretIsDrawnAfterTheCharactersBeforeItOnlyWhileFocused()
    {
        using var ui = new UiScene();
        var field = MakeField(ui, ContentType.Standard);
        field.TextComponent!.FontSize = 20;
        ui.Click(new Vector2(300, 300));
        ui.Device.Type("abcd");
        ui.Step();
        // Moves the caret back over the "d", so its place differs from the end of the text.
        Press(ui, KeyCode.LeftArrow);
        // The caret blinks; a few frames in, it is in its shown half-second.
        Assert.True(Time.UnscaledElapsed % 1f < 0.5f);
        var drawn = UiRenderer.Build();
        int focusedVertices = drawn.Vertices.Count;
        // The caret's four corners are expected at the end of the vertex list, so it must be the
        // last thing drawn.
        var bar = drawn.Vertices.Skip(focusedVertices - 4).ToList();
        float textLeft = field.TextComponent.RectTransform.WorldRect.XMin;
        // Headless metrics: 10 units a character at size 20; the caret stands after "abc".
        Assert.Equal(textLeft + 30, bar.Min(v => v.Position.X), 2);
        field.DeactivateInputField();
        // Losing the focus must remove just those four vertices and leave the rest of the drawing
        // as it was.
        Assert.Equal(focusedVertices - 4, UiRenderer.Build().Vertices.Count);
    }
}
