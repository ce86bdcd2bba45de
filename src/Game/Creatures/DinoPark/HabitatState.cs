/*
 * Runs the habitat screen from StartState to FinishState, which gives back what the start took:
 * player control, the marker, the camera and the event handlers. StartState launches two routines,
 * one gliding the camera and one filling the view once the connector is there. From then on taps
 * arrive as events that choose a slot or a species, and RefreshUISlots matches widgets to slots
 * after each choice and about once a second. The stored cell of each widget keeps it on the same
 * slot between refreshes, and currentSlotSelected is where the next chosen species goes.
 */
using System.Collections;
using Common.Managers;
using Common.Managers.States;
using Common.Utils;
using Gameplay;
using Platform.Diagnostics;
using Platform.Storage;
using Tessaly;
using UEM;

namespace States;

/// A habitat's screen: the camera glides to the habitat's viewpoint, the player picks a slot and puts a dinosaur of a
/// fitting species in it, buys one, or takes one out.
public class HabitatState : BrindleUIState<HabitatStateConnector>
{
    public const string TUTORIAL_SHOWN_KEY = "dino.habitat.tutorial.shown";
    public const float GLIDE_SECONDS = 0.5f;
    public const float REFRESH_EVERY = 1f;

    public GameObject? dwellerUIItemTemplate;
    public GameObject? tutorialTemplate;
    public HabitatBlueprint? habitat;
    public HabitatBlueprintMarker? marker;
    public HabitatDwellerItem.DwellerType currentDwellerType;
    public HabitatSlot? currentSlotSelected;
    public GameObject? cameraHolderTemp;
    /// <summary>
    /// Pairs a widget with the remove button of the same index; filled in Init.
    /// </summary>
    public readonly Dictionary<UIHabitatSlot, Platform.UI.Button> slotToRemoveButton = [];
    /// <summary>
    /// Widget index to the cell of its slot. Cells are stored instead of slot objects, so a widget
    /// finds its slot again when the list is reordered or a slot object is replaced.
    /// </summary>
    public readonly Dictionary<int, Vector3Int> uiSlotIndexToSlotPos = [];
    public bool refresh = true;
    public float timeSinceLastRefresh;
    /// <summary>
    /// Blueprint name seen at the last refresh; a different name means the habitat has changed
    /// stage.
    /// </summary>
    public string lastBlueprint = "";
    /// Lets taps on the slots and dinosaurs in the world reach them while the screen is open.
    public Platform.UI.PhysicsRaycaster? worldTaps;

    public override float timeScale => 1f;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    public static bool tutorialShown
    {
        get => Prefs.GetInt(TUTORIAL_SHOWN_KEY, 0) == 1;
        set
        {
            Prefs.SetInt(TUTORIAL_SHOWN_KEY, value ? 1 : 0);
            Prefs.Save();
        }
    }

    private static PlayerMovement? Player => PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<PlayerMovement>() ?? PlayerMovement.instance;

