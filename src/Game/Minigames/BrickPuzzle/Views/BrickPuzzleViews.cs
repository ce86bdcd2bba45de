/*
 * Builds the packing game's screen, its brick template and the world table in code. Register ties
 * the screen and table paths to factories, and AddState puts the game's state on a machine object
 * with the screen's path, a ready brick template and its tries. The screen's connector is filled
 * as the parts are made, so it ends up holding the references to them. Board and bricks share
 * Cell, which keeps a snapped brick on a drawn slot.
 */
using Common.Managers;
using GameUI;
using Gameplay;
using Gameplay.BrickPuzzle;
using Platform.Physics;
using Platform.Rendering;
using Platform.UI;
using States;
using BoxMeshBuilder = Tessaly.BoxMeshBuilder;

namespace Scenes;

/// The packing game: its screen with the board, three dispensers and the bricks' pictures painted in code, and the
/// brick table the palette places.
public static class BrickPuzzleViews
{
    public const string SCREEN = "UI/Minigames/BrickPuzzle";
    public const string TABLE = "Blocks/Objects/Brick table";
    /// <summary>
    /// Side of one board cell. It sizes the board and becomes the brick's blockScale, by which a
    /// dropped brick's position is divided to find its cell, so the two must stay equal.
    /// </summary>
    public const float Cell = 150f;

    private static readonly Color Panel = new(0.14f, 0.12f, 0.18f, 0.94f);
    private static readonly Color Slot = new(0.28f, 0.25f, 0.34f, 1f);
    private static readonly Color Accent = PaletteViews.Accent;

    public static void Register()
    {
        Resources.RegisterTemplate(SCREEN, () => Templates.Build(Screen));
        Resources.RegisterTemplate(TABLE, () => Templates.Build(Table));
    }

    public static void AddState(GameObject machine)
    {
        var state = ViewKit.AddState<BrickPuzzleGameState>(machine);
        state.uiTemplateResource = SCREEN;
        // The brick template is built right here, while the screen is passed only as a path that
        // Register must have registered before it is loaded.
        state.brickTemplate = Brick();
        state.tries =
        [
            new(6, new Vector2Int(2, 1)),
            new(4, new Vector2Int(1, 2)),
            new(3, new Vector2Int(2, 2)),
            new(3, new Vector2Int(3, 1)),
            new(2, new Vector2Int(1, 3)),
        ];
    }

    private static GameObject Screen()
    {
        var view = ViewKit.FullScreen("BrickPuzzleView");
        ViewKit.Picture("Panel", view.Transform, new Vector2(0.05f, 0.05f), new Vector2(0.95f, 0.9f), Panel).PreserveAspect = false;
        var connector = view.AddComponent<BrickPuzzleGameStateConnector>();
        connector.brickSprites = [Bricks(new Color32(190, 80, 60, 255)), Bricks(new Color32(80, 130, 200, 255)), Bricks(new Color32(90, 170, 90, 255)), Bricks(new Color32(220, 180, 70, 255))];

        connector.normalBarColorRepeater = ColorRepeater.Named("brick.time.bar.normal", new Color(0.35f, 0.8f, 0.35f));
        connector.lowBarColorRepeater = ColorRepeater.Named("brick.time.bar.low", new Color(0.9f, 0.25f, 0.2f));
        var bar = ViewKit.Picture("TimeBar", view.Transform, new Vector2(0.2f, 0.92f), new Vector2(0.8f, 0.96f), connector.normalBarColorRepeater.color);
        (bar.PreserveAspect, bar.Type, bar.FillMethod, bar.FillOrigin) = (false, ImageType.Filled, FillMethod.Horizontal, 0);
        connector.timeBar = bar;

        // The board's top left corner is its origin: rows run down from it.
        var area = ViewKit.Area("Board", view.Transform, new Vector2(0.5f, 0.62f), new Vector2(0.5f, 0.62f));
        var rect = area.Transform as RectTransform;
        // Both anchors are one point, so SizeDelta is the full size: 900 by 450. The 6 and 3 here
        // and in the slot anchors must agree with board.size, which drives the loops.
        rect!.SizeDelta = new Vector2(6 * Cell, 3 * Cell);
        var board = area.AddComponent<BrickPuzzleBoard>();
        for (var x = 0; x < board.size.X; x++)
            for (var y = 0; y < board.size.Y; y++)
            {
                // Anchors count up from the bottom while rows count down: y = 0 spans 2/3 to 1,
                // the top row, and y = 2 spans 0 to 1/3. The offsets then trim 3 units off each
                // side, leaving 6 between neighbours.
                var slot = ViewKit.Picture("Slot", area.Transform, new Vector2(x / 6f, 1 - (y + 1) / 3f), new Vector2((x + 1) / 6f, 1 - y / 3f), Slot);
                slot.PreserveAspect = false;
                slot.RaycastTarget = false;
                (slot.RectTransform.OffsetMin, slot.RectTransform.OffsetMax) = (new Vector2(3, 3), new Vector2(-3, -3));
            }

        for (var i = 0; i < 3; i++)
        {
            var holder = ViewKit.Area("Dispenser" + i, view.Transform, new Vector2(0.22f + 0.28f * i, 0.22f), new Vector2(0.22f + 0.28f * i, 0.22f));
            var dispenser = holder.AddComponent<BrickAvaiableButton>();
            var preview = ViewKit.Picture("Preview", holder.Transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Color.White);
            preview.PreserveAspect = false;
            dispenser.Border = preview.RectTransform;
            dispenser.BorderImage = preview;
            (holder.Transform as RectTransform)!.SizeDelta = new Vector2(200, 200);
            // An almost clear picture gives the whole 200 by 200 holder something for the pointer
            // to hit, not just the preview.
            holder.AddComponent<Image>().Color = new Color(0, 0, 0, 0.01f);
        }

        var scorePanel = ViewKit.Picture("ScorePanel", view.Transform, new Vector2(0.3f, 0.35f), new Vector2(0.7f, 0.65f), PaletteViews.Panel);
        scorePanel.PreserveAspect = false;
        ViewKit.Translated(ViewKit.Label("Caption", scorePanel.Transform, new Vector2(0.05f, 0.6f), new Vector2(0.95f, 0.9f), "SCORE", 34, Accent), "brick.game.score");
        connector.score = ViewKit.Label("Score", scorePanel.Transform, new Vector2(0.05f, 0.1f), new Vector2(0.95f, 0.6f), "0", 60);
        connector.doubleAdsButton = ViewKit.Button("DoubleButton", scorePanel.Transform, new Vector2(0.25f, -0.3f), new Vector2(0.75f, -0.05f), "x2 (AD)", Accent);
        connector.scorePanel = scorePanel.GameObject;
        scorePanel.GameObject.SetActive(false);

        // Sibling order matters: the cover comes after the board and dispensers, so while active
        // it takes the pointer before them, and the buttons made after it stay in reach.
        var cover = ViewKit.Picture("Cover", view.Transform, Vector2.Zero, Vector2.One, new Color(0, 0, 0, 0.01f));
        cover.PreserveAspect = false;
        connector.cover = cover.GameObject;

        connector.exitButton = ViewKit.Button("ExitButton", view.Transform, new Vector2(0.02f, 0.9f), new Vector2(0.12f, 0.98f), "X", new Color(0.9f, 0.9f, 0.9f));
        connector.endGameButton = ViewKit.Translated(ViewKit.Button("EndGameButton", view.Transform, new Vector2(0.76f, 0.06f), new Vector2(0.93f, 0.13f), "END", PaletteViews.Tab), "brick.game.end");
        connector.restartButton = ViewKit.Translated(ViewKit.Button("RestartButton", view.Transform, new Vector2(0.07f, 0.06f), new Vector2(0.24f, 0.13f), "RESTART", PaletteViews.Tab), "brick.game.restart");
        connector.restartText = connector.restartButton.GetComponentInChildren<Text>();
        return view;
    }

