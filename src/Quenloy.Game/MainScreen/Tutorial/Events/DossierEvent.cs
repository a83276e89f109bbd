/*
 * Runs three hints in list order once ShowDossierSignal arrives; the second names no window style,
 * so its only option is the overlay.
 */
namespace Quenloy.MainScreen.Tutorial.Events;

/// <summary>The first look into the teachers' dossier.</summary>
public sealed class DossierEvent() : EventGroup<ShowDossierSignal>("Dossier")
{
    protected override List<TutorialEvent> GetEvents() =>
    [
        Highlight("Dossier1", "KEY_TUTOR_DOSSIER01", WindowStyle.BottomRightWindow),
        Highlight("Dossier2", "KEY_TUTOR_DOSSIER02"),
        Highlight("Dossier3", "KEY_TUTOR_DOSSIER03", WindowStyle.BottomRightWindow),
    ];
}
