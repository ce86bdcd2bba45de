/*
 * Each facts pass runs UpdateSystem: it puts every registered module on a controller or takes it
 * off, lets the controllers work with the main camera, then shifts translation2D where they crowd
 * each other. Two maps must stay in step: modules gives each module's controller,
 * transformToController gives the controller made for a world object. AssignController finds or
 * takes a controller, and SwitchTo records the move and releases a controller that its last module
 * has left. Controllers come from the pool built in Init, so Init has to run before the first
 * pass.
 */
using System.Diagnostics.CodeAnalysis;
using Common.Facts;
using Common.Pools;
using Common.Utils;
using Platform.Rendering;

namespace ModernUI.States;

/// <summary>
/// Puts the active context modules on one controller per world object (related objects share one), moves the
/// controllers to their objects on the screen after each facts pass, and pushes overlapping ones apart.
/// </summary>
[SuppressMessage("Design", "CA1001", Justification = "A component ends in OnDestroy, which disposes the pool.")]
public class ContextModulesSystem : ComponentSingleton<ContextModulesSystem>
{
    /// <summary>
    /// The settle range is wider than the repel range, which leaves a band where a controller is
    /// neither pushed nor pulled back and so does not jitter. For a rectangle 100 wide the ranges
    /// reach 140 and 160, so a neighbour in the same row starting at 150 gets no push but still
    /// blocks settling.
    /// </summary>
    private const float RepelGrowth = 1.4f;
    private const float SettleGrowth = 1.6f;
    private const float RepelSpeed = 500f;
    /// <summary>
    /// Applied once per pass, without regard to frame time: an offset of 11 becomes 10.
    /// </summary>
    private const float SettleDivider = 1.1f;

    public float disableContextAfterTime = 3f;
    public GameObject controllerTemplate = null!;

    /// <summary>
    /// A null value means the module is registered but sits on no controller.
    /// </summary>
    private readonly Dictionary<IContextModule, ContextModulesController?> modules = [];
    /// <summary>
    /// The key is the object the controller was taken for; a module sharing it may target a parent
    /// or child of that key instead.
    /// </summary>
    private readonly Dictionary<Transform, ContextModulesController> transformToController = [];
    private GenericPool<ContextModulesController>? controllersPool;
    /// <summary>
    /// A copy of the keys, so a module may register or unregister others during the loop;
    /// UpdateModule skips those that are gone by their turn.
    /// </summary>
    private readonly List<IContextModule> currentList = new(16);
    private readonly List<Transform> transformsToRemove = [];
    private readonly List<ContextModulesController> overlapping = new(2);
    private bool directionSwitch;

    public override void Init()
    {
        base.Init();
        controllersPool = new GenericPool<ContextModulesController>(() => ContextModulesController.Construct(controllerTemplate, Transform), 3);
        var facts = GameplayFacts.get;
        if (facts != null) facts.onUpdateFinish += UpdateSystem;
    }

    protected override void OnDestroy()
    {
        if (GameplayFacts.isInstance && GameplayFacts.get is { } facts) facts.onUpdateFinish -= UpdateSystem;
        controllersPool?.Dispose();
    }

    /// <summary>
    /// Registering a module again keeps the controller it already has.
    /// </summary>
    public void RegisterModule(IContextModule module) => modules.TryAdd(module, null);

    public void UnregisterModule(IContextModule module) => modules.Remove(module);

    public void UpdateSystem()
    {
        currentList.Clear();
        currentList.AddRange(modules.Keys);
        foreach (var module in currentList) UpdateModule(module);

        var camera = Camera.Main;
        if (camera != null)
        {
            foreach (var controller in transformToController.Values)
                if (controller != null) controller.Work(camera);
        }
        Repel();
    }

    private void UpdateModule(IContextModule module)
    {
        if (!modules.TryGetValue(module, out var controller)) return;
        if (!module.IsActive())
        {
            // Without a controller there is nothing to undo, so Dispose runs once when a module
            // goes inactive and not on every pass after that.
            if (controller == null) return;
            SwitchTo(module, null);
            module.Dispose();
            return;
        }
        var target = module.GetTargetObject();
        // A module on a relative's controller has a different target from that controller, so it
        // searches again each pass. A module that reports no target stays where it is while its
        // controller lives.
        if (target != null && (controller == null || controller.target != target)) AssignController(module, target);
        else if (controller != null && controller.target == null) controller.SetTarget(target);
    }

    private void AssignController(IContextModule module, Transform target)
    {
        // Dead entries go first, so the search below cannot pick a controller whose object is
        // gone.
        CleanUpControllers();
        ContextModulesController? chosen = null;
        foreach (var (key, controller) in transformToController)
        {
            // Kinship counts in both directions: a door joins the controller of its house, and a
            // house joins that of its door. Two doors of one house are not related to each other,
            // so they share only if the house itself is a key. The first match wins.
            if (key == null || !(key == target || target.IsChildOf(key) || key.IsChildOf(target))) continue;
            chosen = controller;
            break;
        }
        if (chosen == null)
        {
            chosen = controllersPool!.Take();
            transformToController[target] = chosen;
            chosen.SetTarget(target);
        }
        SwitchTo(module, chosen);
    }

