/*
 * Plays the notices in a window test run: each test opens one, acts on it through the simulated
 * player and asks the function returned by OpenAndWait whether it has closed. The closing
 * animation has to be waited out before that question.
 */
using MergeCards.Promo.Challenge;
using MergeCards.Promo.Payment;
using MergeCards.Tests.UI;

namespace MergeCards.Tests.Promo;

public sealed class OrderAndPaymentNoticeTests
{
    [Fact]
    public void Order_window_ignores_its_request_button_but_can_be_closed() => WindowPlay.Run(player =>
    {
        var closed = player.OpenAndWait(new PayPalOrderRequestNotice());
        Assert.Contains(player.Texts, text => text.Name.StartsWith("Watch 50 videos"));

        player.ClickText("Request");
        player.WaitOutAnimation();
        // Asked after the same wait as the real close below, so a window that was merely slow to
        // close would fail here.
        Assert.False(closed());

        player.ClickImage(RK.UiClose);
        player.WaitOutAnimation();
        Assert.True(closed());
    });

    [Theory]
    [InlineData(true, "T_THANKS_FOR_PAYMENT")]
    [InlineData(false, "T_PAYMENT_FAILED")]
    public void Payment_window_tells_the_result_until_it_is_confirmed(bool paid, string message) =>
        WindowPlay.Run(player =>
        {
            var closed = player.OpenAndWait(paid ? new PaymentSuccessNotice() : new PaymentFailedNotice());
            Assert.True(player.SeesText(L.OfKey(message).Translation));

            player.ClickText("OK");
            player.WaitOutAnimation();

            Assert.True(closed());
        });
}
