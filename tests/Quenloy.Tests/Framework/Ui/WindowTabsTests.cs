/*
 * Builds a two-tab window by hand and checks that a click moves the visible content, with a sound
 * for a real change of tab.
 */
using Quenloy.Framework.Ui.Tabs;

namespace Quenloy.Tests.Framework.Ui;

public sealed class WindowTabsTests
{
    [Fact]
    public void One_tab_shows_its_content_and_only_a_change_of_tab_sounds()
    {
        using var bench = new Bench();
        SceneManager.Add(KeptServices.Build());
        var tabs = new WindowTabs { tabItems = [Tab(), Tab()] };
        tabs.SetDefaultTab(1);
        // Position 7 does not exist among two tabs, so the default stays at 1.
        tabs.SetDefaultTab(7);
        SceneManager.Add(tabs.Holding(tabs.tabItems));
        bench.Run(0.1f);
        Assert.Equal([false, true], tabs.tabItems.Select(tab => tab.content.Active));

        var sounds = 0;
        SoundMixer.Current.Started += _ => sounds++;
        tabs.GetTab(0).button.Click();
        // This tab is already selected, so the second click must add no sound.
        tabs.GetTab(0).button.Click();

        Assert.Equal([true, false], tabs.tabItems.Select(tab => tab.content.Active));
        Assert.Equal(1, sounds);
    }

    static TabItem Tab() =>
        new() { button = new Button(), image = new Image(), activeSprite = null, inactiveSprite = null, content = new() };
}
