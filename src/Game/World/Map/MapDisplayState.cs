/*
 * Runs the world map screen on the view held in connector. StartState wires the controls, then
 * draws route and markers, opens page 0 and lays the shades, in that order, because the shades go
 * over whatever was drawn before them. SetMapDistrictFow also leaves mapMin and mapMax, which
 * limit where a tap can put the teleport marker. That marker's anchors are the only record of the
 * chosen point, and OnTeleportButton turns them back into a world position. Counting, spending and
 * refilling teleports all work on one stock under teleportStockKey.
 */
using System.Collections;
using System.Globalization;
using Common.Managers;
using Common.Managers.States;
using Gameplay;
using Platform.Rendering;
using Platform.UI;
using Tessaly;

namespace States;

/// The full-screen world map: the picture with its markers and the guidance route, pages per district with their
/// completion, the locked part shaded, and teleports to a tapped point of an open district.
public partial class MapDisplayState : BrindleUIState<MapDisplayStateConnector>
{
    public const string teleportStockKey = "teleport.amount";
    private const float DelayedShowSeconds = 0.1f;
    private const float ScrollSeconds = 0.5f;
    private const float TeleportHeight = 50;
    private const int DefaultTeleports = 5;
    private const int DefaultTeleportsPerRefill = 2;

    /// The collectible kinds the counters show, in their order.
    public List<PickupMapData> pickupMapDatas = [];

    public Sprite? mapSprite;
    /// <summary>
    /// Page 0 is the whole map and page i is districts[i - 1], so valid values run from 0 to
    /// DistrictCount.
    /// </summary>
    public int currentDistrictIndex;
    public bool dragged;
    /// <summary>
    /// The open box in map fractions, written by SetMapDistrictFow and read when a tap is clamped.
    /// The defaults open the whole map.
    /// </summary>
    public Vector2 mapMin = Vector2.Zero;
    public Vector2 mapMax = Vector2.One;
    private MapManager? mapManager;
    private DistrictsManager? districtsManager;

    private MapManager? Map => mapManager ??= Manager.GetIfPresent<MapManager>();

    private DistrictsManager? Districts => districtsManager ??= Manager.GetIfPresent<DistrictsManager>();

    private int DistrictCount => Districts?.districts.Count ?? 0;

    /// The map picture of the world being played: painted from its generator the first time it is asked for in that
    /// world, so every world shows its own land and only a world with streets shows streets.
    public Sprite? MapSprite
    {
        // The minimap reads this same property, so whichever asks first pays for the painting. A
        // sprite assigned before the first painting shows only while the map manager or the
        // generator is missing; otherwise paintedFor is still null, differs from the world, and
        // the sprite is replaced.
        get
        {
            var generator = Engine.TerrainGenerator;
            if (Map == null || generator == null || !generator) return mapSprite;
            var world = (generator, Engine.WorldSeed);
            if (mapSprite == null || paintedFor != world)
            {
                mapSprite = MapPicture.Paint(Map, generator, world.WorldSeed);
                paintedFor = world;
            }
            return mapSprite;
        }
    }

    private (TerrainGenerator, int)? paintedFor;

