using Common.Managers;
using Gameplay;
using Gameplay.Minigames;
using States;
using Platform.Storage;
using Tessaly;

namespace App.Demos;

/// <summary>Once the player stands on the ground, puts the launchers in a row ahead, looks along them, uses the one
/// asked for and plays it: the duel's first-play tutorial is tapped through and the duel mashed on the right button
/// until it is won; the hammer is swung once the lights run; the slot machine is stepped up to and spun; the bumper
/// cars' office seats the player in the car and the ride is watched; the chest's lock is turned open and its prize
/// collected; the pond is walked up to, its first-play lines tapped through and its water swept clean with a finger;
/// the dig site is walked onto, and on its board a find and then a rock are dug free and tapped; the broken track is
/// walked onto, a piece turned twice and the rest laid by the auto-fix until the train is in; at the brick table a deal
/// is packed into the board, the next one started and the game ended; at the hidden-objects spot each thing asked for is
/// tapped in the world, two quickly for the combo, and the prize collected. Every wait
/// is on the game's clock (unscaled where a screen stops time).</summary>
public sealed class MinigamesDemoDriver : Behaviour
{
    public const string Arm = "arm";
    public const string Hammer = "hammer";
    public const string Slots = "slots";
    public const string Bumper = "bumper";
    public const string Chest = "chest";
    public const string Pond = "pond";
    public const string Coaster = "coaster";
    public const string Dig = "dig";
    public const string Track = "track";
    public const string Bricks = "bricks";
    public const string Hidden = "hidden";

    public string open = Arm;
    public float rowAhead = 5f;
    public float spacing = 3f;
    /// <summary>How far the player steps back to picture the whole row, and how far above its middle they look, so it
    /// lies below the HUD's side buttons; then they step up to it again.</summary>
    public float overlookBack = 18f, overlookAbove = 4f;
    /// Game seconds the row is looked at before the launcher is used.
    public float useAfterSeconds = 1.5f;
    /// Unscaled seconds between two taps: quicker than the opponent pulls.
    public float tapEvery = 0.2f;
    /// Unscaled seconds each tutorial step is shown before it is tapped.
    public float tutorialStepSeconds = 0.8f;
    /// Game seconds the lights run, or the player stands at the reels, before the next use.
    public float playAfterSeconds = 1.5f;

    /// Screen pixels the finger moves each frame while it sweeps the pond.
    public float sweepStep = 14f;

    private readonly List<(string Name, InteractiveObject Launcher)> row = [];
    private readonly List<Vector2> sweep = [];
    private StorySystem.TouchInfo? finger;
    private GameObject? digTarget;
    private int taps;
    private List<(Vector2Int Size, Vector2Int Cell)> packing = [];
    /// Coins for one auto-fix at its default price.
    public const int PipeFixCoins = 250;
    private float placedAt;
    private Vector3? returnTo;
    private int overlookedFrames;
    private float openedAt;
    private float lastTap;
    private bool used;
    private bool opened;
    private bool played;
    private bool pictured;

    private static readonly (string Name, string Template)[] Launchers =
        [(Arm, ArmWrestlingTable.TEMPLATE), (Hammer, StrengthTester.TEMPLATE), (Slots, SlotMachineTemplate.TEMPLATE), (Bumper, BumperCarsContent.OFFICE), (Chest, Scenes.MatchSymbolsViews.CHEST), (Pond, Scenes.ScratchViews.POND), (Coaster, Scenes.RollercoasterViews.GATE), (Dig, Scenes.DiggingViews.SITE), (Track, Scenes.PipePuzzleViews.MARKER), (Bricks, Scenes.BrickPuzzleViews.TABLE), (Hidden, Scenes.HiddenObjectsViews.SPOT)];

