/*
 * Shows one day of the calendar as collected, due or still to come, and lets only the due one be
 * clicked.
 */
namespace Quenloy.Shop.Calendar;

/// <summary>The cell of one day.</summary>
public sealed class DailyItem : Component
{
    const float CollectedAlpha = 0.5f;
    const float FadeSeconds = 0.3f;

    public required Image bg;

    /// <summary>The mark of a collected day.</summary>
    public required SceneObject selected;

    public required CanvasGroup content;
    public required Button button;
    public required SceneObject[] itemsCenter;
    public required PopInElement selectPopIn;

    public void Init(bool collected, bool current, Sprite? active, Sprite? inactive, Action onClick, IReadOnlyList<DailyRewardItem> views)
    {
        content.Alpha = collected ? CollectedAlpha : 1;
        bg.Sprite = current ? active : inactive;
        selected.Active = collected;
        button.Interactable = current;
        // Clicked gathers handlers, so Init is to run once per cell; a second run would call
        // onClick twice.
        if (current)
        {
            button.Clicked += onClick;
        }

        RewardViews.Fill(itemsCenter, views);
    }

    /// <summary>
    /// Turns the tick on before it plays, since Init left it off for a day not yet collected.
    /// </summary>
    public void SetSelected()
    {
        selectPopIn.Object.Active = true;
        selectPopIn.Appear();
    }

    public void FadeOut() => content.TweenAlpha(0, FadeSeconds);
}
