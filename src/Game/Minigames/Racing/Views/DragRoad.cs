/*
 * Builds the drag strip from coloured box meshes, with z running along the road from 0 and x = 0
 * on its centre line. Start, Middle and Finish each pass Templates.Build a callback that fills a
 * root object: Strip lays the ground, the callback adds its own fixtures, and Stands comes last.
 * Stands also attaches the DragRacingRoad component and gives it the rows and the mobs that
 * Spectator makes. Shirt and Crowd keep static caches, so the pieces share shirt materials and one
 * animator controller.
 */
using DragMinigame;
using Platform.Animation;
using Platform.Rendering;
using Tessaly;

namespace Scenes;

/// The drag strip's pieces, built in code: a start piece with the starting lights, the repeated middle piece with
/// stands of spectators, and a long finish piece with the chequered line and room to brake.
public static class DragRoad
{
    /// <summary>
    /// Kerbs, posts, lamps and stands are placed outward from this edge. Finish fills the road with
    /// 14 squares one unit wide, which fits only while this stays 7.
    /// </summary>
    public const float HalfWidth = 7f;
    /// Where the line crosses the finish piece: the race's line lies 3.5 beyond the last whole piece.
    public const float FinishLineLocalZ = DragRacingGameManager.DefaultRoadPartLength + 3.5f;
    public const float FinishLength = 260f;

    private static readonly Color Asphalt = new(0.2f, 0.2f, 0.23f, 1f);
    private static readonly Color Paint = new(0.92f, 0.92f, 0.88f, 1f);
    private static readonly Color Kerb = new(0.85f, 0.2f, 0.2f, 1f);
    private static readonly Color Grass = new(0.35f, 0.6f, 0.3f, 1f);
    private static readonly Color Stand = new(0.55f, 0.55f, 0.6f, 1f);
    private static readonly Color Pole = new(0.3f, 0.3f, 0.34f, 1f);
    private static readonly Color Lamp = new(1f, 0.85f, 0.3f, 1f);
    private static readonly Color Dark = new(0.08f, 0.08f, 0.1f, 1f);

    private static readonly Color[] Shirts =
    [
        new(0.9f, 0.3f, 0.3f, 1f), new(0.3f, 0.5f, 0.9f, 1f), new(0.95f, 0.8f, 0.2f, 1f), new(0.3f, 0.75f, 0.4f, 1f),
        new(0.8f, 0.4f, 0.85f, 1f), new(0.95f, 0.55f, 0.2f, 1f), new(0.9f, 0.9f, 0.9f, 1f),
    ];

    public static GameObject Start() => Templates.Build("DragStart", root =>
    {
        Strip(root.Transform, 0, DragRacingGameManager.DefaultRoadPartLength, dashes: false);
        float line = DragRacingGameManager.DefaultRoadPartLength;
        // The paint's base at 0.01 keeps it clear of the asphalt's top at 0, where two faces in
        // one plane would flicker.
        MetroScene.Part(root.Transform, "Start line", new BoxMeshBuilder().Box(new(-HalfWidth, 0.01f, line - 0.6f), new(HalfWidth, 0.03f, line)), Paint);
        // The starting lights on a gantry over the line.
        var gantry = new BoxMeshBuilder()
            .Box(new(-HalfWidth - 0.6f, 0, line), new(-HalfWidth - 0.2f, 6f, line + 0.4f))
            .Box(new(HalfWidth + 0.2f, 0, line), new(HalfWidth + 0.6f, 6f, line + 0.4f))
            .Box(new(-HalfWidth - 0.6f, 5.6f, line), new(HalfWidth + 0.6f, 6.2f, line + 0.4f))
            .Box(new(-0.5f, 3.6f, line), new(0.5f, 5.6f, line + 0.4f));
        MetroScene.Part(root.Transform, "Gantry", gantry, Pole);
        var lights = new BoxMeshBuilder();
        // The lamps span 3.8 to 4.3, 4.4 to 4.9 and 5.0 to 5.5, inside the hanging box's 3.6 to
        // 5.6, and stick out 0.05 in front so the box does not hide them.
        for (int i = 0; i < 3; i++) lights.Box(new(-0.3f, 3.8f + i * 0.6f, line - 0.05f), new(0.3f, 4.3f + i * 0.6f, line));
        MetroScene.Part(root.Transform, "Lights", lights, Lamp);
        Stands(root, 0, DragRacingGameManager.DefaultRoadPartLength, 1);
    });

