using Common.Managers;
using Game.Tests.Common;
using Gameplay;
using Platform.Physics;
using Platform.Storage;
using Tessaly;

namespace Game.Tests.Player;

/// A player coming back to a stored place hovers for a moment while the chunks around load, as long as the item settings say.
public class ReturningHoverTests
{
    [Theory]
    [InlineData(null, 4f)]
    [InlineData(20f, 20f)]
    public void TheHoverOfAReturningPlayerLastsAsTheItemSettingsSay(float? setting, float expected)
    {
        using var world = new PlayWorld(extendManagers: root => PlayWorld.Child<OfflineModelManager>(root).change = settings =>
        {
            if (setting is { } seconds) settings.SetFloat(PlayerMovement.START_FLYING_SECONDS_KEY, seconds);
        });
        Prefs.SetString(PlayerMovement.PositionKey, "12.5 30 -4");

        world.Movement.OnGameplayStarted();

        Assert.Equal(expected, GlobalSettings.lastMaxFlyTime);
        Assert.InRange(GlobalSettings.GetFlyingModeTimeLeft(), expected - 2, expected);
        Assert.Equal(GlobalSettings.MovingMode.FLYING, GlobalSettings.mode);
    }

    private static PlayWorld WorldWithOffset(float? offset) => new(extendManagers: root => PlayWorld.Child<OfflineModelManager>(root).change = settings =>
    {
        if (offset is { } raise) settings.SetFloat(PlayerMovement.RETURN_OFFSET_KEY, raise);
    });

    [Theory]
    // the item settings' offset, left in a vehicle, the height the player comes back at
    [InlineData(null, false, 33f)]
    [InlineData(10f, false, 40f)]
    [InlineData(10f, true, 33f)]
    public void AReturningPlayerIsSetDownAboveTheStoredPlace(float? offset, bool inVehicle, float height)
    {
        using var world = WorldWithOffset(offset);
        Prefs.SetString(PlayerMovement.PositionKey, "12.5 30 -4");
        if (inVehicle) Prefs.SetString(world.Movement.inVehicleKey, "12 29 -4");

        world.Movement.OnGameplayStarted();

        Assert.Equal(new Vector3(12.5f, height, -4), world.Movement.Transform.Position);
    }

    [Fact]
    public void TwoReturnsInARowWithoutAMoveComeBackAtTheSameHeight()
    {
        using var world = WorldWithOffset(null);
        Prefs.SetString(PlayerMovement.PositionKey, "12.5 30 -4");

        world.Movement.OnGameplayStarted();
        world.Movement.OnGameSavedFrequent();
        world.Movement.OnGameplayStarted();

        Assert.Equal(new Vector3(12.5f, 33, -4), world.Movement.Transform.Position);
        // Once the player has moved, the place it moved to is the one kept.
        world.Movement.Transform.Position = new Vector3(5, 20, 6);
        world.Movement.OnGameSavedFrequent();
        Assert.Equal("5 20 6", Prefs.GetString(PlayerMovement.PositionKey, ""));
    }

    /// The return's raise can set one who left under a roof (a tunnel, a house) down inside it: they come back to the
    /// spot they stood on, not lifted out onto the roof.
    [Fact]
    public void APlayerWhoLeftUnderARoofComesBackWhereTheyStoodNotOnTheRoof()
    {
        using var world = WorldWithOffset(null);
        var stood = PlayWorld.FeetAt(new Vector3(8, PlayWorld.GroundTop, 8));
        world.Fill(new Vector3Int(5, 10, 5), new Vector3Int(11, 12, 11), PlayWorld.Stone);
        Prefs.SetString(PlayerMovement.PositionKey, PlayerMovement.PositionText(stood));

        // Held in the air as on entering a world, while the ground is looked for.
        world.Movement.GetComponent<CharacterController>()!.Enabled = false;
        world.Movement.OnGameplayStarted();
        world.Movement.GameObject.AddComponent<WaitForWorldLoad>();
        world.Steps(5);

        Assert.InRange(Vector3.Distance(stood, world.Movement.Transform.Position), 0f, 0.1f);
    }

    /// A save can fall while the player sinks from the set-down spot towards the ground: the place kept is still the
    /// stored one, not the height of the hover.
    [Fact]
    public void ASaveWhileTheReturningPlayerStillComesDownKeepsTheStoredPlace()
    {
        using var world = WorldWithOffset(null);
        Prefs.SetString(PlayerMovement.PositionKey, "12.5 30 -4");
        world.Movement.OnGameplayStarted();
        world.Steps(5);

        world.Movement.Transform.Position = new Vector3(12.5f, 32.2f, -4);
        world.Movement.OnGameSavedFrequent();

        Assert.Equal("12.5 30 -4", Prefs.GetString(PlayerMovement.PositionKey, ""));
    }

    /// A world entered again while the last return still hovers (the chooser's other world, a minigame left at once)
    /// gets a new player, and finds the hover's flying saved: the player left walking all the same, high over the
    /// ground as a fall leaves them, and lands once the hover is over.
    [Fact]
    public void AReturnWhileTheLastReturnStillHoversLandsAPlayerWhoLeftWalking()
    {
        using var world = new PlayWorld();
        ComeBack(world.Movement, GlobalSettings.MovingMode.WALKING, new Vector3(8, 30, 8));
        world.Steps(50);
        GameObject.Destroy(world.Movement.GameObject);
        var again = PlayerTemplate.Build(new Vector3(8, 30, 8));
        world.Steps(1);

        again.OnGameplayStarted();
        StepPastTheHover(world);

        Assert.Equal(GlobalSettings.MovingMode.WALKING, GlobalSettings.mode);
    }

    /// One who left flying low comes back over land the world has not built yet when the hover ends: whether they
    /// stand is asked once the land is there, and just over it they land.
    [Fact]
    public void AHoverThatEndsOverLandNotYetBuiltLandsOnceTheLandIsThere()
    {
        using var world = new PlayWorld();
        var far = new Vector3(500, PlayWorld.GroundTop, 500);
        Engine.ChunkManagerInstance!.GameObject.SetActive(false);
        ComeBack(world.Movement, GlobalSettings.MovingMode.FLYING, far + Vector3.UnitY * 1.5f);
        StepPastTheHover(world);
        Assert.Null(Engine.PositionToVoxelInfo(far));

        Engine.ChunkManagerInstance.GameObject.SetActive(true);
        ChunkManager.SpawnChunks(Engine.PositionToIndex(far));
        Assert.True(world.WaitFor(() => Engine.PositionToVoxelInfo(far) != null), "The land under the player was never built.");
        world.Steps(5);

        Assert.Equal(GlobalSettings.MovingMode.WALKING, GlobalSettings.mode);
    }

    /// The player left in that mode at that place, and the gameplay starts again.
    private static void ComeBack(PlayerMovement player, GlobalSettings.MovingMode left, Vector3 at)
    {
        GlobalSettings.mode = left;
        Prefs.SetString(PlayerMovement.PositionKey, PlayerMovement.PositionText(at));
        player.OnGameplayStarted();
    }

    private static void StepPastTheHover(PlayWorld world) => world.Steps((int)(PlayerMovement.START_FLYING_SECONDS * 50) + 10);
}
