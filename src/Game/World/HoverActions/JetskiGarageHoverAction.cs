/*
 * Narrows the water offer of WaterHoverAction through its overridable probe distance and tests,
 * and puts the garage opening into the shared water context. CanExamine renews the cached player
 * when needed, and Offers uses that player's movement to look for a water block close by.
 * OnJetskiGarageOpen then pushes the garage state.
 */
using Common.Managers;
using Gameplay;
using Minigames.Racing;
using Platform.Diagnostics;
using States;

namespace Tessaly;

/// Offers the jet-ski garage when open water lies just ahead and a usable water block is near the player.
public class JetskiGarageHoverAction : WaterHoverAction
{
    public const float JetskiProbeDistance = 2f;
    public const int WaterSearchRadius = 3;
    public const string GarageCategory = "Garage";

    public PlayerGraphic? playerInstance;
    public PlayerMovement? playerMovement;

    public JetskiGarageHoverAction(HoverActionsConnector connector) : base(connector)
    {
        waterContext.OnJetskiGarageOpen = OnJetskiGarageOpen;
        FindPlayer();
    }

    public NearbyWaterContext jetskiContext => waterContext;

    protected override float probeDistance => JetskiProbeDistance;

    // A chunk not yet linked to its neighbours cannot answer for the cells around the probe.
    protected override bool CanExamine(VoxelInfo probe)
    {
        // There may be no player yet when the constructor runs, and a cached one can go away
        // later, so the lookup is repeated here.
        if (playerInstance == null || !playerInstance) FindPlayer();
        // One linked neighbour is enough to pass.
        return probe.chunk.NeighborChunks.Any(n => n != null);
    }

    /// <summary>
    /// The base test comes first, so the search around the player is skipped when it fails.
    /// </summary>
    protected override bool Offers(VoxelInfo probe) =>
        base.Offers(probe) && playerMovement != null && playerMovement.NearestWaterBlock(WaterSearchRadius) != null;

    private void FindPlayer()
    {
        playerInstance = PlayerGraphic.controlledPlayerInstance;
        if (playerInstance != null) playerMovement = playerInstance.GetComponentInParent<PlayerMovement>();
    }

    public void OnJetskiGarageOpen()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        // Checked before the push, so a scene without the garage state gets a warning and nothing
        // else.
        if (machine == null || !machine.ContainsState<WorldspaceGarageState>())
        {
            Log.Warning("No jet-ski garage in this scene.");
            return;
        }
        machine.PushState<WorldspaceGarageState>(new WorldspaceStateStartParameter { categoryToOpen = GarageCategory, fact = Common.Facts.Fact.NEARBY_WATER });
    }
}
