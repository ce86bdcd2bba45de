using Gameplay;
using Platform.Physics;
using Scenes;
using Tessaly;

namespace App.Demos;

/// <summary>Once the player stands on the world, stands the builders' stone a few steps ahead, looks at it, walks up to
/// it, waits for its scene to end, and uses it as the use button does. Every wait is on the game's clock.</summary>
public sealed class StoneDemoDriver : Behaviour
{
    /// Game seconds the stone is looked at before each step.
    public float lookSeconds = 1.5f;
    public float stoneAhead = 7f;

    private CutScenePlayerWithAction? stone;
    private float since;
    private bool walked;
    private bool used;
    private int playsSeen;
    private bool wasPlaying;

    protected override void Update()
    {
        if (PlayerMovement.instance is not { } player || player.GetComponent<CharacterController>() is not { } body) return;
        if (stone == null)
        {
            if (!body.IsGrounded) return;
            var ahead = Vector3.Normalize(player.Transform.Forward with { Y = 0f });
            if (!SurvivalCamp.TryFindGround(player.Transform.Position + ahead * stoneAhead, out var ground)) return;
            stone = Instantiate(StoryStoneContent.Template(), ground, Quaternion.LookRotation(-ahead, Vector3.UnitY)).GetComponent<CutScenePlayerWithAction>();
            since = Time.Elapsed;
            DemoCheckpoints.Reach("stone placed");
            return;
        }
        var playing = CutScenesManager.isCutScenePlaying;
        if (playing && !wasPlaying) playsSeen++;
        wasPlaying = playing;
        if (playing)
        {
            if (used) DemoCheckpoints.Reach("used again");
            return;
        }
        DemoAim.LookAt(player.GameObject, stone.Transform.Position + Vector3.UnitY * 1.2f);
        if (Time.Elapsed < since + lookSeconds) return;
        if (!walked)
        {
            walked = true;
            // Set down inside the stone's reach, as a player walking up to it stands.
            var toPlayer = Vector3.Normalize((player.Transform.Position - stone.Transform.Position) with { Y = 0f });
            body.Enabled = false;
            player.Transform.Position = stone.Transform.Position + toPlayer * (StoryStoneContent.REACH - 1f) + Vector3.UnitY * 0.3f;
            body.Enabled = true;
            DemoCheckpoints.Reach("walked up");
            since = Time.Elapsed;
            return;
        }
        if (!used && playsSeen == 1)
        {
            DemoCheckpoints.Reach("scene ended");
            used = true;
            stone.OnUse();
        }
    }
}
