namespace Platform.UI;

/// <summary>What the immediate-mode controls share while a pass runs: control ids, the pressed and focused control, groups, layout and the draw list.</summary>
internal static class GuiState
{
    public static readonly UiDrawList DrawList = new();
    public static readonly Stack<(Vector2 Origin, Rect Clip)> Groups = new();
    public static readonly Stack<GuiLayoutGroup> LayoutStack = new();
    public static readonly List<(GuiLayoutGroup Group, Vector2 Size)> Roots = new();
    public static int RootCursor;
    public static int HotControl;
    public static int KeyboardControl;
    public static Rect? WindowRect;
    public static int WindowId;
    public static float ScreenHeight;
    private static int nextId;

    public static bool IsLayout => GuiEvent.Current.Type == GuiEventType.Layout;

    /// <summary>Starts one pass of one panel: its ids start from the same number every pass, so a control keeps its id.</summary>
    public static void BeginPass(int idBase, Vector2 screen)
    {
        nextId = idBase;
        ScreenHeight = screen.Y;
        Groups.Clear();
        Groups.Push((Vector2.Zero, new Rect(0, 0, screen.X, screen.Y)));
        LayoutStack.Clear();
        if (IsLayout) Roots.Clear();
        RootCursor = 0;
        BeginLayoutRoot(screen, GuiStyle.None);
    }

    public static void EndPass()
    {
        EndLayoutRoot();
        if (!IsLayout) return;
        foreach (var (group, size) in Roots)
        {
            group.CalcWidth();
            group.SetHorizontal(0, size.X);
            group.CalcHeight();
            group.SetVertical(0, size.Y);
        }
    }

    public static void Reset()
    {
        HotControl = KeyboardControl = 0;
        DrawList.Clear();
        Roots.Clear();
        LayoutStack.Clear();
        Groups.Clear();
        WindowRect = null;
    }

    public static int NextId() => ++nextId;

    public static Vector2 Origin => Groups.Peek().Origin;

    /// <summary>The mouse in the current group's space.</summary>
    public static Vector2 LocalMouse => GuiEvent.Current.MousePosition - Origin;

    /// <summary>Whether the mouse is over the rectangle (in the current group) and inside every clip.</summary>
    public static bool MouseOver(Rect r)
    {
        var mouse = GuiEvent.Current.MousePosition;
        if (!Contains(Groups.Peek().Clip, mouse)) return false;
        return Contains(r, mouse - Origin);
    }

    public static bool Contains(Rect r, Vector2 p) => p.X >= r.XMin && p.X < r.XMax && p.Y >= r.YMin && p.Y < r.YMax;

    public static void PushGroup(Rect localRect, Vector2 contentOffset)
    {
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
        GuiLayoutGroup root;
        if (IsLayout)
        {
            root = new GuiLayoutGroup(true, style, []);
            Roots.Add((root, size));
        }
        else
        {
            root = RootCursor < Roots.Count ? Roots[RootCursor].Group : new GuiLayoutGroup(true, style, []);
            RootCursor++;
            root.Cursor = 0;
        }
        LayoutStack.Push(root);
    }

    public static void EndLayoutRoot()
    {
        if (LayoutStack.Count > 0) LayoutStack.Pop();
    }

    /// <summary>The rectangle of the next auto-laid-out control; during layout it is recorded and a placeholder returned.</summary>
    public static Rect LayoutRect(GuiStyle style, Vector2 size, string? text, GuiLayoutOption[] options)
    {
        var group = LayoutStack.Peek();
        if (IsLayout)
        {
            group.Entries.Add(new GuiLayoutEntry(style, size, text, options));
            return new Rect(0, 0, 1, 1);
        }
        return group.Next().Rect;
    }

    public static GuiLayoutGroup BeginLayoutGroup(bool vertical, GuiStyle style, GuiLayoutOption[] options, bool scrollView = false)
    {
        var parent = LayoutStack.Peek();
        GuiLayoutGroup group;
        if (IsLayout)
        {
            group = new GuiLayoutGroup(vertical, style, options, scrollView);
            parent.Entries.Add(group);
        }
        else
        {
            group = parent.Next() as GuiLayoutGroup ?? new GuiLayoutGroup(vertical, style, options, scrollView);
            group.Cursor = 0;
        }
        LayoutStack.Push(group);
        return group;
    }

    public static GuiLayoutGroup? EndLayoutGroup() => LayoutStack.Count > 1 ? LayoutStack.Pop() : null;

    public static Rect Intersect(Rect a, Rect b)
    {
        float xMin = MathF.Max(a.XMin, b.XMin), yMin = MathF.Max(a.YMin, b.YMin);
        float xMax = MathF.Max(xMin, MathF.Min(a.XMax, b.XMax)), yMax = MathF.Max(yMin, MathF.Min(a.YMax, b.YMax));
        return Rect.MinMax(xMin, yMin, xMax, yMax);
    }
}
