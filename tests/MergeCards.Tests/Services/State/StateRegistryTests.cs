/*
 * Tests how pushed data finds a state by its name, when the state is ready or expired, and how a
 * refresh waits for a user id. Wallet registers with the shared Gs tables under "wallet", so the
 * pushes in the first test reach it, and it records each one.
 */
using System.Text.Json.Nodes;
using MergeCards.Testing;

namespace MergeCards.Tests.Services.State;

public sealed class StateRegistryTests
{
    [Fact]
    public void Pushes_reach_the_state_of_their_name_and_only_a_whole_delivery_makes_it_ready() => Sandbox.Run(_ =>
    {
        var wallet = new Wallet();

        // Entries with an unknown type or with none are passed over, and the wallet after them
        // still gets its 5.
        Gs.UpdateState(JsonNode.Parse("""[{"type": "other"}, {}, {"type": "wallet", "data": 5}]""")!);
        Assert.False(wallet.IsReady());
        // A message needs the "state." prefix, so this one is not handled and its 6 must not be
        // recorded.
        Assert.False(Gs.HandleWsMessage("wallet", 6, "add"));
        Assert.True(Gs.HandleWsMessage("state.wallet", 7, "add"));

        Assert.True(wallet.IsReady());
        Assert.Equal(["update 5", "add 7"], wallet.Received);
        var twin = Assert.Throws<InvalidOperationException>(() => new Wallet());
        Assert.Equal("Object wallet is already used", twin.Message);
    });

    [Fact]
    public void A_state_is_dirty_again_once_the_clock_has_passed_its_expiry() => Sandbox.Run(player =>
    {
        Ticker.InitTicker();
        var wallet = new Wallet(BaseState.FExpires);
        wallet.ExpireTs.Set(Ticker.ServerClock.Get() + 2);
        wallet.DoUpdate(1);

        player.Wait(2.5);
        // At 2.5 seconds no time is left, but the state stays ready. It becomes dirty only when
        // the remainder falls to -1.
        Assert.Equal((true, 0), (wallet.IsReady(), wallet.ExpiresIn!.Get()));
        player.Wait(1);
        Assert.Equal((false, -1), (wallet.IsReady(), wallet.ExpiresIn.Get()));
    });

    [Fact]
    public void Without_a_user_id_one_refresh_waits_however_often_it_is_asked_for() => Sandbox.Run(player =>
    {
        var wallet = new Wallet();
        wallet.Invalidate();
        player.Frames(2);
        // The count is taken after the first request and has to be above zero, or the equality
        // below would prove nothing.
        var waiting = Goro.RunningCount;

        wallet.Invalidate();
        player.Frames(2);

        Assert.NotEqual(0, waiting);
        Assert.Equal(waiting, Goro.RunningCount);
    });

    /// <summary>
    /// The name can be used once per run, as a second instance in the same sandbox throws.
    /// </summary>
    private sealed class Wallet(int flags = 0)
        : BaseState(new StateEmitter(Gs.OnUpdateState, Gs.OnWs), flags, "getWallet", "wallet")
    {
        public List<string> Received { get; } = [];

        protected override void Update(JsonNode? config) => Received.Add($"update {config}");

        protected override void WsUpdate(JsonNode? config, string? deepMethod) =>
            Received.Add($"{deepMethod} {config}");
    }
}
