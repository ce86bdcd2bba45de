/*
 * Opens the habitat screen for a habitat with a given number of slots and counts the slot widgets
 * left active. The constructor brings a main scene run to gameplay, since the screen is pushed on
 * top of that state and must return to it. The test then steps time after entering and after
 * leaving, because the state machine is checked only once it has settled.
 */
using Game.Tests.World;
using Gameplay;
using Scenes;
using States;

namespace Game.Tests.Creatures.DinoPark;

/// The habitat screen shows one widget for each slot it has a widget and a remove button for, and none for a habitat
/// without slots.
public sealed class HabitatScreenSlotsTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public HabitatScreenSlotsTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    private static HabitatBlueprint Habitat(int slots)
    {
        var habitat = new GameObject("Habitat").AddComponent<HabitatBlueprint>();
        for (var i = 0; i < slots; i++)
        {
            var block = new GameObject("SlotBlock");
            // Blocks stand 2 apart along x, so no two slots share the position their saved keys
            // are hashed from.
            block.Transform.Position = new Vector3(100 + 2 * i, 40, 100);
            var slot = new GameObject("Slot").AddComponent<HabitatSlot>();
            slot.Transform.SetParent(block.Transform, false);
            habitat.slots.Add(slot);
        }
        return habitat;
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(DinoParkViews.SLOT_WIDGETS + 2, DinoParkViews.SLOT_WIDGETS)]
    public void TheScreenShowsAWidgetForEachSlotItCanHold(int slots, int shown)
    {
        var habitat = Habitat(slots);
        run.Machine.PushState<HabitatState>(new HabitatStateStartParameter { habitat = habitat, dwellerType = HabitatDwellerItem.DwellerType.Land });
        run.Step(1);

        var screen = Assert.IsType<HabitatState>(run.Machine.currentState);
        Assert.Equal(shown, screen.connector!.uiSlots.Count(w => w.GameObject.ActiveSelf));
        // With no slots there is nothing to select, so the selection must stay null rather than
        // point at a hidden widget.
        Assert.Equal(slots > 0, screen.currentSlotSelected != null);
        screen.OnReturnButton();
        run.Step(0.5f);
        Assert.IsType<GameplayState>(run.Machine.currentState);
    }
}
