using Common.Behaviours;
using Common.Managers;
using Common.Managers.States;
using Platform.UI;

namespace Common.Utils.TestsSuite;

/// The developer's full-screen panel over whatever is current: leave, switch developer mode on, and the tabs of logs,
/// remote settings and ad sources. The game stands still while it is open.
public partial class TestsSuiteState : State
{
    public const float MARGIN = 10;
    public const string ReturnText = "RETURN";
    public const string ActivateText = "Activate Developer Mode";
    public const string ActivatedText = "Activated";

    private float rememberedTimeScale = 1f;
    private readonly List<TestsTab> tabs = [];
    public TestsTab? choosenTab;
    private Rect windowRect;

    public IReadOnlyList<TestsTab> Tabs => tabs;

    public override void StartState(StartParameter? startParameter)
    {
        rememberedTimeScale = TimeScaleHelper.value;
        TimeScaleHelper.value = 0f;
        tabs.Clear();
        tabs.Add(new LogsTestsTab());
        tabs.Add(new ShowModelTestsTab());
        tabs.Add(new WaterfallTestsTab());
        choosenTab = tabs[0];
    }

    public override void UpdateState()
    {
        float width = Screen.Width, height = Screen.Height;
        windowRect = new Rect(MARGIN, MARGIN, width - 2 * MARGIN, height - 2 * MARGIN);
        Gui.Box(windowRect);
        GuiLayout.BeginArea(new Rect(windowRect.X + MARGIN, windowRect.Y + MARGIN, windowRect.Width - 2 * MARGIN, windowRect.Height - 2 * MARGIN), Gui.Skin.Box);
        ButtonRow(height * 0.2f);
        GuiLayout.Space(MARGIN);
        TabRow(height * 0.1f);
        GuiLayout.Space(MARGIN);
        // Each tab scrolls its own list.
        choosenTab?.OnContentGUI();
        GuiLayout.Space(MARGIN);
        GuiLayout.EndArea();
    }

    private void ButtonRow(float height)
    {
        GuiLayout.BeginHorizontal(GuiLayout.Height(height));
        if (GuiLayout.Button(ReturnText, GuiLayout.Height(height))) Return();
        var developer = DeveloperModeBehaviour.get is { isDeveloper: true };
        if (GuiLayout.Button(developer ? ActivatedText : ActivateText, GuiLayout.Height(height))) Activate();
        GuiLayout.EndHorizontal();
    }

    private void TabRow(float height)
    {
        GuiLayout.BeginHorizontal(Gui.Skin.Box, GuiLayout.Height(height));
        foreach (var tab in tabs)
        {
            var caption = tab == choosenTab ? tab.name.ToUpperInvariant() : tab.name.ToLowerInvariant();
            if (GuiLayout.Button(caption, GuiLayout.Height(height))) choosenTab = tab;
        }
        GuiLayout.EndHorizontal();
    }

    /// The pop lands at the next pump, so the suite is still current while the callbacks run and none opens a second one.
    public void Activate()
    {
        Return();
        DeveloperModeBehaviour.get?.DeveloperOn();
    }

    public void Return() => Manager.GetIfPresent<StateMachineManager>()?.PopState();

    public override void FreezeState()
    {
    }

    public override void UnfreezeState()
    {
    }

    public override void FinishState() => TimeScaleHelper.value = rememberedTimeScale;
}
