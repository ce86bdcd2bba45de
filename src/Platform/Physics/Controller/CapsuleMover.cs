using Platform.Physics.Geometry;

namespace Platform.Physics.Controller;

/// <summary>
/// Moves an upright capsule through obstacles: small sub-steps (so nothing thinner than the capsule is skipped),
/// each followed by pushing the capsule out of what it entered. Walkable ground holds the capsule without sliding,
/// steeper faces act as walls, and ledges up to the step offset are climbed.
/// </summary>
internal sealed class CapsuleMover
{
    private const int ResolveIterations = 4;
    private const float Tolerance = 1e-5f;

    private readonly List<CapsuleContact> contacts = new();
    private readonly List<CapsuleContact> plainTouched = new();
    private readonly List<CapsuleContact> stepTouched = new();
    private readonly Comparison<CapsuleContact> deepestFirst;

    public CapsuleMover()
    {
        // Ground wins ties, so an edge shared by a floor and a wall is stood on rather than pushed away from.
        deepestFirst = (x, y) => SortDepth(y).CompareTo(SortDepth(x));
    }

    public float Radius { get; set; } = 0.5f;

    public float Height { get; set; } = 2f;

    /// <summary>Steepest walkable ground, in degrees from level.</summary>
    public float SlopeLimit { get; set; } = 45f;

    public float StepOffset { get; set; } = 0.3f;

    /// <summary>Obstacles this close count as touched even when the capsule is not pushed.</summary>
    public float SkinWidth { get; set; } = 0.08f;

    /// <summary>Obstacles the last move touched, one entry per obstacle owner.</summary>
    public List<CapsuleContact> Touched { get; } = new();

    public Capsule CapsuleAt(Vector3 center)
    {
        var radius = Math.Max(Radius, 1e-3f);
        var half = MathF.Max(Height * 0.5f - radius, 0f);
        return new Capsule(center - new Vector3(0, half, 0), center + new Vector3(0, half, 0), radius);
    }

    /// <summary>Moves the capsule centred at <paramref name="center"/> by <paramref name="delta"/> and says where it touched.</summary>
    public CollisionFlags Move(ICapsuleContactSource world, ref Vector3 center, Vector3 delta, bool wasGrounded)
    {
        Touched.Clear();
        var flags = CollisionFlags.None;
        var horizontal = new Vector3(delta.X, 0f, delta.Z);
        var vertical = new Vector3(0f, delta.Y, 0f);
        if (horizontal == Vector3.Zero && vertical == Vector3.Zero)
        {
            flags |= Resolve(world, ref center, Touched);
            return flags;
        }

        if (horizontal != Vector3.Zero)
        {
            flags |= MoveHorizontally(world, ref center, horizontal, wasGrounded || delta.Y <= 0f);
        }

        if (vertical != Vector3.Zero)
        {
            flags |= Sweep(world, ref center, vertical, Touched);
        }

        return flags;
    }

    private CollisionFlags MoveHorizontally(ICapsuleContactSource world, ref Vector3 center, Vector3 horizontal, bool mayStep)
    {
        var start = center;
        var plain = start;
        plainTouched.Clear();
        var plainFlags = Sweep(world, ref plain, horizontal, plainTouched);
        if ((plainFlags & CollisionFlags.Sides) != 0 && mayStep && StepOffset > 0f)
        {
            // Up by the step offset, across, then back down: taken only when it lands on walkable ground further on.
            var stepped = start;
            stepTouched.Clear();
            Sweep(world, ref stepped, new Vector3(0, StepOffset, 0), stepTouched);
            var climbed = stepped.Y - start.Y;
            var acrossFlags = Sweep(world, ref stepped, horizontal, stepTouched);
            var downFlags = Sweep(world, ref stepped, new Vector3(0, -climbed, 0), stepTouched);
            var direction = Vector3.Normalize(horizontal);
            var gain = Vector3.Dot(stepped - start, direction) - Vector3.Dot(plain - start, direction);
            var rise = stepped.Y - start.Y;
            if ((downFlags & CollisionFlags.Below) != 0 && gain > 1e-4f && rise <= StepOffset + 1e-4f && rise >= -1e-4f)
            {
                center = stepped;
                AddTouched(stepTouched, Touched);
                return (acrossFlags & CollisionFlags.Sides) | downFlags;
            }
        }

        center = plain;
        AddTouched(plainTouched, Touched);
        return plainFlags;
    }

    private CollisionFlags Sweep(ICapsuleContactSource world, ref Vector3 center, Vector3 delta, List<CapsuleContact> touched)
    {
        var length = delta.Length();
        if (length <= 0f)
        {
            return CollisionFlags.None;
        }

        // No sub-step may carry the capsule more than half its radius into anything, so it always leaves on the side it came from.
        var maxStep = MathF.Max(Math.Max(Radius, 1e-3f) * 0.5f, 1e-3f);
        var steps = (int)MathF.Ceiling(length / maxStep);
        var step = delta / steps;
        var flags = CollisionFlags.None;
        var falling = delta.Y < 0f && delta.X == 0f && delta.Z == 0f;
        for (var i = 0; i < steps; i++)
        {
            center += step;
            var before = center.Y;
            flags |= Resolve(world, ref center, touched);
            if (falling && center.Y > before && (flags & CollisionFlags.Below) != 0)
            {
                // Landed: the rest of the fall is spent, or a cap resting on an edge would be driven past it.
                break;
            }
        }

        return flags;
    }