    /// What the script of each launcher promises to show.
    public static IReadOnlyList<string> CheckpointsOf(string open) => open switch
    {
        Hammer => ["launchers placed", "minigame opened", "hammer swung", "result shown"],
        Slots => ["launchers placed", "minigame opened", "reels spun", "reels stopped"],
        Bumper => ["launchers placed", "minigame opened", "pickup dropped", "enemies after it"],
        Chest => ["launchers placed", "minigame opened", "drums locked", "prize collected"],
        Pond => ["launchers placed", "minigame opened", "tutorial shown", "half cleaned", "pond cleaned"],
        Coaster => ["launchers placed", "minigame opened", "tutorial shown", "pose taken", "ride on", "crash window"],
        Dig => ["launchers placed", "minigame opened", "hint shown", "soil dug", "pickup taken", "rock broken", "leave asked"],
        Track => ["launchers placed", "minigame opened", "piece turned", "track linked", "train arrived", "reward taken"],
        Bricks => ["launchers placed", "minigame opened", "brick placed", "board full", "next deal", "game ended"],
        Hidden => ["launchers placed", "minigame opened", "object asked", "object found", "combo on", "prize shown", "prize collected"],
        _ => ["launchers placed", "minigame opened", "tutorial shown", "minigame won"],
    };

    protected override void Update()
    {
        if (used && open == Coaster && Manager.GetIfPresent<StateMachineManager>() is { } left)
        {
            Ride(left);
            return;
        }
        if (used && open == Dig)
        {
            DigBoard();
            return;
        }
        if (Manager.GetIfPresent<StateMachineManager>() is not { } machine || PlayerMovement.instance is not { } player) return;
        if (row.Count == 0)
        {
            if (!machine.IsCurrentStateA<GameplayState>() || !player.IsGrounded()) return;
            PlaceRow(player);
            return;
        }
        if (returnTo is { } stand)
        {
            DemoAim.LookAt(player.GameObject, RowMiddle() + Vector3.UnitY * overlookAbove);
            if (++overlookedFrames <= DemoPicture.Settle + 2) return;
            player.Transform.Position = stand;
            returnTo = null;
            placedAt = Time.Elapsed;
            return;
        }
        var target = Target();
        if (!used && open == Pond && Time.Elapsed < placedAt + useAfterSeconds) StandBefore(player, target.Transform.Position);
        if (!used && target is Gameplay.Digging.DiggingMinigameMarker site)
        {
            DemoAim.LookAt(player.GameObject, site.Transform.Position + Vector3.UnitY * 0.5f);
            if (Time.Elapsed < placedAt + useAfterSeconds || !site.openable || !site.canOpen) return;
            used = true;
            // The site opens as the player walks onto it; the field stops loading land behind the player.
            if (player.GetComponent<ChunkLoader>() is { } loader) loader.Enabled = false;
            player.Transform.Position = site.Transform.Position + Vector3.UnitY * 0.1f;
            return;
        }
        if (!used && target is Gameplay.PipePuzzle.BrokenPipeMarker track)
        {
            DemoAim.LookAt(player.GameObject, track.Transform.Position + Vector3.UnitY * 0.5f);
            if (Time.Elapsed < placedAt + useAfterSeconds || !track.isUsable) return;
            used = true;
            // The coins of one auto-fix; the track opens as the player walks onto it.
            if (Manager.GetIfPresent<AbstractSoftCurrencyManager>() is { } coins) coins.OnCurrencyAmountChange(PipeFixCoins);
            player.Transform.Position = track.Transform.Position + Vector3.UnitY * 0.1f;
            return;
        }
        if (!used)
        {
            if (Time.Elapsed < placedAt + useAfterSeconds) DemoAim.LookAt(player.GameObject, target.Transform.Position + Vector3.UnitY * 0.5f);
            else
            {
                used = true;
                // The demo's field is not the saved world the gate unloads: it stops loading land behind the player.
                if (open == Coaster && player.GetComponent<ChunkLoader>() is { } loader) loader.Enabled = false;
                target.OnUse();
            }
            return;
        }
        switch (target)
        {
            case Hammertime tester:
                PlayHammer(tester);
                break;
            case SpinableMachine slots:
                PlaySlots(slots);
                break;
            case BumperTicketOffice office:
                WatchRide(office);
                break;
            case MatchSymbolsChest:
                PlayLock(machine);
                break;
            case WaitedMinigameInteractiveObject pond:
                CleanPond(machine, pond);
                break;
            case Gameplay.PipePuzzle.BrokenPipeMarker:
                RepairTrack(machine);
                break;
            case Gameplay.BrickPuzzle.BrickPuzzleTable:
                PackBricks(machine);
                break;
            case Gameplay.HiddenObjects.HiddenObjectMinigameInteractable spot:
                FindObjects(machine, spot);
                break;
            default:
                if (machine.currentState is TappingGameState screen) PlayDuel(screen);
                break;
        }
    }

