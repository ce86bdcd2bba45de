using System.Globalization;

namespace Gameplay;

/// One act of a cut scene: its parts run together and the act lasts until each of their animations has ended.
public class CutSceneAct : Behaviour
{
    public List<CutScenePart> parts = [];
    /// Seconds every animation of the act plays for.
    public float actTime = 10f;

    public float ActTime => actTime;

    public int PartsCount => parts.Count;

    public void Init()
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Init act : {0} name: {1}", PartsCount, GameObject.Name));
        foreach (var part in parts) part.Init();
    }

    public int Run()
    {
        foreach (var part in parts)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "Starting part : {0} name: {1}", parts.IndexOf(part), part.partName));
            part.RunAnimators();
        }
        return parts.Count;
    }

    public void CleanUp()
    {
        foreach (var part in parts) part.CleanUp();
    }

    /// The animations that will report their end: those whose animator was found.
    public int LiveAnimations => parts.Sum(p => p.settings.Count(s => s.animator != null));
}
