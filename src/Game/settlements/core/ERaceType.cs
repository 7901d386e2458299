/*
 * Gives Human the value 0, which makes it the default.
 */
namespace Islewright.Settlements.Core;

public enum ERaceType
{
    Human = 0,
}
