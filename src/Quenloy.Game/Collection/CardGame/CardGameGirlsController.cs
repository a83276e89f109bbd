namespace Quenloy.Collection.CardGame;

/// <summary>Shows the teacher who deals, in a more festive outfit the higher the game climbs.</summary>
public sealed class CardGameGirlsController : Component
{
    /// <summary>By member id.</summary>
    public required IReadOnlyList<RigView> girls;

    CardGameConfig _config = new();
    SkeletonClothesSwitcher? _clothes;
    int _girlId;

    public void Initialize(int girlId)
    {
        this.Subscribe<CardGameChangeLevelSignal>(OnLevelChange);
        if (girls.ElementAtOrDefault(girlId) is not { } dealer)
        {
            return;
        }

        _config = CardGameConfig.Read();
        _girlId = girlId;
        _clothes = new SkeletonClothesSwitcher(dealer);
        foreach (var girl in girls)
        {
            girl.Object.Active = girl == dealer;
        }

        Dress(0);
    }

    public void Reset()
    {
        Dress(0);
        SignalBus.Unsubscribe<CardGameChangeLevelSignal>(OnLevelChange);
    }

    /// <summary>Dresses her as a game that has cleared this many levels shows her.</summary>
    public void ShowLevel(int level)
    {
        var outfit = _config.stateChangeLevels.FindLastIndex(change => level >= change) + 1;
        if (outfit > 0)
        {
            Dress(outfit);
        }
    }

    void OnLevelChange(CardGameChangeLevelSignal signal) => ShowLevel(signal.Level);

    void Dress(int outfit)
    {
        _clothes?.UpdateSkins(_config.girlConfigs[_girlId].states[outfit]);
        _clothes?.SetAnimation(outfit);
    }
}
