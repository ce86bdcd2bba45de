/*
 * Exercises the minigames manager, the start parameter's config lookup and the minigame module's
 * settings on hand-built assets, without starting the world. A headless host lives for the length
 * of one test, and the assets and game objects are created while it exists. Small doubles replace
 * the game, the requirement and the reward; they log their calls in lists, so a test can tell
 * which calls came, in what order and with what value. Level builds a playable level around these
 * doubles, while Module runs the settings through declaring, overriding and assigning, in that
 * order.
 */
using Common.Gameplay;
using Common.Managers;
using Common.Model;
using Gameplay;
using Platform.Hosting;

namespace Game.Tests.Minigames.Frame;

/// Levels played by name, their requirements, configs picked by name, rewards claimed and the minigame settings.
public sealed class MinigameLevelsTests : IDisposable
{
    /// <summary>
    /// Built by a field initializer, so the host exists before a test body creates its first asset;
    /// xUnit makes a new instance of the class for each test case, so cases do not share it.
    /// </summary>
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    private sealed class CountedMinigame : Minigame
    {
        public readonly List<MinigameStartParameter> played = [];

        public override void Play(MinigameStartParameter minigameParameter) => played.Add(minigameParameter);
    }

    /// Met for the ids it is told, and remembers every id it was asked under.
    private sealed class IdRequirement : Requirement
    {
        public readonly HashSet<string> open = [];
        public readonly List<string> asked = [];

        /// <summary>
        /// The id is logged before the answer is given, so refused questions show up in asked as
        /// well. The amount is ignored: only the id decides.
        /// </summary>
        public override bool CheckIfMet(float requiredAmount, string id)
        {
            asked.Add(id);
            return open.Contains(id);
        }
    }

    private sealed class CountedReward : Reward
    {
        public readonly List<int> claims = [];

        /// <summary>
        /// Logs the amount held at the moment of the claim, which is what tells two entries on one
        /// shared reward apart.
        /// </summary>
        public override void ClaimReward() => claims.Add(amount);
    }

    /// <summary>
    /// The asset name and the level name are set apart on purpose of the checks: PlayLevel looks
    /// for levelName, while the requirement is asked under Name. A level gets its own
    /// CountedMinigame, so its played list speaks for that level alone. With a null requirement
    /// nothing is added to enterRequirements.
    /// </summary>
    private static MinigameLevel Level(string asset, string name, IdRequirement? requirement)
    {
        var level = DataAsset.Create<MinigameLevel>();
        level.Name = asset;
        level.levelName = name;
        level.parameter.minigame = DataAsset.Create<CountedMinigame>();
        if (requirement != null) level.enterRequirements.Add(new MinigameRequirement { requirement = requirement, value = 1 });
        return level;
    }

    // The "race" levels share a name: only the first is ever asked, under its asset's name, never its level name.
    [Theory]
    [InlineData("race", true, "raceA", "raceA")]
    [InlineData("race", false, "", "raceA")]
    [InlineData("dig", true, "", "digging")]
    [InlineData("swim", true, "pool", "")]
    [InlineData("missing", true, "", "")]
    public void PlayingByNameStartsOnlyTheFirstLevelOfTheNameWhenItCanStart(string name, bool firstRaceOpen, string played, string asked)
    {
        // The initializer adds to the set the field already holds. With raceB open in each row, a
        // manager that moved on to the second "race" level after raceA was refused would start it,
        // and the row expecting nothing played would fail.
        var requirement = new IdRequirement { open = { "raceB" } };
        if (firstRaceOpen) requirement.open.Add("raceA");
        var levels = new[] { Level("raceA", "race", requirement), Level("raceB", "race", requirement), Level("digging", "dig", requirement), Level("pool", "swim", null) };
        var manager = new GameObject("Minigames").AddComponent<MinigamesManager>();
        manager.levels = [.. levels];

        manager.PlayLevel(name);

        var started = levels.Where(level => ((CountedMinigame)level.parameter.minigame!).played.Count > 0).ToArray();
        Assert.Equal(played == "" ? [] : [played], started.Select(level => level.Name));
        // Comparing the whole list also catches a level asked twice or a later one asked
        // needlessly. The "swim" level has no requirement, so it starts with nothing asked.
        Assert.Equal(asked == "" ? [] : [asked], requirement.asked);
        // When nothing started, FirstOrDefault gives null, so a refused or unknown name must leave
        // no active level.
        Assert.Same(started.FirstOrDefault(), manager.activelevel);
        if (started.Length > 0) Assert.Same(started[0].parameter, ((CountedMinigame)started[0].parameter.minigame!).played[0]);
    }

