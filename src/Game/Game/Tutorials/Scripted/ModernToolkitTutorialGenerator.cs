/*
 * Walks the player through filling a hotbar slot, with steps that point at controls found through
 * static lookups. InitTutorial queues the whole sequence before starting the runner, and the
 * lookups are handed over as methods because the chooser's controls depend on the chooser being
 * open. The hotbar is looked up afresh each time, so the same lookups serve both the HUD and the
 * chooser. The last message closes the chooser if it is on top and ends the tutorial.
 */
using Common.Funnels;
using Common.Managers;
using ModernUI.States;
using States;
using Tessaly;

namespace Gameplay;

/// Teaches the block hotbar with the modern chooser: open it from the dots slot, pick an empty slot and put a
/// block in it.
public class ModernToolkitTutorialGenerator : TutorialGenerator
{
    public FunnelEvent? funnelInventoryOpened;
    public FunnelEvent? funnelInventoryClosed;

    public override void InitTutorial()
    {
        var useToolkit = StepOnControl("toolkit.tutorial.text.use.toolkit", "Use toolkit to swap blocks quickly.", GetToolkitChild, false);
        GenericTutorialStepHelper.AddCallback(useToolkit, GenericTutorial.CallbackType.ON_STEP_INIT, () => initTutorial?.Raise());
        GenericTutorialStepHelper.AddTutorialStep(runner, useToolkit);
        GenericTutorialStepHelper.AddDelayStep(runner, 0.2f, false);
        GenericTutorialStepHelper.AddTutorialStep(runner,
            StepOnControl("toolkit.tutorial.text.select.blocks", "Tap this button to select a block!", GetToolkitDotButton, true));
        var slot = StepOnControl("toolkit.tutorial.text.select.slot", "Select an empty slot!", GetToolkitSlot, false);
        GenericTutorialStepHelper.AddCallback(slot, GenericTutorial.CallbackType.ON_STEP_CHANGE, () =>
        {
            // Index 1 is the slot that GetToolkitSlot points at; the two must change together, or
            // the block step would follow a different slot from the one shown.
            if (Toolkit() is { } toolkit) toolkit.selectedSlot = 1;
        });
        GenericTutorialStepHelper.AddTutorialStep(runner, slot);
        var block = StepOnControl("toolkit.tutorial.text.tap.block", "Tap the block to put it in the slot!", GetBlock, true);
        GenericTutorialStepHelper.AddCallback(block, GenericTutorial.CallbackType.ON_STEP_INIT, () => funnelInventoryOpened?.Raise());
        GenericTutorialStepHelper.AddTutorialStep(runner, block);
        var done = MessageStep("camera.tutorial.text.2", "Good job!");
        GenericTutorialStepHelper.AddCallback(done, GenericTutorial.CallbackType.ON_STEP_CHANGE, () =>
        {
            var machine = Manager.GetIfPresent<StateMachineManager>();
            // Pops only when the chooser is the current state; if the player has already left it,
            // popping would remove some other state.
            if (machine != null && machine.IsCurrentStateA<ModernBlocksPopupState>()) machine.PopState();
            EndTutorial();
            CloseTutorial();
        });
        GenericTutorialStepHelper.AddCallback(done, GenericTutorial.CallbackType.ON_STEP_INIT, () => funnelInventoryClosed?.Raise());
        GenericTutorialStepHelper.AddTutorialStep(runner, done);
        runner.StartTutorial();
    }


    /// <summary>
    /// Gives the chooser only while it is the current state; with another state on top, or no state
    /// manager, the result is null and callers fall back.
    /// </summary>
    private static ModernBlocksPopupState? OpenPicker()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        return machine != null && machine.IsCurrentStateA<ModernBlocksPopupState>() ? machine.currentState as ModernBlocksPopupState : null;
    }

    /// The HUD's hotbar, or the open modern chooser's own.
    private static ToolkitModule? Toolkit() => GetModule<ToolkitModule>() ?? OpenPicker()?.toolkit;

    public static GameObject? GetToolkitModule() => Toolkit()?.GameObject;

    /// <summary>
    /// The child count is checked first, so an empty hotbar gives null instead of a failed child
    /// lookup.
    /// </summary>
    public static GameObject? GetToolkitChild() => Toolkit() is { } toolkit && toolkit.Transform.ChildCount > 0 ? toolkit.Transform.GetChild(0).GameObject : null;

    /// <summary>
    /// Counts from zero, so this is the second slot; with fewer than two slots the result is null.
    /// </summary>
    public static GameObject? GetToolkitSlot() => Toolkit()?.slotSceneObjects.ElementAtOrDefault(1);

    public static GameObject? GetToolkitDotButton() => Toolkit()?.slotWithDotsInstance;

    /// The block the settings name for the tutorial; one outside the list, negative too, leaves the canvas.
    public static GameObject? GetBlock()
    {
        var canvas = GenericTutorial.MainCanvas().GameObject;
        if (OpenPicker() is not { blocks: { } fragment }) return canvas;
        // Hides the category content before the block is looked up, so it stays hidden even when
        // the canvas is returned below.
        fragment.categoryContentParent.GameObject.SetActive(false);
        // Without a model manager or unlocking module the index is 0, the first block in the list.
        var index = Manager.GetIfPresent<ModelManager>()?.GetModule<BlocksUnlockingModule>()?.GetBlockInTutorial() ?? 0;
        var elements = fragment.mediator.Elements;
        // With 12 elements, 11 picks the last one, while 12 or -1 gives the canvas. An element
        // whose connector is of another type, or has no button, gives the canvas too.
        if (index < 0 || index >= elements.Count) return canvas;
        return (elements[index].connector as BlockItemConnector)?.button?.GameObject ?? canvas;
    }
}
