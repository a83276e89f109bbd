using System.Globalization;
using Quenloy.Shop.Vip;

namespace Quenloy.Locations.Chat;

/// <summary>The VIP club's chat in the list: it shows the VIP level, and stays grey until its first photo.</summary>
public sealed class ChatVipAvatar : ChatAvatar
{
    public Material greyscaleMaterial = Material.Grayscale;
    public required Label text;
    public required Image img;

    GameManagerReference<VipClubManager> _vipClubManager;

    public override void Init(ChatWindow.ChatContainer container, Action onClick)
    {
        base.Init(container, onClick);
        var hasMessages = container.Messages.Count > 0;
        text.Text = (_vipClubManager.Value?.CurrentLevel ?? 0).ToString(CultureInfo.InvariantCulture);
        text.Object.Active = hasMessages;
        img.Material = hasMessages ? null : greyscaleMaterial;
        onCollectionClick.Interactable = hasMessages;
    }
}
