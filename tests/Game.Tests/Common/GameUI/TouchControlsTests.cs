/*
 * Drives on-screen controls through the virtual input device and checks hold buttons, slide-on
 * areas, click buttons, the analog stick, finger readers and an animated counter. A typical test
 * places a control in the middle of the ScreenFixture canvas, sends touches or mouse input to
 * Device and calls Step, because input takes effect only when the host advances a frame. The
 * static switches skipPointerUp, EditMode and inputArea outlive a scene, so the tests that set
 * them restore them in finally blocks.
 */
using Common.GameUI;
using Common.Gameplay;
using Game.Tests.Common.States;
using Platform.Input;
using Platform.Storage;
using Platform.UI;

namespace Game.Tests.Common.GameUI;

public sealed class TouchControlsTests : IDisposable
{
    /// <summary>
    /// In pixels, which implies a 1280 × 1024 screen. At a canvas scale of 1 a control there spans
    /// x 540 to 740, so an offset of 50 stays on it and an offset of 400 is well clear of it.
    /// </summary>
    private static readonly Vector2 Centre = new(640, 512);
    private readonly ScreenFixture scene = new();

    public TouchControlsTests() => scene.Host.Step();

    public void Dispose() => scene.Dispose();

    private VirtualInputDevice Device => Input.Virtual!;

    /// <summary>A 200 × 200 control in the middle of the screen.</summary>
    private SimpleRepeatButton HudButton() => Hud(Control<SimpleRepeatButton>());

    /// <summary>
    /// The Hud style changes the release rule: the button lets go with the first lifted finger,
    /// whereas the default style waits for the last one.
    /// </summary>
    private static T Hud<T>(T button) where T : SimpleRepeatButton
    {
        button.style = HoldStyle.Hud;
        return button;
    }

    private T Control<T>(string name = "Control") where T : Component, new()
    {
        var obj = ScreenFixture.Child(scene.Canvas.GameObject, name);
        obj.UseTransform<RectTransform>().SizeDelta = new Vector2(200, 200);
        // The image is the raycast target; without a graphic on the object, pointers would pass
        // through the control.
        obj.AddComponent<Image>();
        return obj.AddComponent<T>();
    }

    /// <summary>
    /// Frames last 0.02 s, and the colour fade test counts on that length.
    /// </summary>
    private void Step(int frames = 1) => scene.Host.StepFrames(frames, 0.02f);

    [Fact]
    public void CommonHoldButtonStaysPressedWhileAnyOfItsFingersIsDown()
    {
        var button = Control<SimpleRepeatButton>();
        var stays = 0;
        button.onFingerStay = _ => stays++;

        Device.TouchDown(1, Centre);
        Step();
        Device.TouchDown(2, Centre + new Vector2(50, 0));
        Step();
        Device.TouchUp(1);
        Step();

        Assert.True(button.pressed);
        // Finger 1 has left the list, and the remaining entry is what keeps the button pressed.
        Assert.Equal([2], button.fingerIds);
        // Three frames have run by now. The lower bound leaves open whether the frame of the press
        // counts as a stay.
        Assert.True(stays >= 2);

        Device.TouchUp(2);
        Step();
        Assert.False(button.pressed);
        // With no finger left, fingerId reads -1.
        Assert.Equal(-1, button.fingerId);
    }

    [Fact]
    public void GameHoldButtonReleasesWithTheFirstLiftedFinger()
    {
        var button = HudButton();

        Device.TouchDown(1, Centre);
        Device.TouchDown(2, Centre + new Vector2(50, 0));
        Step();
        Assert.True(button.pressed);
        Device.TouchUp(1);
        Step();

        Assert.False(button.pressed);
        // The finger list still follows the screen after the release, so in this style a non-empty
        // list does not mean the button is pressed.
        Assert.Equal([2], button.fingerIds);
    }

