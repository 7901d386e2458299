/*
 * Holds the string that names the burning material.
 */
namespace Core.Constants;

public static class MaterialNames
{
    public const string BURNING = "Burning";
}
