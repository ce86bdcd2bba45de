/*
 * Fills a scroll list with one button per available pony and keeps a single preview for the button
 * chosen last. Start fetches the pony system before building the list, since the entries come from
 * it. Choosing a button goes through SetPetElement, which replaces the preview. SpawnPet then
 * turns the choice into a real pony and ends the preview; PetChoiceState calls it just before it
 * closes the screen.
 */
using Common.Managers;
using GameUI;
using Platform.Physics;
using Tessaly;

namespace Gameplay;

/// The list of ponies to choose from, with a preview of the chosen one the player can turn.
public class PetChoiceTab : Behaviour
{
    public const float PREVIEW_TURN = 146f;
    public const float DROP_HEIGHT = 100f;
    public const float DROP_LENGTH = 1000f;
    public const float SPAWN_RADIUS = 5f;

    public PetSystemManager? petSystemManager;
    public Transform? petsScrollParent;
    public GameObject? petsElementTemplate;
    public List<PetItemButton> petItemButtons = [];
    public PetsList.Pets[] petsList = [];
    public PetItemButton? currentlyChosenButton;
    public GameObject? cameraPlayerPreview;
    public ModelDragRotator? rotator;
    public List<GameObject> objectsToMoveIfBanner = [];
    public PetRepresentation? petRep;
    public Vector3 petOffset = new(-2, -0.16f, 3.8f);

    protected override void Start()
    {
        Manager.GetIfPresent<CommonUIManager>()?.SetBackground(false, false);
        petSystemManager = Manager.GetIfPresent<PetSystemManager>();
        InitializePetList();
    }

    /// <summary>
    /// Without a pony system the list is empty, and without an element template no buttons are
    /// made. Buttons are added to petItemButtons without clearing it, so a second call would list
    /// each pony twice.
    /// </summary>
    public void InitializePetList()
    {
        petsList = petSystemManager?.petsList?.petsList ?? [];
        if (petsElementTemplate == null) return;
        for (var i = 0; i < petsList.Length; i++)
        {
            var copy = Instantiate(petsElementTemplate);
            copy.Transform.SetParent(petsScrollParent ?? Transform, worldPositionStays: false);
            copy.Transform.LocalScale = Vector3.One;
            copy.Transform.SetAsLastSibling();
            copy.SetActive(true);
            if (copy.GetComponent<PetItemButton>() is not { } button) continue;
            button.SetupButton(this, petsList[i], i);
            petItemButtons.Add(button);
        }
    }

    /// <summary>
    /// Choosing the same button again leaves its highlight alone but still rebuilds the preview.
    /// </summary>
    public void SetPetElement(PetItemButton button)
    {
        ArgumentNullException.ThrowIfNull(button);
        if (currentlyChosenButton != null && currentlyChosenButton != button) currentlyChosenButton.DehighlightButton();
        currentlyChosenButton = button;
        if (button.pets.template is { } template) InitPetRepresentation(template);
    }

    public void InitPetRepresentation(GameObject template)
    {
        // The old preview is ended first, because the next line overwrites the only reference this
        // class holds to it.
        petRep?.UIModeOff();
        petRep = new PetRepresentation(Instantiate(template));
        // The choice shows the pony in the world, before the main camera.
        petRep.UIModeOn(SetPetRepresentationPlace, previewLayer: false);
    }

    /// <summary>
    /// Handed to UIModeOn as the placing step. The offset is added along world axes, so turning the
    /// preview camera does not swing the pony around it.
    /// </summary>
    public void SetPetRepresentationPlace(GameObject petObject)
    {
        ArgumentNullException.ThrowIfNull(petObject);
        if (cameraPlayerPreview != null) petObject.Transform.Position = cameraPlayerPreview.Transform.Position + petOffset;
        petObject.Transform.LocalRotation = Quaternion.Euler(0, PREVIEW_TURN, 0);
        if (rotator != null) rotator.modelToRotate = petObject;
    }

    public void ShowPetRep() => petRep?.Show();

    public void HidePetRep() => petRep?.Hide();

    /// Spawns the chosen pony near the camera, on the ground, named as typed (or as shown when nothing was typed).
    public void SpawnPet(string petName)
    {
        // With no button chosen yet, nothing is spawned.
        if (currentlyChosenButton?.pets.template is not { } template) return;
        if (Manager.GetIfPresent<SaveTransformsManager>()?.modules.OfType<STPetFriendModule>().FirstOrDefault() is { } friends) friends.ClearAllFreezed();
        var pony = Instantiate(template);
        // The pony's own controller decides which layers count as ground, so it lands on the same
        // ones it later catches up on.
        var terrain = pony.GetComponent<AIcontrollerPet>()?.terrainLayer ?? 1 << Engine.TerrainLayer;
        // Only X and Z of this point are used, so the pony lands at most 5 away horizontally.
        // Without a main camera the centre is the pony's own position.
        var around = (Platform.Rendering.Camera.Main?.Transform.Position ?? pony.Transform.Position) + GlobalRandom.InsideUnitSphere * SPAWN_RADIUS;
        // The ray runs from height 100 down to -900; if it meets nothing, the pony stays where it
        // was instantiated.
        if (Physics.Raycast(new Vector3(around.X, DROP_HEIGHT, around.Z), -Vector3.UnitY, out var hit, DROP_LENGTH, terrain)) pony.Transform.Position = hit.Point;
        var shown = currentlyChosenButton.ShownName;
        Manager.GetIfPresent<StatsManager>()?.ItemPlaced("Pony", shown);
        // Passing true makes Init request a save, so the pony must already stand in its final
        // place.
        pony.GetComponent<Pet>()?.Init(string.IsNullOrEmpty(petName) ? shown : petName, true);
        PonyFoodPickups.PlaceBeside(pony.Transform, terrain);
        petRep?.UIModeOff();
        // Cleared so that OnDestroy does not end the same preview a second time.
        petRep = null;
    }

    /// <summary>
    /// Covers a screen closed without spawning, when the preview is still up.
    /// </summary>
    protected override void OnDestroy() => petRep?.UIModeOff();
}
