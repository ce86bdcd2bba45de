using Game.Tests.Player;
using Gameplay;
using Platform.Physics;
using Scenes;
using Tessaly;

namespace Game.Tests.Minigames.Volleyball;

/// The court's sign in the world: it stands on the ground beside the start, about as high as the start's own, and the
/// area that opens the challenge list stands in nobody's aim.
public sealed class VolleyCourtSignTests : IDisposable
{
    private readonly PlayWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void AnAimThroughTheSignsAreaFindsTheCharacterStandingBehindIt()
    {
        var camera = world.Sender.mainCam!.Transform;
        var eye = camera.Position;
        var ahead = camera.Forward;
        var character = new GameObject("Character") { Layer = HoverActionsConnector.MOBS_LAYER }.AddComponent<BoxCollider>();
        character.Transform.Position = eye + ahead * 4f;
        // The area's middle, a unit above the sign's foot, on the aim.
        EngineObject.Instantiate(VolleyballContent.CourtSign(), eye + ahead * 1.5f - Vector3.UnitY, Quaternion.Identity);
        world.Steps(1);

        world.Sender.UpdateHoverActions();

        Assert.Same(character, world.Sender.inFrontObject.Collider);
    }

    /// The walk to the dance floor's host or onto its pad must not cross the sign, or its list opens unasked.
    [Fact]
    public void NoSpotOfTheSignLiesOnTheDanceFloorOrBesideItsPad()
    {
        var party = new GameObject("Party").AddComponent<DanceParty>();
        var floor = party.offset;
        var facing = Quaternion.Euler(0f, MathF.Atan2(-floor.X, -floor.Z) * 180f / MathF.PI, 0f);
        var pad = floor + Vector3.Transform(party.padSpot, facing);
        foreach (var spot in Gameplay.Volleyball.VolleyballCourtSpawner.SignOffsets)
        {
            // The floor turns to the start: its corners reach this far from its middle whichever way it turned.
            Assert.True(Vector3.Distance(spot, floor) > DanceParty.HalfSide * MathF.Sqrt(2) + Clear, $"the sign's spot {spot} lies on the dance floor at {floor}");
            Assert.True(Vector3.Distance(spot, pad) > Clear + 1, $"the sign's spot {spot} lies beside the dance pad at {pad}");
        }
    }

    // The sign's area reaches a unit out from its foot, and a player walks round it a step wide.
    private const float Clear = 2f;

    /// A hill or a hollow where the first spot lies, and a roof of leaves over the start and all about it.
    [Theory]
    [InlineData("flat")]
    [InlineData("hill")]
    [InlineData("hollow")]
    [InlineData("under the trees")]
    public void TheSignStandsOnGroundBesideTheStartAboutAsHighAsTheStartsGround(string where)
    {
        var start = world.Movement.Transform.Position;
        Engine.EngineInstance!.startPlayerPosition = start + new Vector3(0, 40, 0);
        var first = Gameplay.Volleyball.VolleyballCourtSpawner.SignOffsets[0];
        var (x, z) = ((int)MathF.Floor(start.X + first.X), (int)MathF.Floor(start.Z + first.Z));
        var top = (int)MathF.Floor(world.Feet);
        if (where == "hill") world.Fill(new Vector3Int(x - 3, top + 1, z - 3), new Vector3Int(x + 3, top + 15, z + 3), PlayWorld.Stone);
        if (where == "hollow") world.Fill(new Vector3Int(x - 3, top - 6, z - 3), new Vector3Int(x + 3, top, z + 3), 0);
        // Over the player's head and every spot the sign may take.
        if (where == "under the trees") world.Fill(new Vector3Int(x - 2, top + 3, z - 26), new Vector3Int(x + 14, top + 4, z + 2), Leaves);
        world.Steps(5);
        var spawner = new GameObject("Spawner").AddComponent<Gameplay.Volleyball.VolleyballCourtSpawner>();
        spawner.signTemplate = VolleyballContent.CourtSign();

        Assert.True(world.WaitFor(() => spawner.sign != null, 400), "No sign was put up.");
        var foot = spawner.sign!.Transform.Position;
        Assert.InRange(foot.Y - world.Feet, -0.6f, 0.6f);
        Assert.InRange(new Vector2(foot.X - start.X, foot.Z - start.Z).Length(), 8, 20);
        var cell = new Vector3(MathF.Floor(foot.X), MathF.Floor(foot.Y), MathF.Floor(foot.Z));
        Assert.NotEqual(0, Engine.PositionToVoxelInfo(cell - Vector3.UnitY)!.GetVoxel());
        Assert.Equal(0, Engine.PositionToVoxelInfo(cell)!.GetVoxel());
        Assert.Equal(0, Engine.PositionToVoxelInfo(cell + Vector3.UnitY)!.GetVoxel());
    }

    /// Hills on every spot, none a few steps high: the sign still stands by the start, on the lowest of them, also
    /// where they rise higher than a player's usual look about.
    [Theory]
    [InlineData(5, 7)]
    [InlineData(11, 13)]
    public void AmongHillsOnEverySpotTheSignStandsOnTheLowest(int lowestHigh, int othersHigh)
    {
        var start = world.Movement.Transform.Position;
        Engine.EngineInstance!.startPlayerPosition = start + new Vector3(0, 40, 0);
        var top = (int)MathF.Floor(world.Feet);
        var offsets = Gameplay.Volleyball.VolleyballCourtSpawner.SignOffsets;
        var lowest = offsets[4];
        foreach (var offset in offsets)
        {
            var (x, z) = ((int)MathF.Floor(start.X + offset.X), (int)MathF.Floor(start.Z + offset.Z));
            var high = offset == lowest ? lowestHigh : othersHigh;
            world.Fill(new Vector3Int(x - 1, top + 1, z - 1), new Vector3Int(x + 1, top + high, z + 1), PlayWorld.Stone);
        }
        world.Steps(5);
        var spawner = new GameObject("Spawner").AddComponent<Gameplay.Volleyball.VolleyballCourtSpawner>();
        spawner.signTemplate = VolleyballContent.CourtSign();

        Assert.True(world.WaitFor(() => spawner.sign != null, 400), "No sign was put up.");
        var foot = spawner.sign!.Transform.Position;
        Assert.Equal((MathF.Floor(start.X + lowest.X) + 0.5f, MathF.Floor(start.Z + lowest.Z) + 0.5f), (foot.X, foot.Z));
        Assert.InRange(foot.Y - world.Feet, lowestHigh - 0.6f, lowestHigh + 0.6f);
    }

    private const ushort Leaves = 9;
}
