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
    private const int PictureStep = WalkFrames - 10;
    private static readonly Vector3 Eye = new(0, 1.6f, 0);
    // The sign's picture over its marker.
    private static readonly Vector3 Board = new(0, 2.2f, 0);
    // How far the picture's spot is stepped back from the walk's, and how high the feet are over the yard's floor
    // there, nearest and lowest first: the eyes see down over the sign and the fence onto the floor.
    private static readonly float[] Backs = [3, 5, 7, 9, 12, 15];
    private static readonly float[] Lifts = [1.5f, 2.5f, 3.5f, 4.5f];
    // In the picture the sign stands this many degrees below the yard's middle: less and it stands over the yard,
    // more and one of them is at the picture's edge, the sign low under the view or the yard up behind the HUD.
    private const float MinSpread = 14f;
    private const float MaxSpread = 24f;
    // The view is tilted up from the sign by this share of the way to the yard's middle, at most so many degrees:
    // the sign in the lower part of the picture, above the controls there, the yard above it.
    private const float TowardsYard = 0.6f;
    private const float SignBelowMiddle = 14f;

    private int frame;
    private int builtAt = -1;
    private bool placed;
    private int placedAt;
    private int walkAt = -1;
    private int celebratedAt = -1;
    private (Vector3 Way, float Back, float Lift)? view;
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
        if (places == null || DemoSpots.Plot(Habitat) is not { } plot) return;
        var player = PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<PlayerMovement>(true);
        if (builtAt < 0)
        {
            // The player walks over first, so the spot's ground is there to build on. It is looked for up the spot's
            // column: the spot stands at the world's bottom, and no chunk is made that far under a player on a hill.
            if (player != null && plot.Marker != null && frame < 60) player.Transform.Position = plot.Marker.Transform.Position + new Vector3(-7, 3, 0);
            if (frame < 60 || StaticPlace.GroundTop(plot.Transform.Position + new Vector3(4, 0, 4)) is null) return;
            if (!plot.Build(plot.predefiniedBlueprint, true)) return;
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

    // The player comes to the entrance from outside the yard and is pictured a few steps before the marker, looking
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
        view ??= View(entrance, middle);
        if (view is not { } spot) return;
        var stand = Stand(entrance, middle, spot, step);
        player.Transform.Position = stand;
        player.lastPosition = stand;
        var eye = stand + Eye;
        var sign = entrance + Board;
        var ahead = Vector3.Normalize((Vector3.Normalize(sign - eye) + Vector3.Normalize(middle - eye)) with { Y = 0 });
        var pitch = (Pitch(eye, sign) + MathF.Min(Spread(eye, entrance, middle) * TowardsYard, SignBelowMiddle)) * MathF.PI / 180;
        DemoAim.LookAt(player.GameObject, eye + ahead * MathF.Cos(pitch) + Vector3.UnitY * MathF.Sin(pitch), eye);
        // A few frames ahead: the picture is taken a moment after.
        if (step == PictureStep) DemoCheckpoints.Reach(EntranceWalked);
    }

    // The middle of the yard's floor, from the blocks the yard was built of.
    private static Vector3? Yard(HabitatBlueprint habitat)
    {
        if (habitat.staticPlace?.GetBlueprint() is not { } blueprint) return null;
        var middle = (blueprint.GetWorldPosition(blueprint.min.ToVector3()) + blueprint.GetWorldPosition(blueprint.max.ToVector3())) / 2;
        return StaticPlace.GroundTop(middle) ?? middle;
    }

    // On the ground along the way in, or, where that lies below the yard's floor plus the spot's lift, that high.
    private static Vector3 Stand(Vector3 entrance, Vector3 yard, (Vector3 Way, float Back, float Lift) spot, int step)
    {
        var at = entrance + spot.Way * (spot.Back + WalkFromDistance - (WalkFromDistance - WalkToDistance) * step / WalkFrames);
        var ground = StaticPlace.GroundTop(at) ?? at;
        return ground with { Y = MathF.Max(ground.Y, yard.Y + spot.Lift) };
    }

    // Straight out from the yard, or turned aside when a rise of the hillside there would hide the sign or the yard
    // behind it over the steps the picture is taken on, or the eyes would be under water; on each way the nearest,
    // lowest spot that pictures the sign below the yard. Where the entrance lies far below a raised yard no spot
    // does: the one that sees them closest together.
    private static (Vector3 Way, float Back, float Lift)? View(Vector3 entrance, Vector3 yard)
    {
        var outward = (entrance - yard) with { Y = 0 };
        if (outward.LengthSquared() < 0.01f) return null;
        outward = Vector3.Normalize(outward);
        (Vector3 Way, float Back, float Lift) closest = (outward, Backs[^1], Lifts[0]);
        var closestSpread = float.MaxValue;
        // No further round than that: from the side the sign's board is seen edge on.
        foreach (var degrees in (float[])[0, 30, -30, 60, -60])
        {
            var way = Vector3.Transform(outward, Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180));
            foreach (var back in Backs)
            foreach (var lift in Lifts)
            {
                var spot = (way, back, lift);
                var spread = Spread(Stand(entrance, yard, spot, PictureStep) + Eye, entrance, yard);
                if (spread < MinSpread || !InSight(spot, entrance, yard)) continue;
                if (spread <= MaxSpread) return spot;
                if (spread < closestSpread) (closest, closestSpread) = (spot, spread);
            }
        }
        return closest;
    }

    // How many degrees below the yard's middle the sign is seen from the eyes.
    private static float Spread(Vector3 eye, Vector3 entrance, Vector3 yard) => Pitch(eye, yard) - Pitch(eye, entrance + Board);

    private static float Pitch(Vector3 eye, Vector3 point)
    {
        var to = point - eye;
        return MathF.Atan2(to.Y, new Vector2(to.X, to.Z).Length()) * 180 / MathF.PI;
    }

    private static bool InSight((Vector3 Way, float Back, float Lift) spot, Vector3 entrance, Vector3 yard)
    {
        for (var step = WalkFrames - 12; step <= WalkFrames - 4; step += 2)
        {
            var eye = Stand(entrance, yard, spot, step) + Eye;
            // Eyes in a pond would see the yard through the water.
            if (Engine.PositionToVoxelInfo(eye)?.GetVoxel() is not 0) return false;
            if (!Open(eye, entrance + Board) || !DemoSight.Clear(eye, yard + Vector3.UnitY)) return false;
        }
        return true;
    }

    // No block at all on the line: a bush's leaves let a ray through to the ground but hide the sign.
    private static bool Open(Vector3 from, Vector3 to)
    {
        var samples = (int)((to - from).Length() * 2);
        for (var i = 1; i < samples; i++)
            if (Engine.PositionToVoxelInfo(Vector3.Lerp(from, to, i / (float)samples))?.GetVoxel() is not 0) return false;
        return true;
    }
}