    // A wall of bricks of one colour, tiled over any size of brick.
    private static Sprite Bricks(Color32 colour) => CurrencyIcons.Paint((x, y) =>
    {
        // For y from -1 up to 1 this gives four courses, 0 to 3: y = -0.4 gives 1.2, so row 1. An
        // even number lets the half-brick shift carry on when the sprite is tiled.
        var row = (int)MathF.Floor((y + 1f) * 2f);
        var shift = row % 2 == 0 ? 0f : 0.5f;
        // Mortar fills the first 12% of a course's height and 8% of a brick's length. At x = -0.5
        // a shifted row gives 0, a joint, while an unshifted one gives 0.5, brick.
        var mortar = ((y + 1f) * 2f % 1f) < 0.12f || ((x + 1f + shift) % 1f) < 0.08f;
        return mortar ? new Color32(70, 60, 55, 255) : colour;
    });

    private static BrickPuzzleObject Brick() => Templates.Build(() =>
    {
        var root = ViewKit.Area("Brick", null, new Vector2(0, 1), new Vector2(0, 1));
        var rect = (RectTransform)root.Transform;
        // With anchor and pivot both at the top left, AnchoredPosition is the offset from the
        // parent's corner to the brick's: (300, -150) is column 2, row 1, as GetProperPosition
        // reads it.
        rect.Pivot = new Vector2(0, 1);
        var image = root.AddComponent<Image>();
        image.PreserveAspect = false;
        var brick = root.AddComponent<BrickPuzzleObject>();
        brick.Border = image;
        brick.blockScale = new Vector2(Cell, Cell);
        return root;
    }).GetComponent<BrickPuzzleObject>()!;

    // A low table with a box of bricks on it.
    private static GameObject Table()
    {
        var root = new GameObject("Brick table");
        var box = root.AddComponent<BoxCollider>();
        box.Center = new Vector3(0, 0.45f, 0);
        box.Size = new Vector3(1.4f, 0.9f, 0.9f);
        MinigameModelPart.Add(root.Transform, "Table", new BoxMeshBuilder()
            .Box(new(-0.7f, 0.7f, -0.45f), new(0.7f, 0.8f, 0.45f))
            .Box(new(-0.65f, 0, -0.4f), new(-0.55f, 0.7f, -0.3f))
            .Box(new(0.55f, 0, -0.4f), new(0.65f, 0.7f, -0.3f))
            .Box(new(-0.65f, 0, 0.3f), new(-0.55f, 0.7f, 0.4f))
            .Box(new(0.55f, 0, 0.3f), new(0.65f, 0.7f, 0.4f)), new Color(0.55f, 0.38f, 0.22f));
        // The lower two boxes start at 0.8, the table top's upper face, and the third rests on
        // both at 0.95, bridging the gap between them.
        MinigameModelPart.Add(root.Transform, "Bricks", new BoxMeshBuilder()
            .Box(new(-0.4f, 0.8f, -0.2f), new(0f, 0.95f, 0f))
            .Box(new(0.05f, 0.8f, -0.1f), new(0.35f, 0.95f, 0.15f))
            .Box(new(-0.2f, 0.95f, -0.15f), new(0.2f, 1.1f, 0.05f)), new Color(0.75f, 0.3f, 0.22f));
        root.AddComponent<BrickPuzzleTable>();
        return root;
    }

}
