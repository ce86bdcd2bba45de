using Common.Managers;
using Gameplay;
using Platform.Core;
using Tessaly;

namespace App.Demos;

/// <summary>Once the ground is there, lays a meadow, stands a lamb on it before the player, already half won over, and
/// taps the HUD's tame button until it is tamed; it then stays for the follow button.</summary>
public sealed class PetsDemoDriver : Behaviour
{
    private static readonly Vector3 LambAt = new(8, 8, 10);
    private static readonly Vector3 PlayerAt = new(8, 8, 5.5f);
    // The aim meets the lamb's body, not the ground before it, or the tame button would not show.
    private static readonly Vector3 LambMiddle = LambAt + new Vector3(0, -0.1f, 0);

    private int frame;
    private bool meadow;
    private Pettable? lamb;

    protected override void Update()
    {
        frame++;
        PlacePlayer();
        if (lamb == null)
        {
            if (frame < 10 || Engine.PositionToVoxelInfo(LambAt + new Vector3(0, -1, 0)) is not { } ground || ground.GetVoxel() == 0) return;
            // A lamb grazes on grass, not on the bare field.
            if (!meadow)
            {
                meadow = DemoGround.TryLayGrass(0, 16, 4, 22);
                return;
            }
            lamb = SpawnLamb();
            if (lamb != null) DemoCheckpoints.Reach("lamb placed");
            return;
        }
        if (lamb.tamed)
        {
            DemoCheckpoints.Reach("lamb tamed");
            StayForThePicture(lamb);
            foreach (var module in GameObject.FindObjectsByType<States.TameButtonModule>())
                if (module.followButton is { GameObject.ActiveInHierarchy: true }) DemoCheckpoints.Reach("follow button shown");
            return;
        }
        // The player's own tap on the HUD's tame button; the aim lets two a second through.
        foreach (var module in GameObject.FindObjectsByType<States.TameButtonModule>())
        {
            if (module.tameButton is not { GameObject.ActiveInHierarchy: true } tame) continue;
            tame.OnClick.Invoke();
            DemoCheckpoints.Reach("tame button pressed");
        }
    }

    private static Pettable? SpawnLamb()
    {
        if (Resources.Load<GameObject>(CreatureTemplates.Lamb) is not { } template) return null;
        var lamb = Instantiate(template);
        lamb.Transform.Position = LambAt;
        // Turned half aside, so its side and face both show.
        lamb.Transform.Rotation = Quaternion.Euler(0, 215, 0);
        var pettable = lamb.GetComponent<Pettable>()!;
        pettable.templateName = template.Name;
        pettable.tameValue = 75;
        // It waits to be tamed instead of trotting off.
        if (pettable.mob is { } mob)
        {
            mob.logic = AnimalMob.AnimalLogic.STAY_IN_PLACE;
            pettable.baseLogic = mob.logic;
            mob.ReconstructBehaviourTree();
        }
        return pettable;
    }

    // A tamed lamb would trot up to the camera; it waits where it was, its follow button showing.
    private static void StayForThePicture(Pettable pet)
    {
        if (pet.mob is not { } mob || mob.logic == AnimalMob.AnimalLogic.STAY_IN_PLACE) return;
        pet.MoveModeChange();
        mob.logic = AnimalMob.AnimalLogic.STAY_IN_PLACE;
        mob.ReconstructBehaviourTree();
        mob.navigator?.ForceEndMovement();
        mob.Transform.Position = LambAt;
    }

    private static void PlacePlayer()
    {
        var player = PlayerMovement.instance;
        if (player == null) return;
        player.Transform.Position = PlayerAt;
        DemoAim.LookAt(player.GameObject, LambMiddle, player.GetComponentInChildren<GameUI.MouseLookController>()?.Transform.Position);
    }
}
