/*
 * Plays a mech pilot's start through the real main scene, pressing the same buttons a player
 * would. The constructor goes from gameplay through the pause menu to a new world with the mech
 * option on, and each test begins in that world. One test checks the worn parts and their forms;
 * the other walks the lesson step by step through upgrade, shop and chest. The lesson test is one
 * long chain: each tap relies on the step index and the open page left by the tap before.
 */
using Common.Facts;
using Common.Managers;
using Gameplay;
using Game.Tests.World;
using ItemVInventory;
using States;

namespace Game.Tests.Creatures.Survival;

/// A mech pilot's world as a player makes one: the parts are worn, the stats tab shows them, and the pilot's lesson
/// runs on the camp's dummy through the weapon's upgrade, the shop's chest and its rewards into the fight.
public sealed class MechLessonRoadTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public MechLessonRoadTests()
    {
        // The done mark is kept in preferences, so it is removed before the scene starts;
        // otherwise the camp could take the lesson as already given.
        Platform.Storage.Prefs.DeleteKey(SurvivalCamp.MECH_LESSON_DONE_KEY);
        run.ToGameplay();
        GameObject.FindFirstObjectByType<PauseModule>()!.pauseButton!.OnClick.Invoke();
        run.Screen<PauseState>().fragments.Find(f => f.fragmentName == "Modes")!.button!.OnClick.Invoke();
        run.Step(0.1f);
        GameObject.FindFirstObjectByType<ModesFragment>()!.changeWorldButton!.OnClick.Invoke();
        // The last entry of the world list is the one that leads on to a new world, and the
        // question about saving the current one is refused.
        run.Screen<ChooseWorldState>().connector!.elements[^1].button!.OnClick.Invoke();
        run.Screen<SaveWorldCheckState>().connector!.refuseButton!.OnClick.Invoke();
        var name = run.Screen<WorldNameSelectState>().connector!;
        // The toggle has to be set before the create button is pressed, because the press makes
        // the world from the form as it stands.
        name.mechToggle!.IsOn = true;
        name.createButton!.OnClick.Invoke();
        run.Step(2);
        Assert.IsType<GameplayState>(run.Machine.currentState);
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Presses the lesson's button and lets 0.8 seconds pass, so the next step is in place before
    /// the caller reads or presses again.
    /// </summary>
    private void Tap(GenericTutorial runner)
    {
        runner.OnTutorialButtonClicked();
        run.Step(0.8f);
    }

    [Fact]
    public void ThePilotWearsItsFourPartsEachMountingTheFormOfItsLevel()
    {
        var equipment = PlayerInventory.Equipment!;
        var forms = PlayerGraphic.controlledPlayerInstance!.GetComponentInChildren<FormChanger>()!;
        foreach (var part in global::Scenes.MechPartsContent.Parts)
        {
            Assert.NotNull(equipment.GetFirstEquipment(part));
            Assert.Equal(0, forms.GetPartLevel(part));
        }

        var weapon = equipment.GetFirstEquipment(global::Scenes.MechPartsContent.WEAPON)!;
        // The handler is called directly for a change from 2 to 3 or back, without touching the
        // item, and must both mount form 1 and swap the item's sprite to the matching frame.
        weapon.GetEquipmentBehaviours().OfType<EquipMechPart>().Single().OnLevelChanged(3, 2);
        Assert.Equal(1, forms.GetPartLevel(global::Scenes.MechPartsContent.WEAPON));
        Assert.Same(global::Scenes.CombatIcons.MechFrame(1), weapon.itemSprite);
    }

    [Fact]
    public void TheLessonUpgradesTheWeaponOpensTheShopsChestAndLetsThePilotFight()
    {
        var camp = GameObject.FindFirstObjectByType<SurvivalCamp>()!;
        // The lesson appears some time after the world does, so the loop looks every half second
        // for up to 12 seconds; if it never comes, the type check below fails on null.
        for (var t = 0f; t < 12f && camp.lesson == null; t += 0.5f) run.Step(0.5f);
        var lesson = Assert.IsType<MechTutorialGenerator>(camp.lesson);
        run.Step(2.5f);
        var runner = lesson.genericTutorial!;
        Assert.Equal(1, runner.currentStep);
        Assert.Same(camp.dummy, lesson.dummy);
        var backpack = PlayerInventory.Backpack!;
        Assert.Equal(MechTutorialGenerator.SHARDS, backpack.GetItemCount(MechTutorialGenerator.SHARD));
        // The shards are already in the backpack, and the soft currency is added here, before the
        // lesson reaches the upgrade.
        Manager.Get<AbstractSoftCurrencyManager>()!.OnCurrencyAmountChange(1000);

        Tap(runner);
        Tap(runner);
        run.Step(3.5f);
        // Two taps from step 1 would only reach 3; the lesson moves to 4 by itself during the
        // wait.
        Assert.Equal(4, runner.currentStep);
        Tap(runner);
        Tap(runner);
        run.Step(0.5f);
        var pause = Assert.IsType<PauseState>(run.Machine.currentState);
        Assert.Equal(6, runner.currentStep);
        Assert.Equal(PauseState.StatsTab, pause.currentFragment);
        // The page is found from the step's own element, which proves that the lesson points into
        // the stats page now open. It is kept for the update window check below.
        var page = runner.tutorialSteps[6].element!.GetComponentInParent<PlayerUpgradeFragment>();
        Assert.NotNull(page);
        Tap(runner);
        var upgrade = runner.tutorialSteps[7].element!;
        // Several parts may have a button of this name, so the parent's name shows that the
        // weapon's own is meant.
        Assert.Equal(("Upgrade", global::Scenes.MechPartsContent.WEAPON), (upgrade.Name, upgrade.Transform.Parent!.Name));
        Tap(runner);
        Assert.True(page!.updateWindow!.ActiveSelf);
        var weapon = PlayerInventory.Equipment!.GetFirstEquipment(global::Scenes.MechPartsContent.WEAPON)!;
        Tap(runner);
        Assert.Equal(1, weapon.level);
        Assert.NotNull(runner.tutorialSteps[9].element);
        Tap(runner);

        Assert.Equal(10, runner.currentStep);
        Tap(runner);
        Assert.Equal("Shop", pause.currentFragment);
        // The page's chests are its own copy's, not the template's.
        Assert.Equal(3, GameObject.FindFirstObjectByType<ShopFragment>()!.itemSlots[0].parent!.ChildCount);
        Assert.NotNull(runner.tutorialSteps[11].element);
        Tap(runner);
        var seen = new List<string>();
        // Tap is not used here, as its single step of 0.8 seconds could pass over a short-lived
        // state. The state is noted every 0.1 seconds instead, for four seconds, and an empty name
        // stands for no state.
        runner.OnTutorialButtonClicked();
        for (var t = 0f; t < 4f; t += 0.1f)
        {
            run.Step(0.1f);
            seen.Add(run.Machine.currentState?.GetType().Name ?? "");
        }
        // The free chest the lesson gave is opened: its stock is spent and the chest is shown.
        Assert.Equal(0, AutoRefreshingStock.GetStockCount(LootChestManager.FreeChestStock));
        Assert.Contains(nameof(DummyState), seen);
        Assert.Equal(14, runner.currentStep);
        Tap(runner);
        Assert.Equal(15, runner.currentStep);
        Tap(runner);
        run.Step(1f);

        Assert.Equal(16, runner.currentStep);
        // On the last step time runs at normal speed, yet combat has not begun and the tutorial
        // fact is still set.
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(SurvivalManager.Current!.IsCombatTime());
        Assert.True(GameplayFacts.get!.FactExists(Fact.IN_TUTORIAL));
    }
}