    private void PlayDuel(TappingGameState screen)
    {
        if (!opened) lastTap = Time.UnscaledElapsed;
        Opened();
        if (screen.tappingGameBehaviour?.state == TappingGameBehaviour.GameState.won) DemoCheckpoints.Reach("minigame won");
        if (screen.tutorial is { isRunning: true } tutorial)
        {
            DemoCheckpoints.Reach("tutorial shown");
            if (Time.UnscaledElapsed < lastTap + tutorialStepSeconds) return;
            lastTap = Time.UnscaledElapsed;
            tutorial.OnTutorialButtonClicked();
            return;
        }
        if (screen.paused || Time.UnscaledElapsed < lastTap + tapEvery) return;
        lastTap = Time.UnscaledElapsed;
        screen.connector?.rightActionButton?.OnClick.Invoke();
    }

    private void PlayHammer(Hammertime tester)
    {
        if (tester.hitAnimation) DemoCheckpoints.Reach("result shown");
        if (!tester.minigameActive) return;
        Opened();
        if (played || Time.Elapsed < openedAt + playAfterSeconds) return;
        played = true;
        tester.OnUse();
        DemoCheckpoints.Reach("hammer swung");
    }

    private void PlaySlots(SpinableMachine slots)
    {
        if (!slots.isInUse) return;
        Opened();
        if (played && !slots.isSpinning) DemoCheckpoints.Reach("reels stopped");
        if (played || Time.Elapsed < openedAt + playAfterSeconds) return;
        played = true;
        slots.OnUse();
        if (slots.isSpinning) DemoCheckpoints.Reach("reels spun");
    }

    // The player sits in the car; the office drops the pickups and the enemies go for them.
    private static void WatchRide(BumperTicketOffice office)
    {
        if (!office.isInUse) return;
        DemoCheckpoints.Reach("minigame opened");
        if (office.usingTimer > BumperTicketOffice.MAX_BUMPER_TIME - BumperTicketOffice.SPAWN_RESOURCES_TIME) return;
        DemoCheckpoints.Reach("pickup dropped");
        if (office.enemies.Any(enemy => enemy.toTarget && enemy.rigidbody is { } body && body.Velocity.LengthSquared() > 0.01f)) DemoCheckpoints.Reach("enemies after it");
    }

    // A turn of the first unlocked drum towards its target now and then; the prize is collected without the ad.
    private void PlayLock(StateMachineManager machine)
    {
        if (machine.currentState is UniversalPopupState) DemoCheckpoints.Reach("drums locked");
        if (machine.currentState is UniversalPopupState && Time.UnscaledElapsed >= lastTap + playAfterSeconds
            && GameObject.FindObjectsByType<DefaultUniversalPopup>().FirstOrDefault(p => p.GameObject.ActiveInHierarchy)?.GetActionButton("CancelButton") is { } collect)
        {
            collect.OnClick.Invoke();
            DemoCheckpoints.Reach("prize collected");
            return;
        }
        if (machine.currentState is not MatchSymbolsMinigameState screen || screen.connector is not { } view) return;
        if (!opened) lastTap = Time.UnscaledElapsed;
        Opened();
        if (Time.UnscaledElapsed < lastTap + tutorialStepSeconds) return;
        lastTap = Time.UnscaledElapsed;
        if (view.drums.FirstOrDefault(drum => !drum.locked) is { } next) next.OnNext();
    }

    // The context button offers what the camera looks at, so the player walks up to the pond first.
    private static void StandBefore(PlayerMovement player, Vector3 pond)
    {
        var from = Vector3.Normalize((player.Transform.Position - pond) with { Y = 0f });
        var spot = pond + from * 3.5f;
        if ((player.Transform.Position - spot with { Y = player.Transform.Position.Y }).LengthSquared() > 0.01f)
            player.Transform.Position = spot with { Y = player.Transform.Position.Y };
    }