    public static void Open() => Manager.GetIfPresent<StateMachineManager>()?.PushState<MapDisplayState>();

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        currentDistrictIndex = 0;
        var view = connector!;
        view.backButton?.OnClick.AddListener(() => Manager.GetIfPresent<StateMachineManager>()?.PopState());
        view.nextDistrictButton?.OnClick.AddListener(() => SetDistrict(1, true));
        view.previousDistrictButton?.OnClick.AddListener(() => SetDistrict(-1, true));
        if (view.mapButton != null)
        {
            view.mapButton.scroll = view.mapScrollRect;
            view.mapButton.onPress = () => dragged = false;
            view.mapButton.onDrag = () => dragged = true;
            view.mapButton.onRelease = TryShowTeleportButton;
        }
        view.teleportButton?.OnClick.AddListener(OnTeleportButton);
        view.teleportHideButton?.OnClick.AddListener(OnTeleportBackButton);
        view.getMoreTeleportsButton?.OnClick.AddListener(OnTeleportAddButton);
        view.teleportObject?.SetActive(false);
        UpdateTeleportAmount();
        SetupMap();
        SetDistrict(0, false);
        SetMapDistrictFow();
    }

    // Esc presses the back button, as on the other screens over the world.
    public override void UpdateState()
    {
        base.UpdateState();
        if (PauseState.TakeEscape()) connector?.backButton?.OnClick.Invoke();
    }

    /// <summary>
    /// Draws onto the current view without clearing it, so call it once per view; a second call
    /// would add a second set of dots and markers. Without a map manager only the picture is set.
    /// </summary>
    public void SetupMap()
    {
        var view = connector!;
        if (MapSprite != null) view.mapImage.Sprite = MapSprite;
        if (Map == null) return;
        DrawRoute(view);
        // The manager hands out its own set, so a copy is sorted. Later siblings are drawn on top,
        // which makes the sort order the stacking order.
        var markers = Map.GetAllThingsToDisplayOnMap().ToList();
        markers.Sort();
        var delayed = new List<GameObject>();
        foreach (var marker in markers)
        {
            var template = marker.GetVisualRepresentation();
            if (template == null) continue;
            var instance = Instantiate(template, view.mapImage.Transform);
            PlaceAt((RectTransform)instance.Transform, Map.WorldPointToMapPoint(marker.GetPosition()));
            if (!marker.delayedShowOnMap) continue;
            instance.SetActive(false);
            delayed.Add(instance);
        }
        if (delayed.Count > 0) StartRoutine(ShowDelayed(delayed));
    }

    /// <summary>
    /// Both anchors on one point pin the element to a fraction of its parent: (0.5, 0.25) is half
    /// way across and a quarter up, whatever the map's size.
    /// </summary>
    private static void PlaceAt(RectTransform rect, Vector2 mapPoint)
    {
        rect.AnchorMin = mapPoint;
        rect.AnchorMax = mapPoint;
    }

    // Markers flagged so appear one by one, in real time, as the game's clock stands still here.
    private static IEnumerator ShowDelayed(List<GameObject> instances)
    {
        foreach (var instance in instances)
        {
            yield return new WaitForSecondsRealtime(DelayedShowSeconds);
            // The map may have been closed during the wait and the marker destroyed with it.
            if (instance) instance.SetActive(true);
        }
    }

    // The guidance route under the markers, as dots along the line the player follows.
    private void DrawRoute(MapDisplayStateConnector view)
    {
        var gps = Manager.GetIfPresent<GPSManager>();
        if (gps?.GetRenderer() is not { isActive: true } guidance || view.routeDotTemplate == null || Map == null) return;
        // The guidance's own target: the manager's last target stays where it was when the world has no roads.
        var target = guidance is GPSLineRendererUpper upper ? upper.Target : gps.TargetPoint;
        var line = gps.GetDirections(guidance.posFunction(), target);
        for (var i = 1; i < line.Count; i++)
        {
            var from = Map.WorldPointToMapPoint(line[i - 1]);
            var to = Map.WorldPointToMapPoint(line[i]);
            // Dots lie about 0.006 of the map apart, with at least one per segment. A segment 0.02
            // long gives (int)3.33 = 3 dots, at 0, 1/3 and 2/3 of its length; its end is left to
            // the next segment's first dot, which avoids doubles, and the line's last point gets
            // none.
            var steps = Math.Max(1, (int)(Vector2.Distance(from, to) / 0.006f));
            for (var s = 0; s < steps; s++)
                PlaceAt((RectTransform)Instantiate(view.routeDotTemplate, view.mapImage.Transform).Transform, Vector2.Lerp(from, to, s / (float)steps));
        }
    }

    /// <summary>
    /// Pages form a ring. With 3 districts, stepping on from page 3 gives 4 % 4 = 0, and stepping
    /// back from page 0 gives -1, which becomes 3. With no districts a step either way lands on
    /// page 0.
    /// </summary>
    public void SetDistrict(int indexChange, bool fromButton)
    {
        var i = currentDistrictIndex + indexChange;
        i = i < 0 ? DistrictCount : i % (DistrictCount + 1);
        currentDistrictIndex = i;
        // An index above 0 needs a DistrictCount above 0, so Districts exists whenever it is
        // dereferenced here.
        var district = i == 0 ? null : Districts!.districts[i - 1];
        SetupPickups(district);
        SetupDistrictInfo(district, fromButton);
    }

    private static string WholeMap => MapTexts.Get("map.whole", "Whole Map");

    /// A counter row per collectible kind laid in the district (or anywhere for the whole map), and their sum as
    /// the completion; a pickup of two kinds counts twice in the sum.
    public void SetupPickups(District? district)
    {
        var view = connector!;
        var rows = view.pickupsProgressParent;
        // Child 0 is the header and stays; the rows after it are removed from the back, so the
        // indexes still to visit do not shift.
        if (rows != null)
            for (var i = rows.ChildCount - 1; i >= 1; i--) Destroy(rows.GetChild(i).GameObject);
        var records = Manager.GetIfPresent<SinglePickupManager>()?.pickupsList.pickupDatas ?? [];
        var collected = 0;
        var total = 0;
        foreach (var kind in pickupMapDatas)
        {
            var found = 0;
            var count = 0;
            foreach (var record in records)
            {
                if (district != null && Districts?.GetDistrictFromPoint(record.location) != district) continue;
                if (record.pickup == null || !kind.assignedPickups.Contains(record.pickup)) continue;
                count++;
                if (record.pickedUp) found++;
            }
            collected += found;
            total += count;
            // A kind with nothing laid here adds 0 to the sums and gets no row, which also keeps
            // the division below from dividing by zero.
            if (count == 0 || view.collectibleTemplate == null || rows == null) continue;
            var row = Instantiate(view.collectibleTemplate, rows);
            row.GameObject.SetActive(true);
            row.SetStuff(kind.sprite, Fraction(found, count), found / (float)count);
        }
        var name = district?.GetName() ?? WholeMap;
        var text = MapTexts.Get("district.completion", "{0} of {1}").Replace("{0}", Fraction(collected, total), StringComparison.Ordinal).Replace("{1}", name, StringComparison.Ordinal);
        // With nothing to collect the bar stays empty.
        view.districtCompletion?.SetStuff(text, total == 0 ? 0 : collected / (float)total);
    }

    private static string Fraction(int part, int whole) => part.ToString(CultureInfo.InvariantCulture) + "/" + whole.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Shows the page's name and brings its place into view: the district's centre, or the player
    /// on the whole-map page. The name is set even when there is no map or scroll rect to move.
    /// </summary>
    public void SetupDistrictInfo(District? district, bool animate)
    {
        var view = connector!;
        if (view.districtName != null) view.districtName.Value = district?.GetName() ?? WholeMap;
        if (Map == null || view.mapScrollRect == null) return;
        var target = district?.centerPoint ?? PlayerPosition();
        var t = Map.WorldPointToMapPoint(target);
        // The player can stand outside the map's ranges, which gives a fraction below 0 or above
        // 1; the clamp stops at the map's edge.
        t = Vector2.Clamp(t, Vector2.Zero, Vector2.One);
        if (!animate) view.mapScrollRect.NormalizedPosition = t;
        else StartRoutine(ScrollTo(view.mapScrollRect, t));
    }

    private static Vector3 PlayerPosition() => Engine.Player?.Transform.Position ?? Vector3.Zero;

    /// <summary>
    /// Eases out over half a second of unscaled time. Half way, at 0.25 s, the ease is 1 - 0.5^3 =
    /// 0.875, so most of the way is covered early.
    /// </summary>
    private static IEnumerator ScrollTo(ScrollRect scroll, Vector2 target)
    {
        var start = scroll.NormalizedPosition;
        for (var timer = 0f; ; )
        {
            timer += Time.UnscaledDeltaTime;
            var ease = Math.Clamp(timer / ScrollSeconds, 0, 1);
            ease = 1 - MathF.Pow(1 - ease, 3);
            // Written before the end test, so the last pass, with the ease clamped to 1, still
            // lands on the target.
            if (scroll) scroll.NormalizedPosition = start + (target - start) * ease;
            if (timer > ScrollSeconds) yield break;
            yield return null;
        }
    }

    /// Shades the map outside the box of the open districts.
    public void SetMapDistrictFow()
    {
        var districts = Districts;
        // A box with min.X above max.X counts as no box, as does an empty district list; the whole
        // map is then open.
        if (Map != null && districts is { districts.Count: > 0 } && districts.min.X <= districts.max.X)
        {
            mapMin = Map.WorldPointToMapPoint(districts.min);
            mapMax = Map.WorldPointToMapPoint(districts.max);
        }
        else
        {
            mapMin = Vector2.Zero;
            mapMax = Vector2.One;
        }
        var shades = connector!.lockedShades;
        if (shades.Length < 4) return;
        // The side strips take the full height and the other two only the width between them, so
        // the translucent shades do not overlap and darken twice. A box from 0.25 to 0.75 gives a
        // left strip of (0, 0) to (0.25, 1) and a lower one of (0.25, 0) to (0.75, 0.25). An open
        // map collapses all four to zero width or height.
        SetShade(shades[0], Vector2.Zero, new Vector2(mapMin.X, 1));
        SetShade(shades[1], new Vector2(mapMax.X, 0), Vector2.One);
        SetShade(shades[2], new Vector2(mapMin.X, 0), new Vector2(mapMax.X, mapMin.Y));
        SetShade(shades[3], new Vector2(mapMin.X, mapMax.Y), new Vector2(mapMax.X, 1));
    }

    private static void SetShade(Image shade, Vector2 min, Vector2 max)
    {
        shade.RectTransform.AnchorMin = Vector2.Clamp(min, Vector2.Zero, Vector2.One);
        shade.RectTransform.AnchorMax = Vector2.Clamp(max, Vector2.Zero, Vector2.One);
        shade.Transform.SetAsLastSibling();
    }

    /// <summary>
    /// Called on each release of the touch surface; a pan ends here without effect. The marker goes
    /// last among the siblings so the shades do not cover it.
    /// </summary>
    public void TryShowTeleportButton(Vector2 screenPoint)
    {
        var view = connector!;
        if (dragged || view.teleportObject == null || view.mapButton == null) return;
        view.teleportObject.SetActive(true);
        view.teleportObject.Transform.SetAsLastSibling();
        var surface = (RectTransform)view.mapButton.Transform;
        var rect = surface.Rect;
        var local = surface.ScreenPointToLocal(screenPoint) - new Vector2(rect.X, rect.Y);
        // Keeps the marker one unit inside the open box. On a 1024 wide map with mapMin.X 0.25, a
        // tap at 100 moves to 257 and gets anchor 0.251. Math.Clamp throws when its lower bound
        // exceeds the upper, so the box must be at least 2 units wide and high.
        local.X = Math.Clamp(local.X, rect.Width * mapMin.X + 1, rect.Width * mapMax.X - 1);
        local.Y = Math.Clamp(local.Y, rect.Height * mapMin.Y + 1, rect.Height * mapMax.Y - 1);
        PlaceAt((RectTransform)view.teleportObject.Transform, new Vector2(local.X / rect.Width, local.Y / rect.Height));
    }

    private static int TeleportsPerRefill => Manager.GetIfPresent<ModelManager>()?.GetModule<ConfigModule>()?.GetTeleportPerRefill() ?? DefaultTeleportsPerRefill;

    private static int InitialTeleports => Manager.GetIfPresent<ModelManager>()?.GetModule<ConfigModule>()?.GetTeleportInitialAmount() ?? DefaultTeleports;

    public static int TeleportCount => AutoRefreshingStock.GetStockCount(teleportStockKey, float.NaN, int.MaxValue, InitialTeleports);

    public void UpdateTeleportAmount()
    {
        var text = connector?.teleportAmountText;
        if (text != null) text.Value = MapTexts.Get("teleports.amount", "Teleports: {0}").Replace("{0}", TeleportCount.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }

    /// <summary>
    /// Checks come before any change: an empty stock, then a locked target, then the move itself. A
    /// teleport is spent only after the player has moved, so a refusal costs nothing, and the map
    /// then closes.
    /// </summary>
    public void OnTeleportButton()
    {
        var view = connector!;
        if (view.teleportObject == null || Map == null) return;
        if (TeleportCount == 0)
        {
            ShowWatchAdPopup();
            return;
        }
        var marker = (RectTransform)view.teleportObject.Transform;
        var world = Map.MapPointToWorldPoint(marker.AnchorMin);
        // A map point's Y is the world's Z. With the default ranges, anchor (0.5, 0.25) gives x =
        // 0.5 * 255 - 128 = -0.5 and z = -64.25.
        var destination = new Vector3(world.X, TeleportHeight, world.Y);
        // The marker is held inside one rectangle, which can still contain locked ground, so the
        // exact point is tested. A world without districts has no lock.
        if (Districts is { districts.Count: > 0 } districts && !districts.IsInsideUnlockedDistrict(destination))
        {
            ToastManager.ShowToast(MapTexts.Get("map.teleport.district.locked", "You can't teleport to locked district"));
            return;
        }
        if (!MovePlayerTo(destination)) return;
        AutoRefreshingStock.IncrementStockCountByValue(teleportStockKey, -1, float.NaN, int.MaxValue, InitialTeleports, true);
        Manager.GetIfPresent<StateMachineManager>()?.PopState();
    }

    /// The player goes to the point, or, seated in a vehicle, the vehicle with the player in it: a seated player moved
    /// alone is pulled off the seat and the vehicle stays. False with no player to move, so no teleport is spent.
    public static bool MovePlayerTo(Vector3 destination)
    {
        if (Engine.Player?.Transform is not { } player) return false;
        // The trailing test on vehicle rejects a destroyed one that is still referenced; the
        // player is then moved alone.
        if (player.GetComponent<PlayerController>() is { isInVehicle: true, usedVehicle: { } vehicle } && vehicle)
        {
            vehicle.Transform.Position = destination;
            if (vehicle.GetComponentInChildren<Platform.Physics.Rigidbody>() is { } body) body.Velocity = Vector3.Zero;
            return true;
        }
        player.Position = destination;
        return true;
    }

    public void OnTeleportBackButton() => connector?.teleportObject?.SetActive(false);

    // An empty stock never blocks the map: the player is offered an advert for more.
    private void ShowWatchAdPopup()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        var message = MapTexts.Get("map.get.teleports.ad", "Watch an ad to get {0} teleports!")
            .Replace("{0}", TeleportsPerRefill.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        machine?.PushState<GenericPopupState>(new GenericPopupStateStartParameter
        {
            configureMessage = t => t.defaultText = message,
            configureLeftButton = (b, t) =>
            {
                t.translationKey = "internet.cancel";
                t.defaultText = "CANCEL";
                b.OnClick.AddListener(() => machine.PopState());
            },
            configureRightButton = (b, t) =>
            {
                t.translationKey = "map.get.teleports.watch";
                t.defaultText = "WATCH";
                b.OnClick.AddListener(() =>
                {
                    OnTeleportAddButton();
                    machine.PopState();
                });
            },
        });
    }

    /// More teleports for a rewarded advert watched to its end; nothing when it was cut short or none could show.
    public void OnTeleportAddButton() => Manager.GetIfPresent<RewardedAdsManager>()?.ShowRewardedAd(StatsManager.AdReason.BRINDLE_TELEPORTS, watched =>
    {
        if (watched) TeleportRefill();
    }, null, "Rewarded");

    /// <summary>
    /// Adds one refill, 2 by default, then redraws the counter, which does not follow the stock by
    /// itself.
    /// </summary>
    public void TeleportRefill()
    {
        AutoRefreshingStock.IncrementStockCountByValue(teleportStockKey, TeleportsPerRefill, float.NaN, int.MaxValue, InitialTeleports, true);
        UpdateTeleportAmount();
    }
}
