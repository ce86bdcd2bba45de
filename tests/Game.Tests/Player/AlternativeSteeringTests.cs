/*
 * Plays the touch steering scheme in a small world by injecting finger events and stepping the
 * game, then reading counters and state. A press goes in through Device, the world steps, and the
 * result shows in World.Quests, which counts blocks placed and destroyed, or in
 * TavoSteering.instance. The hotbar tests call the slot handlers directly or publish a fact, then
 * compare slots, held block and open popup. Input and facts take effect only as the world steps,
 * so most checks follow a few steps.
 */
using Common.Facts;
using Common.Managers;
using Game.Tests.World.Palette;
using ModernUI.States;
using Platform.Storage;
using States;
using Tessaly;

namespace Game.Tests.Player;

/// The alternative touch steering in a played world, with injected touches: taps place, holds dig, drags turn; and the hotbar.
public sealed class AlternativeSteeringTests : IDisposable
{
    private static readonly Vector2 Centre = new(640, 512);
    /// <summary>
    /// The setting is written while the world is being built, so the scheme is already on when the
    /// HUD is first read.
    /// </summary>
    private readonly PaletteWorld world = new(s => s.SetBool("tavo.steering.enabled", true), steering: true);

    /// <summary>
    /// Fixes the view before a test touches Centre, since the tap and dig counts depend on a block
    /// lying under that point.
    /// </summary>
    public AlternativeSteeringTests() => World.Look(0, 30);

    public void Dispose() => world.Dispose();

    private PlayWorld World => world.World;

    private Platform.Input.VirtualInputDevice Device => World.Device;

    /// <summary>
    /// Searches the HUD canvas anew on each read, inactive objects included, so it finds the hotbar
    /// only while it hangs under that canvas.
    /// </summary>
    private ToolkitModule Hotbar => World.Hud.Canvas.GetComponentInChildren<ToolkitModule>(true)!;

    /// <summary>
    /// Puts a finger down and leaves it there; the caller must Lift it. Seconds become steps of
    /// 0.02 s: 0.1 gives 5 steps, 0.3 gives 15 and 1.2 gives 60.
    /// </summary>
    private void Hold(int finger, float seconds, Vector2? at = null)
    {
        Device.TouchDown(finger, at ?? Centre);
        World.SettledSteps((int)MathF.Round(seconds / 0.02f));
    }

    private void Lift(int finger)
    {
        Device.TouchUp(finger);
        // The release is only handled as the world steps, so counters read straight after TouchUp
        // could still be the old ones.
        World.Steps(3);
    }

    [Fact]
    public void TheSchemeShowsTheTouchControlsInPlaceOfTheButtons()
    {
        Assert.True(GameplayFacts.get!.FactExists(Fact.TAVO_STEERING));
        var touchArea = World.Hud.Canvas.GetComponentInChildren<TouchInputAreaModule>(true)!;
        Assert.True(touchArea.GameObject.ActiveSelf);
        // It lies over the whole world: it catches touches and must not hide what they touch.
        Assert.Equal(0f, touchArea.GetComponent<Platform.UI.Image>()!.Color.A);
        Assert.True(Hotbar.GameObject.ActiveSelf);
        // The add button and the stick must be off while the touch area, hotbar and movement
        // analog are on, so that only one set of controls is active.
        Assert.False(World.Interaction.addButton!.GameObject.ActiveSelf);
        Assert.False(World.Hud.Stick.GameObject.ActiveSelf);
        Assert.True(World.Hud.Canvas.GetComponentInChildren<MovementAnalogModule>(true)!.GameObject.ActiveSelf);
    }

    [Fact]
    public void AShortTapPlacesOneBlockAndAnEmptySlotMakesTapsPlaceNothing()
    {
        Hold(1, 0.1f);
        Lift(1);
        Assert.Equal(1, World.Quests.blocksPut);
        Assert.Equal(0, World.Quests.blocksDestroyed);

        // With the flag set, an identical tap must leave the counter at 1, which shows that the
        // flag alone stops placing.
        TavoSteering.instance!.skipAdding = true;
        Hold(1, 0.1f);
        Lift(1);
        Assert.Equal(1, World.Quests.blocksPut);
    }

    [Fact]
    public void AStillHoldDigsAtOnceAndThenEveryIntervalUntilReleased()
    {
        // 60 steps are enough for the first dig and two repeats. The 30 steps after the release
        // would raise the count above 3 if digging went on without a finger.
        Hold(1, 1.2f);
        Lift(1);
        World.Steps(30);

        Assert.Equal(3, World.Quests.blocksDestroyed);
        Assert.Equal(0, World.Quests.blocksPut);
    }

    [Fact]
    public void AReleaseAfterTheTapTimeButBeforeDiggingDoesNothing()
    {
        // 15 steps is longer than a tap, which 5 steps still is, and shorter than the wait before
        // the first dig. Changing either time limit in the steering can move this press into a
        // neighbouring case.
        Hold(1, 0.3f);
        Lift(1);
        World.Steps(30);

        Assert.Equal(0, World.Quests.blocksPut);
        Assert.Equal(0, World.Quests.blocksDestroyed);
    }

