using Common.Managers;
using Common.Utils;
using Platform.Diagnostics;
using Platform.Physics;
using Tessaly;

namespace Gameplay;

/// The player's companion pet: stored with the world by the companion's own saving, and, when it has a resource
/// kind, it looks over the ground ahead of the player every so often and runs to the grass it finds.
public partial class PettableFriend : Behaviour
{
    public const float SEARCHING_TIMER_MIN = 8f;
    public const float SEARCHING_TIMER_MAX = 12f;
    public const int SEARCH_ATTEMPTS = 3;
    /// The search looks this far ahead of the view, within this radius.
    public const float SEARCH_AHEAD = 10f;
    public const float SEARCH_RADIUS = 5f;
    /// Ground farther than this above or below the pet is not worth the trip.
    public const float MAX_HEIGHT_DIFFERENCE = 6f;
    public const float RAY_RAISE = 1000f;
    public const float RAY_LENGTH = 1500f;

    public AnimalMob? mob;
    public GameObject? spawnedSign;
    public bool shouldGoToResource;
    public float currentSearchingTimer;
    public Action? OnAwake;

    private Pettable? pettableValue;

    public Pettable? pettable => pettableValue;

    protected override void Awake()
    {
        mob = GetComponentInParent<AnimalMob>();
        pettableValue = GetComponent<Pettable>();
        if (pettableValue != null && !(Manager.GetIfPresent<PetManager>()?.resourcesEnabled ?? false))
            pettableValue.searchingForVoxel = SearchingForVoxel.NONE;
        AttachSaveMarker();
        OnAwake?.Invoke();
    }

    /// The companion is kept by the companion module under its template's name.
    private void AttachSaveMarker()
    {
        var module = Manager.GetIfPresent<SaveTransformsManager>()?.modules.OfType<STPetFriendModule>().FirstOrDefault();
        if (module == null)
        {
            Log.Error("Add STPetFriendModule to SaveTransformManager");
            return;
        }
        if (GetComponent<SaveTransform>() is { } old) DestroyImmediate(old);
        var templateName = GameObject.Name.Replace("(Clone)", "", StringComparison.Ordinal);
        GameObject.AddComponentWithInit<SaveTransform>(saved =>
        {
            saved.module = module;
            saved.templateName = templateName;
        });
    }

    protected override void Update()
    {
        if (pettable == null || pettable.searchingForVoxel == SearchingForVoxel.NONE) return;
        if (currentSearchingTimer > 0)
        {
            currentSearchingTimer -= Time.DeltaTime;
            return;
        }
        currentSearchingTimer = GlobalRandom.Range(SEARCHING_TIMER_MIN, SEARCHING_TIMER_MAX);
        RemoveSign();
        for (var attempt = 0; attempt < SEARCH_ATTEMPTS; attempt++)
        {
            if (FindTopBlock() is not { } block || block.GetVoxel() != Engine.usefulIDs.grassBlockID) continue;
            GoTo(block);
            return;
        }
    }

    private void GoTo(VoxelInfo block)
    {
        if (Manager.GetIfPresent<PetManager>() is { } pets && pets.currentPet == this) pets.resourceVoxelInfo = block;
        if (Manager.GetIfPresent<PetManager>()?.digIndicator is { } indicator)
            spawnedSign = Instantiate(indicator, Engine.VoxelInfoToPosition(block) + Vector3.UnitY, Quaternion.Identity);
        shouldGoToResource = true;
        if (mob == null) return;
        mob.logic = AnimalMob.AnimalLogic.RUN_TO_RESOURCE;
        mob.ReconstructBehaviourTree();
    }

    /// A block on top of the ground a little ahead of the player's view, near the pet's own height.
    public VoxelInfo? FindTopBlock()
    {
        if (Mob.MainCamera()?.Transform is not { } view) return null;
        var point = view.Position + view.Forward * SEARCH_AHEAD + GlobalRandom.InsideUnitSphere * SEARCH_RADIUS;
        var height = Transform.Position.Y;
        if (!Physics.Raycast(new Vector3(point.X, height + RAY_RAISE, point.Z), -Vector3.UnitY, out var hit, RAY_LENGTH)) return null;
        if (MathF.Abs(hit.Point.Y - height) > MAX_HEIGHT_DIFFERENCE) return null;
        // Cells are centred on whole numbers, so a top face lies on a half: the cell is taken just under the face.
        return Engine.PositionToVoxelInfo(hit.Point - hit.Normal * 0.05f);
    }

    public void RemoveSign()
    {
        if (spawnedSign != null && spawnedSign) Destroy(spawnedSign);
        spawnedSign = null;
    }

    protected override void OnDestroy() => RemoveSign();
}
