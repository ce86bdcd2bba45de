using Common.Managers;
using Common.Utils;
using GameUI;
using Gameplay;
using Platform.Rendering;
using Platform.Storage;
using Platform.UI;
using Tessaly;

namespace States;

/// The pets page of the customisation screen: every pet of the catalogue as a cell; a free one chosen is previewed,
/// and becomes the player's companion when the screen closes.
public class CustomizationPetsTabFragment : Fragment
{
    public const string WATCHED_ADS_KEY = "numberOfWatchedRewardedAdsPets";
    public const string OVERRIDE_KEY = "overridepetsadsnumber";
    public const float SPAWN_SPREAD = 5f;
    public const float SPAWN_HEIGHT = 3f;

    public Transform? petsScrollParent;
    public GameObject? petsElementTemplate;
    public PetsList.Pets[] pets = [];
    public int lastChoosedIndex;
    public PetItem? lastChoosedPetItem;
    public PetManager? petManager;
    public CustomizationFragment.CustomizationStartParameter? startParam;
    /// When set, the pets are cells of this recycling grid instead of one copy of the template each.
    public OptimizedGridAdapter? petsGrid;

    // The current pet's index in a grid, chosen when its cell is first bound.
    private int pendingChoice = -1;

    /// Rewarded ads still needed for the pet at that list index; 0 or less means it is free. The first pets are free
    /// and each watched ad frees the next one; the override frees them all.
    public static int AdsNeededForPet(int id)
    {
        var settings = Manager.GetIfPresent<AbstractModelManager>()?.GetModule<PetsSettingsModule>();
        var free = settings?.GetFreePets() ?? 3;
        var perAd = Math.Max(1, settings?.GetPetsPerAds() ?? 1);
        var steps = (int)MathF.Floor((id - free) / (float)perAd);
        return Prefs.GetInt(OVERRIDE_KEY, 0) == 1 ? steps - 99998 : steps + 1 - Prefs.GetInt(WATCHED_ADS_KEY, 0);
    }

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        if (parameter is CustomizationFragment.CustomizationStartParameter customization) startParam = customization;
        petManager = Manager.GetIfPresent<PetManager>();
        InitializePets();
        HideBackground();
        RevalidateLists();
    }

    public override void UpdateFragment()
    {
        base.UpdateFragment();
        RevalidateLists();
        HideBackground();
        if (lastChoosedPetItem != null) SetPetElement(lastChoosedPetItem, lastChoosedIndex);
    }

    protected override void OnEnable() => RevalidateLists();

    private void HideBackground()
    {
        if (startParam?.hideBackground == true) Manager.GetIfPresent<CommonUIManager>()?.SetBackground(false, false);
    }

    public void RevalidateLists()
    {
        RevalidatePetItems(petsScrollParent);
        if (petsGrid != null && petsGrid.IsActiveAndEnabled) petsGrid.Refresh();
    }

    /// Each cell counts the ads of its own pet, whatever else the list holds.
    public static void RevalidatePetItems(Transform? list)
    {
        if (list == null) return;
        foreach (var child in list)
            if (child.GetComponent<PetItem>() is { } cell) cell.Revalidate(AdsNeededForPet(cell.petIndex));
    }

    public void InitializePets()
    {
        pets = petManager?.petsList?.petsList ?? [];
        if (petsGrid != null)
        {
            pendingChoice = Array.FindIndex(pets, IsCurrentPet);
            petsGrid.Refresh();
            return;
        }
        if (petsElementTemplate == null) return;
        for (var i = 0; i < pets.Length; i++)
        {
            var copy = Instantiate(petsElementTemplate, petsScrollParent ?? Transform);
            copy.Transform.LocalScale = Vector3.One;
            copy.Transform.SetAsLastSibling();
            copy.SetActive(true);
            if (copy.GetComponent<PetItem>() is not { } cell) continue;
            var index = i;
            copy.GetComponentInChildren<Button>(true)?.OnClick.AddListener(() => SetPetElement(cell, index));
            cell.SetValues(i, AdsNeededForPet(i));
            if (IsCurrentPet(pets[i])) copy.GetComponentInChildren<Button>(true)?.OnClick.Invoke();
        }
    }

    private bool IsCurrentPet(PetsList.Pets entry) =>
        petManager?.currentPet is { } friend && friend && friend.GetComponent<Pettable>() is { } current && current.templateName == entry.template?.Name;

    /// A grid cell was bound to a pet: it shows whether that pet is the chosen one, and the current pet is chosen once
    /// its cell first appears.
    public void BindCell(PetItemListConnector cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        if (lastChoosedPetItem != null && cell.petIndex == lastChoosedIndex) cell.ChooseItem();
        else cell.UnchooseItem();
        if (cell.petIndex != pendingChoice) return;
        pendingChoice = -1;
        cell.petItemButton?.OnClick.Invoke();
    }

    public void SetPetElement(PetItem petItem, int index)
    {
        ArgumentNullException.ThrowIfNull(petItem);
        if (petItem.status != PetItem.Status.UNLOCKED) return;
        if (lastChoosedPetItem != null && lastChoosedPetItem != petItem) lastChoosedPetItem.UnchooseItem();
        if (startParam != null && pets.ElementAtOrDefault(index).template is { } template)
        {
            startParam.parentFragment?.UpdatePetRep(template);
            startParam.tabInfo?.UpdateRepresentation([template]);
        }
        lastChoosedPetItem = petItem;
        lastChoosedIndex = index;
    }

    /// The screen closed: a chosen pet replaces the companion; with nothing chosen the companion stays.
    protected override void OnDestroy()
    {
        if (petManager == null || lastChoosedPetItem == null || !AddCoinIfDestroyed.DestroyedByTheGame(GameObject)) return;
        if (pets.ElementAtOrDefault(lastChoosedIndex).template is not { } template) return;
        ReplaceCompanion(petManager, template, Camera.Main?.Transform.Position ?? Vector3.Zero);
    }

    /// Takes the player off the old companion, removes it and brings the new one, tamed, a few steps from the camera.
    public static GameObject ReplaceCompanion(PetManager petManager, GameObject template, Vector3 near)
    {
        ArgumentNullException.ThrowIfNull(petManager);
        ArgumentNullException.ThrowIfNull(template);
        RemoveCompanion(petManager);
        Manager.GetIfPresent<SaveTransformsManager>()?.modules.OfType<STPetFriendModule>().FirstOrDefault()?.ClearAllFreezed();
        var pet = Instantiate(template);
        pet.SetLayerRecursively(MobsLayer.Mobs);
        var r = GlobalRandom.InsideUnitSphere;
        pet.Transform.Position = near + new Vector3(SPAWN_SPREAD * r.X, SPAWN_HEIGHT, SPAWN_SPREAD * r.Z);
        if (pet.GetComponent<Pettable>() is { } pettable)
        {
            pettable.templateName = template.Name;
            pettable.ForceTamed();
        }
        return pet;
    }

    public static void RemoveCompanion(PetManager petManager)
    {
        ArgumentNullException.ThrowIfNull(petManager);
        if (petManager.currentPet is not { } current || !current) return;
        if (current.GetComponentInParent<AnimalMob>() is { mountMode: true }) PlayerMovement.instance?.ForceUnmount();
        if (current.GetComponent<Pettable>() is { } pettable) petManager.UnregisterPet(pettable);
        Destroy(current.GameObject);
        petManager.currentPet = null;
    }
}
