/*
 * Checks event listeners, button clicks and tints, and toggle groups, some on bare UiEvent objects
 * and some in a UiScene with simulated input. UiScene.Box places an element by its centre and
 * size, measured from the parent's corner. Changes made through ui.Device are handled at the next
 * ui.Step, while ui.Click performs a whole click in one call. Listeners add to a counter or a
 * list, which the asserts then compare.
 */
using Platform.Input;
using Platform.UI;

namespace Platform.Tests.UI;

public class ButtonAndToggleTests
{
    [Fact]
    public void RemoveAllListenersKeepsTheListenersTheSceneBuilderSet()
    {
        var calls = new List<string>();
        var click = new UiEvent();
        click.AddPersistentListener(() => calls.Add("scene"));
        click.AddListener(() => calls.Add("runtime"));
        click.Invoke();
        click.RemoveAllListeners();
        click.Invoke();
        // The first Invoke gives "scene" and "runtime"; the second, after the removal, gives only
        // "scene".
        Assert.Equal(["scene", "runtime", "scene"], calls);
        Assert.Equal((1, 0), (click.PersistentListenerCount, click.RuntimeListenerCount));
    }

    [Fact]
    public void ACopiedButtonKeepsTheSceneListenersButNotTheRunTimeOnes()
    {
        using var ui = new UiScene();
        var original = UiScene.AddImage<Button>(UiScene.Box("b", ui.Root, 100, 100, 50, 50));
        var calls = new List<string>();
        original.OnClick.AddPersistentListener(() => calls.Add("scene"));
        original.OnClick.AddListener(() => calls.Add("runtime"));
        var copy = EngineObject.Instantiate(original.GameObject).GetComponent<Button>()!;
        // Added to the copy alone: the two buttons must not share one event, or "copy" would also
        // show up when the original is invoked below.
        copy.OnClick.AddListener(() => calls.Add("copy"));
        copy.OnClick.Invoke();
        Assert.Equal(["scene", "copy"], calls);
        calls.Clear();
        original.OnClick.Invoke();
        Assert.Equal(["scene", "runtime"], calls);
    }

    [Fact]
    public void AFailingListenerDoesNotSilenceTheOthers()
    {
        var calls = 0;
        var click = new UiEvent<int>();
        // The failing listener comes first, so the second runs only if Invoke catches the
        // exception and goes on. An exception that escaped Invoke would fail the test too.
        click.AddListener(_ => throw new InvalidOperationException("broken"));
        click.AddListener(v => calls += v);
        click.Invoke(2);
        Assert.Equal(2, calls);
    }

    [Fact]
    public void ListenerAddedDuringTheCallWaitsForTheNextOne()
    {
        var calls = 0;
        var click = new UiEvent();
        // The inner listener is added while Invoke is running. Were it called in the same round,
        // the count would be 11 instead of 1.
        click.AddListener(() => { calls++; click.AddListener(() => calls += 10); });
        click.Invoke();
        Assert.Equal(1, calls);
    }

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    public void ButtonClicksOnlyWhenInteractableAndItsGroupAllows(bool interactable, bool groupInteractable, int expected)
    {
        using var ui = new UiScene();
        var panel = UiScene.Box("panel", ui.Root, 300, 300, 400, 400);
        panel.GameObject.AddComponent<CanvasGroup>().Interactable = groupInteractable;
        // The panel covers 100 to 500 on both axes, so 200 from its corner is screen position 300,
        // where the click lands. The group sits on the parent and has to govern the button below
        // it.
        var button = UiScene.AddImage<Button>(UiScene.Box("b", panel, 200, 200, 100, 40));
        button.Interactable = interactable;
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        ui.Click(new Vector2(300, 300));
        Assert.Equal(expected, clicks);
    }

