/*
 * Boots the whole game through GameBoot and plays the authored main chain as a player meets it:
 * start the chain, let frames pass, read the HUD panel, press its claim. Block counts are set
 * through ProgressCounter instead of by placing blocks. Each change needs some stepped time before
 * the panel or the chain reflects it, which is why StepFor or StepUntil comes before the checks.
 * Managers and panels belong to one run of the game and are looked up again after a restart or a
 * world change.
 */
using Common.Managers;
using Gameplay;
using Gameplay.QuestsV2;
using Scenes;
using States;

namespace Game.Tests.Game.Quests;

/// The authored main chain in the real game: the HUD panel counts the first quest, and its claim runs every runner.
public sealed class MainQuestRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Fact]
    public void TheQuestPanelLetsAClickThroughToTheUseUnderItAndOnlyItsClaimTakesOne()
    {
        boot.Play(boot.ToTitle());
        var gameplay = boot.Machine.GetStateInstance<GameplayState>()!;
        // Adds just the difference to 10, so the quest is complete whatever count the boot left
        // behind.
        ProgressCounter.Add(ProgressCounter.Countables.BLOCK_PLACED, 10 - ProgressCounter.GetCountFor(ProgressCounter.Countables.BLOCK_PLACED));
        Manager.Get<MainQuestManager>()!.StartQuest();
        boot.StepFor(0.2f);
        var panel = gameplay.GetModule<MainQuestModule>()!;
        Assert.True(panel.claimObject!.ActiveInHierarchy);
        var events = Platform.UI.EventSystem.Current!;
        var hits = new List<Platform.UI.RaycastResult>();
        // Casts at a point given as fractions of the box, from its minimum corner, and returns the
        // first object hit, or null when nothing is. The hit list is shared between calls, so only
        // the latest cast can be read from it.
        GameObject? FrontAt(Platform.Mathematics.Rect box, float u, float v)
        {
            events.RaycastAll(new Platform.UI.PointerEventData(events) { Position = new Vector2(box.XMin + box.Width * u, box.YMin + box.Height * v) }, hits);
            return hits.Count > 0 ? hits[0].GameObject : null;
        }

        var whole = ((Platform.UI.RectTransform)panel.mainObject!.Transform).WorldRect;
        // The click may land on something else or on nothing; the check fails only if the front
        // object belongs to the panel. Height 0.75 falls on the label and 0.25 on the bar.
        Assert.False(FrontAt(whole, 0.3f, 0.75f) is { } label && label.Transform.IsChildOf(panel.Transform), "The quest's label takes a click.");
        Assert.False(FrontAt(whole, 0.3f, 0.25f) is { } bar && bar.Transform.IsChildOf(panel.Transform), "The quest's bar takes a click.");
        var claim = ((Platform.UI.RectTransform)panel.claimButton!.Transform).WorldRect;
        // Here a hit is required, and it has to be the button or one of its children.
        Assert.True(FrontAt(claim, 0.5f, 0.5f) is { } front && front.Transform.IsChildOf(panel.claimButton.Transform), "The Claim takes no click.");
    }

    [Fact]
    public void PlacingTenBlocksIsCountedAndLetsTheHudClaimCoinsTheBlueprintButtonAndItsLessonThenTheHouseQuestFollowsAlsoAfterARestart()
    {
        boot.Play(boot.ToTitle());
        var gameplay = boot.Machine.GetStateInstance<GameplayState>()!;
        // Hidden first, so that seeing the button after the claim proves the claim revealed it.
        HideShowGameplayButtons.instance!.SetBlueprintButtonVisible(false);
        // Marked as unfinished so that the claim has a lesson to start; the wait for its generator
        // below depends on this.
        Manager.Get<TutorialManager>()!.tutorialsToShow.Single(t => t.Name == TutorialContent.OPEN_BUILD).wasFinished = false;
        var coins = Manager.Get<ShopManager>()!.GetCurrency("soft")!;
        // Brings the count to exactly 3, whatever the boot left, so that the panel reads 3/10 and
        // seven more complete the quest.
        ProgressCounter.Add(ProgressCounter.Countables.BLOCK_PLACED, 3 - ProgressCounter.GetCountFor(ProgressCounter.Countables.BLOCK_PLACED));
        // As the onboarding's closing lesson does.
        Manager.Get<MainQuestManager>()!.StartQuest();
        boot.StepFor(0.2f);

        var panel = gameplay.GetModule<MainQuestModule>()!;
        Assert.True(panel.mainObject!.ActiveInHierarchy);
        Assert.Equal(("Place 10 blocks", "3/10"), (panel.label!.Value, panel.value!.Value));
        Assert.False(panel.claimObject!.ActiveSelf);

        ProgressCounter.Add(ProgressCounter.Countables.BLOCK_PLACED, 7);
        boot.StepFor(0.2f);
        Assert.True(panel.claimObject.ActiveInHierarchy);
        // The quest done is a step of the main quests' funnel, reported once however often it is looked at.
        using (var reported = System.Text.Json.JsonDocument.Parse(Platform.Storage.Prefs.GetString(global::Common.Funnels.NeverSendedFilter.PREFS_KEY, "{}")))
            Assert.Equal([Manager.Get<MainQuestManager>()!.quests[0].Name + ".done"],
                reported.RootElement.GetProperty(TutorialContent.MAIN_QUESTS_FUNNEL).EnumerateArray().Select(e => e.GetString()));
        // Both balances are read just before the press, so the differences below come from the
        // claim alone.
        var before = coins.GetCurrencyAmount();
        var experience = Manager.Get<ProgressManager>()!.experienceAll;
        panel.claimButton!.OnClick.Invoke();

        // The runners go one after another and may take several frames, so the lesson is awaited
        // for up to ten seconds before the coins are compared.
        Assert.True(boot.StepUntil(() => GameObject.FindFirstObjectByType<OpenBuildTutorialGenerator>() != null, 10), "The claim did not start the blueprint lesson.");
        Assert.Equal(before + 100, coins.GetCurrencyAmount());
        // The main quests pay experience too: the road to the level the chain asks for.
        Assert.Equal(experience + MainQuestContent.PlaceExperience, Manager.Get<ProgressManager>()!.experienceAll);
        Assert.True(HideShowGameplayButtons.instance.shouldShowBlueprint);
        var chain = Manager.Get<MainQuestManager>()!;
        Assert.True(boot.StepUntil(() => chain.currentQuest is BuildBlueprintMainQuest, 5), $"The chain stayed at {chain.currentQuest}.");

        // After a restart the chain goes on at the house.
        boot.QuitAndStartAgain();
        boot.Play(boot.ToTitle());
        boot.StepFor(0.5f);
        // The chain and the panel are fetched anew, since the earlier references belong to the run
        // that was quit. StartQuest is not called again: the chain has to resume from its stored
        // state.
        chain = Manager.Get<MainQuestManager>()!;
        Assert.True(chain.questActive);
        Assert.IsType<BuildBlueprintMainQuest>(chain.currentQuest);
        panel = boot.Machine.GetStateInstance<GameplayState>()!.GetModule<MainQuestModule>()!;
        Assert.True(panel.mainObject!.ActiveInHierarchy);
        Assert.Equal("Build the small house", panel.label!.Value);
    }
    // Players saw the chain vanish from the HUD after a race or a world switch, so "Reach level 5" could never be
    // claimed: leaving the world cleared the quest's fact with the world's own.
    [Fact]
    public void TheMainQuestStaysOnTheHudAfterTheWorldIsLeftAndEnteredAgain()
    {
        boot.Play(boot.ToTitle());
        Manager.Get<MainQuestManager>()!.StartQuest();
        boot.StepFor(0.2f);
        // Confirms that the panel was up before leaving, so its presence afterwards means
        // something.
        Assert.True(boot.Machine.GetStateInstance<GameplayState>()!.GetModule<MainQuestModule>()!.mainObject!.ActiveInHierarchy);

        SavedWorldManager.ResetCurrentWorld(true);
        // Waits for the player as well as for the state, because the gameplay state alone does not
        // show that the world has been entered again.
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState && global::Tessaly.PlayerMovement.instance != null, 20), $"The world did not come back ({boot.Current}).");
        boot.StepFor(0.5f);

        // The fact and the panel are checked separately: the panel depends on the fact, so this
        // tells a lost fact from a panel that failed to show.
        Assert.True(global::Common.Facts.GameplayFacts.get!.FactExists(global::Common.Facts.Fact.MAIN_QUEST));
        Assert.True(boot.Machine.GetStateInstance<GameplayState>()!.GetModule<MainQuestModule>()!.mainObject!.ActiveInHierarchy);
    }
}