    // The lines are tapped through; then one finger sweeps the water row by row until it is clean.
    private void CleanPond(StateMachineManager machine, WaitedMinigameInteractiveObject pond)
    {
        if (machine.currentState is not ScratchMinigameState screen || screen.connector is not { } view)
        {
            if (opened && !pond.isUsable) DemoCheckpoints.Reach("pond cleaned");
            return;
        }
        if (!opened) lastTap = Time.UnscaledElapsed;
        Opened();
        if (view.tutorialObject != null && view.tutorialObject.GetComponent<GenericTutorial>() is { isRunning: true } tutorial)
        {
            DemoCheckpoints.Reach("tutorial shown");
            if (Time.UnscaledElapsed < lastTap + tutorialStepSeconds) return;
            lastTap = Time.UnscaledElapsed;
            tutorial.OnTutorialButtonClicked();
            return;
        }
        if (view.slider != null && view.slider.Value >= 0.5f) DemoCheckpoints.Reach("half cleaned");
        if (sweep.Count == 0) PlanSweep(pond.Transform.Position);
        if (sweep.Count == 0 || StorySystem.TouchController.get is not { } touches) return;
        if (finger == null) touches.AddNewToch(sweep[0], 0);
        finger ??= touches.currentTouchInfos.LastOrDefault();
        finger?.TryAddPoint(sweep[0]);
        sweep.RemoveAt(0);
    }

