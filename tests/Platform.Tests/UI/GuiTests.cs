/*
 * Checks the immediate-mode controls by running drawing code inside a UiScene and feeding its
 * Device mouse, wheel and keyboard input. AddPanel hands a lambda to a Panel component, whose
 * OnGui runs it while the scene steps; one test registers its code on the event pump instead.
 * State lives in locals the lambda captures: a control takes the old value and returns the new
 * one, which the lambda must store. Input is given to the device first and takes effect in the
 * next ui.Step. Positions are then read back from the texts and commands of UiRenderer.Build.
 */
using Platform.Input;
using Platform.UI;

namespace Platform.Tests.UI;

public class GuiTests
{
    /// <summary>A panel whose drawing code the test sets.</summary>
    public sealed class Panel : Behaviour, IGuiHandler
    {
        /// <summary>
        /// Starts as an empty action, so OnGui has something to call between AddComponent and the
        /// moment AddPanel assigns the real one.
        /// </summary>
        public Action Draw { get; set; } = () => { };

        public void OnGui() => Draw();
    }

    private static Panel AddPanel(Action draw)
    {
        var panel = new GameObject("panel").AddComponent<Panel>();
        panel.Draw = draw;
        return panel;
    }

    // Panel space runs from the top left; the input layer's from the bottom left.
    private static Vector2 Screen(UiScene ui, float x, float y) => new(x, ui.Root.Rect.Height - y);

