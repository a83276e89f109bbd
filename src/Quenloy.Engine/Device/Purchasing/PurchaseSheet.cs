using Quenloy.Engine.Ui;

namespace Quenloy.Engine.Device.Purchasing;

/// <summary>The sheet on which the sandbox store asks for a yes or a no. The game supplies its look, as a template.</summary>
public sealed class PurchaseSheet : Component
{
    public const string TemplatePath = "Device/PurchaseSheet";

    const float SlideSeconds = 0.22f;

    readonly TaskCompletionSource<bool> _answer = new();
    bool _answered;
    bool _isCounted;

    /// <summary>Slides up from below the screen to its place.</summary>
    public required SceneObject Panel { get; init; }

    public required Image Icon { get; init; }

    public required Label Title { get; init; }

    public required Label Price { get; init; }

    /// <summary>The line under the product; it tells what went wrong when the sheet only tells.</summary>
    public required Label Notice { get; init; }

    public required Button Confirm { get; init; }

    public required Button Cancel { get; init; }

    /// <summary>The one button of a sheet that only tells; hidden on one that asks.</summary>
    public required Button Dismiss { get; init; }

    /// <summary>What only a sheet that asks shows, such as the store's name and its promise.</summary>
    public SceneObject[] AskingLook { get; init; } = [];

    /// <summary>What only a sheet that tells of a failure shows, so that it cannot be taken for one that asks.</summary>
    public SceneObject[] FailedLook { get; init; } = [];

    /// <summary>A sheet is on screen. The game's own signs of waiting for the store stay out from under it.</summary>
    public static bool IsShowing => Runtime.Current.Local<Showing>().Count > 0;

    /// <summary>Shows the sheet; the task tells whether the player confirmed.</summary>
    public Task<bool> Ask(StoreProduct product)
    {
        Dismiss.Object.Active = false;
        Array.ForEach(FailedLook, part => part.Active = false);
        Confirm.Clicked += () => Answer(true);
        Cancel.Clicked += () => Answer(false);
        return Show(product);
    }

    /// <summary>Shows the sheet with the term in place of its notice and only the button that takes it away; the task ends when it has gone.</summary>
    public Task Tell(StoreProduct product, string noticeTerm)
    {
        Notice.Term = noticeTerm;
        Confirm.Object.Active = Cancel.Object.Active = false;

        // Nothing was charged, so no price is shown as if it had been.
        Price.Object.Active = false;
        Array.ForEach(AskingLook, part => part.Active = false);
        Dismiss.Clicked += () => Answer(false);
        return Show(product);
    }

    Task<bool> Show(StoreProduct product)
    {
        Icon.Sprite = product.Icon is null ? null : Sprite.Load(product.Icon);
        Title.Text = product.LocalizedTitle;
        Price.Text = product.PriceText;
        SceneManager.Add(this);
        Runtime.Current.Local<Showing>().Count++;
        _isCounted = true;

        var rest = Panel.Position.Y;
        Panel.At(0, -Panel.Size.Y).TweenY(rest, SlideSeconds).Eased(Ease.OutCubic);
        return _answer.Task;
    }

    protected internal override void OnDestroy()
    {
        if (_isCounted)
        {
            Runtime.Current.Local<Showing>().Count--;
        }
    }

    void Answer(bool confirmed)
    {
        if (_answered)
        {
            return;
        }

        _answered = true;
        Panel.KillTweens();
        Panel.TweenY(-Panel.Size.Y, SlideSeconds).Eased(Ease.InSine).OnComplete(() =>
        {
            Object.Destroy();
            _answer.SetResult(confirmed);
        });
    }

    sealed class Showing
    {
        public int Count;
    }
}
