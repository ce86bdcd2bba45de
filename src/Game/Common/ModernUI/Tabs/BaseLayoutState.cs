/*
 * Swaps the tab set shown by the connected layout and keeps one earlier set to return to.
 * SwitchToOtherConfig records what the layout holds now, tears it down and builds the new set;
 * SwitchBack rebuilds the recorded set and clears the record. Both need a connected layout once
 * they get past their early returns.
 */
using States;

namespace ModernUI.States;

/// <summary>A tabbed screen that can swap its whole tab set for another one and back.</summary>
public class BaseLayoutState : BrindleUIState<BaseLayout>
{
    public class BaseLayoutConfig
    {
        /// <summary>
        /// Names the set switched to, while content and settings hold the set that was left.
        /// </summary>
        public string name = string.Empty;
        public BaseLayoutContent content;
        public BaseLayoutSettings settings;
    }

    public BaseLayoutConfig? storedConfig;

    public Fragment? currentFragment => connector?.currentFragmentInfo?.instance is { } page && page != null ? page : null;

    public BaseLayoutContent content => connector!.content;

    public BaseLayoutSettings settings => connector!.settings;

    public void SwitchToOtherConfig(string name, BaseLayoutContent content, BaseLayoutSettings settings)
    {
        if (storedConfig != null && storedConfig.name == name) return;
        var layout = connector!;
        // Taken while the layout still holds the outgoing set: the third tab gives 2, and a tab
        // not in the list gives -1, which BaseLayoutContent raises to 0.
        var open = layout.currentFragmentInfo == null ? 0 : layout.content.fragments.IndexOf(layout.currentFragmentInfo);
        storedConfig = new BaseLayoutConfig
        {
            name = name,
            content = new BaseLayoutContent(layout.content.fragments, open),
            settings = layout.settings,
        };
        layout.DestroyContent();
        layout.Init(content, settings);
    }

    /// <summary>Back to the set stored by the last switch; nothing when none is stored.</summary>
    public void SwitchBack()
    {
        if (storedConfig == null) return;
        var layout = connector!;
        layout.DestroyContent();
        layout.Init(storedConfig.content, storedConfig.settings);
        storedConfig = null;
    }
}
