/*
 * Draws three rounds of voices from the merchant and requires each round to hold the whole set, in
 * whatever order.
 */
using Zelnora.Engine;
using Zelnora.Logic.Shop;

namespace Zelnora.Tests.Game.Economy.Shop;

public sealed class ShopRandomDialogTests
{
    [Fact]
    public void The_merchant_says_every_line_once_before_saying_any_again()
    {
        _ = new HeadlessHost();
        var dialog = new GameObject("merchant").AddComponent<ShopRandomDialog>();
        dialog.enabled = false;
        dialog.playedTypes.Clear();

        for (var cycle = 0; cycle < 3; cycle++)
        {
            var heard = Enumerable.Range(0, ShopRandomDialog.Voices.Length).Select(_ => dialog.NextVoice()).ToList();
            // Sorting drops the order but keeps duplicates, so a voice repeated within a round
            // fails.
            Assert.Equal(ShopRandomDialog.Voices.Order(), heard.Order());
        }
    }
}
