using Platform.Core;

namespace Platform.Rendering;

/// <summary>
/// A CPU particle system: emits at a rate and in bursts along its object's up axis within a cone, moves particles by
/// start speed and gravity, fades their colour towards <see cref="EndColor"/> and draws them as camera-facing quads.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private const float Gravity = 9.81f;

    private readonly Mesh mesh = new("Particles");
    private readonly List<Particle> particles = [];
    [NonSerialized]
    private Random? random;
    private float cycleTime;
    private float emitDebt;
    private int nextBurst;
    private float delayLeft;

    public float Duration { get; set; } = 5f;

    public bool Looping { get; set; } = true;

    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Seconds between <see cref="Play"/> and the first emission.</summary>
    public float StartDelay { get; set; }

    /// <summary>Whether particles stop at the ground: a flat floor at <see cref="GroundHeight"/> in world space.</summary>
    public bool CollidesWithGround { get; set; }

    public float GroundHeight { get; set; }

    /// <summary>Share of the downward speed a particle keeps, upwards, when it hits the ground.</summary>
    public float Bounce { get; set; } = 0.3f;

    /// <summary>Share of the sideways speed a particle loses when it hits the ground.</summary>
    public float GroundFriction { get; set; } = 0.5f;

    public float StartLifetime { get; set; } = 5f;

    public float StartSpeed { get; set; } = 5f;

    public float StartSize { get; set; } = 1f;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>The colour multiplier a particle reaches at the end of its life.</summary>
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Share of the world's gravity (9.81 down) acting on particles.</summary>
    public float GravityModifier { get; set; }

    /// <summary>Particles per second while emitting.</summary>
    public float RateOverTime { get; set; } = 10f;

    public List<ParticleBurst> Bursts { get; set; } = [];

    public int MaxParticles { get; set; } = 1000;

    /// <summary>Half-angle in degrees of the cone particles leave in (0: straight up the object's up axis).</summary>
    public float ConeAngle { get; set; } = 25f;

    /// <summary>Particles start anywhere within this radius of the emitter.</summary>
    public float Radius { get; set; }

    public bool UseUnscaledTime { get; set; }

    /// <summary>While off, neither the rate nor the bursts emit; <see cref="Emit"/> still does.</summary>
    public bool EmissionEnabled { get; set; } = true;

    /// <summary>Drawn for each particle instead of a square, turned to the camera and scaled by the particle's size.</summary>
    public Mesh? ParticleMesh { get; set; }

    /// <summary>Meshes a new particle draws one of at random; when set they take the place of <see cref="ParticleMesh"/>.</summary>
    public IReadOnlyList<Mesh> ParticleMeshes { get; set; } = [];

    /// <summary>Draws each particle's mesh turned by its own rotation instead of facing the camera.</summary>
    public bool AlignToParticleRotation { get; set; }

    /// <summary>Where particles may not go: one that steps from a free point into a solid one turns back and is reported.</summary>
    public Func<Vector3, bool>? IsSolidAt { get; set; }

    /// <summary>Raised once in a step in which particles turned back from solid points or the ground.</summary>
    public event Action<ParticleEmitter>? ParticleCollided;

    public ParticleSpace SimulationSpace { get; set; } = ParticleSpace.World;

    /// <summary>Seed of the emitter's own random numbers, so runs are repeatable.</summary>
    public int RandomSeed
    {
        get;
        set { field = value; random = null; }
    }

    public bool IsPlaying { get; private set; }

    public bool IsEmitting { get; private set; }

    public int ParticleCount => particles.Count;

    public IReadOnlyList<Particle> Particles => particles;

    public void Play()
    {
        if (!IsPlaying)
        {
            cycleTime = 0f;
            emitDebt = 0f;
            nextBurst = 0;
            delayLeft = StartDelay;
        }
        IsPlaying = IsEmitting = true;
    }

    /// <summary>Stops emitting; live particles finish their lives unless <paramref name="clear"/> is set.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear)
            Clear();
        if (particles.Count == 0)
            IsPlaying = false;
    }

    public void Clear() => particles.Clear();

    /// <summary>True while the emitter, or one below it when asked, still emits, waits to start or has live particles.</summary>
    public bool IsAlive(bool withChildren = true)
    {
        if (IsEmitting || particles.Count > 0)
            return true;
        if (!withChildren)
            return false;
        foreach (var child in GetComponentsInChildren<ParticleEmitter>())
            if (child != this && (child.IsEmitting || child.particles.Count > 0))
                return true;
        return false;
    }

    /// <summary>Emits a number of particles now, whether or not the emitter plays.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count && particles.Count < MaxParticles; i++)
            particles.Add(NewParticle());
    }

    /// <summary>Copies the live particles into the buffer, as many as fit; returns how many.</summary>
    public int GetParticles(Particle[] buffer)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        int n = Math.Min(buffer.Length, particles.Count);
        particles.CopyTo(0, buffer, 0, n);
        return n;
    }

    /// <summary>Replaces the live particles by the first <paramref name="count"/> of the buffer.</summary>
    public void SetParticles(Particle[] buffer, int count)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        particles.Clear();
        for (int i = 0; i < Math.Min(count, Math.Min(buffer.Length, MaxParticles)); i++)
            particles.Add(buffer[i]);
    }

    /// <summary>Advances the simulation by a time step; the frame calls it with scaled or real time.</summary>
    public void Simulate(float deltaTime)
    {
        if (deltaTime <= 0)
            return;
        var gravity = new Vector3(0, -Gravity * GravityModifier, 0);
        var collided = false;
        for (int i = particles.Count - 1; i >= 0; i--)
        {
            var p = particles[i];
            p.Age += deltaTime;
            if (p.Age >= p.Lifetime)
            {
                particles.RemoveAt(i);
                continue;
            }
            p.Velocity += gravity * deltaTime;
            var from = p.Position;
            p.Position += p.Velocity * deltaTime;
            // One that started inside something solid is let out rather than held there.
            if (IsSolidAt != null && IsSolidAt(WorldPoint(p.Position)) && !IsSolidAt(WorldPoint(from)))
            {
                // Back where it was, heading away the way it came.
                p.Position = from;
                p.Velocity = -p.Velocity * Bounce;
                collided = true;
            }
            if (CollidesWithGround)
                collided |= HitGround(ref p);
            particles[i] = p;
        }
        if (IsEmitting && delayLeft > 0f)
        {
            // The delay uses up the start of the step; emission runs on with what is left of it.
            var waited = MathF.Min(delayLeft, deltaTime);
            delayLeft -= waited;
            deltaTime -= waited;
        }
        if (IsEmitting && deltaTime > 0f)
            EmitOverTime(deltaTime);
        else if (particles.Count == 0)
            IsPlaying = false;
        if (collided)
            ParticleCollided?.Invoke(this);
    }

    private Vector3 WorldPoint(Vector3 position) => SimulationSpace == ParticleSpace.World ? position : Transform.TransformPoint(position);

    public override Bounds Bounds
    {
        get
        {
            var origin = SimulationSpace == ParticleSpace.Local ? Transform.LocalToWorldMatrix : Matrix4x4.Identity;
            float margin = StartSize;
            return particles.Count == 0
                ? new Bounds(Transform.Position, new Vector3(margin))
                : Ribbon.BoundsOf(particles.Select(p => Vector3.Transform(p.Position, origin)), margin);
        }
    }

    internal Mesh Mesh => mesh;

    protected override void Awake()
    {
        mesh.MarkDynamic();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnAwake)
            Play();
    }

    protected override void Update() => Simulate(UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);

    internal override void Collect(Camera camera, Bounds bounds, List<DrawItem> items)
    {
        if (particles.Count == 0)
            return;
        BuildQuads(camera);
        var model = SimulationSpace == ParticleSpace.Local ? Transform.LocalToWorldMatrix : Matrix4x4.Identity;
        items.Add(new DrawItem(mesh, 0, SharedMaterial ?? Ribbon.DefaultMaterial, model, Vector3.Distance(camera.Transform.Position, bounds.Center), Properties));
    }

    private bool HitGround(ref Particle p)
    {
        var world = SimulationSpace == ParticleSpace.World;
        var position = world ? p.Position : Transform.TransformPoint(p.Position);
        if (position.Y >= GroundHeight)
            return false;
        var velocity = world ? p.Velocity : Transform.TransformDirection(p.Velocity);
        position.Y = GroundHeight;
        velocity = new Vector3(velocity.X * (1f - GroundFriction), MathF.Abs(velocity.Y) * Bounce, velocity.Z * (1f - GroundFriction));
        p.Position = world ? position : Transform.InverseTransformPoint(position);
        p.Velocity = world ? velocity : Transform.InverseTransformDirection(velocity);
        return true;
    }

    private void EmitOverTime(float deltaTime)
    {
        cycleTime += deltaTime;
        emitDebt += RateOverTime * deltaTime;
        int due = (int)emitDebt;
        emitDebt -= due;
        if (EmissionEnabled)
            Emit(due);
        while (nextBurst < Bursts.Count && Bursts[nextBurst].Time <= cycleTime)
        {
            if (EmissionEnabled)
                Emit(Bursts[nextBurst].Count);
            nextBurst++;
        }
        if (cycleTime < Duration)
            return;
        if (Looping)
        {
            cycleTime -= Duration;
            nextBurst = 0;
        }
        else
            IsEmitting = false;
    }

    private Particle NewParticle()
    {
        random ??= new Random(RandomSeed);
        // A direction inside the cone around the up axis, spread evenly over its cap.
        float angle = ConeAngle * Mathf.Deg2Rad;
        float cosTheta = 1f - (float)random.NextDouble() * (1f - MathF.Cos(angle));
        float sinTheta = MathF.Sqrt(Math.Max(0f, 1f - cosTheta * cosTheta));
        float phi = (float)random.NextDouble() * MathF.PI * 2f;
        var local = new Vector3(sinTheta * MathF.Cos(phi), cosTheta, sinTheta * MathF.Sin(phi));
        float r = Radius * MathF.Sqrt((float)random.NextDouble());
        var offset = new Vector3(MathF.Cos(phi) * r, 0, MathF.Sin(phi) * r);
        bool world = SimulationSpace == ParticleSpace.World;
        return new Particle
        {
            Position = world ? Transform.TransformPoint(offset) : offset,
            Velocity = (world ? Vector3.Normalize(Transform.TransformDirection(local)) : local) * StartSpeed,
            Lifetime = StartLifetime,
            Size = StartSize,
            Color = StartColor,
            Rotation = Quaternion.Identity,
            MeshIndex = ParticleMeshes.Count > 1 ? random.Next(ParticleMeshes.Count) : 0,
        };
    }

    private void BuildQuads(Camera camera)
    {
        var right = camera.Transform.Right;
        var up = camera.Transform.Up;
        if (SimulationSpace == ParticleSpace.Local)
        {
            right = Transform.InverseTransformDirection(right);
            up = Transform.InverseTransformDirection(up);
        }
        if (ParticleMeshes.Count > 0 || ParticleMesh != null)
        {
            var forward = SimulationSpace == ParticleSpace.Local
                ? Transform.InverseTransformDirection(camera.Transform.Forward)
                : camera.Transform.Forward;
            BuildMeshes(right, up, forward);
            return;
        }
        int n = particles.Count;
        var vertices = new Vector3[n * 4];
        var colors = new Color[n * 4];
        var uvs = new Vector2[n * 4];
        var triangles = new int[n * 6];
        for (int i = 0; i < n; i++)
        {
            var p = particles[i];
            var r = right * (p.Size * 0.5f);
            var u = up * (p.Size * 0.5f);
            int v = i * 4;
            vertices[v] = p.Position - r - u;
            vertices[v + 1] = p.Position - r + u;
            vertices[v + 2] = p.Position + r + u;
            vertices[v + 3] = p.Position + r - u;
            var color = TintOf(p);
            colors[v] = colors[v + 1] = colors[v + 2] = colors[v + 3] = color;
            uvs[v] = new Vector2(0, 0);
            uvs[v + 1] = new Vector2(0, 1);
            uvs[v + 2] = new Vector2(1, 1);
            uvs[v + 3] = new Vector2(1, 0);
            int t = i * 6;
            (triangles[t], triangles[t + 1], triangles[t + 2], triangles[t + 3], triangles[t + 4], triangles[t + 5]) = (v, v + 1, v + 2, v, v + 2, v + 3);
        }
        Upload(vertices, colors, uvs, triangles);
    }

    private Mesh ShapeOf(in Particle p) => ParticleMeshes.Count > 0 ? ParticleMeshes[Math.Clamp(p.MeshIndex, 0, ParticleMeshes.Count - 1)] : ParticleMesh!;

    private void BuildMeshes(Vector3 right, Vector3 up, Vector3 forward)
    {
        int n = particles.Count, vertexCount = 0, indexCount = 0;
        bool withUv = true, withUv2 = true;
        foreach (var p in particles)
        {
            var shape = ShapeOf(p);
            int k = shape.RawVertices.Length;
            vertexCount += k;
            indexCount += shape.RawTriangles(0).Length;
            withUv &= shape.RawUVs(0).Length == k;
            withUv2 &= shape.RawUVs(1).Length == k;
        }
        var vertices = new Vector3[vertexCount];
        var colors = new Color[vertexCount];
        var uvs = new Vector2[withUv ? vertexCount : 0];
        var uvs2 = new Vector2[withUv2 ? vertexCount : 0];
        var triangles = new int[indexCount];
        int baseVertex = 0, baseIndex = 0;
        for (int i = 0; i < n; i++)
        {
            var p = particles[i];
            var shape = ShapeOf(p);
            var shapeVertices = shape.RawVertices;
            var shapeUv = shape.RawUVs(0);
            var shapeUv2 = shape.RawUVs(1);
            var shapeTriangles = shape.RawTriangles(0);
            var color = TintOf(p);
            for (int v = 0; v < shapeVertices.Length; v++)
            {
                var s = shapeVertices[v] * p.Size;
                vertices[baseVertex + v] = p.Position + (AlignToParticleRotation ? Vector3.Transform(s, p.Rotation) : right * s.X + up * s.Y + forward * s.Z);
                colors[baseVertex + v] = color;
                if (uvs.Length > 0) uvs[baseVertex + v] = shapeUv[v];
                if (uvs2.Length > 0) uvs2[baseVertex + v] = shapeUv2[v];
            }
            for (int t = 0; t < shapeTriangles.Length; t++)
                triangles[baseIndex + t] = shapeTriangles[t] + baseVertex;
            baseVertex += shapeVertices.Length;
            baseIndex += shapeTriangles.Length;
        }
        Upload(vertices, colors, uvs, triangles, uvs2);
    }

    // A particle's colour fades towards the end colour over its life.
    private Color TintOf(in Particle p) => p.Color * Color.Lerp(Color.White, EndColor, p.Progress);

    private void Upload(Vector3[] vertices, Color[] colors, Vector2[] uvs, int[] triangles, Vector2[]? uvs2 = null)
    {
        mesh.Clear();
        if (vertices.Length > 65535)
            mesh.IndexFormat = IndexFormat.UInt32;
        mesh.Vertices = vertices;
        mesh.Colors = colors;
        mesh.Uv = uvs;
        if (uvs2 != null)
            mesh.Uv2 = uvs2;
        mesh.Triangles = triangles;
    }
}
