namespace Islewright.Units.Config;

/// <summary>A record of a table that is kept by enum member.</summary>
public interface IEnumed<out TEnum> where TEnum : struct, Enum
{
    TEnum EnumValue { get; }
}
