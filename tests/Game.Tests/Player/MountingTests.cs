/*
 * Drives mounting and getting off through a running PlayWorld and reads the outcome from the
 * player's transform, controller height, movement mode and the shared GameplayFacts. Creature
 * builds a rideable object beside or in front of the player. The tests then ride it either by
 * calling Mount and Unmount directly, or through the offer, hover action and HUD button that lead
 * there. Offers and HUD views follow the view ray frame by frame, so those tests turn the player
 * and step the world before reading them, while direct mounting is checked at once.
 */
using Common.Facts;
using Common.Managers;
using Gameplay;
using Scenes;
using States;
using Platform.Physics;
using Platform.Rendering;
using Tessaly;

namespace Game.Tests.Player;

/// Riding a creature with the ordinary movement: the raised seat, the mounted mode, and the offers that start and end it.
public sealed class MountingTests : IDisposable
{
    /// <summary>
    /// PlayWorld runs this callback before it adds the ManagersContainer, so the pet manager is
    /// already a child by then and Manager.Get can return it in the pony name test.
    /// </summary>
    private readonly PlayWorld world = new(extendManagers: managers => PlayWorld.Child<PetSystemManager>(managers));

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so each one gets its own world.
    /// Disposing it clears the static engine instance and block state that the next case would
    /// otherwise meet.
    /// </summary>
    public void Dispose() => world.Dispose();

    /// <summary>
    /// Collider and mob go on before the Mountable, so both are present when it is added. The box
    /// is given in local units: at scale 2 its 1 by 1.5 by 1 becomes 2 by 3 by 2.
    /// </summary>
    private Mountable Creature(Vector3 at, float scale = 1f, bool animal = false)
    {
        var creature = new GameObject("Horse");
        creature.Transform.Position = at;
        creature.Transform.LocalScale = Vector3.One * scale;
        creature.AddComponent<BoxCollider>().Size = new Vector3(1, 1.5f, 1);
        if (animal) creature.AddComponent<AnimalMob>();
        else creature.AddComponent<Mob>();
        return creature.AddComponent<Mountable>();
    }

    [Fact]
    public void AFirstVisitOfAWorldThatStartsOnAMountSeatsThePlayerOnANewOne()
    {
        var engine = Engine.EngineInstance!;
        engine.startPlayerMountableTemplate = Templates.Build("Pony", pony =>
        {
            pony.AddComponent<BoxCollider>().Size = new Vector3(1, 1.5f, 1);
            pony.AddComponent<Mob>();
            pony.AddComponent<Mountable>();
        });
        // Without a stored position the start of gameplay counts as a first visit; a leftover key
        // would make this a return.
        Platform.Storage.Prefs.DeleteKey(PlayerMovement.PositionKey);

        world.Movement.OnGameplayStarted();

        Assert.Equal(PlayerMovement.Mode.MOUNTED, world.Movement.GetMode());
        Assert.Equal("Pony", world.Movement.currentlyMountedMountable!.GameObject.Name);
        // The player must ride an instance made from the template, because mounting reparents and
        // moves the creature.
        Assert.False(Templates.IsTemplate(world.Movement.currentlyMountedMountable.GameObject));
    }

    [Fact]
    public void MountingRaisesThePlayerToTheSeatAndGettingOffLiftsItClear()
    {
        var controller = world.Movement.controller!;
        // Both heights are pinned to 1.1, the value the controller must be back at after getting
        // off.
        controller.Height = 1.1f;
        world.Movement.baseControllerHeight = 1.1f;
        var horse = Creature(new Vector3(12, PlayWorld.GroundTop + 1, 8));
        var before = world.Movement.Transform.Position.Y;

        world.Movement.Mount(horse);
        // Nothing steps between the readings, so gravity has no part in them. Mounting adds 1.91
        // and getting off another 2.55, which leaves the player 4.46 above the starting height.
        Assert.Equal(before + 1.91f, world.Movement.Transform.Position.Y, 3);
        Assert.Equal(3f, controller.Height);
        Assert.Equal(PlayerMovement.Mode.MOUNTED, world.Movement.GetMode());
        // The creature becomes a child of the player and is carried along by the player's
        // movement; getting off must release it to no parent again.
        Assert.Same(world.Movement.Transform, horse.Transform.Parent);
        Assert.Equal(new Vector3(0, -0.5f, 0), horse.Transform.LocalPosition);

        var mounted = world.Movement.Transform.Position.Y;
        world.Movement.Unmount();
        Assert.Equal(mounted + 2.55f, world.Movement.Transform.Position.Y, 3);
        Assert.Equal(1.1f, controller.Height);
        Assert.Equal(PlayerMovement.Mode.WALKING, world.Movement.GetMode());
        Assert.Null(horse.Transform.Parent);
    }

