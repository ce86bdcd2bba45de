namespace Platform.UI;

/// <summary>What the immediate-mode controls share while a pass runs: control ids, the pressed and focused control, groups, layout and the draw list.</summary>
internal static class GuiState
{
    public static readonly UiDrawList DrawList = new();
    // Windows draw into their own list, added after everything else so they stay on top.
    public static readonly UiDrawList WindowDrawList = new();
    public static readonly List<Rect> WindowRects = new();
    public static readonly List<Rect> PreviousWindowRects = new();
    public static int WindowDepth;

    /// <summary>Where the control being drawn now goes: over the rest inside a window.</summary>
    public static UiDrawList Target => WindowDepth > 0 ? WindowDrawList : DrawList;
    public static readonly Stack<(Vector2 Origin, Rect Clip)> Groups = new();
    public static readonly Stack<GuiLayoutGroup> LayoutStack = new();
    public static readonly List<(GuiLayoutGroup Group, Vector2 Size)> Roots = new();
    public static readonly List<(GuiLayoutGroup Group, Vector2 Size)> PreviousRoots = new();
    public static int HotControl;
    public static int KeyboardControl;
    public static Rect? WindowRect;
    public static float ScreenHeight;
    private static int nextId;

    /// <summary>Starts one pump: ids count from zero again, so a control keeps its id from pump to pump.</summary>
    public static void BeginPass(Vector2 screen)
    {
        nextId = 0;
        ScreenHeight = screen.Y;
        Groups.Clear();
        Groups.Push((Vector2.Zero, new Rect(0, 0, screen.X, screen.Y)));
        LayoutStack.Clear();
        Roots.Clear();
        WindowRects.Clear();
        WindowDepth = 0;
        InPass = true;
        BeginLayoutRoot(screen, GuiStyle.None);
    }

    /// <summary>Lays out what this pump recorded; the next pump places its controls by it.</summary>
    public static void EndPass()
    {
        InPass = false;
        foreach (var (group, size) in Roots)
        {
            group.CalcWidth();
            group.SetHorizontal(0, size.X);
            group.CalcHeight();
            group.SetVertical(0, size.Y);
        }
        PreviousRoots.Clear();
        PreviousRoots.AddRange(Roots);
        Roots.Clear();
        LayoutStack.Clear();
        PreviousWindowRects.Clear();
        PreviousWindowRects.AddRange(WindowRects);
        if (GuiEvent.Current.Type == GuiEventType.Repaint)
        {
            AppendAll(WindowDrawList, DrawList);
            WindowDrawList.Clear();
        }
    }

    private static void AppendAll(UiDrawList from, UiDrawList into)
    {
        foreach (var command in from.Commands)
        {
            if (command.Kind == UiDrawKind.Text)
            {
                into.AddText(from.Texts[command.First], command.Clip);
                continue;
            }
            var vertices = new List<UiVertex>(command.Count);
            var indices = new List<int>(command.Count);
            for (int i = 0; i < command.Count; i++)
            {
                vertices.Add(from.Vertices[from.Indices[command.First + i]]);
                indices.Add(i);
            }
            into.AddTriangles(vertices, indices, command.Texture, command.Clip, command.Material);
        }
    }

    /// <summary>Adds the last drawing of the panels to a frame's draw list.</summary>
    public static void AppendDrawing(UiDrawList into) => AppendAll(DrawList, into);

    public static bool InPass { get; private set; }

    public static void Reset()
    {
        HotControl = KeyboardControl = 0;
        DrawList.Clear();
        WindowDrawList.Clear();
        WindowRects.Clear();
        PreviousWindowRects.Clear();
        WindowDepth = 0;
        Roots.Clear();
        PreviousRoots.Clear();
        LayoutStack.Clear();
        Groups.Clear();
        WindowRect = null;
        InPass = false;
    }

