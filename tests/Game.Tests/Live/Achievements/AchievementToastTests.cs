/*
 * Both tests show an unlock banner in a RewardScreensWorld, claim it, step the world and check
 * which state the machine ends in. What differs is the state underneath: with another screen
 * pushed over play the claim ends in a popup, while from play it opens the menu. The extend
 * callback adds the achievement manager and the states a claim may lead to.
 */
using Common.Managers;
using Game.Tests.Game.Rewards;
using Gameplay;
using Scenes;
using States;
using ModernUI.States;

namespace Game.Tests.Live.Achievements;

/// The unlock banner's claim leads to the achievements tab from play, and only says where to go from other screens.
public sealed class AchievementToastTests
{
    [Fact]
    public void ClaimingOverAnotherScreenSaysToGoToTheMenuAndClosesTheBanner()
    {
        using var world = new RewardScreensWorld(extend: root =>
        {
            AchievementsContent.AddManager(root);
            MainScene.AddPaletteStates(root.GetComponentInChildren<StateMachineManager>()!.GameObject);
        });
        var toast = EngineObject.Instantiate(AchievementsContent.Banner()).GetComponent<AchievementToast>()!;
        toast.Show(new AchievementToast.AchievementUnlockedInformation { information = "x", informationDefault = "Builder", timeToHide = 5 });
        // Any state on top of play will do here; it has to be current before Claim, which decides
        // by it where to go.
        world.Machine.PushState<DummyState>();
        world.Step(2);

        toast.Claim();
        world.Step(2);

        Assert.IsType<GenericPopupState>(world.Machine.currentState);
        Assert.False(toast.banner!.ActiveSelf);
    }

    [Fact]
    public void ClaimingFromPlayOpensTheModernMenuAtTheAchievementsTabWhereThatMenuIsUsed()
    {
        using var world = new RewardScreensWorld(extend: root =>
        {
            AchievementsContent.AddManager(root);
            // The menu is given two tabs, so checking the fragment's name at the end proves the
            // claim chose the achievements one.
            ModernMenuFixture.AddMenu(root.GetComponentInChildren<StateMachineManager>()!.GameObject, "Blocks", AchievementToast.AchievementsTab);
        });
        world.Step(2);
        var toast = EngineObject.Instantiate(AchievementsContent.Banner()).GetComponent<AchievementToast>()!;
        toast.Show(new AchievementToast.AchievementUnlockedInformation { information = "x", informationDefault = "Builder", timeToHide = 5 });

        toast.Claim();
        // The state is checked only after stepping, which gives the transition time to finish.
        world.Step(2);

        var opened = Assert.IsType<MenuState>(world.Machine.currentState);
        Assert.Equal(AchievementToast.AchievementsTab, opened.connector!.currentFragmentInfo!.fragmentName);
    }
}
