/*
 * Registers a scene under a name and loads it, which runs BuildScene: that makes the canvas, the
 * input objects and the debug panel, then passes the canvas to BuildControls for the left column
 * and BuildList for the right. Both take their parts from UiDemoWidgets and wire the behaviour
 * here through closures, so the click count lives in no field. Order matters in both: the column
 * stacks its rows as they are created, and the list is set up before it is filled.
 */
using System.Globalization;
using Platform.UI;

namespace App.Demos;

/// <summary>The interface toolkit on one screen: controls, a grid, a 1,000-row list that only builds the rows in view, and a debug panel.</summary>
public sealed class UiDemo : IDemo
{
    private const int Rows = 1000;

    public string Name => "ui";

    public string Description => "The interface toolkit on one screen: controls, a grid, a 1,000-row list and a debug panel.";

    // One screen, shown as it stands.
    public bool Still => true;

    public void Build()
    {
        // The name has to be registered before the load that looks it up.
        SceneManager.Register("UiDemo", BuildScene);
        SceneManager.LoadSceneAsync("UiDemo", LoadSceneMode.Additive);
    }

    private static void BuildScene(Scene scene)
    {
        var canvasObject = new GameObject("Canvas");
        var canvas = canvasObject.AddComponent<Canvas>();
        var scaler = canvasObject.AddComponent<CanvasScaler>();
        scaler.UiScaleMode = ScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = new Vector2(1280, 1024);
        // Expand lets the canvas grow past 1280 by 1024 but not shrink below it, so the two
        // columns keep at least 60 units between them: 1280 - (40 + 520) - (620 + 40).
        scaler.ScreenMatchMode = ScreenMatchMode.Expand;
        canvasObject.AddComponent<GraphicRaycaster>();
        var events = new GameObject("EventSystem");
        events.AddComponent<EventSystem>();
        events.AddComponent<StandaloneInputModule>();
        new GameObject("Debug Panel").AddComponent<UiDemoDebugPanel>();

        BuildControls(canvas.RectTransform);
        BuildList(canvas.RectTransform);
    }

    private static void BuildControls(RectTransform root)
    {
        // Anchored to the full height of the left edge, so -80 is taken off the canvas height and
        // leaves 40 above and below.
        var panel = UiDemoWidgets.Rect("Controls", root, new Vector2(0, 0), new Vector2(0, 1), new Vector2(0, 0.5f), new Vector2(40, 0), new Vector2(520, -80));
        UiDemoWidgets.Image(panel, UiDemoWidgets.Panel);
        var column = panel.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Padding = new RectOffset(24, 24, 24, 24);
        column.Spacing = 14;
        column.ChildControlWidth = true;
        column.ChildControlHeight = true;
        // Without this the spare height would be shared among the rows, and their preferred
        // heights would no longer hold.
        column.ChildForceExpandHeight = false;

        var title = UiDemoWidgets.Row("Title", panel, 48);
        UiDemoWidgets.Label(title, "Interface toolkit", 34, inset: 0);
        // Captured by the button's handler, so the count lasts as long as the button does.
        int clicks = 0;
        var counter = UiDemoWidgets.Row("Counter", panel, 32);
        var counterText = UiDemoWidgets.Label(counter, "Not clicked yet", 22, inset: 0);
        UiDemoWidgets.Button(panel, "Press me", () => counterText.Value = $"Clicked {++clicks} times");
        UiDemoWidgets.Toggle(panel, "Show the grid");
        var volume = UiDemoWidgets.Row("Volume", panel, 30);
        var volumeText = UiDemoWidgets.Label(volume, "", 22, inset: 0);
        UiDemoWidgets.Slider(panel, volumeText);
        UiDemoWidgets.InputField(panel, "Type a name...");

        var gridRow = UiDemoWidgets.Row("Grid", panel, 300);
        var grid = gridRow.GameObject.AddComponent<GridLayoutGroup>();
        // Three columns take 3 * 142 + 2 * 12 = 450 of the 472 inside the padding, and three rows
        // take 3 * 90 + 2 * 12 = 294 of the row's 300.
        grid.CellSize = new Vector2(142, 90);
        grid.Spacing = new Vector2(12, 12);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 3;
        for (int i = 0; i < 9; i++)
        {
            var cell = UiDemoWidgets.Rect($"Cell {i}", gridRow, Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.One);
            // Runs from 0 to 8/9, so red climbs from 0.3 to about 0.74 while green falls from 0.7
            // to about 0.34.
            float hue = i / 9f;
            UiDemoWidgets.Image(cell, new Color(0.3f + 0.5f * hue, 0.7f - 0.4f * hue, 0.5f + 0.3f * MathF.Sin(hue * 6)));
            UiDemoWidgets.Label(cell, (i + 1).ToString(CultureInfo.InvariantCulture), 28, TextAnchor.MiddleCenter);
        }
        // Finds the first toggle under the panel, so another one added above it would take over
        // the grid. It is already on and the grid active, so the two agree before the first
        // change.
        var toggle = panel.GetComponentInChildren<Toggle>()!;
        toggle.OnValueChanged.AddListener(on => gridRow.GameObject.SetActive(on));
    }

    private static void BuildList(RectTransform root)
    {
        var view = UiDemoWidgets.Rect("List", root, new Vector2(1, 0), new Vector2(1, 1), new Vector2(1, 0.5f), new Vector2(-40, 0), new Vector2(620, -80));
        UiDemoWidgets.Image(view, UiDemoWidgets.Panel);
        view.GameObject.AddComponent<RectMask2D>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        // Pinned to the top of the view with no height of its own, so the rows run downwards from
        // the top edge.
        scroll.Content = UiDemoWidgets.Rect("Content", view, new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1), Vector2.Zero, Vector2.Zero);

        var template = UiDemoWidgets.Rect("Row", view, new Vector2(0, 1), new Vector2(0, 1), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, 60));
        var background = UiDemoWidgets.Image(template, UiDemoWidgets.Field);
        template.GameObject.AddComponent<Button>().TargetGraphic = background;
        UiDemoWidgets.Label(template, "", 24, inset: 16);
        // The template only serves as a pattern; left active it would show as a stray row.
        template.GameObject.SetActive(false);

        var list = view.GameObject.AddComponent<RecyclingListView>();
        list.ItemTemplate = template;
        list.ItemSize = 60;
        list.Spacing = 6;
        // A cell is reused for different rows, so text and colour are both set on every bind;
        // anything left out would keep the previous row's look. Index 0 reads "Row 1 of 1000".
        list.BindItem = (cell, index) =>
        {
            cell.GetComponentInChildren<Text>()!.Value = $"Row {index + 1} of {Rows}";
            cell.GetComponent<Image>()!.Color = index % 2 == 0 ? UiDemoWidgets.Field : new Color(0.1f, 0.11f, 0.14f);
        };
        // Comes last, since filling the list relies on the template, sizes and binder above.
        list.ResetItems(Rows);
    }
}
