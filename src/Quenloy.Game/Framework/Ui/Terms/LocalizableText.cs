/*
 * Fills the label from its alias and arguments through LocalizationManager, at the start and after
 * each language change. In Default mode UpdateTextValue leaves the text as it is. An alias or
 * argument changed later shows only after the next UpdateTextValue.
 */
namespace Quenloy.Framework.Ui.Terms;

/// <summary>A label that shows a term of the <see cref="LocalizationManager"/> and follows its language.</summary>
public sealed class LocalizableText : Label
{
    public ComponentType componentType;
    public string alias = "";

    /// <summary>The arguments are term keys themselves.</summary>
    public bool isArgumentsAlias;
    public string[] arguments = [];

    public enum ComponentType
    {
        Default = 0,
        Localizable = 1,
    }

    public void SetAlias(string value, bool isUpdateText)
    {
        alias = value;
        if (isUpdateText)
        {
            UpdateTextValue();
        }
    }

    public void UpdateTextValue()
    {
        if (componentType == ComponentType.Localizable)
        {
            // An argument key that the language lacks is filled in as its error text, such as
            // "_err : Term_1".
            var values = isArgumentsAlias ? Array.ConvertAll(arguments, key => LocalizationManager.GetTerm(key)) : arguments;
            Text = LocalizationManager.GetTerm(alias, [.. values]);
        }
    }

    protected override void OnStart()
    {
        UpdateTextValue();
        LocalizationManager.OnLanguageChanged += UpdateTextValue;
        // Without this removal the manager's event would keep a reference to the label and go on
        // calling it.
        Own(() => LocalizationManager.OnLanguageChanged -= UpdateTextValue);
    }
}
