namespace Islewright.Settlements.Support.Rules;

public enum ERuleType
{
    None = 0,
    HasItem = 1,
    SettlersCount = 2,
}

public enum EComparisonType
{
    And = 0,
    Or = 1,
}

/// <param name="Text">For <see cref="ERuleType.HasItem"/>, the name of the item type.</param>
public readonly record struct RuleValueVo(string Text = "", int Value = 0);

/// <summary>One condition as it is authored.</summary>
public sealed record RuleDataVo
{
    public required ERuleType Type { get; init; }
    public RuleValueVo Values { get; init; }

    /// <summary>How this rule is joined with its own <see cref="Rules"/>.</summary>
    public EComparisonType ComparisonRules { get; init; }

    public RuleDataVo[] Rules { get; init; } = [];

    /// <summary>How the next rule of the list is joined with everything before it.</summary>
    public EComparisonType ComparisonType { get; init; }
}