    public static GameObject Middle() => Templates.Build("DragMiddle", root =>
    {
        Strip(root.Transform, 0, DragRacingGameManager.DefaultRoadPartLength, dashes: true);
        var poles = new BoxMeshBuilder().Box(new(-HalfWidth - 2.2f, 0, 14.8f), new(-HalfWidth - 1.8f, 5.5f, 15.2f)).Box(new(HalfWidth + 1.8f, 0, 14.8f), new(HalfWidth + 2.2f, 5.5f, 15.2f));
        MetroScene.Part(root.Transform, "Lamp posts", poles, Pole);
        MetroScene.Part(root.Transform, "Lamps", new BoxMeshBuilder().Box(new(-HalfWidth - 2.4f, 5.5f, 14.6f), new(-HalfWidth - 1.2f, 5.9f, 15.4f)).Box(new(HalfWidth + 1.2f, 5.5f, 14.6f), new(HalfWidth + 2.4f, 5.9f, 15.4f)), Lamp);
        Stands(root, 0, DragRacingGameManager.DefaultRoadPartLength, 2);
    });

    /// Laid at the last middle piece plus its own position: one piece further on.
    public static GameObject Finish() => Templates.Build("DragFinish", root =>
    {
        root.Transform.Position = new Vector3(0, 0, DragRacingGameManager.DefaultRoadPartLength);
        Strip(root.Transform, 0, FinishLength, dashes: true);
        var line = new BoxMeshBuilder();
        var dark = new BoxMeshBuilder();
        for (int row = 0; row < 2; row++)
        for (int i = 0; i < 14; i++)
        {
            // Parity of row plus column picks the mesh, so neighbours differ both ways; two meshes
            // are needed because each part takes one colour. Row 1 ends at FinishLineLocalZ, so
            // the chequers' far edge is the line itself.
            var target = (i + row) % 2 == 0 ? line : dark;
            float x = -HalfWidth + i;
            target.Box(new(x, 0.01f, FinishLineLocalZ + row * 0.5f - 1f), new(x + 1, 0.03f, FinishLineLocalZ + row * 0.5f - 0.5f));
        }
        MetroScene.Part(root.Transform, "Finish white", line, Paint);
        MetroScene.Part(root.Transform, "Finish black", dark, Dark);
        var arch = new BoxMeshBuilder()
            .Box(new(-HalfWidth - 0.8f, 0, FinishLineLocalZ - 1), new(-HalfWidth - 0.2f, 7f, FinishLineLocalZ - 0.4f))
            .Box(new(HalfWidth + 0.2f, 0, FinishLineLocalZ - 1), new(HalfWidth + 0.8f, 7f, FinishLineLocalZ - 0.4f));
        MetroScene.Part(root.Transform, "Finish posts", arch, Pole);
        var banner = new BoxMeshBuilder();
        var bannerDark = new BoxMeshBuilder();
        // Sixteen columns of 0.975 make 15.6, the span from -7.8 to 7.8 between the posts' outer
        // edges; a new HalfWidth needs a new column width or count.
        for (int i = 0; i < 16; i++)
        for (int row = 0; row < 2; row++)
            ((i + row) % 2 == 0 ? banner : bannerDark).Box(new(-HalfWidth - 0.8f + i * 0.975f, 6f + row * 0.6f, FinishLineLocalZ - 1f), new(-HalfWidth - 0.8f + (i + 1) * 0.975f, 6.6f + row * 0.6f, FinishLineLocalZ - 0.6f));
        MetroScene.Part(root.Transform, "Banner white", banner, Paint);
        MetroScene.Part(root.Transform, "Banner black", bannerDark, Dark);
        Stands(root, 0, 60, 3);
    });

    // Asphalt, kerbs and grass along one stretch of a piece; middle pieces carry the lane line.
    private static void Strip(Transform piece, float from, float to, bool dashes)
    {
        MetroScene.Part(piece, "Asphalt", new BoxMeshBuilder().Box(new(-HalfWidth, -0.2f, from), new(HalfWidth, 0, to)), Asphalt);
        MetroScene.Part(piece, "Grass", new BoxMeshBuilder().Box(new(-60, -0.3f, from), new(-HalfWidth - 0.5f, -0.1f, to)).Box(new(HalfWidth + 0.5f, -0.3f, from), new(60, -0.1f, to)), Grass);
        var kerbs = new BoxMeshBuilder();
        var white = new BoxMeshBuilder();
        for (float z = from; z < to; z += 2)
        {
            // Blocks two units long alternate by index: z = 0 gives 0 and red, z = 2 gives 1 and
            // white. Only a block's start is tested, so the stretch must be an even length for the
            // last block to end at its edge.
            var target = (int)(z / 2) % 2 == 0 ? kerbs : white;
            target.Box(new(-HalfWidth - 0.5f, -0.2f, z), new(-HalfWidth, 0.08f, z + 2)).Box(new(HalfWidth, -0.2f, z), new(HalfWidth + 0.5f, 0.08f, z + 2));
        }
        // Dashes are 3 long with gaps of 3: 1 to 4, then 7 to 10. They go into the white kerbs'
        // mesh, so that part must be created after this loop.
        if (dashes)
            for (float z = from + 1; z < to; z += 6) white.Box(new(-0.12f, 0, z), new(0.12f, 0.02f, z + 3));
        MetroScene.Part(piece, "Kerbs", kerbs, Kerb);
        MetroScene.Part(piece, "Lines", white, Paint);
    }

