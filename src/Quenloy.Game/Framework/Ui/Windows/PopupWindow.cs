namespace Quenloy.Framework.Ui.Windows;

/// <summary>A window that only shows a message, which its first argument may replace.</summary>
public sealed class PopupWindow : AnimatedWindow
{
    public Label? text;

    protected override void OnInit(WindowArgs args)
    {
        if (args.TryGet<string>(0, out var message))
        {
            text?.Text = message;
        }
    }
}
