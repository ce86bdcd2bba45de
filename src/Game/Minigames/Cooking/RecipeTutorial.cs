/*
 * Builds a recipe as a row of icon cells copied from templates. The caller adds each input with
 * AddItem and closes with AddResult; signs are cells of their own, and each change recounts the
 * grid's columns.
 */
using Common.Managers;
using Platform.Rendering;
using Platform.UI;

namespace Cooking;

/// A recipe told in icons: ingredient + device = dish, with its hint, in a grid as wide as the screen allows.
public class RecipeTutorial : Behaviour
{
    public GameObject? additionSign;
    public GameObject? resultSign;
    public GameObject? device;
    public Image? guidePortraitImage;
    public Text? guideName;
    public Transform? parent;
    public bool firstSpawned;

    public GridLayoutGroup? grid => parent?.GetComponent<GridLayoutGroup>();

    public int maxColumns
    {
        get
        {
            if (grid is not { } layout) return int.MaxValue;
            var scale = Manager.GetIfPresent<CanvasManager>()?.canvas.ScaleFactor ?? 1f;
            var cell = (layout.CellSize.X + layout.Spacing.X) * scale;
            // Columns fit in 80% of the screen's width, rounded down. At 1920 pixels, with scale 1
            // and cells of 200 plus 20 spacing, 1536 / 220 gives 6.
            return cell > 0 ? (int)(Screen.Width * 0.8f / cell) : int.MaxValue;
        }
    }

    /// No key and no fallback: the hint is hidden rather than shown empty.
    public void SetText(string key, string defaultText)
    {
        if (GetComponentsInChildren<TranslateText>(true).FirstOrDefault() is not { } text) return;
        text.defaultText = defaultText;
        text.translationKey = key;
        text.RefreshNow();
        text.GameObject.SetActive(key.Length > 0 || defaultText.Length > 0);
    }

    /// The inactive templates under the grid stay.
    public void Clear()
    {
        if (parent == null) return;
        // ToList takes a copy, as destroying children changes the list being walked. The destroy
        // is immediate so that the recount below no longer sees them.
        foreach (var child in parent.ToList().Where(c => c.GameObject.ActiveSelf)) DestroyImmediate(child.GameObject);
        UpdateGridLayoutColumnCount();
    }

    public void AddItem(Sprite? sprite)
    {
        // The sign goes before every input but the first, so none leads the row.
        if (firstSpawned) Spawn(additionSign);
        firstSpawned = true;
        Show(Spawn(device), sprite);
        UpdateGridLayoutColumnCount();
    }

    public void AddResult(Sprite? sprite)
    {
        Spawn(resultSign);
        Show(Spawn(device), sprite);
        UpdateGridLayoutColumnCount();
    }

    public void UpdateGridLayoutColumnCount()
    {
        if (grid is not { } layout || parent == null) return;
        layout.Constraint = GridConstraint.FixedColumnCount;
        // Only active cells count, which leaves the templates out. Two inputs and a result make 5
        // cells with their signs, so 5 columns where 6 would fit; without a grid limit the cell
        // count decides.
        layout.ConstraintCount = Math.Min(maxColumns, parent.ToList().Count(c => c.GameObject.ActiveSelf));
    }

    private GameObject? Spawn(GameObject? template)
    {
        if (template == null || parent == null) return null;
        var copy = Instantiate(template, parent);
        copy.Transform.LocalScale = Vector3.One;
        // A copy of an inactive template starts inactive too; it must be switched on to show, to
        // be counted and to be found by Clear.
        copy.SetActive(true);
        return copy;
    }

    private static void Show(GameObject? cell, Sprite? sprite)
    {
        if (cell?.GetComponentsInChildren<Image>(true).FirstOrDefault() is { } image) image.Sprite = sprite;
    }
}
