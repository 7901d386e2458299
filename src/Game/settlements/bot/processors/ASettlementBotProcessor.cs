namespace Islewright.Settlements.Bot.Processors;

/// <summary>Visits every settlement once in <see cref="Frequency"/> frames, whatever the time scale.</summary>
public abstract class ASettlementBotProcessor : ISettlementBotProcessor
{
    private int _ticks;

    protected virtual int Frequency => 10;

    public void Execute(IList<SettlementBotContext> contexts)
    {
        if (++_ticks < Frequency)
            return;

        _ticks = 0;
        for (var i = 0; i < contexts.Count; i++)
            InternalExecute(contexts[i]);
    }

    protected abstract void InternalExecute(SettlementBotContext context);
}
