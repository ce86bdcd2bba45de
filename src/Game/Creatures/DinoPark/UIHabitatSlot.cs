/*
 * Keeps a habitat slot's widget in step with the HabitatSlot assigned to it. RefreshDweller does
 * the work and runs on start, on enabling and when a change event names this slot, replacing the
 * dinosaur's picture only if it differs. Clicks go out as an event carrying the slot, and
 * MarkSelected switches the background graphics separately from the picture.
 */
using UEM;

namespace Gameplay;

/// One slot of the habitat on its screen: empty, selected, or showing the dinosaur in it.
public class UIHabitatSlot : Behaviour
{
    public HabitatSlot? assignedSlot;
    public GameObject? emptySlotGraphics;
    public GameObject? selectedSlotGraphics;
    public GameObject? dwellerGraphicsInstance;
    public Transform? graphicsParent;

    protected override void Awake() => GetComponent<Platform.UI.Button>()?.OnClick.AddListener(OnClicked);

    protected override void Start()
    {
        RefreshDweller();
        UniversalEventsMagistral.Instance.RegisterForEvent<HabitatSlotDwellerChangedEvent>(OnDwellerChanged, UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
    }

    protected override void OnEnable() => RefreshDweller();

    protected override void OnDestroy()
    {
        if (UniversalEventsMagistral.Exist) UniversalEventsMagistral.Instance.UnregisterForEvent<HabitatSlotDwellerChangedEvent>(OnDwellerChanged);
    }

    private void OnDwellerChanged(EventContext context)
    {
        // Events reach this handler for other slots too, so the slot is compared before any
        // redraw.
        if (context?.EventObject is HabitatSlotDwellerChangedEvent changed && changed.slot == assignedSlot) RefreshDweller();
    }

    public void OnClicked() => UniversalEventsMagistral.Instance.RaiseEvent(new HabitatSlotClickedEvent(assignedSlot), this, UniversalEventsMagistral.EventLifeTime.OneTime);

    /// <summary>
    /// Makes an instance's name comparable with its template's: "Raptor(Clone)" and "Raptor" both
    /// become "raptor".
    /// </summary>
    private static string Plain(string name) => name.ToLowerInvariant().Replace("(clone)", "", StringComparison.Ordinal).Trim();

    public void RefreshDweller()
    {
        // With no slot assigned the current graphics stay as they are; only an assigned slot
        // without a template clears them.
        if (assignedSlot == null) return;
        var template = assignedSlot.CurrentDwellerItem?.dwellerUIGraphicsTemplate;
        if (template == null)
        {
            DropGraphics();
            return;
        }
        // The second test catches an instance the engine has already destroyed, which is then
        // built anew. Templates count as the same by name alone, so two species need different
        // template names.
        if (dwellerGraphicsInstance != null && dwellerGraphicsInstance && Plain(dwellerGraphicsInstance.Name) == Plain(template.Name)) return;
        DropGraphics();
        dwellerGraphicsInstance = Instantiate(template);
        // Keeping the local placement lets the template's own layout apply inside the slot.
        dwellerGraphicsInstance.Transform.SetParent(graphicsParent ?? Transform, worldPositionStays: false);
        dwellerGraphicsInstance.SetActive(true);
    }

    private void DropGraphics()
    {
        if (dwellerGraphicsInstance != null && dwellerGraphicsInstance) Destroy(dwellerGraphicsInstance);
        dwellerGraphicsInstance = null;
    }

    public void MarkSelected(bool selected)
    {
        emptySlotGraphics?.SetActive(!selected);
        selectedSlotGraphics?.SetActive(selected);
    }
}
