namespace Ferrowyn.Game.Battle;

/// <summary>The granted rewards that wait to be shown on a result screen.</summary>
public sealed class StockItemResult
{
    public List<ItemResultBase> ResultList { get; } = [];

    /// <summary>One granted reward as the result screens show it.</summary>
    public sealed record ItemResultBase
    {
        public required ITEM_KIND kind { get; init; }

        /// <summary>The reward's line, such as an amount with its unit.</summary>
        public string nameMsg { get; init; } = "";

        public string detailMsg { get; init; } = "";

        public long itemVal { get; init; }

        /// <summary>The skill slot, skill book or special item.</summary>
        public int itemId { get; init; }

        public bool isNewDrop { get; init; }

        /// <summary>Names what the reward changed; empty when nothing did.</summary>
        public string levelUpMsg { get; init; } = "";

        public string charaIconName { get; init; } = "";
    }
}
