namespace Islewright.Settlements.Bot.Ledger;

/// <summary>One plan's claim on items. Disposing it gives them back unless they were used.</summary>
public interface IReserveItemsAction : IDisposable
{
    bool IsSatisfied { get; }
    bool IsUsed { get; }

    void Use();
}
