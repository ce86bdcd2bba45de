/*
 * Builds a row of block slots sized to the width available, restores their blocks from the
 * preferences and keeps the selected slot in step with the held block. Blocks arrive in three
 * ways: a BLOCK_HELD change fills the slot waiting for a choice or else the selected one, a
 * TOOLKIT_SLOT_CHANGED drop names its slot, and stored ids are read in Init. The first two end in
 * SetSlot, which selects, draws, counts and saves. OnUpdate turns button presses into taps and
 * holds. Entries of slots and slotSceneObjects share an index, and the code relies on that
 * throughout.
 */
using System.Globalization;
using Common.Facts;
using Common.GameUI;
using Common.Managers;
using Gameplay;
using ModernUI.States;
using Platform.Storage;
using Platform.UI;
using Tessaly;

namespace States;

/// The block hotbar of the alternative steering: a row of block slots, one selected as the block in hand; tapping an
/// empty slot or holding a slot opens the chooser for it; blocks dropped from the pickers land in a slot.
public partial class ToolkitModule : GameplayModule
{
    public const string KEY = "toolkit.slots";
    public const string SELECTED_KEY = "selected.slot";
    public const float HOLD_TIME = 1.0f;
    public const ushort EMPTY = 65535;

    private static readonly Fact[] Facts = [Fact.TAVO_STEERING, Fact.BLOCK_HELD, Fact.BLOCK_COUNT_CHANGED, Fact.TOOLKIT_SLOT_CHANGED];

    public GameObject slotTemplate = null!;
    public GameObject? slotWithDotsTemplate;
    public List<GameObject> slotSceneObjects { get; set; } = [];
    public List<Slot> slots = [];
    public float lastCountTimeUpdate;
    public bool updateCount;
    public GameObject? slotWithDotsInstance;
    public GameObject? adsNowObject;
    private int selected;
    /// <summary>
    /// Index of the slot the chooser was opened for; null means the next block goes to the selected
    /// slot. SetSlot and a plain tap on a slot clear it.
    /// </summary>
    public int? slotToChange;
    public bool blockLimitEnabled;

    public override Fact[] listenedFacts => Facts;

    public int selectedSlot
    {
        get => selected;
        set
        {
            // The old highlight goes off before the new one comes on, so choosing the same slot
            // again leaves it lit. Indexes outside the row are ignored by TryActivable, which
            // allows an empty row.
            TryActivable(selected, false);
            selected = value;
            TryActivable(selected, true);
        }
    }

    public GameObject? GetSlotWithDots() => slotWithDotsInstance;

    public override void Init()
    {
        // The order matters: loading builds one Slot per spawned object, and its block counts
        // depend on blockLimitEnabled, so both must be ready before LoadSlots.
        SpawnSlotObjects();
        blockLimitEnabled = ManagerLookup.Find<ModelManager>()?.GetModule<BlocksUnlockingModule>()?.IsBlocksLimitedEnabled() ?? false;
        LoadSlots();
        var facts = GameplayFacts.get;
        if (facts != null && !facts.FactExists(Fact.TOOLKIT_ENABLED)) facts.AddFact(Fact.TOOLKIT_ENABLED, new FactContext());
        base.Init();
    }

    public void TryActivable(int index, bool enable)
    {
        if (index < 0 || index >= slotSceneObjects.Count) return;
        slotSceneObjects[index].GetComponent<ActivableElement>()?.Set(enable);
    }

    /// The slot's icon: the last image among the slot object's images.
    public static Image? GetIcon(GameObject slot) => slot.GetComponentsInChildren<Image>(true).LastOrDefault();

    public static bool CanShowBlocksPopup()
    {
        var machine = ManagerLookup.Find<StateMachineManager>();
        // Without a state machine no popup can be in the way, so the answer is yes.
        if (machine == null) return true;
        return !machine.IsCurrentStateA<BlocksPopupState>() && !machine.IsCurrentStateA<ModernBlocksPopupState>();
    }

    /// As many slots as the row's width holds; with a dots template the last one is the chooser button.
    public void SpawnSlotObjects()
    {
        // The row may be set up while the HUD is hidden (under the first world's intro, say).
        var layout = GetComponentInChildren<HorizontalLayoutGroup>(true);
        // Cleared before the layout check, so a missing layout gives a row of zero slots, which
        // the later loops and range checks accept.
        slotSceneObjects = [];
        if (layout == null) return;
        var width = ((RectTransform)Transform).Rect.Width;
        var slotWidth = slotTemplate.GetComponent<LayoutElement>()?.PreferredWidth ?? 0f;
        // n slots need n widths but only n - 1 gaps, hence the one spacing added to the width.
        // With width 500, paddings of 10, spacing 10 and slots of 60, (500 - 20 + 10) / 70 gives
        // 7. The cast drops any partial slot.
        var n = (int)((width - layout.Padding.Left - layout.Padding.Right + layout.Spacing) / (slotWidth + layout.Spacing));
        for (var k = 0; k < n; k++)
        {
            // The dots button uses up the last place but is not added to slotSceneObjects, so a
            // row of 7 has 6 block slots and the indexes stay aligned with slots.
            if (slotWithDotsTemplate != null && k == n - 1)
            {
                var dots = Instantiate(slotWithDotsTemplate, layout.Transform);
                dots.GetComponentInChildren<Button>(true)?.OnClick.AddListener(OnDotsClicked);
                slotWithDotsInstance = dots;
                adsNowObject = dots.GetComponent<ActivableElement>()?.activeWhenEnabled.FirstOrDefault();
                continue;
            }
            slotSceneObjects.Add(Instantiate(slotTemplate, layout.Transform));
        }
    }

