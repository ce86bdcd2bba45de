/*
 * Shows the rideable dinosaurs and turns a tap on one into a ride. StartState picks the items,
 * starts Fill to build a row for each and listens for OnPetMasterPetClicked, which a row's ride
 * button raises. OnPetChosen then pops the screen, removes the companion, spawns the dinosaur and
 * mounts it after the frame. The ride outlives the screen: mountedContext stays here until Unmount
 * takes its fact away.
 */
using System.Collections;
using Common.Facts;
using Common.Managers;
using Common.Managers.States;
using Common.Utils;
using Gameplay;
using Tessaly;
using UEM;

namespace States;

/// The pet master: the park's dinosaurs, any owned one ridden at once. Choosing one closes the screen, replaces the
/// companion with that dinosaur, tamed, and seats the player on it.
public class PetMasterState : BrindleUIState<PetMasterStateConnector>
{
    public const float SPAWN_HEIGHT = 5f;

    public GameObject? petUIItemTemplate;
    public Vector3 postMarkerSpawnOffset;
    public List<ItemConfig.Item> petItems = [];
    /// <summary>
    /// Set by Mount and cleared by Unmount, which hands this same object to RemoveFactContext.
    /// </summary>
    public InteractiveObjectContext? mountedContext;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    public static void Test() => Manager.GetIfPresent<StateMachineManager>()?.PushState<PetMasterState>();

    /// Land and air dinosaurs of the catalogue, in its order; water ones cannot be ridden here.
    public static List<ItemConfig.Item> Listed(IEnumerable<ItemConfig.Item> catalogue) =>
        [.. catalogue.Where(i => i.item is HabitatDwellerItem { dwellerType: not HabitatDwellerItem.DwellerType.Water, forceHideInPetMaster: false })];

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        // Without an ItemConfig the list is empty; Fill then adds no rows but still wires the
        // exit.
        petItems = Listed(Manager.GetIfPresent<ItemConfig>()?.items ?? []);
        StartRoutine(Fill());
        UniversalEventsMagistral.Instance.RegisterForEvent<OnPetMasterPetClicked>(OnPetChosen,
            UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
    }

    // One row a frame, after the exit is wired.
    private IEnumerator Fill()
    {
        connector?.exitButton?.OnClick.AddListener(OnExitButton);
        foreach (var item in petItems)
        {
            yield return null;
            // Checked again after each frame's wait, as the view may have gone meanwhile; the
            // remaining rows are then dropped.
            if (petUIItemTemplate == null || connector?.petSpawnPoint is not { } parent) yield break;
            var row = Instantiate(petUIItemTemplate, parent);
            row.SetActive(true);
            row.GetComponent<PetMasterUIItem>()?.Init(item);
        }
    }

    public override void FinishState()
    {
        base.FinishState();
        UniversalEventsMagistral.Instance.UnregisterForEvent<OnPetMasterPetClicked>(OnPetChosen);
    }

    public void OnExitButton() => Manager.GetIfPresent<StateMachineManager>()?.PopState();

    public void OnPetChosen(EventContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        // The screen closes first, so it also closes when the item has no template and nothing is
        // spawned.
        OnExitButton();
        if (context.EventObject is not OnPetMasterPetClicked { clicked.item: HabitatDwellerItem { petTemplate: { } template } }) return;
        if (PlayerMovement.instance is not { } movement) return;
        movement.Transform.Position += postMarkerSpawnOffset;
        // The player gets off before the companion is removed, since that companion may be the
        // mount.
        if (movement.IsMounted()) movement.ForceUnmount();
        if (Manager.GetIfPresent<PetManager>() is { } pets) CustomizationPetsTabFragment.RemoveCompanion(pets);
        // The marker offset is already in the player's position: from y 10 with an offset of y 1,
        // the player is at 11 and the dinosaur appears at 16.
        var dinosaur = Instantiate(template, movement.Transform.Position + new Vector3(0, SPAWN_HEIGHT, 0), Quaternion.Identity);
        dinosaur.GetComponent<Pettable>()?.ForceTamed();
        movement.CallAfterFrame(() =>
        {
            // The dinosaur may be destroyed before this runs, or its template may carry no
            // Mountable; no ride starts then.
            if (dinosaur && dinosaur.GetComponent<Mountable>() is { } mountable) Mount(movement, mountable);
        });
    }

    /// The HUD's mount button gets off again through this ride's context.
    public void Mount(PlayerMovement playerMovement, Mountable mountable)
    {
        ArgumentNullException.ThrowIfNull(playerMovement);
        ArgumentNullException.ThrowIfNull(mountable);
        mountedContext ??= new InteractiveObjectContext { obj = mountable.GameObject, useAction = Unmount };
        GameplayFacts.get?.AddFact(Fact.MOUNTED_MOB, mountedContext);
        playerMovement.Mount(mountable);
    }

    public void Unmount()
    {
        GameplayFacts.get?.RemoveFactContext(Fact.MOUNTED_MOB, mountedContext);
        mountedContext = null;
        PlayerMovement.instance?.Unmount();
    }
}
