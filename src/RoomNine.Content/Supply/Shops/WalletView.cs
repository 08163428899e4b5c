/*
 * Builds a row of two counters and keeps their text in step with the player's data by comparing
 * the amounts late in each frame.
 */
namespace RoomNine.Content;

/// <summary>Shows the player's cash and coins on a screen that covers the HUD's counters.</summary>
public sealed class WalletView(Label cash, Label coins) : Component
{
    /// <summary>
    /// Null until the first update, which therefore differs from any amounts, even zeros, and fills
    /// both labels.
    /// </summary>
    private (float Cash, int Coins)? shown;

    public static Row Build()
    {
        Row row = Ui.Row(
            Theme.Margin,
            Ui.Counter("WalletCash", Icons.Cash, Theme.CashText, 220, out Label cash),
            Ui.Counter("WalletCoins", Icons.Coin, Theme.CoinText, 170, out Label coins));
        row.Add(new WalletView(cash, coins));
        return row;
    }

    protected override void LateUpdateMe()
    {
        ref PlayerData player = ref DataManager.Instance.dealerData.playerData;
        // Text is formatted only when either amount has changed, not on each frame.
        if (shown != (player.userCash, player.userBitcoin))
        {
            shown = (player.userCash, player.userBitcoin);
            cash.Text = $"${UiManager.FormatAmount(player.userCash)}";
            coins.Text = UiManager.FormatAmount(player.userBitcoin);
        }
    }
}
