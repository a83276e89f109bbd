namespace Quenloy.Collection.Dossier;

/// <summary>Counts the pages that the dossier has gained since it was last opened.</summary>
public sealed class DossierButtonBubble : Component
{
    public const string UnreadMessagesCountKey = "DossierUnreadMessages";

    public required Badge badge;

    GameManagerReference<DataStorage> _data;

    int Unread => _data.Required.TryGetData(UnreadMessagesCountKey, 0);

    public void UpdateBubble() => badge.Count = Unread;

    public void LevelUp() => Store(Unread + 1);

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
