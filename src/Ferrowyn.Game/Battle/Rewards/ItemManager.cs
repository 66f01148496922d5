namespace Ferrowyn.Game.Battle;

/// <summary>Turns gold and crystals that are already saved into pieces that fly to the status bar.</summary>
/// <remarks>The bar shows the save less what is held back or flying, so it rises as the pieces arrive.</remarks>
public sealed class ItemManager : Component
{
    public const int MAX_ITEM = 100;

    private const int LargeCrystal = 100;
    private const int LogLevel = 13;

    private readonly ItemMove[] items = new ItemMove[MAX_ITEM];
    private readonly Pending gold = new();
    private readonly Pending crystals = new();

    public static ItemManager main { get; private set; } = null!;

    /// <summary>The gold that is flying or held back, and so not yet on the status bar.</summary>
    public long AllMoney => gold.Held + gold.Flying;

    /// <summary>The crystals that are flying or held back.</summary>
    public long AllCristal => crystals.Held + crystals.Flying;

    /// <summary>Whether any piece is in the air.</summary>
    public bool IsFlying => Array.Exists(items, item => item.Entity.ActiveSelf);

    public static ItemManager getInstance() => main;

    /// <summary>Where gold flies to: its counter on the status bar.</summary>
    public static Vector3 GetCoinMovePoint() => new(UITopStatus.GoldIconPosition, 0);

    public static Vector3 GetCristalMovePoint() => new(UITopStatus.CrystalIconPosition, 0);

    /// <summary>Bursts an amount at a point. What finds no free piece shows on the bar at once.</summary>
    public void createItem(Vector3 point, long val, ItemMove.ITEM_TYPE type)
    {
        if (val <= 0)
        {
            return;
        }

        var splitsLeft = Rng.Int(0, 3) + (val < 10_000 ? 3 : val < 50_000 ? 7 : 11);
        var rest = val;
        for (var i = 0; i < MAX_ITEM && rest > 0; i++)
        {
            if (items[i].Entity.ActiveSelf)
            {
                continue;
            }

            var share = type == ItemMove.ITEM_TYPE.CRISTAL ? (rest < LargeCrystal ? 1 : LargeCrystal)
                : i < MAX_ITEM - 1 && splitsLeft-- > 0 ? AboutHalf(rest)
                : rest;
            items[i].create(point, share, type);
            Of(type).Flying += share;
            rest -= share;
        }

        if (Library.DEBUG)
        {
            Library.LogNumber(FormattableString.Invariant($"OverMoney{rest}"), LogLevel);
        }
    }

    /// <summary>Keeps an amount off the bar until <see cref="CreateWaitMaterial"/> lets it fly.</summary>
    public void SettingWaitMaterial(long val, ItemMove.ITEM_TYPE type) => Of(type).Held += val;

    /// <summary>Bursts all that is held back of a currency from the centre of the screen.</summary>
    public void CreateWaitMaterial(ItemMove.ITEM_TYPE type)
    {
        var held = Of(type).Held;
        Of(type).Held = 0;
        createItem(Vector3.Zero, held, type);
    }

    protected override void Wake()
    {
        main = this;

        // Among the screens: over the status bar that the pieces fly to and the screens of the town, and beneath the
        // result screens and the dialogs, for an open window covers everything else.
        var flight = UIManager.Instance.Entity.Child("FlyingRewards");
        flight.Order = ScreenTemplates.FlyingRewardsOrder;
        for (var i = 0; i < MAX_ITEM; i++)
        {
            items[i] = flight.Child(new ItemMove(piece => Of(piece.itemType).Flying -= piece.coinVal));
        }
    }

    private static long AboutHalf(long amount)
    {
        if (amount < 10)
        {
            return amount;
        }

        var spread = (int)Math.Min(amount / 3, int.MaxValue);
        return (amount / 2) + Rng.Int(-spread, spread);
    }

    private Pending Of(ItemMove.ITEM_TYPE type) => type == ItemMove.ITEM_TYPE.GOLD ? gold : crystals;

    /// <summary>The part of one currency that is saved but not yet shown.</summary>
    private sealed class Pending
    {
        public long Held { get; set; }

        public long Flying { get; set; }
    }
}
