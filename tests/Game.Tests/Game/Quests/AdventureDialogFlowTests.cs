/*
 * An AdventureWorld is given quests and translation texts, Talk opens the giver's dialog, and Next
 * or Choose moves it on. What the player sees is read from the view, and what the giver is told is
 * collected in Heard when a sequence ends. The quest's state picks the block of lines: start,
 * not_done or done. Said lines advance by button or timer, while answers wait for a choice, so the
 * tests step time to tell the two apart.
 */
using Common.Managers;
using Common.UIWidgets;
using Gameplay;
using Platform.Storage;
using Platform.UI;
using QuestSystems.Adventure;
using States;
using static Game.Tests.Game.Quests.AdventureWorld;

namespace Game.Tests.Game.Quests;

/// A quest giver's dialog from the first line to the end of its sequence, on the dialog screen.
public sealed class AdventureDialogFlowTests
{
    private static readonly (string, string)[] Chat =
    [
        ("scene.chat.start.line.0", "Hello"),
        ("scene.chat.start.line.1.player", "Yes\nNo"),
        ("scene.chat.start.line.2.if.0", "Good"),
        ("scene.chat.start.line.2.if.1", "Pity"),
        ("scene.chat.start.line.3", "Anyway"),
        ("scene.chat.start.line.4.if.1", "Still sad"),
        ("scene.chat.start.line.5.player", "Bye"),
        ("scene.chat.not_done.line.0", "Still waiting"),
        ("scene.chat.not_done.line.1.player", "Soon"),
        ("scene.chat.done.line.0", "Thank you"),
        ("scene.chat.done.line.1.player", "Welcome"),
    ];

    [Fact]
    public void ADialogRunsItsLinesAnswersAndRepliesThenStartsTheQuestAndSaves()
    {
        using var world = new AdventureWorld(NamedQuests((0, "chat")), Chat);
        world.Talk(0);
        Assert.NotNull(world.Dialog);
        Assert.Equal(("Hello", true, 0), (world.View.mainText!.Value, world.View.IsBigButtonActive, world.Answers().Length));

        world.Next();
        Assert.Equal(["Yes", "No"], world.Answers());
        Assert.False(world.View.IsBigButtonActive);

        Choose(world, 1);
        Assert.Equal("Pity", world.View.mainText!.Value);
        world.Next();
        // The next button keeps the answer given before.
        Assert.Equal("Anyway", world.View.mainText!.Value);
        world.Next();
        Assert.Equal("Still sad", world.View.mainText!.Value);
        world.Next();
        Assert.Equal(["Bye"], world.Answers());
        Choose(world, 0);

        Assert.Null(world.Dialog);
        Assert.Equal([EQuestState.started], world.Heard);
        // A fresh loader reads the quest back from the store, so this checks what was saved. The
        // line is 0 again, ready for the next talk to start at the top.
        var saved = new QuestsData(new QuestLoader()).GetQuest(0)!;
        Assert.Equal((EQuestState.started, 0), (saved.QuestState, saved.CurrentLine));
    }

    [Fact]
    public void TalkingAgainWithWhatTheQuestAsksPaysTheReward()
    {
        using var world = new AdventureWorld(NamedQuests((0, "chat")), Chat);
        // Moves the quest on from not started, as if the first talk were over.
        world.Adventure.GetQuest(0)!.UpdateState();
        Owned.AddToResources(7, 5);

        world.Talk(0);
        Assert.Equal("Thank you", world.View.mainText!.Value);
        world.Next();
        Choose(world, 0);

        Assert.Equal([EQuestState.afterDone], world.Heard);
        // The quest takes two of the five units of item 7 and pays one of item 9.
        Assert.Equal((3, 1), (Owned.GetResourcesCount(7), Owned.GetResourcesCount(9)));
    }

    [Fact]
    public void ASaidLineLeftAloneAdvancesAfterSevenSecondsOnce()
    {
        using var world = new AdventureWorld(NamedQuests((0, "chat")), Chat);
        world.Talk(0);
        world.StepSeconds(6.5f);
        Assert.Equal("Hello", world.View.mainText!.Value);
        // 6.5 + 1 seconds passes the seven-second limit once. A second advance would have gone
        // beyond the answers.
        world.StepSeconds(1f);
        Assert.Equal(["Yes", "No"], world.Answers());
        // The answers wait for the player however long it takes.
        world.StepSeconds(10f);
        Assert.Equal(["Yes", "No"], world.Answers());
    }

