/*
 * Decides whether a key still gets its marker, using a list of records saved in Prefs.
 * ShowExclamationMark checks the list, lets a placement delegate make the marker, then records the
 * key through AddMarkToData. The list is loaded on first use and outlives the run, while
 * currentMarks holds only this run's live markers so that ClearMarksWithKey can destroy them.
 */
using Common.Utils;
using Platform.Storage;
using Platform.UI;

namespace Gameplay;

/// Shows a "new" marker once per key and remembers, for good, every key that has had its marker.
public static partial class ExclamationMarkController
{
    public const string KEY = "exclamation.mark.data";
    public const string TEMPLATE = "Templates/exclamation_mark";

    /// Makes a marker and gives its object, or none.
    public delegate GameObject? CreateMarkPlacement();

    /// <summary>
    /// Compared by reference, so two records with equal keys remain separate entries.
    /// </summary>
    public static Dictionary<ExclamationMarkData, GameObject> currentMarks = new(ReferenceEqualityComparer.Instance);
    private static List<ExclamationMarkData>? _exclamationData;

    /// <summary>
    /// Static state would otherwise outlast the engine loop; with the list back at null, the next
    /// use reads Prefs again.
    /// </summary>
    static ExclamationMarkController() => EngineLoop.ShuttingDown += () =>
    {
        currentMarks = new Dictionary<ExclamationMarkData, GameObject>(ReferenceEqualityComparer.Instance);
        _exclamationData = null;
    };

    private static readonly CreateMarkPlacement NoMark = () => null;

    public static List<ExclamationMarkData> exclamationData
    {
        get
        {
            if (_exclamationData != null) return _exclamationData;
            _exclamationData = Prefs.HasKey(KEY) ? Read(Prefs.GetString(KEY, "[]")) : [];
            return _exclamationData;
        }
        // Saving happens only here, so a change made inside the list must be followed by assigning
        // it back.
        set
        {
            _exclamationData = value;
            ThreadedSaver.SerializeAndSetString(value, KEY, SerializationType.JsonHelper);
        }
    }

    /// A stored list that does not read back starts empty rather than stopping every marker.
    private static List<ExclamationMarkData> Read(string text)
    {
        try
        {
            return JSONHelper.Deserialize<List<ExclamationMarkData>>(text) ?? [];
        }
        catch (Exception e) when (e is DeserializationException or FormatException or InvalidCastException)
        {
            return [];
        }
    }

    public static bool ExclamationMarkShown(string key) => exclamationData.Exists(d => d.key == key);

    /// <summary>
    /// Records the key without making a marker, so later calls with it show none either.
    /// </summary>
    public static GameObject? ShowExclamationMark(string key) => ShowExclamationMark(key, NoMark);

    public static GameObject? ShowExclamationMark(string key, GameObject parent) =>
        ShowExclamationMark(key, CreateDefaultMarkPlacement(parent, GetDefaultExclamationMark()));

    public static GameObject? ShowExclamationMark(string key, CreateMarkPlacement? markPlacementMethod)
    {
        // Null comes back both for a key already recorded and for a placement that made nothing.
        // In the second case the key is still recorded, so it gets no other try.
        if (ExclamationMarkShown(key)) return null;
        var mark = markPlacementMethod?.Invoke();
        AddMarkToData(mark, key);
        return mark;
    }

    public static void AddMarkToData(GameObject? mark, string key)
    {
        var record = new ExclamationMarkData { key = key };
        var list = exclamationData;
        list.Add(record);
        if (mark != null) currentMarks[record] = mark;
        // Assigning the same list back triggers the save.
        exclamationData = list;
    }

    /// The markers go; the key stays recorded, so its marker never comes back.
    public static void ClearMarksWithKey(string key)
    {
        // Copied to a list first, because the loop removes entries from the dictionary.
        var cleared = currentMarks.Where(p => p.Key.key == key).ToList();
        foreach (var (record, mark) in cleared)
        {
            // A marker may already be gone, for example with its parent; its entry is dropped all
            // the same.
            if (mark) EngineObject.Destroy(mark);
            currentMarks.Remove(record);
        }
    }

    /// Near the top right of the parent, with the template's size.
    public static CreateMarkPlacement CreateDefaultMarkPlacement(GameObject parentGO, GameObject? template)
    {
        template ??= GetDefaultExclamationMark();
        return () =>
        {
            if (template == null) return null;
            var size = ((RectTransform)template.Transform).SizeDelta;
            var mark = EngineObject.Instantiate(template, parentGO.Transform);
            var rect = (RectTransform)mark.Transform;
            rect.LocalScale = Vector3.One;
            rect.LocalRotation = Quaternion.Identity;
            rect.Pivot = new Vector2(0.5f, 0.5f);
            // Both anchors share one point, 80% across and on the top edge. In a parent 200 wide
            // the marker centres at 160, with half its height above the edge.
            rect.AnchorMin = rect.AnchorMax = new Vector2(0.8f, 1);
            rect.OffsetMin = rect.OffsetMax = Vector2.Zero;
            // Set after the offsets, because zero offsets around a single anchor point would leave
            // the marker with no size.
            rect.SizeDelta = size;
            return mark;
        };
    }

    public static GameObject? GetDefaultExclamationMark() => Resources.Load<GameObject>(TEMPLATE);

    /// The default marker: a small red square with a white "!".
    public static void Register() => Resources.RegisterTemplate(TEMPLATE, () => Templates.Build("ExclamationMark", mark =>
    {
        mark.UseTransform<RectTransform>().SizeDelta = new Vector2(26, 26);
        mark.AddComponent<Image>().Color = new Color(0.86f, 0.2f, 0.16f, 1f);
        Scenes.ViewKit.Label("Text", mark.Transform, Vector2.Zero, Vector2.One, "!", 22, Color.White);
    }));
}
