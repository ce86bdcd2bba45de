using Common.Facts;
using Common.Managers;
using Gameplay;
using Platform.Rendering;

namespace App.Demos;

/// <summary>Marks a post out in the world, switches the return button and the frame counter on, gains experience in
/// small sums and ends under water while the out-of-range warning flashes.</summary>
public sealed class HudDemoDriver : Behaviour
{
    public int markAtFrame = 5;
    public int underwaterAtFrame = 95;
    public int warningAtFrame = 110;

    private int frame;

    protected override void Update()
    {
        frame++;
        var facts = GameplayFacts.get;
        if (frame == markAtFrame)
        {
            Mark(new Vector3(70, 40, 60));
            facts?.AddFact(Fact.RETURN_BUTTON_ACTIVATED, new ReturnButtonContext());
            facts?.AddFact(Fact.DEV_ENABLED, null);
            facts?.AddFact(Fact.FPS_ENABLED, null);
        }
        if (frame > markAtFrame && frame % 20 == 0) Manager.GetIfPresent<ProgressManager>()?.IncreaseExperience(7);
        if (frame == underwaterAtFrame) facts?.AddFact(Fact.UNDERWATER, new Tessaly.UnderwaterContext(new Color(0.1f, 0.35f, 0.75f, 1f)));
        if (frame == warningAtFrame) facts?.AddFact(Fact.SURVIVAL_OUT_OF_RANGE, null);
    }

    /// A tall red post the compass and the arrow follow.
    private static void Mark(Vector3 at)
    {
        var post = new GameObject("Marked post");
        post.Transform.Position = at;
        post.Transform.LocalScale = new Vector3(1, 12, 1);
        post.AddComponent<MeshFilter>().SharedMesh = EffectsDemoShapes.Cube();
        post.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Find("Lit")!) { Color = new Color(0.9f, 0.2f, 0.15f) };
        post.AddComponent<ObjectIndicator>();
        post.AddComponent<SquareArrowTarget>();
    }
}
