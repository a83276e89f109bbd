namespace Quenloy.Framework.Ui.Skeletons;

/// <summary>Dresses a character in a combination of her rig's skins, and picks her animation by its position.</summary>
public sealed class SkeletonClothesSwitcher(RigView model)
{
    readonly RigView _animatedModel = model;
    Skin? _skin;

    /// <summary>Loops the animation at this position of the rig's list; a position outside it changes nothing.</summary>
    public void SetAnimation(int index)
    {
        if (_animatedModel is null)
        {
            Log.Error($"[SetAnimation] {nameof(_animatedModel)} is NULL");
        }
        else if (_animatedModel.Data.Animations.ElementAtOrDefault(index) is { } animation)
        {
            _animatedModel.State.Play(0, animation, loop: true);
        }
    }

    /// <summary>Puts on these skins and no others. Later ones win, and names that the rig lacks are skipped.</summary>
    public void UpdateSkins(IEnumerable<string> skinNames) => SetSkin(_skin = _animatedModel.Data.Combine(skinNames));

    /// <summary>Shows one more skin over what she wears, until the next preview or update.</summary>
    public void ShowSkinPreview(string? skinName)
    {
        if (string.IsNullOrEmpty(skinName))
        {
            Log.Warning($"[ShowSkinPreview] {nameof(skinName)} is NULL or EMPTY");
        }
        else if (FindSkin(skinName) is { } preview)
        {
            SetSkin(new Skin("preview").Add(_skin).Add(preview));
        }
    }

    public Skin? FindSkin(string skinName) => _animatedModel.Data.FindSkin(skinName);

    public void SetSkin(Skin skin) => _animatedModel.Skeleton.Skin = skin;
}
