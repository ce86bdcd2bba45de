/*
 * Checks which object a pointer event reaches, given drawing order, nested and separate canvases,
 * drags, several fingers, parents that handle for their children, and objects seen through a
 * camera. Most tests put probes with one shared log on their elements, change the input on
 * ui.Device, call ui.Step to have it handled and compare the log. The number at the end of an
 * entry is the pointer id, 0 for the mouse. Others call EventSystem.RaycastAll, which fills a list
 * of hits with the front one first.
 */
using Platform.Physics;
using Platform.Rendering;
using Platform.UI;

namespace Platform.Tests.UI;

public class EventRoutingTests
{
    /// <summary>
    /// Makes an element both hittable and observable: the Image gives the raycast something to hit,
    /// and the probe writes into the list the test holds. Passing the same list for several
    /// elements keeps their events in one order.
    /// </summary>
    private static EventProbe Probe(RectTransform rt, List<string> log)
    {
        rt.GameObject.AddComponent<Image>();
        var probe = rt.GameObject.AddComponent<EventProbe>();
        probe.Log = log;
        return probe;
    }

    [Fact]
    public void FrontMostElementTakesTheClickAndBlocksTheOneBelow()
    {
        using var ui = new UiScene();
        var log = new List<string>();
        Probe(UiScene.Box("back", ui.Root, 400, 400, 200, 200), log);
        Probe(UiScene.Box("front", ui.Root, 450, 450, 200, 200), log);
        // The back box covers 300 to 500 and the front one 350 to 550, so 470 lies in both and 320
        // only in the back one. The later sibling is in front.
        ui.Click(new Vector2(470, 470));
        // The whole log is compared, so the covered element must not even get an enter event.
        Assert.Equal(["front:enter:0", "front:down:0", "front:up:0", "front:click:0"], log);
        log.Clear();
        ui.Click(new Vector2(320, 320));
        Assert.Contains("back:click:0", log);
        // Only a click is ruled out, because the front element may still log that the pointer left
        // it.
        Assert.DoesNotContain(log, l => l.StartsWith("front:click"));
    }

    [Fact]
    public void GraphicsThatAreNotRaycastTargetsOrInANonBlockingGroupLetThePressThrough()
    {
        using var ui = new UiScene();
        var log = new List<string>();
        Probe(UiScene.Box("back", ui.Root, 400, 400, 200, 200), log);
        var label = UiScene.Box("label", ui.Root, 400, 400, 200, 200);
        // The label covers the back box completely, so the click gets through only if this flag
        // takes it out of the raycast.
        label.GameObject.AddComponent<Image>().RaycastTarget = false;
        var ghost = UiScene.Box("ghost", ui.Root, 400, 400, 200, 200);
        ghost.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        // The child's image lies over the click point and is an ordinary target; only the group on
        // its parent lets the press through.
        UiScene.Box("ghostChild", ghost, 100, 100, 200, 200).GameObject.AddComponent<Image>();
        ui.Click(new Vector2(400, 400));
        Assert.Contains("back:click:0", log);
    }

    [Fact]
    public void RaycastAllListsEveryHitFrontFirstAcrossCanvases()
    {
        using var ui = new UiScene();
        UiScene.Box("a", ui.Root, 300, 300, 100, 100).GameObject.AddComponent<Image>();
        UiScene.Box("b", ui.Root, 300, 300, 100, 100).GameObject.AddComponent<Image>();
        var popupCanvas = new GameObject("Popup").AddComponent<Canvas>();
        // This is a canvas of its own, so its sorting order, not its place in the hierarchy, puts
        // it above the scene's canvas.
        popupCanvas.SortingOrder = 10;
        popupCanvas.GameObject.AddComponent<GraphicRaycaster>();
        UiScene.Box("popup", popupCanvas.RectTransform, 300, 300, 100, 100).GameObject.AddComponent<Image>();
        ui.Step();

        var hits = new List<RaycastResult>();
        ui.EventSystem.RaycastAll(new PointerEventData(ui.EventSystem) { Position = new Vector2(300, 300) }, hits);
        // Within one canvas the later sibling is in front, so "b" comes before "a".
        Assert.Equal(["popup", "b", "a"], hits.Select(h => h.GameObject!.Name));
    }

