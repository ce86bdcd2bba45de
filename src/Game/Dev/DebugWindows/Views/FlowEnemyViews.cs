/*
 * Builds the combat debug window in code and registers it under a resource path. Register has to
 * come before Attach, which loads that path and gives the window component to the enemies manager.
 * The developer page offers its combat button only when that field is set.
 */
using Code.DebugWindows;
using Gameplay;

namespace Scenes;

/// The developer's combat window: a panel on the right with the enemy in the sights and its five buttons.
public static class FlowEnemyViews
{
    public const string DEBUG_WINDOW = "UI/Debug/CombatDebugWindow";

    private static readonly Color Panel = new(0.08f, 0.09f, 0.12f, 0.85f);
    private static readonly Color Key = new(0.85f, 0.85f, 0.8f, 1f);

    public static void Register() => Resources.RegisterTemplate(DEBUG_WINDOW, DebugWindow);

    /// Gives the enemies' register the window it opens from the developer page.
    public static void Attach(EnemiesManager enemies) =>
        enemies.combatDebugWindow = Resources.Load<GameObject>(DEBUG_WINDOW)?.GetComponent<CombatDebugWindow>();

    private static GameObject DebugWindow() => Templates.Build(() =>
    {
        var root = ViewKit.Area("CombatDebugWindow", null, new Vector2(0.74f, 0.2f), new Vector2(0.99f, 0.8f));
        ViewKit.Picture("Back", root.Transform, Vector2.Zero, Vector2.One, Panel).PreserveAspect = false;
        var window = root.AddComponent<CombatDebugWindow>();
        window.activeEnemyLabel = ViewKit.Label("InSight", root.Transform, new Vector2(0.05f, 0.91f), new Vector2(0.95f, 0.99f), "", 22);
        window.activeEnemy = ViewKit.Label("ActiveEnemy", root.Transform, new Vector2(0.05f, 0.83f), new Vector2(0.95f, 0.91f), "", 22);
        window.enemy = Row(root, 0, "Next enemy");
        window.spawn = Row(root, 1, "Spawn");
        window.killAll = Row(root, 2, "Kill all");
        window.desintegrateAll = Row(root, 3, "Disintegrate all");
        window.heal = Row(root, 4, "Heal");
        window.exit = Row(root, 5, "Exit");
        return root;
    });

    /// <summary>
    /// Rows count from 0 at the top; each is 0.115 tall with a gap of 0.02. Row 0 spans 0.695 to
    /// 0.81 and row 5 spans 0.02 to 0.135, so a row 6 would fall below the panel. The object's name
    /// is the caption without spaces: "Kill all" becomes "KillAll".
    /// </summary>
    private static Platform.UI.Button Row(GameObject root, int row, string caption)
    {
        var top = 0.81f - row * 0.135f;
        return ViewKit.Button(caption.Replace(" ", "", StringComparison.Ordinal), root.Transform, new Vector2(0.08f, top - 0.115f), new Vector2(0.92f, top), caption, Key);
    }
}
