/*
 * Supplies the cooking state with its tutorial runner, its two recipe panels and the guide's
 * portrait. AddTo is the entry point and assigns everything to the state it is given. Both panels
 * come from RecipePanel, once as a lesson's box with the chef beside it and once as a plain popup,
 * and the signs and the icon cell inside are left inactive for RecipeTutorial to use.
 */
using Cooking;
using Gameplay;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Scenes;

/// The kitchen tutorials' pieces: the step runner, the hint panel of icons joined by plus and equals signs beside the
/// chef's face, and the recipe popup's panel.
public static class KitchenTutorialViews
{
    private static readonly Color Panel = new(0.12f, 0.1f, 0.09f, 0.92f);
    private static readonly Color Cream = new(0.97f, 0.91f, 0.78f, 1f);

    public static void AddTo(CookingGameplayState state)
    {
        ArgumentNullException.ThrowIfNull(state);
        state.tutorialTemplate = Templates.Build("CookingTutorial", obj =>
        {
            var runner = obj.AddComponent<GenericTutorial>();
            runner.arrowTemplate = TutorialViews.Arrow();
            runner.customShapeSprite = TutorialViews.HoleSprite();
        });
        // A lesson's box at the top of the screen keeps below the kitchen's bar of counters; at the foot the room over
        // it is left empty.
        state.tutorialRecipeTemplate = Templates.Build(() => RecipePanel("CookingTutorialPanel", new Vector2(0.1f, 1f), new Vector2(0.9f, 1f), new Vector2(0, 200), true, KitchenViews.BarHeight));
        state.infoPanelTemplate = Templates.Build(() => RecipePanel("CookingRecipePanel", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(640, 220), false, 0));
        state.guidePortrait = KitchenSprites.Chef;
    }

    /// <summary>
    /// Builds either panel; guide adds the portrait and leaves the text empty, and roomAbove is
    /// extra height kept clear over the visible box.
    /// </summary>
    private static GameObject RecipePanel(string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 size, bool guide, float roomAbove)
    {
        var root = ViewKit.Area(name, null, anchorMin, anchorMax);
        ((RectTransform)root.Transform).SizeDelta = size + new Vector2(0, roomAbove);
        // The root is taller by roomAbove, so the visible part fills only the lower share. With a
        // height of 200 and a room of 50 that is 200 / 250 = 0.8 of the root, again 200; with no
        // room it is the whole.
        var back = ViewKit.Picture("Panel", root.Transform, Vector2.Zero, new Vector2(1, size.Y / (size.Y + roomAbove)), Panel);
        back.PreserveAspect = false;
        back.RaycastTarget = false;
        var recipe = root.AddComponent<RecipeTutorial>();
        var face = back.Transform;
        // The portrait ends at 0.17, so cells and text start at 0.2 beside it, or near the edge
        // when there is none.
        var left = guide ? 0.2f : 0.04f;
        if (guide)
        {
            recipe.guidePortraitImage = ViewKit.Picture("Guide", face, new Vector2(0.02f, 0.1f), new Vector2(0.17f, 0.9f), Color.White);
            recipe.guidePortraitImage.RaycastTarget = false;
        }
        var cells = ViewKit.Area("Cells", face, new Vector2(left, 0.45f), new Vector2(0.96f, 0.95f));
        var grid = cells.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(72, 72);
        grid.Spacing = new Vector2(6, 6);
        grid.ChildAlignment = TextAnchor.MiddleCenter;
        recipe.parent = cells.Transform;
        recipe.additionSign = Sign(cells.Transform, "Plus", "+");
        recipe.resultSign = Sign(cells.Transform, "Equals", "=");
        var cell = ViewKit.Area("Cell", cells.Transform, Vector2.Zero, Vector2.One);
        ViewKit.Picture("Icon", cell.Transform, Vector2.Zero, Vector2.One, Color.White).RaycastTarget = false;
        // Inactive like the signs, so the bare cell is not shown among the icons.
        cell.SetActive(false);
        recipe.device = cell;
        var hint = ViewKit.Label("Text", face, new Vector2(left, 0.05f), new Vector2(0.96f, 0.45f), guide ? "" : "Recipe", 30, Cream);
        // A lesson starts with an empty key and text, whereas the popup has its fixed heading.
        KitchenUpgradesView.Translated(hint, guide ? "" : "cooking.recipe");
        return root;
    }

    private static GameObject Sign(Transform cells, string name, string sign)
    {
        var obj = ViewKit.Label(name, cells, Vector2.Zero, Vector2.One, sign, 48, Cream).GameObject;
        obj.SetActive(false);
        return obj;
    }
}
