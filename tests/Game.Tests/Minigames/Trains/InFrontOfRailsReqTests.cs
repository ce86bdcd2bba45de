/*
 * Lays one block in a RailWorld, puts a marker object in the same cell and publishes that marker
 * as the aimed object in the gameplay facts, then asks the requirement whether it holds. The rows
 * show that both the aim and a rail block are needed.
 */
using Common.Facts;
using Gameplay;
using Tessaly;

namespace Game.Tests.Minigames.Trains;

/// The tutorial requirement that the player aims at a rail a train can be put on.
public sealed class InFrontOfRailsReqTests
{
    [Theory]
    [InlineData(RailWorld.Straight, true, true)]
    [InlineData(RailWorld.Switch, true, true)]
    [InlineData(global::Game.Tests.Tessaly.VoxelWorld.Stone, true, false)]
    [InlineData(RailWorld.Straight, false, false)]
    public void ItHoldsOnlyWhileTheAimedMarkerStandsOnARail(ushort block, bool aimed, bool holds)
    {
        using var rails = new RailWorld();
        rails.Lay(block, 0, (3, 1, 3));
        var marker = new GameObject("Marker");
        marker.Transform.Position = new Vector3(3, 1, 3);
        var facts = GameplayFacts.get!;
        var context = new InteractiveObjectContext { obj = marker };
        if (aimed) facts.AddFact(Fact.IN_FRONT_OF_INTERACTIVE_OBJECT, context);
        try
        {
            Assert.Equal(holds, DataAsset.Create<InFrontOfRailsReq>().IsFulfilled());
        }
        finally
        {
            // The facts outlive the assertion, so the context is withdrawn even when it fails; the
            // unaimed row comes here without having added it.
            facts.RemoveFactContext(Fact.IN_FRONT_OF_INTERACTIVE_OBJECT, context);
        }
    }
}
