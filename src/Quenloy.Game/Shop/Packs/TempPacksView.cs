/*
 * Brings the buttons in line with TempPacksManager at every fixed step. It first walks the running
 * packs, making a missing button and refreshing its time, and then drops a button whose pack is
 * gone. Buttons and packs are matched by pack id.
 */
namespace Quenloy.Shop.Packs;

/// <summary>Keeps one button for each running pack.</summary>
public sealed class TempPacksView : Component
{
    public required Template<TempPackView> tempPackView;
    public required SceneObject content;

    /// <summary>A pack that is not listed keeps the template's picture.</summary>
    public List<TempPackButtonImage> images = [];

    readonly List<TempPackView> _tempPackViews = [];
    GameManagerReference<TempPacksManager> _packs;

    protected override void OnFixedUpdate()
    {
        if (_packs.Value is not { } packs)
        {
            // Nothing here enables the view again, so the manager has to exist by the first fixed
            // step.
            Enabled = false;
            return;
        }

        foreach (var pack in packs.ActivePacks)
        {
            ViewOf(pack).SetTimer(pack.GetTimeLeft());
        }

        foreach (var view in _tempPackViews)
        {
            if (packs.Find(view.Info.PackId) is null)
            {
                _tempPackViews.Remove(view);
                view.Object.Destroy();
                // The removal changed the list being walked, so the loop must stop. One button
                // goes per step: three packs that end together take three steps to clear.
                break;
            }
        }
    }

    TempPackView ViewOf(TempPack pack)
    {
        foreach (var view in _tempPackViews)
        {
            if (view.Info.PackId == pack.PackId)
            {
                return view;
            }
        }

        return AddView(pack);
    }

    TempPackView AddView(TempPack pack)
    {
        var added = tempPackView.Instantiate(content).Named(pack.PackId);
        added.Initialize(pack.ToInfo());
        if (images.Find(entry => entry.PackId == pack.PackId) is { } own)
        {
            added.SetImage(own.Image);
        }

        _tempPackViews.Add(added);
        return added;
    }
}
