namespace Quenloy.Collection.Dossier;

/// <summary>Counts the pages that the dossier has gained since it was last opened.</summary>
public sealed class DossierButtonBubble : Component
{
    public const string UnreadMessagesCountKey = "DossierUnreadMessages";

    public required Badge badge;

    GameManagerReference<DataStorage> _data;

    int Unread => _data.Required.TryGetData(UnreadMessagesCountKey, 0);

    public void UpdateBubble() => badge.Count = Unread;

    /// <summary>Counts a new page in the frame that adds it, so that a game ending before its photo lands keeps it unread; the badge shows it on <see cref="UpdateBubble"/>.</summary>
    public void AddPage() => _data.Required.PutData(UnreadMessagesCountKey, Unread + 1);

    protected override void OnCreate()
    {
        this.Subscribe<WindowOpenedSignal>(signal =>
        {
            if (signal.WindowKey == WindowsList.DossierWindow)
            {
                Store(0);
            }
        });
        UpdateBubble();
    }

    void Store(int unread)
    {
        _data.Required.PutData(UnreadMessagesCountKey, unread);
        UpdateBubble();
    }
}
