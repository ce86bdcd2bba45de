/*
 * Holds global physics settings and forwards queries to the default scene. The layer matrix is an
 * array of 32 bit masks, one per layer, written in mirrored pairs so that the order of two layers
 * does not matter. Public matrix methods check their layers first, while the internal
 * LayersCollide skips the check. Query methods add nothing but default arguments, so their
 * behaviour is that of PhysicsScene.Default. The state is static and is put back to its defaults
 * when the engine loop shuts down.
 */
using Platform.Core;

namespace Platform.Physics;

/// <summary>World-wide physics settings, the layer collision matrix, and queries against the default physics scene.</summary>
public static class Physics
{
    /// <summary>Every layer except "Ignore Raycast".</summary>
    public const int DefaultRaycastLayers = ~(1 << 2);

    /// <summary>
    /// As a signed number -1 has all 32 bits set, one for each layer from 0 to 31.
    /// </summary>
    public const int AllLayers = -1;

    private static readonly Vector3 DefaultGravity = new(0, -9.81f, 0);
    /// <summary>
    /// Bit b of entry a is set when layers a and b ignore each other; all zero means every pair
    /// collides.
    /// </summary>
    private static readonly int[] ignoredLayers = new int[32];
    private static Vector3 gravity = DefaultGravity;

    /// <summary>
    /// Runs once, before the first use of a static member, so Reset is subscribed a single time.
    /// </summary>
    static Physics() => EngineLoop.ShuttingDown += Reset;

    public static Vector3 Gravity
    {
        get => gravity;
        set
        {
            // The field is written first, so handlers that read Gravity see the new value. The
            // event fires even when the value is unchanged.
            gravity = value;
            GravityChanged?.Invoke();
        }
    }

    /// <summary>When false the engine no longer steps physics on the fixed step; call <see cref="PhysicsScene.Simulate"/> by hand.</summary>
    public static bool AutoSimulation { get; set; } = true;

    /// <summary>Whether queries report triggers unless told otherwise.</summary>
    public static bool QueriesHitTriggers { get; set; } = true;

    internal static event Action? GravityChanged;

    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true)
    {
        // Both layers are checked before either mask is touched, so a bad second layer cannot
        // leave the matrix half written.
        CheckLayer(layer1);
        CheckLayer(layer2);
        if (ignore)
        {
            // Both directions are written to keep the matrix symmetric: ignoring layers 3 and 5
            // sets bit 5 (32) in entry 3 and bit 3 (8) in entry 5. Passing one layer twice makes
            // it ignore itself.
            ignoredLayers[layer1] |= 1 << layer2;
            ignoredLayers[layer2] |= 1 << layer1;
        }
        else
        {
            ignoredLayers[layer1] &= ~(1 << layer2);
            ignoredLayers[layer2] &= ~(1 << layer1);
        }
    }

    public static bool GetIgnoreLayerCollision(int layer1, int layer2)
    {
        CheckLayer(layer1);
        CheckLayer(layer2);
        // Compared with 0 for inequality because the bit of layer 31 is the sign bit, which makes
        // the masked value negative.
        return (ignoredLayers[layer1] & (1 << layer2)) != 0;
    }

    /// <summary>
    /// Callers must pass layers from 0 to 31. A bad layer1 fails on the array index, but a bad
    /// layer2 goes unnoticed, because a shift uses only the low five bits of its count: 33 reads as
    /// layer 1.
    /// </summary>
    internal static bool LayersCollide(int layer1, int layer2) => (ignoredLayers[layer1] & (1 << layer2)) == 0;

    /// <summary>Steps the default physics scene by hand.</summary>
    public static void Simulate(float step) => PhysicsScene.Default.Simulate(step);

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        PhysicsScene.Default.Raycast(origin, direction, out _, maxDistance, layerMask, triggers);

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        PhysicsScene.Default.Raycast(origin, direction, out hit, maxDistance, layerMask, triggers);

    /// <summary>
    /// The scene normalizes the ray's direction, so maxDistance is a length in world units and not
    /// a multiple of Direction.
    /// </summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        PhysicsScene.Default.Raycast(ray.Origin, ray.Direction, out hit, maxDistance, layerMask, triggers);

    /// <summary>The nearest hit outside the hierarchy under <paramref name="ignoredRoot"/>, without allocating.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask, Transform? ignoredRoot, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        PhysicsScene.Default.Raycast(origin, direction, out hit, maxDistance, layerMask, ignoredRoot, triggers);

    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        PhysicsScene.Default.RaycastAll(origin, direction, maxDistance, layerMask, triggers);

    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        PhysicsScene.Default.RaycastAll(ray.Origin, ray.Direction, maxDistance, layerMask, triggers);

    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        PhysicsScene.Default.SphereCast(origin, radius, direction, out hit, maxDistance, layerMask, triggers);

    public static bool BoxCast(Vector3 center, Vector3 halfExtents, Vector3 direction, out RaycastHit hit, Quaternion orientation, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        PhysicsScene.Default.BoxCast(center, halfExtents, direction, out hit, orientation, maxDistance, layerMask, triggers);

    public static RaycastHit[] SphereCastAll(Vector3 origin, float radius, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        PhysicsScene.Default.SphereCastAll(origin, radius, direction, maxDistance, layerMask, triggers);

    public static RaycastHit[] BoxCastAll(Vector3 center, Vector3 halfExtents, Vector3 direction, Quaternion orientation, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        PhysicsScene.Default.BoxCastAll(center, halfExtents, direction, orientation, maxDistance, layerMask, triggers);

    /// <summary>
    /// The overlap queries default to every layer while casts and CheckSphere leave out layer 2, so
    /// with default arguments this can return a collider that CheckSphere does not report.
    /// </summary>
    public static Collider[] OverlapSphere(Vector3 position, float radius, int layerMask = AllLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        PhysicsScene.Default.OverlapSphere(position, radius, layerMask, triggers);

    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask = AllLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        PhysicsScene.Default.OverlapBox(center, halfExtents, orientation, layerMask, triggers);

    public static bool CheckSphere(Vector3 position, float radius, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        PhysicsScene.Default.CheckSphere(position, radius, layerMask, triggers);

    private static void CheckLayer(int layer)
    {
        // The cast makes negative layers huge, so one comparison covers both ends: -1 becomes
        // 4294967295.
        if ((uint)layer > 31)
        {
            throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers are 0 to 31.");
        }
    }

    private static void Reset()
    {
        Array.Clear(ignoredLayers);
        // Assigns the field and not the property, so GravityChanged is not raised during shutdown.
        gravity = DefaultGravity;
        AutoSimulation = true;
        QueriesHitTriggers = true;
    }
}
