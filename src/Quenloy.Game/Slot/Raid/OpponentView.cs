namespace Quenloy.Slot.Raid;

/// <summary>The term of the names of one type of opponent; its {0} is the opponent's id.</summary>
public readonly record struct PlayerNameAlias(PlayerType playerType, string alias);

/// <summary>Whose rooms these are, and how much is hidden in them.</summary>
public sealed class OpponentView : Component
{
    public required Sprite defaultAvatar;
    public required SpriteAtlas opponentsAvatars;
    public required Label titleText;
    public required string titleTextAlias;
    public required IReadOnlyList<PlayerNameAlias> nameAliases;
    public required Image opponentsAvatar;
    public required Label opponentsMoneyText;

    public void Show(PlayerData opponent, int money)
    {
        var nameTerm = string.Format(nameAliases.First(entry => entry.playerType == opponent.type).alias, opponent.id);
        titleText.SetTerm(titleTextAlias, Localization.Translate(nameTerm));
        opponentsAvatar.Sprite = (opponent.avatar is { } name ? opponentsAvatars.FindSprite(name) : null) ?? defaultAvatar;
        opponentsMoneyText.Text = $"{money}";
    }
}
