using PileClear.Content.Tables.Rows;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.UI.Effects.Flights;

namespace PileClear.Game.Economy.Shop.Cells;

/// <summary>
/// One row of the shop list, taken from its pool: filled from a shop row by <see cref="Enter"/>, told of every grant
/// while it is shown, and emptied by <see cref="Exit"/> before it goes back.
/// </summary>
public abstract class ShopItemAbstract : Widget
{
    public const float Width = 960;
    public const float Height = 236;

    private const int FlightOrder = 3002;

    protected ConfShop _conf = null!;

    private Action? _tick;
    private Routine? _ticks;

    /// <summary>The card of the cell: a panel in a tone, with the row's picture on the reading side.</summary>
    protected ShopItemAbstract(Tone tone, float height = Height)
    {
        Card = Theme.Card(Width, height, tone).Stretched();
        var side = Math.Min(height - 40, 196);
        var lift = height > Height ? 60 : 0;
        IconImage = Icon("icon_coins", side).Pinned(Anchor.Left, 40 + side / 2, lift).Directed();
        var glow = Glow(side * 1.3f, Palette.Sunlight.WithAlpha(0.5f)).Pinned(Anchor.Left, 40 + side / 2, lift).Directed();
        this.Sized(Width, height).With(Card, glow, IconImage);
    }

    public ConfShop Conf => _conf;
    public Image Card { get; }
    public Image IconImage { get; }

    public abstract void Enter(ConfShop conf);

    public virtual void OnBuySuccess(ConfShop conf)
    {
    }

    public abstract void Exit();

    /// <summary>
    /// Runs a tick after a delay and then every second while the cell is entered. The list is switched off while the
    /// shop is out of reach, and may be filled while it is; the tick starts when the list is switched on again.
    /// </summary>
    protected void TickEverySecond(float delay, Action tick)
    {
        _ticks?.Stop();
        _tick = tick;
        _ticks = Owner.IsActive ? Repeat(delay, 1, tick) : null;
    }

    protected void StopTicking()
    {
        _tick = null;
        _ticks?.Stop();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (_tick is { } tick && _ticks is not { IsRunning: true })
        {
            _ticks = Repeat(0, 1, tick);
        }
    }

    /// <summary>Flies the row's coins from the cell to the counter, which receives them as they land.</summary>
    protected void PlayCoinFlight(ConfShop row)
    {
        var coins = UserWalletDataManager.Instance.CalculateCoinCountInPackage(row.Goods);
        if (coins > 0)
        {
            CoinEffectManager.Instance.PlayCoinAnim(coins, [IconImage.Transform.Position, CoinEffectManager.Instance.EndPos], FlightOrder);
        }
    }

    protected static string Count(int count) => $"x {count}";

    protected static string Hours(int seconds) => $"{seconds / 3600}h";

    /// <summary>A label on a cell, in the player's reading direction.</summary>
    protected static Label CellText(float size = 56) => Caption(size: size).Leading();
}