    [Fact]
    public void ADragTurnsTheCameraAndNeitherPlacesNorDigs()
    {
        var yaw = World.Movement.Transform.Rotation;
        Device.TouchDown(1, Centre);
        World.Steps(1);
        for (var i = 1; i <= 5; i++)
        {
            // Each position is measured from Centre, so the finger moves 30 pixels per step and
            // ends 150 away. One step per move lets the steering see a path and not a single jump.
            Device.TouchMove(1, Centre + new Vector2(30 * i, 0));
            World.Steps(1);
        }
        // The finger now rests without lifting. A press that has become a drag must not turn into
        // a dig, however long it stays still afterwards.
        World.Steps(100);
        Lift(1);

        Assert.True(TavoSteering.instance!.isMoving == false);
        Assert.Equal(0, World.Quests.blocksPut);
        Assert.Equal(0, World.Quests.blocksDestroyed);
        Assert.NotEqual(yaw, World.Movement.Transform.Rotation);
    }

    [Fact]
    public void ASecondFingerWhileTheFirstIsHeldChangesNothing()
    {
        Device.TouchDown(1, Centre);
        World.Steps(2);
        // The second finger comes and goes while finger 1 stays down, so the press must still
        // belong to pointer 1. Finger 1 is held for only 6 steps in all, which is why its release
        // still counts as a tap and places one block.
        Device.TouchDown(2, Centre + new Vector2(200, 0));
        World.Steps(2);
        Device.TouchUp(2);
        World.Steps(2);

        Assert.Equal(1, TavoSteering.instance!.pointerID);
        Assert.True(TavoSteering.instance.isPointerDown);
        Lift(1);
        Assert.Equal(1, World.Quests.blocksPut);
    }

    [Fact]
    public void ATapThatFilledAGhostCellPlacesNoBlock()
    {
        var fill = new Gameplay.BlueprintFillContext();
        var hooked = 0;
        // Acts as the blueprint's side of the exchange: it receives the fill button and marks the
        // cell as filled when the finger goes up. The counter shows how often the steering handed
        // the button over.
        fill.setFillVoxelButton = button =>
        {
            hooked++;
            button.onFingerUp += _ => fill.placedBlueprintVoxel = true;
        };
        GameplayFacts.get!.AddFact(Fact.IN_BLUEPRINT_RANGE, fill);
        World.Steps(2);
        // Another change of the fact must not hook the same fill button twice.
        GameplayFacts.get.AddFact(Fact.IN_BLUEPRINT_RANGE, new FactContext());
        World.Steps(2);

        Hold(1, 0.1f);
        Lift(1);

        Assert.Equal(1, hooked);
        Assert.Equal(0, World.Quests.blocksPut);
        // The finger-up handler sets this flag, so finding it false means it was cleared after
        // suppressing the block; left set, it could swallow the next tap as well.
        Assert.False(fill.placedBlueprintVoxel);
    }

    /// A hold on a ghost cell takes one dig step on the blueprint and digs no more; without hold-building the press ends.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HoldingOnAGhostCellTakesOneStepOnTheBlueprint(bool holdBuilding)
    {
        CraftingSettings.Current!.settings.SetBool(CraftingSettings.keyBlueprintsHoldBuildEnabled(), holdBuilding);
        World.Movement.GameObject.AddComponent<BlueprintController>();
        var pings = 0;
        TavoSteering.instance!.RegisterPingCallback(_ => pings++);
        Device.TouchDown(1, Centre);
        // The aimed cell is known only after the press has been stepped, and it is read below with
        // no null check.
        World.Steps(2);
        var aimed = TavoSteering.instance.blueprintVoxelDirectHit!;
        // Turns the very cell under the finger into a blueprint cell during the press, so the rest
        // of the hold meets a ghost cell and not a solid block.
        aimed.chunk.SetVoxel(aimed.index, Engine.usefulIDs.blueprintID, true, 0);
        World.SettledSteps(60);

        // The tap check and the one step on the blueprint; that step asks to delete, as no placed blueprint is there.
        Assert.Equal(2, pings);
        Assert.True(world.Machine.IsCurrentStateA<GenericPopupState>());
        // The two rows differ only here: with hold-building on, the press is still alive after 60
        // steps; with it off, the step on the blueprint has ended it.
        Assert.Equal(holdBuilding, TavoSteering.instance.isPointerDown);
        Assert.Equal(0, World.Quests.blocksDestroyed);
        Lift(1);
        Assert.Equal(0, World.Quests.blocksPut);
    }

