using System.Collections;
using Gameplay.BrickPuzzle;
using Platform.Mathematics;
using Platform.UI;
using States;

namespace App.AutoPlay.Activities;

/// <summary>The brick table from the palette: a brick or two dragged from the dispensers to free places on the board,
/// watched as they go, the game ended by its END, which pays the score, and left by its X.</summary>
public static class BrickTable
{
    const int Drags = 2;
    // A first small move starts the drag and shows how far the brick goes for the mouse's way.
    const float Probe = 30f;
    const int DragFrames = 10;

    public static IEnumerator Play(AutoPlayRun run) =>
        PaletteLauncher.Play<BrickPuzzleTable>(run, "Brick Table", new(7, 0, 0), _ => AutoPlayRun.Top is BrickPuzzleGameState, _ => Pack(run), aimHeight: 0.6f);

    static IEnumerator Pack(AutoPlayRun run)
    {
        if (AutoPlayRun.Top is not BrickPuzzleGameState game || game.BrickPuzzleBoard is not { } board) yield break;
        for (var drag = 0; drag < Drags; drag++)
        {
            var dispenser = game.BrickAvaiableButtons.FirstOrDefault(d => d.GameObject.ActiveInHierarchy);
            if (dispenser == null || FreePlace(board, dispenser.size) is not { } place) break;
            var taken = Taken(board);
            Log.Info($"Autoplay drags a {dispenser.size.X}x{dispenser.size.Y} brick onto the board at {place}.");
            yield return Drag(run, dispenser, place);
            yield return AutoPlayRun.Seconds(0.5f);
            if (Taken(board) <= taken)
            {
                run.Fault($"a brick dragged to {place} on the brick table's board took no cell of it ({taken} of {board.size.X * board.size.Y} taken)");
                yield break;
            }
        }
        yield return Round.PressLabelled(run, "END", "the brick table");
    }

    /// <summary>The mouse held on the dispenser and drawn away: once the brick it gives follows, the rest of the way is
    /// the way the brick still has to go to lie at that place of the board (rows run down from its top left).</summary>
    static IEnumerator Drag(AutoPlayRun run, BrickAvaiableButton dispenser, Vector2Int place)
    {
        var at = ((RectTransform)dispenser.Transform).WorldRect.Center;
        run.Device.MoveMouse(at);
        yield return null;
        run.Device.PressMouseButton(0);
        yield return null;
        for (var i = 1; i <= 3; i++)
        {
            run.Device.MoveMouse(at + new Vector2(0, Probe * i / 3));
            yield return null;
        }
        at += new Vector2(0, Probe);
        if (dispenser.brick is { } brick && brick._rectTransform is { } shape)
        {
            var from = shape.AnchoredPosition;
            run.Device.MoveMouse(at + new Vector2(0, Probe));
            yield return null;
            yield return null;
            at += new Vector2(0, Probe);
            var perPixel = (shape.AnchoredPosition.Y - from.Y) / Probe;
            if (MathF.Abs(perPixel) < 0.01f) perPixel = 1f;
            var target = new Vector2(place.X * brick.blockScale.X, -place.Y * brick.blockScale.Y);
            var way = (target - shape.AnchoredPosition) / perPixel;
            var start = at;
            for (var i = 1; i <= DragFrames; i++)
            {
                run.Device.MoveMouse(start + way * i / DragFrames);
                yield return null;
            }
        }
        run.Device.ReleaseMouseButton(0);
        yield return null;
    }

    static int Taken(BrickPuzzleBoard board) => board.board.Cast<bool>().Count(t => t);

    /// <summary>The first free place on the board, row by row from the top left, that a brick of this size fits.</summary>
    static Vector2Int? FreePlace(BrickPuzzleBoard board, Vector2Int brick)
    {
        for (var y = 0; y + brick.Y <= board.size.Y; y++)
            for (var x = 0; x + brick.X <= board.size.X; x++)
                if (Enumerable.Range(x, brick.X).All(cx => Enumerable.Range(y, brick.Y).All(cy => !board.board[cx, cy]))) return new Vector2Int(x, y);
        return null;
    }
}