    // A stand on each side with a row of spectators on its steps.
    private static void Stands(GameObject piece, float from, float to, int seed)
    {
        // Added before the model is looked up, so a piece without the model still has this
        // component and its steps, but rows, mobs and sectors are not assigned here.
        var road = piece.AddComponent<DragRacingRoad>();
        var steps = new BoxMeshBuilder();
        foreach (var side in new[] { -1f, 1f })
            for (int step = 0; step < 3; step++)
            {
                float inner = HalfWidth + 4 + step * 1.2f;
                var (x0, x1) = side < 0 ? (-inner - 1.2f, -inner) : (inner, inner + 1.2f);
                steps.Box(new(x0, 0, from + 1), new(x1, 0.5f + step * 0.6f, to - 1));
            }
        MetroScene.Part(piece.Transform, "Stands", steps, Stand);
        // A fixed seed repeats the same crowd at each build. Positions, shirts and the mobs' own
        // seeds draw from this one sequence, so adding or removing a draw changes what follows it.
        var random = new Random(seed);
        List<DragRacingMob> mobs = [];
        List<Transform> rows = [];
        var model = Resources.Load<ModelAsset>("Models/drag_onlooker");
        if (model == null) return;
        foreach (var side in new[] { -1f, 1f })
            for (int step = 0; step < 3; step++)
            {
                var row = MetroScene.Child(piece.Transform, "Row");
                // Centres the row on its step's top: step 1 on the right gives x = 12.8, halfway
                // between 12.2 and 13.4, and y = 1.1.
                row.Transform.LocalPosition = new Vector3(side * (HalfWidth + 4.6f + step * 1.2f), 0.5f + step * 0.6f, 0);
                rows.Add(row.Transform);
                for (float z = from + 2 + (float)random.NextDouble() * 2; z < to - 2; z += 2.2f + (float)random.NextDouble() * 2.5f)
                    mobs.Add(Spectator(model, row.Transform, z, side, random));
            }
        road.rows = [.. rows];
        road.mobs = [.. mobs];
        // One sector takes in the whole piece; its end is the last row's index, 5 for the six
        // rows, not their count.
        road.sectors = [new DragRacingRoad.Sector { starrindex = 0, endIndex = rows.Count - 1 }];
    }

    private static DragRacingMob Spectator(ModelAsset model, Transform row, float z, float side, Random random)
    {
        var person = EngineObject.Instantiate(model.Template, row);
        person.Name = "Spectator";
        person.Transform.LocalPosition = new Vector3(0, 0, z);
        person.Transform.LocalRotation = Quaternion.Euler(0, side < 0 ? 90 : -90, 0);
        person.Transform.LocalScale = Vector3.One * 1.1f;
        // A model without a "body" child that has a renderer keeps its own material, and no shirt
        // is then drawn from the random sequence.
        if (person.Transform.Find("body")?.GetComponent<MeshRenderer>() is { } shirt)
            shirt.SharedMaterial = Shirt(Shirts[random.Next(Shirts.Length)]);
        var animator = person.AddComponent<Animator>();
        animator.RuntimeAnimatorController = Crowd(model);
        var mob = person.AddComponent<DragRacingMob>();
        mob.animator = animator;
        // Has to match the number of idles that Crowd builds.
        mob.animationsCount = 3;
        mob.random = new Random(random.Next());
        return mob;
    }

    private static readonly Dictionary<Color, Material> ShirtPaints = [];

    private static Material Shirt(Color colour)
    {
        // Spectators with the same shirt colour share one material, so changing it recolours them
        // all. An entry that compares equal to null is made again and replaced.
        if (!ShirtPaints.TryGetValue(colour, out var paint) || paint == null) ShirtPaints[colour] = paint = new Material(Shader.Find("Lit")!) { Color = colour };
        return paint;
    }

    private static AnimatorController? crowd;

    // Standing until told which of the three idles to take up.
    private static AnimatorController Crowd(ModelAsset model)
    {
        // The first call's model supplies the clips; later calls get the same controller whatever
        // model they pass.
        if (crowd != null) return crowd;
        crowd = new AnimatorController("Spectator");
        var stand = crowd.StateMachine.AddState("stand", model.Clip("stand"));
        crowd.StateMachine.DefaultState = stand;
        for (int i = 0; i < 3; i++)
        {
            // The one text names the parameter, the state and the model's clip, so the model needs
            // clips "0", "1" and "2" besides "stand".
            string name = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            crowd.AddParameter(name, AnimatorControllerParameterType.Bool);
            var idle = crowd.StateMachine.AddState(name, model.Clip(name));
            stand.AddTransition(idle).AddCondition(AnimatorConditionMode.If, 0f, name).Duration = 0.2f;
        }
        return crowd;
    }
}
