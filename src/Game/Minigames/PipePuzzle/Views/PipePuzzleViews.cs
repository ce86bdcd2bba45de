/*
 * Builds in code the interface of the track-repair puzzle and the world object that marks a broken
 * track. Register files the screen and the marker as builders under their resource names, and
 * AddState points the puzzle state at the screen through the same constant, so the two must stay
 * in step. Screen lays out the board and hands the connector its controls, while Piece pairs a
 * painted picture with the sides its track links. Straight and Turn are pure painters: they give
 * the colour of one point of a cell, whose sides lie at -1 and 1 on both axes.
 */
using Common.Managers;
using Gameplay;
using Gameplay.PipePuzzle;
using Platform.Physics;
using Platform.Rendering;
using Platform.UI;
using States;
using BoxMeshBuilder = Tessaly.BoxMeshBuilder;

namespace Scenes;

/// The track-repair puzzle: its screen with the board and the pieces drawn in code, the reward popup, and the broken
/// track the palette places.
public static class PipePuzzleViews
{
    public const string SCREEN = "UI/Minigames/PipePuzzle";
    public const string MARKER = "Blocks/Objects/Broken track";

    private static readonly Color Panel = new(0.12f, 0.16f, 0.12f, 0.94f);
    private static readonly Color Cell = new(0.3f, 0.42f, 0.25f, 1f);
    private static readonly Color Accent = PaletteViews.Accent;
    private static readonly Color32 Rail = new(150, 150, 160, 255);
    private static readonly Color32 Sleeper = new(120, 80, 45, 255);
    private static readonly Color32 Station = new(220, 190, 60, 255);

    public static void Register()
    {
        Resources.RegisterTemplate(SCREEN, () => Templates.Build(Screen));
        Resources.RegisterTemplate(MARKER, () => Templates.Build(Marker));
    }

    public static void AddState(GameObject machine)
    {
        ViewKit.AddState<PipeMasterState>(machine).uiTemplateResource = SCREEN;
        // With no popup state under the machine the whole call is skipped, so the prize popup is
        // not even built.
        machine.GetComponentInChildren<UniversalPopupState>()?.availablePopups.Add(PrizePopup());
    }

    private static GameObject Screen()
    {
        var view = ViewKit.FullScreen("PipePuzzleView");
        ViewKit.Picture("Panel", view.Transform, new Vector2(0.08f, 0.08f), new Vector2(0.92f, 0.86f), Panel).PreserveAspect = false;
        var connector = view.AddComponent<PipeMasterConnector>();
        ViewKit.Translated(ViewKit.Label("Title", view.Transform, new Vector2(0.2f, 0.87f), new Vector2(0.8f, 0.95f), "FIX THE TRACK!", 40, Accent), "pipemaster.title");
        var area = ViewKit.Area("Board", view.Transform, new Vector2(0.12f, 0.12f), new Vector2(0.88f, 0.82f));
        var rows = area.AddComponent<VerticalLayoutGroup>();
        (rows.ChildControlWidth, rows.ChildControlHeight, rows.Spacing) = (true, true, 6);
        var board = area.AddComponent<PipeMasterGameBoard>();
        board.boardSize = new Vector2Int(6, 4);
        // Rows and cells are built without a parent and handed to the board as templates, so they
        // are not part of the screen itself. Their layout groups control the size of the children,
        // and both use a spacing of 6 to keep the gaps equal in the two directions.
        board.rowTemplate = Templates.Build(() =>
        {
            var row = ViewKit.Area("Row", null, Vector2.Zero, Vector2.One);
            var cells = row.AddComponent<HorizontalLayoutGroup>();
            (cells.ChildControlWidth, cells.ChildControlHeight, cells.Spacing) = (true, true, 6);
            return row;
        });
        board.gridCellTemplate = Templates.Build(() =>
        {
            var holder = ViewKit.Area("Cell", null, Vector2.Zero, Vector2.One);
            var back = holder.AddComponent<Image>();
            back.Color = Cell;
            // The background takes no pointer hits, so it cannot catch a tap meant for a piece in
            // the same cell.
            back.RaycastTarget = false;
            return holder;
        });
        // The listed ends are what a piece links: (-1, 0) is the left side, (1, 0) the right and
        // (0, 1) the top. They must agree with what the painter draws, or the player sees track
        // where none connects.
        board.straightTrack = Piece("Straight", [new(-1, 0), new(1, 0)], (x, y) => Straight(x, y));
        board.turningTrack = Piece("Turn", [new(1, 0), new(0, 1)], Turn);
        // Left of x = -0.3 the station block replaces the rails. A point at (-0.5, 0.2) gets the
        // station colour; (-0.5, 0.8) is outside the block, so x is passed on as 2 and Straight
        // leaves it transparent. The end piece mirrors this on the right.
        board.startPointTrack = Piece("Start", [new(1, 0)], (x, y) => x < -0.3f && MathF.Abs(y) < 0.6f ? Station : Straight(x < -0.3f ? 2f : x, y), train: true);
        board.endPointTrack = Piece("End", [new(-1, 0)], (x, y) => x > 0.3f && MathF.Abs(y) < 0.6f ? Station : Straight(x > 0.3f ? 2f : x, y));
        connector.gameBoard = board;
        connector.softModule = CurrencyHud.SoftCounter(view.Transform, new Vector2(0.66f, 0.88f), new Vector2(0.9f, 0.96f));
        connector.exitButton = ViewKit.Button("ExitButton", view.Transform, new Vector2(0.02f, 0.88f), new Vector2(0.12f, 0.97f), "X", new Color(0.9f, 0.9f, 0.9f));
        var fix = ViewKit.Button("AutoFixButton", view.Transform, new Vector2(0.4f, 0.01f), new Vector2(0.6f, 0.07f), "", Accent);
        connector.autoFixButton = fix;
        // Caption and price are separate labels side by side on the button: the caption goes
        // through translation, while the price is handed to the connector.
        ViewKit.Translated(ViewKit.Label("Caption", fix.Transform, new Vector2(0.05f, 0), new Vector2(0.62f, 1), "AUTO FIX", 24, new Color(0.15f, 0.1f, 0.02f)), "pipemaster.auto.fix");
        connector.autoFixPrice = ViewKit.Label("Price", fix.Transform, new Vector2(0.62f, 0), new Vector2(0.95f, 1), "", 24, new Color(0.15f, 0.1f, 0.02f));
        return view;
    }

