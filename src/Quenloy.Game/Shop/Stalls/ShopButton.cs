using Quenloy.Services.Connection;

namespace Quenloy.Shop.Stalls;

/// <summary>Makes the button on its object open the shop.</summary>
public sealed class ShopButton : Component
{
    /// <summary>Opens the shop if the store can be used; without a network the player is told so instead.</summary>
    public static void OpenShop()
    {
        if (ManagersHolder.Require<CheckConnectionManager>().CheckConnection(shopPopupIfNeeded: true) && Store.IsInitialized)
        {
            Windows.Open(WindowsList.InappShopWindow);
        }
    }

    protected override void OnStart() => Object.Require<Button>().Clicked += OpenShop;
}
