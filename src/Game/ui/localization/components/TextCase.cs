/*
 * Lists the letter cases for a text, with None as default.
 */
namespace Localization.Enums;

public enum TextCase
{
    None,
    Lowwer,
    Upper,
}
