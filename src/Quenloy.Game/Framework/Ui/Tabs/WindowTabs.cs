namespace Quenloy.Framework.Ui.Tabs;

/// <summary>A tab bar: exactly one of its tabs is selected and shows its content.</summary>
public sealed class WindowTabs : Component
{
    public required IReadOnlyList<TabItem> tabItems;

    /// <summary>The tab selected in the first frame; the first one when none is set.</summary>
    public TabItem? defaultTab;

    public Color color = Color.White;
    public Color selectedColor = Color.White;

    public TabItem GetTab(int index) => tabItems[index];

    public void SetTabActive(int index) => Select(tabItems.ElementAtOrDefault(index));

    public void SetDefaultTab(int index) => defaultTab = tabItems.ElementAtOrDefault(index) ?? defaultTab;

    protected override void OnStart()
    {
        foreach (var tab in tabItems)
        {
            tab.onTabClicked += () => Select(tab);
            tab.SetColors(color, selectedColor);
        }

        Select(defaultTab ?? tabItems.FirstOrDefault());
    }

    void Select(TabItem? chosen)
    {
        foreach (var tab in tabItems)
        {
            tab.SetSelected(tab == chosen);
            tab.content.Active = tab == chosen;
        }
    }
}
