namespace Quenloy.Framework.Ui.Aliases;

/// <summary>A label that shows the text of an alias, in each language that is switched to, until it is given a plain text.</summary>
public sealed class LocalizedText : Label
{
    public TextType TxtType;

    public enum TextType
    {
        Simple = 0,
        Localized = 1,
    }

    public string Alias
    {
        get;
        set
        {
            field = value;
            TxtType = TextType.Localized;
            base.Text = LocalizationManager.Instance.GetText(value);
        }
    } = "";

    public new string Text
    {
        get => base.Text;
        set
        {
            TxtType = TextType.Simple;
            base.Text = value;
        }
    }

    protected override void OnCreate()
    {
        LocalizationManager.Instance.OnLanguageSwitch += OnLanguageSwitch;
        Own(() => LocalizationManager.Instance.OnLanguageSwitch -= OnLanguageSwitch);
    }

    void OnLanguageSwitch(SystemLanguage language)
    {
        if (TxtType == TextType.Localized)
        {
            base.Text = LocalizationManager.Instance.GetText(Alias);
        }
    }
}