    [Fact]
    public void ButtonIsTrueOnceWhenAPressOnItIsReleasedOverIt()
    {
        using var ui = new UiScene();
        int clicks = 0;
        // The lambda can run several times in one step, so the count also proves that the button
        // returns true in a single pass only, not in each pass of the release.
        AddPanel(() => { if (Gui.Button(new Rect(10, 10, 100, 30), "Go")) clicks++; });
        ui.Step();
        ui.Click(Screen(ui, 50, 20));
        Assert.Equal(1, clicks);
        // Pressed on the button but released elsewhere: no click.
        ui.Device.MoveMouse(Screen(ui, 50, 20));
        ui.Device.PressMouseButton(0);
        ui.Step();
        // The button covers 10 to 110 across and 10 to 40 down, so (500, 500) is well off it when
        // the mouse button comes up.
        ui.Device.MoveMouse(Screen(ui, 500, 500));
        ui.Step();
        ui.Device.ReleaseMouseButton(0);
        ui.Step();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AutoLayoutStacksControlsDownAVerticalBlockAndAcrossAHorizontalOne()
    {
        using var ui = new UiScene();
        var rects = new List<Rect>();
        int clicks = 0;
        AddPanel(() =>
        {
            GuiLayout.BeginArea(new Rect(100, 100, 400, 300));
            GuiLayout.Label("Title");
            GuiLayout.BeginHorizontal();
            if (GuiLayout.Button("Left", GuiLayout.Height(40))) clicks++;
            // The two buttons add different amounts, so the total tells them apart: 10 means one
            // click on Right alone, 1 would be Left and 11 both.
            if (GuiLayout.Button("Right", GuiLayout.Height(40))) clicks += 10;
            GuiLayout.EndHorizontal();
            GuiLayout.EndArea();
        });
        ui.Step(2);
        var drawn = UiRenderer.Build();
        var texts = drawn.Texts.ToDictionary(t => t.Text);
        // Text positions count upwards from the bottom, so the larger Bottom is the higher line.
        Assert.True(texts["Title"].Bottom > texts["Left"].Bottom, "the label sits above the buttons");
        Assert.Equal(texts["Left"].Bottom, texts["Right"].Bottom, 2);
        // Two equal shares of a 400-wide area put the label centres about 200 apart; 150 leaves
        // room for margins and for the different label widths.
        Assert.True(texts["Right"].Left > texts["Left"].Left + 150, "the two buttons share the row");

        var right = texts["Right"];
        // Drawn texts and the mouse both measure from the bottom left, so this point needs no
        // conversion through Screen.
        ui.Click(new Vector2(right.Left + 5, right.Bottom + 5));
        Assert.Equal(10, clicks);
    }

    [Fact]
    public void TextFieldTakesTypedCharactersOnceFocusedAndStopsAtItsLimit()
    {
        using var ui = new UiScene();
        string text = "";
        // The field returns the edited text and is given it again on the next pass; without the
        // assignment typed characters would be lost.
        AddPanel(() => text = Gui.TextField(new Rect(10, 10, 200, 30), text, 5));
        ui.Step();
        // Nothing has focus yet, so these characters must be dropped, not kept until the click
        // below gives the field focus.
        ui.Device.Type("ignored");
        ui.Step();
        Assert.Equal("", text);
        ui.Click(Screen(ui, 50, 20));
        ui.Device.Type("abcdefg");
        ui.Step();
        Assert.Equal("abcde", text);
        ui.Device.PressKey(KeyCode.Backspace);
        ui.Step();
        Assert.Equal("abcd", text);
    }

    [Fact]
    public void ToggleAndSliderFollowTheMouse()
    {
        using var ui = new UiScene();
        bool on = false;
        float value = 0;
        AddPanel(() =>
        {
            on = Gui.Toggle(new Rect(10, 10, 100, 20), on, "Fog");
            // The slider runs from x = 10 to 220, so the drag to x = 115 ends at its middle: 10 +
            // 210 / 2, which is half of 0 to 100.
            value = Gui.HorizontalSlider(new Rect(10, 50, 210, 12), value, 0, 100);
        });
        ui.Step();
        ui.Click(Screen(ui, 15, 20));
        Assert.True(on);
        ui.Device.MoveMouse(Screen(ui, 15, 56));
        ui.Device.PressMouseButton(0);
        ui.Step();
        ui.Device.MoveMouse(Screen(ui, 115, 56));
        ui.Step();
        ui.Device.ReleaseMouseButton(0);
        ui.Step();
        Assert.Equal(50, value, 1);
    }

    [Fact]
    public void DraggingAWindowMovesIt()
    {
        using var ui = new UiScene();
        var window = new Rect(100, 100, 200, 150);
        // DragWindow takes its rectangle in the window's own space, here a strip 20 high along the
        // top. The press at (150, 110) is 10 below the window's top and so inside it. Moving to
        // (180, 150) adds 30 and 40 to the position and leaves the size alone.
        AddPanel(() => window = Gui.Window(1, window, _ => Gui.DragWindow(new Rect(0, 0, 200, 20)), "Debug"));
        ui.Step();
        ui.Device.MoveMouse(Screen(ui, 150, 110));
        ui.Device.PressMouseButton(0);
        ui.Step();
        ui.Device.MoveMouse(Screen(ui, 180, 150));
        ui.Step();
        ui.Device.ReleaseMouseButton(0);
        ui.Step();
        Assert.Equal(new Rect(130, 140, 200, 150), window);
    }

    [Fact]
    public void ScrollViewShowsOnlyItsPartOfALongListAndScrollsWithTheWheel()
    {
        using var ui = new UiScene();
        var scroll = Vector2.Zero;
        AddPanel(() =>
        {
            GuiLayout.BeginArea(new Rect(0, 0, 300, 200));
            scroll = GuiLayout.BeginScrollView(scroll);
            for (int i = 0; i < 50; i++) GuiLayout.Label("row " + i);
            GuiLayout.EndScrollView();
            GuiLayout.EndArea();
        });
        ui.Step(2);
        ui.Device.MoveMouse(Screen(ui, 100, 100));
        // A negative y turns the wheel towards the end of the list, and the offset grows by 20 a
        // notch: 3 x 20 = 60.
        ui.Device.Scroll(new Vector2(0, -3));
        ui.Step(2);
        Assert.Equal(60, scroll.Y, 1);
        // Reading Value also demands that the row text has a clip at all; a missing one would
        // throw here.
        var clip = UiRenderer.Build().Commands.First(c => c.Kind == UiDrawKind.Text).Clip!.Value;
        Assert.True(clip.Height <= 200);
    }

    [Fact]
    public void CodeRunOnTheEventPumpCanDrawPanelsLikeAComponentCan()
    {
        using var ui = new UiScene();
        int clicks = 0, pumps = 0;
        // The way the screen state machine is pumped: a system of the event pump, once per input event and once more.
        using var pump = EngineLoop.Add(FramePhase.EventPump, () =>
        {
            pumps++;
            GuiLayout.BeginArea(new Rect(20, 20, 200, 100));
            if (GuiLayout.Button("Return")) clicks++;
            GuiLayout.EndArea();
        });
        ui.Step(2);
        // No input arrived in these two steps, so the code ran once in each.
        Assert.Equal(2, pumps);
        var label = UiRenderer.Build().Texts.Single(t => t.Text == "Return");
        ui.Click(new Vector2(label.Left + 2, label.Bottom + 2));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void FlexibleSpacePushesLaterControlsToTheEndAndSpaceLeavesAFixedGap()
    {
        using var ui = new UiScene();
        AddPanel(() =>
        {
            GuiLayout.BeginArea(new Rect(0, 0, 400, 300));
            GuiLayout.BeginHorizontal();
            GuiLayout.FlexibleSpace();
            GuiLayout.Button("End", GuiLayout.Width(100));
            GuiLayout.EndHorizontal();
            GuiLayout.Space(50);
            GuiLayout.Label("Below");
            GuiLayout.EndArea();
        });
        ui.Step(2);
        var texts = UiRenderer.Build().Texts.ToDictionary(t => t.Text);
        // The button ends at the area's right edge less its margin, so it spans 296 to 396; its label is centred there.
        var end = texts["End"];
        // Left is where the text begins, not the button, so half the measured width is added to
        // reach the centre: (296 + 396) / 2 = 346.
        float width = new HeadlessTextMetrics().MeasureWidth("End", end.Size, null);
        Assert.Equal(346, end.Left + width / 2, 1);
        // A lower bound is enough, because the label's own height and any margins come on top of
        // the 50.
        Assert.True(texts["End"].Bottom - texts["Below"].Bottom >= 50);
    }

    [Fact]
    public void AWindowDrawsOverAndShieldsTheControlsUnderIt()
    {
        using var ui = new UiScene();
        int under = 0, inside = 0;
        var window = new Rect(50, 50, 200, 100);
        AddPanel(() =>
        {
            window = Gui.Window(7, window, _ => { if (Gui.Button(new Rect(10, 30, 80, 30), "In")) inside++; }, "Tools");
            // Drawn after the window, yet under it.
            if (Gui.Button(new Rect(0, 0, 400, 400), "Under")) under++;
        });
        ui.Step(2);
        var texts = UiRenderer.Build().Texts.Select(t => t.Text).ToList();
        Assert.True(texts.IndexOf("In") > texts.IndexOf("Under"), "the window's contents are drawn last");

        // The button at (10, 30) inside the window covers 60 to 140 across and 80 to 110 down in
        // panel space, so (70, 95) hits it, although Under lies there too.
        ui.Click(Screen(ui, 70, 95));
        Assert.Equal((0, 1), (under, inside));
        // Inside the window, which spans 50 to 250 by 50 to 150, but off its button: the window
        // must swallow the click, so neither count moves.
        ui.Click(Screen(ui, 200, 130));
        Assert.Equal((0, 1), (under, inside));
        // Outside the window and still within the 400 x 400 button, so the click reaches Under.
        ui.Click(Screen(ui, 350, 350));
        Assert.Equal((1, 1), (under, inside));
    }
}
