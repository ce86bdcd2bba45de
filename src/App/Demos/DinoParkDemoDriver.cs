using Common.Managers;
using Gameplay;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Builds the habitat yard on its spot, walks the player from outside into its entrance and, on the habitat screen, puts
/// a raptor into the first slot as the species list's button does; a wild raptor waits beside the yard.</summary>
public sealed class DinoParkDemoDriver : Behaviour
{
    public const int Habitat = 105;
    public const string YardBuilt = "habitat yard built";
    public const string EntranceWalked = "entrance walked into";
    public const string RaptorSlotted = "raptor in a slot";

    // The walk to the entrance: from a few steps outside the yard to just before its marker.
    private const int WalkAfter = 60;
    private const int WalkFrames = 40;
    private const float WalkFromDistance = 6f;
    private const float WalkToDistance = 2.5f;
    private static readonly Vector3 Eye = new(0, 1.6f, 0);
    // Feet this far over the yard's floor: the eyes see down over the sign and the fence onto the floor.
    private const float AboveFloor = 1.5f;
    // Stepped back at most this far for an entrance below the floor: any further and the yard is small in the picture.
    private const float MaxBack = 4f;

    private int frame;
    private int builtAt = -1;
    private bool placed;
    private int placedAt;
    private int walkAt = -1;
    private int celebratedAt = -1;
    private Vector3? walkOutward;
    private Vector3? yard;

    protected override void Start()
    {
        // Every run starts with an empty park.
        Platform.Storage.Prefs.DeleteKey(StaticPlaceManager.StatusKey);
        foreach (var key in Platform.Storage.Prefs.KeysStartingWith("habitat.").ToList()) Platform.Storage.Prefs.DeleteKey(key);
        // Its lesson is not what this demo shows, and its panel would lie over the screen's buttons.
        Platform.Storage.Prefs.SetInt(HabitatState.TUTORIAL_SHOWN_KEY, 1);
        Manager.GetIfPresent<ItemConfig>()?.GetItem(DinoParkContent.RAPTOR, false)?.SetOwnedCount(2, float.NaN);
        Manager.GetIfPresent<ItemConfig>()?.GetItem(DinoParkContent.RAPTOR, false)?.SetAsUnlocked();
        Manager.GetIfPresent<ItemConfig>()?.GetItem(DinoParkContent.RAPTOR, false)?.SetAsOwned();
    }

    protected override void Update()
    {
        frame++;
        var places = Manager.Get<StaticPlaceManager>();
        if (places == null || !places.spawned.TryGetValue(Habitat, out var plot) || !plot) return;
        var player = PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<PlayerMovement>(true);
        if (builtAt < 0)
        {
            // The player walks over first, so the spot's ground is there to build on.
            if (player != null && plot.marker != null && frame < 60) player.Transform.Position = plot.marker.Transform.Position + new Vector3(-7, 3, 0);
            if (frame < 60 || Engine.PositionToVoxelInfo(plot.Transform.Position + new Vector3(4, -1, 4)) is null) return;
            if (!plot.Build()) return;
            builtAt = frame;
            // A wild raptor roams beside the yard: in the park's own scene it is tamed by feeding.
            if (Manager.GetIfPresent<ItemConfig>()?.GetItem(DinoParkContent.RAPTOR, false)?.item is HabitatDwellerItem { petTemplate: { } wild })
                Instantiate(wild, plot.Transform.Position + new Vector3(-6, 3, -6), Quaternion.Identity);
            return;
        }
        var habitat = plot.GetComponent<HabitatBlueprint>();
        var machine = Manager.Get<StateMachineManager>();
        // Pictured in its celebration, once its blocks have come up, before the player walks in; the blocks may take
        // a while to fill on a busy machine.
        if (celebratedAt < 0 && (machine?.currentState is BlueprintAnimationState { cam: not null } || frame > builtAt + DemoCelebration.Wait)) celebratedAt = frame;
        // Its circling camera lasts seconds of real time, a busy machine's few frames: pictured in the frame that
        // reaches it, as a few frames later it may have given the view back.
        if (celebratedAt >= 0 && frame == celebratedAt + DemoCelebration.PictureAfter) DemoCheckpoints.Reach(YardBuilt, 0);
        // The walk starts once the yard's celebration has given the view back.
        if (walkAt < 0 && celebratedAt >= 0 && frame >= celebratedAt + WalkAfter && machine?.currentState is GameplayState) walkAt = frame;
        if (walkAt >= 0 && habitat?.marker is { } marker && player != null && frame <= walkAt + WalkFrames) WalkIn(player, habitat, marker.Transform.Position, frame - walkAt);
        if (machine?.currentState is not HabitatState screen) return;
        if (placed)
        {
            // Pictured once the slot has drawn its dweller.
            if (frame == placedAt + 20) DemoCheckpoints.Reach(RaptorSlotted);
            return;
        }
        if (frame < walkAt + 90) return;
        var raptor = GameObject.FindObjectsByType<HabitatDwellerUIItem>().FirstOrDefault(e => e.dwellerItemWrapper?.GetName() == DinoParkContent.RAPTOR);
        if (raptor?.mainButton is not { } select) return;
        select.OnClick.Invoke();
        placed = screen.habitat != null;
        placedAt = frame;
    }

