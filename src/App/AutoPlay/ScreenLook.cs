using Platform.UI;

namespace App.AutoPlay;

/// <summary>What a player sees on the screen: the buttons a click would reach, their labels, and the texts drawn.</summary>
public static class ScreenLook
{
    static readonly List<RaycastResult> hits = [];

    /// <summary>The name of the screen on top of the state machine, or "none".</summary>
    public static string TopName => AutoPlayRun.Top?.GetType().Name ?? "none";

    /// <summary>The buttons a click would reach: shown, switched on, and in front where they stand.</summary>
    public static List<Button> Buttons() =>
        [.. GameObject.FindObjectsByType<Button>().Where(b => b.IsActiveAndEnabled && b.IsInteractable() && ReachablePoint(b) is not null)];

    /// <summary>A shown button whose label reads the text (any case), if any.</summary>
    public static Button? Labelled(string label) =>
        Buttons().FirstOrDefault(b => string.Equals(Label(b), label, StringComparison.OrdinalIgnoreCase));

    /// <summary>The words on a button: its own texts, joined.</summary>
    public static string Label(Button button) =>
        string.Join(" ", button.GameObject.GetComponentsInChildren<Text>().Where(Shows).Select(t => t.Value.Trim()).Where(s => s.Length > 0));

    /// <summary>The texts drawn on the screen now.</summary>
    public static IEnumerable<Text> Texts() => GameObject.FindObjectsByType<Text>().Where(Shows);

    static bool Shows(Text text) =>
        text.IsActiveAndEnabled && text.Value.Length > 0 && text.Color.A > 0.05f && OnScreen(((RectTransform)text.Transform).WorldRect);

    static bool OnScreen(Rect rect) =>
        rect.Width > 0 && rect.Height > 0 && rect.XMax > 0 && rect.YMax > 0 && rect.XMin < Screen.Width && rect.YMin < Screen.Height;

    /// <summary>A point of the button where a click lands on it and not on something drawn over it, if there is one.</summary>
    public static Vector2? ReachablePoint(Selectable button)
    {
        var rect = ((RectTransform)button.Transform).WorldRect;
        if (!OnScreen(rect)) return null;
        foreach (var (u, v) in Probes)
        {
            var point = new Vector2(rect.XMin + rect.Width * u, rect.YMin + rect.Height * v);
            if (point.X < 0 || point.Y < 0 || point.X >= Screen.Width || point.Y >= Screen.Height) continue;
            if (FrontAt(point) is { } front && front.Transform.IsChildOf(button.Transform)) return point;
        }
        return null;
    }

    static readonly (float, float)[] Probes = [(0.5f, 0.5f), (0.3f, 0.5f), (0.7f, 0.5f), (0.5f, 0.3f), (0.5f, 0.7f), (0.2f, 0.2f), (0.8f, 0.8f), (0.2f, 0.8f), (0.8f, 0.2f)];

    /// <summary>Game seconds the notices waiting take to go: they come one after another, each for a second and a half.</summary>
    public const float NoticesGoWithin = 15f;

    /// <summary>A notice shows over the top of the HUD (a quest done, a block unlocked), or waits to: for its moment it
    /// can lie over the HUD's buttons, and a player waits for it to go.</summary>
    public static bool NoticeShowing =>
        GameObject.FindObjectsByType<Gameplay.TopNotification>().Any(n => n.IsActiveAndEnabled && (n.showing || n.waiting > 0));

    /// <summary>The interface object in front at a point of the screen.</summary>
    public static GameObject? FrontAt(Vector2 point)
    {
        if (EventSystem.Current is not { } events) return null;
        events.RaycastAll(new PointerEventData(events) { Position = point }, hits);
        return hits.Count > 0 ? hits[0].GameObject : null;
    }

    /// <summary>The screen on top and the buttons it offers, for the reasons of a fault.</summary>
    public static string Describe()
    {
        var labels = Buttons().Select(Label).Where(l => l.Length > 0).Distinct().Take(16);
        return $"{TopName}, offering [{string.Join(", ", labels)}]";
    }

    /// <summary>The words on the screen, for the log: what a player reads there.</summary>
    public static string Words()
    {
        var words = string.Join(" | ", Texts().Select(t => t.Value.Trim().Replace('\n', ' ')).Where(t => t.Length > 0).Distinct());
        return words.Length > 300 ? words[..300] + "…" : words;
    }

    /// <summary>Where an object sits in the scene, from its root.</summary>
    public static string PathOf(GameObject target)
    {
        var names = new List<string>();
        for (var t = target.Transform; t != null; t = t.Parent) names.Add(t.GameObject.Name);
        names.Reverse();
        return string.Join("/", names);
    }
}
