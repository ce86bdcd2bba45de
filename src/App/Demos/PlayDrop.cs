using System.Numerics;
using Platform.Core;
using Platform.Physics;
using Gameplay;
using Tessaly;

namespace App.Demos;

/// <summary>Holds the player still until the ground below has its collider, then sets it down on top and lets it go.</summary>
public sealed class PlayDrop : Behaviour
{
    private PlayerMovement? movement;

    /// <summary>The block in hand at the start.</summary>
    public ushort firstBlock;

    /// <summary>Off where the scene builds its own HUD.</summary>
    public bool buildHud = true;

    /// <summary>On where nothing else places and aims the player: it drops onto the high ground near its start and
    /// looks out over the land.</summary>
    public bool lookOut;

    // The block table exists once the engine has woken, so the HUD and the block in hand come here, not in the scene builder.
    protected override void Start()
    {
        ExampleInventory.HeldBlock = firstBlock;
        if (buildHud) Scenes.HudViews.AddToPlayHud(PlayHud.Build().Canvas);
        GlobalSettings.UpdateMoveModeFact();
        Engine.ChunkManagerInstance?.StartChunkSpawning();
        if (lookOut) Transform.Position = DemoLanding.OverHighGround(Transform.Position);
        GameObject.AddComponent<ChunkLoader>();
        movement = GetComponent<PlayerMovement>();
        movement?.EnableMovement(false);
    }

    protected override void Update()
    {
        if (movement == null) return;
        var top = Transform.Position with { Y = 200 };
        if (!Physics.Raycast(top, -Vector3.UnitY, out var hit, 400, 1 << Engine.TerrainLayer)) return;
        Transform.Position = (PlayerMovement.FreeSpaceAbove(hit.Point) ?? hit.Point) + new Vector3(0, 0.5f, 0);
        movement.lastPosition = Transform.Position;
        movement.EnableMovement(true);
        if (lookOut) DemoAim.FaceOpenGround(GameObject);
        Enabled = false;
    }
}
