using Platform.Animation;
using Platform.Physics;
using Platform.Rendering;

namespace Gameplay.Minigames;

/// The strength tester placed from the palette: a column with its running lights and result bar, a hammer that swings
/// on "hit", and the spot the player swings it from, facing the column.
public static class StrengthTester
{
    public const string TEMPLATE = "Blocks/Objects/Strength tester";
    public const string IDLE = "idle";
    public const float SwingSeconds = 0.6f;

    // The column's front face, in units from the machine's foot: lights on its left half, the result bar on its right.
    private const float ColumnBottom = 0.125f;
    private const float ColumnTop = 2.625f;
    private const float ColumnFront = 0.12f;

    public static void Register() => Resources.RegisterTemplate(TEMPLATE, () => Templates.Build(Machine));

    private static GameObject Machine()
    {
        var root = new GameObject("Strength tester");
        var collider = root.AddComponent<BoxCollider>();
        collider.Size = new Vector3(1f, 2.9f, 0.8f);
        collider.Center = new Vector3(0, 1.45f, 0);
        if (Resources.Load<GameObject>("Models/strength_tester") is { } model) EngineObject.Instantiate(model, root.Transform).Name = "Model";
        var tester = root.AddComponent<Hammertime>();
        tester.hammerLights = Strip(root, "Lights", -0.17f, -0.01f, new Color(1f, 0.85f, 0.2f), new Color(0.2f, 0.18f, 0.15f));
        tester.hammerProgress = Strip(root, "Result", 0.01f, 0.17f, new Color(0.9f, 0.2f, 0.15f), new Color(0.3f, 0.28f, 0.26f));
        var stand = new GameObject("PlayerPosition");
        stand.Transform.SetParent(root.Transform, false);
        // Far enough back that the whole column is in view.
        stand.Transform.LocalPosition = new Vector3(0, 0, -4.5f);
        tester.animationParent = stand;
        tester.runtimeAnimator = Swing();
        tester.destroyAnimatorOnEnd = false;
        return root;
    }

    // A flat strip on the column's front, its UVs running up it, so "_Progress" fills it from the bottom.
    private static MeshRenderer Strip(GameObject root, string name, float left, float right, Color lit, Color unlit)
    {
        var strip = new GameObject(name);
        strip.Transform.SetParent(root.Transform, false);
        var mesh = new Mesh(name)
        {
            Vertices = [new(left, ColumnBottom, ColumnFront), new(right, ColumnBottom, ColumnFront), new(right, ColumnTop, ColumnFront), new(left, ColumnTop, ColumnFront)],
            Uv = [new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f)],
            Colors = [Color.White, Color.White, Color.White, Color.White],
            Triangles = [0, 2, 1, 0, 3, 2],
        };
        mesh.RecalculateBounds();
        strip.AddComponent<MeshFilter>().SharedMesh = mesh;
        var renderer = strip.AddComponent<MeshRenderer>();
        if (Shader.Find("Unlit/Progress") is { } shader)
        {
            var material = new Material(shader) { Name = name, Color = lit };
            material.SetColor("_BackColor", unlit);
            material.SetFloat(Hammertime.PROGRESS, 0);
            renderer.SharedMaterial = material;
        }
        return renderer;
    }

    // "idle" until "hit", then the hammer comes over onto the pad and goes back to "idle".
    private static AnimatorController Swing()
    {
        var controller = new AnimatorController("StrengthTester");
        controller.AddParameter("hit", AnimatorControllerParameterType.Trigger);
        controller.AddParameter("Active", AnimatorControllerParameterType.Bool);
        controller.AddParameter("WinLight", AnimatorControllerParameterType.Bool);
        var machine = controller.StateMachine;
        var rest = new AnimationClip(IDLE) { Length = 1f };
        rest.SetCurve("Model/Hammer", AnimatedProperty.RotationZ, AnimationCurve.Constant(0f, 1f, 0f));
        var swing = new AnimationClip("swing") { Length = SwingSeconds };
        swing.SetCurve("Model/Hammer", AnimatedProperty.RotationZ, new AnimationCurve(
            new Keyframe(0f, 0f), new Keyframe(SwingSeconds * 0.3f, -30f), new Keyframe(SwingSeconds * 0.6f, 95f), new Keyframe(SwingSeconds, 0f)));
        var idle = machine.AddState(IDLE, rest);
        var hit = machine.AddState("swing", swing);
        machine.DefaultState = idle;
        idle.AddTransition(hit).AddCondition(AnimatorConditionMode.If, 0f, "hit").Duration = 0f;
        hit.AddTransition(idle, true).Duration = 0f;
        return controller;
    }
}