    [Fact]
    public void AnimatedButtonsFlagTheirAnimatorWhilePressed()
    {
        var common = Control<AnimatedRepeatButton>("Common");
        var pressable = new Platform.Animation.AnimatorController("button");
        pressable.AddParameter("pressed", Platform.Animation.AnimatorControllerParameterType.Bool);
        var animator = common.GameObject.AddComponent<Platform.Animation.Animator>();
        // Both animators share this controller asset, yet each holds its own value of "pressed".
        // The parameter has to be declared on the asset for GetBool to read it.
        animator.RuntimeAnimatorController = pressable;
        var stays = 0;
        common.onFingerStay = _ => stays++;
        var game = Hud(Control<AnimatedRepeatButton>("Game"));
        ((RectTransform)game.Transform).AnchoredPosition = new Vector2(400, 0);
        var gameAnimator = game.GameObject.AddComponent<Platform.Animation.Animator>();
        gameAnimator.RuntimeAnimatorController = pressable;
        Step();

        Device.TouchDown(1, Centre);
        Device.TouchDown(2, Centre + new Vector2(400, 0));
        Step(2);
        Assert.True(animator.GetBool("pressed"));
        Assert.True(gameAnimator.GetBool("pressed"));
        // Unlike SimpleRepeatButton, the animated button does not call onFingerStay, even after
        // two held frames.
        Assert.Equal(0, stays);

        Device.TouchUp(1);
        Device.TouchUp(2);
        Step(2);
        Assert.False(animator.GetBool("pressed"));
        Assert.False(gameAnimator.GetBool("pressed"));
    }

    [Fact]
    public void MouseActsAsOneTouch()
    {
        var button = Control<SimpleRepeatButton>();

        Device.MoveMouse(Centre);
        Device.PressMouseButton(0);
        Step();
        Assert.True(button.pressed);
        Assert.Equal(Input.MouseFingerId, button.fingerId);

        Device.ReleaseMouseButton(0);
        Step();
        Assert.False(button.pressed);
    }

    [Fact]
    public void PressFadesToThePressedColourAndReleaseSnapsBack()
    {
        var button = Control<SimpleRepeatButton>();
        var image = button.GetComponent<Image>()!;
        // With game time stopped, the fade can finish only if it runs on unscaled time.
        Time.TimeScale = 0f;

        Device.TouchDown(1, Centre);
        Step(2);
        // After two frames, 0.04 s, the colour is still between white and grey. Five more frames
        // bring it to 0.14 s, by which time the fade must be complete.
        Assert.NotEqual(Color.White, image.Color);
        Assert.NotEqual(Color.Gray, image.Color);
        Step(5);
        Assert.Equal(Color.Gray, image.Color);

        Device.TouchUp(1);
        Step(2);
        // Two frames were too few for the fade to grey, so being fully white after two frames
        // shows that the release does not fade at the same pace.
        Assert.Equal(Color.White, image.Color);
    }

    [Fact]
    public void SkippedReleasesKeepTheGameButtonHeld()
    {
        var button = HudButton();
        SimpleRepeatButton.skipPointerUp = true;
        try
        {
            Device.TouchDown(1, Centre);
            Step();
            Device.TouchUp(1);
            Step();
            Assert.True(button.pressed);
        }
        finally
        {
            SimpleRepeatButton.skipPointerUp = false;
        }
        // The finger is already up and its release was skipped, so disabling the button is what
        // clears the pressed state here.
        button.Enabled = false;
        Assert.False(button.pressed);
    }

    [Fact]
    public void EditModeCountsOnlyMiddleButtonPresses()
    {
        var button = HudButton();
        var downs = new List<int>();
        // Stores fingerId as it stands inside the callback. The -1 expected below shows that the
        // callback still runs in edit mode, but the touch is not taken as a holding finger.
        button.onFingerDown = _ => downs.Add(button.fingerId);
        global::Tessaly.Engine.EditMode = true;
        try
        {
            Device.TouchDown(1, Centre);
            Step();
        }
        finally
        {
            global::Tessaly.Engine.EditMode = false;
        }

        Assert.False(button.pressed);
        Assert.Equal([-1], downs);
    }

    [Fact]
    public void HoldAreaIsPressedByAFingerThatSlidesOntoItAndReleasedWhenItLifts()
    {
        var area = Control<SimpleRepeatArea>();
        // The touch starts 400 pixels to the side, so the later press comes from sliding onto the
        // area, not from a touch that began on it.
        Device.TouchDown(1, Centre + new Vector2(400, 0));
        Step();
        Assert.False(area.pressed);

        Device.TouchMove(1, Centre);
        Step(2);
        Assert.True(area.pressed);

        Device.TouchUp(1);
        Step(2);
        Assert.False(area.pressed);
    }

