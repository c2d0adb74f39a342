/*
 * Checks the two things `XPool` hands out again: engine objects of destroyed nodes, and a limited
 * set of stencil numbers with use counts.
 */
using MergeCards.UI.Binding;

namespace MergeCards.Tests.UI.Binding;

public class XPoolTests
{
    [Fact]
    public void Returned_object_serves_the_next_node_with_nothing_of_its_last_user() => BareUi.Run(player =>
    {
        // Sprite, fill, mask, colour, angle and the clipping by the scroll box all leave a mark on
        // the engine object, so a forgotten reset shows up below.
        var first = X.ImgFilledLeft("ui.close").MaskWith(X.Img(BareUi.Plain));
        first.Color = Color.Black;
        first.FillPercent = 0.5;
        first.Angle = 30;
        var pane = player.Show(X.ScrollBox(50, 50, Anchor.Top)[first]);
        var drawn = first.Drawn();

        pane.Destroy();
        var second = player.Show(X.Img(BareUi.Plain));

        // Without reuse of the same object the checks after this one would prove nothing.
        Assert.Same(drawn, second.Drawn());
        Assert.Equal((BareUi.Plain, ImageType.Simple, Color.White), (drawn.Sprite?.Name, drawn.Type, drawn.Color));
        Assert.Equal((0, default, null), (drawn.Rotation, drawn.Stencil, drawn.ClipRect));
    });

    [Fact]
    public void Stencils_run_out_after_255_until_one_is_freed() => BareUi.Run(_ =>
    {
        var entries = new List<MatEntry>();
        while (entries.Count < 255)
        {
            entries.Add(XPool.AllocMaterial());
            entries[^1].Alloc();
        }

        Assert.Equal("No available stencils", Assert.Throws<InvalidOperationException>(XPool.AllocMaterial).Message);

        entries[41].Free();
        // Numbers start at 1, so the entry at index 41 holds stencil 42. Its only use was released
        // above, and handing the number out does not count as a use, so a second `Free` goes below
        // zero.
        Assert.Equal(42, XPool.AllocMaterial().StencilId);
        Assert.Equal("Negative ref count", Assert.Throws<InvalidOperationException>(entries[41].Free).Message);
    });
}
