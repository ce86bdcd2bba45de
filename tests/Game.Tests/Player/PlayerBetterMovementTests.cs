/*
 * Checks what PlayerBetterMovement writes to an Animator, without a world or real input. The
 * constructor hangs an avatar with a bare controller under the player and runs one frame. Each
 * test then calls the movement directly and reads the animator's parameters back.
 */
using Platform.Animation;
using Platform.Hosting;
using Tessaly;

namespace Game.Tests.Player;

/// The avatar's locomotion animations follow the movement mode, the water and the stick.
public sealed class PlayerBetterMovementTests : IDisposable
{
    /// <summary>
    /// A field initialiser runs before the constructor body, so the host is up before the first
    /// GameObject is made.
    /// </summary>
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly PlayerBetterMovement movement;
    private readonly Animator animator;

    public PlayerBetterMovementTests()
    {
        var player = new GameObject("Player");
        movement = player.AddComponent<PlayerBetterMovement>();
        var avatar = new GameObject("Avatar");
        avatar.Transform.SetParent(player.Transform, false);
        animator = avatar.AddComponent<Animator>();
        // The controller needs just the three parameters the movement writes and one state without
        // a clip, since the tests look at parameter values and not at poses.
        var locomotion = new Platform.Animation.AnimatorController("Locomotion");
        locomotion.AddParameter(PlayerBetterMovement.ANIMATOR_MODE_CHANGE_KEY, AnimatorControllerParameterType.Trigger);
        locomotion.AddParameter(PlayerBetterMovement.ANIMATOR_MODE_TYPE_KEY, AnimatorControllerParameterType.Int);
        locomotion.AddParameter(PlayerBetterMovement.ANIMATOR_LOCOMOTION_BLEND_VALUE_KEY, AnimatorControllerParameterType.Float);
        locomotion.StateMachine.AddState("Idle", null);
        animator.RuntimeAnimatorController = locomotion;
        host.Step(0.02f);
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(PlayerMovement.Mode.MOUNTED, 3)]
    [InlineData(PlayerMovement.Mode.FLYING, 1)]
    public void AModeChangeReachesTheAnimatorAndAgainAFrameLater(PlayerMovement.Mode mode, int locomotion)
    {
        movement.ChangeMoveMode(mode);
        Assert.Equal(locomotion, animator.GetInteger(PlayerBetterMovement.ANIMATOR_MODE_TYPE_KEY));
        // Neither mode uses -1, so finding the mode's number again after the step proves a second
        // write in the following frame.
        animator.SetInteger(PlayerBetterMovement.ANIMATOR_MODE_TYPE_KEY, -1);
        host.Step(0.02f);
        Assert.Equal(locomotion, animator.GetInteger(PlayerBetterMovement.ANIMATOR_MODE_TYPE_KEY));
    }

    [Fact]
    public void EnteringWaterSwimsAndTheStickSetsTheBlend()
    {
        // The notice comes while the flag still holds the old value: false here means the player
        // is about to go under, hence swimming.
        movement.underwater = false;
        movement.UnderwaterStatusWillChange();
        Assert.Equal(PlayerBetterMovement.SwimmingLocomotion, animator.GetInteger(PlayerBetterMovement.ANIMATOR_MODE_TYPE_KEY));

        movement.playerInputX = 0.3f;
        movement.playerInputY = -0.8f;
        movement.UpdateAnimatorState();
        // The blend is the larger of the two absolute inputs: max(0.3, 0.8) = 0.8. A sum would
        // give 1.1 and the stick's length about 0.85.
        Assert.Equal(0.8f, animator.GetFloat(PlayerBetterMovement.ANIMATOR_LOCOMOTION_BLEND_VALUE_KEY), 3);
    }
}
