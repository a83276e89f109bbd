namespace Quenloy.Startup;

/// <summary>
/// Tells the player, once for each run of failed saves, that her progress is not reaching the disk. It asks for no tap
/// and takes none, so it never stands between her and a tutorial step or a window; the game keeps trying to save.
/// </summary>
public sealed class UnsavedProgressNotice : Component
{
    const float ShownSeconds = 7;
    const float FadeSeconds = 0.3f;

    public required CanvasGroup fader;

    public static SceneObject Build()
    {
        var title = Kit.Heading("Saving/Title", TypeSize.Number, width: 640);
        var body = Kit.Paragraph("Saving/Body", width: 640, TypeSize.Small, Color.White);
        var card = Kit.Panel(PanelStyle.Dark, Kit.Row(Kit.Picture("icons/alert", 150), Kit.Column(12, title, body)), padding: 36)
            .Anchored(Anchor.Top)
            .At(0, -290);
        var fader = new CanvasGroup { Alpha = 0, BlocksRaycasts = false };
        return Canvas.Overlay("UnsavedProgress", SortOrders.Notice).With(new UnsavedProgressNotice { fader = fader }, fader).Holding(card);
    }

    protected override void OnCreate() => Object.KeepAcrossScenes();

    protected override void OnStart() => this.Subscribe<SavesFailingSignal>(_ => Show());

    void Show()
    {
        new Sequence(Object)
            .Append(fader.TweenAlpha(1, FadeSeconds))
            .AppendInterval(ShownSeconds)
            .Append(fader.TweenAlpha(0, FadeSeconds));
    }
}
