using BenchmarkDotNet.Attributes;
using Platform.Hosting;
using Platform.Input;
using Platform.UI;

namespace Bench.UI;

// One frame of a screen of 2,000 interface elements (20 columns of 50 rows, each row an image, a text and a button),
// laid out and with the mouse moving over it so every frame ray-tests and sends enter/exit. Against it: a plain loop
// that places the same 2,000 rectangles by arithmetic and tests the mouse point against each, the least any
// interface must do. Both are reported per frame.
[MemoryDiagnoser]
public class UiScreenBenchmark
{
    const int Columns = 20;
    const int RowsPerColumn = 50;

    HeadlessHost? host;
    VirtualInputDevice? device;
    Rect[] plainRects = [];
    int frame;

    [GlobalSetup]
    public void Setup()
    {
        host = UiBench.Host();
        device = Platform.Input.Input.Virtual!;
        var canvasObject = new GameObject("Canvas");
        var canvas = canvasObject.AddComponent<Canvas>();
        var scaler = canvasObject.AddComponent<CanvasScaler>();
        scaler.UiScaleMode = ScaleMode.ScaleWithScreenSize;
        canvasObject.AddComponent<GraphicRaycaster>();
        var events = new GameObject("EventSystem");
        events.AddComponent<EventSystem>();
        events.AddComponent<StandaloneInputModule>();

        for (int c = 0; c < Columns; c++)
        {
            var column = UiBench.Anchored("column" + c, canvas.RectTransform, new Vector2(c / (float)Columns, 0), new Vector2((c + 1) / (float)Columns, 1));
            var group = column.GameObject.AddComponent<VerticalLayoutGroup>();
            group.ChildControlWidth = true;
            group.ChildControlHeight = true;
            group.Spacing = 2;
            for (int r = 0; r < RowsPerColumn; r++)
            {
                var row = UiBench.Anchored("row" + r, column, Vector2.Zero, Vector2.Zero);
                row.GameObject.AddComponent<Image>();
                row.GameObject.AddComponent<Button>();
                var label = UiBench.Anchored("label", row, Vector2.Zero, Vector2.One).GameObject.AddComponent<Text>();
                label.Value = "Row " + r;
                label.FontSize = 12;
            }
        }
        host.StepFrames(2);

        plainRects = new Rect[Columns * RowsPerColumn * 2];
    }

    [GlobalCleanup]
    public void Cleanup() => host?.Dispose();

    Vector2 NextMouse() => new(37 + frame * 13 % 1200, 29 + frame * 7 % 980);

    [Benchmark(Baseline = true)]
    public int PlainRectanglesAndHitTest()
    {
        frame++;
        var mouse = NextMouse();
        float columnWidth = 1280f / Columns, rowHeight = (1024f - 2 * (RowsPerColumn - 1)) / RowsPerColumn;
        int hit = -1;
        for (int c = 0; c < Columns; c++)
        for (int r = 0; r < RowsPerColumn; r++)
        {
            int i = (c * RowsPerColumn + r) * 2;
            var row = new Rect(c * columnWidth, 1024f - (r + 1) * rowHeight - r * 2, columnWidth, rowHeight);
            plainRects[i] = row;
            plainRects[i + 1] = row;
            if (row.Contains(mouse)) hit = i;
        }
        return hit;
    }

    [Benchmark]
    public void InterfaceFrame()
    {
        frame++;
        device!.MoveMouse(NextMouse());
        host!.Step(0.001f);
    }
}