    // The player comes to the entrance from outside the yard and is pictured two steps before the marker, looking
    // over the sign into the yard, and then steps onto it. The yard's floor is raised where the hillside falls away:
    // from below it the view would be of its underside, so the eyes are kept above the floor.
    private void WalkIn(PlayerMovement player, HabitatBlueprint habitat, Vector3 entrance, int step)
    {
        if (step == WalkFrames)
        {
            player.Transform.Position = entrance + new Vector3(0, 1, 0);
            return;
        }
        yard ??= Yard(habitat);
        if (yard is not { } middle) return;
        walkOutward ??= WayIn(entrance, middle);
        if (walkOutward is not { } outward) return;
        var stand = Stand(entrance, outward, middle, step);
        player.Transform.Position = stand;
        player.lastPosition = stand;
        // Halfway between the sign and the yard's middle as the eyes see them: where the entrance lies far below the
        // floor the sign is steeply down, the yard ahead, and both stay in the picture.
        var eye = stand + Eye;
        var sign = entrance + Vector3.UnitY;
        DemoAim.LookAt(player.GameObject, eye + Vector3.Normalize(sign - eye) + Vector3.Normalize(middle - eye), eye);
        // A few frames ahead: the picture is taken a moment after.
        if (step == WalkFrames - 10) DemoCheckpoints.Reach(EntranceWalked);
    }

    // The middle of the yard's floor, from the blocks the yard was built of.
    private static Vector3? Yard(HabitatBlueprint habitat)
    {
        if (habitat.staticPlace?.GetBlueprint() is not { } blueprint) return null;
        var middle = (blueprint.GetWorldPosition(blueprint.min.ToVector3()) + blueprint.GetWorldPosition(blueprint.max.ToVector3())) / 2;
        return StaticPlace.GroundTop(middle) ?? middle;
    }

    // On the ground along the way in, or, where that lies below the yard's floor, as high above the floor as the
    // eyes are meant to be; the further the entrance lies below the floor, the further back, or the sign would be
    // straight down.
    private static Vector3 Stand(Vector3 entrance, Vector3 outward, Vector3 yard, int step)
    {
        var back = Math.Clamp((yard.Y - entrance.Y) / 2, 0, MaxBack);
        var at = entrance + outward * (back + WalkFromDistance - (WalkFromDistance - WalkToDistance) * step / WalkFrames);
        var ground = StaticPlace.GroundTop(at) ?? at;
        return ground with { Y = MathF.Max(ground.Y, yard.Y + AboveFloor) };
    }

    // Straight out from the yard, or turned aside when a rise of the hillside there would hide the sign or the yard
    // behind it over the steps the picture is taken on, or the eyes would be under water.
    private static Vector3? WayIn(Vector3 entrance, Vector3 yard)
    {
        var outward = (entrance - yard) with { Y = 0 };
        if (outward.LengthSquared() < 0.01f) return null;
        outward = Vector3.Normalize(outward);
        foreach (var degrees in (float[])[0, 30, -30, 60, -60, 90, -90])
        {
            var way = Vector3.Transform(outward, Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180));
            if (InSight(way, entrance, yard)) return way;
        }
        return outward;
    }

    private static bool InSight(Vector3 way, Vector3 entrance, Vector3 yard)
    {
        for (var step = WalkFrames - 12; step <= WalkFrames - 4; step += 2)
        {
            var eye = Stand(entrance, way, yard, step) + Eye;
            // Eyes in a pond would see the yard through the water.
            if (Engine.PositionToVoxelInfo(eye)?.GetVoxel() is not 0) return false;
            if (!DemoSight.Clear(eye, entrance + Vector3.UnitY) || !DemoSight.Clear(eye, yard + Vector3.UnitY)) return false;
        }
        return true;
    }
}