    [Fact]
    public void ANestedCanvasThatOverridesSortingDrawsAndIsHitByItsOrderAmongItsSiblings()
    {
        using var ui = new UiScene();
        // Adds an image and a canvas to the same object, so that the object's own graphic moves
        // with the canvas's sorting order.
        Canvas Sorted(string name, int order)
        {
            var rt = UiScene.Box(name, ui.Root, 300, 300, 100, 100);
            rt.GameObject.AddComponent<Image>();
            var canvas = rt.GameObject.AddComponent<Canvas>();
            (canvas.OverrideSorting, canvas.SortingOrder) = (true, order);
            return canvas;
        }
        var raised = Sorted("raised", 3);
        UiScene.Box("plain", ui.Root, 300, 300, 100, 100).GameObject.AddComponent<Image>();
        Sorted("sunk", 1);
        // Without the override a canvas inside another keeps its object's place.
        var kept = UiScene.Box("kept", ui.Root, 300, 300, 100, 100);
        kept.GameObject.AddComponent<Image>();
        // The 9 must have no effect without the override; if it counted, "kept" would be drawn
        // last.
        kept.GameObject.AddComponent<Canvas>().SortingOrder = 9;
        ui.Step();

        List<string> Hits()
        {
            var hits = new List<RaycastResult>();
            ui.EventSystem.RaycastAll(new PointerEventData(ui.EventSystem) { Position = new Vector2(300, 300) }, hits);
            return hits.Select(h => h.GameObject!.Name).ToList();
        }
        // Graphics are in drawing order, back to front: the two without an override in sibling
        // order, then order 1, then order 3. Hits run the other way, so "raised", drawn last, is
        // hit first.
        Assert.Equal(["plain", "kept", "sunk", "raised"], ui.Canvas.Graphics.Select(g => g.GameObject.Name));
        Assert.Equal("raised", Hits()[0]);

        // Order 0 no longer lifts it above the parent canvas's own graphics, so sibling order
        // decides, and it was created first. "sunk" keeps order 1 and is now drawn last.
        raised.SortingOrder = 0;
        ui.Step();
        Assert.Equal(["raised", "plain", "kept", "sunk"], ui.Canvas.Graphics.Select(g => g.GameObject.Name));
    }

    [Fact]
    public void DragPastTheThresholdCancelsTheClickAndGoesToTheDragHandler()
    {
        using var ui = new UiScene();
        var log = new List<string>();
        var list = Probe(UiScene.Box("list", ui.Root, 400, 400, 300, 300), log);
        // The list starts at 250, so 150 from its corner puts the row's centre at screen position
        // 400, where the mouse presses. The button takes the press, but the probe on its parent is
        // what handles drags.
        var row = UiScene.Box("row", list.RectTransform(), 150, 150, 200, 50);
        var button = UiScene.AddImage<Button>(row);
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        ui.Device.MoveMouse(new Vector2(400, 400));
        ui.Device.PressMouseButton(0);
        ui.Step();
        // A move of 5 stays under the drag threshold, so no drag may begin yet.
        ui.Device.MoveMouse(new Vector2(400, 405));
        ui.Step();
        Assert.DoesNotContain("list:begindrag:0", log);
        // Now 30 from the press point, which is past the threshold and still inside the list.
        ui.Device.MoveMouse(new Vector2(400, 430));
        ui.Step();
        ui.Device.ReleaseMouseButton(0);
        ui.Step();

        Assert.Equal(0, clicks);
        // The list logs other events as well, so only the drag entries are compared. The step that
        // begins the drag also delivers the first drag event.
        Assert.Equal(["list:begindrag:0", "list:drag:0", "list:enddrag:0"], log.Where(l => l.Contains("drag")));
    }