    [Fact]
    public void ATappedAnswerShowsAloneForTwoSecondsAndIsReportedOnce()
    {
        using var world = new AdventureWorld(NamedQuests((0, "chat")), Chat);
        world.Talk(0);
        world.Next();
        var first = world.View.optionsButtons[0].button.GetComponent<ButtonWithDelay>()!;
        var second = world.View.optionsButtons[1].button.GetComponent<ButtonWithDelay>()!;

        // Both answers are tapped in the same frame; the first one wins and the second must have
        // no effect.
        first.OnPointerClick(new PointerEventData(null));
        second.OnPointerClick(new PointerEventData(null));
        world.Step(2);
        Assert.Equal(["Yes"], world.Answers());
        Assert.Equal("", world.View.mainText!.Value);

        // Just past the two seconds for which the chosen answer stands alone.
        world.StepSeconds(2.2f);
        Assert.Equal("Good", world.View.mainText!.Value);
        Assert.Equal(0, world.Adventure.GetQuest(0)!.LastChoosedOption);
        // A late press of the old screen moves nothing.
        world.View.optionsButtons[1].button.OnClick.Invoke();
        world.Step(2);
        Assert.Equal("Good", world.View.mainText!.Value);
    }

    [Fact]
    public void ANewLineStopsTheTimerOfTheOneBefore()
    {
        using var world = new AdventureWorld(NamedQuests((0, "chat")), Chat);
        world.Talk(0);
        world.Next();
        Choose(world, 0);
        // Five seconds here and three below make eight since "Good" appeared. Its timer would have
        // run out at seven, two seconds into "Anyway", whose own timer has only reached three.
        world.StepSeconds(5f);
        world.Next();
        Assert.Equal("Anyway", world.View.mainText!.Value);
        world.StepSeconds(3f);
        Assert.Equal("Anyway", world.View.mainText!.Value);
    }

    /// <summary>
    /// Quest 3 does not exist and quest 0 is switched off. The giver hears the same disabled state
    /// for both, so it cannot tell them apart.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(0, true)]
    public void AnUnknownOrSwitchedOffQuestOpensNothingAndTellsTheGiver(int questId, bool switchOff)
    {
        using var world = new AdventureWorld(NamedQuests((0, "chat")), Chat);
        if (switchOff) world.Adventure.GetQuest(0)!.SetState(EQuestState.disabled);
        world.Talk(questId);
        Assert.Null(world.Dialog);
        Assert.Equal([EQuestState.disabled], world.Heard);
    }

    /// <summary>
    /// No text has a key for "silent", so the dialog offers a lone "ok". The quest finishes, but
    /// item 7 is not taken and item 9 is not paid, even though the player holds enough.
    /// </summary>
    [Fact]
    public void AQuestWithoutLinesClosesWithOkAndPaysNothing()
    {
        using var world = new AdventureWorld(NamedQuests((0, "silent")), Chat);
        Owned.AddToResources(7, 5);
        world.Talk(0);
        Assert.Equal(["ok"], world.Answers());
        Choose(world, 0);
        Assert.Equal([EQuestState.afterDone], world.Heard);
        Assert.Equal((5, 0), (Owned.GetResourcesCount(7), Owned.GetResourcesCount(9)));
    }

    [Fact]
    public void TheQuestsHeldAtStartAndTheFirstDownloadAfterReachTheSetLaterOnesDoNot()
    {
        using var world = new AdventureWorld(NamedQuests((0, "chat"), (4, "other")), Chat);
        Assert.NotNull(world.Adventure.GetQuest(4));
        var module = Manager.Get<ModelManager>()!.GetModule<AdventureQuestModule>()!;
        module.settings.SetString(AdventureQuestModule.keyQuestName(9), "late");
        // The first download after the start still adds quest 9. The second one below changes
        // nothing: quest 0 keeps its name and 11 does not appear.
        module.OnModelDownloaded();
        Assert.NotNull(world.Adventure.GetQuest(9));

        module.settings.SetString(AdventureQuestModule.keyQuestName(0), "renamed");
        module.settings.SetString(AdventureQuestModule.keyQuestName(11), "later");
        module.OnModelDownloaded();
        Assert.Equal("chat", world.Adventure.GetQuest(0)!.QuestName);
        Assert.Null(world.Adventure.GetQuest(11));
    }

    [Fact]
    public void ClearedQuestsAreGoneFromTheStoreAndTalkReportsSwitchedOff()
    {
        using var world = new AdventureWorld(NamedQuests((0, "chat")), Chat);
        // Saving first puts the key in the store, so its absence below is the work of ClearQuests.
        world.Adventure.Save();
        world.Adventure.ClearQuests();
        Assert.False(Prefs.HasKey(QuestLoader.PREFS_ADVENTURE_QUESTS_KEY));
        // With the set gone, adding a quest is ignored rather than starting a new set.
        world.Adventure.AddQuest(AdventureDialogTexts.Quest(2));
        world.Talk(0);
        Assert.Equal((null, null), (world.Adventure.GetQuest(2), world.Adventure.GetActiveQuestsCopy()));
        Assert.Equal([EQuestState.disabled], world.Heard);
    }

    /// <summary>
    /// Hands the index to the dialog and then clicks, without going through the delayed button, so
    /// the next line is up after two steps instead of two seconds. The dialog must be open, and the
    /// index must be that of an answer on show.
    /// </summary>
    private static void Choose(AdventureWorld world, int index)
    {
        world.Dialog!.ChoosedAnswer(index);
        world.View.optionsButtons[index].button.OnClick.Invoke();
        world.Step(2);
    }
}