    private static void OnDotsClicked()
    {
        // The button toggles: with a blocks popup already open, it pops the current state instead
        // of showing another.
        if (CanShowBlocksPopup()) BlocksPopupState.Show(true);
        else ManagerLookup.Find<StateMachineManager>()?.PopState();
    }

    private void LoadSlots()
    {
        foreach (var slot in slotSceneObjects) ShowIcon(slot, null);
        if (Prefs.HasKey(KEY))
        {
            LoadSlotsFromPrefs();
        }
        else
        {
            CreateSlots();
            // With nothing stored, slot 0 is selected and receives the held block; SetSlot then
            // saves, so the next load takes the stored path.
            SetCurrentSlot(ExampleInventory.HeldBlock);
        }
    }

    private Slot NewSlot(int i) => new()
    {
        i = i,
        repeatButton = slotSceneObjects[i].GetComponentInChildren<SimpleRepeatButton>(true),
        countText = slotSceneObjects[i].GetComponentInChildren<Text>(true),
    };

    private void CreateSlots()
    {
        slots = [.. Enumerable.Range(0, slotSceneObjects.Count).Select(NewSlot)];
        selectedSlot = 0;
    }

    /// Stored text that is not an array of block ids is kept aside and leaves every slot empty.
    private static ushort[] StoredSlots() =>
        Common.Utils.UnreadableData.ReadPref(KEY, text => Common.Utils.JSONHelper.Deserialize<List<ushort>>(text)?.ToArray(),
            "The hotbar's slots could not be read; they start empty.") ?? [];

    private void LoadSlotsFromPrefs()
    {
        var stored = StoredSlots();
        slots = [];
        for (var i = 0; i < slotSceneObjects.Count; i++)
        {
            var slot = NewSlot(i);
            // The row may differ in length from the stored list. With 4 stored ids and 6 slots,
            // the last two start empty; with 8 stored ids, the last two are not loaded and the
            // next save leaves them out.
            slot.voxel = i < stored.Length ? stored[i] : EMPTY;
            ShowIcon(slotSceneObjects[i], slot.voxel == EMPTY ? null : slot.voxel);
            slots.Add(slot);
            SetBlockCount(slot);
        }
        var chosen = Prefs.GetInt(SELECTED_KEY, 0);
        // A stored selection beyond the present row, such as 7 in a row of 6, falls back to the
        // first slot.
        selectedSlot = chosen >= 0 && chosen < slots.Count ? chosen : 0;
    }

    /// A block the table does not hold yet (the screen can start before the world) shows no picture.
    private static void ShowIcon(GameObject slot, ushort? voxel)
    {
        var icon = GetIcon(slot);
        if (icon == null) return;
        // The bound check keeps an id outside the block table from reaching the sprite lookup; the
        // slot still keeps that id, only its picture is hidden.
        var shown = voxel is { } id && id < Engine.Blocks.Length ? voxel : null;
        icon.Sprite = shown is { } block ? VoxelSprite.GetVoxelSprite(block) : null;
        icon.Enabled = shown.HasValue;
    }

    private void SaveSlots()
    {
        // Ids are written in row order, empty slots included, because an id's position in the list
        // is its slot index on loading.
        var ids = slots.Select(s => (int)s.voxel).ToList();
        ThreadedSaver.SerializeAndSetString(ids, KEY, SerializationType.JsonHelper);
        Prefs.SetInt(SELECTED_KEY, selected);
    }

    public void SetSlot(Slot slot, ushort voxel)
    {
        // The pending choice is settled here, and the selection moves before SaveSlots so that the
        // stored index belongs to the slot just filled.
        slotToChange = null;
        selectedSlot = slot.i;
        slot.voxel = voxel;
        ShowIcon(slotSceneObjects[slot.i], voxel == EMPTY ? null : voxel);
        SetBlockCount(slot);
        SaveSlots();
    }

    public void SetCurrentSlot(ushort voxel)
    {
        if (TavoSteering.instance != null) TavoSteering.instance.skipAdding = voxel == EMPTY;
        // A slot waiting for the chooser takes precedence over the selected one. The range check
        // covers a row without slots, where index 0 does not exist.
        var index = slotToChange ?? selected;
        if (index >= 0 && index < slots.Count) SetSlot(slots[index], voxel);
    }

