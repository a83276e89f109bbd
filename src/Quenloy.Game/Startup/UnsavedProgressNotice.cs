namespace Quenloy.Startup;

/// <summary>
/// Tells the player that her progress is not reaching the disk, why, and what she can do about it, for as long as that
/// lasts: it stays in view until a save goes through. It asks for no tap and takes none, so it never stands between her
/// and a tutorial step or a window; the game keeps trying to save.
/// </summary>
public sealed class UnsavedProgressNotice : Component
{
    const float FadeSeconds = 0.3f;
    const float BodyWidth = 660;

    public required CanvasGroup fader;
    public required Label bodyLabel;

    public static SceneObject Build()
    {
        var title = Kit.Heading("Saving/Title", TypeSize.Number, width: BodyWidth, color: Palette.Coral);
        var body = Kit.Paragraph("Saving/DiskFull", width: BodyWidth, TypeSize.Small);
        var alert = Kit.Picture("icons/alert", 130).With(Kit.Pulse(0.06f, 1.4f));
        var card = Kit.Panel(PanelStyle.Violet, Kit.Panel(PanelStyle.Paper, Kit.Row(alert, Kit.Column(10, title, body)), padding: 30), padding: 12)
            .Named("UnsavedProgressCard")
            .Anchored(Anchor.Top)
            .At(0, -300);
        var fader = new CanvasGroup { Alpha = 0, BlocksRaycasts = false };
        return Canvas.Overlay("UnsavedProgress", SortOrders.Notice)
            .With(new UnsavedProgressNotice { fader = fader, bodyLabel = body }, fader)
            .Holding(card);
    }

    protected override void OnCreate() => Object.KeepAcrossScenes();

    protected override void OnStart()
    {
        this.Subscribe<SavesFailingSignal>(failing => Show(failing.Refusal));
        this.Subscribe<SavesResumedSignal>(_ => fader.TweenAlpha(0, FadeSeconds));
    }

    void Show(WriteRefusal refusal)
    {
        bodyLabel.Term = $"Saving/{refusal}";
        fader.TweenAlpha(1, FadeSeconds);
    }
}
