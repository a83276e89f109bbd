/*
 * Loads the document of one conversation and then the portrait, and leaves the playing to
 * DialogView. OnInit attaches Close to the view before PlayAsync starts, because Initialize raises
 * OnDialogFinished at once when no line is left. _playing, set there, tells OnAppearing whether to
 * hide the girl in the room; OnClosing asks for her to be shown again, and OnClose reports the
 * end.
 */
using System.Globalization;
using Quenloy.Locations.Dressing;

namespace Quenloy.Locations.Dialogs;

/// <summary>Plays one conversation. Arguments: the member, her clothes configuration or null, and the dialog's number from 1.</summary>
public sealed class DialogWindow : AnimatedWindow
{
    const int ArgumentCount = 3;
    const string DefaultSkin = "default";

    public required DialogView dialogView;
    public required RigView skeletonGraphic;

    /// <summary>Shown only when there is nothing to play, so that a stray tap cannot throw a paid conversation away.</summary>
    public required Button exitButton;

    bool _playing;

    protected override bool BackCloses => true;

    protected override void OnInit(WindowArgs args)
    {
        dialogView.OnDialogFinished += Close;
        exitButton.Clicked += Close;
        if (args.Count < ArgumentCount || !args.TryGet<GirlView>(0, out var girl))
        {
            exitButton.Object.Active = true;
            return;
        }

        _playing = true;
        PlayAsync(girl, args.Get<ClothesItemsListConfig>(1), args.Get<int>(2)).Forget();
    }

    // The girl leaves the room as she comes on in the window.
    protected override void OnAppearing()
    {
        if (_playing)
        {
            SignalBus.Fire(new ShowGirlViewSignal { isVisible = false });
        }
    }

    protected override void OnClosing()
    {
        SignalBus.Fire(new ShowGirlViewSignal { isVisible = true });
        SignalBus.Fire(new HideMainUISignal(false));
    }

    protected override void OnClose()
    {
        base.OnClose();
        SignalBus.Fire(new DialogFinishedSignal());
    }

    /// <summary>
    /// A null result becomes an exception, so that PlayAsync handles a missing resource in the same
    /// catch as a broken document.
    /// </summary>
    static async Task<T> LoadAsync<T>(string path)
        where T : class =>
        await ResourceLoadTask<T>.LoadAsync(path) ?? throw new FileNotFoundException($"The dialog needs '{path}'.");

    async Task PlayAsync(GirlView girl, ClothesItemsListConfig? clothes, int number)
    {
        var owed = OwedDialog.Find(girl.id, number);
        // Set once the view has taken the document: a failure before that drops the record, while
        // a missing portrait after it leaves the record and the conversation as they are.
        var isPlaying = false;
        try
        {
            var document = await LoadAsync<TextAsset>(string.Format(CultureInfo.InvariantCulture, girl.dialogConfig, number));
            // The window was closed during the load: nothing has been played, so the record stays
            // for another visit.
            if (IsClosing)
            {
                return;
            }

            dialogView.Initialize(document.Text, girl.name, owed);
            isPlaying = true;
            ShowPortrait(await LoadAsync<RigData>(girl.dialogAnimation), girl.flipXDialogAnimation, clothes, number);
        }
        catch
        {
            // A conversation that cannot be read cannot be owed either.
            if (!isPlaying)
            {
                owed?.Drop();
            }

            exitButton.Object.Active = true;
            throw;
        }
    }

    void ShowPortrait(RigData rig, bool mirrored, ClothesItemsListConfig? clothes, int number)
    {
        skeletonGraphic.Data = rig;
        skeletonGraphic.FlipX = mirrored;
        // Dialog numbers start at 1 and animations at 0: with four animations, dialog 4 plays
        // index 3, and dialog 5 gets the rig with no animation or skins set here.
        if (number < 1 || number > rig.Animations.Count)
        {
            return;
        }

        // A rig whose single skin is the default one has nothing to change, so it gets an empty
        // list even when clothes are given.
        var hasWardrobe = rig.Skins.Count > 1 || rig.FindSkin(DefaultSkin) is null;
        var switcher = new SkeletonClothesSwitcher(skeletonGraphic);
        switcher.SetAnimation(number - 1);
        switcher.UpdateSkins(hasWardrobe && clothes is not null ? clothes.DefaultSkins() : []);
    }
}
