using BenchmarkDotNet.Attributes;
using Platform.Hosting;
using Platform.UI;

namespace Bench.UI;

// The 1,000-row recycling list scrolled by one page and back each call: the rows leaving the view are reused for
// the rows coming in and bound again. Against it: binding the same two pages of rows by index with nothing reused or
// placed, the work a list must do at the least.
[MemoryDiagnoser]
public class ScrollListBenchmark
{
    const int Rows = 1000;
    const float RowHeight = 60;

    HeadlessHost? host;
    RecyclingListView? list;
    RectTransform? content;
    string[] plainTexts = [];
    int bound;

    [GlobalSetup]
    public void Setup()
    {
        host = UiBench.Host();
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var view = UiBench.Rect("view", canvas.Transform);
        view.SizeDelta = new Vector2(600, 900);
        view.GameObject.AddComponent<Image>();
        view.GameObject.AddComponent<RectMask2D>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        content = UiBench.Anchored("content", view, new Vector2(0, 1), Vector2.One);
        content.Pivot = new Vector2(0.5f, 1);
        scroll.Content = content;
        var template = UiBench.Rect("row", view);
        template.GameObject.AddComponent<Image>();
        template.GameObject.AddComponent<Text>();
        template.GameObject.SetActive(false);
        list = view.GameObject.AddComponent<RecyclingListView>();
        list.ItemTemplate = template;
        list.ItemSize = RowHeight;
        list.BindItem = (cell, index) =>
        {
            cell.GetComponent<Text>()!.Value = "Row " + index;
            bound++;
        };
        list.ResetItems(Rows);
        host.StepFrames(2);
        plainTexts = new string[(int)(900 / RowHeight) + 2];
    }

    [GlobalCleanup]
    public void Cleanup() => host?.Dispose();

    [Benchmark(Baseline = true)]
    public int PlainBindOnePage()
    {
        for (int i = 0; i < plainTexts.Length; i++) plainTexts[i] = "Row " + (500 + i);
        for (int i = 0; i < plainTexts.Length; i++) plainTexts[i] = "Row " + (485 + i);
        return plainTexts.Length;
    }

    [Benchmark]
    public int ScrollOnePage()
    {
        list!.ScrollTo(500);
        list.ScrollTo(485);
        return bound;
    }
}