    [Fact]
    public void ALargerCreatureSeatsThePlayerHigher()
    {
        var horse = Creature(new Vector3(12, PlayWorld.GroundTop + 2, 8), scale: 2f);

        world.Movement.Mount(horse);

        // Both values grow with the creature's scale: the offset of -0.5 and the height of 3 at
        // scale 1 become -1 and 6 at scale 2.
        Assert.Equal(new Vector3(0, -1f, 0), horse.Transform.LocalPosition);
        Assert.Equal(6f, world.Movement.controller!.Height);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void TheRiderLooksFromAboveTheSeatAndFromThePlayersOwnEyesAgainOnceOff(float scale)
    {
        var horse = Creature(new Vector3(12, PlayWorld.GroundTop + 2, 8), scale);
        var eyes = world.Movement.GetComponentInChildren<CameraControllerSpawner>()!.Transform;

        world.Movement.Mount(horse);
        // The seat is taken after mounting, since that moves the creature. TransformPoint applies
        // its scale, so the eye height above the seat is the same constant in both cases.
        var seat = horse.Transform.TransformPoint(horse.relativeMountPos);
        Assert.Equal(seat.Y + PlayerMovement.SEATED_EYE_HEIGHT, eyes.Position.Y, 3);

        world.Movement.Unmount();
        Assert.Equal(new Vector3(0, PlayerTemplate.EYE_HEIGHT, PlayerTemplate.EYE_AHEAD), eyes.LocalPosition);
    }

    [Theory]
    [InlineData(CameraPreset.FPP, false)]
    [InlineData(CameraPreset.TPP_Follow, true)]
    public void RidingHidesTheAvatarsHeadAndGettingOffShowsItAsTheViewWants(CameraPreset view, bool headAfter)
    {
        world.Movement.GetComponentInChildren<CameraControllerSpawner>()!._defaultCameraPreset = view;
        var look = PlayerGraphic.controlledPlayerInstance!.GetOldPlayerGraphicController()!;
        // Puts the head in the state the view asks for before the ride. In the third person case
        // it is therefore a shown head that mounting has to hide, and getting off must bring it
        // back.
        look.TryToEnableHeadThings(!OldPlayerGraphicController.IsFirstPersonView());
        var horse = Creature(new Vector3(12, PlayWorld.GroundTop + 2, 8));

        world.Movement.Mount(horse);
        Assert.False(look.head!.ActiveSelf, "the rider's camera sits inside a shown head");

        world.Movement.Unmount();
        Assert.Equal(headAfter, look.head.ActiveSelf);
    }

    [Fact]
    public void ARiddenCreatureLooksStraightAheadAsItsModelWasMade()
    {
        var horse = Creature(new Vector3(12, PlayWorld.GroundTop + 2, 8));
        var head = new GameObject("Head");
        head.Transform.SetParent(horse.Transform, false);
        head.Transform.LocalRotation = Quaternion.Euler(0, 0, 10);
        horse.GetComponent<Mob>()!.lookConfig.headTransform = head.Transform;
        // One frame runs while the head has its 10 degree roll, the pose that mounting must return
        // to after the head is turned away.
        world.Steps(1);
        head.Transform.LocalRotation = Quaternion.Euler(0, 60, 0);

        world.Movement.Mount(horse);

        // A dot product of 0.9999 allows about 1.6 degrees of difference. Resetting the head to no
        // rotation at all would give cos 5°, about 0.996, and fail.
        Assert.True(Quaternion.Dot(Quaternion.Euler(0, 0, 10), head.Transform.LocalRotation) > 0.9999f);
    }

    [Fact]
    public void TheAimedCreatureIsOfferedAndItsOfferGetsOffWhileRiding()
    {
        // The player stands at x 8, z 8 and yaw 0 faces along +Z, so the creature is three units
        // straight ahead.
        var horse = Creature(new Vector3(8, PlayWorld.GroundTop + 1, 11));
        world.Look(0, 10);
        var action = world.Sender.GetHoverAction<MountMobsHoverAction>()!;
        var facts = GameplayFacts.get!;
        Assert.True(facts.FactExists(Fact.IN_FRONT_OF_MOUNTABLE_MOB), "the creature is not offered");

        // Running the offer's own action checks that it is wired to this creature, not just that
        // the fact exists.
        facts.GetFactContext<InteractiveObjectContext>(Fact.IN_FRONT_OF_MOUNTABLE_MOB)!.useAction!();
        Assert.True(world.Movement.IsMounted());
        Assert.True(facts.FactExists(Fact.MOUNTED_MOB));
        Assert.Same(horse, world.Movement.currentlyMountedMountable);

        // The same click handler that serves mounting has to get off when the player is already
        // riding.
        action.OnClickMount();
        Assert.False(world.Movement.IsMounted());
        Assert.False(facts.FactExists(Fact.MOUNTED_MOB));
    }

    [Fact]
    public void TheRidingButtonShowsForTheCreatureInViewMountsItAndThenGetsOff()
    {
        // The views are registered first, as the template is then loaded by its resource path.
        VehicleViews.Register();
        var template = Resources.Load<GameObject>(ModuleLoader.FOLDER_PATH + VehicleViews.MOUNT_BUTTON)!;
        var module = EngineObject.Instantiate(template).GetComponent<MountModule>()!;
        module.Init();
        world.Steps(2);
        Assert.False(module.mountButton!.GameObject.ActiveSelf, "shown with nothing to ride");

        var horse = Creature(new Vector3(8, PlayWorld.GroundTop + 1, 11));
        world.Look(0, 10);
        world.Steps(2);
        Assert.True(module.mountButton.GameObject.ActiveSelf, "not shown for the creature in view");
        Assert.True(module.rideLabel!.ActiveSelf);

        module.mountButton.OnClick.Invoke();
        world.Steps(2);
        Assert.Same(horse, world.Movement.currentlyMountedMountable);
        Assert.True(module.getOffLabel!.ActiveSelf);
        Assert.False(module.rideLabel.ActiveSelf);

        // Riding, both offers stand while the creature is still in view: the button gets off.
        GameplayFacts.get!.AddFact(Fact.IN_FRONT_OF_MOUNTABLE_MOB, new InteractiveObjectContext { obj = horse.GameObject, useAction = () => { } });
        // The offer added by hand has an empty action, so a click that chose it over getting off
        // would leave the player mounted and fail the last check.
        world.Steps(2);
        module.mountButton.OnClick.Invoke();
        Assert.False(world.Movement.IsMounted());
    }

    [Fact]
    public void RidingHidesThePonysNameAndTheCreaturesQuestMarkerAndGettingOffShowsTheNameAgain()
    {
        var name = new GameObject("Name");
        Manager.Get<PetSystemManager>()!.pet = new GameObject("Pony").AddComponent<Pet>();
        Manager.Get<PetSystemManager>()!.pet!.petNameGO = name;
        var horse = Creature(new Vector3(12, PlayWorld.GroundTop + 1, 8), animal: true);
        // Mounting must drop the mob's reference to its marker, whereas the pony's name is only
        // deactivated and comes back.
        horse.mob!.questIndicator = new GameObject("Marker");

        world.Movement.Mount(horse);
        Assert.False(name.ActiveSelf, "the pony's name floats in the rider's view");
        Assert.Null(horse.mob.questIndicator);

        world.Movement.Unmount();
        Assert.True(name.ActiveSelf, "the pony's name stays hidden after getting off");
    }

    [Fact]
    public void AMountShowsAndHidesTheBobbingMarkerOverItEvenWhenItStartsHidden()
    {
        var horse = Creature(Vector3.Zero);
        Assert.Null(horse.TryToFinIndicator());
        // With no marker present the call has nothing to switch and must simply return.
        horse.TryToEnableIndicator(true);
        var marker = new GameObject("Marker");
        marker.Transform.SetParent(horse.Transform, false);
        // The marker is recognised by this component on a child. It is deactivated before the
        // lookup, so the search has to include inactive children.
        marker.AddComponent<PositonPingPong>();
        marker.SetActive(false);

        Assert.Same(marker, horse.TryToFinIndicator());
        horse.TryToEnableIndicator(true);
        Assert.True(marker.ActiveSelf);
        horse.TryToEnableIndicator(false);
        Assert.False(marker.ActiveSelf);
    }

    [Fact]
    public void AMountWithoutRenderersReportsItsLowestPointAsOne()
    {
        var horse = Creature(Vector3.Zero);

        // The creature has a box collider but no renderer, so 1 is the fallback and not a measured
        // bound.
        Assert.Equal(1f, horse.CalculateMinBoundsY());
    }
}
