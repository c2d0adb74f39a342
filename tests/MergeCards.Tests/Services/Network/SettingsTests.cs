/*
 * Checks the shape of the settings used for signing, and that a request whose setting is missing
 * stays unsent while the log names that setting. The second test goes through Phoenix for the rpc
 * settings and through NetworkManager for the client ones, and collects what the caller gets to
 * know.
 */
using MergeCards.Services.Network;
using MergeCards.Services.Network.Calls;
using MergeCards.Services.Network.Uploads;
using MergeCards.Testing;

namespace MergeCards.Tests.Services.Network;

public sealed class SettingsTests
{
    [Fact]
    public void The_shipped_settings_sign_with_a_constant_and_two_salts_of_their_own() => Sandbox.Run(_ =>
    {
        // The patterns are anchored, so the length and the alphabet are both fixed: 19 characters
        // here, 64 for each salt.
        Assert.Matches("^[A-Za-z0-9]{19}$", Settings.Rpc.ClientSecret);
        Assert.Matches("^[A-Za-z0-9]{64}$", Settings.Client.DStatSalt);
        Assert.Matches("^[A-Za-z0-9]{64}$", Settings.Client.DErrorSalt);
        Assert.NotEqual(Settings.Client.DStatSalt, Settings.Client.DErrorSalt);
    });

    [Theory]
    [InlineData("rpc.clientSecret", "retry offered")]
    [InlineData("rpc.devUrl", "retry offered")]
    [InlineData("client.statSalt", "lost")]
    [InlineData("client.errorSalt", "lost")]
    [InlineData("client.errorUrl", "lost")]
    public void A_request_that_lacks_a_setting_is_never_sent_and_the_setting_is_named(string lacking, string outcome) =>
        Backend.Run(
            (player, backend) =>
            {
                Backend.SignIn();
                List<string> outcomes = [];
                // The name of the setting picks the request that needs it. An rpc call ends in a
                // notice, while an upload has no notice and tells its OnError handler.
                if (lacking.StartsWith("rpc.", StringComparison.Ordinal))
                {
                    Phoenix.AddQuery(null, "save", auth: true, _ => outcomes.Add("answer"), _ => outcomes.Add("error"));
                }
                else
                {
                    UploadTask upload = lacking.Contains("stat", StringComparison.Ordinal)
                        ? new DClientStatRequest([], RetryPolicy.Default())
                        : new DErrorRequest("boom", 1);
                    upload.OnError(() => outcomes.Add("lost"));
                    NetworkManager.AddTask(upload);
                }

                player.Wait(10);
                if (GuiBasicNotice.GetOpenedByType<InternetErrorNotice>() is not null)
                {
                    outcomes.Add("retry offered");
                }

                // Comparing the whole list also proves that a call with a retry on offer has had
                // neither an answer nor an error.
                Assert.Equal([outcome], outcomes);
                Assert.Empty(player.Host.Http.Requests);
                Assert.Empty(backend.Received);
                Assert.Single(player.Expect("settings.json lacks " + lacking));
            },
            lacking);
}