    private List<HabitatSlot> Slots => habitat?.HabitatSlots ?? [];

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        if (startParameter is not HabitatStateStartParameter start || start.habitat == null)
        {
            Log.Error("No start parameter provided for habitat state!");
            // Leaves before anything is registered or switched off; FinishState copes with the
            // fields being unset.
            Manager.GetIfPresent<StateMachineManager>()?.PopState();
            return;
        }
        habitat = start.habitat;
        marker = start.marker;
        currentDwellerType = start.dwellerType;
        marker?.GameObject.SetActive(false);
        lastBlueprint = habitat.BlueprintName;
        // Cells and selection belong to one habitat, so neither may carry over from an earlier
        // visit.
        uiSlotIndexToSlotPos.Clear();
        currentSlotSelected = null;
        StartRoutine(SnapCamera());
        StartRoutine(Init());
        UniversalEventsMagistral.Instance.RegisterForEvent<HabitatDwellerSelectedEvent>(OnDwellerSelected, UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
        UniversalEventsMagistral.Instance.RegisterForEvent<HabitatSlotClickedEvent>(OnSlotClicked, UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
        habitat.SetSlotsAndDwellersActive(false);
        if (Player is { } player) player.Enabled = false;
        // Added only if the camera has no raycaster yet. worldTaps then holds just the one added
        // here, so FinishState does not destroy a raycaster that belongs to others.
        if (Platform.Rendering.Camera.Main is { } camera && camera.GetComponent<Platform.UI.PhysicsRaycaster>() == null)
            worldTaps = camera.GameObject.AddComponent<Platform.UI.PhysicsRaycaster>();
    }

    public IEnumerator SnapCamera()
    {
        // Without a player or a viewpoint there is no glide, and the rest of the screen still
        // opens.
        if (Player is not { } player || habitat?.cameraOffsetObject is not { } viewpoint) yield break;
        cameraHolderTemp = new GameObject("CamHolderTemp");
        cameraHolderTemp.Transform.Position = player.Transform.Position;
        cameraHolderTemp.Transform.Rotation = player.Transform.Rotation;
        // The cutscene is handed the temporary holder, which starts at the player's pose; moving
        // the holder makes the glide.
        player.StartCustomCutscene(cameraHolderTemp.Transform);
        var holder = cameraHolderTemp.Transform;
        var fromPosition = holder.Position;
        var fromRotation = holder.Rotation;
        var destination = new GameObject("CamDestTemp").Transform;
        destination.SetParent(habitat.Transform, false);
        destination.Position = viewpoint.Transform.Position;
        destination.Rotation = viewpoint.Transform.Rotation;
        // The last step seldom lands on the end. With frames of 0.2 s, t runs 0, 0.2, 0.4, which
        // is 0, 40 and 80 percent of the way, and 0.6 ends the loop; the lines after it set the
        // exact final pose.
        for (var t = 0f; t <= GLIDE_SECONDS; t += Time.DeltaTime)
        {
            holder.Position = Vector3.Slerp(fromPosition, destination.Position, t / GLIDE_SECONDS);
            holder.Rotation = Quaternion.Slerp(fromRotation, destination.Rotation, t / GLIDE_SECONDS);
            yield return new WaitForEndOfFrame();
        }
        holder.Position = destination.Position;
        holder.Rotation = destination.Rotation;
        Destroy(destination.GameObject);
    }

    public IEnumerator Init()
    {
        // The connector is used below without a null check, so it must be in place after these two
        // frames.
        yield return null;
        yield return null;
        var view = connector!;
        view.returnButton?.OnClick.AddListener(OnReturnButton);
        view.upgradeButton?.OnClick.AddListener(OnUpgradeButton);
        view.upgradeButton?.GameObject.SetActive(habitat!.CanUpgrade() && habitat.NextStageItem != null);
        yield return null;
        foreach (var item in Manager.GetIfPresent<ItemConfig>()?.items ?? [])
        {
            // Without an entry template or a holder the species list simply stays empty.
            if (item.item is not HabitatDwellerItem species || species.dwellerType != currentDwellerType || dwellerUIItemTemplate == null || view.dwellerHolder == null) continue;
            var entry = Instantiate(dwellerUIItemTemplate);
            entry.Transform.SetParent(view.dwellerHolder, worldPositionStays: false);
            entry.SetActive(true);
            entry.GetComponent<HabitatDwellerUIItem>()?.Init(item);
            // One entry per frame spreads the cost of building a long list.
            yield return null;
        }
        slotToRemoveButton.Clear();
        // Only as many slots as there are widgets with remove buttons show.
        var widgets = Math.Min(view.uiSlots.Count, view.removeButtons.Count);
        // Every widget starts hidden; the next loop shows those that get a slot.
        for (var i = 0; i < view.uiSlots.Count; i++)
        {
            view.uiSlots[i].GameObject.SetActive(false);
            if (i < widgets) slotToRemoveButton[view.uiSlots[i]] = view.removeButtons[i];
        }
        var slots = Slots;
        for (var k = 0; k < slots.Count && k < widgets; k++)
        {
            var widget = view.uiSlots[k];
            widget.assignedSlot = slots[k];
            uiSlotIndexToSlotPos[k] = slots[k].Transform.Position.ToVector3Int();
            widget.GameObject.SetActive(true);
            // Clearing first keeps one tap from removing twice if the button already had a
            // handler.
            view.removeButtons[k].OnClick.RemoveAllListeners();
            // The widget variable is new in each pass, so each handler keeps its own; the loop
            // counter k would be shared by all of them.
            view.removeButtons[k].OnClick.AddListener(() => OnRemoveButton(widget));
        }
        // The first slot is selected even if it is occupied; a species chosen now would take its
        // dinosaur's place.
        currentSlotSelected = slots.FirstOrDefault();
        RefreshUISlots();
        this.CallAfterFrame(() =>
        {
            RefreshRemoveButtons();
            // The screen may have closed during the frame waited, hence the connector test.
            if (tutorialShown || tutorialTemplate == null || connector == null) return;
            var tutorial = Instantiate(tutorialTemplate);
            tutorial.Transform.SetParent(connector.Transform, worldPositionStays: false);
            tutorial.SetActive(true);
            // Set when the tour appears, not when it ends, so a tour cut short is not shown again.
            tutorialShown = true;
        });
    }

    public override void UpdateState()
    {
        base.UpdateState();
        timeSinceLastRefresh += Time.DeltaTime;
        if (timeSinceLastRefresh <= REFRESH_EVERY) return;
        if (refresh) RefreshUISlots();
        // The timer restarts even while refresh is off, so switching it on again can take up to a
        // second to show.
        timeSinceLastRefresh = 0;
    }

    /// <summary>
    /// Matches widgets to slots in three steps: choose a selection if there is none, assign slots
    /// by stored cell or by list order, then hide widgets left without a slot of their own.
    /// </summary>
    public void RefreshUISlots()
    {
        if (habitat == null || connector == null) return;
        var view = connector;
        habitat.SetSlotsAndDwellersActive(false);
        var sameStage = lastBlueprint == habitat.BlueprintName;
        lastBlueprint = habitat.BlueprintName;
        var slots = Slots;
        if (currentSlotSelected == null && slots.FirstOrDefault(s => s.CurrentDwellerItem == null) is { } free)
        {
            currentSlotSelected = free;
            // The selection is set by now, so the nested pass skips this branch, and the outer
            // pass carries on after it.
            RefreshUISlots();
        }
        var widgets = Math.Min(view.uiSlots.Count, view.removeButtons.Count);
        if (sameStage)
        {
            // A widget whose cell holds no slot at the moment gets null but keeps its cell, so it
            // returns when a slot stands there again.
            foreach (var (index, position) in uiSlotIndexToSlotPos.ToList())
                if (index < widgets) view.uiSlots[index].assignedSlot = slots.FirstOrDefault(s => s.Transform.Position.ToVector3Int() == position);
            for (var k = 0; k < widgets; k++)
            {
                var widget = view.uiSlots[k];
                // Widgets without a cell take the first slot not yet claimed. If widgets 0 and 1
                // hold two of three slots, widget 2 takes the third and widget 3 gets null.
                if (!uiSlotIndexToSlotPos.ContainsKey(k))
                    widget.assignedSlot = slots.FirstOrDefault(s => !uiSlotIndexToSlotPos.ContainsValue(s.Transform.Position.ToVector3Int()));
                if (widget.assignedSlot != null)
                {
                    // Recorded at once, so the next widget in this loop sees the slot as claimed.
                    uiSlotIndexToSlotPos[k] = widget.assignedSlot.Transform.Position.ToVector3Int();
                    widget.GameObject.SetActive(true);
                }
                widget.RefreshDweller();
                widget.MarkSelected(widget.assignedSlot != null && widget.assignedSlot == currentSlotSelected);
            }
        }
        else
        {
            // A new stage can bring other slots, so this pass goes by list order. Widgets beyond
            // the end of the list keep their former slot until the check below.
            for (var i = 0; i < slots.Count && i < widgets; i++)
            {
                var widget = view.uiSlots[i];
                widget.assignedSlot = slots[i];
                widget.GameObject.SetActive(true);
                widget.RefreshDweller();
                widget.MarkSelected(slots[i] == currentSlotSelected);
            }
        }
        var shown = new HashSet<HabitatSlot>();
        foreach (var widget in view.uiSlots)
        {
            // Drops slots that are gone and repeats; Add returns false for a slot already shown,
            // so the first widget keeps it.
            if (widget.assignedSlot != null && (!widget.assignedSlot || !shown.Add(widget.assignedSlot))) widget.assignedSlot = null;
            if (widget.assignedSlot == null) widget.GameObject.SetActive(false);
        }
        // Comes last because the buttons follow the visibility of their widgets set above.
        RefreshRemoveButtons();
    }

    public void SelectSlot(HabitatSlot slot)
    {
        currentSlotSelected = slot;
        RefreshUISlots();
    }

    public void RefreshRemoveButtons()
    {
        foreach (var (widget, button) in slotToRemoveButton)
            button.GameObject.SetActive(widget.GameObject.ActiveSelf && widget.assignedSlot != null && widget.assignedSlot.CurrentDwellerItem != null);
    }

    public void OnRemoveButton(UIHabitatSlot slot)
    {
        if (slot == null || slot.assignedSlot == null) return;
        slot.assignedSlot.RemoveCurrentDweller();
        this.CallAfterFrame(RefreshRemoveButtons);
    }

    public void OnReturnButton() => Manager.GetIfPresent<StateMachineManager>()?.PopState();

    public void OnUpgradeButton() => habitat?.TryToUpgrade();

    public void OnSlotClicked(EventContext context)
    {
        // Slots of other habitats raise the same event, so only this habitat's own are accepted.
        if (context?.EventObject is not HabitatSlotClickedEvent { slot: { } slot } || !Slots.Contains(slot)) return;
        SelectSlot(slot);
    }

    public void OnDwellerSelected(EventContext context)
    {
        if (context?.EventObject is not HabitatDwellerSelectedEvent { selectedDweller: { } species }) return;
        var slots = Slots;
        if (currentSlotSelected == null)
        {
            // With every slot occupied the first one is taken, and SetDweller returns its dinosaur
            // to the player.
            currentSlotSelected = slots.FirstOrDefault(s => s.CurrentDwellerItem == null) ?? slots.FirstOrDefault();
            RefreshUISlots();
        }
        if (currentSlotSelected == null) return;
        currentSlotSelected.SetDweller(species);
        // SetDweller leaves the slot empty until its own step a frame later. Searching for the
        // next free slot at once could find this same slot again. If none is free, the selection
        // stays.
        this.CallAfterFrame(() =>
        {
            RefreshRemoveButtons();
            if (Slots.FirstOrDefault(s => s.CurrentDwellerItem == null) is { } next) SelectSlot(next);
        });
    }

    public override void FinishState()
    {
        base.FinishState();
        if (UniversalEventsMagistral.Exist)
        {
            UniversalEventsMagistral.Instance.UnregisterForEvent<HabitatDwellerSelectedEvent>(OnDwellerSelected);
            UniversalEventsMagistral.Instance.UnregisterForEvent<HabitatSlotClickedEvent>(OnSlotClicked);
        }
        var player = Player;
        player?.EndCustomCutscene();
        // Destroyed only after the cutscene that used it has ended.
        if (cameraHolderTemp != null && cameraHolderTemp) Destroy(cameraHolderTemp);
        cameraHolderTemp = null;
        if (marker != null && marker) marker.GameObject.SetActive(true);
        habitat?.SetSlotsAndDwellersActive(true);
        if (player != null) player.Enabled = true;
        if (worldTaps != null && worldTaps) Destroy(worldTaps);
        worldTaps = null;
    }
}
