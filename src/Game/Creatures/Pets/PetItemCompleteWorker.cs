using GameUI;
using States;

namespace Gameplay;

/// Binds a grid cell to its pet: its ads, its status, whether it is the chosen one, and a tap that chooses it on the tab.
public class PetItemCompleteWorker : ScrollableItemWorker
{
    public CustomizationPetsTabFragment? fragment;
    public OptimizedGridAdapter? gridAdapter;

    private readonly HashSet<PetItemListConnector> wired = new(ReferenceEqualityComparer.Instance);

    public override void Work(ScrollableListElement element)
    {
        ArgumentNullException.ThrowIfNull(element);
        if (element.connector != null) Work(element, element.connector);
    }

    public override void Work(ScrollableListElement element, ScrollableItemConnector connector)
    {
        ArgumentNullException.ThrowIfNull(element);
        if (connector is not PetItemListConnector cell || fragment == null) return;
        cell.gridAdapter = gridAdapter;
        cell.SetValues(element.position, CustomizationPetsTabFragment.AdsNeededForPet(element.position));
        // A recycled cell reads the pet it shows now when tapped.
        if (wired.Add(cell)) cell.petItemButton?.OnClick.AddListener(() => fragment.SetPetElement(cell, cell.petIndex));
        fragment.BindCell(cell);
    }
}