    public void SetBlockCount(Slot slot)
    {
        if (slot.countText == null) return;
        if (!blockLimitEnabled || slot.voxel == EMPTY)
        {
            slot.countText.GameObject.SetActive(false);
            return;
        }
        var count = BlocksController.get.GetBlockCount(Engine.GetVoxelType(slot.voxel));
        // Counts of -1 and int.MaxValue are not shown as numbers; any other count, zero included,
        // is.
        var shown = count != -1 && count != int.MaxValue;
        slot.countText.GameObject.SetActive(shown);
        if (shown) slot.countText.Value = count.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnUpdate()
    {
        var now = Time.RealtimeSinceStartup;
        // Counts are refreshed at most about once a second here; changes in between arrive through
        // BLOCK_COUNT_CHANGED. Real time keeps this going while game time is scaled.
        updateCount = now - lastCountTimeUpdate > 1f;
        if (updateCount) lastCountTimeUpdate = now;
        foreach (var slot in slots)
        {
            var pressed = slot.repeatButton != null && slot.repeatButton.pressed;
            if (pressed)
            {
                slot.pressedTime += Time.UnscaledDeltaTime;
                // Holding opens the chooser only in a row without a dots template. With one, the
                // time just keeps growing and the release counts as a tap, however long the press
                // was.
                if (slotWithDotsTemplate == null && slot.pressedTime > HOLD_TIME)
                {
                    OnButtonHold(slot);
                    slot.pressedTime = 0;
                    slot.repeatButton!.Transform.LocalScale = Vector3.One;
                }
            }
            else if (slot.pressedTime > 0)
            {
                // A tap acts on release: time has built up but the button is no longer pressed.
                // Zeroing it afterwards makes the tap count once.
                OnButtonPressed(slot);
                slot.pressedTime = 0;
            }
            if (updateCount) SetBlockCount(slot);
        }
    }

    private void OnButtonHold(Slot slot)
    {
        // Set before the popup opens, so the block picked there goes to the held slot and not to
        // the selected one.
        slotToChange = slot.i;
        BlocksPopupState.Show(false);
    }

    public void OnButtonPressed(Slot slot)
    {
        // With a dots template an empty slot is simply selected, and skipAdding then keeps taps on
        // the world from placing anything.
        if (slot.voxel == EMPTY && CanShowBlocksPopup() && slotWithDotsTemplate == null)
        {
            slotToChange = slot.i;
            BlocksPopupState.Show(false);
            return;
        }
        // Selection comes before the held block is set, because a BLOCK_HELD change is written
        // into the pending or selected slot; done the other way round, it could overwrite the
        // previous slot.
        slotToChange = null;
        selectedSlot = slot.i;
        var steering = TavoSteering.instance;
        if (slot.voxel != EMPTY)
        {
            ExampleInventory.HeldBlock = slot.voxel;
            if (steering != null) steering.skipAdding = false;
        }
        else if (steering != null)
        {
            steering.skipAdding = true;
        }
    }

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        var facts = GameplayFacts.get;
        if (facts == null) return;
        var shown = facts.FactExists(Fact.TAVO_STEERING) || Engine.EditMode;
        if (GameObject.ActiveSelf != shown) GameObject.SetActive(shown);
        // The held block replaces whatever the target slot contained, and the change is saved at
        // once.
        if (changedFacts.Contains(Fact.BLOCK_HELD) && facts.GetFactContext<HeldBlockContext>(Fact.BLOCK_HELD) is { } held) SetCurrentSlot(held.id);
        if (changedFacts.Contains(Fact.BLOCK_COUNT_CHANGED))
            foreach (var slot in slots) SetBlockCount(slot);
        if (changedFacts.Contains(Fact.TOOLKIT_SLOT_CHANGED) && facts.GetFactContext<ToolkitSlotContext>(Fact.TOOLKIT_SLOT_CHANGED) is { } dropped)
            PutDroppedBlock(dropped);
        adsNowObject?.SetActive(false);
    }

    private void PutDroppedBlock(ToolkitSlotContext context)
    {
        // The slot object wins over slotId, and a negative slotId means the selected slot. With
        // slotId -1 and slot 2 selected, the block goes to slot 2 unless an object is given.
        var b = context.slotId < 0 ? selected : context.slotId;
        if (context.slot != null)
        {
            b = slotSceneObjects.IndexOf(context.slot);
            // The drop may have hit a child of a slot, such as its icon, so the parents are tried
            // next. An object outside the row leaves -1 and the drop is ignored; it does not fall
            // back to the selected slot.
            if (b < 0) b = slotSceneObjects.FindIndex(s => context.slot.Transform.IsChildOf(s.Transform));
        }
        if (b < 0 || b >= slots.Count) return;
        SetSlot(slots[b], context.voxel);
        ExampleInventory.HeldBlock = context.voxel;
        if (TavoSteering.instance != null) TavoSteering.instance.skipAdding = context.voxel == EMPTY;
    }
}
