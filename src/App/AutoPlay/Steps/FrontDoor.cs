using System.Collections;
using Common.Managers.States;
using Gameplay;
using Platform.UI;
using States;
using Tessaly;

namespace App.AutoPlay.Steps;

/// <summary>The way in, screen by screen, as a player takes it: agree to the policy, keep the age offered, answer the
/// first question, take the first looks, press play and play the intro story, skip the world's intro scene.</summary>
public static class FrontDoor
{
    /// <summary>The start screens this way in answers.</summary>
    public static readonly Type[] Screens =
        [typeof(PolicyPopupState), typeof(SetAgeState), typeof(GenericPopupState), typeof(InitCustomizationState), typeof(TitleState), typeof(DummyState), typeof(CutScenesState), typeof(ChooseFactionState), typeof(LoadingState), typeof(LoadLevelState)];

    /// <summary>The button a start screen waits for, if the screen on top is one and is ready.</summary>
    public static Button? ButtonFor(State? screen) => screen switch
    {
        PolicyPopupState { initialized: true } policy => policy.connector?.rightButton,
        // The age it offers is fine.
        SetAgeState age => age.connector?.okButton,
        // A new player is asked their gender first.
        GenericPopupState question when ChooseGenderExe.genderFromPrefs == -1 => question.connector?.rightButton,
        InitCustomizationState first => first.connector?.applyButton,
        TitleState title => title.connector?.startButton,
        // A new world asks for a side first.
        ChooseFactionState side => side.connector?.westButton,
        // The first world's intro is skipped, as a player in a hurry does.
        CutScenesState scene => scene.connector?.skipButton,
        _ => null,
    };

    /// <summary>Goes in until the player stands in the world.</summary>
    public static IEnumerator Play(AutoPlayRun run, Func<bool> inTheWorld, float within)
    {
        var deadline = Deadline.In(within);
        while (!inTheWorld())
        {
            if (deadline.Passed)
            {
                run.Stop($"the way in did not reach the world within {within:0} s (the screen is {ScreenLook.Describe()})");
                yield break;
            }
            var top = AutoPlayRun.Top;
            if (top is DummyState && StoryGestures.Waiting() is { } point)
            {
                yield return StoryGestures.Play(run.Device, point);
                continue;
            }
            if (ButtonFor(top) is { } button && button.IsActiveAndEnabled)
            {
                yield return run.Hands.Click(button, $"{ScreenLook.Label(button)} on {top!.GetType().Name}");
                yield return AutoPlayRun.Frames(3);
                continue;
            }
            yield return null;
        }
    }

    /// <summary>Standing on a chunk that is meshed and has its collider.</summary>
    public static bool StandsOnBuiltGround() => PlayerMovement.instance is { } player && player.IsGrounded() && GroundBuiltUnder();

    // Deeper than a player flies above the ground.
    const int MostDepth = 96;

    /// <summary>The chunk of the ground under the player's feet is meshed and has its collider, whether they stand or
    /// hover: a player hovering high comes back over chunks of air, and the ground is the first block below.</summary>
    public static bool GroundBuiltUnder()
    {
        if (PlayerMovement.instance is not { } player) return false;
        var feet = player.Transform.Position - new Vector3(0, PlayerTemplate.ORIGIN_ABOVE_FEET + 0.5f, 0);
        for (var depth = 0; depth < MostDepth; depth++)
        {
            // A cell whose chunk has no blocks yet is not loaded: the ground under it is not known.
            if (Engine.PositionToVoxelInfo(feet - new Vector3(0, depth, 0)) is not { } cell) return false;
            if (cell.GetVoxel() != 0) return Built(ChunkManager.GetChunkComponent(cell.chunk.ChunkIndex));
        }
        return false;
    }

    static bool Built(Chunk? chunk) =>
        chunk != null
            && chunk.GetComponent<Platform.Rendering.MeshFilter>()?.SharedMesh is { VertexCount: > 0 }
            && chunk.GetComponent<Platform.Physics.MeshCollider>()?.SharedMesh is { VertexCount: > 0 };
}
