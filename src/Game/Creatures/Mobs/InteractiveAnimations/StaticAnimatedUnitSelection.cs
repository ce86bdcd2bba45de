/*
 * Turns mouse input into a set of selected people and gives them all one static animation. Update
 * drives the flow: Select gathers StaticAnimationUnits while a box is dragged, a right click opens
 * the list, and DrawBox shows the box. A click on a row goes through Choose to
 * SetUnitInteractiveAnimation, which hands the animation to the units or destroys them. While the
 * list is open Update only waits for Escape, so a click on a row starts no new drag. Row numbers
 * index both animationsList and availableAnimationsList, one apart, so SwitchMode refills the two
 * together.
 */
using Common.Managers;
using Gameplay;
using Platform.Input;
using Platform.Rendering;
using Platform.UI;

namespace InteractiveAnimations;

/// The developer's tool for people who stand and play: drag a box over people to select them, right-click for the
/// list of static animations and pick one for all of them ("None" takes it away). M switches between the single
/// clips and the clip lists; Shift keeps the earlier selection while dragging.
public partial class StaticAnimatedUnitSelection : Behaviour
{
    public const int FONT_SIZE = 16;
    public const float LIST_WIDTH = 200f;
    public const float ROW_HEIGHT = 20f;
    public const float BORDER = 2f;

    private static readonly Color BoxFill = new(0.8f, 0.8f, 0.95f, 0.25f);
    private static readonly Color BoxEdge = new(0.8f, 0.8f, 0.95f, 1f);
    private static readonly Color ListFace = new(0.12f, 0.12f, 0.14f, 0.9f);

    public AnimationsShowMode showMode;
    public GameObject? selectionTemplate;
    public bool showDropdown;
    public int listEntrySelected;
    /// <summary>
    /// The entry last applied, which Choose compares a pick with; listEntrySelected only decides
    /// which row carries the "&gt; " mark.
    /// </summary>
    public int listEntryNo;
    public Vector2 listPosition;
    public List<StaticAnimation> animationsList = [];
    /// <summary>
    /// Row captions with "None" first, so caption i + 1 belongs to animationsList[i].
    /// </summary>
    public List<string> availableAnimationsList = [];
    public bool isSelecting;
    /// <summary>
    /// The corner where the drag began, in screen coordinates; the opposite corner is wherever the
    /// mouse is now.
    /// </summary>
    public Vector3 mousePosition1;
    public List<StaticAnimationUnit> selectedUnits = [];
    public StaticAnimationUnit[] foundUnits = [];
    /// <summary>
    /// Filled when a drag starts without Shift and reused until the next such start, so people in
    /// it may have been destroyed since and are tested before use.
    /// </summary>
    public HumanMob[] foundHumanMobs = [];
    public InteractiveAnimationsManager? animationsManager;

    private GameObject? overlay;
    private Image? box;
    private readonly List<Image> edges = [];
    private GameObject? dropdown;

    protected override void Awake() => animationsManager = InteractiveAnimationsManager.Current;

