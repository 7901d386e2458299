using Islewright.Units.Items;

namespace Islewright.Settlements.Bot.Ledger;

/// <summary>Treats a list of items as an account with one line for each item type.</summary>
public static class ItemTally
{
    public static int AmountOf(this List<ItemVo> account, EItemType type) =>
        account.LineOf(type) is var line and >= 0 ? account[line].amount : 0;

    public static void Deposit(this List<ItemVo> account, ItemVo item)
    {
        if (account.LineOf(item.type) is var line and >= 0)
            account[line] = item with { amount = account[line].amount + item.amount };
        else
            account.Add(item);
    }

    /// <summary>Takes as much of the item as there is, closes a line that is used up, and tells how much that was.</summary>
    public static int Withdraw(this List<ItemVo> account, ItemVo item)
    {
        var line = account.LineOf(item.type);
        if (line < 0)
            return 0;

        var held = account[line].amount;
        if (held > item.amount)
            account[line] = item with { amount = held - item.amount };
        else
            account.RemoveAt(line);
        return Math.Min(held, item.amount);
    }

    private static int LineOf(this List<ItemVo> account, EItemType type)
    {
        for (var line = 0; line < account.Count; line++)
        {
            if (account[line].type == type)
                return line;
        }

        return -1;
    }
}
