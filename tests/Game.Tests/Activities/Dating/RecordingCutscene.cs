using Gameplay;

namespace Game.Tests.Activities.Dating;

/// A cut scene that ends at once and notes that it played.
public sealed class RecordingCutscene : CutsceneAsset
{
    public List<string>? played;
    public string sceneName = "";

    public override void Show() => played?.Add(sceneName);

    public override bool EndCondition() => true;

    public override void OnEnd() { }
}