    [Fact]
    public void TheHeldBlockLandsInTheFirstSlotAndTheSlotsAreStored()
    {
        Assert.Equal(9, Hotbar.slots.Count);
        Assert.Equal(PlayWorld.Stone, Hotbar.slots[0].voxel);
        Assert.All(Hotbar.slots.Skip(1), s => Assert.Equal(ToolkitModule.EMPTY, s.voxel));
        // Slot 0 holds Stone, stored as 5, and the eight empty slots are stored as 65535.
        // Whitespace is stripped so that the layout of the stored text does not matter.
        Assert.Equal("[5,65535,65535,65535,65535,65535,65535,65535,65535]", Prefs.GetString(ToolkitModule.KEY, "").Replace(" ", "").Replace("\n", "").Replace("\t", ""));
    }

    [Fact]
    public void AHotbarSetUpWhileTheHudIsHiddenStillGetsItsSlots()
    {
        var hidden = EngineObject.Instantiate(TavoHud.Hotbar(), World.Hud.Canvas.Transform);
        // Deactivated before Init, so the slots must be built without relying on the object being
        // active.
        hidden.SetActive(false);
        var hotbar = hidden.GetComponent<ToolkitModule>()!;
        hotbar.Init();
        Assert.Equal(9, hotbar.slotSceneObjects.Count);
    }

    [Fact]
    public void TappingAnEmptySlotOpensThePickerAndTheChosenBlockFillsThatSlot()
    {
        // Kept in a local because the property looks only under the HUD canvas, while the picker
        // works with this same module as long as it is open.
        var hotbar = Hotbar;
        var slot = hotbar.slots[3];
        hotbar.OnButtonPressed(slot);
        World.Steps(3);
        var picker = world.Machine.GetStateInstance<ModernBlocksPopupState>()!;
        Assert.True(world.Machine.IsCurrentStateA<ModernBlocksPopupState>());
        Assert.Same(hotbar, picker.GetTookit());

        // Stands for the choice in the picker: the hotbar notices the changed held block and
        // writes it to slot 3. Slot 0 must keep Stone, so the change may not go to the slot that
        // was filled before.
        ExampleInventory.HeldBlock = PlayWorld.OakLog;
        World.Steps(2);

        Assert.Equal(PlayWorld.OakLog, slot.voxel);
        Assert.Equal(3, hotbar.selectedSlot);
        Assert.Equal(PlayWorld.Stone, hotbar.slots[0].voxel);

        picker.OnReturn();
        World.Steps(3);
        // Passes only if the same module, not a copy, is found under the HUD canvas once the
        // picker has closed.
        Assert.Same(hotbar, Hotbar);
    }

    [Fact]
    public void SelectingAFilledSlotPutsItsBlockInHandAndAnEmptyOneStopsPlacing()
    {
        Hotbar.SetSlot(Hotbar.slots[2], PlayWorld.Dirt);
        // Selecting slot 0 first puts Stone in hand, so the later change to Dirt can only come
        // from pressing slot 2.
        Hotbar.OnButtonPressed(Hotbar.slots[0]);
        Assert.Equal(PlayWorld.Stone, ExampleInventory.HeldBlock);

        Hotbar.OnButtonPressed(Hotbar.slots[2]);
        Assert.Equal(PlayWorld.Dirt, ExampleInventory.HeldBlock);
        Assert.False(TavoSteering.instance!.skipAdding);
    }

    [Fact]
    public void ABlockDroppedOnTheIconInsideASlotLandsInThatSlotAndInHand()
    {
        // The fact carries the icon, a child of the slot object, so the hotbar must work out which
        // slot the icon belongs to; comparing it with the slot objects alone would find none.
        var icon = ToolkitModule.GetIcon(Hotbar.slotSceneObjects[2])!.GameObject;
        GameplayFacts.get!.AddFact(Fact.TOOLKIT_SLOT_CHANGED, new ToolkitSlotContext { slot = icon, voxel = PlayWorld.OakLog });
        World.Steps(2);

        Assert.Equal(PlayWorld.OakLog, Hotbar.slots[2].voxel);
        Assert.Equal(2, Hotbar.selectedSlot);
        Assert.Equal(PlayWorld.OakLog, ExampleInventory.HeldBlock);
    }

    [Fact]
    public void HoldingASlotOpensTheChooserOnceAndTheReleaseSelectsIt()
    {
        var hotbar = Hotbar;
        var slot = hotbar.slots[5];
        // Sets the button's state directly in place of a finger, and 75 steps keep it down long
        // enough to count as a hold.
        slot.repeatButton!.pressed = true;
        World.Steps(75);
        Assert.True(world.Machine.IsCurrentStateA<ModernBlocksPopupState>());
        Assert.Equal(5, hotbar.slotToChange);

        slot.repeatButton.pressed = false;
        World.Steps(2);
        Assert.Equal(5, hotbar.selectedSlot);
        // The release must select the slot without closing the chooser that the hold has opened.
        Assert.True(world.Machine.IsCurrentStateA<ModernBlocksPopupState>());
    }
}