    // Rails along x with sleepers across them; a point past the drawn half (x = 2) is left bare.
    private static Color32 Straight(float x, float y)
    {
        if (x > 1f) return default;
        // Rails are tested before sleepers, so they are drawn on top where the two cross.
        if (MathF.Abs(MathF.Abs(y) - 0.3f) < 0.07f) return Rail;
        // The pattern repeats every 0.2 in x, which gives ten sleepers 0.07 wide across a full
        // cell. At x = -1 the remainder is 0, a sleeper; at x = -0.9 it is 0.5, a gap.
        return MathF.Abs(y) < 0.45f && ((x + 1f) * 5f % 1f) < 0.35f ? Sleeper : default;
    }

    // A quarter circle from the right edge to the top edge, round the top right corner.
    private static Color32 Turn(float x, float y)
    {
        // The rails have radii 0.7 and 1.3, that is 1 plus and minus 0.3, so they meet those of a
        // straight piece at the shared side: at x = 1, y = 0.3 gives r = 0.7 and y = -0.3 gives r
        // = 1.3. Changing the rail offset in one painter needs the same change in the other.
        var r = MathF.Sqrt((x - 1f) * (x - 1f) + (y - 1f) * (y - 1f));
        if (MathF.Abs(r - 0.7f) < 0.07f || MathF.Abs(r - 1.3f) < 0.07f) return Rail;
        // Inside the cell both arguments are zero or more, so the angle runs from 0 at the top
        // side to a quarter turn at the right side and the remainder below is never negative.
        var angle = MathF.Atan2(1f - y, 1f - x);
        return r is > 0.55f and < 1.45f && (angle * 6f % 1f) < 0.35f ? Sleeper : default;
    }

    /// <summary>
    /// Makes a piece template and returns its cell component, which is present because the builder
    /// has just added it. Only the start piece asks for the train, which becomes a child of that
    /// piece.
    /// </summary>
    private static PipeMasterCell Piece(string name, List<Vector2Int> ends, Func<float, float, Color32> paint, bool train = false) => Templates.Build(() =>
    {
        var root = ViewKit.Area(name, null, Vector2.Zero, Vector2.One);
        var image = root.AddComponent<Image>();
        image.Sprite = CurrencyIcons.Paint(paint);
        var cell = root.AddComponent<PipeMasterCell>();
        cell.connectedPoints = ends;
        cell.rotationTime = 0.4f;
        if (train)
        {
            // A size of its own, kept as it rides over the board from piece to piece.
            var engine = ViewKit.Picture("Train", root.Transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Color.White);
            // Both anchors sit at the centre, so they give no extent and this size alone sets how
            // large the train is.
            engine.RectTransform.SizeDelta = new Vector2(90, 60);
            engine.Sprite = CurrencyIcons.Paint((x, y) => MathF.Abs(y) < 0.45f && MathF.Abs(x) < 0.8f ? (x > 0.35f ? new Color32(40, 40, 50, 255) : new Color32(200, 50, 40, 255)) : default);
            engine.RaycastTarget = false;
            // Out of the rows' layout when it rides over the board.
            engine.GameObject.AddComponent<LayoutElement>().IgnoreLayout = true;
            engine.GameObject.AddComponent<PipeMasterChooChoo>();
        }
        return root;
    }).GetComponent<PipeMasterCell>()!;

