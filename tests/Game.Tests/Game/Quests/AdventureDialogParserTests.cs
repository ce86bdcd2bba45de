/*
 * The parser turns a quest's name, state and current line into a translation key, looks the text
 * up and moves the quest past the line it found. Its result tells whether the dialog goes on, ends
 * or has no line to give, and the screen data carries the text or the answers. Marker handling
 * then works on that screen data, taking the braces out of the text and handing over items. The
 * last test covers the other source, the settings slots from which quests are made.
 */
using Common.Managers;
using Common.Model;
using Gameplay;
using Platform.Hosting;
using QuestSystems.Adventure;
using static Game.Tests.Game.Quests.AdventureDialogTexts;
using Sequence = QuestSystems.Adventure.QuestTranslationsParser.QuestDialogSequenceState;

namespace Game.Tests.Game.Quests;

/// Reading adventure dialogs out of the translations: keys, numbered lines with gaps, answers and replies, markers,
/// and the quests the settings declare.
public sealed class AdventureDialogParserTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose()
    {
        // Items handed over by a test live in the shared PlayerData, so it is disposed along with
        // the host and does not carry over to the next test.
        PlayerData.get.Dispose();
        host.Dispose();
    }

    [Theory]
    [InlineData(EQuestState.notStarted, "scene.chat.start.line.3")]
    [InlineData(EQuestState.disabled, "scene.chat.start.line.3")]
    [InlineData(EQuestState.started, "scene.chat.not_done.line.3")]
    [InlineData(EQuestState.notDone, "scene.chat.not_done.line.3")]
    [InlineData(EQuestState.partiallyDone, "scene.chat.done_partially.line.3")]
    [InlineData(EQuestState.done, "scene.chat.done.line.3")]
    public void KeysNameTheQuestItsStateAndTheLine(EQuestState state, string key)
    {
        // Building a key does not look up any text, so the parser manages without translations
        // here.
        var parser = new QuestTranslationsParser(null);
        Assert.Equal(key, parser.GetDialogKey(Quest(state: state), 3, ""));
        Assert.Equal(key + ".player", parser.GetDialogKey(Quest(state: state), 3, "player"));
    }

    [Fact]
    public void AFinishedQuestSpeaksOneOfTheTenSharedLines()
    {
        var parser = new QuestTranslationsParser(null);
        var quest = Quest(state: EQuestState.afterDone);
        var keys = Enumerable.Range(0, 200).Select(_ => parser.GetDialogKey(quest, 57, "")).ToHashSet();
        Assert.Equal(Enumerable.Range(0, 10).Select(n => "scene.deafultAfterDone.afterDone.line." + n).ToHashSet(), keys);
        Assert.Equal("scene.deafultAfterDone.afterDone.line.0.x.player", parser.GetDialogKey(quest, 57, "x.player"));
    }

    [Fact]
    public void ALineThenAnswersThenTheReplyToTheAnswerGiven()
    {
        var parser = new QuestTranslationsParser(Texts(
            ("scene.chat.start.line.0", "Hello"),
            ("scene.chat.start.line.1.player", "Yes\nNo"),
            ("scene.chat.start.line.2.if.0", "Good"),
            ("scene.chat.start.line.2.if.1", "Pity"),
            ("scene.chat.start.line.5.player", "Bye")));
        var quest = Quest();

        Assert.Equal((Sequence.inprogress, "Hello"), Said(parser, quest));
        Assert.Equal(Sequence.inprogress, parser.GetDialogUntil(quest, out var answers));
        Assert.Equal(["Yes", "No"], answers.chooseOpitions);
        // The choice has to be stored before the next read, because that read picks the if.1 text
        // by it.
        quest.UpdateChoosedOption(1);
        Assert.Equal((Sequence.inprogress, "Pity"), Said(parser, quest));
        // Lines 3 and 4 are missing: the gap is skipped and one answer ends the dialog.
        Assert.Equal(Sequence.done, parser.GetDialogUntil(quest, out var last));
        Assert.Equal(["Bye"], last.chooseOpitions);
        // The place is one past the last line read, 5 + 1.
        Assert.Equal(6, quest.CurrentLine);
    }

    [Fact]
    public void ASaidLineHidesAnswersOnTheSameLineNumber()
    {
        var parser = new QuestTranslationsParser(Texts(("scene.chat.start.line.0", "Hi"), ("scene.chat.start.line.0.player", "A\nB")));
        var quest = Quest();
        Assert.Equal((Sequence.inprogress, "Hi"), Said(parser, quest));
        Assert.Equal(Sequence.error, parser.GetDialogUntil(quest, out _));
    }

    [Fact]
    public void NoLineWithinTwoHundredIsAnErrorAndLeavesThePlace()
    {
        var parser = new QuestTranslationsParser(Texts(("scene.chat.start.line.200", "Too far")));
        var quest = Quest();
        Assert.Equal(Sequence.error, parser.GetDialogUntil(quest, out _));
        Assert.Equal(0, quest.CurrentLine);
        quest.UpdateLine(1);
        Assert.Equal((Sequence.inprogress, "Too far"), Said(parser, quest));
    }

    /// <summary>
    /// The result is true when there is at most one answer, which means the player has no real
    /// choice and the dialog ends there. Blank lines and carriage returns are dropped before
    /// counting.
    /// </summary>
    [Theory]
    [InlineData("Yes\n", new[] { "Yes" }, true)]
    [InlineData("Yes\r\nNo\r\n", new[] { "Yes", "No" }, false)]
    [InlineData("\n\nA\n\nB\nC", new[] { "A", "B", "C" }, false)]
    [InlineData("", new string[0], true)]
    public void AnswersAreTheNonEmptyTextLines(string text, string[] expected, bool done)
    {
        Assert.Equal(done, QuestTranslationsParser.ParseOptionsLine(text, out var options));
        Assert.Equal(expected, options);
    }

    /// <summary>
    /// The mark works in second place next to a single other answer. In first place, or third after
    /// two real answers, it is kept as ordinary text.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Go", "{x}" }, new[] { "Go" })]
    [InlineData(new[] { "{x}", "Stay" }, new[] { "{x}", "Stay" })]
    [InlineData(new[] { "Go", "Stay", "{x}" }, new[] { "Go", "Stay", "{x}" })]
    public void ASecondAnswerMarkedXLeavesOnlyTheFirst(string[] given, string[] kept)
    {
        var screen = new AdventureScreenData();
        screen.SetOpitions(given);
        Assert.Equal(kept, screen.chooseOpitions);
        // An index before the first answer or past the last gives an empty text instead of
        // throwing.
        Assert.Equal("", screen.GetOption(-1));
        Assert.Equal("", screen.GetOption(kept.Length));
    }

    /// <summary>
    /// A marker runs from an opening brace to the next closing one, so the unclosed brace swallows
    /// the later {12} and no number can be read from it. The item is the first marker that holds a
    /// whole number: {-3} comes before {5}, and -1 is returned when there is none.
    /// </summary>
    [Theory]
    [InlineData("Take {42} and {Q}!", new[] { "{42}", "{Q}" }, 42)]
    [InlineData("{7}At the start", new[] { "{7}" }, 7)]
    [InlineData("{Q}{} {abc} {-3} {5}", new[] { "{Q}", "{}", "{abc}", "{-3}", "{5}" }, -3)]
    [InlineData("Open { and never closed {12}", new[] { "{ and never closed {12}" }, -1)]
    [InlineData("Broken {", new string[0], -1)]
    [InlineData("", new string[0], -1)]
    public void MarkersRunFromABraceToTheNext(string text, string[] markers, int item)
    {
        var found = QuestTranslationsParser.GetMarkers(text);
        Assert.Equal(markers, found);
        Assert.Equal(item, QuestTranslationsParser.CheckForItemMarker(found));
    }

    [Fact]
    public void MarkersAreTakenOutAnnounceTheQuestAndHandOverTheResource()
    {
        var quest = Quest(needId: RequirementBase.NON_QUESTABLE_ID);
        var screen = new AdventureScreenData("Here {Q}, take this {42}. {42}", []);
        AdventureQuestManager.CheckForMarkers(screen, quest);
        Assert.Equal("Here , take this . ", screen.MainText);
        // The text names item 42 twice, yet one unit is handed over. Both markers still leave the
        // text.
        Assert.Equal(1, PlayerData.get.playerItems.GetResourcesCount(42));
    }

    [Fact]
    public void TheSettingsDeclareSixtySlotsAndANamedSlotIsAQuestOfItsNumber()
    {
        var module = new AdventureQuestModule();
        var description = new ModelDescription(1);
        module.FillModelDescription(description);
        // Sixty slots with eight settings each: name, id, enabled, two for the requirement and
        // three for the reward.
        Assert.Equal(480, description.GetKeysAndTypes().Count());
        var settings = description.GetDefaultSettings().ShallowCopy();
        module.AssignSettings(settings);
        settings.SetString(AdventureQuestModule.keyQuestName(0), "first");
        settings.SetString(AdventureQuestModule.keyQuestName(5), "sixth");
        // The quest still comes out as number 5 below: its slot decides the number, not this
        // setting.
        settings.SetInt(AdventureQuestModule.keyQuestId(5), 33);
        // Switching a slot off does not remove it; quest 0 is still in the list.
        settings.SetBool(AdventureQuestModule.keyQuestEnabled(0), false);
        settings.SetInt(AdventureQuestModule.keyQuestRequirementId(5), 12);
        settings.SetInt(AdventureQuestModule.keyQuestRequirementQty(5), 4);
        settings.SetInt(AdventureQuestModule.keyQuestRewardType(5), (int)ERewardType.ItemReward);
        settings.SetInt(AdventureQuestModule.keyQuestRewardItemId(5), 3);
        settings.SetInt(AdventureQuestModule.keyQuestRewardQty(5), 2);
        var raised = 0;
        module.onQuestsDownloaded += () => raised++;

        module.OnModelDownloaded();

        Assert.Equal(1, raised);
        Assert.Equal([(0, "first"), (5, "sixth")], module.DownloadedQuests.Select(q => (q.QuestId, q.QuestName)));
        var sixth = module.DownloadedQuests[1];
        Assert.Equal((EQuestState.notStarted, 12, 4, 3, 2),
            (sixth.QuestState, sixth.Requirement!.RequirementItemId, sixth.Requirement.RequirementQty, sixth.reward!.rewardId, sixth.reward.rewardCount));
    }

    /// <summary>
    /// Reads the next line and returns its text with the result. The read moves the quest on, so
    /// two calls in a row give two different lines.
    /// </summary>
    private static (Sequence, string?) Said(QuestTranslationsParser parser, QuestDataItem quest)
    {
        var result = parser.GetDialogUntil(quest, out var screen);
        return (result, screen.MainText);
    }
}
