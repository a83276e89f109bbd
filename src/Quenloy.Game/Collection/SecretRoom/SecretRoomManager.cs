using Quenloy.Locations;

namespace Quenloy.Collection.SecretRoom;

/// <summary>Says whether the secret room is on offer and whether it is open. It saves nothing: both follow from other progress.</summary>
public sealed class SecretRoomManager : IGameManager
{
    /// <summary>The keys that open the room. Opening it does not use them up.</summary>
    public const int TotalKeys = 100;

    GameManagerReference<VelderWallet> _wallet;
    GameManagerReference<LocationsController> _locations;

    public SecretRoomManager() => SignalBus.Subscribe<LocationCompletedSignal>(OnLocationCompleted);

    /// <summary>The first room is complete, so keys can be gathered.</summary>
    public bool RoomAvailable => _locations.Value is { MaxLocationIndex: > 0 };

    public bool RoomUnlocked => _wallet.Required.GetCurrency(VelderCurrencyType.Keys) >= TotalKeys;

    public bool KeysCompleted => RoomUnlocked;

    public int Keys => (int)_wallet.Required.GetCurrency(VelderCurrencyType.Keys);

    /// <summary>The keys gathered and the keys needed, as the player reads them.</summary>
    public string KeyProgress => $"{Keys}/{TotalKeys}";

    void OnLocationCompleted()
    {
        if (RoomAvailable)
        {
            SignalBus.Fire(new SecretRoomUnlockedSignal());
        }
    }
}