    // The prize, doubled for an ad; leaving pays it, as does playing the next repair.
    private static GameObject PrizePopup() => Templates.Build(() =>
    {
        var root = ViewKit.Area(PipeMasterState.PRIZE_POPUP, null, new Vector2(0.3f, 0.2f), new Vector2(0.7f, 0.8f));
        root.AddComponent<Image>().Color = PaletteViews.Panel;
        var popup = root.AddComponent<DefaultUniversalPopup>();
        var ribbon = ViewKit.Picture("Ribbon", root.Transform, new Vector2(-0.05f, 0.8f), new Vector2(1.05f, 0.95f), Accent);
        ribbon.PreserveAspect = false;
        // Both lists are filled by position: ribbon text, prize text and icon, then the double,
        // leave and next buttons. Inserting an entry in the middle shifts the index of those after
        // it.
        popup.objects.Add(ViewKit.Label("RibbonText", ribbon.Transform, Vector2.Zero, Vector2.One, "", 34, new Color(0.2f, 0.14f, 0.02f)).GameObject);
        popup.objects.Add(ViewKit.Label("PrizeText", root.Transform, new Vector2(0.05f, 0.5f), new Vector2(0.95f, 0.65f), "", 36).GameObject);
        popup.objects.Add(ViewKit.Picture("PrizeIcon", root.Transform, new Vector2(0.42f, 0.65f), new Vector2(0.58f, 0.79f), Color.White).GameObject);
        popup.actionButtons.Add(ViewKit.Button("DoublePrizeButton", root.Transform, new Vector2(0.2f, 0.3f), new Vector2(0.8f, 0.45f), "x2 (AD)", Accent));
        popup.actionButtons.Add(ViewKit.Button("LeaveButton", root.Transform, new Vector2(0.06f, 0.06f), new Vector2(0.48f, 0.24f), "LEAVE", PaletteViews.Tab));
        popup.actionButtons.Add(ViewKit.Button("PlayNextButton", root.Transform, new Vector2(0.52f, 0.06f), new Vector2(0.94f, 0.24f), "NEXT", PaletteViews.Tab));
        return root;
    });

    // A broken rail lying on sleepers, with a warning post; touching it opens the puzzle.
    private static GameObject Marker()
    {
        var root = new GameObject("Broken track");
        var box = root.AddComponent<BoxCollider>();
        box.Center = new Vector3(0, 0.5f, 0);
        box.Size = new Vector3(1.6f, 1f, 1.6f);
        // A trigger reports the touch without blocking the way. It stands on the ground, from 0 to
        // 1 in height.
        box.IsTrigger = true;
        // The visible parts hang under a child of their own, so the marker can refer to them apart
        // from the root, which carries the collider.
        var holder = new GameObject("Track");
        holder.Transform.SetParent(root.Transform, false);
        MinigameModelPart.Add(holder.Transform, "Sleepers", new BoxMeshBuilder()
            .Box(new(-0.7f, 0, -0.6f), new(0.7f, 0.08f, -0.4f))
            .Box(new(-0.7f, 0, -0.1f), new(0.7f, 0.08f, 0.1f))
            .Box(new(-0.7f, 0, 0.4f), new(0.7f, 0.08f, 0.6f)), new Color(0.45f, 0.3f, 0.18f));
        // The first rail is whole. The second is split, with a gap from z = -0.05 to 0.15, and its
        // far piece is shifted by 0.05 and stands higher, which makes the break visible.
        MinigameModelPart.Add(holder.Transform, "Rails", new BoxMeshBuilder()
            .Box(new(-0.45f, 0.08f, -0.7f), new(-0.35f, 0.18f, 0.7f))
            .Box(new(0.35f, 0.08f, -0.7f), new(0.45f, 0.18f, -0.05f))
            .Box(new(0.3f, 0.08f, 0.15f), new(0.4f, 0.3f, 0.7f)), new Color(0.6f, 0.6f, 0.65f));
        MinigameModelPart.Add(holder.Transform, "Post", new BoxMeshBuilder()
            .Box(new(0.75f, 0, 0.65f), new(0.85f, 1.1f, 0.75f))
            .Box(new(0.6f, 0.9f, 0.64f), new(1.0f, 1.25f, 0.76f)), new Color(0.95f, 0.6f, 0.1f));
        var marker = root.AddComponent<BrokenPipeMarker>();
        marker.markerHolder = holder;
        marker.c = box;
        marker.cooldownKey = "brokentrack";
        marker.cooldownInMinutesDefault = 10;
        return root;
    }

}