    private CollisionFlags Resolve(ICapsuleContactSource world, ref Vector3 center, List<CapsuleContact> touched)
    {
        var flags = CollisionFlags.None;
        var cosLimit = MathF.Cos(Math.Clamp(SlopeLimit, 0f, 90f) * Mathf.Deg2Rad);
        for (var iteration = 0; iteration < ResolveIterations; iteration++)
        {
            contacts.Clear();
            world.Gather(CapsuleAt(center), SkinWidth, contacts);

            // Deepest first: the face the capsule really entered is resolved before the edges of the faces beside it,
            // which then no longer reach in and cannot nudge the capsule sideways.
            contacts.Sort(deepestFirst);
            var gathered = center;
            var pushed = false;
            foreach (var contact in contacts)
            {
                // Earlier pushes of this pass already moved the capsule: a contact that shared their direction needs less.
                var depth = contact.Depth - Vector3.Dot(center - gathered, contact.Normal);
                if (depth > -SkinWidth)
                {
                    flags |= Classify(contact, Height <= 2f * Radius);
                    if (iteration == 0)
                    {
                        AddTouched(contact, touched);
                    }
                }

                if (depth <= Tolerance)
                {
                    continue;
                }

                var capsule = CapsuleAt(center);
                var onAxis = contact.Point + contact.Normal * (capsule.Radius - contact.Depth) + (center - gathered);
                Vector3 push;
                if (Supports(contact, onAxis, cosLimit, capsule))
                {
                    // Ground lifts the capsule straight up until the cap rests on the contact point again,
                    // so standing on a slope or a ledge's edge does not slide off it.
                    var side = new Vector2(onAxis.X - contact.Point.X, onAxis.Z - contact.Point.Z).Length();
                    if (side >= capsule.Radius)
                    {
                        continue;
                    }

                    var lift = MathF.Sqrt(capsule.Radius * capsule.Radius - side * side) - (onAxis.Y - contact.Point.Y);
                    if (lift <= Tolerance)
                    {
                        continue;
                    }

                    push = new Vector3(0, lift, 0);
                }
                else
                {
                    push = WallPush(contact.Normal, depth);
                }
                center += push;
                pushed = true;
            }

            if (!pushed)
            {
                break;
            }
        }

        return flags;
    }

    private static Vector3 WallPush(Vector3 normal, float depth)
    {
        if (normal.Y > 0f)
        {
            // Too steep or too high to stand on: a wall, so pressing into it never climbs it.
            var side = new Vector3(normal.X, 0, normal.Z);
            var sideLength = side.Length();
            if (sideLength > 0.25f)
            {
                return side / sideLength * (depth / sideLength);
            }
        }

        return normal * depth;
    }

    // Ground is a contact under the lower cap's centre, on a walkable face (or walkable itself), and no higher above the
    // capsule's lowest point than the step offset: a ledge's edge is ground only when it is low enough to step on.
    private bool Supports(in CapsuleContact contact, Vector3 onAxis, float cosLimit, in Capsule capsule)
    {
        if (contact.AxisParameter > 1e-3f && Height > 2f * Radius)
        {
            return false;
        }

        var walkable = contact.Normal.Y >= cosLimit;
        if (!walkable && contact.Surface.Y < cosLimit)
        {
            return false;
        }

        if (contact.Point.Y > onAxis.Y + Tolerance)
        {
            return false;
        }

        var lowest = capsule.Bottom.Y - capsule.Radius;
        return walkable || contact.Point.Y - lowest <= MathF.Max(StepOffset, 0f) + Tolerance;
    }

    private static float SortDepth(in CapsuleContact contact) => contact.Depth + (contact.Surface.Y >= 0.7f ? 1e-4f : 0f);

    // Below and above are the contacts on the lower and upper caps; a capsule no taller than wide is one sphere.
    private static CollisionFlags Classify(in CapsuleContact contact, bool sphere)
    {
        if (contact.Normal.Y > 0.1f && (sphere || contact.AxisParameter <= 1e-3f))
        {
            return CollisionFlags.Below;
        }

        if (contact.Normal.Y < -0.1f && (sphere || contact.AxisParameter >= 1f - 1e-3f))
        {
            return CollisionFlags.Above;
        }

        return CollisionFlags.Sides;
    }

    private static void AddTouched(List<CapsuleContact> from, List<CapsuleContact> to)
    {
        foreach (var contact in from)
        {
            AddTouched(contact, to);
        }
    }

    private static void AddTouched(in CapsuleContact contact, List<CapsuleContact> to)
    {
        if (contact.Owner is null)
        {
            return;
        }

        foreach (var existing in to)
        {
            if (ReferenceEquals(existing.Owner, contact.Owner))
            {
                return;
            }
        }

        to.Add(contact);
    }
}
