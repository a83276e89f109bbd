/*
 * Holds only constants; lookups are case-sensitive, so a name that the loaded language lacks shows
 * as, for example, "_err : Term_1".
 */
namespace Quenloy.Framework.Ui.Terms;

/// <summary>Term names for sample texts.</summary>
public static class LocalizationScript
{
    public const string Term1 = "Term_1";
    public const string Term2 = "Term_2";
    public const string Term3 = "Term_3";
    public const string Term4 = "Term_4";
    public const string Term5 = "Term_5";
    public const string Term6 = "Term_6";
    public const string Term7 = "Term_7";
    public const string Variable = "Variable";
}
