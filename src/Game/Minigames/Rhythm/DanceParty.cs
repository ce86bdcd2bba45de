using Common.Managers;
using System.Collections;
using Platform.Diagnostics;
using Platform.Physics;
using Tessaly;

namespace Gameplay;

/// Stands a dance floor beside the world's start once the ground there is built, with villagers dancing on it and a
/// host who dances with the player for coins, and beside it a pad with a partner who dances with whoever walks onto it
/// or uses them. The party is made afresh each play and never saved.
public class DanceParty : Behaviour
{
    private const float ScanHeight = 60f;
    private const float RetrySeconds = 0.5f;
    /// Half the floor's side: the floor stands as high as the highest ground under its corners.
    public const float HalfSide = 2.5f;

    public GameObject? floorTemplate;
    public GameObject? dancerTemplate;
    public GameObject? hostTemplate;
    public GameObject? padTemplate;
    public GameObject? partnerTemplate;
    /// From the start, which stays put while the player's own saved place moves; clear of what else stands there.
    public Vector3 offset = new(-9f, 0f, 10f);
    /// Where the dancers stand from the floor's middle, forward being towards the start; the host takes the middle.
    public Vector3[] dancerSpots = [new(-1.6f, 0f, 0.8f), new(1.6f, 0f, 0.8f), new(0f, 0f, -1.6f)];
    /// Where the pad lies from the floor's middle: clear of the floor's side, in view from the start.
    public Vector3 padSpot = new(5f, 0f, 0f);
    /// Where the partner stands on the pad: at its back, so the player has room to step on.
    public Vector3 partnerSpot = new(0f, 0f, -0.7f);
    public DanceConfig.DanceStyle style = DanceConfig.DanceStyle.modern;

    public GameObject? floor;
    public List<GameObject> guests = [];
    public GameObject? pad;
    public GameObject? partner;

    protected override void Start() => StartRoutine(Stand());

    private IEnumerator Stand()
    {
        if (floorTemplate == null) yield break;
        while (PlayerMovement.instance?.GetComponent<CharacterController>() is not { Enabled: true }) yield return new WaitForSeconds(RetrySeconds);
        var start = Engine.EngineInstance?.startPlayerPosition ?? PlayerMovement.instance!.Transform.Position;
        float top;
        while (!TryFloorHeight(start + offset, out top)) yield return new WaitForSeconds(RetrySeconds);
        var at = (start + offset) with { Y = top };
        // Facing the start, where a new player first looks from.
        var look = start - at;
        var facing = Quaternion.Euler(0f, MathF.Atan2(look.X, look.Z) * 180f / MathF.PI, 0f);
        floor = Instantiate(floorTemplate, at, facing, Transform);
        Log.Info($"The dance floor stands at {at}");
        if (floor.GetComponentInChildren<DanceConfig>() is { } area) area.dancingStyle = style;
        Invite(hostTemplate, at, facing);
        foreach (var spot in dancerSpots) Invite(dancerTemplate, at + Vector3.Transform(spot, facing), facing);
        if (padTemplate == null) yield break;
        var padMiddle = at + Vector3.Transform(padSpot, facing);
        float padTop;
        while (!TryFloorHeight(padMiddle, out padTop)) yield return new WaitForSeconds(RetrySeconds);
        var padAt = padMiddle with { Y = padTop };
        pad = Instantiate(padTemplate, padAt, facing, Transform);
        partner = Guest(partnerTemplate, padAt + Vector3.Transform(partnerSpot, facing), facing);
        if (pad.GetComponent<DanceTrigger>() is { } walkIn) walkIn.graphic = partner?.GetComponentInChildren<PlayerGraphic>(true);
    }

    /// The highest ground under the floor's middle and corners; none while any of it is not built.
    public static bool TryFloorHeight(Vector3 middle, out float top)
    {
        top = float.MinValue;
        foreach (var corner in new[] { Vector3.Zero, new(-HalfSide, 0, -HalfSide), new(HalfSide, 0, -HalfSide), new(-HalfSide, 0, HalfSide), new(HalfSide, 0, HalfSide) })
        {
            var from = middle + corner + Vector3.UnitY * ScanHeight;
            if (!Physics.Raycast(from, -Vector3.UnitY, out var ground, ScanHeight * 2f + 200f, 1 << Engine.TerrainLayer)) return false;
            top = MathF.Max(top, ground.Point.Y);
        }
        return true;
    }

    // A guest of this play only: it is not kept with the world's saves, nor would it be found again.
    private void Invite(GameObject? template, Vector3 at, Quaternion facing)
    {
        if (Guest(template, at, facing) is { } guest) guests.Add(guest);
    }

    private GameObject? Guest(GameObject? template, Vector3 at, Quaternion facing)
    {
        if (template == null) return null;
        var guest = Instantiate(template, at + Vector3.UnitY * 0.1f, facing, Transform);
        if (guest.GetComponent<ISavedWorldObject>() is Component saved) DestroyImmediate(saved);
        AreaService<IMobsSpawning>.Current?.InitHuman(guest, GlobalRandom.Value);
        return guest;
    }
}
