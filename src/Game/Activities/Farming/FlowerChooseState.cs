/*
 * Fills the flower choice with one entry per catalogue flower and plants the picked one on the bed
 * passed in the start parameter. StartState wires the view and starts a routine that creates the
 * entries, giving each OnFlowerPlanted as its callback. An entry calls that back once its flower
 * is to be planted, which updates the bed and closes the choice.
 */
using System.Collections;
using Common.Managers;
using Common.Managers.States;
using Gameplay;
using Platform.Diagnostics;

namespace States;

/// Lists the catalogue's flowers for an empty bed; the one bought is planted and the bed waits for water.
public partial class FlowerChooseState : BrindleUIState<FlowerChooseConnector>
{
    public GameObject? flowerSelectTemplate;
    public FlowerPatchInteractable? patch;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    public static IEnumerable<ItemConfig.Item> AllFlowers() =>
        (Manager.GetIfPresent<ItemConfig>()?.items ?? []).Where(i => i.item is GrowableFlowerItemWrapper);

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        // The pattern also rejects a parameter whose patch is null, so past this check there is a
        // bed to plant on.
        if (startParameter is not FlowerChooseStateStartParam { patch: { } bed })
        {
            Log.Error("Flower choose state - no start parameter");
            Pop();
            return;
        }
        patch = bed;
        var view = connector!;
        view.returnButton?.OnClick.RemoveAllListeners();
        view.returnButton?.OnClick.AddListener(Pop);
        view.softModule?.Init();
        if (view.itemSpawnPoint is not { } list || flowerSelectTemplate == null) return;
        // Counts down because each immediate destroy shifts the later children to lower indexes.
        for (var i = list.ChildCount - 1; i >= 0; i--) DestroyImmediate(list.GetChild(i).GameObject);
        StartRoutine(AddEntries(list, flowerSelectTemplate));
    }

    // One entry a frame, so a long catalogue does not stall the opening.
    private IEnumerator AddEntries(Transform list, GameObject template)
    {
        foreach (var flower in AllFlowers().ToList())
        {
            var entry = Instantiate(template, list, false);
            entry.SetActive(true);
            entry.GetComponent<FlowerSelectUIItem>()?.Init(flower, OnFlowerPlanted);
            yield return new WaitForEndOfFrame();
        }
    }

    public void OnFlowerPlanted(GrowableFlowerItemWrapper planted)
    {
        // The flower is stored before the phase changes, so the new phase's Init already finds it
        // in flowerPlanted. Passing true starts the timer from that phase's Duration.
        patch?.SelectFlowers(planted);
        patch?.SetState<InitialDryFlowerPatchState>(true);
        Pop();
    }

    private static void Pop() => Manager.GetIfPresent<StateMachineManager>()?.PopState();
}