    /// <summary>Panels drawn outside an event pump still get a pass, drawn as a repaint; from the next frame on the
    /// interface runs them on the pumps.</summary>
    private static void EnsurePass()
    {
        if (InPass) return;
        if (Platform.Core.EngineLoop.Running) UiSystem.EnsureInstalled();
        BeginPass(new Vector2(Platform.Core.Screen.Width, Platform.Core.Screen.Height));
    }

    public static int NextId()
    {
        EnsurePass();
        return ++nextId;
    }

    /// <summary>The row or column controls are being added to.</summary>
    public static GuiLayoutGroup CurrentGroup
    {
        get
        {
            EnsurePass();
            return LayoutStack.Peek();
        }
    }

    public static Vector2 Origin
    {
        get
        {
            EnsurePass();
            return Groups.Peek().Origin;
        }
    }

    /// <summary>The mouse in the current group's space.</summary>
    public static Vector2 LocalMouse => GuiEvent.Current.MousePosition - Origin;

    /// <summary>Whether the mouse is over the rectangle (in the current group) and inside every clip.</summary>
    public static bool MouseOver(Rect r)
    {
        EnsurePass();
        var mouse = GuiEvent.Current.MousePosition;
        if (!Contains(Groups.Peek().Clip, mouse)) return false;
        // Outside every window, what a window covers cannot be touched.
        if (WindowDepth == 0)
            foreach (var window in PreviousWindowRects)
                if (Contains(window, mouse)) return false;
        return Contains(r, mouse - Origin);
    }

    public static bool Contains(Rect r, Vector2 p) => p.X >= r.XMin && p.X < r.XMax && p.Y >= r.YMin && p.Y < r.YMax;

    public static void PushGroup(Rect localRect, Vector2 contentOffset)
    {
        EnsurePass();
        var (origin, clip) = Groups.Peek();
        var abs = new Rect(localRect.X + origin.X, localRect.Y + origin.Y, localRect.Width, localRect.Height);
        Groups.Push((abs.Position + contentOffset, Intersect(clip, abs)));
    }

    public static void PopGroup()
    {
        if (Groups.Count > 1) Groups.Pop();
    }

    public static void BeginLayoutRoot(Vector2 size, GuiStyle style)
    {
        var root = new GuiLayoutGroup(true, style, []) { Reference = Roots.Count < PreviousRoots.Count ? PreviousRoots[Roots.Count].Group : null };
        Roots.Add((root, size));
        LayoutStack.Push(root);
    }

    public static void EndLayoutRoot()
    {
        if (LayoutStack.Count > 0) LayoutStack.Pop();
    }

    /// <summary>Records the next auto-laid-out control and answers where the previous pump placed it.</summary>
    public static Rect LayoutRect(GuiStyle style, Vector2 size, string? text, GuiLayoutOption[] options)
    {
        var group = CurrentGroup;
        int index = group.Entries.Count;
        group.Entries.Add(new GuiLayoutEntry(style, size, text, options));
        return group.PlacedRect(index);
    }

    /// <summary>Records a row, column or scroll view; its <see cref="GuiLayoutGroup.Reference"/> holds where it was placed.</summary>
    public static GuiLayoutGroup BeginLayoutGroup(bool vertical, GuiStyle style, GuiLayoutOption[] options, bool scrollView = false)
    {
        var parent = CurrentGroup;
        int index = parent.Entries.Count;
        var group = new GuiLayoutGroup(vertical, style, options, scrollView) { Reference = parent.PlacedGroup(index) };
        parent.Entries.Add(group);
        LayoutStack.Push(group);
        return group;
    }

    public static void EndLayoutGroup()
    {
        if (LayoutStack.Count > 1) LayoutStack.Pop();
    }

    public static Rect Intersect(Rect a, Rect b)
    {
        float xMin = MathF.Max(a.XMin, b.XMin), yMin = MathF.Max(a.YMin, b.YMin);
        float xMax = MathF.Max(xMin, MathF.Min(a.XMax, b.XMax)), yMax = MathF.Max(yMin, MathF.Min(a.YMax, b.YMax));
        return Rect.MinMax(xMin, yMin, xMax, yMax);
    }
}