    // Rows across the water as the camera sees it, each a little below the last.
    private void PlanSweep(Vector3 pond)
    {
        if (Platform.Rendering.Camera.Main is not { } camera) return;
        var corners = new List<Vector3>();
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.PI / 4;
            corners.Add(camera.WorldToScreenPoint(pond + new Vector3(MathF.Cos(angle), 0.08f, MathF.Sin(angle)) * Scenes.ScratchViews.PondRadius));
        }
        var (left, right) = (corners.Min(c => c.X), corners.Max(c => c.X));
        var (bottom, top) = (corners.Min(c => c.Y), corners.Max(c => c.Y));
        const int Rows = 12;
        for (var row = 0; row <= Rows; row++)
        {
            var y = top + (bottom - top) * row / Rows;
            var (from, to) = row % 2 == 0 ? (left, right) : (right, left);
            var steps = Math.Max(1, (int)(MathF.Abs(to - from) / sweepStep));
            for (var step = 0; step <= steps; step++) sweep.Add(new Vector2(from + (to - from) * step / steps, y));
        }
    }

    // The world is gone: the first ride's lessons are tapped through, each pose taken as it is taught, then the car
    // rolls on untouched until it crashes.
    private void Ride(StateMachineManager machine)
    {
        if (machine.currentState is UniversalPopupState && opened) DemoCheckpoints.Reach("crash window");
        if (GameObject.FindFirstObjectByType<RollercoasterController>() is not { } ride || !machine.IsStateInStack<RollercoasterGameplayState>()) return;
        if (!opened) lastTap = Time.UnscaledElapsed;
        Opened();
        if (Prefs.GetInt(RollercoasterGameplayState.TUTORIAL_COMPLETED) != 0 && ride.isAlive && ride.numOfCurrentTrack >= 3) DemoCheckpoints.Reach("ride on");
        if (GameObject.FindObjectsByType<GenericTutorial>().FirstOrDefault(t => t.isRunning) is not { } lesson) return;
        DemoCheckpoints.Reach("tutorial shown");
        if (Time.UnscaledElapsed < lastTap + tutorialStepSeconds) return;
        lastTap = Time.UnscaledElapsed;
        if (lesson.GetComponent<RollercoasterObstacleTutorialGenerator>() is { } pose)
        {
            ride.SetDirection(pose.direction);
            DemoCheckpoints.Reach("pose taken");
            return;
        }
        lesson.OnTutorialButtonClicked();
    }

    // Each offered brick is dragged to the first free place it fits, until the board is full; on the next deal one
    // brick is placed and the game ended, which pays the score.
    private void PackBricks(StateMachineManager machine)
    {
        if (machine.currentState is not BrickPuzzleGameState game || game.BrickPuzzleBoard is not { } board) return;
        if (!opened) lastTap = Time.UnscaledElapsed;
        Opened();
        if (!game.isPlaying && DemoCheckpoints.Reached.Contains("next deal")) DemoCheckpoints.Reach("game ended");
        if (Time.UnscaledElapsed < lastTap + tutorialStepSeconds || game.connector?.cover is { ActiveSelf: true }) return;
        lastTap = Time.UnscaledElapsed;
        if (DemoCheckpoints.Reached.Contains("board full") && game.usedBricks.Count > 0)
        {
            DemoCheckpoints.Reach("next deal");
            game.connector?.endGameButton?.OnClick.Invoke();
            return;
        }
        if (game.BrickAvaiableButtons.FirstOrDefault(d => d.GameObject.ActiveSelf) is not { } dispenser) return;
        // Where each brick of the deal goes, worked out once a deal: greedy places can leave holes no brick fits.
        if (packing.Count == 0)
            packing = Pack((bool[,])board.board.Clone(), [.. game.BrickAvaiableButtons.Where(d => d.GameObject.ActiveSelf).Select(d => d.size), .. game.bricksToPlace]) ?? [];
        var index = packing.FindIndex(entry => entry.Size == dispenser.size);
        if (index < 0) return;
        var cell = packing[index].Cell;
        packing.RemoveAt(index);
        var start = new Platform.UI.PointerEventData(null) { Position = new Vector2(dispenser.Transform.Position.X, dispenser.Transform.Position.Y) };
        dispenser.OnBeginDrag(start);
        if (dispenser.brick is not { _rectTransform: { } rect } brick) return;
        var need = new Vector2(cell.X * brick.blockScale.X, -cell.Y * brick.blockScale.Y) - rect.AnchoredPosition;
        var scale = brick._canvasScaler?.ScaleFactor ?? 1f;
        var end = new Platform.UI.PointerEventData(null) { Position = start.Position + need / scale };
        dispenser.OnDrag(end);
        var full = game.usedBricks.Count;
        dispenser.OnEndDrag(end);
        DemoCheckpoints.Reach("brick placed");
        if (game.usedBricks.Count < full) DemoCheckpoints.Reach("board full");
    }

    // A tap on the world where each asked-for thing shows, a moment after it is asked for; the prize is collected
    // without the ad.
    private void FindObjects(StateMachineManager machine, Gameplay.HiddenObjects.HiddenObjectMinigameInteractable spot)
    {
        if (machine.currentState is UniversalPopupState && opened)
        {
            if (!DemoCheckpoints.Reached.Contains("prize shown")) DemoPicture.Take();
            DemoCheckpoints.Reach("prize shown");
            if (Time.UnscaledElapsed < lastTap + playAfterSeconds) return;
            if (GameObject.FindObjectsByType<DefaultUniversalPopup>().FirstOrDefault(p => p.GameObject.ActiveInHierarchy)?.GetActionButton("CancelButton") is { } collect)
            {
                collect.OnClick.Invoke();
                DemoCheckpoints.Reach("prize collected");
            }
            return;
        }
        if (machine.currentState is not HiddenObjectMinigameState game || game.connector is not { GameObject.ActiveSelf: true }) return;
        if (!opened) lastTap = Time.UnscaledElapsed;
        Opened();
        if (game.comboActive && taps >= 2) DemoCheckpoints.Reach("combo on");
        if (spot.persons.FirstOrDefault(p => p.currentDesired != null) is not { currentDesired: { } wanted }) return;
        DemoCheckpoints.Reach("object asked");
        // The first two finds come quickly, one after the other.
        var wait = taps == 1 ? tapEvery : tutorialStepSeconds;
        if (Time.UnscaledElapsed < lastTap + wait) return;
        // The combo on, a bubble over a person and the last find's points rising: pictured a frame before the tap.
        if (taps == 2 && !pictured)
        {
            pictured = true;
            DemoPicture.Take();
            return;
        }
        lastTap = Time.UnscaledElapsed;
        if (!TapInWorld(wanted.Transform.Position + Vector3.UnitY * 0.15f)) wanted.Click();
        taps++;
        if (!wanted.GameObject.ActiveSelf) DemoCheckpoints.Reach("object found");
    }

    // As the mouse's click on that point of the screen: the camera's ray finds the thing and tells it.
    private static bool TapInWorld(Vector3 point)
    {
        if (Platform.Rendering.Camera.Main is not { } camera) return false;
        var ray = camera.ScreenPointToRay(camera.WorldToScreenPoint(point));
        if (!Platform.Physics.Physics.Raycast(ray.Origin, ray.Direction, out var hit, 100f)) return false;
        if (hit.Collider.GetComponentInParent<Platform.UI.IPointerClickHandler>() is not { } target) return false;
        target.OnPointerClick(new Platform.UI.PointerEventData(null));
        return true;
    }

    // The first free cell, top row first, takes a brick whose corner fits there; back a step when none does.
    private static List<(Vector2Int Size, Vector2Int Cell)>? Pack(bool[,] taken, List<Vector2Int> sizes)
    {
        var (w, h) = (taken.GetLength(0), taken.GetLength(1));
        var first = Enumerable.Range(0, w * h).Select(i => new Vector2Int(i % w, i / w)).Cast<Vector2Int?>().FirstOrDefault(c => !taken[c!.Value.X, c.Value.Y]);
        if (first is not { } cell) return sizes.Count == 0 ? [] : null;
        foreach (var size in sizes.Distinct())
        {
            if (cell.X + size.X > w || cell.Y + size.Y > h || !Free(taken, cell, size)) continue;
            Mark(taken, cell, size, true);
            var rest = new List<Vector2Int>(sizes);
            rest.Remove(size);
            if (Pack(taken, rest) is { } done) return [(size, cell), .. done];
            Mark(taken, cell, size, false);
        }
        return null;
    }

    private static bool Free(bool[,] taken, Vector2Int cell, Vector2Int size)
    {
        for (var i = cell.X; i < cell.X + size.X; i++)
            for (var j = cell.Y; j < cell.Y + size.Y; j++)
                if (taken[i, j]) return false;
        return true;
    }

    private static void Mark(bool[,] taken, Vector2Int cell, Vector2Int size, bool value)
    {
        for (var i = cell.X; i < cell.X + size.X; i++)
            for (var j = cell.Y; j < cell.Y + size.Y; j++)
                taken[i, j] = value;
    }

    // Two pieces are tapped round, then the auto-fix lays the rest; once the train is in, the reward is taken.
    private void RepairTrack(StateMachineManager machine)
    {
        if (machine.currentState is UniversalPopupState && opened)
        {
            DemoCheckpoints.Reach("train arrived");
            if (Time.UnscaledElapsed < lastTap + playAfterSeconds) return;
            if (GameObject.FindObjectsByType<DefaultUniversalPopup>().FirstOrDefault(p => p.GameObject.ActiveInHierarchy)?.GetActionButton("LeaveButton") is { } leave)
            {
                var before = Manager.GetIfPresent<AbstractSoftCurrencyManager>()?.GetCurrencyAmount() ?? 0;
                leave.OnClick.Invoke();
                if ((Manager.GetIfPresent<AbstractSoftCurrencyManager>()?.GetCurrencyAmount() ?? 0) > before) DemoCheckpoints.Reach("reward taken");
            }
            return;
        }
        if (machine.currentState is not PipeMasterState screen || screen.connector?.gameBoard is not { } board) return;
        if (!opened) lastTap = Time.UnscaledElapsed;
        Opened();
        if (board.victoryRaised) DemoCheckpoints.Reach("track linked");
        if (Time.UnscaledElapsed < lastTap + tutorialStepSeconds || board.cellsDictionary.Values.Any(piece => piece.rotating)) return;
        lastTap = Time.UnscaledElapsed;
        if (taps < 2)
        {
            if (taps > 0) DemoCheckpoints.Reach("piece turned");
            board.cellsDictionary[board.CurrentPath[board.CurrentPath.Count / 2].position].RotateCell();
            taps++;
            return;
        }
        DemoCheckpoints.Reach("piece turned");
        if (!board.victoryRaised) screen.connector.autoFixButton?.OnClick.Invoke();
    }

    // The world is gone: the soil over a bare find is dug away and the find tapped, then the soil over a rock and the
    // rock; at last the way out is asked for.
    private void DigBoard()
    {
        if (Gameplay.Digging.DiggingMinigameManager.get is not { connector: { } screen } || StorySystem.TouchController.get is not { } touches) return;
        if (!opened) lastTap = Time.UnscaledElapsed;
        Opened();
        if (screen.tutorialObject is { ActiveSelf: true }) DemoCheckpoints.Reach("hint shown");
        if (Time.UnscaledElapsed < lastTap + tutorialStepSeconds) return;
        if (sweep.Count > 0)
        {
            if (finger == null) touches.AddNewToch(sweep[0], 0);
            finger ??= touches.currentTouchInfos.LastOrDefault();
            finger?.TryAddPoint(sweep[0]);
            sweep.RemoveAt(0);
            if (sweep.Count == 0) DemoCheckpoints.Reach("soil dug");
            return;
        }
        finger = null;
        var board = GameObject.FindFirstObjectByType<Gameplay.Digging.DiggingMinigameBoardRandomizer>();
        var items = board?.spawnedItems.Where(item => item).ToList() ?? [];
        var rocks = items.Where(item => item.GetComponent<Gameplay.Digging.RockDiggableItem>() is { clickable: true }).ToList();
        if (digTarget != null)
        {
            // The finger comes down where the soil is gone, which clicks what lies there.
            touches.AddNewToch(Screen(digTarget.Transform.Position), 0);
            if (digTarget.GetComponent<Gameplay.Digging.PickupClickableItem>() is { clickable: false }) DemoCheckpoints.Reach("pickup taken");
            if (digTarget.GetComponent<Gameplay.Digging.RockDiggableItem>() is { clickable: false }) DemoCheckpoints.Reach("rock broken");
            digTarget = null;
            lastTap = Time.UnscaledElapsed;
            return;
        }
        if (!DemoCheckpoints.Reached.Contains("pickup taken"))
            digTarget = items.FirstOrDefault(item => item.GetComponent<Gameplay.Digging.PickupClickableItem>() is { clickable: true }
                && !rocks.Any(rock => Vector2.Distance(new(rock.Transform.Position.X, rock.Transform.Position.Y), new(item.Transform.Position.X, item.Transform.Position.Y)) < 0.1f));
        else if (!DemoCheckpoints.Reached.Contains("rock broken")) digTarget = rocks.FirstOrDefault();
        else
        {
            screen.exitButton?.OnClick.Invoke();
            if (screen.endPopup is { ActiveSelf: true }) DemoCheckpoints.Reach("leave asked");
            return;
        }
        if (digTarget != null) PlanDig(digTarget.Transform.Position);
    }

    // As the board's own camera sees the soil in front of the point.
    private static Vector2 Screen(Vector3 world)
    {
        if (GameObject.FindFirstObjectByType<Gameplay.Digging.DiggingMinigameTouchController>()?.raycastCamera is not { } camera) return Vector2.Zero;
        var point = camera.WorldToScreenPoint(world with { Z = Scenes.DiggingScene.SoilZ });
        return new Vector2(point.X, point.Y);
    }

    // A small spiral out from the find, wide enough that the tap test finds its middle dug.
    private void PlanDig(Vector3 centre)
    {
        for (var step = 0; step <= 48; step++)
        {
            var angle = step * MathF.PI / 6;
            var reach = 0.6f * step / 48;
            sweep.Add(Screen(centre + new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * reach));
        }
    }

    private void Opened()
    {
        if (!opened) openedAt = Time.Elapsed;
        opened = true;
        DemoCheckpoints.Reach("minigame opened");
    }

    private Vector3 RowMiddle() => (row[0].Launcher.Transform.Position + row[^1].Launcher.Transform.Position) / 2f;

    private InteractiveObject Target() => row.FirstOrDefault(entry => entry.Name == open).Launcher ?? row[0].Launcher;

    // Each launcher turned the way a placed block turns: its far side ahead.
    private void PlaceRow(PlayerMovement player)
    {
        var ahead = Vector3.Normalize(player.Transform.Forward with { Y = 0f });
        var side = Vector3.Cross(Vector3.UnitY, ahead);
        for (var i = 0; i < Launchers.Length; i++)
        {
            var spot = player.Transform.Position + ahead * rowAhead + side * ((i - (Launchers.Length - 1) / 2f) * spacing);
            if (!SurvivalCamp.TryFindGround(spot, out var ground)) return;
            var launcher = Instantiate(Resources.Load<GameObject>(Launchers[i].Template)!, ground, Quaternion.LookRotation(ahead, Vector3.UnitY));
            var usable = launcher.GetComponent<InteractiveObject>()!;
            // As the palette's block does once it has made its object.
            usable.Init();
            row.Add((Launchers[i].Name, usable));
        }
        placedAt = Time.Elapsed;
        // The row is wider than the view from where it was laid: it is pictured from further back.
        if (SurvivalCamp.TryFindGround(player.Transform.Position - ahead * overlookBack, out var back))
        {
            returnTo = player.Transform.Position;
            player.Transform.Position = back + Vector3.UnitY * (PlayerTemplate.ORIGIN_ABOVE_FEET + 0.1f);
            DemoAim.LookAt(player.GameObject, RowMiddle() + Vector3.UnitY * overlookAbove);
        }
        DemoCheckpoints.Reach("launchers placed");
    }
}