    private void SwitchTo(IContextModule module, ContextModulesController? next)
    {
        // Read from the map again, because CleanUpControllers may just have cleared this entry and
        // released its controller, which must not be released a second time.
        var current = modules.GetValueOrDefault(module);
        if (current != null && current != next)
        {
            current.Remove(module);
            if (current.modules.Count == 0)
            {
                // The target normally is the key. When it is destroyed or is no key, the entry is
                // found by searching for the controller itself.
                if (current.target != null && transformToController.ContainsKey(current.target))
                {
                    transformToController.Remove(current.target);
                }
                else
                {
                    transformsToRemove.Clear();
                    foreach (var (key, controller) in transformToController)
                        if (controller == current) transformsToRemove.Add(key);
                    foreach (var key in transformsToRemove) transformToController.Remove(key);
                }
                // Its key is already gone from the map, so no later search can hand out a
                // controller that lies in the pool.
                controllersPool!.Release(current);
            }
        }
        if (next != null) next.Add(module);
        modules[module] = next;
    }

    /// <summary>
    /// Works in two rounds: keys whose object was destroyed, then controllers left without modules
    /// or without a target. Keys are collected first and dropped after each loop, since DropKey
    /// changes the map being read.
    /// </summary>
    private void CleanUpControllers()
    {
        transformsToRemove.Clear();
        foreach (var key in transformToController.Keys)
            if (key == null) transformsToRemove.Add(key!);
        foreach (var key in transformsToRemove) DropKey(key);

        transformsToRemove.Clear();
        foreach (var (key, controller) in transformToController)
        {
            controller.modules.RemoveAll(IsDestroyed);
            if (controller.modules.Count == 0 || controller.target == null) transformsToRemove.Add(key);
        }
        foreach (var key in transformsToRemove) DropKey(key);
    }

    private void DropKey(Transform key)
    {
        var controller = transformToController[key];
        // Modules still registered fall back to null and get a new controller on a later pass; the
        // check keeps unregistered ones from being added back.
        foreach (var module in controller.modules)
            if (modules.ContainsKey(module)) modules[module] = null;
        if (controller != null) controllersPool!.Release(controller);
        transformToController.Remove(key);
    }

    /// <summary>
    /// The cast matters: comparing through the interface would test the reference only, while
    /// EngineObject's own comparison also reports destroyed objects as null.
    /// </summary>
    private static bool IsDestroyed(IContextModule module) => module is EngineObject engineObject && engineObject == null;

    /// <summary>
    /// Pushes the neighbours and not the current controller; as each controller takes its turn as
    /// current, both sides of a pair can be moved.
    /// </summary>
    private void Repel()
    {
        var step = Time.DeltaTime;
        foreach (var current in transformToController.Values)
        {
            if (current == null) continue;
            var rect = current.ScreenRect();
            Gather(current, rect, RepelGrowth);
            var ownDiagonal = Diagonal(rect.Width, rect.Height);
            foreach (var other in overlapping)
            {
                var delta = other.Transform.Position - current.Transform.Position;
                var direction = new Vector2(delta.X, delta.Y);
                // Equal positions give no direction, and normalizing a zero vector yields NaN.
                // Alternating left and right keeps such controllers from all going the same way.
                if (direction == Vector2.Zero)
                {
                    direction = directionSwitch ? -Vector2.UnitX : Vector2.UnitX;
                    directionSwitch = !directionSwitch;
                }
                direction = Vector2.Normalize(direction);
                var overlap = rect.GetOverlappingRect(other.ScreenRect());
                // The push grows with the overlap: a 30 by 40 rectangle has diagonal 50, a 15 by
                // 20 overlap has 25, so the factor is 0.5 and the speed 250 per second, or 5 units
                // in a step of 0.02.
                var factor = Mathf.Clamp01(Diagonal(overlap.Width, overlap.Height) / ownDiagonal);
                other.translation2D += new Vector3(direction * (RepelSpeed * factor * step), 0f);
            }
            // Refills the shared list with the wider range; the offset shrinks back towards zero
            // only when nobody is inside it.
            Gather(current, rect, SettleGrowth);
            if (overlapping.Count == 0) current.translation2D /= SettleDivider;
        }
    }

    private void Gather(ContextModulesController current, Rect rect, float growth)
    {
        overlapping.Clear();
        var grown = Grow(rect, growth);
        foreach (var other in transformToController.Values)
        {
            if (other == null || other == current) continue;
            if (Overlaps(grown, Grow(other.ScreenRect(), growth))) overlapping.Add(other);
        }
    }

    /// <summary>Scales the size and keeps the lower-left corner, so a grown rectangle reaches right and up only.</summary>
    private static Rect Grow(Rect r, float factor) => r with { Width = r.Width * factor, Height = r.Height * factor };

    /// <summary>
    /// Strict comparisons, so rectangles that merely touch do not overlap.
    /// </summary>
    private static bool Overlaps(Rect a, Rect b) => a.XMax > b.X && b.XMax > a.X && a.YMax > b.Y && b.YMax > a.Y;

    private static float Diagonal(float width, float height) => MathF.Sqrt(width * width + height * height);
}
