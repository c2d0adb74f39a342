namespace MergeCards.Redeem.Videos;

/// <summary>
/// A request that needs no ads SDK: in place of a video it flashes a line of text, and always rewards.
/// </summary>
public sealed class EditorVideoInstance : BasicRewardRequest
{
    private const double LoadSeconds = 2.5;
    private const double FadeSeconds = 1;
    private const double LingerSeconds = 1;
    private const int CaptionZ = 50000;

    public EditorVideoInstance(Action? onStatusChanged)
        : base(onStatusChanged)
    {
        DLog.Log("EditorVideoInstance: init");
        Goro.Wait(LoadSeconds).Action(() => ChangeStatus(RewardedVideoStatus.Ready));
    }

    public override void ShowRewardedAd(Action<bool>? onComplete)
    {
        DLog.Log("EditorVideoInstance: watched");
        FlashCaption();
        ChangeStatus(RewardedVideoStatus.Closed);
        onComplete?.Invoke(true);
    }

    private static void FlashCaption()
    {
        var caption = X.ImgSlicedFixed(RK.UiBarBlue, U.Content, 52, padL: 18, padR: 18, z: CaptionZ)[
            Txt.WhiteS(28, L.OfKey("T_HOST_DEBUG_VIDEO_WATCHED"))];
        Goro.Action(() => UiRoot.Add(caption))
            .Opacity(caption, 0, FadeSeconds, Ease.EaseOutCirc)
            .Wait(LingerSeconds)
            .Destroy(caption);
    }
}
