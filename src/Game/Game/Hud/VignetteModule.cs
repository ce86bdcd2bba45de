using Common.Behaviours;
using Common.Facts;
using Common.Utils;
using Platform.UI;
using Tessaly;

namespace States;

/// Frames the screen while the player sits in a vehicle; in a hover vehicle the frame darkens with its speed.
public class VignetteModule : GameplayModule
{
    /// The speed at which the frame is fully dark.
    public const float FullSpeed = 5f;

    private static readonly Fact[] Facts = [Fact.IN_VEHICLE];

    public Image? vignette;
    public IHoverVehicle? vehicle;

    public override Fact[] listenedFacts => Facts;

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        if (vignette == null) return;
        var ridden = GameplayFacts.get?.GetFactContext<InteractiveObjectContext>(Fact.IN_VEHICLE);
        vignette.GameObject.SetActive(ridden != null);
        vehicle = ridden?.obj?.GetComponentInChildren<IHoverVehicle>();
    }

    protected override void Update()
    {
        base.Update();
        if (vignette == null || vehicle == null) return;
        vignette.Color = Color.White with { A = Easing.Ease(EaseType.OutQuad, 0f, 1f, vehicle.velocity / FullSpeed) };
    }
}