    [Theory]
    [InlineData(CursorLockMode.None, 1)]
    [InlineData(CursorLockMode.Locked, 0)]
    public void ALockedCursorLooksAroundAndItsClicksReachNoButtonNorTouchTheScreen(CursorLockMode lockMode, int expected)
    {
        using var ui = new UiScene();
        var button = UiScene.AddImage<Button>(UiScene.Box("b", ui.Root, 300, 300, 100, 40));
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        Cursor.LockState = lockMode;
        var touches = 0;
        ui.Device.MoveMouse(new Vector2(300, 300));
        ui.Step();
        ui.Device.PressMouseButton(0);
        ui.Step();
        // Read while the button is held, since a free mouse counts as one touch only for that
        // time. A locked cursor must give none.
        touches += global::Platform.Input.Input.TouchCount;
        ui.Device.ReleaseMouseButton(0);
        ui.Step();
        Assert.Equal(expected, clicks);
        Assert.Equal(expected, touches);
        // The mouse was moved onto the button in both cases, but a locked cursor counts as being
        // over nothing.
        Assert.Equal(expected == 1, ui.EventSystem.IsPointerOverGameObject());
    }

    [Fact]
    public void ButtonTintsPressedWhileHeldAndDisabledWhenNotInteractable()
    {
        using var ui = new UiScene();
        var button = UiScene.AddImage<Button>(UiScene.Box("b", ui.Root, 300, 300, 100, 40));
        // Without a fade the tint reaches its target at once, so it can be compared after a single
        // step.
        button.Colors = button.Colors with { FadeDuration = 0f };
        ui.Device.MoveMouse(new Vector2(300, 300));
        ui.Device.PressMouseButton(0);
        ui.Step();
        Assert.Equal(button.Colors.PressedColor, button.TargetGraphic!.CurrentTint);
        button.Interactable = false;
        // No step runs in between, so setting Interactable must itself apply the disabled tint,
        // even with the mouse button still down.
        Assert.Equal(button.Colors.DisabledColor, button.TargetGraphic.CurrentTint);
    }

    [Fact]
    public void ToggleGroupKeepsOneOnAndRefusesToSwitchTheLastOneOff()
    {
        using var ui = new UiScene();
        var groupObject = UiScene.Box("group", ui.Root, 0, 0, 1, 1);
        var group = groupObject.GameObject.AddComponent<ToggleGroup>();
        var toggles = new List<Toggle>();
        for (int i = 0; i < 3; i++)
        {
            // The centres are at x 100, 300 and 500, so the clicks at 500 below hit the third
            // toggle.
            var t = UiScene.AddImage<Toggle>(UiScene.Box($"t{i}", ui.Root, 100 + 200 * i, 100, 100, 100));
            t.Group = group;
            toggles.Add(t);
        }
        var changes = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            // Each listener needs its own copy; closures over i would share one variable, which is
            // 3 once the loop has ended.
            int index = i;
            toggles[i].OnValueChanged.AddListener(on => changes.Add($"{index}:{on}"));
        }
        // The test switches no toggle on. By the end of this step the group must have switched on
        // its first one, and the log is then cleared of that change.
        ui.Step();
        Assert.True(toggles[0].IsOn);
        changes.Clear();

        ui.Click(new Vector2(500, 100));
        Assert.Equal([false, false, true], toggles.Select(t => t.IsOn));
        // The toggle that loses its place reports before the one that takes it.
        Assert.Equal(["0:False", "2:True"], changes);

        // This clicks the toggle that is already on. The group refuses to be left with none until
        // AllowSwitchOff is set, after which the same click switches it off.
        ui.Click(new Vector2(500, 100));
        Assert.True(toggles[2].IsOn);

        group.AllowSwitchOff = true;
        ui.Click(new Vector2(500, 100));
        Assert.False(group.AnyTogglesOn());
    }

    [Fact]
    public void SetIsOnWithoutNotifyChangesStateSilently()
    {
        using var ui = new UiScene();
        var toggle = UiScene.AddImage<Toggle>(UiScene.Box("t", ui.Root, 100, 100, 50, 50));
        var changes = 0;
        toggle.OnValueChanged.AddListener(_ => changes++);
        // The value really changes here, from off to on, so a setter that notifies would have
        // raised the count.
        toggle.SetIsOnWithoutNotify(true);
        Assert.True(toggle.IsOn);
        Assert.Equal(0, changes);
    }
}
