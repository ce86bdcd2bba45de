/*
 * Turns the calls a rhythm scene receives into a list of plain words that tests count or search.
 * Beat types and the camera are dropped, so an entry tells that a hit was reported but not of
 * which type; the tempo alone keeps its value.
 */
using Common.Managers;
using Gameplay.RhythmicMinigame;
using Platform.Rendering;

namespace Game.Tests.Minigames.Rhythm;

/// A rhythm scene that writes down every call it gets, in order.
public sealed class RecordingRhythmScene : RhythmReactor
{
    public readonly List<string> calls = [];

    /// <summary>
    /// Compares whole entries, so "tempo" by itself does not match "tempo 2".
    /// </summary>
    public int Count(string call) => calls.Count(c => c == call);

    public void OnSpawnBlob(int beatType) => calls.Add("spawn");

    public void OnCorrectHit(int beatType) => calls.Add("correct");

    public void OnIncorrectHit(int beatType) => calls.Add("incorrect");

    public void OnBlobFall(int beatType) => calls.Add("fall");

    public void OnCorrectSequence() => calls.Add("sequence");

    public void OnBeat(int beatIndex) => calls.Add("beat");

    /// <summary>
    /// The invariant culture keeps the number's text the same under any system language, so a test
    /// can look up "tempo 2".
    /// </summary>
    public void SetTempo(float tempo) => calls.Add("tempo " + tempo.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public void SetPosition(Camera? camera) => calls.Add("position");

    public void OnFinish() => calls.Add("finish");

    public void OnSuccessScene() => calls.Add("success");

    public void OnFailureScene() => calls.Add("failure");

    public void OnBlobInShootZone(int beatType) => calls.Add("shoot");

    /// <summary>
    /// Leaves no entry, so the list does not grow with the frames.
    /// </summary>
    public void Update()
    {
    }

    public StatsManager.MinigameType GetGameType() => StatsManager.MinigameType.DANCE;
}
