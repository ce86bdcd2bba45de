/*
 * Drives the hover action with hand-made ray hits and follows the result through the game's facts
 * to the panels and buttons. Aim updates the hover action, which publishes or withdraws a
 * TameContext, and Aimed reads that context back. Button and panel modules don't hear of it by
 * themselves here: a test calls their OnFactsChanged after each Aim, with the facts it wants them
 * to look at. The fixture shares one pet, one classic panel and one hover action, and the panel
 * must be handed over through its config fact before aiming.
 */
using Common.Facts;
using Gameplay;
using GameUI;
using Platform.Physics;
using Platform.UI;
using States;
using Tessaly;

namespace Game.Tests.Creatures.Pets;

/// The aim over a creature: the panel and its context, the pace of taps, the follow switch and the tame buttons.
public sealed class TameHoverTests : IDisposable
{
    private readonly PetsStage stage = new();
    private readonly TameMobsHoverAction hover = new(new HoverActionsConnector(null));
    private readonly TamePanelController panel = new GameObject("Panel").AddComponent<TamePanelController>();
    private readonly Pettable pet;

    public TameHoverTests()
    {
        stage.LoadedChunk(0, 0, 0);
        pet = PetsStage.Animal(new Vector3(0, 0, 3));
        panel.tameProgress = new GameObject("Bar").AddComponent<Image>();
        // The panel reaches the hover action through the callback in the config context, so that
        // fact must already exist when this runs.
        GameplayFacts.get!.GetFactContext<TamePanelContext>(Fact.TAME_PANEL_CONFIG)!.setPanel!(panel);
        stage.Host.Step();
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Aims at a creature, or at nothing when given null, which leaves the hit without a collider.
    /// The distance is set by hand and not measured, so a test can bring the pet close to the
    /// camera without moving it.
    /// </summary>
    private void Aim(Pettable? at, float distance = 3)
    {
        var hit = at == null ? default : new RaycastHit { Collider = at.GetComponent<Collider>()!, Distance = distance, Point = at.Transform.Position };
        hover.Update(new RaycastHitInfo(hit, null, []));
    }

    /// <summary>
    /// Gives null when no creature is being aimed at, which the tests use as the sign that the
    /// panel is withdrawn.
    /// </summary>
    private static TameContext? Aimed() => GameplayFacts.get!.GetFactContext<TameContext>(Fact.IN_FRONT_OF_TAMEABLE);

    [Fact]
    public void AimingAtACreatureShowsItsProgressAndLookingAwayWithdrawsThePanel()
    {
        pet.tameValue = 30;
        Aim(pet);
        Assert.Same(pet, Aimed()!.pettable);
        Assert.True(Aimed()!.tameButtonAllowed);
        Assert.Equal(0.3f, panel.tameProgress!.FillAmount, 4);

        Aim(null);
        Assert.Null(Aimed());
    }

    /// <summary>
    /// Five taps fall at 0, 0.2, 0.4, 0.6 and 0.8 seconds. The first counts, the next two come
    /// within half a second of it, the one at 0.6 counts again, and the last is only 0.2 after
    /// that, so taps 0 and 3 remain.
    /// </summary>
    [Fact]
    public void TapsTakeEffectAtMostTwiceASecond()
    {
        while (Platform.Core.Time.Elapsed < 10f) stage.Host.Step(0.25f);
        Aim(pet);
        var taken = new List<float>();
        for (var i = 0; i < 5; i++)
        {
            var before = pet.tameValue;
            hover.OnClickTame();
            // A tap that counts adds ten, so a rise of more than five tells it from one that was
            // ignored.
            if (pet.tameValue > before + 5) taken.Add(i);
            stage.Host.Step(0.2f);
        }
        Assert.Equal([0f, 3f], taken);
    }

    [Theory]
    [InlineData(0.9f, true, true)]
    [InlineData(1.0f, true, false)]
    [InlineData(0.5f, false, false)]
    public void AFollowingPetTooCloseToTheCameraIsSentAway(float distance, bool following, bool sent)
    {
        PetsStage.TameFully(pet);
        // A freshly tamed pet follows, so one mode change turns the following off.
        if (!following) pet.MoveModeChange();
        Aim(pet, distance);
        // Being sent away shows as a running timer that keeps the behaviour tree switched off.
        Assert.Equal(sent, pet.mob!.behaviourTreeDisableTimer > 0);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ASickPatientGetsNoPanelUntilItIsCured(bool sick, bool shown)
    {
        // The first aim puts the panel up, so the sick row proves that an illness withdraws it and
        // not merely that it never appeared.
        Aim(pet);
        pet.GameObject.AddComponent<Patient>().gotDisese = sick;
        Aim(pet);
        Assert.Equal(shown, Aimed() != null);
    }

    [Fact]
    public void TheCompanionShowsThePanelWithoutItsTameButton()
    {
        pet.ForceTamed();
        Aim(pet);
        // The context itself must still exist, because the panel stays and only its button is
        // refused.
        Assert.False(Aimed()!.tameButtonAllowed);
    }

    [Fact]
    public void WithWhitelistingANonWhitelistedCreatureLeavesThePanelAsItWas()
    {
        // Nothing was aimed at before, so the panel left as it was means no context at all.
        stage.Pets.useWhiteListing = true;
        Aim(pet);
        Assert.Null(Aimed());
    }

    [Fact]
    public void TheTameButtonShowsForAWildCreatureAndTheFollowButtonOnceItIsTamed()
    {
        var module = new GameObject("Buttons").AddComponent<TameButtonModule>();
        module.tameButton = new GameObject("Tame").AddComponent<Button>();
        module.followButton = new GameObject("Follow").AddComponent<Button>();
        // The module is told of the panel's config before it hears of any aim; the later calls
        // pass the aim fact alone.
        module.OnFactsChanged([Fact.TAME_PANEL_CONFIG]);

        Aim(pet);
        module.OnFactsChanged([Fact.IN_FRONT_OF_TAMEABLE]);
        Assert.Equal((true, false), (module.tameButton.GameObject.ActiveSelf, module.followButton.GameObject.ActiveSelf));

        // The clicks are capped at 40, ten seconds in all, so a creature that can't be tamed fails
        // the assertions below instead of looping forever.
        for (var i = 0; i < 40 && !pet.tamed; i++)
        {
            module.tameButton.OnClick.Invoke();
            stage.Host.Step(0.25f);
        }
        // The aim is refreshed after the taming, so the buttons are chosen from the tamed state
        // and not from the wild one seen earlier.
        Aim(pet);
        module.OnFactsChanged([Fact.IN_FRONT_OF_TAMEABLE]);
        Assert.True(pet.tamed);
        Assert.True(module.followButton.GameObject.ActiveSelf);

        module.followButton.OnClick.Invoke();
        Assert.False(pet.following);
    }

    [Fact]
    public void TheFollowButtonPicturesWhatATapWillDo()
    {
        // The views are registered before the template is loaded by its path.
        global::Scenes.PetsViews.Register();
        var template = Resources.Load<GameObject>(ModuleLoader.FOLDER_PATH + global::Scenes.PetsViews.TAME_BUTTONS)!;
        var module = EngineObject.Instantiate(template).GetComponent<TameButtonModule>()!;
        module.Init();
        module.OnFactsChanged([Fact.TAME_PANEL_CONFIG]);
        PetsStage.TameFully(pet);
        var pictures = new List<Platform.Rendering.Sprite?>();

        // Not following comes first, so the pictures are gathered in the order start, stop that
        // the comparison expects.
        foreach (var following in new[] { false, true })
        {
            pet.following = following;
            Aim(pet);
            module.OnFactsChanged([Fact.IN_FRONT_OF_TAMEABLE]);
            pictures.Add(module.followImage!.Sprite);
        }

        Assert.Equal([module.startFollowingSprite, module.stopFollowingSprite], pictures);
        // Two missing sprites would also compare equal to two missing pictures, so both are
        // checked to exist.
        Assert.NotNull(pictures[0]);
        Assert.NotNull(pictures[1]);
        // The picture must sit on an image of its own, so that changing it leaves the button's own
        // image alone.
        Assert.NotSame(module.followButton!.GetComponent<Image>(), module.followImage);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void WithTheToolkitOpenTheClassicFollowButtonHidesAndTheModernOneStays(bool modern, bool shown)
    {
        var obj = new GameObject("Buttons");
        var module = modern ? obj.AddComponent<ModernUI.States.ModernTameButtonModule>() : obj.AddComponent<TameButtonModule>();
        module.tameButton = new GameObject("Tame").AddComponent<Button>();
        module.followButton = new GameObject("Follow").AddComponent<Button>();
        module.Init();
        // The toolkit fact is added after Init and passed on together with the aim, so one call
        // has to weigh a tamed pet against an open toolkit.
        GameplayFacts.get!.AddFact(Fact.TOOLKIT_ENABLED, new FactContext());
        PetsStage.TameFully(pet);

        Aim(pet);
        module.OnFactsChanged([Fact.IN_FRONT_OF_TAMEABLE, Fact.TOOLKIT_ENABLED]);

        Assert.Equal(shown, module.followButton.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheModernTameButtonLingersAfterTheAimLeavesButGoesAtOnceForTheCompanion()
    {
        var module = new GameObject("Buttons").AddComponent<ModernUI.States.ModernTameButtonModule>();
        module.tameButton = new GameObject("Tame").AddComponent<Button>();
        module.Init();
        Aim(pet);
        module.OnFactsChanged([Fact.IN_FRONT_OF_TAMEABLE]);
        // The aim is gone and no time passes before the check, so only lingering can keep the
        // button up.
        Aim(null);
        module.OnFactsChanged([Fact.IN_FRONT_OF_TAMEABLE]);
        Assert.True(module.tameButton.GameObject.ActiveSelf);

        // For the companion the context refuses the tame button, and that refusal hides it at once
        // without waiting out the lingering.
        pet.ForceTamed();
        Aim(pet);
        module.OnFactsChanged([Fact.IN_FRONT_OF_TAMEABLE]);
        Assert.False(module.tameButton.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheModernPanelLingersOverTheCreatureAfterTheAimLeavesUnseenWhileTheCreatureIsBehindTheView()
    {
        var module = new GameObject("TamePanel").AddComponent<ModernUI.States.ModernTamePanel>();
        var modern = new GameObject("Panel").AddComponent<ModernUI.States.ModernTamePanelController>();
        modern.tameProgress = new GameObject("Bar").AddComponent<Image>();
        var group = modern.GameObject.AddComponent<CanvasGroup>();
        module.panelController = modern;
        module.Init();
        // Init hides the panel, so its showing below comes from the aim.
        Assert.False(modern.GameObject.ActiveSelf);
        Aim(pet);
        module.OnFactsChanged([Fact.IN_FRONT_OF_TAMEABLE]);
        Assert.True(modern.GameObject.ActiveSelf);

        Aim(null);
        module.OnFactsChanged([Fact.IN_FRONT_OF_TAMEABLE]);
        // Half a second after the aim left, the panel is still up and fully opaque.
        stage.Host.Step(0.5f);
        Assert.True(modern.GameObject.ActiveSelf);
        Assert.Equal(1f, group.Alpha);
        pet.tameValue = 50;
        // Moving the creature behind the view makes the panel transparent but keeps its object
        // active. The bar goes on following the value, 50 of 100 giving 0.5.
        pet.Transform.Position = new Vector3(0, 0, -40);
        stage.Host.Step(0.1f);
        Assert.Equal(0f, group.Alpha);
        Assert.Equal(0.5f, modern.tameProgress.FillAmount, 2);

        // Another 40 frames of 0.1 add four seconds, which outlasts the lingering, and the object
        // is then switched off.
        stage.Host.StepFrames(40, 0.1f);
        Assert.False(modern.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheHudPanelsHeartIsGreyForAWildCreatureAndRedOnceItIsTamed()
    {
        global::Scenes.PetsViews.Register();
        var template = Resources.Load<GameObject>(ModuleLoader.FOLDER_PATH + global::Scenes.PetsViews.TAME_PANEL)!;
        // The search includes inactive children, so the panel is found even if the template keeps
        // it hidden.
        var hud = EngineObject.Instantiate(template).GetComponentInChildren<TamePanelController>(true)!;

        hud.Refresh(pet);
        var wild = hud.heart!.Sprite;
        // The flag is set directly and Refresh called again, so the heart depends on the tamed
        // state alone and not on taps or an aim.
        pet.tamed = true;
        hud.Refresh(pet);

        Assert.NotNull(wild);
        Assert.NotNull(hud.heart.Sprite);
        Assert.NotSame(wild, hud.heart.Sprite);
    }

    [Fact]
    public void AimingAtThePonyRaisesItsFactOnceAndLookingAwayRemovesIt()
    {
        var handle = new HandlePetHoverAction(new HoverActionsConnector(null));
        // The tag on the object is what makes the hover action take it for the pony.
        pet.GameObject.Tag = HandlePetHoverAction.PET_TAG;
        var changes = 0;
        var listener = new Listener(() => changes++);
        GameplayFacts.get!.RegisterFactChangedListener(listener, [Fact.IN_FRONT_OF_PET]);
        var aimed = new RaycastHitInfo(new RaycastHit { Collider = pet.GetComponent<Collider>()! }, null, []);

        handle.Update(aimed);
        handle.Update(aimed);
        GameplayFacts.get.DispatchFacts();
        Assert.True(GameplayFacts.get.FactExists(Fact.IN_FRONT_OF_PET));
        handle.Update(new RaycastHitInfo(default, null, []));
        handle.Update(new RaycastHitInfo(default, null, []));
        GameplayFacts.get.DispatchFacts();

        Assert.False(GameplayFacts.get.FactExists(Fact.IN_FRONT_OF_PET));
        // Each update is given twice, yet the listener hears two changes in all: one for the
        // raising and one for the removal.
        Assert.Equal(2, changes);
    }

    /// <summary>
    /// Calls back on each notification without looking at which facts changed, so it must be
    /// registered for just the fact under test.
    /// </summary>
    private sealed class Listener(Action heard) : IFactChangedListener
    {
        public void OnFactsChanged(HashSet<Fact> changedFacts) => heard();
    }

    [Fact]
    public void ARideableCreatureWithTamingMayBeRiddenOnlyOnceTamed()
    {
        Assert.False(MountMobsHoverAction.IsTamed(pet.GameObject));
        PetsStage.TameFully(pet);
        Assert.True(MountMobsHoverAction.IsTamed(pet.GameObject));
        // An object without a Pettable has nothing to tame and counts as tamed, so plain mounts
        // stay rideable.
        Assert.True(MountMobsHoverAction.IsTamed(new GameObject("Horse")));
    }
}
