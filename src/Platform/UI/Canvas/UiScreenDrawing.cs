/*
 * Rebuilds the interface draw list each time Draw runs and passes its commands, in list order, to
 * one reused screen batch that is drawn at the end. Text commands go over as they are, while
 * triangle commands are first copied into static scratch arrays shared by all calls.
 */
using Platform.Rendering;

namespace Platform.UI;

/// <summary>Hands the frame's interface draw list to the screen drawer of the window, after the 3D view, as one batch.</summary>
internal static class UiScreenDrawing
{
    private static readonly ScreenBatch batch = new();

    private static Vector3[] positions = new Vector3[256];
    private static Color[] colors = new Color[256];
    private static Vector2[] uvs = new Vector2[256];
    private static int[] indices = new int[384];

    public static void Draw()
    {
        var list = UiRenderer.Build();
        batch.Clear();
        foreach (var command in list.Commands)
        {
            if (command.Kind == UiDrawKind.Text)
            {
                var run = list.Texts[command.First];
                batch.AddText(run.Text, new Vector2(run.Left, run.Bottom), run.Size, run.Color, run.Font, command.Clip, run.Rotation);
                continue;
            }
            // A batch's vertices are one contiguous run of the list: copy it out and count its indices from 0.
            int first = int.MaxValue, last = -1;
            // Finds the lowest and highest vertex used: indices 40, 41, 42, 42, 43, 40 give first
            // 40 and four vertices, and become 0, 1, 2, 2, 3, 0 below.
            for (int i = 0; i < command.Count; i++)
            {
                int v = list.Indices[command.First + i];
                first = Math.Min(first, v);
                last = Math.Max(last, v);
            }
            int vertexCount = last - first + 1;
            Grow(ref positions, vertexCount);
            Grow(ref colors, vertexCount);
            Grow(ref uvs, vertexCount);
            Grow(ref indices, command.Count);
            for (int i = 0; i < vertexCount; i++)
            {
                var v = list.Vertices[first + i];
                positions[i] = v.Position;
                colors[i] = v.Color;
                uvs[i] = v.Uv;
            }
            for (int i = 0; i < command.Count; i++) indices[i] = list.Indices[command.First + i] - first;
            // The arrays may be longer than this command needs, so the spans are cut to size; the
            // next command overwrites them.
            batch.AddTriangles(positions.AsSpan(0, vertexCount), colors.AsSpan(0, vertexCount), uvs.AsSpan(0, vertexCount),
                indices.AsSpan(0, command.Count), command.Texture, command.Clip, command.Material);
        }
        batch.Draw();
    }

    private static void Grow<T>(ref T[] array, int size)
    {
        // Old contents are dropped, since every command refills what it uses. Doubling keeps
        // reallocations rare: 300 asked of 256 gives 512.
        if (array.Length < size) array = new T[Math.Max(size, array.Length * 2)];
    }
}
