using System.Globalization;
using Common.Managers;
using States;
using Tessaly;

namespace Gameplay;

/// A kitchen in the world: using it saves the world and opens the restaurant on its level list.
public class InteractiveKitchen : InteractiveObject
{
    public string customKey = "";
    public string sceneToLoad = "Cooking";

    protected override void Awake()
    {
        base.Awake();
        isUsable = CookingModule.Current?.IsCookingEnabled() ?? true;
    }

    public override void OnUse()
    {
        base.OnUse();
        GoToCooking(customKey.Length > 0 ? customKey : SerializePosition(Transform.Position), sceneToLoad);
    }

    /// X "." Y ".." Z of the cell the kitchen stands in.
    public static string SerializePosition(Vector3 position) =>
        string.Format(CultureInfo.InvariantCulture, "{0}.{1}..{2}", (int)MathF.Floor(position.X), (int)MathF.Floor(position.Y), (int)MathF.Floor(position.Z));

    public static void GoToCooking(string key, string sceneToLoad)
    {
        Engine.SaveWorldInstant();
        var callbacks = Manager.Get<GameCallbacksManager>();
        callbacks?.InFrequentSave();
        callbacks?.FrequentSave();
        Manager.Get<CookingManager>()?.AssingKitchenKey(key);
        SavedWorldManager.UnloadCraftGameplay();
        Manager.Get<StateMachineManager>()?.SetState<LoadLevelState>(new LoadLevelDefaultStartParameter
        {
            sceneToLoadName = sceneToLoad,
            stateType = typeof(CookingChooseLevelState),
        });
    }
}
