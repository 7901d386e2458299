using Islewright.Settlements.Bot.Production;

namespace Islewright.Settlements.Bot.Works;

/// <summary>
/// A proposal being carried out. Disposing it gives back its worker and whatever it reserved and did not spend.
/// </summary>
public interface IWorkAction : IDisposable
{
    int Id { get; }
    IProductionAction ProductionAction { get; }
    bool InProgress { get; }
    bool IsComplete { get; }

    bool CanExecute();

    /// <summary>Tries to start. A work that cannot is asked again at the next production pass.</summary>
    void Execute();
}
