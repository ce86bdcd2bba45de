/*
 * Checks how ScreenBatch groups screen triangles into draws and when it sends them to the graphics
 * side again. AddSquare feeds one fixed square with optional texture, clip and colour, so a test
 * varies just the state that matters. RunCount shows the grouping as pieces are added, while
 * Uploads counts over the batch's life and moves on after a Draw whose content changed.
 */
using Platform.Rendering;

namespace Platform.Tests.Rendering;

public class ScreenBatchTests
{
    private static readonly Vector3[] Square = [new(0, 0, 0), new(0, 10, 0), new(10, 10, 0), new(10, 0, 0)];
    private static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
    private static readonly int[] TwoTriangles = [0, 1, 2, 0, 2, 3];

    private static void AddSquare(ScreenBatch batch, Texture? texture = null, Rect? clip = null, Color? color = null)
    {
        var shade = color ?? Color.White;
        batch.AddTriangles(Square, [shade, shade, shade, shade], Corners, TwoTriangles, texture, clip);
    }

    [Fact]
    public void PiecesThatDrawAlikeShareOneDrawAndTheOrderStays()
    {
        var atlas = new Texture2D(2, 2);
        var batch = new ScreenBatch();
        AddSquare(batch);
        AddSquare(batch);
        Assert.Equal(1, batch.RunCount);
        AddSquare(batch, atlas);
        AddSquare(batch);
        // Drawn after the textured square, so it may not join the first run.
        Assert.Equal(3, batch.RunCount);
        // A clip rectangle splits the run even though texture and geometry match the piece before.
        AddSquare(batch, clip: new Rect(0, 0, 5, 5));
        Assert.Equal(4, batch.RunCount);
        // A piece with no indices draws nothing, so it must not open a run.
        batch.AddTriangles(Square, new Color[4], Corners, [], null);
        Assert.Equal(4, batch.RunCount);
    }

    [Fact]
    public void AFrameThatDrawsWhatTheLastOneDidUploadsNothing()
    {
        var batch = new ScreenBatch();
        // A whole frame is cleared, refilled and drawn. Clear must leave the memory of the last
        // upload intact, or the second identical frame would count as a change.
        void Frame(Color color, string text)
        {
            batch.Clear();
            AddSquare(batch, color: color);
            batch.AddText(text, new Vector2(4, 4), 16, Color.White);
            batch.Draw();
        }

        Frame(Color.White, "12");
        Frame(Color.White, "12");
        Assert.Equal(1, batch.Uploads);
        // Same geometry and text, but the vertex colours differ, which is enough for an upload.
        Frame(Color.Black, "12");
        Assert.Equal(2, batch.Uploads);
        Frame(Color.Black, "123");
        Frame(Color.Black, "123");
        Assert.Equal(3, batch.Uploads);
        // Back to an older picture: it is compared with the last upload, not any earlier one.
        Frame(Color.White, "12");
        Assert.Equal(4, batch.Uploads);
    }
}
