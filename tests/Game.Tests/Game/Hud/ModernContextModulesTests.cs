/*
 * Checks the use, rotate and cure buttons together with the context component beside each, which
 * tells whether the action is active and which transform it points at. Every test builds the
 * module by hand, adds the context component before Init, raises a fact and steps the host so that
 * the button catches up. The button's visibility and the context's answers are then checked
 * separately, since they can change at different moments.
 */
using Common.Facts;
using ModernUI.States;
using Platform.Hosting;
using Platform.UI;
using Tessaly;

namespace Game.Tests.Game.Hud;

/// The modern layout's use and rotate buttons: how long the use button lingers and what each button anchors to.
public sealed class ModernContextModulesTests : IDisposable
{
    /// <summary>
    /// Seconds per step, coarser than a real frame: five steps make 0.5 s and forty make 4 s.
    /// </summary>
    private const float Frame = 0.1f;

    /// <summary>
    /// The object may be null, as for a block, and then the position alone says where it is.
    /// CanRotate is constantly true, so only the fact's presence decides whether the button shows.
    /// </summary>
    private sealed class Turnable(Vector3 at, GameObject? obj, Action onRotate) : RotateContext(onRotate)
    {
        public override Vector3 GetPosition() => at;
        public override GameObject? GetObject() => obj;
        public override bool CanRotate() => true;
    }

    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly GameplayFacts facts = GameplayFacts.get!;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The button and the UseActionContext are both in place before Init, and the context sits on
    /// the module's own object, where the tests fetch it.
    /// </summary>
    private static ModernUseActionModule UseButton()
    {
        var module = new GameObject("Use").AddComponent<ModernUseActionModule>();
        module.useButton = new GameObject("Button").AddComponent<Button>();
        module.useButton.Transform.SetParent(module.Transform, false);
        module.GameObject.AddComponent<UseActionContext>();
        module.Init();
        return module;
    }

    /// <summary>
    /// Only the plain offer, with neither flag set, keeps the button up 0.6 s after the aim leaves.
    /// </summary>
    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    public void TheUseButtonLingersAfterTheAimLeavesUnlessTheOfferSaysOtherwiseOrTheObjectIsGone(bool hideImmediately, bool destroyObject, bool stillShown)
    {
        var module = UseButton();
        var door = new GameObject("Door");
        var offer = new InteractiveObjectContext { obj = door, hideImmediately = hideImmediately };
        facts.AddFact(Fact.IN_FRONT_OF_DOORS, offer);
        host.Step(Frame);
        Assert.True(module.useButton!.GameObject.ActiveSelf);

        // The removal names the very offer that was added, so the same instance has to be kept.
        facts.RemoveFactContext(Fact.IN_FRONT_OF_DOORS, offer);
        host.Step(Frame);
        // Destroyed one frame after the aim left, so the object vanishes while the button may
        // already be lingering for it.
        if (destroyObject) EngineObject.Destroy(door);
        host.StepFrames(5, Frame);
        Assert.Equal(stillShown, module.useButton.GameObject.ActiveSelf);
        // Another 4 s on, the button must be gone in every row, so the lingering is bounded.
        host.StepFrames(40, Frame);
        Assert.False(module.useButton.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(Fact.IN_VEHICLE)]
    [InlineData(Fact.MOUNTED_MOB)]
    [InlineData(Fact.INSIDE_INTERACTIVE_OBJECT)]
    public void RidingOrSittingInsideKeepsTheUseButtonOffTheObject(Fact riding)
    {
        var module = UseButton();
        var context = module.GetComponent<UseActionContext>()!;
        var chair = new GameObject("Chair");
        facts.AddFact(Fact.IN_FRONT_OF_INTERACTIVE_OBJECT, new InteractiveObjectContext { obj = chair });
        host.Step(Frame);
        Assert.True(context.IsActive());
        Assert.Same(chair.Transform, context.GetTargetObject());

        // No frame is stepped before the check, so IsActive has to answer from the facts as they
        // stand now. The chair's offer is still present; riding overrides it.
        facts.AddFact(riding, null);
        Assert.False(context.IsActive());
    }

    [Fact]
    public void TheRotateButtonShowsForSomethingTurnableAndABlockIsAnchoredThroughTheSharedToken()
    {
        var module = new GameObject("Rotate").AddComponent<ModernRotateModule>();
        var holder = new GameObject("Holder");
        // The button hangs under a holder, and the checks watch the holder: hiding it leaves the
        // module's own object active.
        holder.Transform.SetParent(module.Transform, false);
        module.rotateButton = new GameObject("Button").AddComponent<Button>();
        module.rotateButton.Transform.SetParent(holder.Transform, false);
        var anchor = module.GameObject.AddComponent<RotateActionContext>();
        module.Init();
        host.Step(Frame);
        Assert.False(holder.ActiveSelf);
        Assert.False(anchor.IsActive());

        var turned = 0;
        var block = new Vector3(3, 4, 5);
        // With no object there is no transform to point at, so the context must return the shared
        // token, moved to the block's position (3, 4, 5).
        facts.AddFact(Fact.IN_FRONT_OF_ROTATABLE, new Turnable(block, null, () => turned++));
        host.Step(Frame);
        Assert.True(holder.ActiveSelf);
        module.rotateButton.OnClick.Invoke();
        Assert.Equal(1, turned);
        Assert.True(anchor.IsActive());
        var target = anchor.GetTargetObject()!;
        Assert.Same(HoverAction.voxelContextToken.Transform, target);
        Assert.Equal(block, target.Position);
    }

    [Fact]
    public void TheCureButtonFollowsTheAimedPatientAndCuresIt()
    {
        var module = new GameObject("Cure").AddComponent<global::States.CurePatientModule>();
        var holder = new GameObject("Holder");
        // Same layout as the rotate button: module, holder, button, with the context component on
        // the module's object.
        holder.Transform.SetParent(module.Transform, false);
        module.cureButton = new GameObject("Button").AddComponent<Button>();
        module.cureButton.Transform.SetParent(holder.Transform, false);
        var anchor = module.GameObject.AddComponent<HealActionContext>();
        module.Init();
        host.Step(Frame);
        Assert.False(holder.ActiveSelf);
        Assert.False(anchor.IsActive());

        var cured = 0;
        var patient = new GameObject("Patient");
        var sick = new global::Gameplay.PatientContext { patient = patient, onCure = () => cured++ };
        facts.AddFact(Fact.IN_FRONT_OF_PATIENT, sick);
        host.Step(Frame);
        Assert.True(holder.ActiveSelf);
        Assert.True(anchor.IsActive());
        // A patient is a real object, so the anchor is its own transform and no shared token is
        // needed.
        Assert.Same(patient.Transform, anchor.GetTargetObject());
        module.cureButton.OnClick.Invoke();
        Assert.Equal(1, cured);

        // Once the same context is taken away and a frame has passed, both the holder and the
        // anchor must switch off, with no lingering as on the use button.
        facts.RemoveFactContext(Fact.IN_FRONT_OF_PATIENT, sick);
        host.Step(Frame);
        Assert.False(holder.ActiveSelf);
        Assert.False(anchor.IsActive());
    }
}
