using System.Numerics;
using MergeCards.Platform.Sdks;

namespace MergeCards.Anim.Effects;

/// <summary>
/// Short effects written as tweens. Each builds its own nodes and returns a task that the caller runs; the task ends
/// when those nodes are destroyed.
/// </summary>
public static class AniScripts
{
    private const int ComboZ = 2500;
    private const int BurstZ = 30000;
    private const double Tiny = 0.01;

    /// <summary>Pops up a merge's multiplier at a point on the screen, then whisks it away.</summary>
    public static ATask ComboText(double x, double y, int multiplier)
    {
        var text = X.DivFixed(50, 30, x, y, z: ComboZ, scaleX: 0.001, scaleY: 0.001)[
            Txt.WhiteOG(32, L.Fixed($"x{multiplier}"))];

        var head = A.Empty();
        var shown = head.Action(() => UiRoot.Add(text)).Scale(text, 1.5, 1.5, 0.4, Ease.EaseOutCubic).Wait(0.4);
        shown.Move(text, -300, 0, 0.2, Ease.EaseOutQuad);
        shown.Rotate(text, 360, 0.1, Ease.EaseInCubic);
        return A.Macro(head, shown.Scale(text, Tiny, Tiny, 0.1).Destroy(text));
    }

    /// <summary>
    /// Shows collected cash: the currency's picture and the amount, in front of rays. The layer joins the screen at
    /// once, too small to see, and stays until the task has run.
    /// </summary>
    public static ATask CustomPP(string bigAsset, string amount)
    {
        IObj picture = X.Img(bigAsset).Scaled(Tiny).WithOpacity(Tiny);
        var label = X.DivFixed(y: 70, scaleX: Tiny, scaleY: Tiny, id: "[BurstAmount]")[AmountPlate(amount)];

        // Started by the task, because the player may keep the effect waiting for longer than the clip lasts.
        var rays = X.Clip("lightning", ClipFlags.ManualStart | ClipFlags.RunOnce, z: -10).Scaled(Tiny);

        var layer = X.Div(z: BurstZ)[picture, rays, label];
        UiRoot.Add(layer);

        var head = A.Empty();
        head.StartClip(rays);
        head.Scale(rays, 1, 1, 0.2, Ease.EaseInExpo);
        head.Scale(picture, 1.4, 1.4, 0.4, Ease.EaseOutBounce);
        head.Opacity(picture, 1, 0.25, Ease.EaseInQuad);

        var labelEnters = head.Action(Audio.WinSome).Wait(0.04);
        labelEnters.Scale(label, 1, 1, 0.4, Ease.EaseOutBounce);

        var pictureLeaves = labelEnters.Wait(1.5);
        pictureLeaves.Scale(rays, 0, 0, 0.2, Ease.EaseOutExpo);
        Dwindle(pictureLeaves, picture, Ease.EaseOutCubic);

        var labelLeaves = pictureLeaves.Wait(0.1);
        Dwindle(labelLeaves, label, Ease.EaseOutBounce);

        return A.Macro(head, labelLeaves.Wait(0.3).Destroy(layer));
    }

    /// <summary>The place for an effect on a block that turns into a universal chip; it has none.</summary>
    public static ATask RandomChip(Currency currency, Vector2 pos, IObj blockRoot) => A.Empty();

    /// <summary>Gold digits cannot be read on golden rays, so they stand on a dark plate.</summary>
    private static IObj AmountPlate(string amount) =>
        X.ImgSliced("paypal.paypal.store.window", U.Content, U.Content, padL: 16, padR: 16, padT: 4, padB: 6)[
            Txt.Gold(40, L.Fixed("+$" + amount))];

    private static void Dwindle(ATask after, IObj node, Ease shrinking)
    {
        after.Scale(node, 0.3, 0.3, 0.5, shrinking);
        after.Opacity(node, 0, 0.17);
    }
}
