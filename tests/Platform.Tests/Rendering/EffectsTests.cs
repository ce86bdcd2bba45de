/*
 * Checks line strips, trails, particle emitters, text labels, property blocks and fog through the
 * geometry and state they produce. The constructor places a main camera at z -10, looking along
 * +Z, for the shapes that turn towards it. Emitter prepares a particle emitter on an inactive
 * object and then activates it; after that a test either steps the host, which runs emitters on
 * the frame clock, or calls Simulate to advance one by an exact time. Line and particle meshes are
 * read after a host step, while label meshes are read straight after a change of text.
 */
using Platform.Core;
using Platform.Hosting;
using Platform.Rendering;

namespace Platform.Tests.Rendering;

public sealed class EffectsTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { ScreenWidth = 800, ScreenHeight = 600 });
    private readonly Camera camera;

    public EffectsTests()
    {
        var go = new GameObject("Camera") { Tag = Camera.MainCameraTag };
        go.Transform.Position = new Vector3(0, 0, -10);
        camera = go.AddComponent<Camera>();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void LineStripFacesTheCameraWithWidthsBlendingFromStartToEnd()
    {
        var line = new GameObject("Line").AddComponent<LineRenderer>();
        line.SetPositions([new Vector3(-2, 0, 0), new Vector3(2, 0, 0)]);
        line.StartWidth = 1f;
        line.EndWidth = 0.5f;
        host.Step();
        // Each point of the line gives two vertices, one on either side: 0 and 1 at the start, 2
        // and 3 at the end. The distance within a pair is the width there.
        var v = line.Mesh.Vertices;
        Assert.Equal(4, v.Length);
        Assert.Equal(1f, Vector3.Distance(v[0], v[1]), 4);
        Assert.Equal(0.5f, Vector3.Distance(v[2], v[3]), 4);
        // Seen from −z, the strip spreads across y, not towards the camera.
        Assert.All(v, p => Assert.Equal(0f, p.Z, 4));
        Assert.True(line.IsVisible);
    }

    [Fact]
    public void LocalSpaceLineFollowsItsObjectAndLoopClosesTheStrip()
    {
        var line = new GameObject("Line").AddComponent<LineRenderer>();
        line.UseWorldSpace = false;
        line.Loop = true;
        line.Transform.Position = new Vector3(0, 3, 0);
        line.SetPositions([new Vector3(0, 0, 0), new Vector3(1, 0, 0), new Vector3(1, 1, 0)]);
        host.Step();
        // Three points make six vertices, and closing the loop adds a fourth pair, which gives 8.
        Assert.Equal(8, line.Mesh.VertexCount);
        // The local points begin at y 0, so a lower bound above 2 shows that the object's height
        // of 3 went into the mesh.
        Assert.True(line.Mesh.Bounds.Min.Y > 2f);
    }

    [Fact]
    public void TrailGainsPointsAsItMovesAndForgetsThemAfterItsTime()
    {
        var trail = new GameObject("Trail").AddComponent<TrailRenderer>();
        trail.Time = 0.5f;
        trail.MinVertexDistance = 0.5f;
        // The object stands at 0, 0.3, 0.6, 0.9 and 1.2. With a minimum spacing of 0.5, points are
        // laid at 0, 0.6 and 1.2, and the two between are too close to the last one laid.
        for (int i = 0; i < 5; i++)
        {
            trail.Transform.Position = new Vector3(i * 0.3f, 0, 0);
            host.Step(0.1f);
        }
        Assert.Equal(3, trail.PositionCount);
        // No points are added from here on, and six steps of 0.1 s outlast the half second even
        // for the newest one.
        trail.Emitting = false;
        host.StepFrames(6, 0.1f);
        Assert.Equal(0, trail.PositionCount);
    }

    /// <summary>
    /// Runs the setup while the object is inactive, because settings such as PlayOnAwake and
    /// StartDelay have to be in place when the emitter wakes. The fixed seed makes its random
    /// choices repeatable.
    /// </summary>
    private ParticleEmitter Emitter(Action<ParticleEmitter> setup)
    {
        var go = new GameObject("Sparks");
        go.SetActive(false);
        var emitter = go.AddComponent<ParticleEmitter>();
        emitter.RandomSeed = 7;
        setup(emitter);
        go.SetActive(true);
        return emitter;
    }

    [Fact]
    public void EmitterEmitsAtItsRateAndBurstsOnTime()
    {
        var emitter = Emitter(e =>
        {
            // Ten a second is one particle for each 0.1 s step, so 4 after 0.4 s. At 0.6 s there
            // are 6 by rate and 20 from the burst due at 0.5 s, 26 together. The long lifetime
            // keeps any from dying before the count.
            e.RateOverTime = 10;
            e.Bursts = [new ParticleBurst(0.5f, 20)];
            e.StartLifetime = 10;
        });
        host.StepFrames(4, 0.1f);
        Assert.Equal(4, emitter.ParticleCount);
        host.StepFrames(2, 0.1f);
        Assert.Equal(26, emitter.ParticleCount);
    }

    [Fact]
    public void BurstsRepeatEachCycleOfALoopingEmitter()
    {
        var emitter = Emitter(e =>
        {
            e.RateOverTime = 0;
            e.Duration = 1f;
            // The 2.5 s that follow take in the starts of three cycles, at 0, 1 and 2 s, and so
            // three bursts of five.
            e.Bursts = [new ParticleBurst(0f, 5)];
            e.StartLifetime = 10;
        });
        host.StepFrames(25, 0.1f);
        Assert.Equal(15, emitter.ParticleCount);
    }

    [Fact]
    public void ParticlesMoveBySpeedFallByGravityAndDieAtTheirLifetime()
    {
        var emitter = Emitter(e =>
        {
            e.RateOverTime = 0;
            // The emitter is fed by Emit and moved by Simulate alone, with no host step, so its
            // time advances by exactly the amounts given.
            e.PlayOnAwake = false;
            e.ConeAngle = 0;
            e.StartSpeed = 2;
            e.GravityModifier = 1;
            e.StartLifetime = 1;
        });
        emitter.Emit(1);
        emitter.Simulate(0.5f);
        var p = emitter.Particles[0];
        // Gravity changes the velocity before the position moves: 2 - 4.905 = -2.905, and half a
        // second at that new speed gives -1.4525. The exact parabola would give about -0.226, so
        // swapping the two steps or refining them changes this result.
        Assert.Equal(2f - 9.81f * 0.5f, p.Velocity.Y, 3);
        Assert.Equal((2f - 9.81f * 0.5f) * 0.5f, p.Position.Y, 3);
        // The age is now 1.1 s, past the lifetime of 1.
        emitter.Simulate(0.6f);
        Assert.Equal(0, emitter.ParticleCount);
    }

    [Fact]
    public void UnscaledEmitterKeepsGoingWhileTimeIsStopped()
    {
        var scaled = Emitter(e => e.RateOverTime = 10);
        var unscaled = Emitter(e => { e.RateOverTime = 10; e.UseUnscaledTime = true; });
        // Scaled time stands still from here, while the unscaled clock still advances by 0.5 s
        // over the five steps, worth 5 particles at ten a second.
        Time.TimeScale = 0f;
        host.StepFrames(5, 0.1f);
        Assert.Equal(0, scaled.ParticleCount);
        Assert.Equal(5, unscaled.ParticleCount);
    }

    [Fact]
    public void StopLetsParticlesFinishClearRemovesThemAndEmitRespectsTheCap()
    {
        var emitter = Emitter(e => { e.RateOverTime = 0; e.StartLifetime = 0.3f; e.MaxParticles = 3; });
        emitter.Emit(10);
        Assert.Equal(3, emitter.ParticleCount);
        emitter.Stop();
        // Stop ends emission, but the emitter counts as playing until its last particles are gone.
        // The 0.4 s that follow outlast their 0.3 s lifetime.
        Assert.True(emitter.IsPlaying);
        host.StepFrames(4, 0.1f);
        Assert.False(emitter.IsPlaying);
        // Emit is called on a stopped emitter here, and Clear empties it without waiting for
        // lifetimes to run out.
        emitter.Emit(2);
        emitter.Clear();
        Assert.Equal(0, emitter.ParticleCount);
    }

    [Fact]
    public void ParticlesDrawAsCameraFacingQuadsFadingToTheEndColour()
    {
        var emitter = Emitter(e => { e.RateOverTime = 0; e.StartLifetime = 2; e.StartSize = 2; e.EndColor = Color.White with { A = 0 }; e.StartSpeed = 0; });
        emitter.Emit(1);
        // Half of the two-second life has passed, so the alpha is halfway to zero. The tiny host
        // step below builds the mesh without ageing the particle noticeably.
        emitter.Simulate(1f);
        host.Step(0.0001f);
        var v = emitter.Mesh.Vertices;
        Assert.Equal(4, v.Length);
        Assert.Equal(2f, Vector3.Distance(v[0], v[1]), 3);
        Assert.Equal(0.5f, emitter.Mesh.Colors[0].A, 2);
    }

    [Fact]
    public void MeshParticlesCopyTheShapeWithItsTileCoordinatesPerParticle()
    {
        var shape = new Mesh("square") { Vertices = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)] };
        shape.Uv = [new(0.25f, 0.5f), new(0.25f, 0.75f), new(0.5f, 0.75f), new(0.5f, 0.5f)];
        shape.Uv2 = [new(0.25f, 0.5f), new(0.25f, 0.5f), new(0.25f, 0.5f), new(0.25f, 0.5f)];
        shape.Triangles = [0, 1, 3, 1, 2, 3];
        var emitter = Emitter(e => { e.RateOverTime = 0; e.StartSpeed = 0; e.StartSize = 2; e.ParticleMesh = shape; });
        emitter.Emit(3);
        host.Step(0.0001f);
        // Three copies of 4 vertices and 6 indices make 12 and 18. Vertex 10 is corner 2 of the
        // third copy (2 x 4 + 2) and vertex 11 is its corner 3, so both coordinate sets have to
        // repeat with each copy.
        Assert.Equal(12, emitter.Mesh.VertexCount);
        Assert.Equal(18, emitter.Mesh.GetIndexCount(0));
        Assert.Equal(new Vector2(0.5f, 0.75f), emitter.Mesh.Uv[10]);
        Assert.Equal(new Vector2(0.25f, 0.5f), emitter.Mesh.Uv2[11]);
        var v = emitter.Mesh.Vertices;
        // The shape's side of 1 is scaled by the start size of 2.
        Assert.Equal(2f, Vector3.Distance(v[0], v[1]), 3);
    }

    [Fact]
    public void EachParticleDrawsOneMeshOfTheSetTurnedByItsOwnRotation()
    {
        var small = Square("small", 0.5f);
        var big = Square("big", 1f);
        var tri = new Mesh("tri") { Vertices = [new(0, 0, 0), new(0, 1, 0), new(1, 0, 0)], Triangles = [0, 1, 2] };
        var emitter = Emitter(e => { e.RateOverTime = 0; e.StartSpeed = 0; e.ParticleMeshes = [small, tri, big]; e.AlignToParticleRotation = true; });
        emitter.Emit(12);
        var buffer = new Particle[emitter.ParticleCount];
        var count = emitter.GetParticles(buffer);
        Assert.Equal(12, count);
        // With the fixed seed, twelve particles are enough for each of the three meshes to be
        // picked at least once.
        Assert.Equal(3, buffer.Select(p => p.MeshIndex).Distinct().Count());
        var quarter = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        for (var i = 0; i < count; i++) buffer[i].Rotation = quarter;
        // The edited rotations are handed back before the step, since the mesh is built from the
        // emitter's particles.
        emitter.SetParticles(buffer, count);
        host.Step(0.0001f);

        // Index 1 is the triangle, with three corners and three indices; the squares have four
        // corners and six indices. The expected totals follow the picks actually made, so they do
        // not depend on how often each mesh came up.
        int Corners(int index) => index == 1 ? 3 : 4;
        Assert.Equal(buffer.Sum(p => Corners(p.MeshIndex)), emitter.Mesh.VertexCount);
        Assert.Equal(buffer.Sum(p => Corners(p.MeshIndex) == 3 ? 3 : 6), emitter.Mesh.GetIndexCount(0));
        // Turned a quarter round the up axis: the shapes, flat across X, lie along Z.
        Assert.All(emitter.Mesh.Vertices, v => Assert.Equal(0f, v.X, 3));
    }

    /// <summary>
    /// The side is twice the given half. Corners run from the lower left by way of the upper left,
    /// and the two triangles share the diagonal between corners 1 and 3.
    /// </summary>
    private static Mesh Square(string name, float half) => new(name)
    {
        Vertices = [new(-half, -half, 0), new(-half, half, 0), new(half, half, 0), new(half, -half, 0)],
        Triangles = [0, 1, 3, 1, 2, 3],
    };

    [Fact]
    public void AParticleTurnsBackFromASolidPointAndTheStepReportsItOnce()
    {
        var emitter = Emitter(e =>
        {
            e.RateOverTime = 0;
            e.PlayOnAwake = false;
            e.ConeAngle = 0;
            e.StartSpeed = 1;
            e.StartLifetime = 100;
            e.Bounce = 1;
            // Space above y 0.5 is solid. The particles start upwards at speed 1 and meet it
            // within the second simulated below, and a Bounce of 1 sends them back down.
            e.IsSolidAt = point => point.Y > 0.5f;
        });
        var reports = 0;
        emitter.ParticleCollided += _ => reports++;
        emitter.Emit(2);
        for (var i = 0; i < 10; i++) emitter.Simulate(0.1f);

        // Both hit in the same step: one report.
        Assert.Equal(1, reports);
        Assert.All(emitter.Particles, p => Assert.True(p.Position.Y <= 0.5f, $"went through to {p.Position.Y}"));
        Assert.All(emitter.Particles, p => Assert.True(p.Velocity.Y < 0, $"still heading in: {p.Velocity}"));
    }

    [Fact]
    public void SwitchedOffEmissionStopsRateAndBurstsButNotEmit()
    {
        var emitter = Emitter(e => { e.RateOverTime = 50; e.Bursts = [new ParticleBurst(0.1f, 10)]; e.EmissionEnabled = false; });
        // Half a second would bring 25 particles by rate and 10 from the burst if the switch did
        // not hold both back.
        host.StepFrames(5, 0.1f);
        Assert.Equal(0, emitter.ParticleCount);
        emitter.Emit(2);
        Assert.Equal(2, emitter.ParticleCount);
    }

    /// <summary>
    /// The expected X is a share of the text's width, since that depends on the glyphs. The
    /// expected Y is in units, for a single line one unit high.
    /// </summary>
    [Theory]
    [InlineData(LabelAnchor.LowerLeft, 0f, 0f)]
    [InlineData(LabelAnchor.MiddleCenter, -0.5f, -0.5f)]
    [InlineData(LabelAnchor.UpperRight, -1f, -1f)]
    public void LabelAnchorPutsThatPointOfTheTextAtTheObject(LabelAnchor anchor, float minX, float minY)
    {
        var label = new GameObject("Label").AddComponent<TextMesh>();
        label.Text = "Hello";
        label.Anchor = anchor;
        var bounds = label.Mesh.Bounds;
        float width = bounds.Size.X;
        Assert.True(width > 0);
        // The glyph boxes sit inside the line box, so check the block's corner against the anchor with a margin.
        Assert.InRange(bounds.Min.X - minX * width, -0.05f, 0.05f);
        // The line box runs from minY to minY + 1. Both the lowest and the highest glyph edge have
        // to lie in it, with 0.05 to spare.
        Assert.InRange(bounds.Min.Y, minY - 0.05f, minY + 1.05f);
        Assert.InRange(bounds.Max.Y, minY - 0.05f, minY + 1.05f);
    }

    [Fact]
    public void LabelRebuildsWhenItsTextChanges()
    {
        var label = new GameObject("Label").AddComponent<TextMesh>();
        label.Text = "ab";
        // A visible character takes four vertices. Spaces and line breaks take none, so "a b c"
        // has 12, and the two letters on separate lines below have 8.
        Assert.Equal(8, label.Mesh.VertexCount);
        label.Text = "a b c";
        Assert.Equal(12, label.Mesh.VertexCount);
        label.Text = "ż\nł";
        Assert.Equal(8, label.Mesh.VertexCount);
    }

    [Fact]
    public void StartDelayHoldsTheFirstEmissionBackAndTheEmitterStaysAliveMeanwhile()
    {
        var emitter = Emitter(e =>
        {
            e.RateOverTime = 0;
            e.Bursts = [new ParticleBurst(0f, 3)];
            e.StartDelay = 0.5f;
            e.StartLifetime = 0.3f;
            e.Looping = false;
            e.Duration = 0.2f;
        });
        // At 0.4 s the delay is still running. Having no particles must not pass for being
        // finished, so IsAlive has to stay true.
        host.StepFrames(4, 0.1f);
        Assert.Equal(0, emitter.ParticleCount);
        Assert.True(emitter.IsAlive());

        // At 0.7 s the burst released after the delay is out and its particles, which last 0.3 s,
        // are still there. By 1.2 s both they and the 0.2 s emission are over.
        host.StepFrames(3, 0.1f);
        Assert.Equal(3, emitter.ParticleCount);
        host.StepFrames(5, 0.1f);
        Assert.False(emitter.IsAlive());
    }

    [Fact]
    public void EmitterIsAliveWhileAChildStillHasParticles()
    {
        // The parent neither plays nor holds particles, so the child's single particle is what
        // keeps it alive, and leaving children out turns the answer to false.
        var parent = Emitter(e => e.PlayOnAwake = false);
        var child = new GameObject("child");
        child.Transform.SetParent(parent.Transform, false);
        var inner = child.AddComponent<ParticleEmitter>();
        inner.PlayOnAwake = false;
        inner.Emit(1);

        Assert.True(parent.IsAlive());
        Assert.False(parent.IsAlive(withChildren: false));
    }

    [Fact]
    public void ParticlesThatReachTheGroundStayOnItAndBounceBack()
    {
        var emitter = Emitter(e =>
        {
            e.RateOverTime = 0;
            e.PlayOnAwake = false;
            e.ConeAngle = 0;
            e.StartSpeed = 0;
            e.GravityModifier = 1;
            e.StartLifetime = 10;
            e.CollidesWithGround = true;
            e.GroundHeight = -1f;
            e.Bounce = 0.5f;
        });
        emitter.Emit(1);
        // These steps cover 0.6 s. Falling one unit takes about 0.45 s, and at half the landing
        // speed the particle then rises for about 0.23 s, so it is caught on its way up. The rise
        // peaks about 0.25 above the ground, inside the range checked below.
        for (var i = 0; i < 30; i++)
            emitter.Simulate(0.02f);

        var p = emitter.Particles[0];
        Assert.True(p.Position.Y >= -1f, $"sank to {p.Position.Y}");
        Assert.InRange(p.Position.Y, -1f, -0.5f);
        Assert.True(p.Velocity.Y > 0f, $"moving at {p.Velocity}");
    }

    [Fact]
    public void PropertyBlockReachesTheDrawOfItsRendererOnlyAndLeavesTheSharedMaterial()
    {
        var material = new Material(Shader.Find("Lit")!) { Name = "shared", Color = Color.White };
        var tinted = Quad(new Vector3(-1, 0, 0), material);
        var plain = Quad(new Vector3(1, 0, 0), material);
        var block = new MaterialPropertyBlock();
        block.SetColor(Material.ColorName, Color.Red);
        block.SetTextureOffset(Material.MainTextureName, new Vector2(0.5f, 0));
        tinted.SetPropertyBlock(block);
        // The block is changed after it was handed over. The renderer must keep the red it was
        // given, so it has to hold its own copy of the values.
        block.SetColor(Material.ColorName, Color.Blue);

        host.Step();

        // Single also proves that the plain quad, which uses the same material, is drawn without
        // properties.
        var own = CameraRenderer.LastItems.Single(i => i.Properties is not null).Properties!;
        Assert.Equal(Color.Red, own.GetColor(Material.ColorName));
        // The vector holds the scale and then the offset. The block sets the offset alone, so the
        // scale stays at the material's (1, 1).
        Assert.Equal(new Vector4(1, 1, 0.5f, 0), own.TextureTransform(Material.MainTextureName, material.TextureTransform(Material.MainTextureName)));
        Assert.Equal(Color.White, material.Color);
        Assert.False(plain.HasPropertyBlock);

        // An instantiated copy must not share its block with the source: giving the copy blue
        // leaves the source red.
        var copy = EngineObject.Instantiate(tinted.GameObject).GetComponent<MeshRenderer>()!;
        copy.SetPropertyBlock(block);
        var read = new MaterialPropertyBlock();
        tinted.GetPropertyBlock(read);
        Assert.Equal(Color.Red, read.GetColor(Material.ColorName));

        tinted.SetPropertyBlock(null);
        Assert.False(tinted.HasPropertyBlock);
    }

    [Theory]
    [InlineData(FogMode.Linear, 1f)]
    [InlineData(FogMode.Exponential, 2f)]
    [InlineData(FogMode.ExponentialSquared, 3f)]
    public void FogReachesTheShadersWithItsModeAndDensity(FogMode mode, float code)
    {
        RenderSettings.Fog = true;
        RenderSettings.FogMode = mode;
        RenderSettings.FogDensity = 0.05f;
        RenderSettings.FogStartDistance = 10f;
        RenderSettings.FogEndDistance = 40f;
        // X and Y carry the linear distances, Z the number for the mode and W the density, and
        // they are filled in whichever mode is chosen. With fog switched off, Z is 0, which
        // differs from the number of each mode.
        Assert.Equal(new Vector4(10f, 40f, code, 0.05f), RenderSettings.FogParameters());

        RenderSettings.Fog = false;
        Assert.Equal(0f, RenderSettings.FogParameters().Z);
    }

    /// <summary>
    /// A single flat triangle, half of a unit square, is enough to make a renderer produce a draw
    /// item.
    /// </summary>
    private static MeshRenderer Quad(Vector3 position, Material material)
    {
        var go = new GameObject("quad");
        go.Transform.Position = position;
        var mesh = new Mesh("quad") { Vertices = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0)] };
        mesh.Triangles = [0, 1, 2];
        go.AddComponent<MeshFilter>().SharedMesh = mesh;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = material;
        return renderer;
    }
}