    [Fact]
    public void SmallWobbleUnderTheThresholdStillClicks()
    {
        using var ui = new UiScene();
        var list = UiScene.Box("list", ui.Root, 400, 400, 300, 300);
        // This log is thrown away; the probe is here as a drag handler that could take the press
        // away from the button.
        Probe(list, new List<string>());
        var button = UiScene.AddImage<Button>(UiScene.Box("row", list, 150, 150, 200, 50));
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        ui.Device.MoveMouse(new Vector2(400, 400));
        ui.Device.PressMouseButton(0);
        ui.Step();
        // The distance is the root of 6² + 4², about 7.2, which must still count as a click.
        ui.Device.MoveMouse(new Vector2(406, 404));
        ui.Step();
        ui.Device.ReleaseMouseButton(0);
        ui.Step();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TwoFingersPressTwoButtonsAtOnceAndReleaseIndependently()
    {
        using var ui = new UiScene();
        var log = new List<string>();
        Probe(UiScene.Box("left", ui.Root, 200, 200, 100, 100), log);
        Probe(UiScene.Box("right", ui.Root, 800, 200, 100, 100), log);
        // The ids 3 and 7 are neither zero nor in sequence, so the log shows that the device's ids
        // are passed on and not replaced by an index.
        ui.Device.TouchDown(3, new Vector2(200, 200));
        ui.Device.TouchDown(7, new Vector2(800, 200));
        ui.Step();
        Assert.Contains("left:down:3", log);
        Assert.Contains("right:down:7", log);
        Assert.True(ui.EventSystem.IsPointerOverGameObject(3));
        Assert.True(ui.EventSystem.IsPointerOverGameObject(7));

        ui.Device.TouchUp(7);
        ui.Step();
        Assert.Contains("right:click:7", log);
        Assert.DoesNotContain("left:up:3", log);
        // A step with nothing new must not end the press of the finger that is still down.
        ui.Step();
        ui.Device.TouchUp(3);
        ui.Step();
        Assert.Contains("left:click:3", log);
        // A lifted finger is over nothing, unlike a mouse, which keeps its position after a
        // release.
        Assert.False(ui.EventSystem.IsPointerOverGameObject(3));
    }

    [Fact]
    public void ACanceledTouchLiftsWithoutClicking()
    {
        using var ui = new UiScene();
        var log = new List<string>();
        Probe(UiScene.Box("button", ui.Root, 200, 200, 100, 100), log);
        ui.Device.TouchDown(2, new Vector2(200, 200));
        ui.Step();
        ui.Device.TouchCancel(2);
        ui.Step();
        // A cancel sends the up and exit events, so that pressed and hovered states end, but no
        // click.
        Assert.Equal(["button:enter:2", "button:down:2", "button:up:2", "button:exit:2"], log);
    }

    [Fact]
    public void PointerEntersAndExitsUpToTheCommonParent()
    {
        using var ui = new UiScene();
        var log = new List<string>();
        // The panel covers 200 to 600, which puts "a" at screen position (300, 400) and "b" at
        // (500, 400), the two points the mouse visits.
        var panel = UiScene.Box("panel", ui.Root, 400, 400, 400, 400);
        Probe(panel, log);
        Probe(UiScene.Box("a", panel, 100, 200, 100, 100), log);
        Probe(UiScene.Box("b", panel, 300, 200, 100, 100), log);
        ui.Device.MoveMouse(new Vector2(300, 400));
        ui.Step();
        ui.Device.MoveMouse(new Vector2(500, 400));
        ui.Step();
        ui.Device.MoveMouse(new Vector2(1000, 900));
        ui.Step();
        // Entering and leaving both run from the child up to the parent. Between "a" and "b" the
        // panel logs nothing, because it is the parent of both and the pointer never left it.
        Assert.Equal(["a:enter:0", "panel:enter:0", "a:exit:0", "b:enter:0", "b:exit:0", "panel:exit:0"], log);
        Assert.False(ui.EventSystem.IsPointerOverGameObject());
    }

    [Fact]
    public void WheelScrollGoesToTheScrollHandlerUnderTheMouse()
    {
        using var ui = new UiScene();
        var log = new List<string>();
        Probe(UiScene.Box("list", ui.Root, 400, 400, 300, 300), log);
        ui.Device.MoveMouse(new Vector2(400, 400));
        // The wheel turns in the same step as the move, so the scroll has to use the new mouse
        // position.
        ui.Device.Scroll(new Vector2(0, 1));
        ui.Step();
        Assert.Contains("list:scroll:0", log);
    }

    [Fact]
    public void SyntheticPressWithAChosenPointerIdReachesTheHandlers()
    {
        using var ui = new UiScene();
        var log = new List<string>();
        var key = UiScene.Box("key", ui.Root, 100, 100, 50, 50);
        Probe(key, log);
        var trigger = key.GameObject.AddComponent<EventTrigger>();
        var submitted = new List<BaseEventData>();
        // The probe has no submit handler, so the trigger on the same object is what receives this
        // event.
        trigger.For(EventTriggerType.Submit).AddListener(submitted.Add);

        var data = new PointerEventData(ui.EventSystem) { PointerId = 6, Position = new Vector2(100, 100) };
        // Execute calls the object's handlers directly, with no raycast and no step, so the id 6
        // must arrive exactly as set in the data.
        ExecuteEvents.Execute(key.GameObject, data, ExecuteEvents.PointerDownHandler);
        ExecuteEvents.Execute(key.GameObject, data, ExecuteEvents.PointerUpHandler);
        ExecuteEvents.Execute(key.GameObject, new BaseEventData(ui.EventSystem), ExecuteEvents.SubmitHandler);

        Assert.Equal(["key:down:6", "key:up:6"], log);
        Assert.Single(submitted);
    }

    [Fact]
    public void ExecuteHierarchyBubblesToTheFirstParentWithAHandler()
    {
        using var ui = new UiScene();
        var log = new List<string>();
        var outer = UiScene.Box("outer", ui.Root, 100, 100, 50, 50);
        Probe(outer, log);
        var inner = UiScene.Box("inner", outer, 25, 25, 10, 10);
        // The inner box has no handler, so the call moves up to its parent. The result is the
        // object that handled the event, not the one the search started from.
        var handler = ExecuteEvents.ExecuteHierarchy(inner.GameObject, new PointerEventData(ui.EventSystem), ExecuteEvents.PointerDownHandler);
        Assert.Equal(outer.GameObject, handler);
        Assert.Equal(["outer:down:0"], log);
    }

    [Fact]
    public void WorldSpaceCanvasIsHitThroughItsCameraBehindTheOverlay()
    {
        using var ui = new UiScene();
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -10);
        var sign = new GameObject("Sign").AddComponent<Canvas>();
        sign.RenderMode = RenderMode.WorldSpace;
        sign.WorldCamera = camera;
        sign.GameObject.AddComponent<GraphicRaycaster>();
        sign.RectTransform.SizeDelta = new Vector2(400, 300);
        // The scale turns 400 by 300 canvas units into 4 by 3 world units, small enough for a
        // camera 10 units away.
        sign.RectTransform.LocalScale = new Vector3(0.01f, 0.01f, 0.01f);
        var log = new List<string>();
        // Anchors from zero to one without offsets make the panel fill the whole sign.
        Probe(UiScene.Rect("panel", sign.RectTransform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero), log);
        ui.Step();

        // The camera looks straight at the sign, so its middle shows at this screen point.
        var centre = new Vector2(640, 512);
        var hits = new List<RaycastResult>();
        ui.EventSystem.RaycastAll(new PointerEventData(ui.EventSystem) { Position = centre }, hits);
        Assert.Equal("panel", hits.Single().GameObject!.Name);
        // Rays start on the near plane, 0.3 in front of the camera.
        Assert.Equal(10 - camera.NearClipPlane, hits[0].Distance, 3);

        ui.Click(centre);
        Assert.Contains("panel:click:0", log);

        Probe(UiScene.Box("overlay", ui.Root, 640, 512, 100, 100), log);
        ui.Step();
        // The list still holds the earlier hit, so RaycastAll must empty it first, or "panel"
        // would be listed twice. The overlay comes before anything seen through a camera.
        ui.EventSystem.RaycastAll(new PointerEventData(ui.EventSystem) { Position = centre }, hits);
        Assert.Equal(["overlay", "panel"], hits.Select(h => h.GameObject!.Name));

        // World canvases draw first, projected to the screen around its centre.
        var drawn = UiRenderer.Build();
        // The first four vertices are the corners of the sign's panel, because it is drawn before
        // the overlay.
        var worldPanel = drawn.Vertices.Take(4).ToList();
        Assert.Equal(640, worldPanel.Average(v => v.Position.X), 1);
        Assert.Equal(512, worldPanel.Average(v => v.Position.Y), 1);
        // The averages alone would also hold for a quad shrunk to a point, so its width on the
        // screen is checked too.
        Assert.True(worldPanel.Max(v => v.Position.X) - worldPanel.Min(v => v.Position.X) > 100);
    }

