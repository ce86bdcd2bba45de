/*
 * Writes race flags into the stored preferences, under a key prefix followed by the race's name,
 * and asks the requirements whether they are met. The list requirements go through the races they
 * hold, while the other two take the race's name from the second argument of CheckIfMet.
 */
using Gameplay;
using Minigames.Racing;
using Platform.Hosting;
using Platform.Storage;

namespace Game.Tests.Minigames.Racing;

/// Requirements read from the races' won and placed flags.
public sealed class RaceRequirementTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    private static Race Race(string name, int completed)
    {
        Prefs.SetInt(global::Minigames.Racing.Race.raceCompletedKey + name, completed);
        return new Race { Name = name };
    }

    /// <summary>
    /// Only a flag of 1 counts as won: with 0 and 2 even the any-requirement fails. An empty list
    /// meets the all-requirement and not the any-requirement.
    /// </summary>
    [Theory]
    [InlineData(new int[0], true, false)]
    [InlineData(new[] { 1, 1 }, true, true)]
    [InlineData(new[] { 1, 0 }, false, true)]
    [InlineData(new[] { 0, 2 }, false, false)]
    public void AllAndAnyOfAListOfRaces(int[] flags, bool all, bool any)
    {
        List<Race> races = [.. flags.Select((flag, i) => Race("R" + i, flag))];
        Assert.Equal((all, any), (new AllRacesCompletedRequirement { races = races }.CheckIfMet(0, ""), new AnyRaceCompletedRequirement { races = races }.CheckIfMet(0, "")));
    }

    /// <summary>
    /// Here any value but zero blocks, so a 2 fails as a 1 does, although the list requirements
    /// don't take 2 for a win. Each requirement ignores the other's flag.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, true)]
    [InlineData(1, 0, false, true)]
    [InlineData(0, 1, true, false)]
    [InlineData(2, 2, false, false)]
    public void NotPlacedAndNotWonNeedTheirFlagAtZero(int spawned, int completed, bool notSpawned, bool notCompleted)
    {
        Prefs.SetInt(global::Minigames.Racing.Race.raceSpawnedKey + "Sprint", spawned);
        Prefs.SetInt(global::Minigames.Racing.Race.raceCompletedKey + "Sprint", completed);
        Assert.Equal((notSpawned, notCompleted), (new NotSpawnedRequirement().CheckIfMet(0, "Sprint"), new NotCompletedRequirement().CheckIfMet(0, "Sprint")));
    }
}