    [Theory]
    // the mouse comes from beside the area with its button held, then lets go over it
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void TheMousePressesTheAreaOnlyWithItsButtonDown(bool held, bool pressed)
    {
        var area = Control<SimpleRepeatArea>();
        Device.MoveMouse(Centre + new Vector2(400, 0));
        if (held) Device.PressMouseButton(0);
        Step();

        Device.MoveMouse(Centre);
        Step(2);
        // Without the button held, moving over the area is only a hover and must not press it. In
        // that row the release below has nothing to undo and must leave the area unpressed.
        Assert.Equal(pressed, area.pressed);

        Device.ReleaseMouseButton(0);
        Step(2);
        Assert.False(area.pressed);
    }

    [Fact]
    public void AMouseClickOnTheAreaItRestsOverPressesItTillTheButtonLifts()
    {
        var area = Control<SimpleRepeatArea>();
        Device.MoveMouse(Centre);
        // The pointer enters with no button down, so the press that follows has to come from the
        // click itself and not from the entry.
        Step(2);
        Assert.False(area.pressed);

        Device.PressMouseButton(0);
        Step(2);
        Assert.True(area.pressed);

        Device.ReleaseMouseButton(0);
        Step(2);
        Assert.False(area.pressed);
    }

    [Theory]
    [InlineData(0.15f, 1)]
    [InlineData(0.25f, 0)]
    public void TwoQuickClicksOnTheAreaAreADoubleClick(float gap, int expected)
    {
        var area = Control<SimpleRepeatArea>();
        var doubles = 0;
        area.onDoubleClick = () => doubles++;

        Device.TouchDown(1, Centre);
        scene.Host.Step(0.01f);
        Device.TouchUp(1);
        // Five frames share the gap, 0.03 s each for 0.15 and 0.05 s each for 0.25, and the first
        // of them also delivers the release. The time limit for a double click lies between the
        // two rows.
        scene.Host.StepFrames(5, gap / 5f);
        Device.TouchDown(1, Centre);
        scene.Host.Step(0.01f);
        Device.TouchUp(1);
        scene.Host.Step(0.01f);

        Assert.Equal(expected, doubles);
    }

    [Fact]
    public void GameButtonControllerFiresOnceAfterTheLastFingerLifts()
    {
        var button = Control<Button>();
        var controller = button.GameObject.AddComponent<CommonButtonController>();
        // Holds the click back while another finger is still on the button. Lifting finger 1
        // therefore gives no click, and lifting finger 2 gives exactly one.
        controller.parkClickUntilLastFinger = true;
        controller.useAudio = false;
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        Device.TouchDown(1, Centre);
        Device.TouchDown(2, Centre + new Vector2(30, 30));
        Step();
        Assert.True(button.Transform.LocalScale.X > 1f);
        Device.TouchUp(1);
        Step();
        Assert.Equal(0, clicks);
        Device.TouchUp(2);
        Step();

        Assert.Equal(1, clicks);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }

    /// <summary>
    /// The names select an arm of the switch in the test below. "module" is handled by the default
    /// arm, so a new name without its own arm would silently test HiddenButton again.
    /// </summary>
    public static TheoryData<string> ButtonKits => ["screen", "hud", "module"];