    [Fact]
    public void ThreeDimensionalObjectsGetPointerEventsThroughTheCameraUnlessTheInterfaceCoversThem()
    {
        using var ui = new UiScene();
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -10);
        // This raycaster lets the event system find colliders through the camera; the interface
        // has its own raycasters.
        camera.GameObject.AddComponent<PhysicsRaycaster>();
        var log = new List<string>();
        var near = new GameObject("near");
        near.AddComponent<BoxCollider>();
        near.AddComponent<EventProbe>().Log = log;
        var far = new GameObject("far");
        // Both cubes lie on the ray through the screen centre, this one 5 units behind the other,
        // so both are hit and the nearer one takes the click.
        far.Transform.Position = new Vector3(0, 0, 5);
        far.AddComponent<BoxCollider>();
        far.AddComponent<EventProbe>().Log = log;
        ui.Step();

        var centre = new Vector2(640, 512);
        var hits = new List<RaycastResult>();
        ui.EventSystem.RaycastAll(new PointerEventData(ui.EventSystem) { Position = centre }, hits);
        Assert.Equal(["near", "far"], hits.Select(h => h.GameObject!.Name));
        ui.Click(centre);
        Assert.Contains("near:click:0", log);

        log.Clear();
        // The mouse still rests on the near cube after the click, so covering that point is what
        // makes the pointer leave it.
        Probe(UiScene.Box("overlay", ui.Root, 640, 512, 100, 100), log);
        ui.Step();
        ui.Click(centre);
        Assert.Contains("overlay:click:0", log);
        // The cube only hears that the pointer left it.
        Assert.Equal(["near:exit:0"], log.Where(l => l.StartsWith("near:") || l.StartsWith("far:")));
    }

    [Fact]
    public void WorldCanvasesAndThreeDimensionalObjectsSeenByOneCameraSortByDistance()
    {
        using var ui = new UiScene();
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.GameObject.AddComponent<PhysicsRaycaster>();
        var cube = new GameObject("cube");
        cube.Transform.Position = new Vector3(0, 0, 5);
        cube.AddComponent<BoxCollider>();
        var sign = new GameObject("Sign").AddComponent<Canvas>();
        sign.RenderMode = RenderMode.WorldSpace;
        sign.GameObject.AddComponent<GraphicRaycaster>();
        sign.WorldCamera = camera;
        sign.RectTransform.SizeDelta = new Vector2(100, 100);
        sign.RectTransform.LocalScale = new Vector3(0.01f, 0.01f, 0.01f);
        UiScene.Rect("panel", sign.RectTransform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero).GameObject.AddComponent<Image>();
        ui.Step();

        var hits = new List<RaycastResult>();
        ui.EventSystem.RaycastAll(new PointerEventData(ui.EventSystem) { Position = new Vector2(640, 512) }, hits);
        // The hits come from two raycasters, one for graphics and one for colliders, and have to
        // be merged by distance: the sign is 10 from the camera and the cube's centre 15.
        Assert.Equal(["panel", "cube"], hits.Select(h => h.GameObject!.Name));
        // At z 8 the sign is 18 from the camera and falls behind the cube, so the order must turn
        // round. A fixed rank for either kind of object would fail one of the two checks.
        sign.Transform.Position = new Vector3(0, 0, 8);
        ui.Step();
        ui.EventSystem.RaycastAll(new PointerEventData(ui.EventSystem) { Position = new Vector2(640, 512) }, hits);
        Assert.Equal(["cube", "panel"], hits.Select(h => h.GameObject!.Name));
    }
}