    [Fact]
    public void PlayingALevelDirectlySkipsItsRequirements()
    {
        // No id is open here, so the requirement would refuse if it were asked; the level can
        // start only because this overload does not ask.
        var level = Level("raceA", "race", new IdRequirement());
        var manager = new GameObject("Minigames").AddComponent<MinigamesManager>();

        manager.PlayLevel(level);

        Assert.Single(((CountedMinigame)level.parameter.minigame!).played);
        Assert.Same(level, manager.activelevel);
    }

    [Theory]
    [InlineData("car", "game", null)]
    [InlineData("track", "game", "track")]
    [InlineData("car", "player", "car")]
    [InlineData("track", "player", null)]
    [InlineData("bonus", "custom", "bonus")]
    public void ConfigsArePickedByNameFromTheirOwnList(string name, string list, string? found)
    {
        static MinigameSingleConfig Config(string name)
        {
            var config = DataAsset.Create<MinigameSingleConfig>();
            config.Name = name;
            return config;
        }
        var minigame = DataAsset.Create<CountedMinigame>();
        // The three lists hold different names, so a lookup in the wrong list gives null or
        // another name. "car" exists for the player alone and must therefore be null when asked
        // for as a game config.
        minigame.gameSpecificConfigs = [Config("track")];
        minigame.playerSpecificConfigs = [Config("car")];
        minigame.customConfigs = [Config("bonus")];
        var parameter = new MinigameStartParameter { minigame = minigame };

        var config = list switch
        {
            "game" => parameter.GetGameConfig(name),
            "player" => parameter.GetPlayerConfig(name),
            _ => parameter.GetCustomConfig(name),
        };

        Assert.Equal(found, config?.Name);
    }

    [Fact]
    public void ClaimingPaysEveryEntryWithItsOwnAmountEvenOnASharedReward()
    {
        var coins = DataAsset.Create<CountedReward>();
        var level = Level("raceA", "race", null);
        // Both entries point at one reward asset, so the amount has to be set right before its own
        // claim. Setting both amounts first and claiming afterwards would log 5 and 5 instead of
        // 30 and 5.
        level.rewards = [new MinigameReward { reward = coins, amount = 30 }, new MinigameReward { reward = coins, amount = 5 }];
        var manager = new GameObject("Minigames").AddComponent<MinigamesManager>();
        manager.PlayLevel(level);

        manager.ClaimRewards();

        Assert.Equal([30, 5], coins.claims);
    }

    /// <summary>
    /// The declared defaults go in first and the optional change runs on top of them, before the
    /// module is given the settings. A null change leaves the pure defaults.
    /// </summary>
    private static MinigameModule Module(Action<Settings>? downloaded)
    {
        var module = new MinigameModule();
        var settings = new Settings();
        var description = new ModelDescription(1);
        module.FillModelDescription(description);
        settings.AppendSettingsFrom(description.GetDefaultSettings());
        downloaded?.Invoke(settings);
        module.AssignSettings(settings);
        return module;
    }

    [Fact]
    public void SettingsAnswerTheirDeclaredDefaults()
    {
        var module = Module(null);

        Assert.Equal((1f, 0.3f, 0.15f, 1f), (module.GetMinigameDifficulty(), module.GetMinigamePerfectStartMultiplier(), module.GetMinigamePerfectShiftMultiplier(), module.GetMinigameMoneyRewardMultiplier()));
        Assert.Equal((2f, 3.5f, 0.5f, 10), (module.GetHiddenObjectMultiplier(), module.HiddenObjectComboTime, module.HiddenObjectRequestTime, module.HiddenObjectItemScore));
    }

    // Without the declared defaults the hidden-object values keep theirs; the others have none of their own.
    [Fact]
    public void HiddenObjectValuesFallBackOnTheirOwnWhenNothingIsDeclared()
    {
        // FillModelDescription is not called here, so the module gets settings with nothing in
        // them.
        var module = new MinigameModule();
        module.AssignSettings(new Settings());

        Assert.Equal((0f, 0f), (module.GetMinigameDifficulty(), module.GetMinigameMoneyRewardMultiplier()));
        Assert.Equal((2f, 3.5f, 0.5f, 10), (module.GetHiddenObjectMultiplier(), module.HiddenObjectComboTime, module.HiddenObjectRequestTime, module.HiddenObjectItemScore));
    }

    [Fact]
    public void ADownloadedDifficultyOfZeroIsKept()
    {
        // Zero is a real value here: a module that took 0 for "not set" would answer the declared
        // default of 1 instead.
        var module = Module(settings => settings.SetFloat("mashing.difficulty.multiplier", 0f));

        Assert.Equal(0f, module.GetMinigameDifficulty());
    }
}