    [Theory]
    [MemberData(nameof(ButtonKits))]
    public void KitButtonGrowsWhileHeldAndClicksOnTheInterfaceGroup(string kit)
    {
        var canvas = (RectTransform)scene.Canvas.Transform;
        var button = kit switch
        {
            "screen" => global::Scenes.ViewKit.Button("Ok", canvas, new Vector2(0.4f, 0.4f), new Vector2(0.6f, 0.6f), "OK", Color.White),
            "hud" => global::Tessaly.PlayHud.ClickButton(canvas, "Dig", Vector2.Zero),
            _ => global::Scenes.HudModuleKit.HiddenButton(canvas, "Tame", Vector2.Zero, Color.White),
        };
        button.GameObject.SetActive(true);
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        Step();

        Device.MoveMouse(Centre);
        Device.PressMouseButton(0);
        Step();
        Assert.Equal(1.1f, button.Transform.LocalScale.X, 3);
        // Read while the mouse button is still down, so the sound belongs to the press, whereas
        // the click is counted only after the release. Single also fails if the press started two
        // sources.
        var source = Assert.Single(global::Common.Managers.Manager.Get<global::Common.Managers.SoundsManager>()!.soundsQueue.playingSources);
        Assert.Equal("button_click", source.Clip!.Name);
        Assert.Equal("UI", source.OutputAudioMixerGroup!.Name);

        Device.ReleaseMouseButton(0);
        Step();
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ButtonHiddenWhileHeldComesBackAtItsSize()
    {
        var button = Control<Button>();
        button.GameObject.AddComponent<CommonButtonController>().useAudio = false;

        Device.TouchDown(1, Centre);
        Step();
        button.GameObject.SetActive(false);
        // The release comes while the object is inactive and cannot reach the button, so the
        // enlarged scale has to be reset by hiding or showing it.
        Device.TouchUp(1);
        Step();
        button.GameObject.SetActive(true);

        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }

    [Fact]
    public void PressingAButtonSwitchedOffElsewhereLeavesItOffAndSilent()
    {
        var button = Control<Button>();
        button.GameObject.AddComponent<CommonButtonController>();
        // Switched off directly on the Button, not through its controller. Audio stays enabled on
        // the controller, which gives the check for no playing sources its meaning.
        button.Enabled = false;

        Device.TouchDown(1, Centre);
        Step();
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        Assert.Empty(global::Common.Managers.Manager.Get<global::Common.Managers.SoundsManager>()!.soundsQueue.playingSources);
        Device.TouchUp(1);
        Step();

        // The controller must not switch the button back on when the press ends.
        Assert.False(button.Enabled);
    }

    /// <summary>
    /// Builds a stick on a hold area with a knob and four indicators. The area is inactive while
    /// the parts are assigned, so the controller wakes with its references in place. The fading
    /// variant also needs gaugeRect, which is set before the common fields.
    /// </summary>
    private (AnalogController Stick, SimpleRepeatButton Area) Stick(bool fading = false)
    {
        var area = Control<SimpleRepeatButton>("StickArea");
        var knobHolder = ScreenFixture.Child(area.GameObject, "Knob");
        var knob = knobHolder.UseTransform<RectTransform>();
        // The knob lies over the area, so it must not take raycasts or it would catch the touches
        // meant for the button beneath.
        knobHolder.AddComponent<Image>().RaycastTarget = false;
        area.GameObject.SetActive(false);
        AnalogController stick;
        if (fading)
        {
            var fadingStick = area.GameObject.AddComponent<FadingAnalogController>();
            fadingStick.gaugeRect = (RectTransform)area.Transform;
            stick = fadingStick;
        }
        else
        {
            stick = area.GameObject.AddComponent<AnalogController>();
        }
        stick.gaugeTransform = knob;
        stick.useIndicators = true;
        stick.leftIndicator = ScreenFixture.Child(area.GameObject, "Left").AddComponent<Image>();
        stick.rightIndicator = ScreenFixture.Child(area.GameObject, "Right").AddComponent<Image>();
        stick.upIndicator = ScreenFixture.Child(area.GameObject, "Up").AddComponent<Image>();
        stick.downIndicator = ScreenFixture.Child(area.GameObject, "Down").AddComponent<Image>();
        area.GameObject.SetActive(true);
        return (stick, area);
    }

    /// <summary>
    /// The knob moves by its anchors: 0.5 is the centre and 0.4 the largest shift, reached at 96
    /// pixels. An offset of 48 gives 0.5 + 0.4 × 48 / 96 = 0.7. The clamp is circular, so the far
    /// diagonal shifts each axis by 0.4 / √2 ≈ 0.283 and ends at 0.217.
    /// </summary>
    [Theory]
    [InlineData(48f, 0f, 0.7f, 0.5f)]
    [InlineData(0f, -48f, 0.5f, 0.3f)]
    [InlineData(1000f, 0f, 0.9f, 0.5f)]
    [InlineData(-1000f, -1000f, 0.2171573f, 0.2171573f)]
    public void KnobFollowsTheFingerOffsetUpToTheClamp(float x, float y, float anchorX, float anchorY)
    {
        var (stick, _) = Stick();

        stick.SetGaugePosition(new Vector2(x, y));

        Assert.Equal(anchorX, stick.gaugeTransform.AnchorMin.X, 4);
        Assert.Equal(anchorY, stick.gaugeTransform.AnchorMin.Y, 4);
        Assert.Equal(stick.gaugeTransform.AnchorMin, stick.gaugeTransform.AnchorMax);
    }

    /// <summary>
    /// The threshold is exclusive: an offset of exactly 10 leaves the indicator at alpha 0.4, while
    /// 10.5 lights it at 0.8.
    /// </summary>
    [Theory]
    [InlineData("left", -11f, 0f, 0.8f)]
    [InlineData("left", -10f, 0f, 0.4f)]
    [InlineData("right", 10.5f, 0f, 0.8f)]
    [InlineData("right", 10f, 0f, 0.4f)]
    [InlineData("up", 0f, 10.5f, 0.8f)]
    [InlineData("up", 0f, 10f, 0.4f)]
    [InlineData("down", 0f, -10.5f, 0.8f)]
    [InlineData("down", 0f, -10f, 0.4f)]
    public void EachIndicatorLightsOnlyPastTheThreshold(string side, float x, float y, float alpha)
    {
        var (stick, _) = Stick();

        stick.SetGaugePosition(new Vector2(x, y));

        var indicator = side switch
        {
            "left" => stick.leftIndicator,
            "right" => stick.rightIndicator,
            "up" => stick.upIndicator,
            _ => stick.downIndicator,
        };
        Assert.Equal(alpha, indicator!.Color.A);
    }

    [Fact]
    public void StickReadsZeroOnItsFirstFrameThenTheDirectionWithinTheUnitCircle()
    {
        var (stick, area) = Stick();
        var input = new UniversalAnalogInput(stick, area);

        Device.TouchDown(1, Centre);
        Step();
        // On the frame of the touch the stick already counts as touching but reports no direction.
        Assert.Equal(Vector2.Zero, input.CalculatePosition());
        Assert.True(input.touching);

        Device.TouchMove(1, Centre + new Vector2(48, 0));
        Step();
        var half = input.CalculatePosition();
        // 48 pixels is half of the 96 pixel range.
        Assert.Equal(0.5f, half.X, 3);
        Assert.Equal(0f, half.Y, 3);

        Device.TouchMove(1, Centre + new Vector2(90, -90));
        Step();
        // The offset is about 127 pixels long, beyond the range, so the result is cut to length 1.
        Assert.Equal(1f, input.CalculatePosition().Length(), 3);

        Device.TouchMove(1, Centre + new Vector2(10, 0));
        Step();
        // The limit fits a squared length: 10 / 96 ≈ 0.104 squares to 0.011, below 0.04, while the
        // 30 pixels used next give 0.3125 squared, about 0.098, above it. A limit of 0.04 thus
        // means a radius of 0.2.
        Assert.True(input.IsInDeadZone(0.04f));
        Device.TouchMove(1, Centre + new Vector2(30, 0));
        Step();
        Assert.False(input.IsInDeadZone(0.04f));

        Device.TouchUp(1);
        Step();
        Assert.Equal(Vector2.Zero, input.CalculatePosition());
        Assert.False(input.touching);
        // The knob returns to the centre once the finger is gone.
        Assert.Equal(new Vector2(0.5f, 0.5f), stick.gaugeTransform.AnchorMin);
    }

    [Fact]
    public void FadingStickShowsFullyUntilItHasEverBeenTouched()
    {
        var (first, area) = Stick(fading: true);
        var knob = first.gaugeTransform.GetComponent<Image>()!;
        Assert.Equal(1f, knob.Color.A);

        var input = new UniversalAnalogInput(first, area);
        Device.TouchDown(1, Centre);
        Step();
        input.CalculatePosition();
        // The touch is remembered in Prefs rather than on the stick, so the second stick, a new
        // object, starts out fully transparent.
        Assert.Equal(1, Prefs.GetInt(FadingAnalogController.ANALOG_TOUCHED));

        var (second, _) = Stick(fading: true);
        Assert.Equal(0f, second.gaugeTransform.GetComponent<Image>()!.Color.A);
    }

    [Fact]
    public void InputAreaReportsItsLastFingerOrTheMouse()
    {
        var area = Control<SimpleRepeatButton>();
        PlayerInputInfo.inputArea = area;
        try
        {
            // With no finger on the area and no mouse press, the phase reads Canceled.
            Assert.Equal(TouchPhase.Canceled, PlayerInputInfo.inputInfo.phase);
            Device.TouchDown(1, Centre);
            Device.TouchDown(2, Centre + new Vector2(20, 0));
            Step();

            var info = PlayerInputInfo.inputInfo;
            Assert.True(info.TouchDetected());
            // The second finger is the later one, so its x of 660 is reported and not the 640 of
            // the first.
            Assert.Equal(Centre.X + 20, info.position.X);
        }
        finally
        {
            PlayerInputInfo.inputArea = null;
        }
    }

    /// <summary>
    /// The two readers return unrelated types that share a name; these overloads reduce both to one
    /// tuple so that a single assertion can compare them.
    /// </summary>
    private static (TouchPhase, Vector3) Read(UniversalAnalogInput.CurrentInputInfo info) => (info.phase, info.position);

    private static (TouchPhase, Vector3) Read(global::ModernUI.States.CurrentInputInfo info) => (info.phase, info.position);

    /// <summary>
    /// The readers differ in the phase they give for a lost finger, Began for the stick and
    /// Canceled for the dragged block, but both must give the origin as position.
    /// </summary>
    public static TheoryData<string, TouchPhase> LostFingerReaders => new()
    {
        { "stick", TouchPhase.Began },
        { "dragged block", TouchPhase.Canceled },
    };

    /// A reader whose finger has left the touch list must not read another finger that is still down.
    [Theory]
    [MemberData(nameof(LostFingerReaders))]
    public void ReaderOfAFingerNotAmongTheTouchesReadsTheOrigin(string reader, TouchPhase phase)
    {
        var area = Control<SimpleRepeatButton>();
        Device.TouchDown(1, Centre);
        Step();
        // Forces a state in which the area claims finger 9 while the device knows only finger 1. A
        // reader that fell back to the finger still down would return the screen centre instead of
        // zero.
        area.pressed = true;
        area.fingerIds = [9];

        var read = reader == "stick"
            ? Read(new UniversalAnalogInput(null, area).ConstructInputInfo())
            : Read(global::ModernUI.States.ModernInputInfo.ConstructInputInfo(9));

        Assert.Equal((phase, Vector3.Zero), read);
    }

    [Fact]
    public void CounterBumpsHalfTheRemainingDistanceEveryFifteenHundredths()
    {
        var counter = Control<Text>("Coins").GameObject.AddComponent<AnimatedTextCounter>();
        counter.playCoinBumpSound = false;
        var shown = new List<string>();

        counter.AnimateTo(100, false);
        // The first bump happens within the AnimateTo call, so 50 is already shown before a frame
        // is stepped.
        shown.Add(counter.text!.Value);
        // The limit of 60 frames is 1.2 s, enough for the seven remaining bumps of 0.15 s, 1.05 s
        // in all, and it keeps a stuck counter from looping forever.
        for (var i = 0; i < 60 && counter.current != 100; i++)
        {
            scene.Host.Step(0.02f);
            if (shown[^1] != counter.text.Value) shown.Add(counter.text.Value);
        }

        // Each bump adds half of what is left, rounded down but at least 1: from 75, 25 / 2 gives
        // 12 and shows 87, then 13 / 2 gives 6 and shows 93. The minimum carries 99 to 100.
        Assert.Equal(["50", "75", "87", "93", "96", "98", "99", "100"], shown);
        counter.AnimateTo(40, false);
        // Counting down is not animated: the lower value shows as soon as the call returns.
        Assert.Equal("40", counter.text.Value);
    }
}
