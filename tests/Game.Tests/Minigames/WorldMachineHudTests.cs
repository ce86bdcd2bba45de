using Common.Facts;
using Game.Tests.Game;
using Gameplay;
using Gameplay.Minigames;
using ModernUI.States;
using Platform.Input;
using Platform.Physics;
using Platform.UI;
using States;
using Tessaly;

namespace Game.Tests.Minigames;

/// A machine of the world played from where the player stands, in the whole game with a desktop player: the HUD
/// keeps only the way back and the button that plays, the button plays, and the way back (a click or Esc) brings
/// the walking HUD again.
public sealed class WorldMachineHudTests : IDisposable
{
    private readonly GameBoot boot = new();
    private readonly DesktopPlayer you;

    public WorldMachineHudTests()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        you = new DesktopPlayer(boot);
    }

    public void Dispose() => boot.Dispose();

    private GameplayState Gameplay => boot.Machine.GetStateInstance<GameplayState>()!;

    private T? Shown<T>() where T : GameplayModule =>
        Gameplay.GetModules().OfType<T>().FirstOrDefault(m => m.GameObject.ActiveInHierarchy);

    private Button? UseButton => Shown<UseActionModule>()?.useButton is { GameObject.ActiveInHierarchy: true } use ? use : null;

    /// The machine a few steps ahead, turned to the player as a placed one is, and the player aiming at it.
    private InteractiveObject MachineAhead(string template)
    {
        var player = PlayerMovement.instance!.Transform;
        var ahead = new Vector3(player.Forward.X, 0, player.Forward.Z);
        ahead = MathF.Abs(ahead.X) > MathF.Abs(ahead.Z) ? new Vector3(MathF.Sign(ahead.X), 0, 0) : new Vector3(0, 0, MathF.Sign(ahead.Z));
        var machine = GameObject.Instantiate(Resources.Load<GameObject>(template)!, player.Position + ahead * 3, Quaternion.Identity).GetComponent<InteractiveObject>()!;
        machine.SetRotation(Voxel.RotationFromCameraForward(ahead));
        return machine;
    }

    private static bool Played(InteractiveObject machine) => machine switch
    {
        SpinableMachine slots => slots.isSpinning,
        Hammertime tester => tester.lockHammer,
        _ => false,
    };

    public static TheoryData<string, bool> MachinesAndWaysBack() => new()
    {
        { SlotMachineTemplate.TEMPLATE, false },
        { SlotMachineTemplate.TEMPLATE, true },
        { StrengthTester.TEMPLATE, false },
        { StrengthTester.TEMPLATE, true },
    };

    [Theory]
    [MemberData(nameof(MachinesAndWaysBack))]
    public void AtAMachineTheHudShowsTheWayBackAndTheUseThatPlaysAndTheWayBackBringsTheWalkingHud(string template, bool byEscape)
    {
        var machine = MachineAhead(template);
        // The first use stands the player at the machine; it is offered as the player stands before it.
        GameplayFacts.get!.AddFact(Fact.IN_FRONT_OF_INTERACTIVE_OBJECT, new InteractiveObjectContext { obj = machine.GameObject, useAction = machine.OnUse });
        you.Key(KeyCode.Tab);
        Assert.True(boot.StepUntil(() => UseButton != null, 2), "No use button was offered before the machine.");
        you.Click(UseButton!.GameObject);
        boot.StepFor(0.3f);

        Assert.Equal(GameplayState.Substates.MINIGAME, Gameplay.currentSubstate?.substate);
        var back = Shown<ReturnButtonModule>();
        Assert.NotNull(back);
        Assert.Null(Shown<PauseModule>());
        Assert.Null(Shown<WorldInteractionModule>());
        Assert.True(boot.StepUntil(() => UseButton != null, 2), "The machine's use button is not on the screen.");

        you.Click(UseButton!.GameObject);
        boot.StepFor(0.2f);
        Assert.True(Played(machine), "The use button did not play the machine.");

        if (byEscape) you.Key(KeyCode.Escape);
        else you.Click(back!.GetComponentInChildren<Button>()!.GameObject);
        boot.StepFor(0.3f);

        Assert.IsType<GameplayState>(boot.Current);
        Assert.Equal(GameplayState.Substates.WALKING, Gameplay.currentSubstate?.substate);
        Assert.Null(Shown<ReturnButtonModule>());
        Assert.NotNull(Shown<PauseModule>());
        Assert.NotNull(Shown<WorldInteractionModule>());
        Assert.False(GameplayFacts.get.FactExists(Fact.RETURN_BUTTON_ACTIVATED));
    }

    public static TheoryData<string> Machines() => [SlotMachineTemplate.TEMPLATE, StrengthTester.TEMPLATE];

    // The Use that stood the player there was Alt-clicked, and Alt is let go: the machine owns the view, so the
    // cursor is the player's to click its buttons with.
    [Theory]
    [MemberData(nameof(Machines))]
    public void HeldAtAMachineAPlainClickOnItsUsePlaysIt(string template)
    {
        var machine = MachineAhead(template);
        machine.OnUse();
        boot.StepFor(0.5f);
        Assert.True(PlayerMovement.instance!.heldByScene, "The machine did not hold the player.");

        Assert.False(PlayerMovement.instance.GetComponent<DesktopPlayerInput>()!.cursorLocked, "The cursor stayed with the view at the machine.");
        Assert.True(boot.StepUntil(() => UseButton != null, 2), "The machine's use button is not on the screen.");
        you.Click(UseButton!.GameObject);
        boot.StepFor(0.2f);
        Assert.True(Played(machine), "A plain click on the use button did not play the machine.");
    }

    [Theory]
    [MemberData(nameof(Machines))]
    public void StoodBeforeAMachineTheUseThatPlaysStaysWhenTheViewLooksPastIt(string template)
    {
        var machine = MachineAhead(template);
        var aimed = new InteractiveObjectContext { obj = machine.GameObject, useAction = machine.OnUse };
        GameplayFacts.get!.AddFact(Fact.IN_FRONT_OF_INTERACTIVE_OBJECT, aimed);
        you.Key(KeyCode.Tab);
        Assert.True(boot.StepUntil(() => UseButton != null, 2), "No use button was offered before the machine.");
        you.Click(UseButton!.GameObject);
        boot.StepFor(0.3f);
        // The view stood before the machine looks past it (leaves between, or over its top): the aim finds nothing.
        GameplayFacts.get.RemoveFactContext(Fact.IN_FRONT_OF_INTERACTIVE_OBJECT, aimed);
        foreach (var collider in machine.GetComponentsInChildren<Collider>()) collider.Enabled = false;
        boot.StepFor(0.3f);

        Assert.True(boot.StepUntil(() => UseButton != null, 2), "The machine's use button went with the aim.");
        you.Click(UseButton!.GameObject);
        boot.StepFor(0.2f);
        Assert.True(Played(machine), "The use button did not play the machine.");
    }

    /// The player stands at the machine, and a pay day comes over it and is closed; the player's spot then.
    private Vector3 HeldThroughAPopup(InteractiveObject machine)
    {
        GameplayFacts.get!.AddFact(Fact.IN_FRONT_OF_INTERACTIVE_OBJECT, new InteractiveObjectContext { obj = machine.GameObject, useAction = machine.OnUse });
        you.Key(KeyCode.Tab);
        Assert.True(boot.StepUntil(() => UseButton != null, 2), "No use button was offered before the machine.");
        you.Click(UseButton!.GameObject);
        boot.StepFor(0.3f);
        var held = PlayerMovement.instance!.Transform.Position;
        boot.Machine.PushState<IncomeState>(new IncomeStateParameter { icome = 5 });
        boot.StepFor(0.5f);
        boot.Machine.PopState();
        boot.StepFor(0.5f);
        Assert.IsType<GameplayState>(boot.Current);
        return held;
    }

    [Theory]
    [MemberData(nameof(Machines))]
    public void APopupOverTheMachineKeepsThePlayerHeldThere(string template)
    {
        var machine = MachineAhead(template);
        var held = HeldThroughAPopup(machine);

        var player = PlayerMovement.instance!;
        Assert.True(player.movementBlock, "Closing the popup let the held player move.");
        Assert.Equal(held, player.Transform.Position);
        // Play took the cursor back for the view: Tab frees it for the buttons again.
        you.Key(KeyCode.Tab);
        Assert.True(boot.StepUntil(() => UseButton != null, 2), "The machine's use button did not come back after the popup.");
        you.Click(UseButton!.GameObject);
        boot.StepFor(0.2f);
        Assert.True(Played(machine), "The use button did not play the machine after the popup.");
    }

    [Theory]
    [MemberData(nameof(Machines))]
    public void AClickOnTheWorldAfterAPopupDigsNothingOfTheMachineThatHoldsThePlayer(string template)
    {
        HeldThroughAPopup(MachineAhead(template));

        // Play took the cursor back for the view, which aims at the machine's own block: a click meant for its Use
        // lands on the world.
        var digs = 0;
        var places = 0;
        GameplayFacts.get!.RemoveFact(Fact.VOXEL_SELECTED);
        GameplayFacts.get.AddFact(Fact.VOXEL_SELECTED, new SelectedVoxelContext(() => places++, () => digs++));
        you.Click();
        you.Click(1);
        boot.StepFor(0.2f);

        Assert.Equal((0, 0), (digs, places));
    }
}
