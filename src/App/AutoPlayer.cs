using Common.Managers;
using Common.Managers.States;
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Input;
using Platform.UI;
using States;
using Tessaly;

namespace App;

/// <summary>
/// Plays the start of the game with injected input (--autoplay): agrees to the policy, presses play, walks and looks
/// around in the world, then saves a screenshot of the gameplay view and quits.
/// </summary>
public sealed class AutoPlayer : Behaviour
{
    const float GiveUpAfter = 240f;
    const float WalkFor = 2f;
    const float SettleFor = 3f;

    readonly VirtualInputDevice device = new();
    string screenshot = "";
    float inGameplaySince = -1;
    bool pressing;

    /// <summary>True once the game was played into the world and its picture saved.</summary>
    public static bool Reached { get; private set; }

    public static void Start(string screenshotPath)
    {
        var holder = new GameObject("AutoPlayer");
        DontDestroyOnLoad(holder);
        var player = holder.AddComponent<AutoPlayer>();
        player.screenshot = screenshotPath;
    }

    protected override void Update()
    {
        // The window takes its own keyboard and mouse when it opens; the script's device goes in after that.
        if (Input.Device != device) Input.Device = device;
        if (pressing)
        {
            device.ReleaseMouseButton(0);
            pressing = false;
            return;
        }
        if (Time.RealtimeSinceStartup > GiveUpAfter)
        {
            Log.Error("Autoplay gave up: the game did not reach the world in time.");
            Application.Quit();
            return;
        }
        switch (Manager.Get<StateMachineManager>()?.currentState)
        {
            case PolicyPopupState { initialized: true } policy when policy.connector?.rightButton is { } agree:
                Press(agree);
                break;
            case TitleState title when title.connector?.startButton is { } play:
                Press(play);
                break;
            case GameplayState:
                PlayInTheWorld();
                break;
        }
    }

    void Press(Button button)
    {
        device.MoveMouse(((RectTransform)button.Transform).WorldRect.Center);
        device.PressMouseButton(0);
        pressing = true;
    }

    void PlayInTheWorld()
    {
        var engine = Engine.EngineInstance;
        if (engine == null || Engine.PositionToChunkData(engine.startPlayerPosition) == null) return;
        if (inGameplaySince < 0) inGameplaySince = Time.RealtimeSinceStartup;
        var since = Time.RealtimeSinceStartup - inGameplaySince;
        if (since < WalkFor)
        {
            device.PressKey(KeyCode.W);
            device.MoveMouseBy(new Vector2(2, 0));
            return;
        }
        device.ReleaseAll();
        if (since < WalkFor + SettleFor || Reached) return;
        Reached = true;
        Log.Info("Autoplay reached the world; saving the gameplay view.");
        WindowHost.RequestScreenshot(screenshot);
        Invoke(Application.Quit, 0.5f, realtime: true);
    }
}