    public void SwitchMode(AnimationsShowMode mode)
    {
        showMode = mode;
        animationsList.Clear();
        availableAnimationsList.Clear();
        listEntrySelected = 0;
        listEntryNo = 0;
        availableAnimationsList.Add("None");
        // Without a manager nothing is offered and "None" stays the only entry.
        IEnumerable<StaticAnimation> offered = mode switch
        {
            AnimationsShowMode.Single => animationsManager?.availableSingleAnimations ?? [],
            AnimationsShowMode.PredefinedList => animationsManager?.availablePredefinedListAnimations ?? [],
            _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, null),
        };
        foreach (var animation in offered)
        {
            animationsList.Add(animation);
            availableAnimationsList.Add(animation.Name);
        }
        // An open list is rebuilt, since its rows still show the captions of the earlier mode.
        if (showDropdown) ShowList();
    }

    protected override void Update()
    {
        if (showDropdown)
        {
            if (Input.GetKeyDown(KeyCode.Escape)) HideList();
            return;
        }
        if (Input.GetKeyDown(KeyCode.M)) SwitchMode(showMode == AnimationsShowMode.Single ? AnimationsShowMode.PredefinedList : AnimationsShowMode.Single);
        Select();
        if (Input.GetMouseButtonDown(1) && selectedUnits.Count > 0)
        {
            listPosition = new Vector2(Input.MousePosition.X, Input.MousePosition.Y);
            ShowList();
        }
        DrawBox();
    }

    /// <summary>
    /// Runs one drag in three stages: the press fixes the corner and scans the scene, each held
    /// frame previews the people inside with a marker, and the release turns the preview into the
    /// selection.
    /// </summary>
    private void Select()
    {
        if (Input.GetMouseButtonDown(0))
        {
            isSelecting = true;
            mousePosition1 = Input.MousePosition;
            if (!Input.GetKey(KeyCode.LeftShift))
            {
                selectedUnits.Clear();
                foundUnits = GameObject.FindObjectsByType<StaticAnimationUnit>();
                foundHumanMobs = GameObject.FindObjectsByType<HumanMob>();
                foreach (var unit in foundUnits) RemoveMarker(unit);
            }
        }
        if (Input.GetMouseButtonUp(0))
        {
            // This must run before isSelecting is cleared, because IsWithinSelectionBounds answers
            // false once no drag is on. The units it looks for were added by the preview in
            // earlier frames.
            foreach (var human in foundHumanMobs)
                if (human && IsWithinSelectionBounds(human.GameObject) && human.GetComponent<StaticAnimationUnit>() is { } unit && !selectedUnits.Contains(unit))
                    selectedUnits.Add(unit);
            isSelecting = false;
            return;
        }
        if (!isSelecting) return;
        foreach (var human in foundHumanMobs)
        {
            if (!human) continue;
            var unit = human.GetComponent<StaticAnimationUnit>();
            // People already selected keep their marker outside the box too, which is how a Shift
            // drag adds to a selection.
            if (IsWithinSelectionBounds(human.GameObject) || (unit != null && selectedUnits.Contains(unit)))
            {
                // A person without a unit gets one just to hold the marker; RemoveMarker takes it
                // away again if the box moves off before an animation is set.
                unit ??= human.GameObject.AddComponent<StaticAnimationUnit>();
                if ((unit.selection == null || !unit.selection) && selectionTemplate != null) unit.selection = Instantiate(selectionTemplate, unit.Transform, false);
            }
            else if (unit != null) RemoveMarker(unit);
        }
    }

    /// Whether an object lies in the dragged box, as the main camera sees it.
    public bool IsWithinSelectionBounds(GameObject target)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (!isSelecting || Mob.MainCamera() is not { } camera) return false;
        var view = RectSelectionUtil.GetViewportBounds(camera, mousePosition1, Input.MousePosition);
        // Only the object's position counts, not its extent, so a box over the head alone misses a
        // person whose position is at the feet.
        return view.Contains(camera.WorldToViewportPoint(target.Transform.Position));
    }

    /// A pick in the list; the entry applied last is not applied again.
    public void Choose(int index)
    {
        listEntrySelected = index;
        if (index != listEntryNo) SetUnitInteractiveAnimation(index);
    }

    /// The chosen entry for every selected person: "None" takes the unit away, any other plays that animation.
    public void SetUnitInteractiveAnimation(int index)
    {
        HideList();
        listEntryNo = index;
        // The manager's full list, not the offered one, gives the number that is saved. An
        // animation missing from it gets -1, which STHumanModule passes over when it spawns the
        // person.
        var list = animationsManager?.interactiveAnimationsList?.interactiveAnimations ?? [];
        foreach (var unit in selectedUnits.Where(u => u))
        {
            // Entry 0 is "None", so entry 2 plays animationsList[1]. Destroying the unit also
            // clears its marker and the saving it added, through its own OnDestroy.
            if (index == 0) Destroy(unit);
            else if (index - 1 < animationsList.Count) unit.SetStaticAnimation(animationsList[index - 1], list.IndexOf(animationsList[index - 1]));
        }
    }

    /// <summary>
    /// Markers and units without an animation go with the tool; people who were given an animation
    /// keep playing it.
    /// </summary>
    protected override void OnDestroy()
    {
        foreach (var unit in selectedUnits.Where(u => u))
        {
            if (unit.selection != null && unit.selection) Destroy(unit.selection);
            if (unit.animationDefinition == null) Destroy(unit);
        }
        if (overlay != null && overlay) Destroy(overlay);
    }

    // A unit that plays nothing goes with its marker.
    private static void RemoveMarker(StaticAnimationUnit unit)
    {
        if (!unit) return;
        if (unit.selection != null && unit.selection) Destroy(unit.selection);
        // Cleared at once, because Select may test this field later in the same frame and must not
        // take the marker being destroyed for a present one.
        unit.selection = null;
        if (unit.animationDefinition == null) Destroy(unit);
    }

    private void HideList()
    {
        showDropdown = false;
        if (dropdown != null && dropdown) Destroy(dropdown);
        dropdown = null;
    }

    /// The header at the click and one row per entry below it, in a box.
    private void ShowList()
    {
        showDropdown = true;
        if (Overlay() is not { } parent) return;
        if (dropdown != null && dropdown) Destroy(dropdown);
        dropdown = Area("List", parent.Transform);
        // The click height is turned into a distance from the top: on a screen 1080 high, a click
        // at Y 800 gives 280.
        var top = Screen.Height - listPosition.Y;
        var face = dropdown.AddComponent<Image>();
        // One row more than there are entries, for the header: 4 entries make a box 5 * 20 = 100
        // high.
        RectSelectionUtil.DrawScreenRect(face, new Rect(listPosition.X, top, LIST_WIDTH, ROW_HEIGHT * (availableAnimationsList.Count + 1)), ListFace);
        Label(dropdown.Transform, 0, showMode.ToString());
        for (var i = 0; i < availableAnimationsList.Count; i++)
        {
            var row = Label(dropdown.Transform, i + 1, availableAnimationsList[i]);
            // Each handler needs its own copy. The loop shares one i, so without it every row
            // would pass the final count to Choose.
            var choice = i;
            row.GameObject.AddComponent<Button>().OnClick.AddListener(() => Choose(choice));
        }
    }

    private Text Label(Transform list, int row, string caption)
    {
        var label = Area(caption, list).AddComponent<Text>();
        label.RaycastTarget = true;
        label.Value = row == listEntrySelected + 1 ? "> " + caption : caption;
        label.FontSize = FONT_SIZE;
        label.Color = Color.White;
        // Rows are equal shares of the box, counted down from its top. With 4 entries each takes
        // 0.2, so the header spans 0.8 to 1 and entry 0 spans 0.6 to 0.8.
        var bounds = new Rect(0, 1f - (row + 1f) / (availableAnimationsList.Count + 1), 1, 1f / (availableAnimationsList.Count + 1));
        label.RectTransform.AnchorMin = bounds.Position;
        label.RectTransform.AnchorMax = bounds.Position + bounds.Size;
        label.RectTransform.SizeDelta = Vector2.Zero;
        return label;
    }

    private void DrawBox()
    {
        // Overlay comes first because it creates box and edges; without a canvas there is nothing
        // to draw on.
        if (Overlay() == null || box == null) return;
        box.Enabled = isSelecting;
        foreach (var edge in edges) edge.Enabled = isSelecting;
        if (!isSelecting) return;
        var rect = RectSelectionUtil.GetScreenRect(mousePosition1, Input.MousePosition);
        RectSelectionUtil.DrawScreenRect(box, rect, BoxFill);
        RectSelectionUtil.DrawScreenRectBorder(edges, rect, BORDER, BoxEdge);
    }

    // The tool's pictures lie over the whole screen on the main canvas.
    private GameObject? Overlay()
    {
        // Built on first use and again if it was destroyed, for example along with its canvas; the
        // second test catches a destroyed object whose reference is still held.
        if (overlay != null && overlay) return overlay;
        var canvas = Manager.GetIfPresent<CanvasManager>()?.mainCanvas ?? GameObject.FindFirstObjectByType<Canvas>();
        if (canvas == null) return null;
        overlay = Area("AnimationsToolOverlay", canvas.Transform);
        overlay.Transform.SetAsLastSibling();
        box = Picture(overlay.Transform, "Box");
        edges.Clear();
        for (var i = 0; i < 4; i++) edges.Add(Picture(overlay.Transform, "Edge"));
        return overlay;
    }

    private static Image Picture(Transform parent, string name)
    {
        var picture = Area(name, parent).AddComponent<Image>();
        // The box lies under the pointer during a drag, so it must not catch clicks meant for the
        // interface below.
        picture.RaycastTarget = false;
        picture.Enabled = false;
        return picture;
    }

    /// <summary>
    /// Makes a child that fills its parent: anchors at opposite corners and no extra size. Label
    /// then narrows the anchors to one row.
    /// </summary>
    private static GameObject Area(string name, Transform parent)
    {
        var obj = new GameObject(name);
        var rect = obj.UseTransform<RectTransform>();
        rect.SetParent(parent, false);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        return obj;
    }
}
