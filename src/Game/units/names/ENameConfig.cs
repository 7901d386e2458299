namespace Islewright.Units.Names;

/// <summary>The styles of made-up names.</summary>
public enum ENameConfig
{
    Roman,
    Fantasy,
    Asian,
    HumanSettlement,
    Monster,
}
